using Novaquill.Device.Journals;
using Novaquill.Device.Profiles;

namespace Novaquill.Device.Advertising;

/// <summary>An ad network with nothing to sell but the game's own tips. The game draws what it puts on screen.</summary>
public sealed class AdService(DeviceConfig config, Journal journal)
{
    public const string SdkVersion = "1.0";
    public const string ImplementationVersion = "1.0";

    internal const string AdapterClassName = "com.novaquill.ads.HouseAdapter";

    // Starting from the clock gives each run other tips, without drawing on the game's seeded randomness.
    private int _nextCreative = Clock.UtcNow.Minute;
    private bool _isStarted;

    /// <summary>Raised when an ad appears, moves, changes or goes.</summary>
    public event Action<HouseAd>? Changed;

    /// <summary>Empty until the service has started.</summary>
    public string AdaptersStatus => _isStarted ? $"{AdapterClassName}: ready" : "";

    internal DeviceConfig Config => config;

    internal Journal Journal => journal;

    public void Initialize(bool isInOptInCountry, bool isConsentGiven, ITXMediationCallback callback)
    {
        journal.Write(("call", "start"), ("optInCountry", isInOptInCountry), ("consent", isConsentGiven));
        if (config.Ads.SilentStart) return;

        MainThread.Post(() =>
        {
            _isStarted = true;
            callback.OnMediationInitialized();
        });
    }

    public void InitializeSecondNetwork(
        string appId, string? bannerSlot, string? interstitialSlot, bool isPhone, string? contentUrl, bool isTestMode) =>
        journal.Write(
            ("call", "startSecondNetwork"), ("appId", appId), ("bannerSlot", bannerSlot), ("interstitialSlot", interstitialSlot),
            ("phone", isPhone), ("contentUrl", contentUrl), ("testMode", isTestMode));

    public void UpdateConsent(bool isInOptInCountry, bool isConsentGiven) =>
        journal.Write(("call", "updateConsent"), ("optInCountry", isInOptInCountry), ("consent", isConsentGiven));

    public void EnableTestMode(bool enabled) => journal.Write(("call", "testMode"), ("enabled", enabled));

    internal int NextCreative() => _nextCreative++;

    internal void Announce(HouseAd ad) => Guard.RunEach(Changed, ad);
}
