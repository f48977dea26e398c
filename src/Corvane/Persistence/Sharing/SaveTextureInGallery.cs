/*
 * Writes a captured texture as a PNG into the gallery album, then presents it on the share screen
 * or as the small sample in the game. Execute shows the picture even when the file could not be
 * written. TrySave only writes, so ScreenCaptureSharer can call it again when the picture being
 * shared has no file.
 */
namespace Corvane.Persistence.Sharing;

/// <summary>Writes a screenshot into the gallery and shows it to the player.</summary>
public sealed class SaveTextureInGallery(bool redirectToShareScreen) : IOnTextureExecutor
{
    public void Execute(Texture texture)
    {
        var isSaved = TrySave(texture, out var path);
        // TrySave fills in the path even on failure, so it is dropped here; a null path makes a
        // later share try the save again.
        ScreenCaptureSharer.PicturePath = isSaved ? path : null;
        ScreenshotSamplePicManager.Instance.DisplayScreenShotSamplePicture(texture);
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Hide3DButtons();
        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();

        if (redirectToShareScreen)
        {
            ScenesManager.Instance.ShowShareScreenshotScene();
            InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        }
        else
        {
            InfoManager.Instance.SetToolInfo(ActionType.ScreenShotTaken);
            InGameUIHandler.Instance.DisplaySamplePic(true);
        }
        // Comes after the screen change, which could otherwise take the message away.
        if (!isSaved)
            MessagesManager.Instance.DisplayOutOfMemoryOrNoAccessMessage();
    }

    internal static bool TrySave(Texture texture, out string path)
    {
        var album = Path.Combine(Runtime.Host.GalleryFolder, FileNameAndLocationManager.GetGalleryFolder());
        path = Path.Combine(album, ScreenshotNameManager.Instance.GetFileName());
        try
        {
            Directory.CreateDirectory(album);
            AtomicFile.Write(path, texture.EncodePng());
            return true;
        }
        catch (Exception e) when (AtomicFile.IsFileFailure(e))
        {
            Log.Error($"Exception during SaveImageToGallery.Exception: {e}");
            return false;
        }
    }
}
