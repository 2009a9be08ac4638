/*
 * Holds the module's state and keeps the footer's bans in step with the app's life. The set-up
 * fills the wrappers, the mediation and the configuration, and the static shortcuts give null
 * while there is no instance. A pause bans the footer and a resume lifts that ban at the end of
 * the frame. Destruction cleans up the ads before the mediation behind them.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Configuration;
using Novaquill.Game.Advertising.Mediation;
using Novaquill.Game.Advertising.Overlays;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Advertising.Wrappers;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Platform.Consent;

namespace Novaquill.Game.Advertising;

/// <summary>The module that owns advertising. Its wrappers are none until it is ready, and stay so if it cannot start.</summary>
internal sealed partial class Ads : PersistentSingleton<Ads>, IModuleStatus
{
    private Routine? _resuming;
    /// <summary>
    /// 0 means not known yet. The first height above 0 is kept, even when a rebuild makes another
    /// footer: readings of 0, 0 and 150 give 150 from then on.
    /// </summary>
    private float _footerHeight;

    /// <summary>Raised when the units have been made anew, with whether ads are allowed now.</summary>
    public event Action<bool>? OnAdsReinitialized;

    public static FooterAd? Footer => UnsafeInstance?.FooterAd;

    public static MrecAd? Mrec => UnsafeInstance?.MrecAd;

    public static InterstitialAd? Interstitial => UnsafeInstance?.InterstitialAd;

    public static RewardedAd? Rewarded => UnsafeInstance?.RewardedAd;

    public ModuleStatus Status { get; private set; }

    public AdsStats Stats { get; } = new();

    /// <summary>
    /// Starts as a default object, so that readers before Initialize find no null; ApplyConfig
    /// replaces it.
    /// </summary>
    public AdsConfig Config { get; private set; } = new();

    public FooterAd? FooterAd { get; private set; }

    public MrecAd? MrecAd { get; private set; }

    public InterstitialAd? InterstitialAd { get; private set; }

    public RewardedAd? RewardedAd { get; private set; }

    public IAdsMediation? Mediation { get; private set; }

    public PaidEventsAggregator? Aggregator { get; private set; }

    public AdsUi? Ui { get; private set; }

    public string MediationName => Mediation?.MediationName ?? "No Mediation";

    public string? AdmobSDKVersion => Mediation?.AdmobSDKVersion;

    public bool IsFooterVisible => Mediation?.FooterBanner?.CurrentlyVisible == true;

    public bool IsMrecVisible => Mediation?.MediumRect?.CurrentlyVisible == true;

    /// <summary>0 until a footer has loaded; from then on, that one's height.</summary>
    public float FooterHeightInPixels =>
        _footerHeight > 0 ? _footerHeight : _footerHeight = Mediation?.FooterBanner?.AdSizeInPixels.Y ?? 0;

    protected override void OnPause(bool paused)
    {
        // Stops a lift that is still pending. If the app paused again before the frame ended, that
        // lift would otherwise remove the ban during the new pause.
        _resuming?.Stop();
        if (paused) AdVisibilityBanManager.AddBan(ZephAdType.Banner, AdVisibilityBanManager.AppLostFocusBan);
        else _resuming = RunAfter(Wait.EndOfFrame, () => LiftFooterBan(AdVisibilityBanManager.AppLostFocusBan));
    }

    protected override void OnDestruction()
    {
        FooterAd?.Cleanup();
        MrecAd?.Cleanup();
        Mediation?.Cleanup();
        Stats.Dispose();
        // The event is static and would keep calling the handler after the module is gone.
        ConsentManager.OnTermsAccepted -= LiftTermsBan;
    }

    private static void LiftTermsBan() => LiftFooterBan(AdVisibilityBanManager.TermsAdVisibilityBan);

    /// <summary>
    /// Takes away this one reason only; the footer stays banned while another is in force.
    /// </summary>
    private static void LiftFooterBan(AdVisibilityBan ban) => AdVisibilityBanManager.RemoveBan(ZephAdType.Banner, ban);
}
