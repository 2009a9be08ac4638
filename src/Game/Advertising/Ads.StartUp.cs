/*
 * Starts the ads module. Initialize reads the configuration, subscribes to whatever may change the
 * player's right to ads, and launches SetUpAsync without waiting for it. That waits for the final
 * answers, creates the mediation and its units, wires the wrappers and turns the status to Ready.
 * SetUpWrappers also serves later rebuilds, and an exception in the asynchronous part ends in
 * Fail.
 */
using Novaquill.Device;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Configuration;
using Novaquill.Game.Advertising.Mediation;
using Novaquill.Game.Advertising.Overlays;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Advertising.Wrappers;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Threading;
using Novaquill.Game.Platform.Consent;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Advertising;

internal sealed partial class Ads
{
    private AdsDependencies? _dependencies;

    private AdsDependencies Dependencies => _dependencies ?? throw new ModuleNotInitializedException(this);

    /// <summary>Begins the start, which ends some frames later. A malformed remote record throws.</summary>
    public void Initialize(AdsDependencies dependencies)
    {
        Status = ModuleStatus.Initializing;
        // Must be stored before the configuration is read, because ApplyConfig goes through
        // Dependencies, which throws while this is null.
        _dependencies = dependencies;
        dependencies.RemoteConfig.ReadOnce(ApplyConfig);

        Aggregator = this.Add(new PaidEventsAggregator());
        Aggregator.Initialize(dependencies.RemoteConfig);

        // A change that comes before the status is Ready only sets the rebuild flag, which
        // SetUpAsync looks at when it is done.
        dependencies.NoAdsItem?.Changed += RequestRebuild;
        dependencies.Vip?.Changed += RequestRebuild;
        ConsentManager.OnTermsAccepted += LiftTermsBan;
        SetUpAsync(new PaidEventsSender(Aggregator)).FireAndForget(Fail);
    }

    private static void InstallDefaultBans(MrecAd rectangle, params ReadOnlySpan<IAdWrapper> fullScreenAds)
    {
        // Bans are matched by reference, so adding and lifting must use the same object. The
        // rectangle bans the footer alone, while a full-screen ad bans both.
        rectangle.OnAdShown += () => AdVisibilityBanManager.AddBan(ZephAdType.Banner, AdVisibilityBanManager.MRecAdVisibilityBan);
        rectangle.OnAdHidden += () => LiftFooterBan(AdVisibilityBanManager.MRecAdVisibilityBan);

        var ban = AdVisibilityBanManager.FullscreenAdVisibilityBan;
        foreach (var ad in fullScreenAds)
        {
            ad.OnAdShown += () => AdVisibilityBanManager.AddVisibilityBanOnAds(ban);
            ad.OnAdHidden += () => AdVisibilityBanManager.RemoveVisibilityBanOnAds(ban);
        }
    }

    private void ApplyConfig()
    {
        try
        {
            Config = AdsConfig.FillConfig(Dependencies.App, Dependencies.RemoteConfig);
        }
        catch
        {
            Status = ModuleStatus.Error;
            throw;
        }
    }

    private async Task SetUpAsync(PaidEventsSender paidEventsSender)
    {
        while (!Dependencies.AreAnswersFinal) await Task.Yield();

        Mediation?.Cleanup();
        Mediation = new AdmobMediation(Config, paidEventsSender, RestoreAudio);
        await Mediation.InitializeAsync();

        // Cleared before AreAdsAllowed is read. A change during the await sets it again and leads
        // to a rebuild below, so the units never stay on an outdated answer unnoticed.
        _isRebuildWanted = false;
        SetUpWrappers(Mediation, await Mediation.CreateAdUnitsAsync(AreAdsAllowed));
        // Has to follow SetUpWrappers, which installs the bans only while the status is not Ready,
        // and precede RequestRebuild, which starts nothing until it is.
        Status = ModuleStatus.Ready;
        if (Config.ShowFooterOnInitialize) FooterAd?.Show();
        if (_isRebuildWanted) RequestRebuild();
    }

    private void SetUpWrappers(IAdsMediation mediation, AdUnits units)
    {
        var templates = Dependencies.Library.Templates;
        var hasFastVideos = Config.HasFastRewardedVideos;
        Ui = new AdsUi(hasFastVideos ? templates.FastRewardedLoadingScreen : null, templates.FullscreenAdInteractionBlocker);

        (FooterAd ??= new FooterAd()).Initialize(units.Footer);
        (InterstitialAd ??= new InterstitialAd()).Initialize(units.Interstitial, Dependencies.CustomEvents, Config, Ui);
        (RewardedAd ??= new RewardedAd()).Initialize(units.Rewarded, hasFastVideos, Ui);
        (MrecAd ??= new MrecAd()).Initialize(units.MediumRect);

        if (mediation.IsTestModeEnabled) mediation.UpdateTestDeviceStatus();
        // The wrappers are reused in a rebuild and still carry their handlers, so a rebuild must
        // not add them again.
        if (Status != ModuleStatus.Ready) InstallDefaultBans(MrecAd, InterstitialAd, RewardedAd);
    }

    private void Fail(Exception exception)
    {
        Logger.LogException(exception);
        Phone.Crashes.Record(new HandledException(this, exception));
        // Without Ready, later changes of the player's rights start no rebuild.
        Status = ModuleStatus.Error;
    }

    private void RestoreAudio()
    {
        if (!Dependencies.App.Android.ResetAudioSettingsAfterFullScreenAds) return;

        Mixer.StopAll();
        EventManager.Instance.EmitAudioSettingsReset();
    }
}
