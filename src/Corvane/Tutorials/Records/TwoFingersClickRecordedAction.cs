namespace Corvane.Tutorials.Records;

/// <summary>A pinch or a two-finger pan, each finger as a share of the screen.</summary>
public sealed class TwoFingersClickRecordedAction(
    Vector2 normalizedPosition0,
    Vector2 normalizedPosition1,
    ActionType actionType,
    Vector2 amount
) : RecordedAction(RecordedType.TwoFingersClicks, 0, actionType)
{
    // A pinch replayed at its full strength zooms far more than the author's fingers did on the screen.
    private const float PinchReplayDivider = 3;
    private const float FingerSize = 0.75f;

    public Vector2 NormalizedPosition0 { get; } = normalizedPosition0;
    public Vector2 NormalizedPosition1 { get; } = normalizedPosition1;
    public Vector2 Amount { get; } = amount;

    /// <summary>Moves the hand a little off the middle of the fingers, so that it hides neither.</summary>
    public Vector2 PanExtraShift { get; } = new(0.1f, 0.1f);

    public override string ToString() =>
        $"TwoFingersClickRecordedAction {base.ToString()} Click NormalizedPosition0: "
        + $"{GraphicObjectsToString.VectorToString(NormalizedPosition0, "0.0")} NormalizedPosition1: "
        + $"{GraphicObjectsToString.VectorToString(NormalizedPosition1, "0.0")} Amount: {Amount}";

    public override bool GetNormalizedPosition(out Vector2 normalizedPosition, out bool isRightThumb)
    {
        isRightThumb = true;
        normalizedPosition = LessonView.ToWindow((NormalizedPosition0 + NormalizedPosition1) / 2) + PanExtraShift;
        if (!Vector3Helpers.IsNan(normalizedPosition))
            return true;
        Log.Info($"normalizedPosition is Nan: {normalizedPosition}");
        return false;
    }

    public override void Play()
    {
        var handlers = ToolModesManager.Instance.CurrentToolMode.Handlers;
        switch (ActionType)
        {
            case ActionType.Pan:
                MouseAnimator.Instance.DisplayHandDoubleTap();
                var pan = handlers.DoubleDragSetter.TwoFingersDragModeHandler;
                pan.ExecuteX(Amount.X);
                pan.ExecuteY(Amount.Y);
                break;
            case ActionType.Pinch:
                var hand = MouseAnimator.Instance.HandMB;
                PlaceFinger(hand.GetFinger(0), LessonView.ToWindow(NormalizedPosition0));
                PlaceFinger(hand.GetFinger(1), LessonView.ToWindow(NormalizedPosition1));
                MouseAnimator.Instance.DisplayHandTransparent();
                hand.ResizeFinger(0, FingerSize);
                handlers.PinchSetter.PinchModeHandler.ExecuteXY(Amount.X / PinchReplayDivider);
                break;
        }
    }

    private static void PlaceFinger(UiImage finger, Vector2 normalizedPosition)
    {
        var rect = finger.Rect;
        var size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = normalizedPosition;
        rect.AnchoredPosition = Vector2.Zero;
        rect.Size = size;
    }
}
