using Novaquill.Game.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Novaquill.Desktop.Windowing;

/// <summary>The native window: its picture, its cursor and whether it takes text.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Novaquill";
    private const float ShareOfWorkArea = 0.9f;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly WindowPicture _picture;
    private bool _isStale = true;
    private bool _showsHand;
    private bool _takesText;

    /// <param name="wanted">Without it, the window is nearly as high as the desktop allows.</param>
    public GameWindow(WindowSize? wanted)
    {
        var size = wanted is { } asked ? FittedIntoDisplay(asked) : FittingSize();
        _window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        if (_window is null) throw new DisplayException($"{SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest, WindowSize.Smallest);
        DroppedPresses.Watch(_window);
        _picture = new WindowPicture(_window);
        Renderer.Expect(_picture.Viewport);
        Guard.Run(SetIcon);
    }

    private static bool IsWayland => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <exception cref="DisplayException">There is no display.</exception>
    public static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "com.novaquill.game");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL would settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DisplayException($"there is no display ({SDL_GetError()})");

        // On X11 a plain copy to the server is six times as fast as a detour through a texture.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>The point of the game's screen under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        var viewport = _picture.Viewport;
        return viewport.ToScreen(new Vector2(x * viewport.WindowWidth / width, y * viewport.WindowHeight / height));
    }

    /// <summary>Asks for a picture although the game has not changed: the window was resized or uncovered.</summary>
    public void Invalidate() => _isStale = true;

    /// <summary>Brings the window in step with the frame that has just run.</summary>
    public void Update()
    {
        var hasChanged = _isStale || Renderer.NeedsDraw;
        if (hasChanged) _isStale = !_picture.Draw(whole: _isStale);
        if (hasChanged || Pointer.Samples.Count > 0) ShowHand(Pointer.IsOverControl);
        TakeText(Keyboard.IsCaptured);
    }

    public void Dispose()
    {
        DroppedPresses.Stop();
        _picture.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
    }

    private static WindowSize FittingSize()
    {
        SDL_Rect area;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area)
            ? (int)(Math.Min(area.h, area.w * Screen.Height / Screen.Width) * ShareOfWorkArea)
            : Screen.Height / 2;

        // A multiple of 16 gives the screen's shape exactly, with no sliver of margin.
        height -= height % 16;
        return new WindowSize(height * Screen.Width / Screen.Height, height);
    }

    /// <summary>A size that the desktop cannot hold keeps its shape and shrinks to what the window may take by default.</summary>
    private static WindowSize FittedIntoDisplay(WindowSize asked)
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) || (asked.Width <= area.w && asked.Height <= area.h))
            return asked;

        var scale = Math.Min((float)area.w / asked.Width, (float)area.h / asked.Height) * ShareOfWorkArea;
        var size = new WindowSize(Side(asked.Width * scale), Side(asked.Height * scale));
        Log.Info($"The window opens at {size.Width}x{size.Height}: {asked.Width}x{asked.Height} is larger than the desktop's {area.w}x{area.h}.");
        return size;

        static int Side(float length) => Math.Max((int)length, WindowSize.Smallest);
    }

    private void SetIcon()
    {
        var bytes = ContentFolder.ReadBytes("art/app-icon.png");
        var format = SKBitmap.DecodeBounds(bytes).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var pixels = SKBitmap.Decode(bytes, format);
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    private void ShowHand(bool showsHand)
    {
        if (showsHand != _showsHand) SDL_SetCursor(showsHand ? _hand : SDL_GetDefaultCursor());
        _showsHand = showsHand;
    }

    // Only while something listens, because it may bring up an input method or an on-screen keyboard.
    private void TakeText(bool takesText)
    {
        if (takesText && !_takesText) SDL_StartTextInput(_window);
        if (!takesText && _takesText) SDL_StopTextInput(_window);
        _takesText = takesText;
    }
}
