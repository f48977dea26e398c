/*
 * Passes X, Y and Z on to Vector3Helpers, which builds the axis vector, and throws
 * NotImplementedException for any other dimension value.
 */
namespace Corvane.Helpers.Geometry;

/// <summary>The world's axes by dimension.</summary>
public static class WorldOrientationGetter
{
    public static Vector3 GetWorldAxisOnDimension(DimensionType dimensionType) =>
        dimensionType is DimensionType.X or DimensionType.Y or DimensionType.Z
            ? Vector3Helpers.CreateVectorFromDimension(dimensionType)
            : throw new NotImplementedException($"not implemented for dimenionType {dimensionType}");
}
