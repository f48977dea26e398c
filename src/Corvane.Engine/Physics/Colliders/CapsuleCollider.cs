namespace Corvane.Engine.Physics.Colliders;

/// <summary>A capsule along its object's Y axis, whose ends stay round under any scale.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Placement Place(in Matrix4x4 world)
    {
        var scale = world.AxisLengths;
        return Placement.OfCapsule(
            Vector3.Transform(Center, world),
            Transform.Rotation,
            Radius * Math.Max(scale.X, scale.Z),
            Height * scale.Y
        );
    }
}
