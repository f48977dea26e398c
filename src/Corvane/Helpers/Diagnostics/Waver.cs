namespace Corvane.Helpers.Diagnostics;

/// <summary>Swells and shrinks its object's mesh and colours it by height, to try out changing meshes.</summary>
public sealed class Waver : BaseBehaviour
{
    private Mesh? mesh;

    // A copy, since shapes share their meshes.
    protected override void Start() => mesh = Owner.Require<MeshView>().Mesh = Owner.Require<MeshView>().Mesh?.Clone();

    protected override void Update()
    {
        if (mesh is null)
            return;
        mesh.Vertices =
        [
            .. mesh.Vertices.Zip(
                mesh.Normals,
                (vertex, normal) => vertex + normal.Normalized * MathF.Sin(GameTime.Now)
            ),
        ];
        mesh.Colors = [.. mesh.Vertices.Select(vertex => Color.Lerp(Color.Red, Color.Green, Scalar.Clamp01(vertex.Y)))];
    }
}
