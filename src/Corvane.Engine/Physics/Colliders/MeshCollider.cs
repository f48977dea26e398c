namespace Corvane.Engine.Physics.Colliders;

/// <summary>The triangles of a mesh, or its convex hull. On a dynamic body, and as a trigger, it is always the hull.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Unless given one, the collider takes the mesh that its object shows when it is added.</summary>
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsConvex
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Awake() => Mesh ??= Owner.Get<MeshView>()?.Mesh;

    private protected override Placement Place(in Matrix4x4 world)
    {
        var triangles = Mesh is null ? null : MeshForm.Of(Mesh);
        Form? form = IsConvex || IsTrigger || IsDynamic ? triangles?.Hull : triangles;
        return Placement.Of(form, PhysicsMaths.Thickened(world, Transform.Rotation));
    }
}
