/*
 * Builds the mini store's object tree and wires the classes that run it. The parts come first,
 * since the factory, animations, layout and initializer all work on the same instance of them. The
 * finished canvas carries the layout, the initializer and the panel, and it is the initializer
 * that later fills in the icons. The sizes given here are starting values, which the layout
 * replaces when the store opens.
 */
using Novaquill.Game.Advertising.CrossPromotion.Panels;
using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Advertising.CrossPromotion.MiniStore;

/// <summary>The mini store's card. Its frame hangs around the icon area, whose size is set at each opening.</summary>
internal static class MiniStoreLayout
{
    private const float HeaderGap = 36;
    private const float FootHeight = 96;

    /// <summary>
    /// Without the expand method, a landscape store with more than nine icons uses the scrolling
    /// row instead of the arrows.
    /// </summary>
    public static UiMiniStoreIconsPanel Build(SceneObject root) => Build(root, Screen.Size, useExpandMethod: false);

    public static UiMiniStoreIconsPanel Build(SceneObject root, Vector2 screenSize, bool useExpandMethod)
    {
        var parts = BuildParts(screenSize, useExpandMethod);
        // The canvas and the panel share this group, so the panel can switch the input of the
        // whole store.
        var raycaster = new CanvasGroup();
        var factory = new UiMiniStoreIconsPanelFactory(parts, Icon);
        var animations = new UiMiniStoreIconsPanelAnimations(parts, factory);
        var layout = new UiMiniStoreIconsPanelLayout(parts, factory, animations);
        var initializer = new UiMiniStoreIconsPanelInitializer(parts, factory, layout);

        var canvas = root.Add(Canvases.Create(Depth.MiniStore));
        // The layout finds the panel through its own object, so both have to be attached to this
        // canvas.
        return canvas.Holding(parts.Background, parts.Content, parts.ContentLandscape, parts.ContentPortrait)
            .With(raycaster, layout, initializer)
            .Attach(new UiMiniStoreIconsPanel(parts, canvas, raycaster, animations, initializer));
    }

    private static MiniStoreParts BuildParts(Vector2 screenSize, bool useExpandMethod)
    {
        // Each of the two frames holds its own tap-to-close button, and the panel listens to both.
        var (close, tapToClose, tapToCloseLandscape) = (Buttons.Close(), TapToClose(), TapToClose());
        var (expand, shrink) = (Arrow("Expand", 0), Arrow("Shrink", 180));
        var row = new HorizontalLayout { Padding = new Padding(Sizes.Margin, 0) };
        var scroll = new ScrollView(row, Axis.Horizontal).Stretched();
        return new MiniStoreParts
        {
            ScreenSize = screenSize,
            UseExpandMethod = useExpandMethod,
            Grid = new GridLayout().Named("Content").Sized(864, 600).Holding(Frame(tapToClose, close).Holding(expand, shrink)),
            Row = row,
            Scroll = scroll,
            ContentLandscape = new SceneObject("ContentLandscape").Holding(Frame(tapToCloseLandscape), scroll).Inactive(),
            ContentPortrait = new GridLayout().Named("ContentPortrait").Inactive().Object,
            Background = Cards.Scrim().Object,
            Close = close,
            TapToClose = tapToClose,
            TapToCloseLandscape = tapToCloseLandscape,
            ExpandArrow = expand,
            ShrinkArrow = shrink,
        };
    }

    /// <summary>
    /// Negative insets push the frame outwards: 28 at the sides, the header and its gap above, and
    /// 96 below. Ignore keeps the grid from treating the frame as one of its icon cells.
    /// </summary>
    private static Shape Frame(Button tapToClose, Button? close = null) =>
        Cards.Plain().Stretched(-28, -Cards.HeaderHeight - HeaderGap, -28, -FootHeight).With(new LayoutElement { Ignore = true })
            .Holding(
                Cards.Header(Texts.Heading("MoreGames".L()), close),
                Texts.Caption("SampleApps".L()).Tinted(Palette.SoftInk).Pinned(Anchor.Bottom, 0, 68),
                tapToClose);

    /// <summary>
    /// Anchored at its parent's bottom but pivoted at its own top, the button hangs below the icon
    /// area.
    /// </summary>
    private static Button TapToClose() =>
        new Button().Named("TapToClose").Sized(864, 180).Pinned(Anchor.Bottom).Pivoted(Anchor.Top).With(new HitArea());

    /// <summary>
    /// Both arrows use the same downward glyph, turned by 180 degrees for shrinking. They start
    /// inactive, and the layout shows one at a time.
    /// </summary>
    private static Button Arrow(string name, float degrees) =>
        Buttons.Glyph(name, Icons.Down, Palette.Primary).Pinned(Anchor.BottomRight, -80, 50).Rotated(degrees).Inactive();

    private static UiMiniStoreAppIconButton Icon()
    {
        var parts = AppIconParts.Build();
        return parts.Button.Attach(new UiMiniStoreAppIconButton(parts));
    }
}
