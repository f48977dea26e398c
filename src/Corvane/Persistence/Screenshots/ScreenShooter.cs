namespace Corvane.Persistence.Screenshots;

/// <summary>Reads the window's picture.</summary>
public static class ScreenShooter
{
    /// <summary>The whole window or its centred square. Only store screenshots show any of the interface.</summary>
    public static Texture CaptureScreen(bool isSquared, bool withInterface = false)
    {
        var screen = ScreenCapture.Capture(withInterface);
        var side = Math.Min(screen.Width, screen.Height);
        return isSquared ? screen.Cropped((screen.Width - side) / 2, (screen.Height - side) / 2, side, side) : screen;
    }
}
