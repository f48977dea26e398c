using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The game's host on Windows, macOS and Linux.</summary>
internal sealed unsafe partial class DesktopHost : IHost, IDisposable
{
    private const int MinimisedFrameRate = 15;

    /// <summary>Applies when the game sets no limit and the display does not hold frames back either.</summary>
    private const int FastestFrameRate = 240;

    private readonly GameWindow _window;
    private bool _wantedPortrait;
    private readonly Speakers _speakers;
    private readonly PointerEvents _pointers;
    private readonly KeyEvents _keys;
    private readonly PadEvents _pads;
    private readonly MotionSensor _motion;

    /// <param name="remembersStartup">Whether what this launch compiles is compiled ahead at the next.</param>
    /// <param name="prepare">Starts work on other cores before the window, whose opening takes a tenth of a second.</param>
    public DesktopHost(LaunchOptions options, bool remembersStartup, Action? prepare = null)
    {
        DataFolder = CreateDataFolder(options.DataFolder);
        if (remembersStartup)
        {
            StartupProfile.Start(DataFolder);
            StartupMethods.Start(DataFolder);
        }
        // After the profile has started, so that what the work compiles is also compiled ahead next time.
        prepare?.Invoke();
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        GalleryFolder = options.DataFolder is null && pictures != "" ? pictures : Path.Combine(DataFolder, "Gallery");
        _window = new GameWindow(options.Size);
        Renderer = new FrameRenderer(GameWindow.FindGlFunction);
        ScreenCapture.Taker = Renderer;
        _speakers = new Speakers();
        _pointers = new PointerEvents(_window);
        _keys = new KeyEvents(_window);
        _pads = new PadEvents();
        _motion = new MotionSensor();
        // The window opens in the shape it was asked for; only a later wish for the other shape turns it.
        var (width, height) = _window.PixelSize;
        Screen.WantsPortrait = _wantedPortrait = height > width;
        ReportSize();
    }

    public string DataFolder { get; }
    public string GalleryFolder { get; }
    public FrameRenderer Renderer { get; }
    public DateTime Now => DateTime.Now;

    public int FrameRateLimit =>
        _window.IsMinimised ? MinimisedFrameRate
        : Runtime.IsFillingScene ? FastestFrameRate
        : Runtime.TargetFrameRate > 0 ? Runtime.TargetFrameRate
        : FastestFrameRate;

    public string SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
                return "en";
            var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
            return string.IsNullOrEmpty(country) ? language ?? "en" : $"{language}-{country}";
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenLink(string url)
    {
        // The system would just as readily run a program or open a file that a link named.
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            return Open(link);
        Log.Warning($"Not a web or mail link: {url}");
        return false;
    }

    public void ShowFile(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Open(new Uri(folder));
    }

    public void PickPicture(string title, Action<string?> picked) =>
        PictureDialog.Show(_window, GalleryFolder, title, picked);

    public void DrawFrame()
    {
        if (_window.IsMinimised)
            return;
        try
        {
            Renderer.DrawWindow(Screen.Width, Screen.Height);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        _window.Present();
    }

    public void Dispose()
    {
        _speakers.Dispose();
        ScreenCapture.Taker = null;
        Renderer.Dispose();
        _window.Dispose();
    }

    private static bool Open(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri))
            return true;
        Log.Warning($"Could not open {link}: {SDL_GetError()}");
        return false;
    }

    private static string CreateDataFolder(string? chosen)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var folder = chosen ?? Path.Combine(userData, GameWindow.Title);
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be made; choose another with --data.");
        }
    }

    private void ReportSize()
    {
        if (Screen.WantedSize is { } wanted)
            _window.Resize(wanted.Width, wanted.Height);
        Screen.WantedSize = null;
        if (_wantedPortrait != Screen.WantsPortrait)
            _window.Reshape(_wantedPortrait = Screen.WantsPortrait);
        var (width, height) = _window.PixelSize;
        Screen.Resize(width, height, _window.DisplayScale);
    }
}
