/*
 * Turns keyboard amounts into pairs of simulated fingers around the pointer and hands them to the
 * recorder; it moves no camera itself. A pinch places the fingers on opposite sides of the
 * pointer, while a pan puts both at one point that drifts with currentShift.
 */
namespace Corvane.Input.Keys;

/// <summary>Records camera moves made with the keyboard as the two-finger gestures of a help animation.</summary>
public sealed class KeyboardCameraRotation : BaseBehaviour
{
    private const int FingerOffset = 50;

    private Vector2 currentShift;

    /// <summary>The pixels by which the simulated fingers are spread.</summary>
    public int PinchMovementHelper { get; set; } = 20;

    public void SimulateRecordPinch(float value)
    {
        // With the helper at 20 the fingers sit at (30, -70) and (-30, 70) from the pointer.
        var offset = new Vector2(FingerOffset - PinchMovementHelper, -FingerOffset - PinchMovementHelper);
        Record(ActionType.Pinch, offset, -offset, new Vector2(value, 0));
    }

    public void SimulateRecordHorizontalPan(float value) => RecordPan(new Vector2(value, 0));

    public void SimulateRecordVerticalPan(float value) => RecordPan(new Vector2(0, value));

    private static void Record(ActionType type, Vector2 firstOffset, Vector2 secondOffset, Vector2 amount)
    {
        // Real touches take precedence, and without a pointer position there is nothing to place
        // the fingers around.
        if (!ClickChecker.IsTouchActive && ClickChecker.Instance.SingleTouchScreenPosition(out var pointer))
            AnimationStepsRecorder.Instance.Record2FingersAction(
                type,
                (pointer + firstOffset) / Screen.Size,
                (pointer + secondOffset) / Screen.Size,
                amount
            );
    }

    private void RecordPan(Vector2 amount)
    {
        // Horizontal and vertical pans share this sum, which grows even when Record then notes
        // nothing.
        currentShift += amount;
        Record(ActionType.Pan, currentShift, currentShift, amount);
    }
}
