/*
 * Builds the canvas of a small house ad: a button of the ad's own size and corner that holds
 * either the footer's row or the rectangle's card. A click anywhere on it goes to the ad. The "ad"
 * mark is public because the full-window layout shows it too.
 */
using Novaquill.Device.Advertising;
using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Advertising.HouseAds;

/// <summary>A tip in the footer or in the rectangle.</summary>
internal static class BannerLayout
{
    public static SceneObject Build(BannerAd ad, Tip tip)
    {
        var banner = new Button { Feedback = false }.Named($"{ad.Format}Ad").Sized(ad.Size.X, ad.Size.Y)
            .At(Anchor.BottomLeft, ad.Corner.X, ad.Corner.Y)
            .Holding(ad.Format == AdFormat.Footer ? Footer(tip) : Rectangle(tip));
        return Canvases.Create(Depth.Banners).Holding(banner.Bind(ad.Click)).Object;
    }

    /// <summary>The small label by which every ad says what it is.</summary>
    public static Shape Mark() =>
        new Shape(Color.Clear, 10) { OutlineColor = Palette.Starlight.WithAlpha(0.7f), OutlineWidth = 3 }.Sized(64, 44)
            .Holding(Texts.Strong("AdMark".L(), Sizes.Smallest).Tinted(Palette.Starlight).Stretched());

    /// <summary>
    /// The insets of 110 on both sides keep the row clear of the 64 wide mark on the left and still
    /// centred in the footer.
    /// </summary>
    private static Shape Footer(Tip tip) => new Shape(Palette.Night).Stretched().Holding(
        new Shape(Palette.GlassEdge).Across(Anchor.Top, 2),
        Mark().At(Anchor.Left, Sizes.Margin),
        Stacks.Row(20, Art.Picture(tip.Picture, 76), Texts.Caption(tip.Line).Tinted(Palette.Starlight))
            .Stretched(110, 0, 110, 0));

    /// <summary>
    /// The parts are stacked by fixed offsets from the top: the picture ends at 36 + 190 = 226, the
    /// title runs from 240 to 304, and the text starts at 318. Changing one height means moving
    /// what lies below it.
    /// </summary>
    private static Shape Rectangle(Tip tip)
    {
        var text = Texts.Body(tip.Text).Tinted(Palette.Starlight).Aligned(Anchor.Top).Shrinking();
        text.FontSize = 32;
        return Cards.Glass().Stretched().Holding(
            Mark().At(Anchor.TopLeft, 32, -32),
            Art.Picture(tip.Picture, 190).At(Anchor.Top, 0, -36),
            Texts.Strong(tip.Title, 46).Shrinking().Across(Anchor.Top, 64, -240, Sizes.Margin),
            text.Stretched(44, 318, 44, 28));
    }
}
