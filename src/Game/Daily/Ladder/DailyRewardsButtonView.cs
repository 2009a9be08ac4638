/*
 * Shows how many steps are left on home's button and opens the ladder when it is pressed. The
 * number arrives through the FreeRewardsRemaining channel, raised by the popup on a claim and by
 * this view at its start and when the popup closes. A change of day bypasses the channel and sets
 * the full count directly.
 */
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Daily.Ladder;

/// <summary>Home's way to the ladder, with the number of steps left. It is absent on the day of installation.</summary>
internal sealed class DailyRewardsButtonView(Button button, DailyRewardPopup popup, GameAssets assets) : Component
{
    /// <summary>The button's place in home's row, which closes up without it.</summary>
    public required SceneObject Place { get; init; }

    public required SceneObject ContainerOfRemainingRewards { get; init; }

    public required Label FreeRewardsAmount { get; init; }

    /// <summary>
    /// At zero the badge is hidden, though its text is still written.
    /// </summary>
    public void OnChangedRemainingFreeRewards(int remaining) =>
        (ContainerOfRemainingRewards.Active, FreeRewardsAmount.Text) = (remaining > 0, $"{remaining}");

    public void OnDayChangedCallback()
    {
        OnChangedRemainingFreeRewards(DailyRewardConfiguration.StepCount);
        // The day that has just begun is not the day of installation, so the button may appear
        // without another look at InstallDate.
        Place.Active = true;
    }

    public void SetTextOfRemainingRewardsNumberBasedOnSaveInfo()
    {
        // The record still holds yesterday's climb until the popup is next opened.
        var claimed = popup.CheckDayPassedSinceLastShown() ? 0 : assets.DailyRewardSaveData.NextStep;
        // With two of five claimed this sends 3. It takes the channel instead of writing the
        // label, so any other listener hears the same number.
        assets.Channels.FreeRewardsRemaining.RaiseEvent(DailyRewardConfiguration.StepCount - claimed);
    }

    protected override void OnStart()
    {
        button.SetClickAction(() => MainPopupController.Required.ForceShowPopupOfType(PopupType.DailyRewardPopup));
        button.Clicked += AudioManager.Required.PlayButtonSound;
        assets.Channels.FreeRewardsRemaining.OnEventRaised += OnChangedRemainingFreeRewards;
        assets.Channels.DayChanged.OnEventRaised += OnDayChangedCallback;
        assets.Channels.DailyRewardPopupClosed.OnEventRaised += SetTextOfRemainingRewardsNumberBasedOnSaveInfo;

        Place.Active = assets.AppTime.CurrentDate != assets.UserSaveData.InstallDate;
        // Must follow the subscriptions, because the count comes back to this view through the
        // channel.
        SetTextOfRemainingRewardsNumberBasedOnSaveInfo();
    }

    protected override void OnDestroy()
    {
        // The channels are reached through the assets and do not belong to this view, so a
        // subscription left in place would call it after its destruction.
        assets.Channels.FreeRewardsRemaining.OnEventRaised -= OnChangedRemainingFreeRewards;
        assets.Channels.DayChanged.OnEventRaised -= OnDayChangedCallback;
        assets.Channels.DailyRewardPopupClosed.OnEventRaised -= SetTextOfRemainingRewardsNumberBasedOnSaveInfo;
    }
}
