namespace Corvane.Engine.Physics.Colliders;

/// <summary>A ball that stays round: it grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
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

    private protected override Placement Place(in Matrix4x4 world) =>
        Placement.OfCapsule(
            Vector3.Transform(Center, world),
            Transform.Rotation,
            Radius * world.AxisLengths.MaxComponent,
            0
        );
}
