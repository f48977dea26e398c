namespace Corvane.Engine.Inputs;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    /// <summary>The text that was typed in this frame.</summary>
    public static string TypedText => InputDevices.Current.TypedText;

    /// <summary>The text that an input method is still composing.</summary>
    public static string Composition => InputDevices.Current.Composition;

    /// <summary>
    /// Where on the screen the player is typing, in pixels; null while no field has the focus. Text arrives only while
    /// it is set, so that an input method does not swallow the keys that steer.
    /// </summary>
    public static Rect? TypingArea { get; set; }

    /// <summary>The keys that went down or repeated in this frame, in order.</summary>
    public static IReadOnlyList<Key> Strokes => InputDevices.Current.Strokes;

    /// <summary>Whether any key is down.</summary>
    public static bool IsAnyHeld => InputDevices.Current.Keys.Held.Count > 0;

    /// <summary>The left and right arrows, or A and D, as −1, 0 or 1.</summary>
    public static float HorizontalAxis => Either(Key.Right, Key.D) - Either(Key.Left, Key.A);

    /// <summary>The down and up arrows, or S and W, as −1, 0 or 1.</summary>
    public static float VerticalAxis => Either(Key.Up, Key.W) - Either(Key.Down, Key.S);

    /// <summary>Whether a key is down.</summary>
    public static bool IsHeld(Key key) => InputDevices.Current.Keys.IsHeld(key);

    /// <summary>Whether a key went down in this frame.</summary>
    public static bool WasPressed(Key key) => InputDevices.Current.Keys.WasPressed(key);

    /// <summary>Whether the key went up this frame.</summary>
    public static bool WasReleased(Key key) => InputDevices.Current.Keys.WasReleased(key);

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
