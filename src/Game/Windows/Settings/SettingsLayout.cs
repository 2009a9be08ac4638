/*
 * Puts the settings window together from scene nodes and hands them to a SettingsModal. The
 * shorter Build supplies the game's own entries and calls the longer one, which makes the header,
 * the scrolling list, the layer for sub-panels and the more-games strip. The card and the strip
 * share one safe area, where SettingsCardPlacement sets the card's height and the place of both.
 * Texts and click actions of the header stay empty here, because SettingsTopBar fills them in when
 * an owner takes control.
 */
using Novaquill.Game.Advertising.CrossPromotion.MoreGames;
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Windows.Modals;
using Novaquill.Game.Windows.Prompts;
using Novaquill.Game.Windows.Settings.Entries;
using Novaquill.Game.Windows.Settings.Library;
using Novaquill.Game.Windows.Settings.Rows;

namespace Novaquill.Game.Windows.Settings;

/// <summary>The settings card, and the rows that the game shows on it.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// The card's full height, and its upper limit: SettingsCardPlacement makes the card shorter
    /// when the safe area has too little room.
    /// </summary>
    private const float CardHeight = 1236;
    private const float RowGap = 20;
    private const float StripGap = 24;

    /// <summary>
    /// SettingsModal adds the rows in the order of this list, so moving an entry here moves its
    /// row. The legal page is passed as a function and is not built together with the window.
    /// </summary>
    public static SettingsModal Build(SceneObject root) => Build(root,
    [
        PlayerSettings.Sound,
        PlayerSettings.Vibration,
        new SettingsSubPanelEntry("Legal", () => LegalLayout.Build().Object) { Icon = Icons.Scales },
        new SettingsContactUsEntry { Icon = Icons.Mail },
        new SettingsShareWithFriendsEntry { Icon = Icons.Share },
        new SettingsMoreGamesEntry { Icon = Icons.Games, CustomViewTemplate = SettingsRowLayouts.MoreGames },
        new SettingsApplicationVersionEntry
        {
            CustomViewTemplate = SettingsRowLayouts.Version,
            Alignment = Anchor.Center,
            Color = Palette.SoftInk,
        },
    ]);

    public static SettingsModal Build(SceneObject root, IReadOnlyList<SettingsEntryAbstract> entries)
    {
        var title = Texts.Heading();
        var back = Buttons.Disc("Close", Icons.Previous, Palette.GlassEdge, 88).At(Anchor.Left, Sizes.Margin);
        var secondary = HeaderButton("Close");
        var list = new ScrollView(Rows()) { ScrollbarColor = Palette.FaintInk }.Stretched();
        var entriesBlocker = new HitArea().Stretched().Inactive();
        var subPanels = Stacks.Layer("SubPanels");

        // The blocker stands between the list and the sub-panels, so it can catch the pointer over
        // the rows without covering an open page. The mask leaves out the header and the card's
        // rounded end, which keeps scrolled rows and sliding pages off them.
        var body = new Mask().Stretched(0, Cards.HeaderHeight, 0, Sizes.CardRadius).Holding(list, entriesBlocker, subPanels);
        var card = Cards.Plain().Sized(Sizes.CardWidth, CardHeight).Holding(body, Cards.Header(title, secondary).Holding(back));
        var safeArea = Stacks.Layer("SafeArea", card);
        var moreGames = MoreGamesLayout.Build(safeArea, ClickOperationType.ExternalStore);

        // Below the top bar, with the more-games strip under it: on a full screen the two are centred together.
        safeArea.Attach(new SettingsCardPlacement(card.Object, moreGames.Object, CardHeight, StripGap));
        var parts = new WindowParts(safeArea);

        var canvas = root.Add(Canvases.Create(Depth.Settings)).With(new SafeAreaRectResizer(safeArea));
        var settings = canvas.Add(new SettingsModal(parts, entries)
        {
            EntriesList = list,
            EntriesBlocker = entriesBlocker.Object,
            SubPanelsParentRect = subPanels,
            SettingsTopBar = new SettingsTopBar(title, back, secondary),
            ConfirmationPromptTemplate = PromptLayout.Build,
            ShowTransitionAnimation = TransitionAnimation.SwipeUp,
            HideTransitionAnimation = TransitionAnimation.SwipeDown,
            ShowAnimationDuration = 0.3f,
            EaseInAnimType = Ease.OutCubic,
            EaseOutAnimType = Ease.InCubic,
            IgnoreTimeScale = true,
            ShareCommonBlocker = true,
        });

        // The strip comes and goes whole, with the window's card: icons growing in turn would leave it standing half empty.
        settings.OnBeforeShowEvent += () => moreGames.OpenInternal(immediately: true, unscaled: true);
        // Closed only once the window is hidden, so that the strip is still whole while the card
        // swipes down.
        settings.OnHiddenEvent += () => moreGames.CloseInternal(immediately: true, unscaled: true);
        return settings;
    }

    /// <summary>
    /// What a sub-panel shows: its own rows, on a sheet that hides the window's. They are arranged each time the sub-panel
    /// opens, and left alone while it is open.
    /// </summary>
    public static Shape Page(params ReadOnlySpan<ISceneNode> rows) =>
        new Shape(Palette.Card) { TakesHits = true }.Stretched(Sizes.Margin, 0, Sizes.Margin, 0).Holding(
            Rows().Stretched(-Sizes.Margin, 0, -Sizes.Margin, 0).Holding(rows).With(new LazyDisableLayoutGroup()));

    /// <summary>
    /// Shared by the window's list and by Page. There the sheet is inset by Sizes.Margin and the
    /// rows by its negative, which cancel out, so a page's rows get the same width as the window's.
    /// </summary>
    private static VerticalLayout Rows() =>
        new() { Spacing = RowGap, Padding = new Padding(Sizes.CardPadding, 44, Sizes.CardPadding, 0) };

    private static LabeledButton HeaderButton(string name)
    {
        // Leaves 164 - 2 * 20 = 124 units of the button's width for the text, which shrinks
        // because its length depends on the key it is given.
        var text = Texts.Strong(size: Sizes.Caption).Shrinking().Stretched(20, 0, 20, 0);
        var button = new LabeledButton(text).Named(name).Sized(164, 88);
        return Buttons.Faced(button, new Shape(Palette.GlassEdge, Shape.Round).Stretched(), text);
    }
}
