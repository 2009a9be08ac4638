/*
 * Builds the node tree of one introduction and wires it to the two components that run it.
 * PowerUpActivation decides when the overlay and the screen appear and disappear, while
 * IntroductionScreen animates the card, ring and hand whenever the screen is enabled. Everything
 * is built hidden, and the caller receives the PowerUpActivation.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Gameplay.PowerUps.Bar;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Play;
using static Novaquill.Game.Gameplay.PowerUps.Items;

namespace Novaquill.Game.Gameplay.PowerUps.Introductions;

/// <summary>Lays out a feature's introduction: a card over the board, and a hand that points at the lifted button.</summary>
internal sealed class IntroductionLayout(GameplayScreen play, GameAssets assets)
{
    private const float PictureSize = 220;
    private const float CardCentre = 290;

    public PowerUpActivation Build(Item feature, ISceneNode picture, Button button, PowerUpTypeSO? powerUp = null)
    {
        var gotIt = TutorialOverlays.GotIt();
        // The enum member's name is part of the text keys: Shuffle reads IntroductionShuffle and
        // IntroductionShuffleTitle, so renaming a member needs new keys.
        var text = $"Introduction{feature}".L();
        if (powerUp is not null) text += $"\n<b>{"IntroductionFreeUnit".L()}</b>";

        var card = Cards.Popup($"Introduction{feature}Title".L(), [picture.Sized(PictureSize), Texts.Body(text), gotIt])
            .Pinned(Anchor.Center, 0, CardCentre);
        // IntroductionScreen turns and mirrors the hand about this pivot.
        var hand = Art.Picture("hand", 150).Pivoted(new Vector2(0.38f, 0.95f));
        var pointer = new Canvas { OverridesSorting = true, Layer = SortingLayer.Tutorial, Order = 2 }.Holding(hand);
        var ring = new Shape(Palette.Primary, Shape.Round) { OutlineColor = Palette.Gold, OutlineWidth = 7 }
            .Sized(Sizes.RoundButton + 14);
        // Starts inactive so that the pop-up animation waits for PowerUpActivation.Open.
        var screen = Stacks.Layer("Screen", ring, card, pointer).Inactive();
        screen.Attach(new IntroductionScreen(card, hand, ring, button));

        var overlay = TutorialOverlays.DarkOverlay(play);
        // Overlay and screen are siblings, which lets the overlay fade in before the screen shows.
        var canvas = TutorialOverlays.Canvas(play, $"{feature}Introduction").Holding(overlay, screen);
        var introduction = canvas.Attach(new PowerUpActivation(feature, assets)
        {
            DarkOverlay = overlay,
            TutorialScreen = screen,
            Button = button.Attach(new Canvas()),
            PowerUp = powerUp,
            NumberView = button.Object.Get<PowerUpFreeNumberView>(),
            ActivateWithDelay = feature == Item.BonusWord,
        });

        gotIt.Bind(introduction.Close);
        // Close returns at once while the overlay is inactive, so ordinary presses of the
        // feature's button pass through it without effect.
        button.Bind(introduction.Close);
        return introduction;
    }
}
