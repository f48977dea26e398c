namespace Corvane.Engine.Graphics;

/// <summary>Takes pictures of the scene as it stands. Wait for the end of the frame to get what the player sees.</summary>
public static class ScreenCapture
{
    private static readonly Color PlainPicture = new(0.5f, 0.6f, 0.7f, 1);

    /// <summary>Null on a host that cannot draw, which then gives plain pictures of the right size.</summary>
    internal static IPictureTaker? Taker { get; set; }

    /// <summary>An opaque picture of the whole window.</summary>
    public static Texture Capture(bool withInterface = true) =>
        Taker?.TakeScreen(withInterface) ?? new Texture(Screen.Width, Screen.Height, PlainPicture);

    /// <summary>What one camera sees, drawn at once. The camera may be disabled; its viewport is ignored.</summary>
    public static Texture Render(Camera camera, int width, int height)
    {
        var picture = new Texture(width, height, PlainPicture);
        Taker?.TakeCamera(camera, picture);
        return picture;
    }
}
