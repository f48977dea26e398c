/*
 * Shows one localised tip at a time in the level's help area, either for a short while or until
 * something hides it. Each Display method pairs a localisation key with a duration and hands both
 * to DisplayText, which sets the text and then the hiding. The text and its timer live in
 * PuzzleVisualsManagerMB, not here, so callers can create a new texter for each call.
 */
namespace Corvane.Colors.Game.Guidance;

/// <summary>The colour game's short tips, in the help area at the top of the level.</summary>
public sealed class ColorTutorialTexter
{
    public const string InitialKey = "ColorTutoInitial";
    public const string PickAnotherColorKey = "ColorTutoPickThisColor";
    public const string DragColorButtonsKey = "ColorTutoDragColors";
    public const string RotateViewKey = "ColorTutoRotateView";
    public const string GoUpPanDownKey = "ColorTutoGoUp";
    public const string GoDownPanUpKey = "ColorTutoGoDown";
    public const string HighlighterButtonKey = "ColorTutoHighlighter";
    public const string ZoomInKey = "ColorTutoZoomIn";
    public const string ZoomOutKey = "ColorTutoZoomOut";
    public const string WheelZoomInKey = "ColorTutoWheelZoomIn";
    public const string WheelZoomOutKey = "ColorTutoWheelZoomOut";
    public const string WrongColorKey = "ColorTutoWrongColor";
    public const string RememberYouCanZoomKey = "ColorTutoRememberZoom";
    public const string NoNeedToReclickKey = "ColorTutoNoNeedToReclick";

    // A tip that stays is given a duration past any that hides.
    private const float StaysLimit = 10000;
    private const float ShortTip = 3;

    private static PuzzleVisualsManagerMB Visuals => PuzzleManager.Instance.PuzzleVisualsManagerMB;

    /// <summary>
    /// A duration of 3 starts the timed hiding; float.MaxValue, or anything from StaysLimit up,
    /// cancels it instead, so that a timer left by an earlier short tip cannot close this one.
    /// </summary>
    public void DisplayText(string key, float autoHideDuration)
    {
        Visuals.DisplayHelpText(LocalizationManager.Instance.GetLocalizedValue(key));
        if (autoHideDuration < StaysLimit)
            Visuals.AutoHideText(autoHideDuration);
        else
            Visuals.CancelAutoHide();
    }

    /// <summary>
    /// Tips shown with float.MaxValue depend on this call to go away, which is why
    /// ColorTutorialManager makes it after a right paint, a colour switch or a move of the view.
    /// </summary>
    public void HideHelpText() => Visuals.HideHelpText();

    public void DisplayInitialText() => DisplayText(InitialKey, float.MaxValue);

    public void DisplayPickAnotherColorText() => DisplayText(PickAnotherColorKey, ShortTip);

    public void DisplayDragTheColorButtonsVertically() => DisplayText(DragColorButtonsKey, float.MaxValue);

    public void DisplayRotateView() => DisplayText(RotateViewKey, ShortTip);

    public void DisplayGoUpPanDown() => DisplayText(GoUpPanDownKey, float.MaxValue);

    public void DisplayGoDownPanUp() => DisplayText(GoDownPanUpKey, float.MaxValue);

    public void DisplayHighlighterButtonText() => DisplayText(HighlighterButtonKey, ShortTip);

    // A child at a mouse zooms with its wheel: fingers to spread or pinch would only puzzle them.
    public void DisplayZoomInText() => DisplayText(Mouse.IsTouch ? ZoomInKey : WheelZoomInKey, ShortTip);

    public void DisplayZoomOutText() => DisplayText(Mouse.IsTouch ? ZoomOutKey : WheelZoomOutKey, ShortTip);

    /// <summary>
    /// ColorTutorialManager shows this while NbConsecutiveFailures is below 3, and the zoom
    /// reminder from 3 on.
    /// </summary>
    public void DisplayWrongColor() => DisplayText(WrongColorKey, ShortTip);

    public void DisplayRememberYouCanZoom() => DisplayText(RememberYouCanZoomKey, ShortTip);

    public void DisplayNoNeedToReclickSelectedColor() => DisplayText(NoNeedToReclickKey, ShortTip);
}
