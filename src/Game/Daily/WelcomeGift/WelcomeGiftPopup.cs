using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Daily.Chest;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Daily.WelcomeGift;

/// <summary>A chest for the player who has come far enough. It is given as it is shown, once, and leaves when it has been opened.</summary>
/// <param name="stuffToFade">What makes way for the chest when it opens.</param>
internal sealed class WelcomeGiftPopup(
    PopupFrame frame, Button claimButton, ChestAnimationView chest, CanvasGroup stuffToFade, GameAssets assets) : Popup(frame)
{
    private const float FadeSeconds = 0.3f;

    private readonly AdVisibilityBan _ban = new("welcome gift popup");
    private int _coinsBeforeGift;

    public override bool CanBeShown => CheckWelcomeGiftCanBeShown();

    private WelcomeGiftConfiguration Gift => assets.WelcomeGift;

    public bool CheckWelcomeGiftCanBeShown() =>
        LevelsDatabaseController.Required.CurrentLevelIndex + 1 >= Gift.WelcomeGiftAwardLevel
        && !assets.WelcomeGiftSaveData.HasAppeared;

    public override void InitializePopup()
    {
        stuffToFade.Alpha = 1;
        chest.ResetCoinsText();

        // In the same save as the mark: a game closed before the claim would otherwise never give the gift.
        _coinsBeforeGift = assets.Wallet.CurrentCoinAmount;
        assets.WelcomeGiftSaveData.HasAppeared = true;
        assets.RewardAwarder.AwardToUser(Gift.WelcomeGiftRewards, ignoreCoins: false);
        assets.Channels.PowerUpDisplayUpdated.RaiseEvent();
        GameManager.RequestSave();
        HoldBackCoins();
    }

    public override void OnShow()
    {
        AudioManager.Required.PlayRelaxPopup();
        TopHudController.Required.SwitchState(TopHudState.Popup);

        // That state's counter reads the wallet as it starts.
        RunAfter(Wait.NextFrame, HoldBackCoins);
        AdVisibilityBanManager.AddVisibilityBanOnAds(_ban);
        chest.SetActive(true);
    }

    public override void SetPopupInteractivity(bool state) => claimButton.Interactable = state;

    public override void OnFinishHiding()
    {
        chest.SetActive(false);
        AdVisibilityBanManager.RemoveVisibilityBanOnAds(_ban);
        TopHudController.Required.ReturnToPreviousState();
    }

    /// <summary>Opens the chest, which shows what the gift has already added.</summary>
    public void StartChestRoutine()
    {
        claimButton.Interactable = false;
        chest.PrepaidUpTo = assets.Wallet.CurrentCoinAmount;
        stuffToFade.FadeTo(0, FadeSeconds).OnComplete(() => chest.DoAnimationForOpenChest(
            HideThisPopup, Gift.GetRewardAmountFor(RewardType.COINS), growGlow: true, Gift.GetWholeChestRewardInfo()));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        claimButton.SetClickAction(StartChestRoutine);
        claimButton.Clicked += () => AudioManager.Required.PlayButtonSound();
    }

    private void HoldBackCoins() => assets.Wallet.UpdateCoinVisualsTo(_coinsBeforeGift);
}
