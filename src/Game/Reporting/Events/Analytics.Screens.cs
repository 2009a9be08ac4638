/*
 * Tracks the current screen and reports screens and ads. ShowScreen stores the screen, sends it
 * and tells the subscribers of OnShowScreen. SendAdAnalytics then fills in that screen and
 * CurrentGameMode for Advertisement, so both must be up to date before an ad is reported.
 */
namespace Novaquill.Game.Reporting.Events;

// Where the player is, and the ads that are seen there.
internal static partial class Analytics
{
    public static event Action<AppScreen>? OnShowScreen;

    public static AppScreen CurrentAppScreen { get; set; }

    public static void ShowScreen(AppScreen screen)
    {
        // Set before the handlers run, so an ad that one of them reports is counted on the new
        // screen.
        CurrentAppScreen = screen;
        Send(EventGroups.Game, "zeph_screen_show", Name("screen", screen));
        SendTwin(EventGroups.Game, $"zeph_screen_{screen.GetAnalyticsName()}_show");
        Guard.RunEach(OnShowScreen, screen);
    }

    public static void SendAdAnalytics(AdvertisementType type, AdvertisementEvent adEvent) =>
        Advertisement(type, adEvent, CurrentAppScreen, CurrentGameMode);

    public static void Advertisement(AdvertisementType type, AdvertisementEvent adEvent, AppScreen screen, GameMode mode)
    {
        const string eventId = "zeph_ads";
        var group = type == AdvertisementType.Rewarded ? EventGroups.AdsRewarded : EventGroups.Ads;
        Send(group, eventId, Name("type", type), Name("event", adEvent), Name("screen", screen), Name("mode", mode));
        SendTwin(group, eventId, type, adEvent);
        // A second, longer twin. The mode is added on the Game screen alone, so elsewhere the name
        // ends with the screen.
        SendTwin(group, eventId, screen == AppScreen.Game ? [type, adEvent, screen, mode] : [type, adEvent, screen]);
    }
}
