namespace Corvane.Persistence.Thumbnails;

/// <summary>Writes one thumbnail of a pass, and starts the next.</summary>
public sealed class ToFileTextureSaverThenCreateNext(
    bool isModel,
    SceneType sceneToRedirect,
    List<string> creationFilenames,
    int index
) : IOnTextureExecutor
{
    public void Execute(Texture texture)
    {
        var saver = new ToFileTextureSaver(
            isModel,
            sceneToRedirect,
            shouldUpdateModelsList: true,
            PostAction.NoAction,
            creationFilenames[index],
            isCreatingHighResPicture: false
        );
        // The pass must reach its end, where the player's creation comes back.
        Log.Guard(() => saver.Execute(texture));
        SmallPicturesBuilder.Instance.BuildElementAndTakeScreenshotContinueWithNext(
            isModel,
            creationFilenames,
            index + 1
        );
    }
}
