/*
 * Builds the two rocket popups and registers them with the popup controller. The main one is a
 * card of text, sky, word list, reward and claim button, with the rocket pad laid over it and a
 * coin counter beside the sliding layer. Its parts are passed to RocketScreenPopup, which fills
 * and animates them, and a tapped word is passed on as a request for its definition. The info
 * popup is opened through the controller by its type.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Gameplay.Definitions;
using Novaquill.Game.Gameplay.Rocket;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.RocketPopups;

/// <summary>Lays out the rocket's popup, and the explanation behind its info button.</summary>
internal static class RocketPopupsLayout
{
    private const float InnerWidth = Sizes.CardWidth - 2 * Sizes.CardPadding;

    public static void Build(MainPopupController popups, RocketActivationButtonDisplay rocketButton, GameAssets assets)
    {
        var rocket = popups.Register(PopupType.Rocket, Rocket(rocketButton, assets));
        rocket.WordTapped += InGameDictionaryController.RaiseRequestBonusWordDefinition;
        popups.Register(PopupType.RocketInfoPopup, Info());
    }

    private static RocketScreenPopup Rocket(RocketActivationButtonDisplay rocketButton, GameAssets assets)
    {
        var close = CloseButton();
        // Looks up the controller and the popup when tapped, so it does not matter that the info
        // popup is registered after this one is built.
        var info = Buttons.Glyph("Info", Icons.Info, Color.White, 120)
            .Bind(() => MainPopupController.Required.ForceShowPopupOfType(PopupType.RocketInfoPopup));
        var upText = Texts.Body().Shrinking().Sized(InnerWidth, 110);
        // Only the line breaks in the text itself split it; a line that is too long shrinks
        // instead of wrapping.
        upText.Wrap = false;

        var sky = new Shape(Color.White, 40) { Gradient = new Gradient(Palette.Night, Palette.Primary.Darker(0.35f)) };
        // One margin narrower than the sky on each side.
        var progress = new ProgressBar(Palette.GoDeep, InnerWidth - 2 * Sizes.Margin).At(Anchor.Bottom, 0, 28);
        sky.Named("Sky").Sized(InnerWidth, 520).Holding(progress);

        // The largest margin, 92, leaves room for the note pinned below the words.
        var words = Texts.Strong().Tinted(Palette.Primary).Stretched(28, 20, 28, 92);
        (words.Wrap, words.MinFontSize) = (true, 16);
        var ready = Stacks.Layer("Ready", words, Note("RocketTapAWord").Pinned(Anchor.Bottom, 0, 52));
        var notReady = Stacks.Layer("NotReady", Note("RocketNoWords"));
        // Both layers fill the same well, and InitializePopup activates exactly one of them.
        var list = Cards.Well().Sized(0, 250).Holding(ready, notReady);

        var reward = Texts.Strong(size: 46).Tinted(Palette.Ink);
        var claim = Buttons.Primary("Claim", "RocketClaim".L()).Sized(520, 144);
        var card = Cards.Popup("RocketTitle".L(), [upText, sky, list, reward, claim], close);
        // Ignored by the card's layout, which would otherwise give the button a row of its own
        // instead of leaving it in the corner.
        card.Add(info.At(Anchor.TopLeft, 20, -20)).With(new LayoutElement { Ignore = true });

        // It lies over the card's sky, but outside the card, which fades while it flies.
        var pad = new RocketPad().Pinned(Anchor.Center, 0, 165);
        var counter = new CanvasGroup().Named("CoinCounter").Holding(TopBarLayout.Counter(assets, leadsToStore: false));
        // The card must come first: the frame's placement measures its first content to keep it
        // clear of the top bar and the footer ad. The pad shares the layer, so it slides and
        // scales with the card.
        var frame = PopupFrame.Around(card, pad);
        // Added to the canvas and not to the sliding layer, so the popup's slide and scale do not
        // shift the counter away from the place it is given at the launch.
        frame.Canvas.Add(counter);

        // The card gets a group of its own, apart from the frame's, so that it can fade while the
        // rocket stays visible.
        return new RocketScreenPopup(frame, pad, assets)
        {
            RocketButton = rocketButton,
            CloseButton = close,
            ClaimButton = claim,
            Progress = progress,
            UpText = upText,
            BonusWordsFoundText = words,
            RocketRewardText = reward,
            ContainerForReadyRocket = ready,
            ContainerForNotReadyRocket = notReady,
            CoinCounter = counter,
            Card = card.Attach(new CanvasGroup()),
        };
    }

    private static RocketInfoPopup Info()
    {
        var close = CloseButton();
        // The order matters, because the popup takes page 0 for the one with the Next and skip
        // buttons.
        var pages = new PageSnapper(Page("rocket", "RocketInfoFuel"), Page("coins-large", "RocketInfoCoins"))
            .Sized(InnerWidth, 880);
        var middle = Buttons.Primary("Next").Sized(520, 144);
        var skip = Buttons.Plain("Skip", "RocketInfoSkip".L());
        // Keeps its height of 96 when the skip button is hidden on the second page, so the card
        // does not change size as the page turns.
        var skipPlace = new SceneObject("SkipPlace").Sized(0, 96).Holding(skip);
        var card = Cards.Popup("RocketInfoTitle".L(), [pages, middle, skipPlace], close);
        return new RocketInfoPopup(PopupFrame.Around(card), pages, middle, close, skip);
    }

    /// <summary>
    /// The picture's well takes 620 and the text 230, which leaves a gap of 30 in the pages' height
    /// of 880.
    /// </summary>
    private static SceneObject Page(string drawing, string textKey) => new SceneObject("Page").Holding(
        Cards.Well().Across(Anchor.Top, 620).Holding(Art.Picture(drawing, 440)),
        Texts.Body(textKey.L()).Across(Anchor.Bottom, 230, margin: 20));

    private static Label Note(string key) => Texts.Caption(key.L()).Tinted(Palette.SoftInk);

    private static Button CloseButton()
    {
        var close = Buttons.Close();
        // Popup.OnCreate adds a back key shortcut only to a close button that has none, so this
        // one is not doubled.
        return close.With(new BackKeyShortcut(close));
    }
}
