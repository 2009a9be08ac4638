/*
 * Reports the start and end of a rewarded video and the start of a share as game events. The two
 * rewarded events take their parameters from RewardedAt, so they carry the same five keys and can
 * be compared. All three go through Send and are lost if no pipeline exists.
 */
using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Events;

// Rewarded videos and sharing.
internal static partial class Analytics
{
    public static void SendRewardedStartEvent(
        string group, string subgroup, string origin, string levelIndex, bool isFastRewarded) =>
        Send(EventGroups.Game, "zeph_rewarded_start", RewardedAt(group, subgroup, origin, levelIndex, isFastRewarded));

    public static void SendRewardedEndEvent(
        string group, string subgroup, string origin, string levelIndex, bool isFastRewarded) =>
        Send(EventGroups.Game, "zeph_rewarded_end", RewardedAt(group, subgroup, origin, levelIndex, isFastRewarded));

    /// <summary>
    /// The quote id is sent even when isQuote is false.
    /// </summary>
    public static void SendSharingStart(string origin, bool isQuote, string quoteId) => Send(
        EventGroups.Game,
        "zeph_share_start",
        [new("origin", origin), new("type", isQuote ? "quote" : "normal"), new("quote_id", quoteId)]);

    /// <summary>
    /// The four places are all strings, so swapped arguments still compile: origin comes before
    /// levelIndex here, but after it in PurchaseAt.
    /// </summary>
    private static Parameter[] RewardedAt(string group, string subgroup, string origin, string levelIndex, bool isFast) =>
    [
        new("group", group),
        new("subgroup", subgroup),
        new("origin", origin),
        new("level_index", levelIndex),
        new("type", isFast ? "fast" : "normal"),
    ];
}
