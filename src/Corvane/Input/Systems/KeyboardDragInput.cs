namespace Corvane.Input.Systems;

/// <summary>Four keys that stand for a drag of some pixels; not while the block editor covers the view they would move.</summary>
public sealed class KeyboardDragInput(Key left, Key right, Key up, Key down, Func<float> pixels) : MyInput
{
    public override bool IsPointer => false;

    public override bool IsPressed() =>
        (Keyboard.IsHeld(left) || Keyboard.IsHeld(right) || Keyboard.IsHeld(up) || Keyboard.IsHeld(down))
        && !UiFocus.IsTyping
        && !DominosMB.IsUIProgShown
        && !KeyboardShortCuter.IsShiftPressed()
        && !KeyboardShortCuter.IsControlOrCommandPressed();

    protected override Vector2 GetPressedPosition() => ScreenHelper.ScreenLeftMiddlePositionV2();

    protected override Vector2 GetGrossAmount() => new Vector2(Axis(left, right), Axis(down, up)) * pixels();

    private static int Axis(Key negative, Key positive) =>
        (Keyboard.IsHeld(positive) ? 1 : 0) - (Keyboard.IsHeld(negative) ? 1 : 0);
}
