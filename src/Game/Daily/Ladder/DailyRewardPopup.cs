/*
 * Runs the ladder from opening to payout. InitializePopup renews a stale record, rebuilds the step
 * views and draws them from the saved NextStep. A press goes through OnPressRewardedButton to
 * OnRewarded, at once for the free step and from the video's callback for the others. OnRewarded
 * pays and advances the record before the animations begin, and these end in ShowProgress, which
 * redraws the steps. Views and configured rewards are matched by index, so both lists must keep
 * the same order.
 */
using Novaquill.Game.Advertising.Videos;
using Novaquill.Game.Daily.Rewards;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Home;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Daily.Ladder;

/// <summary>The day's five rewards, claimed in order: the first for nothing, each of the others for a video.</summary>
internal sealed class DailyRewardPopup(PopupFrame frame, GameAssets assets) : Popup(frame)
{
    private const string VideoOrigin = "daily_reward";

    /// <summary>
    /// A view's position here is its index in the configured rewards. BuildSteps refills the list
    /// on each opening.
    /// </summary>
    private readonly List<DailyRewardStepView> _stepViews = [];

    public required Button CloseButton { get; init; }

    public required SceneObject RewardStepsContainer { get; init; }

    public required Func<DailyRewardStepView> DailyRewardTemplate { get; init; }

    public required DailyRewardResetTimerTicker ResetTimerTicker { get; init; }

    public required PowerupRewardDisplay PowerupDisplay { get; init; }

    public required CalendarButtonTutorial CalendarTutorial { get; init; }

    public override bool CanBeShown => CheckDayPassedSinceLastShown() && !CalendarTutorial.IsShowing;

    private DailyRewardPopupSaveData SaveData => assets.DailyRewardSaveData;

    /// <summary>
    /// The date compared is that of the last renewal, not of the last opening: reopening the popup
    /// before a reset is due leaves it untouched.
    /// </summary>
    public bool CheckDayPassedSinceLastShown() =>
        assets.DailyRewards.IsResetDue(SaveData.SaveInfo.LastDateThisPopupAppeared, assets.AppTime.CurrentDateTime);

    public override void InitializePopup()
    {
        ResetTimerTicker.Enable();
        // Must precede ShowProgress, which reads NextStep: otherwise yesterday's climb would be
        // drawn as today's.
        if (CheckDayPassedSinceLastShown()) SaveData.CreateDefaultSaveInfo();

        BuildSteps();
        TopHudController.Required.SwitchState(TopHudState.Popup);
        ShowProgress(instant: true);
    }

    /// <summary>Whoever offers the popup blocks input until it is there.</summary>
    public override void OnPopupFinishedShowing() => RaycastBlocker.Required.Deactivate();

    public override void OnFinishHiding()
    {
        ResetTimerTicker.Disable();
        TopHudController.Required.ReturnToPreviousState();
    }

    public void ClosePopup()
    {
        HideThisPopup();
        assets.Channels.DailyRewardPopupClosed.RaiseEvent();
    }

    public void OnPressRewardedButton(int buttonIndex, bool isFree)
    {
        // Stops a second press while the video or the payment is under way. ShowProgress or
        // OnFailedReward decides later whether the button opens again.
        _stepViews[buttonIndex].ClaimButton.Interactable = false;
        if (isFree)
        {
            OnRewarded(buttonIndex);
            return;
        }

        var isOnItsWay = TessarasRewardedVideoIntermediate.Required.ShowRewardedVideoForDailyRewardButtons(
            () => OnRewarded(buttonIndex), () => OnFailedReward(buttonIndex), VideoOrigin);
        // A video that does not start counts as a failed one, so the button does not stay locked.
        if (!isOnItsWay) OnFailedReward(buttonIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetTimerTicker.Disable();
        CloseButton.SetClickAction(ClosePopup);
    }

    private void BuildSteps()
    {
        _stepViews.Clear();
        RewardStepsContainer.DestroyChildren();

        var hasShownCoinsAlready = false;
        foreach (var (index, rewards) in assets.DailyRewards.RewardedButtonRewards.Index())
        {
            var view = RewardStepsContainer.Add(DailyRewardTemplate());
            view.SetupView(rewards, hasShownCoinsAlready, isFreeReward: index == 0);
            view.ClaimButton.SetClickAction(() => OnPressRewardedButton(index, isFree: index == 0));
            view.ClaimButton.Clicked += AudioManager.Required.PlayButtonSound;
            _stepViews.Add(view);
            // Updated after the view is set up, so a step affects only those that follow. Of two
            // steps that pay coins alone, the first gets the small heap and the second the large
            // one; a mixed step does not count.
            hasShownCoinsAlready |= rewards is [{ RewardType: RewardType.COINS }];
        }
    }

    // Always from the record: a payment may finish after the popup has been reopened and climbed further.
    private void ShowProgress(bool instant)
    {
        foreach (var (index, view) in _stepViews.Index())
        {
            // With NextStep at 2, steps 0 and 1 appear claimed, 2 is focused and open, and the
            // rest are dimmed. Once NextStep equals the step count, none is open.
            view.ClaimButton.Interactable = index == SaveData.NextStep;
            if (index == SaveData.NextStep) view.DoFocusSequence(instant);
            else view.DoUnfocusSequence(claimed: index < SaveData.NextStep, instant);
        }
    }

    /// <summary>
    /// Asks the record before reopening, since the ladder may have moved on or started over while
    /// the video was up.
    /// </summary>
    private void OnFailedReward(int index) => _stepViews[index].ClaimButton.Interactable = index == SaveData.NextStep;

    private void OnRewarded(int index)
    {
        var rewards = assets.DailyRewards.RewardedButtonRewards[index];
        // Claiming index 0 of five steps announces 5 - 1 - 0 = 4 left.
        assets.Channels.FreeRewardsRemaining.RaiseEvent(DailyRewardConfiguration.StepCount - 1 - index);
        // Coins are left out because DoCoinsAnimation credits them below; paying them here too
        // would double them.
        assets.RewardAwarder.AwardToUser(rewards, ignoreCoins: true);
        assets.Channels.PowerUpDisplayUpdated.RaiseEvent();
        // Recorded ahead of the animations, so the claim does not depend on their being played to
        // the end.
        SaveData.NextStep = index + 1;
        GameManager.RequestSave();

        // Coins fly first and power-ups follow. Whichever is missing is skipped, but each route
        // ends in OnFinishCoinsSequence, without which the next step would stay shut until the
        // popup is reopened.
        var coins = rewards.GetRewardAmountFor(RewardType.COINS);
        if (coins > 0) _stepViews[index].DoCoinsAnimation(ShowPowerups, coins);
        else ShowPowerups();

        void ShowPowerups()
        {
            if (rewards.GetExtraRewardsFromEndGameRewardInfo(assets.RewardSprites) is { } extras)
                PowerupDisplay.Present(extras, OnFinishCoinsSequence);
            else
                OnFinishCoinsSequence();
        }
    }

    private void OnFinishCoinsSequence() => ShowProgress(instant: false);
}
