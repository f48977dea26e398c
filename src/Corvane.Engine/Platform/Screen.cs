namespace Corvane.Engine.Platform;

/// <summary>The window's drawing area, in pixels; it is never empty.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>Pixels per point of the window: 1 on an ordinary display, 2 on a dense one.</summary>
    public static float Density { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Whether the window is taller than it is wide.</summary>
    public static bool IsPortrait => Height > Width;

    /// <summary>Whether the player asks for a tall window; a host that can reshapes its window when this changes.</summary>
    public static bool WantsPortrait { get; set; }

    /// <summary>The window sizes that the player can choose from.</summary>
    public static readonly IReadOnlyList<(int Width, int Height)> Resolutions =
    [
        (1024, 768),
        (1280, 720),
        (1366, 768),
        (1600, 900),
        (1920, 1080),
        (2560, 1440),
        (3840, 2160),
    ];

    /// <summary>A size that the player asks for, until a host that can resize its window takes it.</summary>
    public static (int Width, int Height)? WantedSize { get; set; }

    /// <summary>Takes the host's new size; the empty size of a minimised window is ignored.</summary>
    internal static void Resize(int width, int height, float density = 1)
    {
        if (width > 0 && height > 0)
            (Width, Height, Density) = (width, height, density);
    }
}
