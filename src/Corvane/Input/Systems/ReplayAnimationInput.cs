namespace Corvane.Input.Systems;

/// <summary>A pointer that a help animation presses and moves.</summary>
public sealed class ReplayAnimationInput : MyInput
{
    private bool isPressed;
    private bool isStartDragging;
    private Vector2 screenPosition;

    public override bool IsStartDragging => isStartDragging;

    public override bool IsPressed() => isPressed;

    public override void PostAssignmentAction() => ResetStartDragging();

    public void SetIsPressed(bool pressed)
    {
        isPressed = pressed;
        isStartDragging |= pressed;
    }

    public void SetPosition(Vector2 position) => screenPosition = position;

    public void ResetStartDragging() => isStartDragging = false;

    protected override Vector2 GetPressedPosition() => screenPosition;

    // A lesson's own amount steps carry the movement; the press only shows where the finger is.
    protected override Vector2 GetGrossAmount() => Vector2.Zero;
}
