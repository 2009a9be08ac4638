/*
 * Assembles the strip's scene objects and connects the parts that run it. Build puts a scrolling
 * row inside a card, hands the card's canvas group to the animations, and shares one icon factory
 * between the initializer, which fills it, and the animations, which read its buttons. The panel
 * comes back with an empty row, since the icons are made only when the initializer runs the
 * factory.
 */
using Novaquill.Game.Advertising.CrossPromotion.Panels;

namespace Novaquill.Game.Advertising.CrossPromotion.MoreGames;

/// <summary>The more-games strip: a wide card with one row of icons.</summary>
internal static class MoreGamesLayout
{
    public const float Height = 320;

    public static UiMoreGamesIconsPanel Build(
        SceneObject parent, ClickOperationType defaultOperation, bool iconsWithShadow = true)
    {
        const float Edge = 2 * Sizes.Margin;
        var row = new HorizontalLayout { Spacing = Sizes.Margin, Padding = new Padding(Edge, Sizes.Margin, Edge, Sizes.Margin) };

        // An icon that slides past the card's side is cut by the card's own rounded edge.
        var scroll = new ScrollView(row, Axis.Horizontal).Stretched();
        scroll.Object.Get<Mask>()?.Radius = Sizes.CardRadius;
        var content = Cards.Plain().Stretched().Holding(scroll).Attach(new CanvasGroup());
        // Icon is handed over as a method and not called here, so each icon gets its own button
        // and shadow.
        var factory = new UiMoreGamesIconsPanelFactory(row.Object, Icon);
        var initializer = new UiMoreGamesIconsPanelInitializer(factory, defaultOperation, iconsWithShadow);

        return parent.Add(new SceneObject("MoreGames").Sized(Sizes.CardWidth, Height).Holding(content).With(initializer))
            .Attach(new UiMoreGamesIconsPanel(new UiMoreGamesIconsPanelAnimations(content, scroll, factory), initializer));
    }

    private static UiMoreGamesAppIconButton Icon()
    {
        var parts = AppIconParts.Build();
        parts.Button.Named("MoreGamesApp");
        var shadow = new Shape(Palette.Card, 40) { Shadow = Palette.Lift }.Sized(160).At(Anchor.Top, 0, -10);
        // The button's column would lay the shadow out as a third row; Ignore keeps it out of
        // that, and index 0 puts it before the picture and the name.
        parts.Button.Add(shadow.With(new LayoutElement { Ignore = true })).Object.SiblingIndex = 0;
        return parts.Button.Attach(new UiMoreGamesAppIconButton(parts, shadow));
    }
}
