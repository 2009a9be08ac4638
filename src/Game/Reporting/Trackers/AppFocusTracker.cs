/*
 * Sends one event when the app is paused and another when it resumes, and on a pause a further one
 * that names the screen in view. From OnStart until OnDestroy, handlers keep the latest screen,
 * the latest game event and whether an interstitial is showing. OnPause changes none of these; it
 * reads them through ScreenName.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Trackers;

/// <summary>Reports when the player leaves and comes back, and what was on the screen.</summary>
internal sealed class AppFocusTracker(Manager manager) : Component
{
    private AppScreen _screen;
    private GameEvent _gameEvent;
    private bool _isInterstitialScreen;

    /// <summary>
    /// An interstitial takes precedence over the remembered screen. It counts as the end-of-game
    /// one only while the last game event is Finish; any other event gives start_game_interstitial.
    /// </summary>
    private string ScreenName => (_isInterstitialScreen, _gameEvent) switch
    {
        (true, GameEvent.Finish) => "end_game_interstitial",
        (true, _) => "start_game_interstitial",
        _ => _screen.GetAnalyticsName(),
    };

    protected override void OnStart()
    {
        // OnShowScreen only tells of later changes, so the screen already showing is read once
        // here.
        _screen = Analytics.CurrentAppScreen;
        Analytics.OnShowScreen += RememberScreen;
        Analytics.OnGame += RememberGameEvent;
        EventManager.Instance.OnImpressionInterstitial += EnterInterstitial;
        EventManager.Instance.OnCloseFullScreenBanner += LeaveInterstitial;
    }

    protected override void OnDestroy()
    {
        Analytics.OnShowScreen -= RememberScreen;
        Analytics.OnGame -= RememberGameEvent;
        EventManager.Instance.OnImpressionInterstitial -= EnterInterstitial;
        EventManager.Instance.OnCloseFullScreenBanner -= LeaveInterstitial;
    }

    protected override void OnPause(bool paused)
    {
        manager.SendEvent(EventGroups.AutoTracker, paused ? "zeph_app_minimize" : "zeph_app_resume");
        if (paused) manager.SendEvent(EventGroups.AutoTracker, "evt_sent_background", [new("screen", ScreenName)]);
    }

    private void RememberScreen(AppScreen screen) => _screen = screen;

    private void RememberGameEvent(GameEvent gameEvent) => _gameEvent = gameEvent;

    private void EnterInterstitial() => _isInterstitialScreen = true;

    private void LeaveInterstitial() => _isInterstitialScreen = false;
}
