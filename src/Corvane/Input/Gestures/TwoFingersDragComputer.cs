/*
 * Keeps one shared flag, IsPanning, that starts when two close fingers move alike and then holds,
 * however they move, until they part, lift or turn into a pinch, or ResetIsPanning is called.
 * ComputeValues only reads the flag, so IsDoingFunc has to run first in the frame.
 */
namespace Corvane.Input.Gestures;

/// <summary>Recognises and measures a pan: two fingers, close together, that move alike.</summary>
public static class TwoFingersDragComputer
{
    private const float MaxGapShare = 0.3f;
    private const float MinMovementDifference = 0.05f;
    private const float MaxMovementDifference = 7;

    public static bool IsPanning { get; private set; }

    private static float ScreenCoeff => ScreenOrientationC.ScreenSizeProportionCoeff;

    public static void ResetIsPanning() => IsPanning = false;

    /// <summary>Looks for a pan; to be called once a frame.</summary>
    public static bool IsDoingFunc()
    {
        // Returns without touching the flag, so a pan under way outlives the view's glide.
        if (ViewCenterManager.Instance.IsLerping)
            return false;

        var clicks = ClickChecker.Instance;
        // With a coefficient of 1 on a 1000 by 800 screen, the fingers may be at most 240 pixels
        // apart.
        if (
            InputSystemManager.Instance.IsPinching
            || !clicks.IsAtLeast2Touches()
            || !clicks.TryGetTwoTouches(out var touchZero, out var touchOne)
            || Vector2.Distance(touchZero.Position, touchOne.Position)
                > ScreenCoeff * MaxGapShare * Math.Min(Screen.Width, Screen.Height)
        )
        {
            ResetIsPanning();
            return false;
        }

        var difference = Vector2.Abs(touchZero.Delta - touchOne.Delta) / ScreenCoeff;
        // One axis is enough to start: deltas (10, 4) and (8, 4) differ by 2 in X. Testing the
        // flag first makes the dragging end once per pan.
        if (!IsPanning && (IsAlike(difference.X) || IsAlike(difference.Y)))
        {
            IsPanning = true;
            InputSystemManager.Instance.ForceEndOfDragging();
        }

        return IsPanning;
    }

    public static bool ComputeValues(out float xDiff, out float yDiff, out float xyDiff)
    {
        // The amounts run against the first finger: a delta of (6, -2) gives -6, 2 and a mean of
        // -2.
        var moved = IsPanning ? -ClickChecker.Instance.GetTouch(0).Delta : Vector2.Zero;
        (xDiff, yDiff, xyDiff) = (moved.X, moved.Y, (moved.X + moved.Y) / 2);
        return IsPanning;
    }

    private static bool IsAlike(float difference) => difference is > MinMovementDifference and < MaxMovementDifference;
}
