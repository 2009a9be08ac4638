/*
 * Puts one shared front before the mediation binding, which it creates and holds for as long as it
 * lives. Calls pass through unchanged, and the flag, versions and density are read from the
 * binding each time. Only the adapters' status is kept, once it is not empty.
 */
using Novaquill.Game.Advertising.Bridge.Bindings;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Advertising.Bridge.Clients;

/// <summary>The client of the platform's ad mediation.</summary>
internal sealed class TXAdmobMediation : Singleton<TXAdmobMediation>, ITXAdmobClient
{
    private readonly TXAdmobMediationBinding _binding = new();

    public bool IsInitialized => _binding.IsInitialized;

    public string AdmobSDKVersion => _binding.AdmobSDKVersion;

    public string ImplementationVersion => _binding.ImplementationVersion;

    public float DeviceDensity => _binding.DeviceDensity;

    /// <summary>Asked for until there is an answer, which is then kept.</summary>
    public string AdaptersStatus => string.IsNullOrEmpty(field) ? field = _binding.AdaptersStatus : field;

    /// <summary>
    /// The action is not brought to the main thread here: it runs on the platform's thread, unlike
    /// the events of the ad clients, so a caller that needs the main thread must switch to it.
    /// </summary>
    public void Initialize(bool isInOptInCountry, bool isConsentGiven, Action? onInitialized) =>
        _binding.Initialize(isInOptInCountry, isConsentGiven, onInitialized);

    public void InitializeAmazonAPS(
        string appId, string? bannerSlot, string? interstitialSlot, bool isPhone, string? contentUrl, bool isTestMode) =>
        _binding.InitializeAmazonAPS(appId, bannerSlot, interstitialSlot, isPhone, contentUrl, isTestMode);

    public void UpdateConsentStatus(bool isInOptInCountry, bool isConsentGiven) =>
        _binding.UpdateConsentStatus(isInOptInCountry, isConsentGiven);

    public void EnableTestMode(bool enabled) => _binding.EnableTestMode(enabled);
}
