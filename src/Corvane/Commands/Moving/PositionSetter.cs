namespace Corvane.Commands.Moving;

/// <summary>Applies and restores positions; its subclasses say where the new one comes from.</summary>
public abstract class PositionSetter() : ParameterSetter<PositionParameters>(ParameterType.Position, true)
{
    public override void GetPreviousValue(GeneratedElement element)
    {
        PreviousValue = new(
            Vector3Helpers.Checked(element.RealCenterWorldPosition, "RealCenterWorldPosition"),
            AppliesToChildren
        );
        element.StopMovement();
    }

    public override void Do(PositionParameters newValue, GeneratedElement element)
    {
        var translation = newValue.RealCenterWorldPosition - element.RealCenterWorldPosition;
        Move(element, newValue);
        SoundsController.Instance.PlayMoveElementSound(element, translation);
        TargetManager.Instance.UpdateTargetPositionIfNeeded(false);
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        InfoManager.Instance.SetElementMoved(element, newValue.RealCenterWorldPosition);
        // However the marker was moved, by its arrows or by a place typed in the boxes, the line through the track's
        // markers goes through it where it now stands.
        if (element.IsACheckpointOrWaypoint())
            CheckpointsLineRenderer.Instance.UpdateCheckpointsLine();
        AfterDo(element);
    }

    public override void Undo(PositionParameters previousValue, GeneratedElement element) =>
        Move(element, previousValue);

    // The history refreshes the interface once, after all the steps of a drag.
    public override void ReDo(PositionParameters newValue, GeneratedElement element) => Move(element, newValue);

    protected virtual void AfterDo(GeneratedElement element) { }

    // The only shape of an invisible group takes the group along, the same way in both directions.
    private static void Move(GeneratedElement element, PositionParameters value)
    {
        var (center, applyToChildren) = value;
        if (applyToChildren && element.IsASingleChildInInvisibleElement() && element.GetParentElement() is { } group)
            (element, center) = (group, center + group.GO1Position() - element.GO1Position());
        ChangePose(
            element,
            applyToChildren,
            () => GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(element, center)
        );
        TerrainBaker.Instance.RebakeNeeded();
    }
}
