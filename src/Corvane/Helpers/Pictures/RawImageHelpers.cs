namespace Corvane.Helpers.Pictures;

/// <summary>Sizes the frame of a picture so that it covers the screen.</summary>
public static class RawImageHelpers
{
    /// <summary>False for the orientations that lie on their side; an unknown one is upright.</summary>
    public static bool GetNormalDirection(int exifOrientation) => exifOrientation is < 5 or > 8;

    /// <summary>Width over height, as the picture will be shown.</summary>
    public static float GetPictureRatio(Texture texture, bool normalDirection) =>
        normalDirection ? TextureHelpers.Ratio(texture) : 1 / TextureHelpers.Ratio(texture);

    public static void GetInputs(
        Texture texture,
        int exifOrientation,
        out bool isPicturePaysageFormat,
        out bool isScreenPaysage,
        out float pictureRatio,
        out float screenRatio,
        out bool normalDirection
    )
    {
        normalDirection = GetNormalDirection(exifOrientation);
        pictureRatio = GetPictureRatio(texture, normalDirection);
        screenRatio = Screen.Size.X / Screen.Size.Y;
        (isPicturePaysageFormat, isScreenPaysage) = (pictureRatio > 1, screenRatio > 1);
    }

    /// <summary>The frame's size in pixels, before it is turned.</summary>
    public static void GetWidthAndHeight(Texture texture, int exifOrientation, out float width, out float height)
    {
        var normalDirection = GetNormalDirection(exifOrientation);
        var ratio = GetPictureRatio(texture, normalDirection);
        width = Math.Max(Screen.Width, Screen.Height * ratio);
        height = width / ratio;
        SwitchWidthHeightIfNeeded(ref width, ref height, normalDirection);
    }

    public static void SwitchWidthHeightIfNeeded(ref float width, ref float height, bool normalDirection)
    {
        if (!normalDirection)
            (width, height) = (height, width);
    }

    public static void FitPicture(UiImage? image, SceneObject backgroundGO, int exifOrientation)
    {
        if (image?.Texture is not { } texture)
            return;
        GetWidthAndHeight(texture, exifOrientation, out var width, out var height);
        var frame = backgroundGO.Require<UiRect>();
        var unitsPerPixel = frame.Parent is { ScreenRect.Width: > 0 } parent
            ? parent.Width / parent.ScreenRect.Width
            : 1;
        frame.AnchorMin = frame.AnchorMax = AnchorPoints.Center;
        frame.Size = new Vector2(width, height) * unitsPerPixel;
    }
}
