using Novaquill.Game.Hosting;
using SkiaSharp;

namespace Novaquill.Driver.Playing;

/// <summary>Pixels that are kept up to date as a window's are, so that a long run costs what it costs a player.</summary>
internal sealed class DrawnWindow : IDisposable
{
    private readonly Viewport _viewport;
    private readonly SKSurface _pixels;

    public DrawnWindow(WindowSize size)
    {
        GameHost.PrepareToDraw();
        _viewport = new Viewport(size.Width, size.Height);
        _pixels = Renderer.NewSurface(size.Width, size.Height);
    }

    public void RunFrame()
    {
        GameHost.RunFrame();
        if (Renderer.NeedsDraw) Renderer.Update(_pixels, _viewport);
    }

    public void Dispose() => _pixels.Dispose();
}
