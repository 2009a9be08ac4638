/*
 * Takes the selected day from the Play or Unlock button into its puzzle. Play calls
 * PlayChallengeLevel directly, while Unlock first needs a video or coins and then passes through
 * UnlockAndGoToLevel. Both routes meet in PlayChallengeLevel, which holds the selection, assigns
 * the level, requests a save and starts the puzzle once the panel has hidden.
 */
using Novaquill.Device;
using Novaquill.Device.Profiles;
using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Videos;
using Novaquill.Game.Daily.Calendar.Month;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Store.Shop;

namespace Novaquill.Game.Daily.Calendar;

internal sealed partial class CalendarViewController
{
    private const string VideoOrigin = "calendar";

    public required VideoNotAvailablePanel VideoNotAvailable { private get; init; }

    public void PlayChallengeLevel(bool wasFree)
    {
        AudioManager.Required.PlayButtonSound();
        var (date, level) = (SelectedDate, assets.LevelsDatabase.GetAppropriateChallengeLevel(_daySelected.Date));
        assets.DailyBackgrounds.SetSubgroupToDaily(level, date.Month);
        assets.OwlSystemInfo.SetToPlayingLevel(date, level);
        _isSelectionHeld = true;

        // Not only today: a day that was offered free is yesterday once midnight has passed on this screen.
        Model.UnlockDate(date);
        GameManager.RequestSave();

        var report = GameController.ReportOf(level.GameLevelModel);
        GameManager.Required.SendAnalyticEvent(
            () => Analytics.SendDailyPuzzleStartEvent(date.AnalyticsString, report, paidToUnlock: !wasFree));
        popup.HideAndGoToGameplay(() => Run(GameController.Required.StartNextAssignedLevel()));
    }

    private void UnlockSelectedDate()
    {
        if (_unlockWithRewarded) UnlockDateWithVideo();
        else UnlockDateWithCoins();
    }

    private void UnlockDateWithVideo()
    {
        AudioManager.Required.PlayButtonSound();
        if (Phone.Info.Network == NetworkKind.None || Ads.Rewarded is not { IsAvailable: true })
        {
            // With no network or no video ready, this panel offers the same unlock for coins.
            VideoNotAvailable.Open();
            return;
        }

        // The selection is held only if the call returns true, and the second callback lets go of
        // it again.
        _isSelectionHeld = TessarasRewardedVideoIntermediate.Required.ShowRewardedVideoForDailyRewardButtons(
            UnlockAndGoToLevel, () => _isSelectionHeld = false, VideoOrigin);
    }

    private void UnlockDateWithCoins()
    {
        var price = Configuration.CoinsToUnlockAPreviousDayPuzzle;
        if (!assets.Wallet.CanAffordCoinAmount(price))
        {
            // Only this branch plays the click itself; after a payment, PlayChallengeLevel plays
            // it.
            AudioManager.Required.PlayButtonSound();
            StorePopup.Required.Show(StoreOpenOrigin.Calendar);
            return;
        }

        // Payment and unlocking both come before the save that PlayChallengeLevel requests.
        assets.Wallet.ChangeCoinAmountBy(-price, updateVisuals: true, isCoinAnimation: false);
        UnlockAndGoToLevel();
        // This method also serves the button on that panel, which may therefore still be open.
        VideoNotAvailable.Close();
    }

    private void UnlockAndGoToLevel()
    {
        Model.UnlockDate(SelectedDate);
        // Runs after the unlock, so that the panel reads the day's new state.
        SetupBasedOnSelectedDay();
        PlayChallengeLevel(wasFree: false);
    }
}
