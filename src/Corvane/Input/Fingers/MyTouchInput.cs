namespace Corvane.Input.Fingers;

/// <summary>An input that follows one finger.</summary>
public sealed class MyTouchInput : MyInput
{
    /// <summary>How far a finger can jump between frames, as a share of the screen, and still be the same finger.</summary>
    private const float SameFingerReach = 0.2f;

    private int? touchIndex;

    public override bool IsPressed() => touchIndex is not null;

    public void Follow(int index) => touchIndex = index;

    public void Release() => touchIndex = null;

    public float DistanceTo(int index) => Vector2.Distance(TouchAccessor.GetTouchPosition(index), LastPressedPosition);

    public bool Matches(int index) =>
        IsPressed() && DistanceTo(index) < SameFingerReach * ScreenOrientationC.ScreenSideAverageSize;

    protected override Vector2 GetPressedPosition() => TouchAccessor.GetTouchPosition(touchIndex ?? 0);
}
