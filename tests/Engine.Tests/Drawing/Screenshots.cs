using SkiaSharp;

namespace Novaquill.Engine.Tests.Drawing;

/// <summary>What a window shows, drawn as the real window draws it: only when something has changed.</summary>
internal static class Screenshots
{
    public static byte[] Take(SKSurface window, Viewport viewport)
    {
        if (Renderer.NeedsDraw) Renderer.Update(window, viewport);
        return PixelsOf(window);
    }

    /// <summary>The window's pixels as they are, whether or not something has changed since.</summary>
    public static byte[] PixelsOf(SKSurface window)
    {
        using var pixels = window.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
