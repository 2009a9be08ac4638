/*
 * Pins down the exact text of each analytics event in a catalogue, which two tests walk through:
 * one with the events let through, one with their group ignored. The constructor prepares revenue
 * data, starts the pipeline and discards what starting wrote, so NewEvents afterwards returns just
 * the lines of the event under test. Lines of the form name:value are user properties, which
 * follow other rules than events. Further tests cover an event sent before the pipeline runs and
 * the rounding of ad revenue.
 */
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Reporting.Revenue;

namespace Novaquill.Game.Tests.Reporting;

/// <summary>Reports depend on every name, on the order of the parameters and on their types.</summary>
public sealed class EventCatalogueTests : ReportingTest
{
    /// <summary>
    /// Quotes mark a parameter sent as text, their absence one sent as a number. A changed type
    /// therefore fails the comparison even when the value is the same.
    /// </summary>
    private const string Moon = "group='Solar' subgroup='Moon'";
    /// <summary>
    /// The numbers come from Effort and from the count of 2 found words passed with the call. The
    /// total of bonus words comes from Level and is text, unlike the number found.
    /// </summary>
    private const string Outcome =
        "seconds_to_complete=95 hints_used=1 pick_a_tile_used=2 meteor_shower_used=3 bonus_words_found=2 bonus_words_count='3'";

    /// <summary>
    /// The coins spent are the last value of Effort; the 400, 4, 5 and 6 are the arguments that
    /// follow the found words in the call.
    /// </summary>
    private const string Wallet = "coins_spent=75 coins_remaining=400 hints_remaining=4 pick_a_tile_remaining=5 "
        + "meteor_shower_remaining=6";

    /// <summary>
    /// 4.989999771118164 is 4.99 held as a float and widened to a double. It stems from the 499
    /// cents set in the constructor, so the two must change together.
    /// </summary>
    private const string Revenue = "cumulative_ad_revenue=0.0 cumulative_iap_revenue=4.989999771118164 iap_currency='EUR'";
    private const string Purchase = $"{Moon} level_index='12' origin='Menu' product_id='bag'";

    /// <summary>
    /// Its numbers also feed derived parameters: with 7 words and 4 found, the power-up event
    /// reports 3 remaining.
    /// </summary>
    private static readonly ReportedLevel Level = new("Solar", "Moon", Number: 12, WordsCount: 7, BonusWordsCount: 3);
    /// <summary>
    /// The values are, in order, seconds, hints, picked tiles, meteor showers and coins spent. All
    /// differ, so a swapped parameter shows up.
    /// </summary>
    private static readonly ReportedEffort Effort = new(95, 1, 2, 3, 75);

