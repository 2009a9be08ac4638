/*
 * Fans one paid event out to analytics, attribution, the social service and, if there is one, the
 * aggregator, with a further analytics event on Android. The amount arrives in micros and is
 * passed on in the form each receiver takes: whole micros, a double in currency units or a
 * decimal. No totals are kept here; the running counts come from the caller and the event manager.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.Revenue;

/// <summary>Reports what one ad earned to every service that wants to know.</summary>
internal sealed class PaidEventsSender(IPaidEventsAggregator? aggregator)
{
    private const string AdRevenueEventName = "ad_revenue";
    private const string CustomAdImpressionEventName = "ad_impression_revenue";
    private const string AdMobPlatformValue = "AdMob";
    /// <summary>
    /// A decimal, so the purchase amount is exact: 1234 micros become 0.001234.
    /// </summary>
    private const decimal UnitsPerMicro = 0.000001m;

    /// <param name="impressionCount">The impressions of this kind of ad since the launch.</param>
    public void SendLtvEvent(
        long valueMicros, string currency, string adType, string adUnitId, string mediationAdapterClassName, int impressionCount)
    {
        // The divisor is a double, so small amounts keep their fraction: 2500 micros give 0.0025.
        // The currency is not converted.
        var value = valueMicros / PaidEventsAggregator.DollarsToMicrodollars;
        // Shared by the purchase report and the Android event, so a change here reaches both.
        KeyValuePair<string, object>[] impression =
        [
            new("ad_platform", AdMobPlatformValue),
            new("ad_unit_name", adUnitId),
            new("ad_format", adType),
            new("ad_source", mediationAdapterClassName),
        ];

        // The counts are cast to long so that they are boxed as the same type as the micros.
        Phone.Analytics.LogEvent(AdRevenueEventName,
        [
            new("valuemicros", valueMicros),
            new("currency", currency),
            new("adunitid", adUnitId),
            new("network", mediationAdapterClassName),
            new("type", adType),
            new("count", (long)EventManager.Instance.SumOfAdsImpressions),
            new("count_type", (long)impressionCount),
            new("version", AppVersion.Text),
        ]);
        Analytics.LogAttributionAdRevenue(mediationAdapterClassName, value, currency, new Dictionary<string, string>
        {
            ["country"] = Native.CountryCode,
            ["ad_unit"] = adUnitId,
            ["ad_type"] = adType,
            ["placement"] = "",
            ["ecpm_payload"] = "encrypt",
        });
        Phone.Social.LogPurchase(valueMicros * UnitsPerMicro, currency, impression);
        // This can send an event of its own at once, if the amount brings the pending sum up to
        // the threshold.
        aggregator?.AggregateEvent(valueMicros, adType, mediationAdapterClassName);
        if (Native.IsRunOnAndroid)
        {
            Phone.Analytics.LogEvent(
                CustomAdImpressionEventName, [.. impression, new("value", value), new("currency", currency)]);
        }
    }
}
