/*
 * Moves between home, gameplay and the calendar. Each public method sets the InGame channel at
 * once, then leaves the visible part to a coroutine. The coroutines begin with BeginSwitch, which
 * records the new screen and activates the blocker, and end by deactivating it. The way back to
 * home also tries the daily reward popup, from a delayed callback that outlasts the coroutine.
 */
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Daily.Calendar;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Home;
using Novaquill.Game.Screens.Panels;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Screens.Flow;

/// <summary>The only switch between home and gameplay. Input is blocked while the panels move.</summary>
internal sealed class UIManager(GameAssets assets) : SceneSingleton<UIManager>
{
    private const float LeaveGameplaySeconds = 1;

    /// <summary>The calendar counts as the menu.</summary>
    public enum Screens { Gameplay, Menu }

    /// <summary>
    /// Starts as Gameplay, the enum's zero value, so the first GoToMenu takes the full path. It
    /// changes when a switch begins, while the old panel may still be on screen.
    /// </summary>
    public Screens CurrentScreen { get; private set; }

    public required MainMenuScreenController Menu { get; init; }

    public required MainMenuPlayButton PlayButton { get; init; }

    public required GameplayScreenController Gameplay { get; init; }

    public required StartGameAnimation StartGameAnimation { get; init; }

    public required SettingsButtonController SettingsButton { get; init; }

    private static RaycastBlocker Blocker => RaycastBlocker.Required;

    private static TopHudController TopHud => TopHudController.Required;

    public void GoToGameplay(bool fast)
    {
        assets.Channels.GoToGame.RaiseEvent();
        assets.Channels.InGame.Value = true;
        Run(GoToGameplayIE(fast));
    }

    public void GoToMenu(bool fast)
    {
        CrashReportController.Instance?.BackToMenu();
        assets.Channels.GoToMenu.RaiseEvent();
        assets.OwlSystemInfo.ClearPlayingLevel();
        assets.Channels.InGame.Value = false;
        // There is no gameplay panel to hide here, so home is simply brought in. This is also the
        // way from the calendar to home, since the calendar is recorded as Menu.
        if (CurrentScreen == Screens.Menu)
        {
            Menu.ToggleMenu(true);
            return;
        }

        // Held until the daily reward has opened, which gives it back, or has been refused.
        if (MainPopupController.Required.CanBeShown(PopupType.DailyRewardPopup)) Blocker.Activate();
        Run(GoToMenuIE(fast));
    }

    public void ShowCalendarAfterEndGame()
    {
        assets.Channels.InGame.Value = false;
        if (CurrentScreen != Screens.Menu) Run(GoToCalendarIE());
    }

    /// <summary>
    /// Does not give the blocker back: the coroutine that calls this has to deactivate it after its
    /// last step.
    /// </summary>
    private void BeginSwitch(Screens screen)
    {
        SettingsButton.Behaviour =
            screen == Screens.Menu ? SettingsButtonBehaviour.OpenSettings : SettingsButtonBehaviour.OpenPause;
        CurrentScreen = screen;
        Blocker.Activate();
    }

    private IEnumerable<Wait> GoToGameplayIE(bool fast)
    {
        BeginSwitch(Screens.Gameplay);
        if (fast)
        {
            Menu.HidePanel(duration: 0);
        }
        else
        {
            Menu.ToggleMenu(false);
            // Lasts 0.6 seconds, the same wait after which HideMenu hides the panel, so gameplay
            // does not come up over a home that is still leaving.
            yield return Wait.Seconds(MainMenuScreenController.DisappearSeconds);
        }

        TopHud.SwitchState(assets.OwlSystemInfo.PlayingOwlLevel ? TopHudState.ChallengePuzzle : TopHudState.NormalPuzzle);
        Gameplay.ShowPanel(duration: 0, callback: StartGameAnimation.PlayTheAnimation);
        CrashReportController.Instance?.SetLastScreen("Gameplay");
        MainPopupController.Required.TryShowPopupOfType(PopupType.WelcomeGiftPopup);
        yield return Wait.NextFrame;
        Blocker.Deactivate();
    }

    private IEnumerable<Wait> GoToMenuIE(bool fast)
    {
        BeginSwitch(Screens.Menu);
        PlayButton.UpdateText();
        yield return Wait.NextFrame;

        if (fast)
        {
            TopHud.SwitchState(TopHudState.Menu);
            Gameplay.HidePanel(duration: 0);
            CameraBlurController.Required.Activate();
            Menu.ShowPanel(callback: () => ShowPopupAfterFadesFinished(isFast: true));
        }
        else
        {
            // The popup's delay counts from this callback, not from the end of the coroutine.
            Gameplay.HidePanel(() => ShowPopupAfterFadesFinished(isFast: false));
            yield return Wait.Seconds(LeaveGameplaySeconds);
            TopHud.SwitchState(TopHudState.Menu);
            Menu.ToggleMenu(true);
        }

        Blocker.Deactivate();
    }

    private IEnumerable<Wait> GoToCalendarIE()
    {
        BeginSwitch(Screens.Menu);
        yield return Wait.NextFrame;
        Gameplay.HidePanel();
        yield return Wait.Seconds(LeaveGameplaySeconds);

        TopHud.LowerTopHud();
        TopHud.SwitchState(TopHudState.CalendarWithCat);
        // GoToMenu does not refresh the label when the calendar is left for home, so it is brought
        // up to date here.
        PlayButton.UpdateText();
        // Raised before the calendar opens: the board's sky answers it with the main path's, which would cover the month's.
        assets.Channels.GoToMenu.RaiseEvent();
        CalendarViewController.Required.Show(animate: true);
        Blocker.Deactivate();
    }

    /// <summary>
    /// On the slow path home starts to appear 1 second after gameplay begins to hide and needs
    /// about 0.51 more, so 1.7 seconds after the hide callback it is fully there. The fast path
    /// skips that wait and needs only 0.3.
    /// </summary>
    private void ShowPopupAfterFadesFinished(bool isFast) => RunAfter(Wait.Seconds(isFast ? 0.3f : 1.7f), () =>
    {
        if (!MainPopupController.Required.TryShowPopupOfType(PopupType.DailyRewardPopup)) Blocker.Deactivate();
    });
}
