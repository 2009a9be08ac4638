namespace Novaquill.Game.Look;

/// <summary>The surfaces that things lie on.</summary>
internal static class Cards
{
    public const float HeaderHeight = 160;

    /// <summary>A light card that stops the pointer.</summary>
    public static Shape Plain() => new Shape(Palette.Card, Sizes.CardRadius) { TakesHits = true }.Named("Card");

    /// <summary>A dark translucent panel, for the sky.</summary>
    public static Shape Glass(float radius = Sizes.CardRadius) =>
        new Shape(Palette.Glass, radius) { OutlineColor = Palette.GlassEdge, OutlineWidth = 3 }.Named("Glass");

    /// <summary>A tinted area set into a card.</summary>
    public static Shape Well() => new Shape(Palette.Well, 32).Named("Well");

    public static Shape Divider() => new Shape(Palette.Rule).Named("Divider").Sized(0, 3);

    /// <summary>The point of a speech bubble: a small card on its corner, to pin half over the bubble's edge.</summary>
    public static Shape Tail() => new Shape(Palette.Card, 8).Sized(48).Rotated(45);

    /// <summary>Dims the whole screen and stops the pointer.</summary>
    public static Shape Scrim() => new Shape(Palette.Scrim) { TakesHits = true }.Named("Scrim").Stretched();

    /// <summary>A card's coloured top, with its title and perhaps a close button.</summary>
    public static Shape Header(Label title, Button? close = null)
    {
        var header =
            new Shape(Palette.Primary.Lighter(0.14f), Sizes.CardRadius) { Gradient = Palette.Shading, SquareBottom = true };
        header.Named("Header").Across(Anchor.Top, HeaderHeight)
            .Holding(title.Tinted(Color.White).Shrinking().Stretched(140, 20, 140, 20));
        return close is null ? header : header.Holding(close.At(Anchor.Right, -Sizes.Margin));
    }

    /// <summary>A card with a header and a column of rows, as tall as they need. A row without a width gets the card's.</summary>
    public static Shape Popup(string title, ReadOnlySpan<ISceneNode> rows, Button? close = null) =>
        Popup(Texts.Heading(title), rows, close);

    /// <inheritdoc cref="Popup(string, ReadOnlySpan{ISceneNode}, Button?)"/>
    public static Shape Popup(Label title, ReadOnlySpan<ISceneNode> rows, Button? close = null)
    {
        const float Edge = Sizes.CardPadding;
        var column = new VerticalLayout
        {
            Spacing = 36,
            Alignment = Anchor.Top,
            Padding = new Padding(Left: Edge, Top: HeaderHeight + Edge, Right: Edge, Bottom: Edge),
        };

        return Plain().Sized(Sizes.CardWidth, 0).With(column, new FitToContent { Height = true })
            .Holding(Header(title, close).With(new LayoutElement { Ignore = true }))
            .Holding(rows);
    }

    /// <summary>A row of a card: an icon, a text and, at its right end, a switch or an arrow.</summary>
    public static Shape Row(Sprite icon, Label text, ISceneNode? trailing = null)
    {
        var row = Well().Sized(0, 128).Holding(
            Art.Picture(icon, 60).Tinted(Palette.Primary).At(Anchor.Left, Sizes.Margin),
            text.Tinted(Palette.Ink).Aligned(Anchor.Left).Shrinking().Stretched(128, 0, 190, 0));
        return trailing is null ? row : row.Holding(trailing.At(Anchor.Right, -28));
    }
}
