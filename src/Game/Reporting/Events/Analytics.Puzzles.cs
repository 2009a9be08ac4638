/*
 * Reports puzzles, daily puzzles and power-ups, with each event put together from small parameter
 * groups. Place and PlaceOnPath say where the player is, Outcome says how the puzzle went, and
 * RevenueSoFar adds what the player has brought in. Everything goes through Send, but the
 * parameters are built before it checks for a manager, so an end event reads the statistics and
 * ads even when it is then dropped.
 */
using Novaquill.Device;
using Novaquill.Game.Advertising;
using Novaquill.Game.Reporting.Pipeline;
using Novaquill.Game.Reporting.Revenue;

namespace Novaquill.Game.Reporting.Events;

// Puzzles and power-ups. A daily puzzle's date is passed as its digits: year, month and day.
internal static partial class Analytics
{
    /// <summary>
    /// A dollar is 1,000,000 micros, so a cent is 10,000. Dividing 290,000 by this gives 29 whole
    /// cents, and a remainder below one cent is cut off.
    /// </summary>
    private const long MicrosPerCent = 10_000;

    /// <summary>
    /// isEndless changes both the event's name and the meaning of level_index; see PlaceOnPath.
    /// endlessIndex is ignored when it is false.
    /// </summary>
    public static void SendPuzzleStartEvent(ReportedLevel level, bool isEndless, int endlessIndex) => Send(
        EventGroups.Game,
        isEndless ? "zeph_puzzle_start_endless" : "zeph_puzzle_start",
        [.. PlaceOnPath(level, isEndless, endlessIndex), BonusWordsCount(level), WordsCount(level)]);

    /// <summary>
    /// The remaining amounts are sent as the caller gives them, while the used and spent amounts
    /// come from effort.
    /// </summary>
    public static void SendPuzzleEndEvent(
        ReportedLevel level,
        ReportedEffort effort,
        int bonusWordsFound,
        int coinsRemaining,
        int hintsRemaining,
        int pickATileRemaining,
        int meteorShowerRemaining,
        bool isEndless,
        int endlessIndex) => Send(
        EventGroups.Game,
        isEndless ? "zeph_puzzle_end_endless" : "zeph_puzzle_end",
        [
            .. PlaceOnPath(level, isEndless, endlessIndex),
            .. Outcome(level, effort, bonusWordsFound),
            new("coins_spent", effort.CoinsSpent),
            new("coins_remaining", coinsRemaining),
            new("hints_remaining", hintsRemaining),
            new("pick_a_tile_remaining", pickATileRemaining),
            new("meteor_shower_remaining", meteorShowerRemaining),
            .. RevenueSoFar(),
        ]);

    /// <summary>
    /// The date stands in for the level index, and no group or subgroup is sent. The number of cats
    /// available is the level's word count, so it equals words_count.
    /// </summary>
    public static void SendDailyPuzzleStartEvent(string dateOfDaily, ReportedLevel level, bool paidToUnlock) => Send(
        EventGroups.Game,
        "zeph_daily_puzzle_start",
        new("level_index", dateOfDaily),
        BonusWordsCount(level),
        WordsCount(level),
        Parameter.Text("cats_available", level.WordsCount),
        new("paid_to_unlock", paidToUnlock ? 1 : 0));

    /// <summary>
    /// Has no place but the date, like the start event, so the two can be matched by level_index.
    /// </summary>
    public static void SendDailyPuzzleEndEvent(
        string dateOfDaily, ReportedEffort effort, int bonusWordsFound, ReportedLevel level, int catsCollected) => Send(
        EventGroups.Game,
        "zeph_daily_puzzle_end",
        [
            new("level_index", dateOfDaily),
            .. Outcome(level, effort, bonusWordsFound),
            new("cats_collected", catsCollected),
            .. RevenueSoFar(),
        ]);

