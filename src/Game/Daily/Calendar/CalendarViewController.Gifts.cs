using Novaquill.Game.Daily.Calendar.Cats;
using Novaquill.Game.Daily.Calendar.Gifts;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Daily.Calendar;

// After a daily puzzle its cats fly to the bar, and the boxes that they have reached open.
internal sealed partial class CalendarViewController
{
    private const float CatsWaitSeconds = 1;

    public required ChallengeCatController CatController { private get; init; }

    public required IReadOnlyList<GiftBoxCalendar> GiftBoxes { private get; init; }

    public required CalendarRewardOverlayPopup RewardPopup { private get; init; }

    /// <summary>It lies where the top bar counts the cats, and makes way for them.</summary>
    public required Label Title { private get; init; }

    private static RaycastBlocker Blocker => RaycastBlocker.Required;

    private int[] DueStops => [.. GiftBoxes.Where(box => box.WillBeRevealed).Select(box => box.Id)];

    /// <summary>Comes back from a daily puzzle.</summary>
    public void Show(bool animate)
    {
        CatController.RefreshSliderValue();
        Blocker.Activate();
        popup.Show();
        Background.HandToGameplay();

        if (DueStops is [_, ..] due) RewardPopup.HoldBackCoinsOf(due);
        else OfferDailyReward();

        VideoNotAvailable.Close();
        if (animate) Run(AnimateCats());
    }

    private static void OfferDailyReward()
    {
        Blocker.Activate();
        if (!MainPopupController.Required.TryShowPopupOfType(PopupType.DailyRewardPopup)) Blocker.Deactivate();
    }

    private IEnumerable<Wait> AnimateCats()
    {
        Blocker.Activate();
        Title.Alpha = 0;
        _daySelected.SetCompleted();
        ShowCats(0, ActiveGatheredOnCurrentMonth - SelectedDayCats);
        yield return Wait.Seconds(CatsWaitSeconds);

        CatController.SetCatsAmount(
            ActiveGatheredOnCurrentMonth, animate: true, (from, arrived) => ShowCats(arrived, from + arrived));
        Blocker.Deactivate();
    }

    private void RevealGifts()
    {
        Title.FadeTo(1, 0.3f);
        var due = DueStops;
        foreach (var box in GiftBoxes) box.Reveal();

        if (due is []) CatchUpWithToday(transitionBackground: true);
        else RewardPopup.ShowStops(due);
    }

    private void FinishGifts()
    {
        CatchUpWithToday(transitionBackground: true);
        OfferDailyReward();
    }

    private void RefreshGifts()
    {
        // A box whose stop has just been paid would be set up open, and never show its gift.
        if (_isSelectionHeld) return;

        SetupGiftBoxes();
        CatController.RefreshSliderValue();
    }

    private void SetupGiftBoxes()
    {
        foreach (var (box, stop) in GiftBoxes.Zip(Configuration.RewardedButtonRewards))
            box.Setup(stop.RequiredCats, ActiveMonth.Year, ActiveMonth.Month);
    }
}
