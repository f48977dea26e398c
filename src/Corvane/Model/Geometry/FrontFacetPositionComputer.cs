namespace Corvane.Model.Geometry;

/// <summary>The point of an element around which its 3D buttons are placed.</summary>
public static class FrontFacetPositionComputer
{
    public static Vector3 ComputeFrontFacetWorldPosition(GeneratedElement element) => element.GO1Position();
}
