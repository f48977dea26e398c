namespace Corvane.Engine.Inputs;

/// <summary>The mouse in this frame; the first finger on a touch screen also moves it and holds its primary button.</summary>
public static class Mouse
{
    /// <summary>The pointer in pixels from the bottom left.</summary>
    public static Vector2 Position => InputDevices.Current.Pointer;

    /// <summary>The wheel's notches in this frame; Y is positive away from the player.</summary>
    public static Vector2 Scroll => InputDevices.Current.Scroll;

    /// <summary>Whether a finger, not the mouse, last moved the pointer.</summary>
    public static bool IsTouch => InputDevices.Current.PointerIsTouch;

    /// <summary>Whether a button is down.</summary>
    public static bool IsHeld(MouseButton button = MouseButton.Primary) => InputDevices.Current.Buttons.IsHeld(button);

    /// <summary>Whether a button went down in this frame.</summary>
    public static bool WasPressed(MouseButton button = MouseButton.Primary) =>
        InputDevices.Current.Buttons.WasPressed(button);

    /// <summary>Whether a button went up in this frame.</summary>
    public static bool WasReleased(MouseButton button = MouseButton.Primary) =>
        InputDevices.Current.Buttons.WasReleased(button);
}
