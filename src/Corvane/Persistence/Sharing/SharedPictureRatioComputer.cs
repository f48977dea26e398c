namespace Corvane.Persistence.Sharing;

/// <summary>Sizes the picture on the share screen, leaving room for the buttons.</summary>
public static class SharedPictureRatioComputer
{
    private const float ShortSide = 1080;
    private const float LongSide = 1800;

    /// <summary>The size of an upright picture, in units of which the window's shorter side has 1080.</summary>
    public static void GetWidthAndHeight(Texture texture, out float width, out float height)
    {
        var ratio = (float)texture.Width / texture.Height;
        var screenRatio = (float)Screen.Width / Screen.Height;
        var isWiderThanScreen = ratio > screenRatio;
        height = (IsPictureLandscape: ratio > 1, IsScreenLandscape: screenRatio > 1) switch
        {
            (true, false) => 0.95f * ShortSide / ratio,
            (true, true) => (isWiderThanScreen ? 0.74f : 0.6f) * ShortSide,
            (false, true) => 0.66f * ShortSide,
            (false, false) => isWiderThanScreen ? 0.7f * ShortSide / ratio : 0.6f * LongSide,
        };
        width = height * ratio;
    }
}
