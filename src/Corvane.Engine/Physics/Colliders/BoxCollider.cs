namespace Corvane.Engine.Physics.Colliders;

/// <summary>A box in its object's space. Unless given a size, it fits the mesh that the object shows when it is added.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3? _size;

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get => _size ?? Vector3.One;
        set => Change(ref _size, value);
    }

    /// <summary>Forgets how it was set, and fits its object's mesh as a box added now would, switched on.</summary>
    public void Refit()
    {
        (IsTrigger, Material, Center) = (false, PhysicsMaterial.Default, Vector3.Zero);
        Enabled = true;
        Change(ref _size, null);
        FitMesh();
    }

    protected override void Awake() => FitMesh();

    private void FitMesh()
    {
        if (_size is null && Owner.Get<MeshView>()?.Mesh is { } mesh)
            (Center, Size) = (mesh.Bounds.Center, mesh.Bounds.Size);
    }

    private protected override Placement Place(in Matrix4x4 world)
    {
        var box = Matrix4x4.CreateScale(Size / 2) with { Translation = Center };
        return Placement.Of(BoxForm.Unit, PhysicsMaths.Thickened(box * world, Transform.Rotation));
    }
}
