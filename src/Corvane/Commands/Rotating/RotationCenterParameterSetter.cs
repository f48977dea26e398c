/*
 * Changes an element's rotation centre shift, which is measured relative to the element's size,
 * and keeps the last dragged shift in static state shared by all setters. GetNewValue turns the
 * drag amount into a snapped shift; subclasses replace that step with a shift of their own and
 * leave the static one alone. Do and Undo both write through SetRotationCenterShiftOnElement, so
 * the handles, target and selection visual follow either way.
 */
namespace Corvane.Commands.Rotating;

/// <summary>Moves the point that an element turns about, by a drag along one axis.</summary>
public class RotationCenterParameterSetter(float amount, DimensionType dimensionType)
    : ParameterSetter<Vector3>(ParameterType.RotationCenter)
{
    public static bool LastRotationCenterShiftIsDefined { get; private set; }

    /// <summary>The last dragged shift, which the player can give to other elements.</summary>
    public static Vector3 LastRotationCenterShift { get; private set; }

    public static void ResetLastRotationCenterShiftIsDefined() => LastRotationCenterShiftIsDefined = false;

    public static void SetRotationCenterShiftOnElement(GeneratedElement element, Vector3 shift)
    {
        element.RotationCenterShift = shift;
        InfoManager.Instance.SetRotationCenterInfo(element);
        Buttons3D_UIPositionAndScaleSetter.Instance.Set3DButtonsUI_CenterPositionAndSize();
        TargetManager.Instance.UpdateTargetPositionIfNeeded(false);
        SelectedElementsVisualGenerator.Instance.UpdateVisual(element);
    }

    public override void GetPreviousValue(GeneratedElement element)
    {
        PreviousValue = element.RotationCenterShift;
        element.StopMovement();
    }

    public override bool GetNewValue(GeneratedElement element)
    {
        if (Vector3Helpers.IsNan(amount))
            return Refuse($"amount is Nan {amount}");
        NewElementsOrientationComputer.Instance.GetOrComputeOrientationAndShowAxis(
            element,
            dimensionType,
            out var axis,
            out _
        );
        // Dividing by the size on this axis makes the shift relative: the same drag gives an
        // element twice as long half the shift.
        var distance =
            amount
            * ScenesManager.Instance.InGameManagerMB.RotationCenterDragCoeff
            / element.GetStandardWorldScaleOnDimension(axis);
        // Counted from the shift at the start of the drag, so a later amount replaces the earlier
        // one and does not add to it.
        var shift = element.RotationCenterShiftAtDragStart + DimensionsManager.Instance.GetV(axis) * distance;

        // Remembered before the value is offered, so it is kept whatever Offer answers.
        LastRotationCenterShift = DimSnaper.SnapValue(shift, DimensionsManager.GetDimensions(axis), false);
        LastRotationCenterShiftIsDefined = true;
        return Offer(LastRotationCenterShift);
    }

    public override void Do(Vector3 newValue, GeneratedElement element)
    {
        SetRotationCenterShiftOnElement(element, newValue);
        SoundsController.Instance.PlayRotationCenterUpdateSound(element, newValue);
    }

    public override void Undo(Vector3 previousValue, GeneratedElement element) =>
        SetRotationCenterShiftOnElement(element, previousValue);
}
