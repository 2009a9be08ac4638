/*
 * Opens and closes the calendar panel. The home button goes through ShowWithDelay, which blocks
 * input, hides the home menu and, after a pause, switches the top bar and calls Show. Show frees
 * input only in its panel callback, so its caller must have activated the blocker. Hide and
 * HideWithCallback bring the home menu back, whereas HideAndGoToGameplay leaves the menu alone and
 * blocks input until the panel has gone. These ways out end in Leave, which reports the previous
 * screen and runs the callback through HidePanel.
 */
using Novaquill.Game.Daily.Calendar.Month;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Screens.Home;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Daily.Calendar;

/// <summary>The calendar's panel: it opens from home or after a daily puzzle, and closes to either.</summary>
internal sealed class CalendarPopup(SceneObject container, HomeScreen home, Button closeButton, CalendarBGController background)
    : BasePanel(container)
{
    private const float OpenDelaySeconds = 0.5f;
    private const float CloseButtonDelaySeconds = 0.5f;

    private static RaycastBlocker Blocker => RaycastBlocker.Required;

    private static CalendarViewController View => CalendarViewController.Required;

    /// <summary>The caller blocks input, and it is given back once the panel is open.</summary>
    public void Show()
    {
        CrashReportController.Instance?.SetLastScreen("Calendar");
        MakeCloseButtonInteractable(false);
        background.HardSetCalendarBackground(View.CurrentMonthOnCalendar);
        // Selecting the same day again rebuilds its price, panel and cat counts from the current
        // configuration and model before the panel appears.
        View.ResetupCurrentlySelectedDay();
        ShowPanel(callback: () =>
        {
            background.HandToGameplay();
            Blocker.Deactivate();
            MakeCloseButtonInteractable(true);
        });
        CrashReportController.Instance?.ToggleCalendar(opened: true);
        AudioManager.Required.PlayPopupOpen();
    }

    public void ShowWithDelay()
    {
        Blocker.Activate();
        home.Menu.ToggleMenu(false);
        RunAfter(Wait.Seconds(OpenDelaySeconds), () =>
        {
            TopHudController.Required.SwitchState(TopHudState.Calendar);
            // Must precede Show: it may move the calendar to another month, and Show reads that
            // month for the background.
            View.CatchUpWithToday(transitionBackground: false);
            Show();
        });
    }

    public void Hide()
    {
        background.RestoreGameplay();
        CrashReportController.Instance?.ToggleCalendar(opened: false);
        HideWithCallback(null);
    }

    public void HideWithCallback(Action? onHidden)
    {
        home.Menu.ToggleMenu(true);
        Leave(onHidden);
    }

    public void HideAndGoToGameplay(Action onHidden)
    {
        // The close button is on the top bar, and would lead home from under the puzzle.
        Blocker.Activate();
        Leave(() =>
        {
            Blocker.Deactivate();
            onHidden();
        });
    }

    public void MakeCloseButtonInteractable(bool isInteractable)
    {
        // Disabling works at once and enabling half a second later, so after Show the button
        // responds only some time after the panel has opened.
        if (isInteractable) RunAfter(Wait.Seconds(CloseButtonDelaySeconds), () => closeButton.Interactable = true);
        else closeButton.Interactable = false;
    }

    public static void ToggleObjects(IEnumerable<SceneObject> objects, bool isShown)
    {
        foreach (var shown in objects) shown.Active = isShown;
    }

    protected override void OnStart()
    {
        base.OnStart();
        home.CalendarButton.Bind(ShowWithDelay).Bind(AudioManager.Required.PlayButtonSound);
        closeButton.Bind(Hide);
    }

    private void Leave(Action? onHidden)
    {
        AudioManager.Required.PlayPopupClose();
        CrashReportController.Instance?.SetPreviousScreen();
        HidePanel(onHidden);
    }
}