    /// <summary>
    /// Each entry gives the group that can silence it, the call, and the lines expected in order.
    /// Entries share one pipeline and depend on their place: ShowScreen(EndGame) makes the later
    /// FastRewarded ad report end_game. In endless mode level_index is the passed 5 and the real 12
    /// moves to a parameter of its own; in daily events the date takes its place. An empty list
    /// means that nothing may be sent, as for an empty app id, and an empty adset_id leaves no
    /// parameter.
    /// </summary>
    private static readonly (string Group, Action Send, string[] Sent)[] Catalogue =
    [
        ("game", () => Analytics.SendPuzzleStartEvent(Level, false, 5),
            [$"zeph_puzzle_start {Moon} level_index='12' bonus_words_count='3' words_count='7'"]),
        ("game", () => Analytics.SendPuzzleStartEvent(Level, true, 5),
            [$"zeph_puzzle_start_endless {Moon} level_index='5' real_level_index='12' bonus_words_count='3' words_count='7'"]),
        ("game", () => Analytics.SendPuzzleEndEvent(Level, Effort, 2, 400, 4, 5, 6, false, 5),
            [$"zeph_puzzle_end {Moon} level_index='12' {Outcome} {Wallet} {Revenue}"]),
        ("game", () => Analytics.SendPuzzleEndEvent(Level, Effort, 2, 400, 4, 5, 6, true, 5),
            [$"zeph_puzzle_end_endless {Moon} level_index='5' real_level_index='12' {Outcome} {Wallet} {Revenue}"]),
        ("game", () => Analytics.SendDailyPuzzleStartEvent("20240307", Level, true),
        [
            "zeph_daily_puzzle_start level_index='20240307' bonus_words_count='3' words_count='7' cats_available='7' "
                + "paid_to_unlock=1",
        ]),
        ("game", () => Analytics.SendDailyPuzzleEndEvent("20240307", Effort, 2, Level, 6),
            [$"zeph_daily_puzzle_end level_index='20240307' {Outcome} cats_collected=6 {Revenue}"]),
        ("game", () => Analytics.SendUsePowerUpEvent(Level, "hint", 30, 4, null),
        [
            $"zeph_use_power_up {Moon} level_index='12' powerup='hint' time_since_level_start=30 num_words_found=4 "
                + "num_words_remaining=3",
        ]),
        ("game", () => Analytics.SendPowerUpPurchased(Level, "hint", "20240307"),
            ["zeph_power_up_purchased group='none' subgroup='none' level_index='20240307' powerup='hint'"]),
        ("game", () => Analytics.SendRewardedStartEvent("Solar", "Moon", "icon", "12", true),
            [$"zeph_rewarded_start {Moon} origin='icon' level_index='12' type='fast'"]),
        ("game", () => Analytics.SendRewardedEndEvent("Solar", "Moon", "icon", "12", false),
            [$"zeph_rewarded_end {Moon} origin='icon' level_index='12' type='normal'"]),
        ("game", () => Analytics.SendSharingStart("main_menu", true, "9"),
            ["zeph_share_start origin='main_menu' type='quote' quote_id='9'"]),
        ("game", () => Analytics.SendIapStartEvent("Solar", "Moon", "12", "Menu", "bag"), [$"zeph_iap_start {Purchase}"]),
        ("game", () => Analytics.SendIapPurchasedEvent("Solar", "Moon", "12", "Menu", "bag"), [$"zeph_iap_purchased {Purchase}"]),
        ("game", () => Analytics.SendFirstPurchaseEvent("Solar", "Moon", "12", "Menu", "bag", 2),
            [$"zeph_first_purchase {Purchase} days=2"]),
        ("ads_rewarded", () => Analytics.Advertisement(AdvertisementType.Rewarded, AdvertisementEvent.Show, default, default),
        [
            "zeph_ads type='rewarded' event='show' screen='game' mode='default'",
            "zeph_ads_rewarded_show",
            "zeph_ads_rewarded_show_game_default",
        ]),
        ("game", () => Analytics.ShowScreen(AppScreen.EndGame),
            ["zeph_screen_show screen='end_game'", "zeph_screen_end_game_show"]),
        ("ads", () => Analytics.SendAdAnalytics(AdvertisementType.FastRewarded, AdvertisementEvent.Close),
        [
            "zeph_ads type='fast_rewarded' event='close' screen='end_game' mode='default'",
            "zeph_ads_fast_rewarded_close",
            "zeph_ads_fast_rewarded_close_end_game",
        ]),
        ("game", () => Analytics.Game(GameEvent.Start, 30), ["zeph_game event='start' score=30", "zeph_game_start"]),
        ("game", () => Analytics.Game(GameEvent.Win, 30, [new("x", 0.5)]),
            ["zeph_game event='win' score=30", "zeph_game_win score=30 x=0.5"]),
        ("game", () => Analytics.GameMode(GameMode.Default, GameEvent.Lose, 1),
            ["zeph_game_mode mode='default' event='lose' score=1", "zeph_game_default_lose"]),
        ("game", () => Analytics.Round(GameEvent.Finish, 1), ["zeph_round event='finish' score=1", "zeph_round_finish"]),
        ("game", () => Analytics.RoundMode(GameMode.Default, GameEvent.Win, 1),
            ["zeph_round_mode mode='default' event='win' score=1", "zeph_round_default_win"]),
        ("game", () => Analytics.DailyChallenge(GameMode.Default, GameEvent.Win, "7"),
            ["zeph_daily_challenge mode='default' event='win' id='7'", "zeph_daily_challenge_default_win"]),
        ("game", () => Analytics.UseTheme(ThemeItem.CardBack, "Red"), ["zeph_theme_card_back:Red", "zeph_theme_card_back_red"]),
        ("iap", () => Analytics.InAppPurchase(GameItem.RemoveAds, InAppPurchaseEvent.Fail),
            ["zeph_iap item='remove_ads' event='fail'", "zeph_iap_remove_ads_fail"]),
        ("iap", () => Analytics.ItemUsed(GameItem.RemoveAds), ["zeph_item_use item='remove_ads'", "zeph_item_use_remove_ads"]),
        ("tutorial", () => Analytics.TutorialOpen(TutorialSource.FirstOpen),
            ["zeph_tutorial action='open' source='firstopen'", "zeph_tutorial_open_firstopen"]),
        ("tutorial", Analytics.TutorialFinish, ["zeph_tutorial action='finish'", "zeph_tutorial_finish"]),
        ("tutorial", () => Analytics.TutorialSkip(TutorialScreen.Screen2),
            ["zeph_tutorial action='skip' screen='screen2'", "zeph_tutorial_skip_screen2"]),
        ("application", Analytics.NotificationPermissionAllowed,
            ["zeph_notification_permission:True", "zeph_notification_permission_granted"]),
        ("application", Analytics.NotificationPermissionDenied,
            ["zeph_notification_permission:False", "zeph_notification_permission_not_granted"]),
        ("application", () => Analytics.AppOpenedByNotification(3),
            ["zeph_open_app_by_notification:3", "zeph_app_opened_by_notification"]),
        ("options", () => Analytics.ExtraRoll(true), ["zeph_extra_roll_enabled:True"]),
        ("options", () => Analytics.ExtraRoll(false), ["zeph_extra_roll_enabled:False", "zeph_extra_roll_disable"]),
        ("consent", () => Analytics.SendConsentSettingsAnalytic(false), ["zeph_targeted_ads_settings type='no_consent'"]),
        ("attribution", () => Analytics.SendAttributionCampaignEvent("""
            {"is_first_launch":true,"af_status":"Non-organic","media_source":"net","campaign":"c1","af_siteid":"s","adset_id":""}
            """), ["zeph_attribution media_source='net' campaign='c1' site_id='s'"]),
        ("cross_promotion", () => Analytics.CrossPromotionResourceImpression("a", "t", CrossPromoMediaTypes.MiniStorePanelIcons),
            ["zeph_cp_impression appID='a' media='Unknown' compaign='Unknown'"]),
        ("cross_promotion", () => Analytics.CrossPromotionResourceImpression("", "t", "video"), []),
        ("cross_promotion", () => Analytics.CrossPromotionResourceClick("a", "t", CrossPromoMediaTypes.Icon, false),
            ["zeph_cp_click appID='a' media='com.novaquill.game-icon' compaign='com.novaquill.game-icon'"]),
        ("cross_promotion", () => Analytics.CrossPromotionStoreImpression("a", "home"),
            ["zeph_cp_store_app_impression appID='a' opened_from='home'"]),
        ("cross_promotion", () => Analytics.CrossPromotionStoreClick("a", "home"),
            ["zeph_cp_store_app_click appID='a' opened_from='home'"]),
        ("cross_promotion", () => Analytics.CrossPromotionStoreShow("home"), ["zeph_cp_store_show opened_from='home'"]),
        ("cross_promotion", () => Analytics.CrossPromotionStoreShowNoAction("home"),
            ["zeph_cp_store_show_no_action opened_from='home'"]),
        ("cross_promotion", () => Analytics.CrossPromotionMoreGamesButtonClicked("a", ""),
            ["zeph_cp_more_games_button_click appID='a' opened_from='Unknown'"]),
    ];

