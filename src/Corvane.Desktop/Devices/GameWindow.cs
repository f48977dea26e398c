using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Devices;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Corvane";

    private const string NoOpenGl = "Corvane needs a graphics driver with OpenGL 3.3, and none was found";

    private readonly SDL_GLContextState* _context;

    /// <param name="size">In points; without one, a size that suits the display.</param>
    public GameWindow((int Width, int Height)? size)
    {
        StartVideo();
        AskForOpenGl();
        var (width, height) = size ?? ComfortableSize();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new StartupException($"{NoOpenGl} ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, LaunchOptions.SmallestSide, LaunchOptions.SmallestSide);
        SDL_GL_SetSwapInterval(1);
        SetIcon(AppIcon.Draw());
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>How much larger than usual the system wants things drawn, in pixels.</summary>
    public float DisplayScale => Math.Max(1, SDL_GetWindowDisplayScale(Handle));

    /// <summary>Pixels for each unit of the positions that the system reports.</summary>
    public float PixelsPerPoint => Math.Max(1, SDL_GetWindowPixelDensity(Handle));

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Swaps the window's sides when that makes it tall, or wide, as asked.</summary>
    public void Reshape(bool portrait)
    {
        int width,
            height;
        SDL_GetWindowSize(Handle, &width, &height);
        if (height > width != portrait)
            SDL_SetWindowSize(Handle, height, width);
    }

    /// <summary>Gives the drawing area a size in pixels.</summary>
    public void Resize(int width, int height)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        SDL_SetWindowSize(Handle, (int)(width / density), (int)(height / density));
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "corvane");
        // The click that brings the window forward should count, and the engine itself treats a first touch as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // With no display the library falls back on a driver that shows nothing, which only a benchmark wants.
        var wasDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!wasDriverChosen && HasNoDesktopSession())
            throw new StartupException(NoDisplay);
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!wasDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new StartupException(NoDisplay);
    }

    private const string NoDisplay = "Corvane needs a display to open its window on, and none was found.";

    /// <summary>
    /// Outside any desktop session on Linux there is no display to find, and asking the window system's libraries would
    /// only add their own complaints to the one sentence that says so.
    /// </summary>
    private static bool HasNoDesktopSession() =>
        OperatingSystem.IsLinux()
        && new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" }.All(name =>
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))
        );

    private static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static (int Width, int Height) ComfortableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = new Vector2(1280, 720) * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            size = Vector2.Min(size, new(usable.w, usable.h));
        return ((int)size.X, (int)size.Y);
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
