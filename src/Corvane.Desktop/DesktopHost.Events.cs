/*
 * Empties the SDL event queue once a frame, offering each event to the window switch, then to
 * pointers, keys and pads. DesktopApp calls PollEvents before Runtime.RunFrame, so the frame works
 * with the input and size gathered here.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

internal sealed unsafe partial class DesktopHost
{
    /// <summary>Tells the engine everything that has happened to the window and the devices since the last frame.</summary>
    public void PollEvents()
    {
        _keys.FollowTypingArea();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            HandleWindowEvent(happening.Type);
            _pointers.Handle(happening);
            _keys.Handle(happening);
            _pads.Handle(happening);
        }
        _pads.KeepRumbling();
        _motion.Update();
        // Comes after the loop, so that a resize just handled reaches Screen before the frame
        // runs.
        ReportSize();
    }

    private static void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.QuitAfterInput();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(false);
                break;
        }
    }
}
