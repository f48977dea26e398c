namespace Corvane.World.Backgrounds;

/// <summary>Shows the creation's background, its preview, and the picture to copy in the corner.</summary>
public sealed class BackgroundManager : BaseBehaviour
{
    private const float DarkLimit = 0.4f;
    private const float MinCornerShare = 0.05f;

    private bool showsSky;
    private Color shownColor = Constants.DefaultBackgroundColor;
    private Texture? shownPicture;
    private Texture? cornerTexture;
    private float cornerShare = 1;

    public BackgroundType CurrentBackgroundType { get; private set; }
    public Texture? BGTexture { get; private set; }
    public BackgroundParameters BackgroundParameters => field ??= new(this);
    public UiImage BackgroundSample { get; set; } = null!;
    public UiImage CornerBackground { get; set; } = null!;

    public void SetBackgroundType(BackgroundType newBackgroundType, bool shouldUpdateNow = true)
    {
        CurrentBackgroundType = newBackgroundType;
        UpdateBackground(shouldUpdateNow);
    }

    public void UpdateBackground(bool shouldUpdateNow = true)
    {
        bool isDark = false;
        if (CurrentBackgroundType == BackgroundType.FixedPicture && BGTexture is not null)
            Show(BGTexture, Color.White, shouldUpdateNow);
        if (CurrentBackgroundType == BackgroundType.FixedColor)
        {
            var handler = ColorPickersManager.Instance.BackgroundPickerColorHandler;
            Show(null, handler.CurrentColor, shouldUpdateNow);
            GridManager.Instance.MatchBackground(handler.CurrentColor);
            handler.SetCreationNameColor(handler.CurrentColor);
            isDark = ColorHelpers.Average(handler.CurrentColor) < DarkLimit;
        }
        UpdateCamera();
        ButtonHelpers.Instance.SetBlackAndWhiteColor(!isDark);
        UIDrawerManager.Instance.UpdateTextureColor(isDark);
    }

    /// <summary>Puts a picture or a colour on the preview and, if asked, behind the creation.</summary>
    public void Show(Texture? texture, Color color, bool shouldUpdateNow)
    {
        (BackgroundSample.Texture, BackgroundSample.Color) = (texture, color);
        if (!shouldUpdateNow)
            return;
        (shownPicture, shownColor) = (texture, color);
        UpdateCamera();
    }

    /// <summary>The sky, while it shows, covers the background.</summary>
    public void ShowSky(bool isVisible)
    {
        showsSky = isVisible;
        UpdateCamera();
    }

    /// <summary>The name of the picture's copy, as files store it. A whole path would give the player's folders away.</summary>
    public string GetBGPicturePath()
    {
        string path = PictureInLocalSaver.Instance.BgPicturePath;
        return CurrentBackgroundType == BackgroundType.FixedPicture && File.Exists(path) ? Path.GetFileName(path) : "";
    }

    /// <summary>Loads a picture from the game's own folder for that use, whatever folder the name mentions.</summary>
    public bool LoadPicture(string? pictureFilename, PictureOpenType openType)
    {
        if (string.IsNullOrWhiteSpace(pictureFilename))
            Log.Warning("Unexpected null file");
        else if (PictureInLocalSaver.GetPictureLocalPath(pictureFilename, openType, out string path))
            return LoadPictureFromPath(path, openType, true);
        else
            Log.Warning($"GetPictureLocalPath could not get path of '{pictureFilename}'. openType: {openType}");
        return false;
    }

    public bool LoadPictureFromPath(string picturePath, PictureOpenType openType, bool useCachedPictures)
    {
        if (PicturesHelpers.GetTextureFromPath(picturePath, useCachedPictures) is not { } texture)
        {
            Log.Warning($"Warning: in LoadPicture, texture2d is null for '{picturePath}' openType: {openType}");
            return false;
        }
        if (openType == PictureOpenType.ForBackground)
            LoadBGPicture(picturePath, texture);
        else
            (CornerBackground.Texture, cornerTexture, cornerShare) = (texture, texture, 1);
        return true;
    }

    public void SetPictureAndResume(string picturePath, PictureOpenType openType)
    {
        LoadPictureFromPath(picturePath, openType, false);
        OutOfGameActionsManager.Instance.Resume(false);
    }

    /// <summary>Shows less of the corner picture, larger; a negative value shows more.</summary>
    public void ZoomCornerPicture(float value)
    {
        cornerShare = Scalar.Clamp(cornerShare - value, MinCornerShare, 1);
        CornerBackground.Texture = cornerTexture?.Cropped(
            0,
            0,
            Scalar.CeilToInt(cornerTexture.Width * cornerShare),
            Scalar.CeilToInt(cornerTexture.Height * cornerShare)
        );
    }

    /// <summary>A new creation starts without the picture of the one before: it would show, yet not be saved.</summary>
    public void ForgetPicture()
    {
        BGTexture = null;
        PictureInLocalSaver.Instance.ResetBgPath();
    }

    private void LoadBGPicture(string picturePath, Texture texture)
    {
        BGTexture = texture;
        PictureInLocalSaver.Instance.BgPicturePath = picturePath;
        SetBackgroundType(BackgroundType.FixedPicture);
        DataSaver.Instance.SomethingHasChanged();
    }

    private void UpdateCamera()
    {
        bool isSky = showsSky || CurrentBackgroundType == BackgroundType.CrazyBackground;
        var camera = Camera.Main;
        camera.Clear = isSky ? CameraClear.Sky : CameraClear.Color;
        camera.BackgroundColor = shownColor.WithAlpha(1);
        camera.BackgroundPicture = isSky ? null : shownPicture;
    }
}
