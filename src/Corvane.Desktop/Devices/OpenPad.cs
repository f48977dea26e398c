/*
 * Ties one open SDL gamepad to one engine pad until it is disposed of. PadEvents passes in button
 * changes and asks for the axes to be read when one has moved. Rumble runs the other way: the
 * engine's callback only stores the motor strengths, and KeepRumbling sends them to SDL, so
 * nothing shakes until that is called.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Corvane.Desktop.Devices;

/// <summary>One plugged-in pad and the engine's <see cref="Gamepad"/> that stands for it.</summary>
internal sealed unsafe class OpenPad : IDisposable
{
    /// <summary>
    /// The share of a trigger's full travel beyond which it counts as a pressed button.
    /// </summary>
    private const float TriggerPressed = 0.3f;

    /// <summary>A rumble is renewed every frame, so it dies away by itself should the game stall.</summary>
    private const uint RumbleMilliseconds = 250;

    private readonly SDL_Gamepad* _handle;
    private readonly Gamepad _pad;
    private (ushort Low, ushort High) _motors;
    /// <summary>
    /// Whether the last call sent a strength above zero, in which case one more call is needed to
    /// send the zeros that stop the motors.
    /// </summary>
    private bool _isRumbling;

    /// <summary>
    /// Takes over the open handle, which Dispose closes.
    /// </summary>
    public OpenPad(SDL_Gamepad* handle)
    {
        _handle = handle;
        // Strengths from 0 to 1 are scaled to SDL's 16-bit range: 0.5 becomes 32767.
        _pad = Input.ConnectPad(
            SDL_GetGamepadName(handle) ?? "Gamepad",
            (low, high) => _motors = ((ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue))
        );
    }

    private static InputDevices Input => InputDevices.Current;

    public void SetButton(SDL_GamepadButton button, bool isDown)
    {
        if (Translate(button) is { } known)
            Input.SetPadButton(_pad, known, isDown);
    }

    public void ReadAxes()
    {
        Input.SetPadSticks(
            _pad,
            Stick(SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY),
            Stick(SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY)
        );
        Input.SetPadButton(_pad, PadButton.LeftTrigger, Axis(SDL_GAMEPAD_AXIS_LEFT_TRIGGER) > TriggerPressed);
        Input.SetPadButton(_pad, PadButton.RightTrigger, Axis(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) > TriggerPressed);
    }

    public void KeepRumbling()
    {
        // Without the focus the strengths count as zero, but _motors keeps its values, so a rumble
        // still wanted resumes when the focus returns.
        var (low, high) = Runtime.HasFocus ? _motors : default;
        if (_isRumbling || low > 0 || high > 0)
            SDL_RumbleGamepad(_handle, low, high, RumbleMilliseconds);
        _isRumbling = low > 0 || high > 0;
    }

    public void Dispose()
    {
        Input.DisconnectPad(_pad);
        SDL_CloseGamepad(_handle);
    }

    /// <summary>
    /// Null marks a button that the engine has no use for, and SetButton then ignores it.
    /// </summary>
    private static PadButton? Translate(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
            SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
            SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
            SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
            SDL_GAMEPAD_BUTTON_START => PadButton.Start,
            SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
            SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
            _ => null,
        };

    /// <summary>
    /// SDL's vertical axis grows downwards, so it is negated to make a push up positive.
    /// </summary>
    private Vector2 Stick(SDL_GamepadAxis across, SDL_GamepadAxis down) => new(Axis(across), -Axis(down));

    /// <summary>
    /// Scales to about -1 to 1 for a stick and 0 to 1 for a trigger.
    /// </summary>
    private float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(_handle, axis) / (float)short.MaxValue;
}
