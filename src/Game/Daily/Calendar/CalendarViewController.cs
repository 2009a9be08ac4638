/*
 * Builds the month on show, keeps one of its days selected and moves on when the date changes.
 * ActiveMonth comes from _currentDateTime and _currentMonthCounter, and ChangeMonth redraws the
 * background, days, gift boxes and cat bar from it. UpdateCalendar picks a day and hands it to
 * SetDaySelected, which refreshes the panels. OnAwake wires the buttons and events, and OnStart
 * builds the first month. While _isSelectionHeld is set, neither focus nor a day change resets the
 * calendar; CatchUpWithToday releases it.
 */
using System.Globalization;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Daily.Calendar.Month;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Gameplay.Tuning;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Daily.Calendar;

/// <summary>The calendar screen: a month of daily puzzles, of which one day is selected.</summary>
internal sealed partial class CalendarViewController(GameAssets assets, CalendarPopup popup, MonthCard month, DayPanels panels)
    : SceneSingleton<CalendarViewController>
{
    private const string InlinePicture = "<sprite index=0>";

    /// <summary>
    /// The moment the calendar was last reset to, not a running clock; comparing its date with the
    /// clock shows that midnight has passed.
    /// </summary>
    private DateTime _currentDateTime = assets.AppTime.CurrentDateTime;
    /// <summary>
    /// Added to the first of the month in _currentDateTime: from 31 March, -1 gives 1 February,
    /// with no trouble from the shorter month.
    /// </summary>
    private int _currentMonthCounter;
    private CalendarDay _daySelected = month.Days[0];
    private bool _unlockWithRewarded;

    // From Play until the gifts have been shown, the selected day must stay the one played, whatever the clock says.
    private bool _isSelectionHeld;

    public required CalendarBGController Background { private get; init; }

    public required Label MonthCatsCount { private get; init; }

    public DateTime CurrentDateTimeOnCalendar => _currentDateTime.Date;

    public int CurrentMonthOnCalendar => ActiveMonth.Month;

    /// <summary>The first day of the month on show.</summary>
    private DateTime ActiveMonth => FirstOfMonth(_currentDateTime).AddMonths(_currentMonthCounter);

    private int ActiveGatheredOnCurrentMonth => Model.GetCatsGatheredIn(ActiveMonth.Year, ActiveMonth.Month);

    private CalendarSystem Model => assets.Calendar;

    private CalendarRewardConfiguration Configuration => assets.CalendarRewards;

    private SimplifiedDateStruct SelectedDate => new(_daySelected.Date);

    /// <summary>
    /// Zero if the model has no data for the day, or the day has no level progress yet.
    /// </summary>
    private int SelectedDayCats =>
        Model.GetDataForDate(SelectedDate, out var day) ? day.LevelProgressSaveData?.CatsGathered ?? 0 : 0;

    public void ChangeMonthCounter(int value) => ChangeMonth(_currentMonthCounter + value, transitionBackground: true);

    /// <param name="counter">Months from the current one: zero or less.</param>
    public void ChangeMonth(int counter, bool transitionBackground)
    {
        // Set first, because the month number, the days, the gift boxes and the cat total below
        // all derive from it.
        _currentMonthCounter = counter;
        if (transitionBackground) Background.SwitchBackgroundToMonth(CurrentMonthOnCalendar);
        else Background.HardSetCalendarBackground(CurrentMonthOnCalendar);

        UpdateCalendar();
        SetupGiftBoxes();
        CatController.OnMonthChanged(Configuration.RewardedButtonRewards, ActiveGatheredOnCurrentMonth);
    }

    public void UpdateCalendar()
    {
        var (first, now) = (ActiveMonth, assets.AppTime.CurrentDateTime);
        // Next stops at the clock's current month, which keeps paging out of the future; Previous
        // stops at January of the first year.
        month.Next.Interactable = first < FirstOfMonth(now);
        month.Previous.Interactable = first > new DateTime(Constants.DailyPuzzlesStartYear, 1, 1);
        month.Title.Text = first.ToString("MMMM yyyy", CultureInfo.InvariantCulture);

        // DayOfWeek counts from Sunday as 0, but the grid starts on Monday. A month starting on
        // Sunday gives (0 + 6) % 7 = 6, so cell 0 is six days before the first; one starting on
        // Monday gives 0.
        var daysSinceMonday = ((int)first.DayOfWeek + 6) % 7;
        foreach (var (index, day) in month.Days.Index())
        {
            var date = first.AddDays(index - daysSinceMonday);
            // Each date is a midnight, so today is never later than now and gets its state from
            // the model.
            var state = date > now ? CalendarDateState.Future : Model.GetCalendarDateStateForDate(date);
            day.Setup(date, date.Month == first.Month, state);
        }

        var days = month.Days;
        // Prefers the latest playable day, then the latest selectable one, and otherwise keeps the
        // cell selected before.
        SetDaySelected(
            days.LastOrDefault(day => day.CanBePlayed) ?? days.LastOrDefault(day => day.CanBeSelected) ?? _daySelected);
    }

    public void SetDaySelected(CalendarDay selected)
    {
        var price = $"{InlinePicture} {Configuration.CoinsToUnlockAPreviousDayPuzzle}";
        // Remembered with the label, so that pressing the button does what it shows even if the
        // configuration changes in between.
        _unlockWithRewarded = Configuration.UnlockWithRewarded;
        panels.Unlock.Label.Sprites = [_unlockWithRewarded ? Icons.Video : Art.Coin];
        panels.Unlock.Label.Text = _unlockWithRewarded ? $"PLAY {InlinePicture}" : price;
        VideoNotAvailable.UnlockButton.Label.Text = price;

        foreach (var day in month.Days) day.SetSelectedState(day == selected);
        _daySelected = selected;
        SetupBasedOnSelectedDay();
    }

    public void ResetupCurrentlySelectedDay() => SetDaySelected(_daySelected);

    /// <summary>Lets go of the day that was played, and goes to today if midnight has passed since the month was built.</summary>
    public void CatchUpWithToday(bool transitionBackground)
    {
        _isSelectionHeld = false;
        // Compares dates without times, so on the same day the month that the player has turned to
        // stays.
        if (CurrentDateTimeOnCalendar != assets.AppTime.CurrentDateTime.Date) ResetToCurrentDate(transitionBackground);
    }

    protected override void OnAwake()
    {
        month.Previous.Bind(() => TurnPage(-1));
        month.Next.Bind(() => TurnPage(1));
        panels.Play.Bind(() => PlayChallengeLevel(wasFree: true));
        panels.Unlock.Bind(UnlockSelectedDate);
        VideoNotAvailable.UnlockButton.Bind(UnlockDateWithCoins);

        popup.OnShowPanel += () => MonthCatsCount.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBounce);
        popup.OnHidePanel += () => MonthCatsCount.Scaled(0).KillTweens();
        // Once the cats have landed, RevealGifts opens the boxes; if any were due, their chests
        // follow, and FinishGifts runs after the last.
        CatController.OnCatsAnimationCompleted += RevealGifts;
        RewardPopup.OnAllShown += FinishGifts;
        assets.Channels.DayChanged.OnEventRaised += ResetToDateIfNotOnCalendar;
        GameConfigsUpdater.OnDailyRewardsSettingsChanged += RefreshGifts;
    }

    protected override void OnDestruction() => GameConfigsUpdater.OnDailyRewardsSettingsChanged -= RefreshGifts;

    protected override void OnStart() => ResetToCurrentDate(transitionBackground: false);

    protected override void OnFocus(bool focused)
    {
        if (focused && popup.ParentCanvas.Enabled && !_isSelectionHeld) CatchUpWithToday(transitionBackground: true);
    }

    private static DateTime FirstOfMonth(DateTime date) => new(date.Year, date.Month, 1);

    private void TurnPage(int months)
    {
        AudioManager.Required.PlayButtonSound();
        ChangeMonthCounter(months);
    }

    private void ResetToCurrentDate(bool transitionBackground)
    {
        _currentDateTime = assets.AppTime.CurrentDateTime;
        ChangeMonth(0, transitionBackground);
    }

    private void ResetToDateIfNotOnCalendar()
    {
        // Handles a new day while the panel is closed. An open one is not rebuilt under the player
        // here, but catches up on regaining focus or after the gifts.
        if (!popup.ParentCanvas.Enabled && !_isSelectionHeld) ResetToCurrentDate(transitionBackground: false);
    }

    private void SetupBasedOnSelectedDay()
    {
        // Asks the model rather than the day's cell, whose state dates from the last
        // UpdateCalendar and may precede an unlock.
        panels.Show(_daySelected.Date, Model.GetCalendarDateStateForDate(SelectedDate));
        ShowCats(SelectedDayCats, ActiveGatheredOnCurrentMonth);
    }

    private void ShowCats(int ofDay, int ofMonth) => (panels.CatsCount.Text, MonthCatsCount.Text) = ($"{ofDay}", $"{ofMonth}");
}
