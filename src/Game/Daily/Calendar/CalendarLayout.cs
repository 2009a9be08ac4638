/*
 * Builds the calendar's scene nodes in code and wires them to their controllers. Build is the
 * entry point: it makes the skies, cats and month, puts them on one canvas under a popup, and
 * hands the pieces to the view controller, while the private helpers make the day's row, the
 * windows and the tutorial. It also reaches into screens that must exist by then: it gives the top
 * bar its cats controller, redresses home's calendar button and adds a message to the play screen.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Daily.Calendar.Cats;
using Novaquill.Game.Daily.Calendar.Gifts;
using Novaquill.Game.Daily.Calendar.Month;
using Novaquill.Game.Daily.Chest;
using Novaquill.Game.Gameplay.PowerUps.Introductions;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Fitting;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Daily.Calendar;

/// <summary>Lays out the calendar with its windows, home's date badge, and the daily puzzle's tutorial.</summary>
internal static class CalendarLayout
{
    private const float BandTop = 200;
    private const float MonthTop = 470;
    private const float MonthGap = 70;
    private const float DayRowY = 290;
    /// <summary>
    /// With the badge 160 wide at -300 and the panel 560 wide here, the two span -380 to -220 and
    /// -175 to 385, so the row is nearly centred with a gap of 45.
    /// </summary>
    private const float DayPanelX = 105;

    private static readonly Vector2 DayPanelSize = new(560, 160);

    public static void Build(SceneObject root, GameScreens screens, GameplayScreen play, GameAssets assets)
    {
        var (sky, nextSky) = (Art.Sky("january"), new Image { Fit = ImageFit.Stretch }.Stretched());
        var background = new CalendarBGController(sky, nextSky, assets.DailyBackgrounds, play.Background);
        Preloader.Bake(assets.DailyBackgrounds.GetTextureForMonth(Clock.Now.Month), Screen.Size, Color.White);
        var title = Texts.Strong("CalendarTitle".L(), 48).Pinned(Anchor.Top, 20, -Sizes.TopBar / 2);
        var cats = CatsLayout.Build(root, screens.TopHud.CatPlace, assets);
        // The top bar and the view controller below share this one cats controller.
        screens.TopHud.CatsController = cats.Controller;
        var month = MonthLayout.Build();

        // Only the title shares the top bar's row; the month needs all of the screen's height, and on a screen whose notch
        // or gesture bar takes some of it, it shrinks to fit between the cats and the day's row.
        var band = cats.Band.At(Anchor.Top, 0, -BandTop);
        // The room kept free at the bottom is 440: the row's centre is 290 up, half its height
        // adds 80 and the gap 70.
        var card = Stacks.Layer("Month", month.Card.At(Anchor.Top, 0, -MonthTop))
            .With(new FitIntoRoom(MonthTop, () => DayRowY + DayPanelSize.Y / 2 + MonthGap));
        var safeArea = Stacks.Layer("SafeArea", title, band, card);
        var container = Stacks.Layer("Calendar", sky, nextSky, safeArea);
        // The resizer works on the safe area alone, so the skies beside it still fill the whole
        // container.
        var canvas = root.Add(Canvases.Create(Depth.Calendar)).Holding(container).With(new SafeAreaRectResizer(safeArea));
        var close = screens.TopHud.CalendarCloseButton;
        // The close button belongs to the top bar, so the popup borrows it, and the back key is
        // tied to that same button.
        var popup = canvas.Attach(new CalendarPopup(container, screens.Home, close.With(new BackKeyShortcut(close)), background)
        {
            OpenAnimation = BasePanel.AnimationType.Fade,
            DisableParentCanvas = true,
            StartDisabled = true,
        });

        // Building the arguments also changes the scene: DayRow adds the badge and the panels to
        // the safe area, after the month.
        canvas.Attach(new CalendarViewController(assets, popup, month, DayRow(safeArea, assets))
        {
            Title = title,
            Background = background,
            MonthCatsCount = cats.Count,
            CatController = cats.Controller,
            GiftBoxes = cats.Boxes,
            RewardPopup = GiftOverlay(screens.Popups, assets),
            VideoNotAvailable = NoVideo(root),
        });
        DressHomeButton(screens.Home.CalendarButton, assets);
        root.Add(Tutorial(play, assets));
    }

    private static DayPanels DayRow(SceneObject parent, GameAssets assets)
    {
        var badge = DateBadge(assets, isMenuButton: false).Pinned(Anchor.Bottom, -300, DayRowY);
        var unlock = Buttons.Secondary("UnlockDay").Holding(Texts.Caption("CalendarUnlockHint".L()).Pinned(Anchor.Top, 0, 34));
        unlock.Label.FontSize = Sizes.Button;
        var play = Buttons.Primary("PlayDay", "CalendarPlay".L());
        var count = Texts.Strong(size: Sizes.Heading).Pinned(Anchor.Right, -84);
        var complete = Cards.Glass(Shape.Round).Named("Complete").Holding(
            Texts.Strong("CalendarSolved".L(), Sizes.Heading).Pinned(Anchor.Left, 160),
            Art.Picture("cat-head", 104).Pinned(Anchor.Right, -184),
            count);

        parent.Add(badge);
        // The three panels have the same size and place and so overlap. None is hidden here;
        // showing one at a time is up to whoever receives the DayPanels. The cast gives the mixed
        // node types a common element type.
        foreach (var panel in (ISceneNode[])[unlock, play, complete])
            parent.Add(panel.Sized(DayPanelSize.X, DayPanelSize.Y).Pinned(Anchor.Bottom, DayPanelX, DayRowY));
        return new DayPanels(badge, unlock, play, complete.Object, count);
    }

    private static CalendarButtonController DateBadge(GameAssets assets, bool isMenuButton)
    {
        // The other measures follow from the edge: home's 92 gives a day of size 46 and a band
        // 32.2 high, the row's 160 gives 80 and 56.
        var (edge, radius) = isMenuButton ? (92f, 18f) : (160, 32);
        var month = Texts.Strong(size: isMenuButton ? Sizes.Smallest : Sizes.Caption);
        var day = Texts.Strong(size: edge / 2).Tinted(Palette.Ink).Pinned(Anchor.Bottom, 0, edge * 0.33f);
        var band = new Shape(Palette.Primary, radius) { SquareBottom = true }.Across(Anchor.Top, edge * 0.35f).Holding(month);
        var icon = new Image().Sized(34);
        var state = new Shape(Palette.Ink, Shape.Round) { OutlineColor = Color.White, OutlineWidth = 4 }
            .Sized(60).Pinned(Anchor.BottomRight, -6, 10).Holding(icon).SetActive(!isMenuButton);

        // Without the channel, a change of day does not put today's date over the selected one.
        // The row's badge still shows today whenever it is enabled, until SetDate is called.
        var dayChanged = isMenuButton ? assets.Channels.DayChanged : null;
        return new Shape(Palette.Card, radius).Named("DateBadge").Sized(edge).Holding(band, day, state)
            .Attach(new CalendarButtonController(month, day, icon, assets.AppTime, dayChanged));
    }

    private static void DressHomeButton(Button button, GameAssets assets)
    {
        var alert = Tags.Badge(Texts.Strong("!"));
        button.Object.Find("Icon", includeInactive: true)?.Inactive();
        // The controller sits on the button rather than on the alert, so hiding the alert does not
        // disable the component that has to show it again.
        button.Holding(DateBadge(assets, isMenuButton: true), alert).With(new CalendarAlertController(alert.Object, assets));
    }

    private static CalendarRewardOverlayPopup GiftOverlay(MainPopupController popups, GameAssets assets)
    {
        // The chest starts hidden inside the popup's frame, and the popup gets it separately as
        // well, to work with it directly.
        var chest = ChestLayout.Build(ChestAnimationView.AnimationType.Other, assets.RewardSprites).Inactive();
        return popups.Register(
            PopupType.CalendarGiftPopup, new CalendarRewardOverlayPopup(PopupFrame.Around(chest), chest, assets));
    }

    private static VideoNotAvailablePanel NoVideo(SceneObject root)
    {
        var unlock = Buttons.Primary("UnlockWithCoins");
        var cancel = Buttons.Plain("Close", "CalendarNoVideoCancel".L());
        var card = Cards.Popup(
            "CalendarNoVideoTitle".L(), [Texts.Body("CalendarNoVideo".L()), unlock, cancel.With(new BackKeyShortcut(cancel))]);
        // The group starts hidden, while the panel component is attached to the canvas above it
        // and so stays enabled.
        var group = Stacks.Layer("VideoNotAvailable", Cards.Scrim(), card).Inactive().Attach(new CanvasGroup());
        return root.Add(Canvases.Create(Depth.Popups, "VideoNotAvailableCanvas")).Holding(group)
            .Attach(new VideoNotAvailablePanel(group, unlock, cancel));
    }

    private static InGameCalendarTutorialManager Tutorial(GameplayScreen play, GameAssets assets)
    {
        var overlay = TutorialOverlays.DarkOverlay(play);
        // The first inset, 170, keeps the text clear of the cat's head, which is 108 wide and
        // starts at the left margin.
        var text = Texts.Strong().Tinted(Palette.Ink).Shrinking().Stretched(170, 6, Sizes.CardPadding, 6);
        // The message hangs in the play screen's feedback layer, not beside the dark overlay. Its
        // own canvas therefore overrides the sorting, which lifts it to two above the tutorial's
        // depth whatever its parent's order is.
        var message = new Shape(Palette.Card, Shape.Round) { Shadow = Palette.Lift }.Named("CatMessage")
            .Sized(Sizes.CardWidth, 124).Inactive()
            .With(new Canvas { OverridesSorting = true, Order = (int)Depth.Tutorial + 2 })
            .Holding(Art.Picture("cat-head", 108).At(Anchor.Left, Sizes.Margin), text);

        TutorialOverlays.Canvas(play, "CatTutorial").Add(overlay);
        play.Feedback.Add(message.Pinned(Anchor.Center, 0, 16));
        return new InGameCalendarTutorialManager(play, assets)
        {
            DarkOverlay = overlay,
            Message = message.Object,
            MessageText = text,
        };
    }
}
