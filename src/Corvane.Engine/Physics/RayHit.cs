namespace Corvane.Engine.Physics;

/// <summary>Where a ray or a sweep met a collider. A sweep that starts in overlap has distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object, not its body's; null when nothing was hit.</summary>
    public SceneObject Object => Collider?.Owner!;
}
