/*
 * Tests what a blur on a canvas above the scene shows when things beneath it change, when it lies
 * over a hard edge and when it fades in. Show runs a frame and brings the same window surface up
 * to date, and the tests then read pixels from that surface. Softening happens on another thread,
 * so tests that wait for it keep showing frames up to a limit. Blur.SourceEnabled is static, and
 * is on only while a test of this class lives.
 */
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
        // Just one frame is shown after the change, so it has to come through at once, without
        // waiting for a new blurred copy.
        Show(window);

        Assert.NotEqual(before, Screenshots.PixelsOf(window));
    }

    [Fact]
    public void A_sharp_edge_beneath_a_blur_shows_soft()
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        AddSharpEdge();
        Stage.Current.Add(new Canvas { OverridesSorting = true, Order = 1 }).Object.Add(new Blur().Stretched());
        Show(window);
        Show(window);

        using var pixels = window.PeekPixels();
        // Unblurred, the left pixel would be 255 and the right one 0; a soft edge keeps all three
        // in between.
        Assert.All([-3, 0, 3], x => Assert.InRange(pixels.GetPixelColor(Window.WindowWidth / 2 + x, 240).Red, 40, 215));
    }

    [Fact]
    public void A_blur_fading_in_from_nothing_shows_its_copy_once_it_is_softened()
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        AddSharpEdge();
        Stage.Current.Add(new Canvas { OverridesSorting = true, Order = 1 }).Object.Add(new Blur { Alpha = 0.1f }.Stretched());
        Show(window);

        // It is softened on another thread, however busy the machine.
        for (var wait = 0; wait < 200 && BesideTheEdge(window).Red == 0; wait++)
        {
            Thread.Sleep(10);
            Show(window);
        }

        // With alpha 0.1 even pure white would add only about 26, so a faint value is expected.
        Assert.InRange(BesideTheEdge(window).Red, 3, 60);
    }

    [Fact]
    public void A_copy_taken_again_replaces_the_old_one_with_no_sharp_frame_between()
    {
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        var edge = AddSharpEdge();
        Stage.Current.Add(new Canvas { OverridesSorting = true, Order = 1 }).Object.Add(new Blur().Stretched());
        Show(window);
        Show(window);

        edge.Color = Color.Rgb(0x00ff00);
        var seen = new List<SKColor>();
        // Runs for at least one second of frames, then up to 400 until green shows. The list is
        // never empty when its last item is read, because that test is reached only after the
        // first second.
        for (var frame = 0; frame < Time.FramesPerSecond || (frame < 400 && !IsGreen(seen[^1])); frame++)
        {
            // Only the extra frames wait, to give the other thread time.
            if (frame >= Time.FramesPerSecond) Thread.Sleep(5);
            Show(window);
            seen.Add(BesideTheEdge(window));
        }

        // On the black side a sharp picture gives 0 for both channels, while a softened white or
        // green edge lifts at least one, so a low sum betrays a frame without the blur.
        Assert.All(seen, color => Assert.True(color.Red + color.Green > 40, $"A sharp frame: {color}"));
        Assert.True(IsGreen(seen[^1]), $"The change never showed: {seen[^1]}");
    }

    /// <summary>
    /// Little red means that the old white copy is gone, not merely mixed with the new one.
    /// </summary>
    private static bool IsGreen(SKColor color) => color is { Green: > 40, Red: < 10 };

    private Shape AddSharpEdge()
    {
        Root.Add(new Shape(Color.Black).Stretched());
        // 540 wide and centred on -270, so its right edge falls exactly on the centre line.
        return Root.Add(new Shape(Color.White).Sized(540, 1920).Pinned(Anchor.Center, -270, 0));
    }

    private static SKColor BesideTheEdge(SKSurface window)
    {
        using var pixels = window.PeekPixels();
        // Three pixels to the right of the edge, on the black side, where only a blur can bring
        // light.
        return pixels.GetPixelColor(Window.WindowWidth / 2 + 3, 240);
    }

    private static byte[] Show(SKSurface window)
    {
        RunFrames();
        return Screenshots.Take(window, Window);
    }
}
