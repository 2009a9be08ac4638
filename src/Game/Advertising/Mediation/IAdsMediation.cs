using Novaquill.Game.Advertising.Units;

namespace Novaquill.Game.Advertising.Mediation;

/// <summary>Starts the ad networks and owns the units. A unit is none until it has been made, real or empty.</summary>
internal interface IAdsMediation
{
    IBannerUnit? FooterBanner { get; }

    IMrecUnit? MediumRect { get; }

    IInterstitialUnit? Interstitial { get; }

    IRewardedUnit? RewardedVideo { get; }

    bool IsInitialized { get; }

    string MediationName { get; }

    string AdmobSDKVersion { get; }

    /// <summary>Stored. <see cref="UpdateTestDeviceStatus"/> puts it into effect.</summary>
    bool IsTestModeEnabled { get; set; }

    void UpdateTestDeviceStatus();

    /// <summary>Never ends if the networks never answer.</summary>
    Task InitializeAsync();

    /// <summary>Makes the units a frame apart. Without ads, only the rewarded one is real.</summary>
    Task<AdUnits> CreateAdUnitsAsync(bool areAdsAllowed);

    Task<AdUnits> RecreateAdUnitsAsync(bool areAdsAllowed);

    void Cleanup();
}

/// <summary>A unit for every format, real or empty.</summary>
internal sealed record AdUnits(IBannerUnit Footer, IMrecUnit MediumRect, IInterstitialUnit Interstitial, IRewardedUnit Rewarded);