    /// <summary>
    /// xUnit creates the class anew for each test, so each case starts from this state.
    /// </summary>
    public EventCatalogueTests()
    {
        Add(AppDeclinationManager.Load());
        // Market data has to be set before any event goes out, since the puzzle end events read
        // their revenue and currency from it.
        var purchases = Assert.IsType<MarketEventHandler>(Statistics.Instance.MarketStatistics).DataHandler.Data;
        (purchases.CumulativeIapRevenue, purchases.IsoCurrencySymbol) = (499, "EUR");
        StartPipeline();
        // Ignoring this group keeps its events from mixing with the lines a test compares.
        Silence("auto_tracker");
        // Reading once drops the lines written during the start, which would otherwise count
        // towards the first entry.
        NewEvents();
    }

    [Fact]
    public void Every_event_reaches_both_providers_in_its_exact_form()
    {
        // The entries must run in the order of the catalogue, because the screen shown by one is
        // reported by a later one.
        foreach (var (_, send, sent) in Catalogue)
        {
            // After the call a frame gives the pipeline its turn before the lines are read. The
            // second provider gets the events without the user properties: for ExtraRoll(false) it
            // receives zeph_extra_roll_disable alone, the first provider both lines.
            send();
            RunFrames();
            Assert.Equal(sent, NewEvents());
            Assert.Equal(sent.Where(line => !IsProperty(line)), NewEvents("social"));
        }
    }

