/*
 * Keeps a flag that says a press on the scene is waiting for its release. Mouse and touch input
 * both raise it through PlayPauseOnPressedInitialise, which ignores presses that come too soon
 * after the last one accepted or after the speed slider moved.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>Notes a press on the scene while a lesson is on screen; a press alone never pauses it.</summary>
public sealed class ClickDuringAnimationHandler
{
    private const float MinDelayBetweenPauses = 0.4f;

    /// <summary>
    /// Negative infinity makes the first press pass the delay test, whatever the time.
    /// </summary>
    private float lastTimePauseUnpause = float.NegativeInfinity;
    private bool initAnimationPauseOnButtonRelease;

    public static ClickDuringAnimationHandler Instance => field ??= new();

    public bool IsPauseAwaitingRelease => initAnimationPauseOnButtonRelease;

    public void HandleClickDuringAnimation(Vector2 screenPosition)
    {
        if (Mouse.IsHeld() && !ClickChecker.Instance.IsOnUI(screenPosition))
            PlayPauseOnPressedInitialise();
        else
            initAnimationPauseOnButtonRelease = false;
    }

    public void HandleTouchDuringAnimation(IReadOnlyList<Vector2> touches)
    {
        // Only the first finger is tested; one on the interface leaves the flag as it was.
        if (touches.Count > 0 && !ClickChecker.Instance.IsOnUI(touches[0]))
            PlayPauseOnPressedInitialise();
        else if (touches.Count == 0)
            initAnimationPauseOnButtonRelease = false;
    }

    public void PlayPauseOnPressedInitialise()
    {
        // After a press accepted at 10.0, one at 10.3 is ignored and one at 10.5 can count.
        float now = GameTime.Now;
        float lastSlider = SceneParts.Get<AnimationControllerMB>().LastUpdateSliderTime;
        if (
            now - lastTimePauseUnpause > MinDelayBetweenPauses
            && now - lastSlider > Constants.DurationWithNoActionAfterUpdateAnimationSpeedSlider
        )
        {
            lastTimePauseUnpause = now;
            initAnimationPauseOnButtonRelease = true;
        }
    }

    public void PlayPauseOnReleaseExecute() => initAnimationPauseOnButtonRelease = false;
}
