namespace Corvane.Engine.Physics.Geometry;

/// <summary>Everything within 1 of an upright segment that reaches <paramref name="halfLength"/> up and down.</summary>
internal sealed class CapsuleForm(float halfLength) : ConvexForm
{
    public override Aabb Bounds => Aabb.Around(Vector3.Zero, new Vector3(1, 1 + halfLength, 1));
    public override float Volume => MathF.PI * (4f / 3 + 2 * halfLength);
    public override Vector3 Spread => Bounds.Extents * Bounds.Extents / 4.5f;

    /// <summary>The form for a capsule of these measures, to be scaled by its radius.</summary>
    public static ConvexForm For(float radius, float height) =>
        height > 2 * radius && radius > 0 ? new CapsuleForm(height / (2 * radius) - 1) : SphereForm.Unit;

    public override Vector3 Support(Vector3 direction) =>
        PhysicsMaths.Direction(direction) + Vector3.Up * MathF.CopySign(halfLength, direction.Y);
}
