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
        var ranked = GetCorrelations(comparedDirection, comparedTransform)
            .OrderByDescending(axis => MathF.Abs(axis.Value))
            .ToArray();
        sense = GetSense(dimensionType, ranked[0].Value);
        secondBestStrongDimensionType = ranked[1].Key;
        secondBestSense = GetSense(dimensionType, ranked[1].Value);
        return ranked[0].Key;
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
