namespace Corvane.Input.Systems;

/// <summary>The mouse on one half of the screen. A press keeps its half's drag wherever it goes; held across the middle, it starts the other half's drag there too.</summary>
public sealed class MouseDragInput(bool isLeft) : MyInput
{
    // A finger also reads as the mouse button, but the touch system speaks for it.
    public override bool IsPressed() =>
        Mouse.IsHeld() && !ClickChecker.IsTouchActive && (IsDragging || IsOnOwnHalf(Mouse.Position));

    protected override Vector2 GetPressedPosition() => Mouse.Position;

    private bool IsOnOwnHalf(Vector2 position) => (position.X < Screen.Width / 2f) == isLeft;
}
