using SkiaSharp;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws the interface over the scene, on the same OpenGL context.</summary>
internal sealed class InterfacePass : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly UiRenderer _renderer = new();
    private (uint Framebuffer, int Width, int Height) _target;
    private SKSurface? _surface;

    public InterfacePass(Func<string, nint> findFunction)
    {
        // X11 answers every name with an address, and calling the made-up EGL ones would crash.
        _functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        // Paths are then drawn through coverage masks instead of through the stencil, whose drawing states made the
        // software driver generate code for about 30 ms more on the first screen. Icons look the same; only a few of
        // their edge pixels are shaded a little differently.
        _context =
            GRContext.CreateGl(_functions, new GRContextOptions { AvoidStencilBuffers = true })
            ?? throw new StartupException("The graphics driver cannot draw the interface.");
    }

    public void Draw(uint framebuffer, int width, int height)
    {
        _context.ResetContext();
        if (_surface is null || _target != (framebuffer, width, height))
        {
            _surface?.Dispose();
            _target = (framebuffer, width, height);
            var format = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, format);
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        try
        {
            _renderer.Draw(_surface.Canvas);
        }
        finally
        {
            _context.Flush();
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }
}
