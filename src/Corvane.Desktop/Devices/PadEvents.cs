/*
 * Keeps the open pads by their SDL ID and routes each event to the pad it belongs to. Events from
 * a pad that is not open, such as a fifth one, are ignored. KeepRumbling must be called more often
 * than a rumble lasts, or the motors pause in between.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Devices;

/// <summary>Keeps up to four game pads connected to the engine as they are plugged in and pulled out.</summary>
internal sealed unsafe class PadEvents
{
    private const int MostPads = 4;

    private readonly Dictionary<SDL_JoystickID, OpenPad> _pads = [];

    public PadEvents() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                OpenWaitingPads();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when _pads.Remove(happening.gdevice.which, out var pad):
                pad.Dispose();
                // The freed place goes to a pad that was plugged in while all four were taken.
                OpenWaitingPads();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                _pads
                    .GetValueOrDefault(happening.gbutton.which)
                    ?.SetButton(happening.gbutton.Button, happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                _pads.GetValueOrDefault(happening.gaxis.which)?.ReadAxes();
                break;
        }
    }

    public void KeepRumbling()
    {
        foreach (var pad in _pads.Values)
            pad.KeepRumbling();
    }

    private void OpenWaitingPads()
    {
        using var plugged = SDL_GetGamepads();
        for (var i = 0; i < plugged?.Count && _pads.Count < MostPads; i++)
        {
            // A pad already open keeps its OpenPad, and with it its engine pad.
            if (_pads.ContainsKey(plugged[i]))
                continue;
            var handle = SDL_OpenGamepad(plugged[i]);
            // A pad that cannot be opened takes no place and is tried again at the next scan.
            if (handle is not null)
                _pads[plugged[i]] = new OpenPad(handle);
        }
    }
}
