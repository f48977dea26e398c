/*
 * Draws a fixed set of cubes straight through OpenGL, as a baseline for the renderer's time on the
 * same scene. The constructor builds the program, uploads the camera matrix and fills the buffers;
 * Draw then only sets state and issues one instanced call. Both need the GL context current. What
 * was uploaded is a snapshot, so later changes to the camera or the cubes do not show here.
 */
using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Corvane.Bench;

/// <summary>The least that OpenGL needs to draw lit, coloured cubes: buffers filled once, and one instanced draw.</summary>
internal sealed unsafe class BareCubes
{
    /// <summary>
    /// A mat4 attribute takes four locations, so world fills 2 to 5 and color comes at 6.
    /// </summary>
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in mat4 world;
        layout(location = 6) in vec4 color;
        uniform mat4 viewProjection;
        out vec3 vNormal;
        flat out vec4 vColor;
        void main() {
            vNormal = mat3(world) * normal;
            vColor = color;
            gl_Position = viewProjection * (world * vec4(position, 1.0));
        }
        """;

    /// <summary>
    /// The light factor runs from 0.6 for faces turned away to about 1.0 for faces towards the
    /// light.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        in vec3 vNormal;
        flat in vec4 vColor;
        out vec4 fragment;
        void main() {
            fragment = vec4(vColor.rgb * (0.6 + 0.4 * max(dot(normalize(vNormal), vec3(0.32, 0.77, -0.56)), 0.0)), 1.0);
        }
        """;

    private readonly GL _gl;
    private readonly uint _program,
        _array,
        _count;

    public BareCubes(GL gl, List<MeshView> cubes, Camera camera)
    {
        (_gl, _program, _array, _count) = (gl, gl.CreateProgram(), gl.GenVertexArray(), (uint)cubes.Count);
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(_program);
        // A shader that did not compile makes the link fail as well, so this one check covers both
        // stages.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(_program));
        gl.UseProgram(_program);
        var viewProjection = camera.ViewProjection;
        gl.UniformMatrix4(gl.GetUniformLocation(_program, "viewProjection"), 1, false, (float*)&viewProjection);

        var mesh = PrimitiveMeshes.Cube;
        // The vertex array records the element buffer and the attribute layouts, so it must be
        // bound before they are set.
        gl.BindVertexArray(_array);
        Fill(BufferTargetARB.ElementArrayBuffer, mesh.Triangles);
        // Positions and normals are interleaved, two vectors for each vertex, to match locations 0
        // and 1.
        Fill(BufferTargetARB.ArrayBuffer, mesh.Vertices.SelectMany((vertex, i) => new[] { vertex, mesh.Normals[i] }));
        // An attribute keeps the buffer bound when it is described, so this must come before the
        // next Fill binds the instance buffer.
        gl.DescribeFloats(0, 0, 3, 3);
        Fill(
            BufferTargetARB.ArrayBuffer,
            cubes.Select(cube => new Instance(cube.Transform.WorldMatrix, cube.SharedMaterial.Color))
        );
        // Five groups of four floats cover the matrix's four columns and the colour at locations 2
        // to 6, advancing once for each instance.
        gl.DescribeFloats(2, 1, 4, 4, 4, 4, 4);
    }

    public void Draw()
    {
        // The renderer draws in the same context between calls, so the state this draw relies on
        // is set again each time.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        // Clearing obeys the depth mask and the scissor test, so both are set before Clear or old
        // depth could remain.
        _gl.DepthMask(true);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _gl.UseProgram(_program);
        _gl.BindVertexArray(_array);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)PrimitiveMeshes.Cube.Triangles.Length,
            DrawElementsType.UnsignedInt,
            null,
            _count
        );
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
    }

    private void Fill<T>(BufferTargetARB target, IEnumerable<T> items)
        where T : unmanaged
    {
        _gl.BindBuffer(target, _gl.GenBuffer());
        _gl.BufferData<T>(target, items.ToArray(), BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// The field order is the buffer's layout: 16 floats of matrix, then 4 of colour.
    /// </summary>
    private readonly record struct Instance(Matrix4x4 World, Color Color);
}
