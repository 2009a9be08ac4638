using Novaquill.Game.Core.Localization;
using Novaquill.Game.Daily.Chest;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Daily.WelcomeGift;

/// <summary>Lays out the welcome gift: a greeting, the chest and the button that opens it.</summary>
internal static class WelcomeGiftLayout
{
    public static void Build(MainPopupController popups, GameAssets assets)
    {
        var title = Texts.Title("WelcomeGiftTitle".L()).Pinned(Anchor.Center, 0, 540);
        var greeting = Texts.Body("WelcomeGiftText".L()).Tinted(Palette.Starlight)
            .Sized(Sizes.CardWidth, 140).Pinned(Anchor.Center, 0, 380);
        var glow = Celebrations.Glow(900, Palette.Gold.WithAlpha(0.35f)).Pinned(Anchor.Center, 0, -60);
        var claim = Buttons.Primary("Claim", "WelcomeGiftClaim".L()).Pinned(Anchor.Center, 0, -520);
        var invitation = Stacks.Layer("Invitation", glow, title, greeting, claim).Attach(new CanvasGroup());

        var chest = ChestLayout.Build(ChestAnimationView.AnimationType.Other, assets.RewardSprites)
            .Pinned(Anchor.Center, 0, -20).Inactive();

        var frame = PopupFrame.Around(invitation, chest);

        // With no card behind them, the texts need more shade over the board than the shared overlay gives.
        frame.Canvas.Add(Cards.Scrim()).Object.SiblingIndex = 0;
        popups.Register(PopupType.WelcomeGiftPopup, new WelcomeGiftPopup(frame, claim, chest, invitation, assets));
    }
}
