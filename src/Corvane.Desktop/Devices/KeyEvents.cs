/*
 * Feeds SDL's keyboard events to the engine and tells SDL where the player is typing. Handle turns
 * an event into a key state, finished text or the composition still being edited. FollowTypingArea
 * works by polling: it compares the engine's typing area with the one it saw last and calls SDL
 * only after a change, so it costs little to call often.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Corvane.Desktop.Devices;

/// <summary>Passes keys, typed text and an input method's composition to the engine.</summary>
internal sealed unsafe class KeyEvents(GameWindow window)
{
    /// <summary>
    /// The area last acted on, or null while no field takes text.
    /// </summary>
    private Rect? _typingArea;

    private static InputDevices Input => InputDevices.Current;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Keys that Translate does not know stop here, but the text they type still
                // arrives through its own event.
                if (Translate(happening.key.key) is var key and not Key.None)
                    Input.SetKey(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TypeText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.SetComposition(happening.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Starts and stops text input as fields gain and lose the focus, with the candidate list beside the field.</summary>
    public void FollowTypingArea()
    {
        if (_typingArea == Keyboard.TypingArea)
            return;
        _typingArea = Keyboard.TypingArea;
        if (_typingArea is not { } area)
        {
            SDL3.SDL_StopTextInput(window.Handle);
            // Clears a half-finished composition, which would otherwise stay with the engine after
            // the field has lost the focus.
            Input.SetComposition("");
            return;
        }
        // The engine measures y upwards from the bottom in pixels, SDL downwards from the top in
        // points. On a screen 1000 high, an area at y = 100 that is 40 high has its top at 1000 -
        // 100 - 40 = 860, which is 430 points at 2 pixels each.
        var points =
            new Vector4(area.X, Screen.Height - area.Y - area.Height, area.Width, area.Height) / window.PixelsPerPoint;
        var place = new SDL_Rect
        {
            x = (int)points.X,
            y = (int)points.Y,
            w = (int)points.Z,
            h = (int)points.W,
        };
        SDL3.SDL_SetTextInputArea(window.Handle, &place, 0);
        // When the focus moves straight from one field to another, text input is already active
        // and only its area changes.
        if (!SDL3.SDL_TextInputActive(window.Handle))
            SDL3.SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// The ranges rely on both enumerations numbering these keys without gaps: SDLK_C lies 2 after
    /// SDLK_A and gives Key.A + 2. The keypad's 0 has a case of its own because SDL numbers it
    /// after the 9.
    /// </summary>
    private static Key Translate(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(code - SDLK_KP_1),
            >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
            SDLK_KP_0 => Key.Keypad0,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_SPACE => Key.Space,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
            SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
            SDLK_LSHIFT => Key.Shift,
            // The engine holds Shift too while the right one is down.
            SDLK_RSHIFT => Key.RightShift,
            SDLK_LCTRL or SDLK_RCTRL => Key.Control,
            SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
            SDLK_LALT or SDLK_RALT => Key.Alt,
            _ => Key.None,
        };
}
