namespace Corvane.Tools.Placement;

/// <summary>Finds which axis of a transform lines up best with a direction, and in which sense.</summary>
public static class AngleHelpers
{
    public static DimensionStrongType GetDimensionType(
        Vector3 comparedDirection,
        Transform comparedTransform,
        DimensionType dimensionType,
        out int sense,
        out DimensionStrongType secondBestStrongDimensionType,
        out int secondBestSense
    )
    {
        // On the stack, since the handles ask again on every move of the camera.
        ReadOnlySpan<(DimensionStrongType Key, float Value)> axes =
        [
            (DimensionStrongType.X, GetCorrelation(comparedDirection, comparedTransform.Right)),
            (DimensionStrongType.Y, GetCorrelation(comparedDirection, comparedTransform.Up)),
            (DimensionStrongType.Z, GetCorrelation(comparedDirection, comparedTransform.Forward)),
        ];
        var best = Strongest(axes, -1);
        var second = Strongest(axes, best);
        sense = GetSense(dimensionType, axes[best].Value);
        secondBestStrongDimensionType = axes[second].Key;
        secondBestSense = GetSense(dimensionType, axes[second].Value);
        return axes[best].Key;
    }

    // The strongest correlation but the one skipped. A tie goes to the earlier axis, and a NaN comes last.
    private static int Strongest(ReadOnlySpan<(DimensionStrongType Key, float Value)> axes, int skipped)
    {
        var strongest = -1;
        for (var i = 0; i < axes.Length; i++)
            if (
                i != skipped
                && (strongest < 0 || MathF.Abs(axes[i].Value).CompareTo(MathF.Abs(axes[strongest].Value)) > 0)
            )
                strongest = i;
        return strongest;
    }

    public static OrderedDictionary<DimensionStrongType, float> GetCorrelations(
        Vector3 comparedDirection,
        Transform comparedTransform
    ) =>
        new()
        {
            [DimensionStrongType.X] = GetCorrelation(comparedDirection, comparedTransform.Right),
            [DimensionStrongType.Y] = GetCorrelation(comparedDirection, comparedTransform.Up),
            [DimensionStrongType.Z] = GetCorrelation(comparedDirection, comparedTransform.Forward),
        };

    /// <summary>Inverted for every axis but X. The handles' sign tables count on that.</summary>
    public static int GetSense(DimensionType dimensionType, float firstCorrelationValue) =>
        (firstCorrelationValue >= 0) == (dimensionType == DimensionType.X) ? 1 : -1;

    public static float GetCorrelation(Vector3 comparedDirection, Vector3 direction) =>
        Vector3.Dot(comparedDirection, direction);
}
