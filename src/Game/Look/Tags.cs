using SkiaSharp;

namespace Novaquill.Game.Look;

/// <summary>The small marks that sit on buttons. Each takes the label that the game will keep up to date.</summary>
internal static class Tags
{
    // An inline sprite fills its square to the edges, so the shared coin would touch the first digit.
    private static readonly Sprite PriceCoin = new WithRoomAfter(Art.Coin, Share: 0.16f);

    /// <summary>A red count on its parent's upper right corner. It widens with its text.</summary>
    public static Shape Badge(Label count)
    {
        count.FontSize = 30;
        var badge = new Shape(Palette.Alert, Shape.Round) { OutlineColor = Color.White, OutlineWidth = 3 };
        return Pill(badge, padding: 17, count).Named("Badge").Pinned(Anchor.TopRight, -12, -12);
    }

    /// <summary>A price hanging from its parent's lower edge. Its label writes the coin before the amount.</summary>
    public static Shape Price(Label price)
    {
        price.Tinted(Palette.Ink).FontSize = Sizes.Caption;
        price.Sprites = [PriceCoin];
        return Pill(new Shape(Palette.Card, Shape.Round), padding: 16, price).Named("Price").Pinned(Anchor.Bottom, 0, -10);
    }

    /// <summary>A tick on a green disc, for something won.</summary>
    public static Shape Done(float size) =>
        new Shape(Palette.GoDeep, Shape.Round) { OutlineColor = Color.White, OutlineWidth = size / 16 }
            .Named("Done").Sized(size).Holding(Art.Picture(Icons.Check, size * 0.6f));

    /// <summary>Makes a shape as wide as its content.</summary>
    public static Shape Pill(Shape pill, float padding, params ReadOnlySpan<ISceneNode> content)
    {
        var row = new HorizontalLayout
        {
            Spacing = 6,
            Alignment = Anchor.Center,
            Padding = new Padding(Left: padding, Top: 0, Right: padding, Bottom: 0),
        };

        return pill.Sized(52).With(row, new FitToContent { Width = true }).Holding(content);
    }

    /// <summary>A picture with empty room to its right, a share of its own width.</summary>
    private sealed record WithRoomAfter(Sprite Source, float Share) : Sprite
    {
        public override Vector2 NativeSize => Source.NativeSize * new Vector2(1 + Share, 1);

        public override void Paint(SKCanvas canvas, SKSize size) =>
            Source.Paint(canvas, new SKSize(size.Width / (1 + Share), size.Height));
    }
}
