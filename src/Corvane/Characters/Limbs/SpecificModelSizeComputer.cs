/*
 * Measures a limb by taking the box around it and reading the box along the axis that matches the
 * wanted direction of the model. The leg and arm methods only supply the direction, the default
 * and the bounds to ComputeSizeInMeters. The returned flag tells a measured size from the default.
 */
namespace Corvane.Characters.Limbs;

/// <summary>Measures legs and arms.</summary>
public static class SpecificModelSizeComputer
{
    public const float DefaultLegSize = 0.35f;
    public const float MinimumLegSizeForRatioComputation = 0.35f;
    public const float MaximumLegSizeForRatioComputation = 4;
    public const float DefaultArmSize = 0.35f;
    public const float MinimumArmSize = 0.2f;
    public const float MaximumArmSize = 2;

    public static bool ComputeLegSizeInMetersForRatio(GeneratedElement? leg, out float size) =>
        ComputeSizeInMeters(
            leg,
            DefaultLegSize,
            DimensionType.Y,
            MinimumLegSizeForRatioComputation,
            MaximumLegSizeForRatioComputation,
            out size
        );

    public static bool ComputeArmSizeInMeters(GeneratedElement? arm, out float size) =>
        ComputeSizeInMeters(arm, DefaultArmSize, DimensionType.Z, MinimumArmSize, MaximumArmSize, out size);

    /// <summary>The extent of an element, with all below it, along one axis of its model.</summary>
    public static bool ComputeSizeInMeters(
        GeneratedElement? element,
        float defaultSize,
        DimensionType dimension,
        float minimum,
        float maximum,
        out float size
    )
    {
        // Set before any early return, so a caller that gets false still receives the default
        // size.
        size = defaultSize;
        if (element is null)
            return false;
        var top = GeneratedElementsManager.Instance.ReplaceByTopElement(element);
        ExtremityComputer.SetTopParentElement(top);
        if (!ElementCubicSizeComputer.ComputeModelCubicSize(element, true, out var box, out _))
        {
            Log.Error("Could not compute size");
            return false;
        }
        // The part may be turned within its model, so this finds which axis of the box answers to
        // the wanted dimension.
        NewElementsOrientationComputer.Instance.GetOrComputeOrientationAndShowAxisBasedOnTopElement(
            element,
            dimension,
            top.GameObject1.Transform,
            out var axis,
            out _,
            forceCompute: true
        );
        // A measured size outside the bounds still counts as a success: a leg of 0.2 gives 0.35
        // and one of 5 gives 4.
        size = Scalar.Clamp(Vector3Helpers.GetValueOnDimension(box, axis), minimum, maximum);
        return true;
    }
}
