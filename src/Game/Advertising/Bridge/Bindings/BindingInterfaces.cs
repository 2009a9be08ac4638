namespace Novaquill.Game.Advertising.Bridge.Bindings;

/// <summary>The platform's ad mediation as a whole.</summary>
internal interface ITXAdmobClient
{
    bool IsInitialized { get; }

    string AdmobSDKVersion { get; }

    string ImplementationVersion { get; }

    float DeviceDensity { get; }

    string AdaptersStatus { get; }

    /// <param name="onInitialized">Runs on the platform's thread.</param>
    void Initialize(bool isInOptInCountry, bool isConsentGiven, Action? onInitialized);

    void InitializeAmazonAPS(
        string appId, string? bannerSlot, string? interstitialSlot, bool isPhone, string? contentUrl, bool isTestMode);

    void UpdateConsentStatus(bool isInOptInCountry, bool isConsentGiven);

    void EnableTestMode(bool enabled);
}

/// <summary>One of the platform's ads. Its events are raised on the platform's thread.</summary>
internal interface ITXAdClient : IAdEvents
{
    void Create(string? adUnitId);

    void Load();

    void Show();

    void Destroy();

    string GetMediationAdapterClassName();
}

internal interface ITXFooterClient : ITXAdClient, IBannerView;

internal interface ITXMrecClient : ITXFooterClient
{
    void Show(int x, int y);
}

internal interface ITXInterstitialClient : ITXAdClient
{
    bool IsLoaded { get; }
}

internal interface ITXRewardedClient : ITXInterstitialClient
{
    event Action? OnUserEarnedReward;
}
