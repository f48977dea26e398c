using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>Owns the shaders and the graphics card's copies of meshes and textures, made when first needed.</summary>
internal sealed class GpuDevice(GL gl)
{
    /// <summary>Meshes and textures have no end of life of their own: a copy goes once it has lain unused this long.</summary>
    private const int FramesKept = 600;

    private const int TextureUnits = TerrainPaint.FirstUnit + TerrainData.LayerCount;

    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly Dictionary<object, GpuCopy> _copies = [];
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private long _frame;

    public GL Gl => gl;

    public ShaderProgram Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((name, features), out var program))
            _programs[(name, features)] = program = new ShaderProgram(gl, name, features);
        gl.UseProgram(program.Handle);
        return program;
    }

    /// <summary>Binds to the active texture unit; every shader's <c>uTexture</c> looks at the first.</summary>
    public void Bind(Texture texture)
    {
        var copy = (GpuTexture)(_copies.GetValueOrDefault(texture) ?? (_copies[texture] = new GpuTexture(gl)));
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (Refresh(copy, texture.Version))
            copy.Upload(texture);
    }

    public void Draw(Mesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        var copy = (GpuMesh)(_copies.GetValueOrDefault(mesh) ?? (_copies[mesh] = new GpuMesh(gl, _instanceBuffer)));
        if (Refresh(copy, mesh.Version))
            copy.Upload(mesh);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        copy.Draw(instances.Length);
    }

    /// <summary>Sets everything that the scene's drawing relies on, since the interface's drawing changes it freely.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.ClearStencil(0);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        for (var unit = 0u; unit < TextureUnits; unit++)
            gl.BindSampler(unit, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;
        foreach (var (source, copy) in _copies)
        {
            if (_frame - copy.LastUsedFrame <= FramesKept)
                continue;
            copy.Dispose();
            _copies.Remove(source);
        }
    }

    /// <summary>Marks the copy as used and answers whether it has to be uploaded.</summary>
    private bool Refresh(GpuCopy copy, int version)
    {
        var isStale = copy.Version != version;
        (copy.Version, copy.LastUsedFrame) = (version, _frame);
        return isStale;
    }
}
