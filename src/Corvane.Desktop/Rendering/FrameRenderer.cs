/*
 * Draws cameras in two groups. Those with a target texture are drawn into it first, so that screen
 * cameras can show this frame's content; the rest share one cleared framebuffer in order of depth,
 * and the interface goes on top. Under anti-aliasing the cameras draw into a multisampled buffer,
 * which is resolved into a plain one before it is shown or read. Pictures always take the steps
 * BeginPicture, drawing, EndPicture and ReadInto, and share one pair of buffers, so one must be
 * read before the next begins.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws whole frames, every camera and then the interface, into the window or into pictures.</summary>
internal sealed class FrameRenderer : IPictureTaker, IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GL _gl;
    private readonly CameraRenderer _cameraRenderer;
    private readonly InterfacePass _interface;
    private readonly List<Camera> _cameras = [];

    // The window and pictures have a set of buffers each, so that neither keeps resizing the other's.
    private readonly RenderTarget _windowSamples,
        _windowResolved,
        _pictureSamples,
        _picture;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);
        Device = new GpuDevice(_gl);
        _cameraRenderer = new CameraRenderer(Device);
        _interface = new InterfacePass(findFunction);
        (_windowSamples, _windowResolved, _pictureSamples, _picture) = (new(_gl), new(_gl), new(_gl), new(_gl));
    }

    public GpuDevice Device { get; }

    /// <summary>
    /// Zero and one both mean no multisampling. The setting is read afresh each time, so it must
    /// not change between BeginPicture and EndPicture.
    /// </summary>
    private static bool IsAntiAliased => Quality.AntiAliasing > 1;

    public void DrawWindow(int width, int height)
    {
        DrawTargetTextures();
        if (IsAntiAliased)
        {
            _windowResolved.Bind(width, height);
            _windowSamples.Bind(width, height, Quality.AntiAliasing);
            DrawScreenCameras(_windowSamples.Handle);
            // Samples can only be averaged into a buffer of the same format, which the window's need not be.
            _windowSamples.CopyTo(_windowResolved.Handle);
            _windowResolved.CopyTo(WindowFramebuffer);
        }
        else
        {
            DrawScreenCameras(WindowFramebuffer);
        }
        // Drawn after the resolve, straight into the final framebuffer, so the interface is not
        // multisampled with the scene.
        _interface.Draw(WindowFramebuffer, width, height);
        Device.EndFrame();
    }

    public Texture TakeScreen(bool withInterface)
    {
        if (withInterface)
            DrawTargetTextures();
        var picture = new Texture(Screen.Width, Screen.Height);
        DrawScreenCameras(BeginPicture(picture));
        EndPicture();
        if (withInterface)
            _interface.Draw(_picture.Handle, picture.Width, picture.Height);
        _picture.ReadInto(picture, opaque: true);
        return picture;
    }

    public void TakeCamera(Camera camera, Texture picture) =>
        DrawInto(picture, camera, new Rect(0, 0, picture.Width, picture.Height));

    public void Dispose() => _interface.Dispose();

    private void DrawTargetTextures()
    {
        foreach (var camera in RenderWorld.Instance.Cameras)
        {
            if (camera.TargetTexture is { } texture)
                DrawInto(texture, camera, camera.PixelRect);
        }
    }

    private void DrawInto(Texture picture, Camera camera, Rect area)
    {
        var framebuffer = BeginPicture(picture);
        // Zero alpha leaves whatever the camera does not cover transparent in the picture.
        Clear(framebuffer, alpha: 0);
        _cameraRenderer.Draw(camera, framebuffer, area);
        EndPicture();
        _picture.ReadInto(picture, opaque: false);
    }

    private void DrawScreenCameras(uint framebuffer)
    {
        _cameras.Clear();
        foreach (var camera in RenderWorld.Instance.Cameras)
        {
            if (camera.TargetTexture is not null)
                continue;
            // An insertion sort by depth. Stopping at equal depths keeps cameras of the same depth
            // in the world's order: depths 1, 0, 1 become 0, first 1, second 1.
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
                place--;
            _cameras.Insert(place, camera);
        }
        Clear(framebuffer, alpha: 1);
        foreach (var camera in _cameras)
            _cameraRenderer.Draw(camera, framebuffer, camera.PixelRect);
    }

    private void Clear(uint framebuffer, float alpha)
    {
        // Must come before the clear, which obeys the scissor test and colour mask that the
        // interface may have left behind.
        Device.ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.ClearColor(0, 0, 0, alpha);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private uint BeginPicture(Texture picture)
    {
        // Sized even when drawing goes to the samples, because EndPicture resolves into it and
        // ReadInto reads from it.
        _picture.Bind(picture.Width, picture.Height);
        if (!IsAntiAliased)
            return _picture.Handle;
        _pictureSamples.Bind(picture.Width, picture.Height, Quality.AntiAliasing);
        return _pictureSamples.Handle;
    }

    private void EndPicture()
    {
        if (IsAntiAliased)
            _pictureSamples.CopyTo(_picture.Handle);
    }
}
