using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Bans;

namespace Novaquill.Game.Reporting.CustomEvents;

/// <summary>The figures about ads that milestone rules can read.</summary>
internal interface ICustomEventLibDataProvider
{
    /// <summary>The share of wanted interstitials that were shown.</summary>
    float InterstitialRatio { get; }

    /// <summary>The same over every kind of ad.</summary>
    float AllAdsRatio { get; }

    /// <summary>The ad revenue so far, in millionths.</summary>
    long CumulativeLtv { get; }
}

/// <summary>Reads the ads module's statistics. Without that module, each figure is 0.</summary>
internal sealed class CustomEventsDataProvider : ICustomEventLibDataProvider
{
    public float InterstitialRatio => Ads.UnsafeInstance?.Stats.GetSuccessShowRatioOfAdType(ZephAdType.Interstitial) ?? 0;

    public float AllAdsRatio => Ads.UnsafeInstance?.Stats.GetSuccessShowRatioOfAllAds() ?? 0;

    public long CumulativeLtv => Ads.UnsafeInstance?.Stats.CumulativeLtv ?? 0;
}
