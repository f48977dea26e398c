/*
 * Builds the saver that is to receive a picture and hands it to the scene's
 * ScreenshotButtonsHandler, which grabs it only at the end of a frame, so these methods return
 * before the picture exists. Gallery, thumbnail and full-size captures are single requests. The
 * store run is a loop spread over several calls: Screenshot queues the languages and starts the
 * first picture, then ScreenshotNextLanguage has to be called once after each picture until it
 * finds the queue empty and puts the caption away.
 */
using System.Globalization;

namespace Corvane.Persistence.Screenshots;

/// <summary>Starts captures: for the gallery, for thumbnails, and for the store's page in every language.</summary>
public sealed class ScreenShotManager
{
    private readonly Queue<LanguageType> languagesLeft = [];
    private int screenshotIndex;

    public static ScreenShotManager Instance => field ??= new();

    /// <summary>Holds the last capture into a file, which a later save writes under the creation's name.</summary>
    public ToFileTextureSaver? ToFileTextureSaver { get; private set; }

    private static ScreenshotButtonsHandler Handler => SceneParts.Get<ScreenshotButtonsHandler>();
    /// <summary>
    /// Milliseconds keep names apart within one second: 14:07:09.042 ends in "_140709042". The
    /// invariant culture keeps the format the same whatever language is set.
    /// </summary>
    private static string TimeStamp => WallClock.Now.ToString("yyyy-MM-dd_HHmmssfff", CultureInfo.InvariantCulture);

    /// <summary>Takes a picture into the gallery.</summary>
    public static void ScreenShot(bool isSquared, bool redirectToShareScreen) =>
        Handler.CaptureScreenShot(new SaveTextureInGallery(redirectToShareScreen), isSquared);

    public void CaptureScreenshot(
        bool fromModels,
        SceneType sceneToRedirect,
        bool isSquared,
        bool shouldUpdateModelsList,
        PostAction postAction,
        string? filename,
        bool isCreatingHighResPicture
    )
    {
        // Set before the picture is taken, so it names the latest request even while that one
        // still waits its turn. Full-size captures do not replace it.
        ToFileTextureSaver = new(
            fromModels,
            sceneToRedirect,
            shouldUpdateModelsList,
            postAction,
            filename,
            isCreatingHighResPicture
        );
        Handler.CaptureScreenShot(ToFileTextureSaver, isSquared);
    }

    /// <summary>Takes a thumbnail and returns to the game.</summary>
    public void ToInGameScreenCapture(bool fromModel, PostAction postAction, string? filename) =>
        CaptureScreenshot(
            fromModel,
            SceneType.InGame,
            isSquared: true,
            shouldUpdateModelsList: true,
            postAction,
            filename,
            isCreatingHighResPicture: false
        );

    /// <summary>Takes the whole window at full size.</summary>
    public void ScreenshotHQ() =>
        Handler.CaptureScreenShot(
            FullSizeSaver($"Screenshot_{TimeStamp}", PostAction.NoAction, null),
            isSquared: false
        );

    /// <summary>Takes the store screenshot with that caption, in one language or in all.</summary>
    public void Screenshot(int captionNumber)
    {
        screenshotIndex = captionNumber;
        // Drops what an interrupted run left behind, which would otherwise be taken with the new
        // caption number.
        languagesLeft.Clear();
        LanguageType[] languages = Handler.IsGeneratingFor1Language
            ? [Handler.TestedLanguageType]
            : Enum.GetValues<LanguageType>();
        // If the tested language is itself "no", nothing is queued and the call below goes
        // straight to the closing steps.
        foreach (var language in languages.Where(language => language != LanguageType.no))
            languagesLeft.Enqueue(language);
        ScreenshotNextLanguage();
    }

    public void ScreenshotNextLanguage()
    {
        if (languagesLeft.TryDequeue(out var language))
        {
            // The caption has to be up before the capture starts: the handler includes the
            // interface in the picture when the caption's container is active.
            Handler.Prepare(ScreenshotTextGetter.GetScreenshotText(language, screenshotIndex));
            Handler.CaptureScreenShot(
                FullSizeSaver($"{screenshotIndex}_{TimeStamp}", PostAction.NextLanguage, language),
                isSquared: false
            );
            return;
        }
        // Reached once the queue is empty. The language ends as en, whatever it was before the
        // run.
        Handler.End();
        LanguageManager.Instance.SetLanguage(LanguageType.en);
    }

    private static ToFileTextureSaver FullSizeSaver(string filename, PostAction postAction, LanguageType? language) =>
        new(
            fromModels: false,
            SceneType.InGame,
            shouldUpdateModelsList: false,
            postAction,
            filename,
            isCreatingHighResPicture: true
        )
        {
            Language = language,
        };
}
