/*
 * Builds the overlay shown over the game after a level: a blur, fireworks, and three cards in a
 * safe-area layer, of which only the simple card starts active. Build makes the controls first,
 * stacks them on a canvas, then passes them to the view that runs the overlay. ChestCard and
 * PlanetChange each lay out one of the inactive cards, and Sign makes the two matching planet
 * signs for the change. The returned record holds what the caller goes on to use.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Daily.Chest;
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Fitting;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>The parts of the level-complete overlay that others drive.</summary>
internal sealed record LevelCompleteScreen(
    IntermediateTransitionPopupView Overlay, IntermediateSceneChangePlanetView ChangePlanet, Button Dictionary);

/// <summary>Lays out the overlay after a level, with its chest card and its planet change.</summary>
internal static class LevelCompleteLayout
{
    /// <summary>
    /// The globes and the arrival sparkles share this height, so the sparkles stay centred on the
    /// planet. The text lines in Sign have offsets of their own and do not follow it.
    /// </summary>
    private const float GlobeY = 190;

    private static readonly ParticleEffect PassingStars = new()
    {
        Rate = 70,
        Duration = 0.6f,
        Lifetime = (0.35f, 0.6f),
        Speed = (1500, 3000),
        Direction = 180,
        Spread = 0,
        Size = (70, 190),
        AlphaOverLife = new Curve((0, 0), (0.3f, 0.8f), (1, 0)),
        Sprite = Art.Drawing("streak"),
    };

    public static LevelCompleteScreen Build(SceneObject parent, GameAssets assets, BackgroundBoardDisplay background)
    {
        // Takes hits so that a tap beside the cards ends here and does not reach the game beneath.
        var blur = new Blur { TakesHits = true }.Stretched();
        var dictionary = Buttons.Round("Dictionary", Icons.Book).Captioned("LevelCompleteDictionary".L());
        var chestCard = ChestCard(assets);
        var card = CardLayout.Build(assets, dictionary, chestCard);
        var changePlanet = PlanetChange(background);
        var fireworks = Celebrations.Fireworks();

        // The cards keep inside the safe area; the blurred game and the fireworks behind them reach every edge.
        var safeArea = Stacks.Layer("SafeArea", card, chestCard.Inactive(), changePlanet.Inactive());
        var container = Stacks.Layer("Container", blur, fireworks, safeArea);
        var canvas = Canvases.Create(Depth.LevelComplete).Holding(container).With(new SafeAreaRectResizer(safeArea));
        canvas.Attach(new GameCanvasMatchWidthOrHeight(canvas));
        var overlay = canvas.Attach(new IntermediateTransitionPopupView
        {
            WholeContainer = container,
            BackgroundBlur = blur,
            SimpleCaseView = card,
            EndGameView = chestCard,
            ChangePlanetView = changePlanet,
            Fireworks = fireworks,
        });
        return new LevelCompleteScreen(parent.Add(overlay), changePlanet, dictionary);
    }

    private static IntermediateSceneCasePlanetFinishedView ChestCard(GameAssets assets)
    {
        var title = Texts.Title("LevelCompleteChestTitle".L()).Shrinking().Across(Anchor.Top, 140, -290, Sizes.Margin);
        var chest = ChestLayout.Build(ChestAnimationView.AnimationType.EndLevelChestReward, assets.RewardSprites);
        var claim = Buttons.Primary("Claim", "LevelCompleteClaim".L()).Pinned(Anchor.Center, 0, -260);

        var group = new CanvasGroup().Named("ChestCard").Stretched().Holding(chest.Pinned(Anchor.Center, 0, 150), title, claim);
        // The button is passed as the card's lowest control, from which the room above the ad is
        // measured; a control added below it would have to take its place. The component reads the
        // safe area from the group's parent, so the card must lie directly in the safe-area layer.
        var room = group.Attach(new RoomForAd(claim.Object));
        return group.Attach(new IntermediateSceneCasePlanetFinishedView(group, title, chest, claim, room, assets));
    }

    private static IntermediateSceneChangePlanetView PlanetChange(BackgroundBoardDisplay background)
    {
        var (finished, incoming) = (Sign(), Sign());
        // A child of the finished globe, so the tick moves and scales with it, and its offset
        // counts from the globe's centre.
        var checkMark = finished.Globe.Add(Tags.Done(120).Pinned(Anchor.Center, 130, -130));
        var streaks = new ParticleEmitter(PassingStars).Stretched(400, 100, -400, 100);
        var sparkles = Celebrations.Sparkles(reach: 460, count: 30).Pinned(Anchor.Center, 0, GlobeY);

        var view = new IntermediateSceneChangePlanetView(finished, incoming, background)
        {
            CheckMark = checkMark.Object,
            Streaks = streaks,
            ArrivalSparkles = sparkles,
        };
        // Streaks and sparkles come first so that they are drawn behind the globes and texts.
        return view.Named("PlanetChange").Stretched().Holding(
            streaks, sparkles, finished.Globe, incoming.Globe,
            finished.Title, finished.Subtitle, incoming.Title, incoming.Subtitle);
    }

    private static PlanetSign Sign()
    {
        var planet = new Image();
        var globe = Celebrations.RingedPlanet(planet, 400).Pinned(Anchor.Center, 0, GlobeY);
        var galaxy = Texts.Strong(size: 52).Tinted(Palette.Gold).Shrinking().Sized(Sizes.CardWidth, 70);
        var name = Texts.Title().Shrinking().Sized(Sizes.CardWidth, 170);
        name.FontSize = 132;
        // The two lines touch without overlapping: the galaxy, 70 high about -110, ends at -145,
        // where the name, 170 high about -230, begins.
        return new PlanetSign(globe, planet, galaxy.Pinned(Anchor.Center, 0, -110), name.Pinned(Anchor.Center, 0, -230));
    }
}
