using System.Collections;

namespace Corvane.Persistence.Screenshots;

/// <summary>Takes pictures of the scene: puts the editing aids away, waits for a frame, and puts everything back.</summary>
public sealed partial class ScreenshotButtonsHandler : Component
{
    private const float WaitAfterScreenShotDurationInSecond = 1.1f;

    private readonly Queue<(IOnTextureExecutor Executor, bool IsSquared)> waiting = [];

    /// <summary>True while a capture is being set up.</summary>
    public static bool IsPreparingScreenshooting { get; private set; }

    /// <summary>True from the moment that the aids are put away until they are back.</summary>
    public static bool IsTakingScreenShot { get; set; }

    /// <summary>True during the frame that is photographed.</summary>
    public static bool IsScreenShooting { get; private set; }

    public bool HideUIDuringScreenshot { get; set; }
    public bool IsGeneratingFor1Language { get; set; } = true;
    public LanguageType TestedLanguageType { get; set; }

    /// <summary>The caption over a store screenshot.</summary>
    public UiText ScreenshotText { get; set; } = null!;
    public SceneObject ScreenshotTextContainerGO { get; set; } = null!;

    private static ScenesManager Panels => ScenesManager.Instance;
    private bool HidesInterface => !Constants.CreateGooglePictures || HideUIDuringScreenshot;

    /// <summary>Takes a picture at the end of this frame, or after the capture that is under way, and hands it over.</summary>
    public void CaptureScreenShot(IOnTextureExecutor executor, bool isSquared)
    {
        if (DataLoader.Instance.IsGeneratingWorld)
            StartRoutine(CaptureOnceBuilt(executor, isSquared));
        else if (IsTakingScreenShot)
            waiting.Enqueue((executor, isSquared));
        else
            StartRoutine(Capture(executor, isSquared));
    }

    /// <summary>Shows a caption for a store screenshot.</summary>
    public void Prepare(string text)
    {
        ScreenshotTextContainerGO.SetActive(true);
        ScreenshotText.Text = text;
    }

    public void End() => ScreenshotTextContainerGO.SetActive(false);

    protected override void OnDisable()
    {
        IsTakingScreenShot = IsScreenShooting = false;
        waiting.Clear();
    }

    // A world is built over many frames, and until then its picture would show bare land.
    private IEnumerator CaptureOnceBuilt(IOnTextureExecutor executor, bool isSquared)
    {
        while (DataLoader.Instance.IsGeneratingWorld)
            yield return Wait.Frame;
        CaptureScreenShot(executor, isSquared);
    }

    // Each step is guarded: the game's queue stands still while a capture runs, so the capture must always reach its end.
    private IEnumerator Capture(IOnTextureExecutor executor, bool isSquared)
    {
        var before = new StateBeforeCapture();
        IsPreparingScreenshooting = true;
        Log.Guard(() => SetUp(before));
        IsPreparingScreenshooting = false;

        IsTakingScreenShot = true;
        Log.Guard(() => HideAids(before));
        yield return Wait.EndOfFrame;

        Texture? picture = null;
        Log.Guard(() => picture = Grab(isSquared));
        IsScreenShooting = false;
        // Leaves the player time to see their new model.
        if (FreeModelsManager.Instance.IsLoadingFirstModel || FreeModelsManager.Instance.IsRewarding)
            yield return Wait.RealSeconds(WaitAfterScreenShotDurationInSecond);

        Log.Guard(() => ShowAids(before));
        if (picture is not null)
            Log.Guard(() => executor.Execute(picture));
        Log.Guard(() => RestoreEditing(before));
        IsTakingScreenShot = false;
        if (before.WasTimeStopped)
            TimeScaleManager.Instance.StopTime();

        if (waiting.TryDequeue(out var next))
            CaptureScreenShot(next.Executor, next.IsSquared);
    }

    private Texture Grab(bool isSquared)
    {
        InfoManager.Instance.HideInfo();
        PopupManager.Instance.HideMessages();
        return ScreenShooter.CaptureScreen(
            isSquared,
            withInterface: !HidesInterface || ScreenshotTextContainerGO.IsActive
        );
    }
}
