/*
 * Turns a dimension as seen by the camera into an axis of an element.
 * ComputeObjectsOrientationsAndShowDimensions goes through the selection and then the unselected
 * targets, and leaves the matching and storing to NewElementsOrientationComputer, which writes
 * axis and sense onto each element. GetStrongDimensionAndSenseOnCameraOrientation instead asks
 * AngleHelpers directly about a bare transform and stores nothing. Both check the camera for NaN
 * before its axes are read.
 */
namespace Corvane.Model.Axes;

/// <summary>Shows the axis of a dimension on the selection, and finds a transform's axis along one of the camera's.</summary>
public sealed class ElementsOrientationComputer
{
    public static ElementsOrientationComputer Instance => field ??= new();

    public void ComputeObjectsOrientationsAndShowDimensions(DimensionType dimensionType)
    {
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        foreach (var selected in SelectedElements.Instance.GetActiveSelectedElements())
        {
            GeneratedElement shown = selected;
            // This call may swap the element by reference. The axis is drawn on the one it leaves
            // here, so the selected element must be handled separately below when the two differ.
            GeneratedElementsManager.ApplyOnParentIfSingleChildAndApplyOnChildren(ref shown);
            ComputeOnSelectedElement(dimensionType, shown);
            // The selected element still needs its own axis and sense stored, but false keeps a
            // second set of axes from being drawn.
            if (shown != selected)
                NewElementsOrientationComputer.Instance.ShowDimensionAxis(selected, dimensionType, false);
        }

        // An edit that spares the children goes to a group's first shape, and not to the group.
        GeneratedElementsManager.Instance.GetTargetedObjects(true, out var targets);
        foreach (var target in targets.Where(target => !target.IsSelected))
            NewElementsOrientationComputer.Instance.ShowDimensionAxis(target, dimensionType, false);
    }

    public void ComputeOnSelectedElement(DimensionType dimensionType, GeneratedElement selectedElement) =>
        NewElementsOrientationComputer.Instance.ShowDimensionAxis(selectedElement, dimensionType, true);

    public void GetStrongDimensionAndSenseOnCameraOrientation(
        Transform transform,
        DimensionType dimensionType,
        bool useTowardElementDirection,
        out DimensionStrongType dimensionStrongType,
        out int senseTmp
    )
    {
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        // Several dimensions at once have no single matching axis, so no angle is measured: XZ
        // stays XZ, any other combination becomes XYZ, and the sense is 1.
        if (DimensionTypeHelpers.IsMultiDimension(dimensionType))
        {
            (dimensionStrongType, senseTmp) = (
                dimensionType == DimensionType.XZ ? DimensionStrongType.XZ : DimensionStrongType.XYZ,
                1
            );
            return;
        }
        // Only Z can use the line towards the selection; X and Y keep the camera's axes even with
        // the flag set. That line needs a selected element, or GetTowardElementDirection throws.
        var direction =
            useTowardElementDirection && dimensionType == DimensionType.Z
                ? GetTowardElementDirection()
                : CameraHelper.Instance.GetCameraAxisOnParameterDimensionInWorldSpace(dimensionType);
        dimensionStrongType = AngleHelpers.GetDimensionType(
            direction,
            transform,
            dimensionType,
            out senseTmp,
            out _,
            out _
        );
    }

    /// <summary>From the camera to the first selected element.</summary>
    public Vector3 GetTowardElementDirection()
    {
        var first =
            SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault()
            ?? throw new InvalidOperationException("not expected for no elements selected");
        // Not normalised: the length is the distance from the camera to the element's centre.
        return first.RealCenterWorldPosition - CameraHelper.Instance.GetMainCameraWorldPosition();
    }
}
