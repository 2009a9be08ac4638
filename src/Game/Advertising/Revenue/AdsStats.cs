/*
 * Counts wanted and shown ads per type and sums up revenue by listening to the event hub from
 * construction until Dispose. Two ImpressionCounts hold the counts and store them at each change,
 * while the revenue sum is written to DataCache at each paid event. Ratios are worked out from the
 * counts when asked for. Dispose has to be called when the object is dropped: until then the hub
 * still holds its handlers, and a second instance would count the same events again.
 */
using Novaquill.Device;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Persistence;

namespace Novaquill.Game.Advertising.Revenue;

/// <summary>The player's lifetime figures: how often an ad was wanted, how often shown, and what they all earned.</summary>
internal sealed class AdsStats : IDisposable
{
    /// <summary>
    /// These keys name the player's stored records, so changing one would make the figures under it
    /// start again.
    /// </summary>
    private const string DesiredImpressionsPrefs = "desired_impressions_data";
    private const string ImpressionsPrefs = "impressions_data";
    private const string CumulativeLtvKey = "cumulative_ltv";

    /// <summary>
    /// The second argument is the legacy file, which takes precedence over the stored record for as
    /// long as it exists.
    /// </summary>
    private readonly ImpressionCounts _desired = new(DesiredImpressionsPrefs, DesiredImpressionsPath);
    private readonly ImpressionCounts _shown = new(ImpressionsPrefs, ImpressionsPath);

    public AdsStats()
    {
        // Named methods rather than lambdas, so that Dispose can detach the very same handlers.
        Hub.OnDesiredImpressionInterstitial += OnInterstitialDesired;
        Hub.OnDesiredImpressionRewardedVideo += OnVideoDesired;
        Hub.OnImpressionInterstitial += OnInterstitialShown;
        Hub.OnImpressionRewardedVideo += OnVideoShown;
        Hub.OnAdPaidEvent += OnPaid;
    }

    /// <summary>In micros, whatever the currency.</summary>
    public long CumulativeLtv { get; private set; } = DataCache.GetLong(CumulativeLtvKey);

    private static string DesiredImpressionsPath => Path.Combine(Phone.Profile.Data, "desiredImpressionsData.json");

    private static string ImpressionsPath => Path.Combine(Phone.Profile.Data, "impressionsData.json");

    private static EventManager Hub => EventManager.Instance;

    /// <summary>
    /// The increment reads through the indexer and writes back through it, and that write saves the
    /// counts.
    /// </summary>
    public void RegisterDesiredImpressionOfAdType(ZephAdType type) => _desired[type]++;

    public void RegisterImpressionOfAdType(ZephAdType type) => _shown[type]++;

    public int GetTotalDesiredImpressionsOfAdType(ZephAdType type) => _desired[type];

    public int GetTotalImpressionsOfAdType(ZephAdType type) => _shown[type];

    public float GetSuccessShowRatioOfAdType(ZephAdType type) => Ratio(_shown[type], _desired[type]);

    public int GetDesiredImpressionOfAllAds() => _desired.Total;

    public int GetImpressionsOfAllAds() => _shown.Total;

    public float GetSuccessShowRatioOfAllAds() => Ratio(_shown.Total, _desired.Total);

    /// <summary>
    /// The totals are summed from the same counts, so this lowers the figures for all ads too.
    /// </summary>
    public void ResetShowRatioOfAdType(ZephAdType type) => (_shown[type], _desired[type]) = (0, 0);

    public void Dispose()
    {
        Hub.OnDesiredImpressionInterstitial -= OnInterstitialDesired;
        Hub.OnDesiredImpressionRewardedVideo -= OnVideoDesired;
        Hub.OnImpressionInterstitial -= OnInterstitialShown;
        Hub.OnImpressionRewardedVideo -= OnVideoShown;
        Hub.OnAdPaidEvent -= OnPaid;
    }

    /// <summary>
    /// The cast keeps the fraction: 3 shown of 4 desired gives 0.75, where integer division would
    /// give 0. Zero on either side gives 0, which also rules out dividing by zero. The result is
    /// not capped, so more shown than desired gives over 1.
    /// </summary>
    private static float Ratio(int shown, int desired) => shown > 0 && desired > 0 ? (float)shown / desired : 0;

    private void OnInterstitialDesired() => RegisterDesiredImpressionOfAdType(ZephAdType.Interstitial);

    private void OnVideoDesired() => RegisterDesiredImpressionOfAdType(ZephAdType.RewardedVideo);

    private void OnInterstitialShown() => RegisterImpressionOfAdType(ZephAdType.Interstitial);

    private void OnVideoShown() => RegisterImpressionOfAdType(ZephAdType.RewardedVideo);

    /// <summary>
    /// The sum grows before it is saved: 2000 micros on top of 5000 stores 7000.
    /// </summary>
    private void OnPaid(ZephAdType type, long valueMicros, string currency, string adapter) =>
        DataCache.SaveLong(CumulativeLtvKey, CumulativeLtv += valueMicros);
}
