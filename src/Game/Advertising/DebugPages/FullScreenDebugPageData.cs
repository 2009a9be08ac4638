/*
 * Supplies the interstitial and the rewarded sections of the ads debug pages. Each class passes
 * its ad type to the shared base and overrides the hooks that name the unit, the adapter, the
 * buttons and the event values. Units are reached through the current mediation with
 * null-conditional steps, so a section without a mediation yields null instead of throwing. The
 * rewarded section also keeps two static sets of callbacks, one for each way of showing a video,
 * and both end in the same log lines.
 */
using System.Text;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Units;
using Novaquill.Game.Advertising.Wrappers;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Advertising.DebugPages;

/// <summary>The interstitials' section.</summary>
internal sealed class InterstitialAdDebugPageData() : AdFormatDebugPageData(ZephAdType.Interstitial)
{
    public override string Name => "Interstitial";

    protected override IAdMediationUnit? Unit => Mediation?.Interstitial;

    protected override string? Adapter => Mediation?.Interstitial?.LatestAdResponseInfo;

    /// <summary>
    /// The lambda looks the interstitial up at each press, not when the page is built, so a press
    /// does nothing while there is none.
    /// </summary>
    protected override void AddControls(DebugMenuPage page) =>
        page.AddButton("Show Interstitial", () => Ads.Interstitial?.Show(probability: 100, onClose: null));

    protected override StringBuilder AppendEvents(StringBuilder lines, EventManager hub) => lines
        .AppendValue("desiredImpressionInterstitial", hub.DesiredImpressionInterstitial)
        .AppendValue("impressionInterstitial", hub.ImpressionInterstitial)
        .AppendValue("clickInterstitial", hub.ClickInterstitial);
}

/// <summary>The rewarded videos' section. Its videos pay nothing, and log what happens.</summary>
internal sealed class RewardedAdDebugPageData() : AdFormatDebugPageData(ZephAdType.RewardedVideo)
{
    private static readonly RewardedActions LoggingActions = new()
    {
        OnRewardUser = () => Logger.Log("Should reward the user"),
        OnAdCancelled = () => Logger.Log("Do not reward user"),
        OnAdShown = isFast => Logger.Log($"Reward User from {Kind(isFast)} rewarded"),
        OnAdClosed = isFast => Logger.Log($"{Kind(isFast)} rewarded ad closed"),
        OnFastAdFailed = (cause, error) => Logger.Log($"Error loading fast rewarded ad: cause={cause}, error={error}"),
    };

    /// <summary>
    /// Reuses the delegates of LoggingActions, so it must stay below that field: static
    /// initializers run in textual order, and above it LoggingActions would still be null here.
    /// Only the request callback is its own.
    /// </summary>
    private static readonly RewardedAdCallbacks LoggingFastCallbacks = new()
    {
        OnRewardUser = LoggingActions.OnRewardUser,
        OnAdCanceled = LoggingActions.OnAdCancelled,
        OnAdShown = LoggingActions.OnAdShown,
        OnAdClosed = LoggingActions.OnAdClosed,
        OnFastAdFailed = LoggingActions.OnFastAdFailed,
        OnFastAdRequested = () => Logger.Log("Fast rewarded ad was requested"),
    };

    public override string Name => "Rewarded";

    protected override IAdMediationUnit? Unit => Mediation?.RewardedVideo;

    protected override string? Adapter => Mediation?.RewardedVideo?.MediationAdapterClassName;

    protected override string InfoName => "RewardedVideo";

    protected override void AddControls(DebugMenuPage page)
    {
        page.AddButton("Show Rewarded", () => Ads.Rewarded?.Show(LoggingActions));
        // Skips the Ads.Rewarded wrapper and calls the unit itself, hence the second set of
        // callbacks. With no unit, or one that is not an AdmobRewarded, the cast gives null and
        // the press does nothing.
        page.AddButton("Force Show FastRewarded", () => (Unit as AdmobRewarded)?.ShowFastRewarded(LoggingFastCallbacks));
    }

    /// <summary>
    /// Hands the builder back untouched, so this section adds no lines at this step.
    /// </summary>
    protected override StringBuilder AppendMoreInfo(StringBuilder lines) => lines;

    protected override StringBuilder AppendEvents(StringBuilder lines, EventManager hub) => lines
        .AppendValue("rewardedVideoReady", hub.RewardedVideoReady)
        .AppendValue("desiredImpressionRewardedVideo", hub.DesiredImpressionRewardedVideo)
        .AppendValue("impressionRewardedVideo", hub.ImpressionRewardedVideo)
        .AppendValue("impressionFastRewardedVideo", hub.ImpressionFastRewardedVideo)
        .AppendValue("rewardUser", hub.RewardUser)
        .AppendValue("rewardCancelled", hub.RewardCancelled);

    /// <summary>
    /// Keeps the base's text first and puts the fast video's ID on a line of its own below it.
    /// </summary>
    protected override string UnitIds(Ads ads) => $"{base.UnitIds(ads)}\n<b>ID of Fast Rewarded</b> {ads.Config.FastRewardedId}";

    private static string Kind(bool isFast) => isFast ? "Fast" : "Normal";
}
