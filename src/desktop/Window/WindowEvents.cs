using Quipstrip.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quipstrip.Desktop.Window;

/// <summary>Takes SDL's events to the engine.</summary>
public static unsafe class WindowEvents
{
    /// <summary>Handles every waiting event, and returns false if the player asked to quit.</summary>
    public static bool Pump(this GameWindow window, InputRouter? input = null)
    {
        var staysOpen = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                staysOpen = false;
            else if (input is not null)
                Route(next, window, input);
        }

        return staysOpen;
    }

    /// <summary>Sleeps until an event is waiting, or the time is up.</summary>
    internal static void WaitForAny(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    static void Route(in SDL_Event e, GameWindow window, InputRouter input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToWorld(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.x - e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.CancelPointer();
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when EditKeyOf(e.key) is { } key:
                input.Press(key);
                break;
        }
    }

    static EditKey? EditKeyOf(in SDL_KeyboardEvent press)
    {
        // AltGr, with which some layouts type letters, arrives on Windows as Ctrl and Alt together.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        var isShortcut = (press.mod & command) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => EditKey.Enter,
            SDL_Keycode.SDLK_V when isShortcut => EditKey.Paste,
            SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => EditKey.Paste,
            _ => null,
        };
    }
}
