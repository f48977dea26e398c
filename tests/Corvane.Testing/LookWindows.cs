namespace Corvane.Testing;

/// <summary>The sizes of window that every screen must fit, the last one on a high-density display.</summary>
public static class LookWindows
{
    public static readonly (int Width, int Height, float Density)[] All =
    [
        (1280, 720, 1),
        (1920, 1080, 1),
        (1024, 768, 1),
        (720, 1280, 1),
        (2560, 1440, 2),
    ];
}
