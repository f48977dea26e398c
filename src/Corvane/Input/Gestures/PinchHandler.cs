/*
 * Feeds a mode along the dominant axis only, which also means a pinch leaves open menus alone, and
 * notes each pinch frame for a help animation as two finger positions relative to the screen.
 */
namespace Corvane.Input.Gestures;

/// <summary>Feeds a mode with the pinch.</summary>
public sealed class PinchHandler : TouchInputsModeHandler
{
    public PinchHandler()
        : base(new PinchValues()) => ExecuteOnlyStronger = true;

    protected override void Record()
    {
        if (!ClickChecker.Instance.TryGetTwoTouches(out var lower, out var upper))
            return;

        // From here on, lower holds the smaller Y, whichever finger touched first.
        if (upper.Position.Y < lower.Position.Y)
            (lower, upper) = (upper, lower);
        AnimationStepsRecorder.Instance.Record2FingersAction(
            ActionType.Pinch,
            lower.Position / Screen.Size,
            upper.Position / Screen.Size,
            new Vector2(TouchInputValues.IncreaseSinceLastFrameXY, 0)
        );
    }
}
