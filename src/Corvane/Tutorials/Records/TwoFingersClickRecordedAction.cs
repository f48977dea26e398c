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

    // Between the lower finger of a pinch and the lesson's bar, in screen pixels.
    private const float FingerAboveBar = 8;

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
                PlaceFingersClearOfTheBar(
                    hand.GetFinger(0),
                    hand.GetFinger(1),
                    LessonView.ToWindow(NormalizedPosition0),
                    LessonView.ToWindow(NormalizedPosition1)
                );
                MouseAnimator.Instance.DisplayHandTransparent();
                hand.ResizeFinger(0, FingerSize);
                handlers.PinchSetter.PinchModeHandler.ExecuteXY(Amount.X / PinchReplayDivider);
                break;
        }
    }

    /// <summary>
    /// The fingers of a long pinch spread apart from its middle as far as the recording's touches, which at the bottom
    /// of a low window is over the lesson's bar, where the lower one would seem to press its pause: both spread no
    /// further than keeps the lower one above the bar.
    /// </summary>
    private static void PlaceFingersClearOfTheBar(UiImage lower, UiImage upper, Vector2 lowerAt, Vector2 upperAt)
    {
        PlaceFinger(lower, lowerAt);
        PlaceFinger(upper, upperAt);
        var bar = SceneParts.Get<AnimationControllerMB>().AnimationPlayingInfoBoxRectTransform;
        if (bar is null || !bar.Owner.IsActiveInHierarchy)
            return;
        var overlap = Math.Max(Overlap(lower), Overlap(upper));
        if (overlap <= 0)
            return;
        var half = (upperAt - lowerAt) / 2;
        var spread = (half * Screen.Size).Length();
        if (spread <= 0)
            return;
        var kept = Math.Max(0, 1 - (overlap + FingerAboveBar) / spread);
        var middle = (lowerAt + upperAt) / 2;
        PlaceFinger(lower, middle - half * kept);
        PlaceFinger(upper, middle + half * kept);

        float Overlap(UiImage finger) => finger.Rect.ScreenRect.Intersection(bar.ScreenRect).Height;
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
