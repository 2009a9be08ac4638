using SDL;
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Novaquill.Desktop.Windowing;

/// <summary>
/// Draws the game at the display's real resolution, straight into the window's pixels. A huge window, or one of another pixel
/// format, is drawn aside and copied.
/// </summary>
internal sealed unsafe class WindowPicture(SDL_Window* window) : IDisposable
{
    private const float MostPixels = 3840 * 2160;

    private SDL_Surface* _aside;
    private SKSurface? _surface;
    private (nint Pixels, Viewport Viewport) _wrapped;

    /// <summary>Where the screen lies in the pixels that are drawn.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            var share = Math.Min(1, MathF.Sqrt(MostPixels / width / height));
            return new Viewport((int)(width * share), (int)(height * share));
        }
    }

    /// <summary>False if the window was being resized, so that the picture did not reach it.</summary>
    /// <param name="whole">The window may have lost its pixels, so drawing what has changed is not enough.</param>
    public bool Draw(bool whole)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null) return false;

        var viewport = Viewport;
        var isDirect = Fits(shown, viewport);
        var target = isDirect ? shown : Aside(viewport);
        if (target is null) return false;

        var areas = Renderer.Update(Wrap(target, viewport, afresh: whole), viewport);
        if (isDirect) return Show(areas);

        SDL_BlitSurfaceScaled(target, null, shown, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_aside);
    }

    private static bool Fits(SDL_Surface* surface, Viewport viewport) =>
        surface is not null
        && surface->format is SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888
        && new Viewport(surface->w, surface->h) == viewport;

    private bool Show(IReadOnlyList<SKRectI> areas)
    {
        var rects = stackalloc SDL_Rect[areas.Count];
        for (var i = 0; i < areas.Count; i++)
            rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };

        return areas.Count == 0 || SDL_UpdateWindowSurfaceRects(window, rects, areas.Count);
    }

    private SDL_Surface* Aside(Viewport viewport)
    {
        if (Fits(_aside, viewport)) return _aside;

        SDL_DestroySurface(_aside);
        return _aside = SDL_CreateSurface(viewport.WindowWidth, viewport.WindowHeight, SDL_PIXELFORMAT_XRGB8888);
    }

    private SKSurface Wrap(SDL_Surface* target, Viewport viewport, bool afresh)
    {
        if (!afresh && _surface is not null && _wrapped == (target->pixels, viewport)) return _surface;

        _surface?.Dispose();
        _wrapped = (target->pixels, viewport);
        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        return _surface = SKSurface.Create(format, target->pixels, target->pitch);
    }
}
