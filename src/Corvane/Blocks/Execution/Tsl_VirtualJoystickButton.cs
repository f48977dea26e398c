namespace Corvane.Blocks.Execution;

/// <summary>One button of the editor's joystick: pressed from the moment it is touched until it is let go.</summary>
public sealed class Tsl_VirtualJoystickButton : UiButton
{
    public bool isPressed;

    protected override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        isPressed = true;
    }

    protected override void OnPointerUp(UiPointer pointer)
    {
        base.OnPointerUp(pointer);
        isPressed = false;
    }

    protected override void OnDisable() => isPressed = false;
}
