/*
 * Renders a camera's view into an area of a framebuffer, in passes whose order matters. Prepare
 * fixes the view, picks the lights, fills the draw queue and updates the shadow map; Begin then
 * binds the target and clears it. The solid surfaces write the depth that the backdrop and the
 * blended passes are tested against, and outlines and overlays follow. The view and the shadow
 * flag are fields that Prepare sets anew for each drawing, and the passes read them. OpenGL state
 * also carries over from pass to pass, so a pass that changes it must restore what later ones rely
 * on.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws one camera's view: shadows, opaque objects, the ground, backdrop, transparent objects, outlines, overlays.</summary>
internal sealed class CameraRenderer(GpuDevice device)
{
    private readonly GL _gl = device.Gl;
    private readonly DrawQueue _queue = new();
    private readonly LightRig _lights = new();
    private readonly ShadowMap _shadows = new(device);
    private readonly BackdropPass _backdrop = new(device);
    private readonly EffectPass _effects = new(device);
    private readonly TerrainPaint _terrainPaint = new(device);
    private ViewSetup _view;
    /// <summary>
    /// Decides whether lit surfaces use the shadowed shader; it is true only while the shadow map
    /// holds shadows for this view.
    /// </summary>
    private bool _hasShadows;

    /// <param name="area">In pixels of the framebuffer.</param>
    public void Draw(Camera camera, uint framebuffer, Rect area)
    {
        // Also keeps a zero height out of the aspect ratio below.
        if (area.Width < 1 || area.Height < 1)
            return;
        Prepare(camera, area.Width / area.Height);
        Begin(framebuffer, area);
        DrawSurfaces(_queue.Opaque);
        // Last of the solid surfaces, so that the depth test spares the shading of all the ground that they hide.
        DrawSurfaces(_queue.Ground);
        // The backdrop and the transparent objects are tested against depth but must not write it,
        // or they would hide things drawn after them.
        _gl.DepthMask(false);
        _backdrop.Draw(_view);

        _gl.Enable(EnableCap.Blend);
        DrawSurfaces(_queue.Transparent);
        _effects.Draw(_view, overlays: false);
        // Must be on again before the outlines, which mark depth, and before any clearing of
        // depth, which obeys this mask too.
        _gl.DepthMask(true);
        DrawOutlines();
        DrawOverlays();
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Prepare(Camera camera, float aspect)
    {
        _view = new ViewSetup(camera, aspect);
        _lights.Choose(camera);
        var shadowLight = Quality.Shadows && camera.DrawsShadows ? _lights.ShadowLight : null;
        // The casters have to be collected before the shadow map can be updated from them.
        _queue.Collect(_view, shadowLight is not null);
        _gl.CullFace(TriangleFace.Back);
        _hasShadows = shadowLight is not null && _shadows.Update(_view, shadowLight, _queue.Casters);
    }

    private void Begin(uint framebuffer, Rect area)
    {
        // Rounds the edges and not the size, so that areas side by side meet without a gap. From X
        // = 10.4 and a width of 20.3, the edges are 10 and 31, and the width is 21.
        var (x, y) = ((int)MathF.Round(area.X), (int)MathF.Round(area.Y));
        var (width, height) = (
            (uint)(MathF.Round(area.X + area.Width) - x),
            (uint)(MathF.Round(area.Y + area.Height) - y)
        );
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(x, y, width, height);
        _gl.Scissor(x, y, width, height);
        // Clearing ignores the viewport and heeds the scissor, so a camera with part of the screen
        // needs it to spare the rest.
        _gl.Switch(EnableCap.ScissorTest, _view.Camera.Viewport != new Rect(0, 0, 1, 1));
        _gl.Disable(EnableCap.Blend);

        var color = _view.Camera.BackgroundColor;
        // The colour is multiplied by its alpha: full red at alpha 0.5 is cleared to (0.5, 0, 0,
        // 0.5).
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        // Under a sky the backdrop paints the colour, and a depth-only camera keeps what is
        // already there.
        var colorBit = _view.Camera.Clear == CameraClear.Color ? ClearBufferMask.ColorBufferBit : 0;
        _gl.Clear(colorBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void DrawSurfaces(BatchList list)
    {
        ShaderProgram? program = null;
        var inUse = ShaderFeatures.None;
        foreach (var batch in list.Batches)
        {
            var features = FeaturesOf(batch.Key);
            // Neighbouring batches with the same features share a program, and its view, haze and
            // light settings are sent once for the run.
            if (program is null || features != inUse)
                program = UseSurface(inUse = features);
            if (batch.Key.Texture is { } texture)
                device.Bind(texture);
            if (batch.Key.Layers is { } layers)
                _terrainPaint.Apply(program, layers);
            if (batch.Key.Grid is { } grid)
            {
                program.Set("uGridColor", grid.LineColor.Rgba);
                // Sent as reciprocals: a spacing of 0.5, a main line every 10 and a fade distance
                // of 100 become (2, 0.1, 0.01).
                program.Set("uGrid", Vector3.One / new Vector3(grid.Spacing, grid.MainLineEvery, grid.FadeDistance));
            }
            batch.Draw(device);
        }
    }

    /// <summary>
    /// Unlit surfaces get neither light nor shadow. A texture on a mesh without texture coordinates
    /// is projected instead, unless the mesh has ground layers.
    /// </summary>
    private ShaderFeatures FeaturesOf(in BatchKey key) =>
        (key.IsUnlit ? 0 : ShaderFeatures.Lit | (_hasShadows ? ShaderFeatures.Shadowed : 0))
        | (key.Texture is null ? 0 : ShaderFeatures.Textured)
        | (key is { Texture: not null, Layers: null, Mesh.Uvs: [] } ? ShaderFeatures.Projected : 0)
        | (key.Mesh.Colors.Length == 0 ? 0 : ShaderFeatures.Tinted)
        | (key.Grid is null ? 0 : ShaderFeatures.Grid)
        | (key.Layers is null ? 0 : TerrainPaint.FeaturesOf(key.Layers) | key.Paint);

    private ShaderProgram UseSurface(ShaderFeatures features)
    {
        var program = device.Use("surface", features);
        var camera = _view.Camera;
        var isHazy = Sky.HazeDistance > 0 && camera.Clear != CameraClear.DepthOnly && camera.BackgroundPicture is null;
        var haze = camera.Clear == CameraClear.Sky ? Sky.BottomColor : camera.BackgroundColor;
        program.Set("uViewProjection", _view.ViewProjection);
        program.Set("uEye", _view.Eye);
        // The last component is the haze per unit of distance, 0.005 for a distance of 200, and 0
        // turns haze off.
        program.Set("uHaze", new Vector4(haze.Rgb, isHazy ? 1 / Sky.HazeDistance : 0));
        _lights.Apply(program);
        if (_hasShadows)
            _shadows.Apply(program);
        return program;
    }

    /// <summary>
    /// An outline is the rim of a slightly larger shell. The shell's inside draws it against whatever lies behind, and
    /// its outside where the object stands on the ground or sits flush with a neighbour.
    /// </summary>
    private void DrawOutlines()
    {
        if (_queue.Outlines.Batches.IsEmpty)
            return;
        MarkOutlinedObjects();
        var program = device.Use("outline");
        program.Set("uViewProjection", _view.ViewProjection);
        program.Set("uViewHeight", _view.Height);

        // Draws the shell's outside where the stencil is still 0, that is, where no outlined
        // object was marked.
        _gl.StencilFunc(StencilFunction.Equal, 0, 1);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        _queue.Outlines.Draw(device);
        _gl.Disable(EnableCap.StencilTest);
        // The interface shares the stencil buffer and expects to find it empty.
        _gl.Clear(ClearBufferMask.StencilBufferBit);

        // Now the shell's inside is drawn, without the stencil. Outline batches are never
        // double-sided, so culling stays on and this setting picks the side; later passes need it
        // back as it was.
        _gl.CullFace(TriangleFace.Front);
        _queue.Outlines.Draw(device);
        _gl.CullFace(TriangleFace.Back);
    }

    /// <summary>Notes in the stencil and depth buffers where the objects show, so that no shell covers them.</summary>
    private void MarkOutlinedObjects()
    {
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(StencilFunction.Always, 1, 1);
        // Writes 1 only where the depth test passes, so hidden parts of an object leave no mark.
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        _gl.ColorMask(false, false, false, false);
        device.Use("depth").Set("uViewProjection", _view.ViewProjection);
        _queue.OutlineMasks.Draw(device);
        _gl.ColorMask(true, true, true, true);
    }

    private void DrawOverlays()
    {
        if (!_queue.Overlay.Batches.IsEmpty)
        {
            // Overlays ignore the scene's depth, but still hide each other.
            _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            // FeaturesOf reads this flag, so overlays are shaded without shadows; Prepare sets it
            // again for the next view.
            _hasShadows = false;
            DrawSurfaces(_queue.Overlay);
        }
        _gl.Disable(EnableCap.DepthTest);
        _effects.Draw(_view, overlays: true);
        _gl.Enable(EnableCap.DepthTest);
    }
}
