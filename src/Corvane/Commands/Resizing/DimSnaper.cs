/*
 * Passes values through unchanged while the animation player runs; otherwise rounds them with
 * FloatHelpers. The overloads without a step take it from the precision panel, and the vector one
 * then hands over to the overload with an explicit step, which does not look at the player.
 */
namespace Corvane.Commands.Resizing;

/// <summary>Rounds sizes, positions and angles to the precision panel's step, except while a help animation plays.</summary>
public static class DimSnaper
{
    public static float SnapValue(float value) =>
        AnimationPlayer.Instance.IsPlaying
            ? value
            : FloatHelpers.Round(value, PrecisionPanelMB.Instance.GetUsedValue());

    public static Vector3 SnapValue(
        Vector3 value,
        IReadOnlyDictionary<DimensionType, bool> dimensions,
        bool shouldPreventNullAndNegativeValues
    ) =>
        AnimationPlayer.Instance.IsPlaying
            ? value
            : SnapValue(
                value,
                dimensions,
                PrecisionPanelMB.Instance.GetUsedValue(),
                shouldPreventNullAndNegativeValues
            );

    /// <summary>Rounds the chosen axes. With all three, the smallest side is rounded and the proportions stay.</summary>
    public static Vector3 SnapValue(
        Vector3 value,
        IReadOnlyDictionary<DimensionType, bool> dimensions,
        float stepValue,
        bool shouldPreventNullAndNegativeValues
    )
    {
        // One factor scales every side. With step 0.5, (1.2, 2.4, 3.6) has its smallest side
        // rounded to 1, so the factor is 1 / 1.2 and the result is (1, 2, 3).
        if (DimensionTypeHelpers.GetNbDimensions(dimensions) == 3)
            return value * (Round(value.MinComponent) / value.MinComponent);
        foreach (var (axis, isChosen) in dimensions)
        {
            if (isChosen)
                value = Vector3Helpers.SetValueOnDim(
                    value,
                    axis,
                    Round(Vector3Helpers.GetValueOnDimension(value, axis))
                );
        }
        return value;

        float Round(float side)
        {
            var rounded = FloatHelpers.Round(side, stepValue);
            // A side that rounds below the least size becomes one full step: 0.1 with step 0.5
            // rounds to 0 and gives 0.5.
            return shouldPreventNullAndNegativeValues && rounded < NewSizeComputer.MinSize ? stepValue : rounded;
        }
    }
}
