/*
 * Checks a polyline and a cut-out overlay by the brightness of single pixels and, for the cut-out,
 * by what a hit test finds.
 */
namespace Novaquill.Engine.Tests.Controls;

public sealed class OverlayTests : ControlTest
{
    [Fact]
    public void A_translucent_line_is_even_through_its_joins_and_round_at_its_ends()
    {
        var line = Root.Add(new Polyline { Thickness = 40, Alpha = 0.5f });
        line.SetPoints(new Vector2(-200, 0), Vector2.Zero, new Vector2(50, 50));
        line.SetPoint(^1, new Vector2(0, 200));

        // Half of 255 is about 128. A join blended twice would reach about 191, so the corner at
        // the centre must match the middle of a segment.
        Assert.InRange(BrightnessAt(-100, 0), 120, 135);
        Assert.Equal(BrightnessAt(-100, 0), BrightnessAt(0, 0));
        // The line's end at (0, 200) has a radius of 20: (0, 215) is 15 away and painted, while
        // (18, 218) is about 25 away and only a square end would reach it.
        Assert.Equal((true, false), (BrightnessAt(0, 215) > 0, BrightnessAt(18, 218) > 0));
    }

    [Theory]
    [InlineData(100, 200, true)]
    [InlineData(190, 200, true)]
    [InlineData(300, 200, true)]
    [InlineData(5, 295, false)]
    [InlineData(100, -200, false)]
    public void A_cut_out_shows_and_lets_through_only_what_lies_in_its_holes(int x, int y, bool isOpen)
    {
        var beneath = Root.Add(new Shape(Color.White) { TakesHits = true }.Stretched());
        var (moved, overlapping) = (Root.Add(new SceneObject("Moved").Sized(200)), Root.Add(new SceneObject("Other").Sized(200)));
        var overlay = new CutOut(Color.Black) { Targets = [moved, overlapping], Radius = 60, LetsHitsThroughHoles = true };
        Root.Add(overlay.Stretched());
        // Moved after the overlay was added, so the holes must follow. They span x 0 to 200 and
        // 150 to 350, both y 100 to 300: x 190 lies in both and must stay open, and (5, 295) falls
        // outside the rounded corner.
        moved.AnchoredPosition = new Vector2(100, 200);
        overlapping.AnchoredPosition = new Vector2(250, 200);

        Assert.Equal(isOpen ? 255 : 0, BrightnessAt(x, y));
        Assert.Equal(isOpen, HitTest.ObjectAt(Screen.Size / 2 + new Vector2(x, y)) == beneath.Object);
    }
}
