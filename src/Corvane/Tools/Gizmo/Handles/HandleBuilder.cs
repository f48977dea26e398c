namespace Corvane.Tools.Gizmo.Handles;

/// <summary>Builds one handle: coloured parts with a white rim, and a grip much fatter than they look.</summary>
public sealed class HandleBuilder(string name, Transform parent, Color color)
{
    public const float RodRadius = 0.06f;
    public const float HeadLength = 0.5f;

    /// <summary>In gizmo units, of which one is about a tenth of the screen's height.</summary>
    public const float GripRadius = 0.33f;

    public const float HeadRadius = 0.21f;
    private const float RimWidth = 0.028f;

    /// <summary>How far the head and its rim stand out from the arrow's axis.</summary>
    public const float HeadOutlineRadius = HeadRadius + RimWidth;

    private readonly Material paint = Paint(color);
    private readonly Material rim = new(Color.White) { IsOverlay = true, IsUnlit = true };

    public Transform Handle { get; } = new SceneObject(name, parent) { Layer = Constants.UIButtonsLayerId }.Transform;

    /// <summary>The coloured parts, without their rims.</summary>
    public List<MeshView> Views { get; } = [];

    public static Material Paint(Color color) =>
        new(color)
        {
            IsOverlay = true,
            Smoothness = 0.4f,
            Emission = color * 0.25f,
        };

    public Transform Head(Vector3 at, Vector3 direction, string partName = "Head")
    {
        var head = Part(partName, HandleMeshes.Head(HeadRadius, HeadLength));
        (head.LocalPosition, head.LocalRotation) = (at, Quaternion.FromTo(Vector3.Up, direction));
        return head;
    }

    public Transform Rod(Vector3 from, Vector3 to, string partName = "Rod")
    {
        var rod = Part(partName, HandleMeshes.Rod(RodRadius));
        (rod.LocalPosition, rod.LocalRotation) = (from, Quaternion.FromTo(Vector3.Up, to - from));
        rod.LocalScale = new(1, Vector3.Distance(from, to), 1);
        return rod;
    }

    public Transform Ball(Vector3 at, float radius)
    {
        var sphere = PrimitiveMeshes.Sphere;
        var ball = Part(
            "Ball",
            new([.. sphere.Vertices.Select(vertex => vertex.Normalized * radius)], sphere.Triangles, sphere.Normals)
        );
        ball.LocalPosition = at;
        return ball;
    }

    /// <summary>An arrow along the handle's own Y axis.</summary>
    public void Arrow(float from, float to)
    {
        Ball(Vector3.Up * from, RodRadius);
        Rod(Vector3.Up * from, Vector3.Up * (to - HeadLength));
        Head(Vector3.Up * (to - HeadLength), Vector3.Up);
        Grip(Vector3.Up * ((from + to) / 2 + RodRadius * 2), to - from + RodRadius * 4);
    }

    /// <summary>A bent arrow with a head at each end, centred on the handle's own X axis.</summary>
    public void Arc(float radius, float degrees)
    {
        Part("Arc", HandleMeshes.Arc(radius, RodRadius, degrees));
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            Head(Outward(end * degrees / 2) * radius, Outward(end * (degrees / 2 + 96)));

        var gripCount = Scalar.CeilToInt(degrees * Scalar.DegreesToRadians * radius / GripRadius);
        for (var i = -1; i <= gripCount + 1; i++)
            Grip(Outward(degrees * ((float)i / gripCount - 0.5f)) * radius);

        static Vector3 Outward(float angle) => Quaternion.AngleAxis(angle, Vector3.Forward) * Vector3.Right;
    }

    /// <summary>A place to take hold of, lying along the handle's own Y axis.</summary>
    public CapsuleCollider Grip(Vector3 center, float length = GripRadius * 2) =>
        Handle.Owner.Add<CapsuleCollider>(grip =>
            (grip.IsTrigger, grip.Center, grip.Radius, grip.Height) = (true, center, GripRadius, length)
        );

    // A swollen copy turned inside out shows only around the edge.
    private static Mesh RimOf(Mesh mesh) =>
        new(
            [.. mesh.Vertices.Zip(mesh.Normals, (vertex, normal) => vertex + normal * RimWidth)],
            [.. mesh.Triangles.AsEnumerable().Reverse()],
            mesh.Normals
        );

    private static MeshView Show(string partName, Transform under, Mesh mesh, Material material) =>
        new SceneObject(partName, under) { Layer = Constants.UIButtonsLayerId }.Add<MeshView>(view =>
            (view.Mesh, view.SharedMaterial, view.CastsShadows, view.ReceivesShadows) = (mesh, material, false, false)
        );

    private Transform Part(string partName, Mesh mesh)
    {
        var view = Show(partName, Handle, mesh, paint);
        Show("Rim", view.Transform, RimOf(mesh), rim);
        Views.Add(view);
        return view.Transform;
    }
}
