namespace Corvane.Input.Systems;

/// <summary>The mouse on one half of the screen; a press stays with the half on which it began.</summary>
public sealed class MouseDragInput(bool isLeft) : MyInput
{
    private bool? ownsPress;

    public override bool IsPressed()
    {
        // A finger also reads as the mouse button, but the touch system speaks for it.
        if (!Mouse.IsHeld() || ClickChecker.IsTouchActive)
        {
            ownsPress = null;
            return false;
        }

        ownsPress ??= (Mouse.Position.X < Screen.Width / 2f) == isLeft;
        return ownsPress.Value;
    }

    protected override Vector2 GetPressedPosition() => Mouse.Position;
}
