using Novaquill.Game.Core.Localization;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Fitting;
using Card = Novaquill.Game.Screens.LevelComplete.IntermediateScenePopupCaseNoPlanetFinishedView;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>Lays out the level-complete card. The third of the screen below its button is left for an ad.</summary>
internal static class CardLayout
{
    private const float PlanetY = -300;
    private const float ButtonY = -1230;
    private const float DictionaryX = 122;
    private const float BarWidth = 730;
    private const float PrizeSize = 150;

    // A tablet's pixels are larger: drawn smaller, the card still looks larger than on a phone, with more sky round it.
    private const float TabletScale = 0.85f;

    // The tutorial's shade reaches past the screen, so that it still covers all of it on a card drawn smaller, from its
    // middle on a tablet or from its top where the safe area leaves the ad too little room.
    private const float ShadeOverhang = 400;

    // A wide tablet would stretch the title across a screen much wider than a phone's.
    private static readonly Padding WideTabletHeading = new(160, 0);

    public static Card Build(GameAssets assets, Button dictionary, IntermediateSceneCasePlanetFinishedView chestCard)
    {
        var planet = new Image();
        var hero = Celebrations.RingedPlanet(planet, 320).Pinned(Anchor.Top, 0, PlanetY);
        var rays = new CanvasGroup().Pinned(Anchor.Top, 0, PlanetY).Holding(Celebrations.Rays(1240, Color.White.WithAlpha(0.3f)));
        var heading = new CanvasGroup().Named("LevelDone").Across(Anchor.Top, 140, -490, Sizes.Margin)
            .Holding(Texts.Title("LevelCompleteTitle".L()).Shrinking().Stretched())
            .With(new ChangeStretchBasedOnTablet(new Padding(Sizes.Margin, 0), WideTabletHeading, WideTabletHeading));
        var confetti = Celebrations.Confetti(playsOnEnable: true).Sized(260, 60).Pinned(Anchor.Top, 0, PlanetY - 100).Inactive();

        var checkmark = Tags.Done(60).Pinned(Anchor.BottomRight, -18, 22);
        var chest = Art.Picture("chest", PrizeSize + 20).Pinned(Anchor.Center, 0, 16);
        var chestProgress = Progress("LevelCompleteNextChest".L(), Palette.Primary.Lighter(0.1f), chest, checkmark);
        var nextPlanet = new Image().Sized(PrizeSize);
        var prizeRays = Celebrations.Rays(330, Palette.Gold);
        var planetProgress = Progress("", Color.Lerp(Palette.Go, Palette.GoDeep, 0.4f), prizeRays, nextPlanet);

        var next = Buttons.Primary("Continue").Pinned(Anchor.Top, 0, ButtonY);
        var (shade, hint) = (new Shape(Palette.Night).Stretched(-ShadeOverhang), DictionaryHint());
        var mrec = new SceneObject("MrecPlaceHolder");
        var (stars, twinkle) = Stars(next);

        var group = new CanvasGroup().Named("Card").Stretched().Holding(
            rays, stars, hero, confetti, heading,
            chestProgress.Pinned(Anchor.Top, 0, -780), planetProgress.Pinned(Anchor.Top, 0, -980),
            next, shade, hint, dictionary.Pinned(Anchor.TopLeft, DictionaryX, ButtonY + 6), mrec)
            .With(new ChangeScaleBasedOnTablet(TabletScale));

        var parts = new CardParts
        {
            Group = group,
            Hero = hero,
            HeroRays = rays,
            Planet = planet,
            LevelDone = heading,
            SwooshParticles = confetti,
            Animator = group.Attach(new ClipPlayer(twinkle)),
            ChestProgress = chestProgress,
            CheckmarkOnChest = checkmark.Object,
            PlanetProgress = planetProgress,
            NextPlanet = nextPlanet,
            PrizeRays = prizeRays,
            ContinueButton = next,
            DictionaryButton = dictionary.Attach(new CanvasGroup()),
            Tutorial = group.Attach(new DictionaryTutorial(hint, shade, assets.TutorialsAppearance, assets.Channels)),
            MrecPlaceHolder = mrec,
            RoomForAd = group.Attach(new RoomForAd(next.Object)),
            ChestCard = chestCard,
        };
        return group.Attach(new Card(parts, assets));
    }

    private static EndGameProgressContainerView Progress(string caption, Color color, params ReadOnlySpan<ISceneNode> pictures)
    {
        var label = Texts.Strong(caption, 40).Aligned(Anchor.Left).Sized(BarWidth - PrizeSize, 56).At(Anchor.TopLeft, 14);
        var bar = new ProgressBar(color, BarWidth, 68).At(Anchor.BottomLeft);
        bar.Label.Shadow = new Shadow(Palette.Glass, Blur: 0, Drop: 2);
        var sparkles = Celebrations.Sparkles(reach: 170, count: 12);
        var prize = new SceneObject("Prize").Sized(PrizeSize).Pinned(Anchor.Right, 8).Holding(pictures).Holding(sparkles);

        return new EndGameProgressContainerView(label, bar, prize, sparkles).Named("Progress").Sized(BarWidth + 70, 132)
            .Holding(label, bar.Holding(prize));
    }

    /// <summary>Stars round the planet, and a clip in which they twinkle and the button beckons before all is still.</summary>
    private static (SceneObject Stars, Clip Twinkle) Stars(Button next)
    {
        (float X, float Y, float Size)[] places = [(-330, 110, 64), (350, -70, 52), (230, 180, 38), (-250, -130, 34)];
        var stars = new SceneObject("Stars").Pinned(Anchor.Top, 0, PlanetY);
        var twinkle = new Clip(Card.RestClip, 1.8f).Scale(next, (0.9f, 1), (1.2f, 1.05f), (1.6f, 1));
        foreach (var (index, (x, y, size)) in places.Index())
        {
            var star = stars.Add(Art.Picture("sparkle", size).Tinted(Palette.Gold).Pinned(Anchor.Center, x, y));
            twinkle.Scale(star, (0.3f * index, 1), (0.3f * index + 0.3f, 1.6f), (0.3f * index + 0.7f, 1));
        }

        return (stars, twinkle);
    }

    private static SceneObject DictionaryHint()
    {
        var text = Texts.Body("LevelCompleteDictionaryHint".L()).Stretched(40);
        var pointer = Cards.Tail().Pinned(Anchor.BottomLeft, DictionaryX - Sizes.Margin, 4);
        return new Shape(Palette.Card, 40).Named("DictionaryHint").Sized(640, 180).Pivoted(Anchor.BottomLeft)
            .Pinned(Anchor.TopLeft, Sizes.Margin, ButtonY + 116).Holding(pointer, text).Object;
    }
}
