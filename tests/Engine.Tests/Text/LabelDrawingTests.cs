/*
 * Draws labels on an off-screen surface and judges them by the pixels, or by what drawing costs.
 * Ink draws the stage, picks the pixels that match a colour and returns their bounds in screen
 * units, which the tests compare with the layout that the label reports. The other tests call the
 * renderer directly, to see that an unchanged label causes no work and that malformed markup still
 * gives finite positions.
 */
using SkiaSharp;

namespace Novaquill.Engine.Tests.Text;

public sealed class LabelDrawingTests : StageTest
{
    private static readonly Viewport Window = new(540, 960);

    private readonly SKSurface _surface = Renderer.NewSurface(Window.WindowWidth, Window.WindowHeight);

    public override void Dispose()
    {
        _surface.Dispose();
        // Comes last because the base class asserts that no exception was caught, and a failure
        // there would leave the surface undisposed.
        base.Dispose();
    }

    [Theory]
    [InlineData(FontWeight.SemiBold)]
    [InlineData(FontWeight.Black)]
    public void A_centred_capital_has_its_ink_in_the_middle(FontWeight weight)
    {
        Root.Add(new Label("H") { FontSize = 200, Weight = weight }.Sized(220));

        // H is symmetric, so the middle of its ink should be the middle of the letter. The
        // threshold leaves out the faint pixels at its edges.
        Assert.InRange(Vector2.Distance(Ink(pixel => pixel.Red > 128).Center, Screen.Size / 2), 0, 2);
    }

    [Fact]
    public void Colours_sprites_and_shadows_are_drawn_in_their_places()
    {
        var label = Root.Add(new Label("<sprite index=0>H<color=#F00>H</color>") { FontSize = 120 });
        label.Sprites = [Sprite.Load("art/coin.svg")];
        label.Shadow = new Shadow(new Color(0, 0, 1), Blur: 4, Drop: 200);

        var red = Ink(pixel => pixel == SKColors.Red);
        // A sprite takes no place in the plain text, so index 1 is the second H, the red one.
        Assert.True(label.CharacterRect(1).Contains(label.Object.FromScreen(red.Center)));
        // The coin's yellowish pixels must end well to the left of the red letter, which leaves
        // room for the first H between them.
        Assert.True(Ink(pixel => pixel is { Red: > 200, Green: > 150, Blue: < 100 }).Max.X < red.X - 80);
        // Y grows upwards, so a shadow dropped by 200 has its centre at a Y smaller by 200. Asking
        // for no red at all keeps the other letters out of the match.
        Assert.Equal(red.Center.Y - 200, Ink(pixel => pixel is { Blue: > 128, Red: 0 }).Center.Y, 3f);
    }

    [Fact]
    public void A_steady_label_asks_for_no_picture_and_allocates_nothing()
    {
        const string Text = "<sprite=0> <b>150</b> <u>coins</u> ★";
        var label = Root.Add(new Label(Text) { Shadow = new Shadow(Color.Black, 8), Sprites = [Sprite.Load("art/coin.svg")] });
        // Two drawings and a frame come before the measurement, so that work done only once is not
        // counted.
        Renderer.Draw(_surface, Window);
        RunFrames();
        label.Text = Text;
        Renderer.Draw(_surface, Window);

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Text = Text;
        // Read before Draw, which may change it.
        var needsDraw = Renderer.NeedsDraw;
        Renderer.Draw(_surface, Window);

        Assert.Equal((false, 0), (needsDraw, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void Any_jumble_of_tags_is_drawn_without_a_fault()
    {
        string[] pieces =
        [
            "<b>", "</b>", "<i>", "<u>", "</u>", "<size=0>", "<size=-99>", "<size=300%>", "</size>", "<color=", "</color>",
            "<link=a>", "<sprite=-1>", "<sprite=99>", "<", ">", "\"", "\n", " ", "word", "★", "😀", "\u0301", "\r",
        ];
        var random = new Random(1);
        var label = Root.Add(new Label { MinFontSize = 0, Ellipsis = true, Shadow = new Shadow(Color.White, 4) });
        for (var i = 0; i < 300; i++)
        {
            // Zero to eleven pieces are joined, so the text can be empty, and the first
            // character's rectangle must be finite even then.
            label.Text = string.Concat(random.GetItems(pieces, random.Next(12)));
            // Widths of 0, 60 or 120 meet heights of 0, 30 or 60, with wrapping in every second
            // round.
            label.Sized(random.Next(3) * 60, random.Next(3) * 30).Wrap = i % 2 == 0;
            Renderer.Draw(_surface, Window);

            Assert.True(float.IsFinite(label.CharacterRect(0).X), label.Text);
        }
    }

    /// <summary>The bounds, on the screen, of the pixels that match.</summary>
    private Rect Ink(Func<SKColor, bool> matches)
    {
        Renderer.Draw(_surface, Window);
        using var picture = _surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(picture);
        // Pixels are stored row by row, so in a bitmap 540 wide index 1085 is column 5 of row 2.
        // The added half gives the middle of the pixel.
        var points = bitmap.Pixels.Index()
            .Where(pixel => matches(pixel.Item))
            .Select(pixel => Window.ToScreen(new Vector2(pixel.Index % bitmap.Width + 0.5f, pixel.Index / bitmap.Width + 0.5f)))
            .ToList();
        // Aggregate throws on an empty list, so a test fails here if no pixel matches.
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
