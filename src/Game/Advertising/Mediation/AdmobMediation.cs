/*
 * Starts the ad networks through the bridge client, makes and destroys the ad units, and passes on
 * consent and test mode. InitializeAsync comes first, then CreateAdUnitsAsync, and
 * RecreateAdUnitsAsync whenever the permission to show ads changes. The four unit properties are
 * the shared state: creation empties and refills them, and the test mode and the clean-up walk
 * through them. Consent goes out at the start, once the SDK has answered, and at each later
 * change.
 */
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Advertising.Configuration;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Advertising.Units;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Consent;

namespace Novaquill.Game.Advertising.Mediation;

/// <summary>The mediation behind the bridge. It keeps the networks told of the player's consent.</summary>
internal sealed class AdmobMediation : IAdsMediation
{
    private const string TestModePrefsKey = "AdsTestMode";

    private readonly AdsConfig _config;
    private readonly FullScreenHooks _hooks;

    // Written on the platform's thread.
    private volatile bool _isInitialized;

    public AdmobMediation(AdsConfig config, PaidEventsSender paidEventsSender, Action onFullscreenAdsClosed)
    {
        _config = config;
        // Shared by both full-screen units, so closing either one runs the same callback. The
        // banners take only its sender.
        _hooks = new FullScreenHooks(paidEventsSender, OnClose: onFullscreenAdsClosed);
        ConsentManager.TargetedAds.OnConsentWithdrawn += UpdateConsentOnAdapters;
        ConsentManager.TargetedAds.OnConsentGiven += UpdateConsentOnAdapters;
    }

    public IBannerUnit? FooterBanner { get; private set; }

    public IMrecUnit? MediumRect { get; private set; }

    public IInterstitialUnit? Interstitial { get; private set; }

    public IRewardedUnit? RewardedVideo { get; private set; }

    public bool IsInitialized => _isInitialized;

    public string MediationName => $"ImplementationVersion {Client.ImplementationVersion}";

    public string AdmobSDKVersion => $"SDKVersion {Client.AdmobSDKVersion}";

    public bool IsTestModeEnabled
    {
        // The presence of the key is the whole state. The stored text is never read, so turning
        // the mode off has to remove the key.
        get => DataCache.HasData(TestModePrefsKey);
        set
        {
            if (value) DataCache.SaveString(TestModePrefsKey, TestModePrefsKey);
            else DataCache.RemoveData(TestModePrefsKey);
        }
    }

    private static TXAdmobMediation Client => TXAdmobMediation.Instance;

    /// <summary>
    /// Built anew at each read, so it reflects the units of the moment, with null for those not
    /// made yet.
    /// </summary>
    private IAdMediationUnit?[] Units => [FooterBanner, MediumRect, RewardedVideo, Interstitial];

    public async Task InitializeAsync()
    {
        StartSecondNetwork();
        // The callback sets a flag that the loop below polls, so whoever awaits this method does
        // not continue on the platform's thread that raised the callback.
        Client.Initialize(ConsentUtilities.IsOptInUser, ConsentManager.TargetedAds.IsConsentGiven, OnSdkInitialized);
        while (!IsInitialized) await Task.Yield();
    }

    public async Task<AdUnits> CreateAdUnitsAsync(bool areAdsAllowed)
    {
        (FooterBanner, MediumRect, Interstitial, RewardedVideo) = (null, null, null, null);
        if (areAdsAllowed && _config.Remote.ShowBanners)
        {
            // Gives control back before each unit is made, so that their construction does not
            // fall into one frame.
            await Task.Yield();
            FooterBanner = new AdmobFooter(new TXAdmobFooter(_config.BannerUnitId), _hooks.Sender);
        }

        if (areAdsAllowed && _config.Remote.ShowMrec)
        {
            await Task.Yield();
            MediumRect = new AdmobMrec(new TXAdmobMrec(_config.MrecUnitId), _hooks.Sender);
        }

        if (areAdsAllowed)
        {
            await Task.Yield();
            // Full-screen units receive a factory instead of a finished client, so they can make a
            // client whenever they need one.
            Interstitial = new AdmobInterstitial(() => new TXAdmobInterstitial(_config.InterstitialId), _hooks);
        }

        // Does not ask areAdsAllowed: a player freed from ads can still watch videos for a reward.
        if (_config.IsRewardedVideoEnabled)
        {
            await Task.Yield();
            RewardedVideo = new AdmobRewarded(
                () => new TXAdmobRewarded(_config.RewardedId),
                _config.HasFastRewardedVideos ? () => new TXAdmobRewarded(_config.FastRewardedId) : null,
                _hooks);
        }

        // Fills each gap with an empty unit, in the property as well as in the result, so from
        // here on neither holds null.
        return new AdUnits(
            FooterBanner ??= new EmptyBanner(),
            MediumRect ??= new EmptyBanner(),
            Interstitial ??= new EmptyInterstitial(),
            RewardedVideo ??= new EmptyRewarded());
    }

    public Task<AdUnits> RecreateAdUnitsAsync(bool areAdsAllowed)
    {
        // Must come before the creation, which sets the properties to null and would lose the only
        // references held here to the old units.
        DestroyAdUnits();
        return CreateAdUnitsAsync(areAdsAllowed);
    }

    public void Cleanup()
    {
        DestroyAdUnits();
        // The handler is static, so every instance subscribes the same method. Without these two
        // lines, a later mediation would send each consent change twice.
        ConsentManager.TargetedAds.OnConsentWithdrawn -= UpdateConsentOnAdapters;
        ConsentManager.TargetedAds.OnConsentGiven -= UpdateConsentOnAdapters;
    }

    public void UpdateTestDeviceStatus()
    {
        Logger.Log($"Update test mode status: {IsTestModeEnabled}");
        Client.EnableTestMode(IsTestModeEnabled);
        // Asks the units to load again now that the mode has been passed on. Null, and units that
        // match neither cast, are passed over.
        foreach (var unit in Units)
        {
            (unit as AAdmobBanner)?.LoadAd();
            (unit as FullScreenUnit)?.Load();
        }
    }

    private static void UpdateConsentOnAdapters() =>
        Client.UpdateConsentStatus(ConsentUtilities.IsOptInUser, ConsentManager.TargetedAds.IsConsentGiven);

    private void StartSecondNetwork()
    {
        var isTest = _config.IsAmazonTestModeEnabled;
        // The test flag chooses the key, and a null or empty one skips this network. In test mode
        // a missing test key is not replaced by the normal ID.
        if ((isTest ? _config.AmazonTestAppKey : _config.AmazonId) is not { Length: > 0 } appId) return;

        Client.InitializeAmazonAPS(
            appId, _config.AmazonFooterId, _config.AmazonInterstitialId, Native.IsPhone, _config.AmazonContentUrl, isTest);
    }

    private void OnSdkInitialized()
    {
        _isInitialized = true;
        // Sends the consent as it stands now, since it may have changed between the call to
        // Initialize and this answer.
        UpdateConsentOnAdapters();
    }

    private void DestroyAdUnits()
    {
        foreach (var unit in Units) unit?.DestroyAdUnit();
    }
}
