using Novaquill.Game.Daily.Chest;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Daily.Calendar.Gifts;

/// <summary>Opens a chest for each monthly stop just reached, one after the other. The model has paid them already.</summary>
internal sealed class CalendarRewardOverlayPopup(PopupFrame frame, ChestAnimationView chest, GameAssets assets) : Popup(frame)
{
    private readonly Queue<ChestReward[]> _waiting = [];
    private ChestReward[] _chestRewardToShow = [];

    public event Action? OnAllShown;

    /// <summary>Makes the counter show the wallet without these stops' coins, so that they can be seen to arrive.</summary>
    public void HoldBackCoinsOf(IEnumerable<int> stops) =>
        assets.Wallet.UpdateCoinVisualsTo(WalletWithout(stops.Select(RewardsOf)));

    public void ShowStops(IEnumerable<int> stops)
    {
        foreach (var stop in stops) _waiting.Enqueue(RewardsOf(stop));
        ShowNext();
    }

    public override void InitializePopup()
    {
        TopHudController.Required.SwitchState(TopHudState.Popup);

        // That state has a counter of its own, which reads the wallet as it starts.
        RunAfter(Wait.NextFrame, () => assets.Wallet.UpdateCoinVisualsTo(WalletWithout([_chestRewardToShow, .. _waiting])));
        chest.SetActive(true).ResetView(null);
        RaycastBlocker.Required.Activate();
    }

    public override void SetPopupInteractivity(bool state) { }

    public override void OnPopupFinishedShowing()
    {
        chest.PrepaidUpTo = WalletWithout(_waiting);
        chest.DoAnimationForOpenChest(
            HideThisPopup,
            _chestRewardToShow.GetRewardAmountFor(RewardType.COINS),
            growGlow: true,
            _chestRewardToShow.GetWholeChestRewardInfo(includeCoins: true));
    }

    public override void OnFinishHiding()
    {
        chest.SetActive(false);
        TopHudController.Required.ReturnToPreviousState();
        assets.Wallet.UpdateCoinVisualsTo(WalletWithout(_waiting));

        // The controller is still in the middle of closing this popup.
        MainPopupController.Required.RunAfter(Wait.NextFrame, () =>
        {
            RaycastBlocker.Required.Deactivate();
            ShowNext();
        });
    }

    private ChestReward[] RewardsOf(int stop) => assets.CalendarRewards.RewardedButtonRewards[stop].Rewards;

    private int WalletWithout(IEnumerable<ChestReward[]> gifts) =>
        Math.Max(0, assets.Wallet.CurrentCoinAmount - gifts.Sum(gift => gift.GetRewardAmountFor(RewardType.COINS)));

    private void ShowNext()
    {
        if (!_waiting.TryDequeue(out var next))
        {
            OnAllShown?.Invoke();
            return;
        }

        _chestRewardToShow = next;
        MainPopupController.Required.ForceShowPopupOfType(PopupType.CalendarGiftPopup);
    }
}
