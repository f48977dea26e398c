/*
 * Gives the number of touches and their positions, in pixels or as shares of the screen, from one
 * source chosen by the build switch.
 */
namespace Corvane.Input.Fingers;

/// <summary>The fingers on the screen or, behind a build switch, the keys Y, U and I standing in for them.</summary>
public static class TouchAccessor
{
    private static readonly Key[] SimulatingKeys = [Key.Y, Key.U, Key.I];

    public static int GetTouchCount() =>
        Constants.IsSimulatingTouchWithKeyboard ? SimulatingKeys.Count(Keyboard.IsHeld) : Touches.Count;

    public static Vector2 GetTouchPosition(int touchIndex)
    {
        // An index past the last touch gives zero, which looks like a finger in the corner, so
        // check the count first.
        if (!Constants.IsSimulatingTouchWithKeyboard)
            return touchIndex < Touches.Count ? Touches.All[touchIndex].Position : Vector2.Zero;

        return SimulatingKeys.FirstOrDefault(Keyboard.IsHeld) switch
        {
            Key.Y => ScreenHelper.ScreenLeftMiddlePositionV2(),
            Key.U => ScreenHelper.ScreenRightMiddlePositionV2(),
            Key.I => ScreenHelper.ScreenRightMiddlePositionV2() + new Vector2(10),
            _ => Vector2.Zero,
        };
    }

    public static Vector2 GetTouchNormalizedPosition(int index)
    {
        // On a 1920 by 1080 screen, (960, 540) becomes (0.5, 0.5); a position that is not a number
        // becomes (1, 1).
        var touchPosition = GetTouchPosition(index);
        return InputGuard.IsNumber(touchPosition, $"touchPosition {index}") ? touchPosition / Screen.Size : Vector2.One;
    }
}
