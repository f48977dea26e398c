namespace Corvane.Persistence.Pictures;

/// <summary>Lets the player pick a background or a corner picture.</summary>
public sealed class PictureSelector
{
    private PictureOpenType openType;

    public static PictureSelector Instance => field ??= new();

    public void OpenSelectPicturesAction(PictureOpenType use)
    {
        openType = use;
        OpenPictureSelector();
    }

    /// <summary>Opens the picker for the same use as last time.</summary>
    public void OpenPictureSelector() => PicturePicker.Open(SaveAndSetGalleryPictureAndResume);

    public void SaveAndSetGalleryPictureAndResume(string path)
    {
        // Tested before the copy, which would replace the creation's present picture.
        if (
            !FileNames.AllowedExtensions.Contains(Path.GetExtension(path).ToLowerInvariant())
            || PicturesHelpers.GetTextureFromPath(path, false) is null
        )
        {
            MessagesManager.Instance.DisplayPictureFileTypeIncorrectMessage();
            return;
        }

        var shown = PictureInLocalSaver.Instance.SavePictureInLocal(path, openType, out var copy) ? copy : path;
        SceneParts.Get<BackgroundManager>().SetPictureAndResume(shown, openType);
        var panels = ScenesManager.Instance;
        if (openType == PictureOpenType.ForBackground)
        {
            panels.BackgroundSelectionScene.SetBgTypeAsPicture();
            return;
        }
        panels.PictureModelSelectionScene.SavePicturePath(shown);
        panels.PictureModelSelectionScene.SetIsModelUsed(true);
        CustomEventSender.Instance.SendUseCornerModelPicture();
    }

    /// <summary>Offers the files of the pictures folder in a list, instead of the system's dialog.</summary>
    public void OldOpenBackgroundCode()
    {
        Log.Info("OldOpenBackgroundCode");
        ScenesManager.Instance.SelectBackgroundPictureScene.LoadPicturesIntoScene(
            BackgroundPicturesAccessor.GetPictureFilesItems()
        );
        ScenesManager.Instance.ShowSelectBackgroundPictureScene();
    }
}
