/*
 * Feeds a mode with the amounts of the two-finger pan, on all axes unless ExecuteOnlyStronger is
 * set, and notes each frame's pan for a help animation if two touches can be read.
 */
namespace Corvane.Input.Gestures;

/// <summary>Feeds a mode with the two-finger drag.</summary>
public sealed class TwoFingersDragModeHandler() : TouchInputsModeHandler(new TwoFingersDragValues())
{
    protected override void Record()
    {
        var amount = new Vector2(TouchInputValues.IncreaseSinceLastFrameX, TouchInputValues.IncreaseSinceLastFrameY);
        if (ClickChecker.Instance.TryGetTwoTouches(out var first, out var second))
            AnimationStepsRecorder.Instance.Record2FingersAction(
                ActionType.Pan,
                first.Position / Screen.Size,
                second.Position / Screen.Size,
                amount
            );
    }
}
