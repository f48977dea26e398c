using System.Globalization;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// The engine with the real renderer but no window, display or sound, for benchmarks and for developer commands that
/// make pictures. Build a scene after creating one; there can be one in a process.
/// </summary>
public sealed class OffscreenApp : IDisposable
{
    private const float FrameSeconds = 1f / 50;

    /// <summary>The player's own files are left alone: the data folder is a temporary one.</summary>
    public OffscreenApp(int width = 1280, int height = 720)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        // Only Linux can be without a display, and only there does this driver offer OpenGL.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        Log.MessageLogged += ConsoleLog.Print;
        var folder = Directory.CreateTempSubdirectory("corvane-offscreen-").FullName;
        // The folder is new each time, so there is never a last launch to learn from.
        Host = new DesktopHost(
            new LaunchOptions { Size = (width, height), DataFolder = folder },
            remembersStartup: false
        );
        SDL_GL_SetSwapInterval(0);
        Runtime.Start(Host);
    }

    internal DesktopHost Host { get; }

    /// <summary>Runs and draws some frames of a fiftieth of a second, as fast as they can be drawn.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.RunFrame(FrameSeconds);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
    }
}
