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

    /// <summary>Makes a picture as large as fits on the screen, less a share of padding, and gives its size.</summary>
    public static Vector2 SizeToParent(UiImage image, float padding = 0)
    {
        if (image.Texture is not { } texture)
            return image.Rect.Size = Vector2.Zero;
        if (image.Rect.Parent is null)
            return image.Rect.Size;

        var (longer, shorter) = (Math.Max(Screen.Width, Screen.Height), Math.Min(Screen.Width, Screen.Height));
        bool isTurned = MathF.Round(image.Transform.LocalEulerAngles.Z) % 180 == 90;
        var room = (1 - padding) * (isTurned ? new Vector2(shorter, longer) : new Vector2(longer, shorter));
        float ratio = TextureHelpers.Ratio(texture);
        float width = Math.Min(room.X, room.Y * ratio);
        return image.Rect.Size = new(width, width / ratio);
    }
}
