namespace Corvane.Model.Geometry;

/// <summary>Points along an element's own axes.</summary>
public static class GEExtremityComputer
{
    /// <summary>The point that lies a multiple of the element's size from its centre.</summary>
    public static Vector3 ComputeExtremityWorldPosition(
        GeneratedElement element,
        DimensionType dimensionType,
        float sign,
        float coeff
    ) =>
        element.GO1Position()
        + DimensionTypeHelpers.GetDirectionVector(element.GameObject1.Transform, dimensionType)
            * (element.GetStandardWorldScaleOnDimension(dimensionType) * sign * coeff);

    public static Vector3 GetDirectionSignDirection(GeneratedElement directionSignElement) =>
        directionSignElement.Forward();
}
