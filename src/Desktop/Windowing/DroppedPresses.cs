using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Novaquill.Desktop.Windowing;

/// <summary>
/// SDL keeps its own record of which buttons are down, and on X11 a release that happens while the window is hidden never
/// reaches it. It then takes the next press of that button for no change and drops it, so the first drag after the window is
/// back would go unheard. X's own event shows each press before SDL reads it, and one that SDL's record has down already is
/// posted here as an event of its own, in its place among the others.
/// </summary>
internal static unsafe partial class DroppedPresses
{
    private const string X11 = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int GenericEvent = 35;
    private const int InputButtonPress = 4;
    private const int MostButtons = 3;
    private const int MappedButtons = 255;

    private static nint _display;
    private static int _inputExtension = -1;
    private static SDL_WindowID _window;

    /// <summary>The kind of the events that stand for dropped presses, with a button event's fields; none until watched.</summary>
    public static SDL_EventType Kind { get; private set; }

    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;

        _display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (_display == 0) return;

        if (XQueryExtension(_display, "XInputExtension", out var opcode, out _, out _) != 0) _inputExtension = opcode;
        _window = SDL_GetWindowID(window);
        Kind = (SDL_EventType)SDL_RegisterEvents(1);
        if (Kind != 0) SDL_SetX11EventHook(&OnEvent, 0);
    }

    public static void Stop()
    {
        if (Kind != 0) SDL_SetX11EventHook(null, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint userData, nint happening)
    {
        if (DroppedPressOf((XButtonEvent*)happening) is var (button, x, y))
        {
            SDL_Event press = default;
            press.button = new SDL_MouseButtonEvent
            {
                type = Kind,
                windowID = _window,
                button = (byte)button,
                down = true,
                clicks = 1,
                x = x,
                y = y,
            };
            SDL_PushEvent(&press);
        }

        return true;
    }

    /// <summary>A press of a button that SDL's record has down already.</summary>
    private static (int Button, float X, float Y)? DroppedPressOf(XButtonEvent* happening)
    {
        if (happening->Type == ButtonPress)
            return IsHeldBySdl((int)happening->Button) ? ((int)happening->Button, happening->X, happening->Y) : null;

        // Each press comes from the device itself and then from the pointer that it moves. The first is the one that SDL
        // reads, and this sees it before SDL does, so SDL's record still tells whether it will take the press for new.
        var cookie = (XGenericEventCookie*)happening;
        if (cookie->Type != GenericEvent || cookie->Extension != _inputExtension || cookie->EventType != InputButtonPress)
            return null;

        var device = cookie->Data;
        if (device is null || device->DeviceId != device->SourceId || HeldBySdl == 0) return null;

        var button = Mapped(device->Detail);
        return IsHeldBySdl(button) ? (button, (float)device->EventX, (float)device->EventY) : null;
    }

    private static uint HeldBySdl => (uint)SDL_GetMouseState(null, null) & ((1u << MostButtons) - 1);

    private static bool IsHeldBySdl(int button) => button is >= 1 and <= MostButtons && (HeldBySdl & (1u << (button - 1))) != 0;

    // A device's own events number its buttons before the player's mapping, which a left-handed mouse swaps.
    private static int Mapped(int button)
    {
        var mapping = stackalloc byte[MappedButtons];
        var count = Math.Min(XGetPointerMapping(_display, mapping, MappedButtons), MappedButtons);
        return button >= 1 && button <= count ? mapping[button - 1] : button;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, byte* mapping, int count);

    [StructLayout(LayoutKind.Sequential)]
    private struct XButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window, Root, Subwindow, Time;
        public int X, Y, RootX, RootY;
        public uint State, Button;
        public int SameScreen;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public XDeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XDeviceEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId, SourceId, Detail;
        public nuint Root, Event, Child;
        public double RootX, RootY, EventX, EventY;
    }
}
