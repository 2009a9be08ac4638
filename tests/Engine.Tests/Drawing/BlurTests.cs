using SkiaSharp;

namespace Novaquill.Engine.Tests.Drawing;

public sealed class BlurTests : StageTest
{
    private static readonly Viewport Window = new(270, 480);

    public BlurTests() => Blur.SourceEnabled = true;

    public override void Dispose()
    {
        Blur.SourceEnabled = false;
        base.Dispose();
    }

    [Fact]
    public void What_changes_beneath_a_see_through_blur_shows_through_it_at_once()
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Root.Add(new Shape(Color.Rgb(0x2040a0)).Stretched());
        var covered = Root.Add(new Shape(Color.Rgb(0xffd040)).Sized(300, 500));
        Stage.Current.Add(new Canvas { OverridesSorting = true, Order = 1 }).Object.Add(new Blur { Alpha = 0.7f }.Stretched());
        Show(window);
        Show(window);
        var before = Screenshots.PixelsOf(window);

        covered.Color = Color.Rgb(0x40ff40);
        Show(window);

        Assert.NotEqual(before, Screenshots.PixelsOf(window));
    }

    [Fact]
    public void A_sharp_edge_beneath_a_blur_shows_soft()
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Root.Add(new Shape(Color.Black).Stretched());
        Root.Add(new Shape(Color.White).Sized(540, 1920).Pinned(Anchor.Center, -270, 0));
        Stage.Current.Add(new Canvas { OverridesSorting = true, Order = 1 }).Object.Add(new Blur().Stretched());
        Show(window);
        Show(window);

        using var pixels = window.PeekPixels();
        Assert.All([-3, 0, 3], x => Assert.InRange(pixels.GetPixelColor(Window.WindowWidth / 2 + x, 240).Red, 40, 215));
    }

    private static byte[] Show(SKSurface window)
    {
        RunFrames();
        return Screenshots.Take(window, Window);
    }
}
