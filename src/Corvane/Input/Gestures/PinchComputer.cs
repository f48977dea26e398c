/*
 * Works from the positions and movements of exactly two touches, without keeping state between
 * frames. ComputeValues gives the growth of the gap and, when that is large enough, which finger
 * stayed still.
 */
namespace Corvane.Input.Gestures;

/// <summary>Measures how far two fingers moved apart in this frame.</summary>
public static class PinchComputer
{
    private const float SmallestPinch = 5;
    private const int StillFingerDivisor = 100;

    public static bool IsPinching() => ClickChecker.Instance.IsExactly2Touches();

    public static bool ComputeValues(out OtherType otherType, out float xDiff, out float yDiff, out float xyDiff)
    {
        otherType = OtherType.Undefined;
        xDiff = yDiff = xyDiff = 0;
        if (!IsPinching() || !ClickChecker.Instance.TryGetTwoTouches(out var touchZero, out var touchOne))
            return false;

        var gap = touchZero.Position - touchOne.Position;
        // Each finger's earlier position is its position minus its delta. With x at 500 and 300
        // and deltas of 10 and -5, the gap was 185 and is now 200, so it grew by 15.
        var previousGap = gap - (touchZero.Delta - touchOne.Delta);
        var growth = Vector2.Abs(gap) - Vector2.Abs(previousGap);
        (xDiff, yDiff, xyDiff) = (growth.X, growth.Y, gap.Length() - previousGap.Length());
        // The amounts stay filled in on this false return; only the type remains Undefined.
        if (MathF.Abs(xyDiff) <= SmallestPinch)
            return false;

        otherType = GetOtherType(touchZero, touchOne);
        return true;
    }

    public static OtherType GetOtherType(Touch touchZero, Touch touchOne)
    {
        float first = touchZero.Delta.Length();
        float second = touchOne.Delta.Length();
        // Whole-number division: a shorter side of 1080 gives 10 pixels. Deltas of 10 and 5
        // therefore make a Side2Pinch, as does a tie below the limit.
        int stillLimit = Math.Min(Screen.Width, Screen.Height) / StillFingerDivisor;
        if (MathF.Min(first, second) >= stillLimit)
            return OtherType.CenteredPinch;
        return first < second ? OtherType.Side1Pinch : OtherType.Side2Pinch;
    }
}
