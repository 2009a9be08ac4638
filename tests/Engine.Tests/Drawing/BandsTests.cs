/*
 * Compares a moving scene drawn in one band with the same frame drawn in two, three or four. The
 * scene mixes shadows, rotation, a mask, text and a blur, and its parts move so that they lie
 * differently across the bands from frame to frame. Bands.Most and Blur.SourceEnabled are static,
 * so Dispose puts them back for the tests that follow.
 */
namespace Novaquill.Engine.Tests.Drawing;

public sealed class BandsTests : StageTest
{
    private static readonly Viewport Window = new(540, 960);

    /// <summary>
    /// Read before any test changes it, so that Dispose can restore it.
    /// </summary>
    private readonly int _most = Bands.Most;

    public BandsTests() => Blur.SourceEnabled = true;

    public override void Dispose()
    {
        Blur.SourceEnabled = false;
        Bands.Most = _most;
        base.Dispose();
    }

    // Resampled and shadowed edges may round differently, by a few levels; a band drawn wrong or not at all shows.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_picture_drawn_on_several_cores_is_the_one_drawn_on_one(int bands)
    {
        Root.Add(new Shape(Color.Rgb(0x203060)).Stretched());
        Root.Add(new Shape(Color.Rgb(0xffd040)) { Radius = 120, Shadow = new(Color.White, 60, 40) }.Sized(700, 900));
        Root.Add(new Shape(Color.Rgb(0x40c0ff)).Sized(400)).RotateTo(360, 2).Loop();
        var window = Root.Add(new Shape(Color.White.WithAlpha(0.5f)).Sized(800, 600)).With(new Mask { Radius = 60 });
        window.Add(new Shape(Color.Rgb(0xff4060)).Sized(300)).MoveXTo(400, 1);
        Root.Add(new Label("Every band draws its own rows") { FontSize = 64 }.Sized(1000, 200)).MoveYTo(-500, 1);
        var frost = Stage.Current.Add(new Canvas { OverridesSorting = true, Order = 1 }).Object;
        frost.Add(new Blur { Alpha = 0.7f }.Sized(900, 700).Pinned(Anchor.Center, 0, 500));

        for (var frame = 0; frame < 20; frame++)
        {
            RunFrames();
            // No frame runs between the two drawings, so both show the scene at the same moment.
            var (whole, banded) = (DrawnIn(bands: 1), DrawnIn(bands));
            var differences = Enumerable.Range(0, whole.Length).Where(i => whole[i] != banded[i]).ToArray();

            // At most one byte in a thousand may differ, and by no more than 16 levels, so a
            // missing or shifted band fails on either count.
            Assert.InRange(differences.Length, 0, whole.Length / 1000);
            Assert.All(differences, i => Assert.InRange(Math.Abs(whole[i] - banded[i]), 0, 16));
        }
    }

    private static byte[] DrawnIn(int bands)
    {
        Bands.Most = bands;
        using var window = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);
        Renderer.Draw(window, Window);
        return Screenshots.PixelsOf(window);
    }
}
