using Novaquill.Game.Core.Facade;
using Novaquill.Game.Daily.Chest;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>The chest card. All that the chest holds is granted as soon as it is due; claiming it shows the coins arrive.</summary>
internal sealed class IntermediateSceneCasePlanetFinishedView(
    CanvasGroup group, Label title, ChestAnimationView chest, Button claimButton, RoomForAd roomForAd, GameAssets assets)
    : Component
{
    private const float FadeSeconds = 0.2f;
    private const float ScalePresentSeconds = 0.5f;
    private const float RiseForTablet = 76;

    private ChestRewardInfo _chestRewardInfo;
    private int _coinsBeforeChest;

    public void SetupRewardsToGive(ChestRewardInfo reward) => _chestRewardInfo = reward;

    /// <param name="onClaim">Runs when the player claims the chest.</param>
    /// <param name="completedRewardAction">Runs when the chest has shown all that it held.</param>
    public void SetupView(Action onClaim, Action completedRewardAction)
    {
        // Paid at once: a game closed before the claim would otherwise lose the coins for good.
        _coinsBeforeChest = assets.Wallet.CurrentCoinAmount;
        assets.RewardAwarder.AwardToUser(_chestRewardInfo);
        HoldBackCoins();
        GameManager.RequestSave();

        claimButton.Scaled(1).SetListener(() => Claim(completedRewardAction));
        claimButton.Clicked += onClaim;
        Hide();
        title.Alpha = 1;
        chest.ScaleToZero();
    }

    /// <summary>Keeps the claim button clear of the ad whose middle is at that screen height (y up).</summary>
    public void KeepClearOfAd(float adMiddle)
    {
        claimButton.Scaled(1);
        roomForAd.Fit(roomForAd.RoomUnder(adMiddle));
    }

    public void ResetEndScreen()
    {
        claimButton.Interactable = false;
        chest.ResetView(() => claimButton.Interactable = true);
    }

    public Sequence GetShowSequence() => Tween.Sequence()
        .Append(group.FadeTo(1, FadeSeconds, Ease.InSine))
        .Append(chest.ScaleTo(ChestAnimationView.TargetChestSize, ScalePresentSeconds, Ease.OutBack))
        .AppendCallback(() =>
        {
            SetViewInteractability(true);
            TopHudController.Required.SwitchState(TopHudState.Popup);
            TopHudController.Required.LowerTopHud();

            // That state's counter reads the wallet as it starts.
            RunAfter(Wait.NextFrame, HoldBackCoins);
        });

    public void SetViewInteractability(bool on)
    {
        group.SetInteractability(on);
        claimButton.Interactable = on;
    }

    public void Hide() => group.SetToInvisibleState();

    public Tween GetFadeOut() => group.FadeTo(0, FadeSeconds);

    /// <summary>Pays the chest's coins without the show.</summary>
    public void GiveRewardToUser()
    {
        assets.Wallet.ChangeCoinAmountBy(_chestRewardInfo.CoinsReward, updateVisuals: true, isCoinAnimation: false);
        GameManager.RequestSave();
    }

    protected override void OnStart()
    {
        if (Native.IsTablet) chest.MovePositionYBy(RiseForTablet);
    }

    private void HoldBackCoins() => assets.Wallet.UpdateCoinVisualsTo(_coinsBeforeChest);

    private void Claim(Action completedRewardAction)
    {
        SetViewInteractability(false);
        claimButton.ScaleTo(0, FadeSeconds, Ease.InBack);

        // The rewards rise to where it stands.
        title.FadeTo(0, FadeSeconds);
        chest.PrepaidUpTo = assets.Wallet.CurrentCoinAmount;
        chest.DoAnimationForOpenChest(completedRewardAction, _chestRewardInfo.CoinsReward, growGlow: false, _chestRewardInfo);
        AudioManager.Required.PlayButtonSound();
    }
}
