/*
 * Checks the moves between menu, calendar, gameplay and pause for what they leave behind:
 * reachable buttons, the timer and the top bar's state. The tests start from the gameplay screen
 * that ScreensTest opened, ask for a change, and let a fixed time pass before they look.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Daily.Calendar;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.Pause;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.Praise;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Tests.Screens;

public sealed class ScreenSwitchTests : ScreensTest
{
    [Fact]
    public void A_due_daily_reward_holds_input_until_it_opens_but_not_when_the_menu_is_already_showing()
    {
        var reward = Register(PopupType.DailyRewardPopup);
        // The popup lifts the input block itself once it has finished showing, which is what makes
        // its button reachable below.
        reward.WhenShown = RaycastBlocker.Required.Deactivate;

        UIManager.Required.GoToMenu(fast: false);
        RunSeconds(1.9);
        Assert.False(CanReach(Screens.Home.PlayButton));
        RunSeconds(1);
        Assert.True(CanReach(reward.Button));

        reward.HideThisPopup();
        UIManager.Required.GoToMenu(fast: false);
        // The menu is showing already, so one second is enough here, where the first visit still
        // blocked input after 1.9.
        RunSeconds(1);
        Assert.True(CanReach(Screens.Home.PlayButton));
    }

    [Fact]
    public void After_a_daily_puzzle_the_bar_serves_the_calendar_and_input_returns()
    {
        var calendar = new SceneObject("Calendar");
        Assets.AppTime.Initialize();
        CalendarLayout.Build(calendar, Screens, Play, Assets);
        Add(calendar);
        RunFrames();
        var announcements = 0;
        Assets.Channels.GoToMenu.OnEventRaised += () => announcements++;

        UIManager.Required.ShowCalendarAfterEndGame();
        // The repeated request must add nothing: GoToMenu is raised once for both.
        UIManager.Required.ShowCalendarAfterEndGame();
        RunSeconds(4);

        Assert.Equal((1, TopHudState.CalendarWithCat), (announcements, Screens.TopHud.GetState()));
        Assert.Equal((false, true), (Board.Object.IsShown, CanReach(Screens.TopHud.CalendarCloseButton)));
    }

    [Fact]
    public void However_often_the_pause_panel_was_opened_one_close_restarts_the_timer()
    {
        var pause = Assert.Single(Stage.Root.FindAll<PausePopup>());
        pause.Show();
        pause.Hide();
        pause.Show();
        // Three shows meet only two hides in all, so the stops must not add up, or the last Hide
        // would leave the timer stopped.
        pause.Show();
        RunSeconds(1);
        Assert.Equal((true, false), (CanReach(Stage.Root.FindAll<GameplayBackButton>()[0]), IsTimerRunning));

        pause.Hide();
        RunSeconds(1);
        Assert.True(IsTimerRunning && AdVisibilityBanManager.CanBeShown(ZephAdType.Banner));
        Assert.True(CanReach(Screens.TopHud.CoinsStore));
    }

    [Fact]
    public void Overlapping_praises_show_the_latest_in_full_and_leave_the_panel_where_it_was()
    {
        var praise = Screens.Praise;
        var rest = praise.Object.AnchoredPosition;

        praise.ProvideFeedback(FeedbackMessage.Amazing);
        RunSeconds(1.1);
        praise.ProvideFeedback(FeedbackMessage.Awesome);
        RunSeconds(0.9);
        // By now the first praise is gone and the second, 0.9 seconds old, is alone and at full
        // opacity.
        Assert.Equal(1, Assert.Single(praise.Object.FindAll<Image>()).Object.GroupAlpha);

        RunSeconds(1);
        Assert.Equal(rest, praise.Object.AnchoredPosition);
        Assert.Empty(praise.Object.FindAll<Image>());
    }
}