    /// <param name="dateOfDaily">None unless a daily puzzle is being played.</param>
    public static void SendUsePowerUpEvent(
        ReportedLevel level, string powerUp, int timeSinceLevelStart, int numWordsFound, string? dateOfDaily) => Send(
        EventGroups.Game,
        "zeph_use_power_up",
        [
            .. Place(level, dateOfDaily),
            new("powerup", powerUp),
            new("time_since_level_start", timeSinceLevelStart),
            new("num_words_found", numWordsFound),
            new("num_words_remaining", level.WordsCount - numWordsFound),
        ]);

    /// <param name="dateOfDaily">None unless a daily puzzle is being played.</param>
    public static void SendPowerUpPurchased(ReportedLevel level, string powerUp, string? dateOfDaily) =>
        Send(EventGroups.Game, "zeph_power_up_purchased", [.. Place(level, dateOfDaily), new("powerup", powerUp)]);

    /// <summary>Cut to whole cents as integers: in floating point, 290000 micros would come to 0.28.</summary>
    public static double MicroDollarsToDollars(long micros) => micros / MicrosPerCent / 100.0;

    /// <summary>
    /// Only null means that no daily puzzle is being played. With a date, group and subgroup become
    /// "none" and the level gives no part of the place.
    /// </summary>
    private static Parameter[] Place(ReportedLevel level, string? dateOfDaily) => dateOfDaily is null
        ? Place(level, level.Number)
        : [new("group", "none"), new("subgroup", "none"), new("level_index", dateOfDaily)];

    /// <summary>
    /// The index is sent as text, so that level_index has one type whether it holds a level number
    /// or a daily puzzle's date.
    /// </summary>
    private static Parameter[] Place(ReportedLevel level, int index) =>
        [new("group", level.Group), new("subgroup", level.Subgroup), Parameter.Text("level_index", index)];

    /// <summary>
    /// In endless mode level_index is the endless index, and the level's own number moves to
    /// real_level_index: level 12 played as endless 3 gives "3" and "12". Otherwise level_index is
    /// "12" and there is no second key.
    /// </summary>
    private static Parameter[] PlaceOnPath(ReportedLevel level, bool isEndless, int endlessIndex) => isEndless
        ? [.. Place(level, endlessIndex), Parameter.Text("real_level_index", level.Number)]
        : Place(level, level.Number);

    private static Parameter WordsCount(ReportedLevel level) => Parameter.Text("words_count", level.WordsCount);

    private static Parameter BonusWordsCount(ReportedLevel level) => Parameter.Text("bonus_words_count", level.BonusWordsCount);

    /// <summary>
    /// Sends the available bonus words beside those found, so the share found can be worked out
    /// from the end event alone.
    /// </summary>
    private static Parameter[] Outcome(ReportedLevel level, ReportedEffort effort, int bonusWordsFound) =>
    [
        new("seconds_to_complete", effort.ActiveSeconds),
        new("hints_used", effort.HintsUsed),
        new("pick_a_tile_used", effort.PickATileUsed),
        new("meteor_shower_used", effort.MeteorShowersUsed),
        new("bonus_words_found", bonusWordsFound),
        BonusWordsCount(level),
    ];

    private static Parameter[] RevenueSoFar()
    {
        var purchases = Statistics.Instance.MarketStatistics;
        // Ad revenue is in dollars, but purchase revenue is in the currency named by iap_currency,
        // so the two can't simply be added. Purchase revenue is held in hundredths: 499 is sent as
        // 4.99. A null or empty currency is sent as "unknown".
        return
        [
            new("cumulative_ad_revenue", MicroDollarsToDollars(CumulativeAdMicros())),
            new("cumulative_iap_revenue", purchases.CumulativeIapRevenue / 100f),
            new("iap_currency", purchases.IsoCurrencySymbol is { Length: > 0 } currency ? currency : "unknown"),
        ];
    }

    private static long CumulativeAdMicros()
    {
        // Without an ads instance the lack is recorded and 0 is returned, so the end event still
        // goes out with its other figures.
        if (Ads.UnsafeInstance is { } ads) return ads.Stats.CumulativeLtv;

        Phone.Crashes.Record(new InvalidOperationException("Ads is not initialized, CumulativeLtv will be sent as 0"));
        return 0;
    }
}
