/*
 * Draws the world's line and billboard effects, one draw call for each that has any triangles. The
 * public Draw gathers the effects that the camera sees, sorts them by render order, and passes
 * them on one by one. Each effect builds its triangles for this camera on the CPU, and they are
 * uploaded to a vertex buffer that all effects share. The caller sets blending and the depth
 * state, and calls once for ordinary effects and once for overlays.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws lines and billboards.</summary>
internal sealed class EffectPass
{
    private readonly GpuDevice _device;
    private readonly uint _array,
        _buffer;
    /// <summary>
    /// Both lists are kept between calls to reuse their memory, and hold nothing that a later call
    /// depends on.
    /// </summary>
    private readonly List<EffectView> _effects = [];
    private readonly List<EffectVertex> _triangles = [];

    public EffectPass(GpuDevice device)
    {
        _device = device;
        (_array, _buffer) = (device.Gl.GenVertexArray(), device.Gl.GenBuffer());
        device.Gl.BindVertexArray(_array);
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        device.Gl.DescribeFloats(0, 0, 3, 2, 4);
    }

    /// <summary>Draws either the effects that are overlays or those that are not.</summary>
    public void Draw(in ViewSetup view, bool overlays)
    {
        _effects.Clear();
        foreach (var effect in RenderWorld.Instance.Effects.Items)
        {
            if (effect.SharedMaterial.IsOverlay == overlays && view.Camera.Sees(effect.Owner.Layer))
                _effects.Add(effect);
        }
        // List.Sort may reorder equal items, so the slot settles ties and keeps the order steady
        // between frames.
        _effects.Sort(
            static (a, b) => (a.SharedMaterial.RenderOrder, a.Slot).CompareTo((b.SharedMaterial.RenderOrder, b.Slot))
        );
        foreach (var effect in _effects)
            Draw(view, effect);
    }

    private void Draw(in ViewSetup view, EffectView effect)
    {
        _triangles.Clear();
        effect.Build(view.Camera, _triangles);
        if (_triangles.Count == 0)
            return;

        var (gl, material) = (_device.Gl, effect.SharedMaterial);
        // A billboard without a texture is drawn as a dot; a texture replaces this choice below.
        var features = effect is BillboardView ? ShaderFeatures.Dot : ShaderFeatures.None;
        if (material.Texture is { } texture)
        {
            features = ShaderFeatures.Textured;
            _device.Bind(texture);
        }
        var program = _device.Use("effect", features);
        program.Set("uViewProjection", view.ViewProjection);
        program.Set("uColor", material.Color.Rgba);
        program.Set("uTiling", material.Tiling);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Replaces the buffer's whole contents, so each effect must be drawn before the next one
        // is uploaded.
        gl.BufferData<EffectVertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_triangles),
            BufferUsageARB.StreamDraw
        );
        // The list holds vertices, so a count of 6 draws two triangles.
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_triangles.Count);
    }
}
