/*
 * Builds the objects of both tutorials and hangs them in the gameplay screen. Build gives each
 * tutorial a dark overlay and puts these, with the two managers, on a canvas of their own. The
 * speech bubble goes into the word canvas instead, which GuidedWordView lifts above the overlay,
 * and the hand and its line go into the wheel, whose letters they trace.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Gameplay.PowerUps.Bar;
using Novaquill.Game.Gameplay.PowerUps.Introductions;
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Daily.Tutorials;

/// <summary>Adds the guided first word and the extra word's explanation to the gameplay screen.</summary>
internal static class TutorialsLayout
{
    public static void Build(
        GameplayScreen play, TopHudController hud, PowerUpUserAttentionFocusController attention, GameAssets assets)
    {
        // Each tutorial needs its own overlay: ExtraWordTutorialManager.Close runs at start and at
        // every level's end, and would put out a shared one while the guided word still needs it.
        var (firstWord, extraWord) = (TutorialOverlays.DarkOverlay(play), TutorialOverlays.DarkOverlay(play));
        attention.ObjectsThatHaveToBeDisabled.AddRange(firstWord.Object, extraWord.Object);

        var canvas = TutorialOverlays.Canvas(play, "Tutorials").Holding(firstWord, extraWord);
        // This only creates the manager; it does not listen to the game until Initialize has run.
        canvas.Add(new TutorialManager(GuidedWord(firstWord, play, hud), Hand(play.Wheel), assets.Channels.GoToMenu));
        AddExtraWord(canvas, extraWord, play, assets);
    }

    private static GuidedWordView GuidedWord(Shape overlay, GameplayScreen play, TopHudController hud)
    {
        var text = Texts.Heading().Shrinking().Stretched(170, 0, Sizes.CardPadding, 0);
        var cat = Art.Picture("cat-head", 156).Pinned(Anchor.Left, 70, 8).Rotated(8);
        var tail = Cards.Tail().Pinned(Anchor.Bottom, 0, 4);
        // Starts inactive, and GuidedWordView.Show wakes it. It is the outer shape, so measuring
        // and scaling it there takes in the tail, the cat and the text.
        var bubble = new Shape(Palette.Card, Shape.Round) { Shadow = Palette.Lift }.Named("Instruction").Sized(900, 116)
            .At(Anchor.Bottom, 0, 112).Holding(tail, cat, text).Inactive();

        // Its tail goes behind the word that is being formed.
        play.WordCanvas.Add(bubble).Object.SiblingIndex = 0;
        return new GuidedWordView(overlay, bubble.Object, text, play, hud);
    }

    private static TutorialHand Hand(RadialInputView wheel)
    {
        // Alpha 0 keeps the line and the spot unseen until TutorialHand fades them in.
        var tint = Palette.Primary.Lighter(0.5f).WithAlpha(0);
        var line = new Polyline { Thickness = 26, Color = tint };
        var touch = new Shape(tint, Shape.Round).Sized(150);
        var path = wheel.Add(Stacks.Layer("GuidedPath", line, touch));
        // Takes the place of the wheel's own line among its children, so the path is drawn beneath
        // what follows. Without such a child it goes to the very bottom.
        path.SiblingIndex = wheel.Object.Find("Line")?.SiblingIndex ?? 0;

        // The pivot is a little above the fingertip, so that the letter under it can still be read.
        var hand = wheel.Add(Art.Picture("hand", 200).Pivoted(new Vector2(0.3f, 1.08f)).Tinted(Color.White.WithAlpha(0)));
        return path.Attach(new TutorialHand(wheel, hand, touch, line));
    }

    /// <summary>
    /// The explanation starts inactive and at alpha 0, which gives the fade to 1 in ActivatePowerUp
    /// its starting point.
    /// </summary>
    private static void AddExtraWord(Canvas canvas, Shape overlay, GameplayScreen play, GameAssets assets)
    {
        var gotIt = TutorialOverlays.GotIt();
        var coins = Stacks.Row(16, Art.Picture("coin", 84), Art.Picture("coin", 84), Art.Picture("coin", 84)).Sized(0, 84);
        var card = Cards.Popup("IntroductionExtraWordTitle".L(), [coins, Texts.Body("IntroductionExtraWord".L()), gotIt])
            .At(Anchor.Bottom, 0, 140);

        // Above the lifted tiles, which it keeps the pointer from.
        var explanation = new Canvas { OverridesSorting = true, Layer = SortingLayer.Tutorial, Order = 2 }
            .Named("ExtraWord").Stretched().Inactive()
            .With(new CanvasGroup { Alpha = 0 }, new WheelSparingShield(play.Wheel)).Holding(card);
        var tutorial = new ExtraWordTutorialManager(overlay, explanation.Object, assets.TutorialsAppearance, assets.Channels);
        // Bound last because of a circle: the tutorial needs the explanation, which holds the
        // card, which holds this button.
        gotIt.Bind(tutorial.Close).With(new BackKeyShortcut(gotIt));
        canvas.Holding(explanation, tutorial);
    }
}
