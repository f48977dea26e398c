namespace Corvane.Commands.Resizing;

/// <summary>Applies and restores sizes; its subclasses say where the new size comes from.</summary>
public abstract class SizeSetter() : ParameterSetter<SizeParameters>(ParameterType.Size)
{
    // A part that grows with its model must not be scaled a second time.
    public override GeneratedElement? GetChangedElement(GeneratedElement element) =>
        ParentChildAccess.Instance.ShouldResizeChildren() && element.AnyParentIsSelected()
            ? null
            : Buttons3DDefiner.GetHandledElement(element);

    public override void GetPreviousValue(GeneratedElement element)
    {
        var size = Vector3Helpers.Checked(element.StandardWorldScale, "element.StandardWorldScale");
        var center = Vector3Helpers.Checked(element.RealCenterWorldPosition, "element.RealCenterWorldPosition");
        Registry.GetSelfAndAllSubElements(out var branch, element.Id);
        PreviousValue = new(size, center)
        {
            SubElements = TrackVisualsConverter
                .Instance.LeaveOutModels(branch, element)
                .ConvertAll(each => new SubElementResizeInfo(
                    each.Id,
                    each.StandardWorldScale,
                    each.RealCenterWorldPosition
                )),
        };
    }

    // While a model is being dragged its stored size is still the first one, and only the pose object is scaled.
    public override bool IsValidChange(GeneratedElement element) =>
        NewValue.StandardWorldScale != PreviousValue.StandardWorldScale
        || (NewValue.ShouldResizeChildren && element.GameObject1.Transform.LocalScale != Vector3.One);

    public override void Do(SizeParameters newValue, GeneratedElement element)
    {
        if (newValue.ShouldResizeChildren)
        {
            element.UpdateGameObject1Scale(newValue.StandardWorldScale, element.StandardWorldScale);
            NoteTheMarkersOf(element);
        }
        else
        {
            ResizeAlone(element, newValue.StandardWorldScale, newValue.RealCenterWorldPosition);
            NoteIfAMarker(element);
        }
        SoundsController.Instance.PlayResizeSound(element, newValue.StandardWorldScale);
    }

    public override void Undo(SizeParameters previousValue, GeneratedElement element)
    {
        GEPositionHelpers.ResetGOSizeTo111(element);
        foreach (var (id, size, center) in previousValue.SubElements)
        {
            if (Registry.GetElementWithoutError(id) is { } each)
            {
                Resize(each, size, center);
                NoteIfAMarker(each);
            }
            else
                Log.Error($"Unexpected element does not exist. subElementInfo.ElementId: {id}");
        }
        KinematicHelpers.UpdateMass(element, true);
    }

    public override void ReDo(SizeParameters newValue, GeneratedElement element)
    {
        Do(newValue, element);
        if (newValue.ShouldResizeChildren)
            ResizeElementsExecutor.FixBranchSizeAndPositionParameters(element);
        KinematicHelpers.UpdateMass(element, true);
    }

    // A marker resized by a drag, a typed size, an undo or a redo has its race models made anew for its size now.
    private static void NoteIfAMarker(GeneratedElement element)
    {
        if (element.IsAUIElement())
            TracksDataManager.Instance.OnMarkerResized(element);
    }

    // The markers that a model holds grow with it, as its undo notes them. Markers stand only on race tracks: in the
    // other games a large model is not walked through at each step of a drag.
    private static void NoteTheMarkersOf(GeneratedElement model)
    {
        if (GamesManager.Instance.IsRacingGame)
            Registry.ExecuteOnSelfAndAllSubElements(model.Id, NoteIfAMarker);
    }

    private static void Resize(GeneratedElement element, Vector3 size, Vector3 center)
    {
        element.UpdateTransformScaleFromScales(size, element.PrefabType);
        GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(element, center);
    }

    private static void ResizeAlone(GeneratedElement element, Vector3 size, Vector3 center) =>
        ChangePose(element, applyToChildren: false, () => Resize(element, size, center));
}
