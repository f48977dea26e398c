namespace Corvane.Engine.Physics.Geometry;

/// <summary>The ball of radius 1.</summary>
internal sealed class SphereForm : ConvexForm
{
    public static readonly SphereForm Unit = new();

    public override Aabb Bounds => new(-Vector3.One, Vector3.One);
    public override float Volume => 4 * MathF.PI / 3;
    public override Vector3 Spread => new(1f / 5);

    public override Vector3 Support(Vector3 direction) => PhysicsMaths.Direction(direction);

    public override bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        // Measured from the ray's closest approach, which stays precise for a small ball far away.
        var toClosest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var closest = origin + direction * toClosest;
        var halfChord = MathF.Sqrt((1 - closest.LengthSquared()) / direction.LengthSquared());
        (distance, normal) = (toClosest - halfChord, closest - direction * halfChord);
        return distance > 0 && distance <= limit;
    }
}
