/*
 * Requests a square thumbnail capture under the creation's own name, with no follow-up action but
 * a return to the game; auto-saves are passed over.
 */
namespace Corvane.Persistence.Thumbnails;

/// <summary>Takes a new thumbnail of the open creation.</summary>
public static class CreatePictureSaver
{
    public static void CreateCreationPicture(string creationFilename)
    {
        if (!FileNames.IsAutoSave(creationFilename))
            ScreenShotManager.Instance.CaptureScreenshot(
                false,
                SceneType.InGame,
                isSquared: true,
                shouldUpdateModelsList: false,
                PostAction.NoAction,
                creationFilename,
                isCreatingHighResPicture: false
            );
    }

    /// <summary>
    /// True as long as the current creation's panel has no picture to show.
    /// </summary>
    public static bool WillNeedRedirect() =>
        ScenesManager.Instance.CurrentCreationScene.CreationPicture.Texture is null;
}
