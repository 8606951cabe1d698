using Plumora.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Plumora.Desktop.Windowing;

/// <summary>
/// Tells a run what happens at the window. Every press and release gets through, however many a frame brings; a run that
/// is held lets them go.
/// </summary>
sealed unsafe class InputPump(Window window, Run run, Renderer renderer)
{
    public bool IsClosing { get; private set; }

    /// <summary>
    /// Hands on what has happened. For as long as the window is minimised, or the run is held, it sleeps between events.
    /// </summary>
    public void Pump()
    {
        SDL_Event next;
        while ((window.IsMinimized || run.IsHeld) && !IsClosing ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Press(window.ToStage(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Release(window.ToStage(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                run.Input.Move(window.ToStage(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                run.Input.Scroll(window.ToStage(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                run.Input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                run.Input.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                run.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                run.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                run.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when run.IsHeld && renderer.IsVisible:
                // A game that stands still still shows itself where another window has been over it.
                renderer.Present(run.Draw());
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                renderer.DropTextures();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosing = true;
                break;
        }
    }
}