    [Fact]
    public void An_ignored_group_silences_its_events_but_not_its_user_properties()
    {
        // For ExtraRoll(false) with options ignored, zeph_extra_roll_enabled:False is still sent
        // and zeph_extra_roll_disable is not. An entry without properties must leave nothing.
        foreach (var (group, send, sent) in Catalogue)
        {
            // This also proves the group named in the catalogue: under a wrong name the events
            // would still come through and fail the comparison.
            Silence(group);
            send();
            Assert.Equal(sent.Where(IsProperty), NewEvents());
        }
    }

    [Fact]
    public void The_first_cloud_sync_waits_for_the_pipeline()
    {
        // Disposing takes down the pipeline that the constructor started, so the event is sent
        // while there is none.
        Analytics.Dispose();
        // The task is left running, as the pipeline it waits for starts only further down.
        // Awaiting it here would hold the test up.
        _ = Analytics.SendFirstTimeCloudSync(("a", 1), ("b", 2), ("c", 3), ("d", 4), ("e", 5));
        RunSeconds(2.5);
        StartPipeline();
        // Lines from the second start are dropped as well, so that the sync event must stand alone
        // below.
        NewEvents();

        // The waiting call needs some time to notice the pipeline. Its first two values arrive as
        // text and the other three as numbers.
        RunSeconds(2);
        Assert.Equal(["zeph_cloud_sync_first_open a='1' b='2' c=3 d=4 e=5"], NewEvents());
    }

    /// <summary>
    /// One cent is 10,000 micro-dollars, and the rest is cut: 1,234,567 gives 123 cents and 999
    /// gives none. The first case guards against cutting in floating point, where 0.29 * 100 comes
    /// out just under 29 and would lose a cent.
    /// </summary>
    [Theory]
    [InlineData(290_000, 0.29)]
    [InlineData(1_234_567, 1.23)]
    [InlineData(999, 0)]
    public void Ad_revenue_is_cut_to_whole_cents_without_losing_one(long micros, double dollars) =>
        Assert.Equal(dollars, Analytics.MicroDollarsToDollars(micros));

    /// <summary>
    /// This holds as long as no event in the catalogue has a colon in one of its values; such a
    /// line would be taken for a property.
    /// </summary>
    private static bool IsProperty(string line) => line.Contains(':');

    /// <summary>
    /// Three dollar signs let the JSON keep its double closing braces as plain text, while three
    /// braces mark the inserted group.
    /// </summary>
    private void Silence(string group) => Remote.Initialize($$$"""{"analytics_config":{"IgnoreGroups":["{{{group}}}"]}}""");
}
