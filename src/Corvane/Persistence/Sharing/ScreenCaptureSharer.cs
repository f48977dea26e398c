namespace Corvane.Persistence.Sharing;

/// <summary>Shares a picture by showing its file, from where the player can send it on.</summary>
public sealed class ScreenCaptureSharer
{
    public static ScreenCaptureSharer Instance => field ??= new();

    /// <summary>The file of the picture on the share screen; null when it has none.</summary>
    public static string? PicturePath { get; set; }

    public void ShareScreenShot(Texture picture)
    {
        var path = PicturePath;
        if (!File.Exists(path) && !SaveTextureInGallery.TrySave(picture, out path))
        {
            MessagesManager.Instance.DisplayOutOfMemoryOrNoAccessMessage();
            return;
        }
        PicturePath = path;
        Log.Guard(() => Runtime.Host.ShowFile(path));
    }

    public void AccessGalleryToGetPictureToShare() => PicturePicker.Open(OnPictureSelected);

    public void OnPictureSelected(string path)
    {
        if (PicturesHelpers.GetTextureFromPath(path, true) is not { } picture)
        {
            Log.Error("texture not found");
            return;
        }
        PicturePath = path;
        ScreenshotSamplePicManager.Instance.SetScreenshotPicture(picture);
        ScenesManager.Instance.RedirectTo(SceneType.ShareScreenshot, false);
    }
}
