/*
 * Checks how popups stack, and what they take from the rest of the game while open: input, the
 * footer and the timer. Two sample popups are registered up front; Show adds one by force and
 * HideTop closes the top one, each waiting a second for the animation. The tests then see what was
 * given back through CanReach, the ad bans and the timer.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;

namespace Novaquill.Game.Tests.Screens;

public sealed class PopupTests : ScreensTest
{
    private readonly SamplePopup _rocket;
    private readonly SamplePopup _info;

    public PopupTests() =>
        (_rocket, _info) = (Register(PopupType.Rocket, showsFooter: false), Register(PopupType.RocketInfoPopup));

    private static bool IsFooterAllowed => AdVisibilityBanManager.CanBeShown(ZephAdType.Banner);

    private MainPopupController Popups => Screens.Popups;

    private TopHudController Hud => Screens.TopHud;

    [Fact]
    public void Only_the_top_popup_takes_input_and_the_last_to_close_gives_everything_back()
    {
        Assert.True(Popups.TryShowPopupOfType(PopupType.Rocket));
        // TryShowPopupOfType refuses while another popup is open; ForceShowPopupOfType, used by
        // Show, puts the new one on top.
        Assert.False(Popups.TryShowPopupOfType(PopupType.RocketInfoPopup));
        Show(PopupType.RocketInfoPopup);
        Assert.Equal((false, true), (CanReach(_rocket.Button), CanReach(_info.Button)));

        HideTop();
        // The rocket popup is still open and was registered without a footer, so the footer stays
        // banned and the timer stopped.
        Assert.Equal((true, false, false), (CanReach(_rocket.Button), IsFooterAllowed, IsTimerRunning));

        HideTop();
        Assert.Equal((true, true, true), (CanReach(Hud.SettingsButton), IsFooterAllowed, IsTimerRunning));
        Assert.False(Popups.TryHideLastPopup());
    }

    [Fact]
    public void Hiding_closes_the_named_popup_and_only_once()
    {
        Show(PopupType.Rocket);
        Show(PopupType.RocketInfoPopup);

        _rocket.HideThisPopup();
        _rocket.HideThisPopup();
        RunSeconds(1);

        Assert.Same(_info, Popups.CurrentlyShowingPopup);
        // The footer is back because only the rocket popup banned it, but the timer also waits for
        // the info popup.
        Assert.Equal((1, true, true, false), (_rocket.TimesHidden, CanReach(_info.Button), IsFooterAllowed, IsTimerRunning));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_opened_during_an_exit_stays_open_over_its_overlay(bool isTheSame)
    {
        Show(PopupType.Rocket);
        _rocket.HideThisPopup();
        // After 0.1 seconds the exit is still running, and its end must not take the newly shown
        // popup or the overlay with it.
        RunSeconds(0.1);

        Show(isTheSame ? PopupType.Rocket : PopupType.RocketInfoPopup);

        Assert.Equal((true, false), (CanReach((isTheSame ? _rocket : _info).Button), CanReach(Hud.SettingsButton)));
        Assert.Equal(1, _rocket.TimesHidden);
    }

    [Fact]
    public void A_popup_shown_twice_closes_in_one_go()
    {
        Show(PopupType.Rocket);
        // Showing it again must not stack it twice, or one HideTop would leave it open.
        Show(PopupType.Rocket);
        HideTop();

        Assert.Equal((null, true), (Popups.CurrentlyShowingPopup, IsTimerRunning));
    }

    [Fact]
    public void The_top_bar_is_out_of_reach_behind_a_popup_but_for_the_way_out_of_the_shop()
    {
        Show(PopupType.Rocket);
        Assert.Equal((false, false), (CanReach(Hud.SettingsButton), CanReach(Hud.CoinsStore)));

        Hud.SwitchState(TopHudState.Store);
        Assert.True(CanReach(Hud.StoreCloseButton));

        Hud.ReturnToPreviousState();
        HideTop();
        Assert.Equal((true, true), (CanReach(Hud.SettingsButton), CanReach(Hud.CoinsStore)));
    }

    private void Show(PopupType type)
    {
        Popups.ForceShowPopupOfType(type);
        RunSeconds(1);
    }

    private void HideTop()
    {
        Assert.True(Popups.TryHideLastPopup());
        RunSeconds(1);
    }
}
