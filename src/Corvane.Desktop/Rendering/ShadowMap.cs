/*
 * Keeps a depth texture drawn from the light's direction and gives shaders what they need to look
 * shadows up in it. Update measures the casters and the view in light space, fits a square around
 * their overlap and stores the matrix and settings that Gather, Draw and Apply read. Gather
 * batches and hashes the casters, and Draw runs only when that hash has changed. Apply must follow
 * an Update that returned true, since a false return leaves the fields as they were.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>The depth of the scene as the key light sees it, fitted around the shadows that can fall into the view.</summary>
internal sealed unsafe class ShadowMap(GpuDevice device)
{
    public const int Unit = 1;

    /// <summary>Blur is measured in texels, so a map drawn tighter than this around a small creation would look hard.</summary>
    private const float SmallestSide = 80;

    private readonly GL _gl = device.Gl;
    private readonly uint _framebuffer = device.Gl.GenFramebuffer(),
        _texture = device.Gl.GenTexture();
    private readonly BatchList _batches = new();
    private Matrix4x4 _worldToClip;
    /// <summary>
    /// X is a texel's size as a fraction of the map, Y its size in world units, Z the shadow
    /// strength and W one over the reach.
    /// </summary>
    private Vector4 _settings;
    private int _resolution;
    private int _drawnContent;

    /// <summary>Brings the map up to date; false when no shadow falls into the view. Changes the bound framebuffer.</summary>
    public bool Update(in ViewSetup view, Light light, List<ShadowCaster> casters)
    {
        if (casters.Count == 0)
            return false;
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light.Transform.Rotation));
        var (min, max, nearest) = MeasureCasters(casters, toLight, view.Eye);
        // Counted from the caster centre nearest the eye, so a camera far off still gets shadows:
        // 50 units away adds 50 to the setting.
        var reach = Quality.ShadowDistance + nearest;
        var (viewMin, viewMax) = MeasureView(view, toLight, reach);
        var low = Vector2.Max(min.AsVector2(), viewMin);
        var high = Vector2.Min(max.AsVector2(), viewMax);
        if (low.X > high.X || low.Y > high.Y)
            return false;

        var resolution = (int)Quality.ShadowResolution;
        // A need of 100 gives 102 / 80 = 1.275, rounded up to 1.25 squared, so the side stays 125
        // until the need passes about 122.5. The margin leaves room for rounding the middle below.
        var side = SteadySide(Math.Max(high.X - low.X, high.Y - low.Y));
        var texel = side / resolution;
        // Moving in whole texels keeps the shadows' edges from crawling.
        var middle = Vector2.Round((low + high) / 2 / texel) * texel;
        // Spans all casters, not just those inside the view, because one nearer the light can
        // still shade it. The extra 2 leaves a unit at each end and keeps a flat caster from
        // giving zero depth.
        var depth = max.Z - min.Z + 2;
        _worldToClip =
            toLight
            * Matrix4x4.CreateTranslation(-middle.X, -middle.Y, -(min.Z + max.Z) / 2)
            * Matrix4x4.CreateScale(2 / side, 2 / side, 2 / depth);
        _settings = new(1f / resolution, texel, light.ShadowStrength, 1 / reach);

        var content = Gather(casters, resolution);
        // Allocate works on the bound texture, so this comes before Draw. It is needed even when
        // drawing is skipped, as shaders sample the map from this unit.
        Bind();
        if (content != _drawnContent)
            Draw(resolution);
        _drawnContent = content;
        _gl.ActiveTexture(TextureUnit.Texture0);
        return true;
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("uShadowMap", Unit);
        // Clip coordinates run from -1 to 1 but texture coordinates and stored depth from 0 to 1,
        // so each axis is halved and shifted: -1 gives 0, and 1 gives 1.
        program.Set(
            "uWorldToShadow",
            _worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f))
        );
        program.Set("uShadow", _settings);
    }

    private static (Vector3 Min, Vector3 Max, float Nearest) MeasureCasters(
        List<ShadowCaster> casters,
        in Matrix4x4 toLight,
        Vector3 eye
    )
    {
        var (min, max, nearest) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity, float.MaxValue);
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(casters))
        {
            var box = caster.Bounds.Transformed(toLight);
            min = Vector3.MinNative(min, box.Min);
            max = Vector3.MaxNative(max, box.Max);
            nearest = Math.Min(nearest, Vector3.DistanceSquared(caster.Bounds.Center, eye));
        }
        return (min, max, MathF.Sqrt(nearest));
    }

    private static (Vector2 Min, Vector2 Max) MeasureView(in ViewSetup view, in Matrix4x4 toLight, float reach)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        var pose = view.Camera.Transform;
        for (var corner = 0; corner < 8; corner++)
        {
            var depth = corner < 4 ? 0 : reach;
            // Bit 0 picks left or right and bit 1 bottom or top, so corner 6 is the far top left.
            // A perspective view has no height at depth 0, which puts its four near corners on the
            // eye.
            var across = pose.Right * (((corner & 1) * 2 - 1) * view.Aspect) + pose.Up * ((corner & 2) - 1);
            var point = Vector3.Transform(
                view.Eye + view.Forward * depth + across * view.Camera.HalfHeightAt(depth),
                toLight
            );
            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }
        return (min, max);
    }

    /// <summary>Rounds up in coarse steps, with a margin, so that the size seldom changes while things move.</summary>
    private static float SteadySide(float needed) =>
        SmallestSide * MathF.Pow(1.25f, MathF.Ceiling(MathF.Log(Math.Max(1, needed * 1.02f / SmallestSide), 1.25f)));

    /// <summary>Batches the casters and sums them up in a number, so that a still scene is not drawn again.</summary>
    private int Gather(List<ShadowCaster> casters, int resolution)
    {
        var frustum = new Frustum(_worldToClip);
        var content = new HashCode();
        content.Add((_worldToClip, resolution));
        _batches.Clear();
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(casters))
        {
            if (frustum.Touches(caster.Bounds.Center, caster.Bounds.Extents))
                _batches.Add(caster.Key, new MeshInstance(caster.View.Transform.WorldMatrix));
        }
        foreach (var batch in _batches.Batches)
        {
            // The version makes an edited mesh count as new content even under an unchanged key.
            content.Add((batch.Key, batch.Key.Mesh.Version));
            content.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(batch.Instances)));
        }
        return content.ToHashCode();
    }

    private void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    private void Draw(int resolution)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (resolution != _resolution)
            Allocate(resolution);
        _gl.Viewport(0, 0, (uint)resolution, (uint)resolution);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths away from the light, more on steep faces, so that lit surfaces do
        // not shade themselves.
        _gl.PolygonOffset(1, 2);
        device.Use("depth").Set("uViewProjection", _worldToClip);
        _batches.Draw(device);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Allocate(int resolution)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        _resolution = resolution;
        _gl.TexImage2D(
            target,
            0,
            InternalFormat.DepthComponent32f,
            (uint)resolution,
            (uint)resolution,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        _gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToBorder);
        _gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToBorder);
        // Beyond the map's edge the border gives the farthest depth, so the comparison passes and
        // nothing there is shaded.
        _gl.TexParameter(target, TextureParameterName.TextureBorderColor, (ReadOnlySpan<float>)[1, 1, 1, 1]);
        _gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            target,
            _texture,
            0
        );
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
    }
}
