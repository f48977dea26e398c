/*
 * Holds a mesh's vertex and index buffers with a vertex array that also reads per-instance data
 * from a buffer owned elsewhere. The constructor fixes the layout once; Upload only replaces
 * contents and must run before Draw has anything to show, while the caller fills the instance
 * buffer before each Draw.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>A mesh on the graphics card, ready to be drawn once for each entry of the shared instance buffer.</summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    /// <summary>
    /// The five vertex attributes take locations 0 to 4, so the six instance vectors take 5 to 10.
    /// </summary>
    private const uint FirstInstanceLocation = 5;

    private readonly GL _gl;
    private readonly uint _array,
        _vertices,
        _indices;
    private uint _indexCount;

    public GpuMesh(GL gl, uint instanceBuffer)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        // The vertex array remembers this index buffer binding, so Upload and Draw need only bind
        // the array to reach it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.DescribeFloats(0, 0, 3, 3, 2, 4, 3);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.DescribeFloats(FirstInstanceLocation, 1, 4, 4, 4, 4, 4, 4);
    }

    public void Upload(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Vertices.Length];
        var outward = OutwardDirections(mesh);
        for (var i = 0; i < vertices.Length; i++)
        {
            // Missing normals point up, missing texture coordinates are zero and missing colours
            // are white, so short or empty arrays are accepted.
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Up,
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                i < mesh.Colors.Length ? mesh.Colors[i].Rgba : Vector4.One,
                outward.GetValueOrDefault(Weld(mesh.Vertices[i]))
            );
        }
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.StaticDraw);
        _indexCount = (uint)mesh.Triangles.Length;
    }

    public void Draw(int instances)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            _indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)instances
        );
    }

    public override void Dispose()
    {
        // The instance buffer is left alone, since other meshes use it too.
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    /// <summary>
    /// For each corner, the step that moves all the faces that meet there about one unit outwards. Stepping along each
    /// vertex's own normal would tear the outline open at sharp edges.
    /// </summary>
    private static Dictionary<Vector3, Vector3> OutwardDirections(Mesh mesh)
    {
        const float longestStep = 2;
        Dictionary<Vector3, Vector3> steps = [];
        for (var i = 0; i < Math.Min(mesh.Vertices.Length, mesh.Normals.Length); i++)
        {
            var corner = Weld(mesh.Vertices[i]);
            var step = steps.GetValueOrDefault(corner);
            // Adds only what the step still lacks along this normal. At a cube's corner the
            // normals X, Y and Z build up (1, 1, 1), and a repeated normal adds nothing.
            step += mesh.Normals[i] * Math.Max(0, 1 - Vector3.Dot(step, mesh.Normals[i]));
            // Caps the length at 2, so that thin spikes do not shoot far out. A zero step stays
            // zero, as the infinite quotient loses to 1.
            steps[corner] = step * Math.Min(1, longestStep / step.Length());
        }
        return steps;
    }

    /// <summary>
    /// Rounds to a grid of 1/4096 unit, so vertices split for separate normals or texture
    /// coordinates usually share one key.
    /// </summary>
    private static Vector3 Weld(Vector3 position) => Vector3.Round(position * 4096);

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Tint, Vector3 Outward);
}
