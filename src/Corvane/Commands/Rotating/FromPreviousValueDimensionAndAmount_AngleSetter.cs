namespace Corvane.Commands.Rotating;

/// <summary>Turns elements about one axis through their rotation centre, by degrees counted from the start of the drag.</summary>
/// <param name="useDimensionOnElement">The axis is the one that a handle marked on the element, not the angle parameter's.</param>
public sealed class FromPreviousValueDimensionAndAmount_AngleSetter(
    float amount,
    bool useDimensionOnElement,
    bool checkExistance
) : AngleSetter
{
    private static ErrorOnce missingDimensionError;
    private DimensionType dimensionType;

    public override string GetIsSimilarActionString() => base.GetIsSimilarActionString() + dimensionType;

    public override bool GetNewValue(GeneratedElement element)
    {
        Vector3Helpers.ThrowIfNan(amount, nameof(amount));
        if (checkExistance && !Registry.ExistElement(element.Id))
            return Refuse($"Element not found: {element.Id}");
        if (!element.GameObject1.Exists())
            return Refuse($"Unexpected null GameObject1. Element: {element}");

        (dimensionType, var sense) = ChooseAxis(element);
        if (!DimensionsManager.Instance.Dimensions.TryGetValue(dimensionType, out var dimension))
        {
            missingDimensionError.Report($"key not found in Dictionary: {dimensionType} for elementId: {element.Id}");
            return false;
        }
        var angle = NewAngleComputer.ComputeNewWorldAngleFromPreviousValueDimensionAndAmount(
            element,
            (int)(sense * amount),
            dimension,
            out var position
        );
        Vector3Helpers.ThrowIfNan(angle, "newWorldAngle");
        AimingObjectManager.Instance.SetAngle(angle);
        return Offer(new(angle, position, AppliesToChildren, (int)DimSnaper.SnapValue((int)amount)));
    }

    private (DimensionType Axis, int Sense) ChooseAxis(GeneratedElement element)
    {
        // A creation preview turns about its own axes, whichever handle was dragged last.
        if (
            RotateTypeManager.Instance.IsGlobalAndIsInRotateView()
            && RotateTypeManager.Instance.GetSpace() == Space.World
            && DragableButtonExecutor.CurrentDragableButtonExecutor is { } drag
        )
            return (AngleComputer.Instance.GetDimensionTypeOnDim(drag.DimensionType), 1);
        return useDimensionOnElement
            ? (element.DimensionType, element.Sense)
            : (ParametersValuesManager.Instance.GetAngleParameter().RotationCurrentDimensionType, 1);
    }
}
