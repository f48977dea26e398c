/*
 * Translates SDL mouse and touch events into calls on the engine's current input devices. The
 * constructor records whether a touch screen is present, and Handle then sends each event to a
 * helper that converts its coordinates. SDL measures y downwards from the top, while the positions
 * handed on here are measured upwards in pixels. The finger table carries state between events, so
 * the events of one touch must arrive in order, beginning with its press.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Devices;

/// <summary>Passes the mouse and the fingers on a touch screen to the engine.</summary>
internal sealed class PointerEvents
{
    private readonly GameWindow _window;
    /// <summary>
    /// Holds the fingers now on a screen, from their press until they lift or are cancelled. The
    /// device is part of the key, so equal finger numbers on two devices stay apart.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingers = [];
    private int _nextFinger;

    public PointerEvents(GameWindow window)
    {
        _window = window;
        using var devices = SDL_GetTouchDevices();
        // When SDL gives no list, the comparison with a null count is false and the loop is
        // skipped.
        for (var i = 0; i < devices?.Count; i++)
            Input.HasTouchScreen |= IsScreen(devices[i]);
    }

    private static InputDevices Input => InputDevices.Current;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(new(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(happening.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(happening.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(happening.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger, TouchPhase.Canceled);
                break;
        }
    }

    /// <summary>A track pad reports fingers too, but they have no place on the screen.</summary>
    private static bool IsScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// With two pixels to a point and a screen 1440 pixels high, a mouse at y = 100 points ends up
    /// at 1440 - 200 = 1240.
    /// </summary>
    private void MoveMouse(float x, float y) =>
        Input.MoveMouse(new(x * _window.PixelsPerPoint, Screen.Height - y * _window.PixelsPerPoint));

    private void Click(in SDL_MouseButtonEvent click)
    {
        MouseButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is null)
            return;
        // The window may have opened or changed size under a mouse that has not moved since.
        if (click.down)
            MoveMouse(click.x, click.y);
        // A release leaves the position as it was, since only a press moves the mouse first.
        Input.SetMouseButton(button.Value, click.down);
    }

    private void Touch(in SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        var finger = (touch.touchID, touch.fingerID);
        // Each press takes a fresh number, so a finger that lifts and returns counts as a new
        // touch.
        if (phase == TouchPhase.Began && IsScreen(touch.touchID))
            _fingers[finger] = _nextFinger++;
        // Fingers on a track pad get no entry at their press, so their later events end here as
        // well.
        if (!_fingers.TryGetValue(finger, out var id))
            return;
        // SDL gives finger positions as fractions of the surface: (0.25, 0.1) on a screen of 1000
        // by 800 becomes (250, 720).
        Input.SetTouch(id, new Vector2(touch.x, 1 - touch.y) * Screen.Size, phase);
        if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            _fingers.Remove(finger);
    }
}
