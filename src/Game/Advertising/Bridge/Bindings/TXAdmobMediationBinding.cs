/*
 * Gives the bridge one object through which to start and steer the device's ads service.
 * Initialize keeps the caller's action and hands the service this object as its callback; the
 * service's answer then sets the flag and runs the action. The other members pass straight through
 * and keep nothing.
 */
using Novaquill.Device;
using Novaquill.Device.Advertising;

namespace Novaquill.Game.Advertising.Bridge.Bindings;

/// <summary>The binding of the device's ads service.</summary>
internal sealed class TXAdmobMediationBinding : ITXAdmobClient, ITXMediationCallback
{
    private volatile bool _isInitialized;
    private Action? _onInitialized;

    public bool IsInitialized => _isInitialized;

    public string AdmobSDKVersion => AdService.SdkVersion;

    public string ImplementationVersion => AdService.ImplementationVersion;

    public float DeviceDensity => Screen.Density;

    public string AdaptersStatus => Phone.Ads.AdaptersStatus;

    public void Initialize(bool isInOptInCountry, bool isConsentGiven, Action? onInitialized)
    {
        // Both fields are set before the service starts, so an answer that arrives during the call
        // finds its action and is not undone by this reset.
        _isInitialized = false;
        _onInitialized = onInitialized;
        Phone.Ads.Initialize(isInOptInCountry, isConsentGiven, this);
    }

    public void InitializeAmazonAPS(
        string appId, string? bannerSlot, string? interstitialSlot, bool isPhone, string? contentUrl, bool isTestMode) =>
        Phone.Ads.InitializeSecondNetwork(appId, bannerSlot, interstitialSlot, isPhone, contentUrl, isTestMode);

    public void UpdateConsentStatus(bool isInOptInCountry, bool isConsentGiven) =>
        Phone.Ads.UpdateConsent(isInOptInCountry, isConsentGiven);

    public void EnableTestMode(bool enabled) => Phone.Ads.EnableTestMode(enabled);

    void ITXMediationCallback.OnMediationInitialized()
    {
        // Set first, so that the action already reads IsInitialized as true.
        _isInitialized = true;
        _onInitialized?.Invoke();
    }
}
