/*
 * Holds the table of driving schemes as delegates that poll the devices when called, so a scheme
 * keeps no input state of its own. Held, Keys and Pad build those delegates, and Axis turns a pair
 * of opposite keys into a number. CustomControllerInputAction walks All on each update, reads Move
 * and the buttons of each scheme that its mask lets through, and takes a null Drift or StartButton
 * as not held.
 */
namespace Corvane.Input.Racing;

/// <summary>One player's way of driving: a set of keys or a pad.</summary>
public sealed record ControlScheme(
    string Name,
    Func<Vector2> Move,
    Func<bool> Respawn,
    Func<bool>? Drift = null,
    Func<bool>? StartButton = null
)
{
    /// <summary>
    /// Order and names both matter: of two equally strong moves the earlier row wins, and Name must
    /// equal BindingMask exactly for a masked player to be heard.
    /// </summary>
    public static readonly IReadOnlyList<ControlScheme> All =
    [
        new("Keyboard1", Keys(Key.W, Key.S, Key.A, Key.D), Held(Key.R), Held(Key.Space)),
        new("Keyboard2", Keys(Key.Up, Key.Down, Key.Left, Key.Right), Held(Key.RightShift)),
        new("Keyboard3", Keys(Key.G, Key.B, Key.V, Key.N), Held(Key.H)),
        new("Keyboard4", Keys(Key.I, Key.K, Key.J, Key.L), Held(Key.O)),
        new(
            "GamePad1",
            Pad(0, PadButton.East, PadButton.South),
            Held(0, PadButton.North),
            Held(0, PadButton.RightShoulder),
            Held(0, PadButton.Start)
        ),
        new("GamePad2", Pad(1, PadButton.Up, PadButton.Down), Held(1, PadButton.Start)),
        new("Joystick", Pad(2, PadButton.LeftShoulder, PadButton.East), Held(2, PadButton.North)),
    ];

    private static Func<bool> Held(Key key) => () => Keyboard.IsHeld(key) && !UiFocus.IsTyping;

    /// <summary>
    /// The pad is looked up by index at each call; an index beyond the list reads as not held.
    /// </summary>
    private static Func<bool> Held(int padIndex, PadButton button) =>
        () => Gamepad.All.ElementAtOrDefault(padIndex)?.IsHeld(button) ?? false;

    /// <summary>
    /// Normalized so that a diagonal is no stronger than a straight move: up and right give (1, 1),
    /// which becomes about (0.71, 0.71).
    /// </summary>
    private static Func<Vector2> Keys(Key up, Key down, Key left, Key right) =>
        () =>
            UiFocus.IsTyping
                ? Vector2.Zero
                : new Vector2(
                    Axis(Keyboard.IsHeld(left), Keyboard.IsHeld(right)),
                    Axis(Keyboard.IsHeld(down), Keyboard.IsHeld(up))
                ).Normalized;

    /// <summary>
    /// Clamped, not normalized, so a half-tilted stick still steers by half: (0.5, 0) stays, while
    /// (1, 1) shrinks to length 1.
    /// </summary>
    private static Func<Vector2> Pad(int padIndex, PadButton up, PadButton down) =>
        () =>
            Gamepad.All.ElementAtOrDefault(padIndex) is { } pad
                ? new Vector2(pad.LeftStick.X, Axis(pad.IsHeld(down), pad.IsHeld(up))).ClampLength(1)
                : Vector2.Zero;

    private static int Axis(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);
}
