/*
 * Turns SDL's events into calls on the engine's App, Pointer and Keyboard. FrameLoop calls Pump
 * before it runs a frame, so the frame sees the input that has queued up since the last one. Mouse
 * positions pass through GameWindow.ToScreen on the way, and changes to the window mark its
 * picture stale. Copying goes the other way, from the engine's clipboard event to SDL.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Novaquill.Desktop.Windowing;

/// <summary>Tells the engine what the player does to the window, and shares the clipboard. A finger is a mouse.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly GameWindow _window;

    public WindowEvents(GameWindow window)
    {
        _window = window;
        // The event is static, so the handler stays attached until Dispose removes it.
        Clipboard.Copied += Copy;
    }

    public bool IsMinimized { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    public void Dispose() => Clipboard.Copied -= Copy;

    private static void Copy(string text) => SDL_SetClipboardText(text);

    private static void OnKey(SDL_KeyboardEvent press)
    {
        var isCommand = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        switch (press.key)
        {
            // Stands before the repeat case, so that holding the key goes on deleting; the keys
            // below act once for each press.
            case SDL_Keycode.SDLK_BACKSPACE: Keyboard.Press(Key.Backspace); break;
            case var _ when press.repeat: break;
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK: Keyboard.Press(Key.Escape); break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER: Keyboard.Press(Key.Enter); break;
            case SDL_Keycode.SDLK_SPACE: Keyboard.Press(Key.Space); break;
            case SDL_Keycode.SDLK_D: Keyboard.Press(Key.D); break;
            // Pasted text goes in as if typed. Without Ctrl or the GUI key, V does nothing here,
            // and its letter comes as a text input event.
            case SDL_Keycode.SDLK_V when isCommand: Keyboard.Type(SDL_GetClipboardText() ?? ""); break;
        }
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED: App.QuitRequested = true; break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: App.SetFocus(false); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !App.IsPaused: App.SetFocus(true); break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN: SetMinimized(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN: SetMinimized(false); break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: _window.Invalidate(); break;
            case SDL_EVENT_MOUSE_MOTION: Pointer.Move(_window.ToScreen(happening.motion.x, happening.motion.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: OnButton(happening.button); break;
            // The kind is registered at run time, so it cannot be a constant pattern. Such an
            // event carries a button event's fields and is handled like a real press.
            case var kind when kind == DroppedPresses.Kind: OnButton(happening.button); break;
            case SDL_EVENT_MOUSE_WHEEL: Pointer.Scroll(happening.wheel.y); break;
            case SDL_EVENT_KEY_DOWN: OnKey(happening.key); break;
            case SDL_EVENT_TEXT_INPUT: Keyboard.Type(happening.text.GetText() ?? ""); break;
        }
    }

    private void SetMinimized(bool isMinimized)
    {
        // Minimizing and hiding may both be reported for one change, and the game should hear of
        // it once.
        if (IsMinimized == isMinimized) return;

        IsMinimized = isMinimized;
        App.SetPaused(isMinimized);
        // FrameLoop draws nothing while minimized, so the mark lasts until the window is back and
        // then forces a whole redraw.
        _window.Invalidate();
    }

    private void OnButton(SDL_MouseButtonEvent click)
    {
        PointerButton? which = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        // Other buttons, such as a mouse's side buttons, are ignored and do not move the pointer
        // either.
        if (which is not { } button) return;

        // A finger lands without having moved there.
        Pointer.Move(_window.ToScreen(click.x, click.y));
        if (click.down) Pointer.Press(button);
        else Pointer.Release(button);
    }
}
