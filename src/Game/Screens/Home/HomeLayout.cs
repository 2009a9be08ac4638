using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Panels;
using static Novaquill.Game.Screens.Home.MainMenuScreenController;

namespace Novaquill.Game.Screens.Home;

/// <summary>Lays out the home screen: the title, the ringed planet, the play button and a row of lesser ones.</summary>
internal static class HomeLayout
{
    private const float PlayY = 758;
    private const float PlayHeight = 172;
    private const float RowY = 560;
    private const float RowButtonSize = 144;
    private const float PlaceWidth = 290;

    public static HomeScreen Build(SceneObject parent, GameAssets assets)
    {
        var play = Buttons.Primary("Play").Sized(620, PlayHeight).Pinned(Anchor.Bottom, 0, PlayY);
        var levels = RowButton("Levels", Icons.Planet, "Levels".L());
        var calendar = RowButton("Calendar", Icons.Calendar, "DailyPuzzle".L());
        var calendarPlace = Place("CalendarPlace").Holding(calendar).Inactive();
        var rewardsPlace = Place("DailyRewardsPlace");
        var row = Stacks.Row(0, calendarPlace, Place("LevelsPlace").Holding(levels), rewardsPlace)
            .Sized(Screen.Width, RowButtonSize).Pinned(Anchor.Bottom, 0, RowY);

        // High enough to clear the footer ad.
        var quotePlace = new SceneObject("QuotePlace").Across(Anchor.Bottom, 256, y: 142, margin: 60);

        var sky = Art.Sky("home");
        var (title, planets) = (Stacks.Layer("Title", Emblem.Title()), Emblem.Planets(() => PlayY + PlayHeight / 2));
        var controls = Stacks.Layer("Controls", play, row, quotePlace);
        var safeArea = Stacks.Layer("SafeArea", planets, title, controls);
        var container = Stacks.Layer("Home", sky, safeArea);
        var canvas = parent.Add(Canvases.Create(Depth.Home)).Holding(container).With(new SafeAreaRectResizer(safeArea));

        var menu = canvas.Attach(new MainMenuScreenController(container, canvas.Attach(Animator(sky, title, planets, controls)))
        {
            OpenAnimation = BasePanel.AnimationType.Fade,
            DisableParentCanvas = true,
            StartDisabled = true,
        });
        menu.OnShowPanel += () => Renderer.Backdrop = sky.Sprite;

        // Home is the first screen to be shown: its pictures are baked while the rest of the game is made.
        Preloader.Bake(container);

        var tutorial = canvas.Attach(Tutorial(container, calendar, calendarPlace, assets));
        var playButton = play.Attach(new MainMenuPlayButton(play));
        return new HomeScreen(menu, playButton, levels, calendar, tutorial, rewardsPlace, quotePlace);
    }

    /// <summary>A round button with a caption, for a place in the row.</summary>
    public static Button RowButton(string name, Sprite icon, string caption) =>
        Buttons.Round(name, icon, RowButtonSize).Captioned(caption);

    private static SceneObject Place(string name) => new SceneObject(name).Sized(PlaceWidth, RowButtonSize);

    private static ClipPlayer Animator(Image sky, SceneObject title, SceneObject planets, SceneObject controls) => new(
        new Clip(Appear, AppearSeconds)
            .Fade(sky, (0, 0), (0.3f, 1))
            .Fade(title, (0.1f, 0), (0.4f, 1)).MoveY(title, (0.1f, 120), (AppearSeconds, 0, Ease.OutCubic))
            .Fade(planets, (0, 0), (0.35f, 1)).MoveY(planets, (0, -90), (AppearSeconds, 0, Ease.OutCubic))
            .Fade(controls, (0.1f, 0), (0.4f, 1)).MoveY(controls, (0.1f, -200), (AppearSeconds, 0, Ease.OutCubic)),
        new Clip(Disappear, DisappearSeconds)
            .Fade(title, (0, 1), (0.35f, 0)).MoveY(title, (0, 0), (0.35f, 120, Ease.InCubic))
            .Fade(planets, (0.2f, 1), (DisappearSeconds, 0)).MoveY(planets, (0, 0), (DisappearSeconds, 260, Ease.InBack))
            .Fade(controls, (0, 1), (0.35f, 0)).MoveY(controls, (0, 0), (0.35f, -200, Ease.InCubic)));

    private static CalendarButtonTutorial Tutorial(SceneObject home, Button calendar, SceneObject place, GameAssets assets)
    {
        var overlay = Cards.Scrim();
        var card = Cards.Popup("CalendarTutorialTitle".L(), [Art.Picture("cat-head", 150), Texts.Body("CalendarTutorial".L())])
            .At(Anchor.Bottom, 0, RowY + RowButtonSize / 2 + Sizes.Margin);

        // It goes with the button, whose place depends on how many share the row.
        var hand = place.Add(Art.Picture("hand", 190)).At(Anchor.Top, 40).Inactive();
        var bob = new Clip("bob", 1) { Loops = true }.MoveY(hand, (0, -222), (0.5f, -192), (1, -222));
        hand.Attach(new ClipPlayer(bob)).Play(bob.Name);

        // Inside home, so that it comes and goes with it, but sorted over the top bar.
        // Its card stays beside the button, which keeps to the safe area; the overlay covers the whole screen.
        var explanation = home.Add(Stacks.Layer("CalendarTutorial", overlay, Stacks.Layer("SafeArea", card)))
            .With(new Canvas { OverridesSorting = true, Order = (int)Depth.Tutorial }, new SafeAreaRectResizer()).Inactive();

        return new CalendarButtonTutorial(calendar, assets.Channels.GoToMenu)
        {
            DailyButtonContainer = place.Attach(new Canvas { Layer = SortingLayer.Tutorial, Order = 1 }),
            Explanation = explanation,
            DarkOverlay = overlay,
            Configuration = assets.CalendarRewards,
            Hand = hand.Object,
        };
    }
}
