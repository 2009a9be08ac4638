/*
 * Gathers the ids and switches for ads into one record. FillConfig first builds a shared record
 * from the remote values and the Android configuration, then copies it with the unit ids of the
 * platform and device it runs on. Remote values take precedence only for the interstitial, and an
 * id that nothing fills keeps its default, empty or null.
 */
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Advertising.Configuration;

/// <summary>What the ads module works from for a whole run: the remote record, and the app's ids for this device.</summary>
internal sealed record AdsConfig
{
    public string AmazonId { get; init; } = "";

    public string AmazonTestAppKey { get; init; } = "";

    /// <summary>
    /// Filled on iOS only, and null elsewhere.
    /// </summary>
    public string? AmazonContentUrl { get; init; }

    public bool IsAmazonTestModeEnabled { get; init; }

    /// <summary>
    /// Null when the app does not request this format from the network; the footer's id follows the
    /// same rule.
    /// </summary>
    public string? AmazonInterstitialId { get; init; }

    public string? AmazonFooterId { get; init; }

    public bool IsRewardedVideoEnabled { get; init; }

    public bool ShowFooterOnInitialize { get; init; }

    public string BannerUnitId { get; init; } = "";

    public string MrecUnitId { get; init; } = "";

    public string InterstitialId { get; init; } = "";

    public string RewardedId { get; init; } = "";

    /// <summary>Empty if no video is ever loaded on demand.</summary>
    public string FastRewardedId { get; init; } = "";

    public AdsConfigRemote Remote { get; init; } = new();

    /// <summary>
    /// Also false off Android and iOS, where no unit id is filled.
    /// </summary>
    public bool HasFastRewardedVideos => !string.IsNullOrEmpty(FastRewardedId);

    /// <summary>A malformed remote record throws.</summary>
    public static AdsConfig FillConfig(AppDeclinationManager declinations, IRemoteConfigSystem remoteConfig)
    {
        // What the platforms have in common is kept in the Android configuration.
        var app = declinations.Android;
        // Remote has to be set at this stage, because the platform methods below read it from this
        // record. A missing remote record becomes one with default values.
        var shared = new AdsConfig
        {
            Remote = remoteConfig.GetValue<AdsConfigRemote>(AdsConfigRemote.Key) ?? new(),
            AmazonId = app.AmazonId,
            AmazonTestAppKey = app.AmazonTestAppKey,
            AmazonFooterId = !app.RequestAmazonFooter ? null
                : Native.IsPhone ? app.AmazonFooterPhoneId : app.AmazonFooterTabletId,
            AmazonInterstitialId = app.RequestAmazonInterstitial ? app.AmazonInterstitialId : null,
            IsAmazonTestModeEnabled = app.IsAmazonTestModeEnabled,
            IsRewardedVideoEnabled = app.IsRewardedVideoEnabled,
            ShowFooterOnInitialize = app.ShowFooterOnAdModuleReady,
        };

        // Android is asked first, then iOS; on any other platform the shared record is returned
        // with its unit ids empty. An iOS tablet takes the iPad ids.
        return Native.IsRunOnAndroid ? shared.ForAndroid(app)
            : !Native.IsRunOnIos ? shared
            : Native.IsTablet ? shared.ForIPad(declinations.IOS)
            : shared.ForIPhone(declinations.IOS);
    }

    /// <summary>
    /// Null and empty both count as unset: with "a" shipped, a remote "" gives "a" and a remote "b"
    /// gives "b".
    /// </summary>
    private static string Prefer(string? remote, string shipped) => string.IsNullOrEmpty(remote) ? shipped : remote;

    /// <summary>
    /// Works on a copy, so what the shared record already holds, such as the Amazon ids and the
    /// switches, carries over unchanged.
    /// </summary>
    private AdsConfig ForAndroid(AppDeclinationAndroid app) => this with
    {
        InterstitialId = Prefer(Remote.AndroidInterstitialAdUnit, app.AndroidInterstitialAdUnit),
        MrecUnitId = app.AndroidMediumRectAdUnit,
        BannerUnitId = app.AndroidBannerAdUnit,
        RewardedId = app.AndroidRewardedVideoAdUnit,
        FastRewardedId = app.AndroidFastRewardedVideoAdUnit,
    };

    private AdsConfig ForIPad(AppDeclinationIOS app) => this with
    {
        AmazonContentUrl = app.AmazonContentUrl,
        InterstitialId = Prefer(Remote.IPadInterstitialAdUnit, app.IPadInterstitialAdUnit),
        MrecUnitId = app.IPadMediumRectAdUnit,
        BannerUnitId = app.IPadBannerAdUnit,
        RewardedId = app.IPadRewardedAdUnit,
        FastRewardedId = app.IPadFastRewardedVideoAdUnit,
    };

    /// <summary>
    /// Serves every iOS device that does not count as a tablet.
    /// </summary>
    private AdsConfig ForIPhone(AppDeclinationIOS app) => this with
    {
        AmazonContentUrl = app.AmazonContentUrl,
        InterstitialId = Prefer(Remote.IPhoneInterstitialAdUnit, app.IPhoneInterstitialAdUnit),
        MrecUnitId = app.IPhoneMediumRectAdUnit,
        BannerUnitId = app.IPhoneBannerAdUnit,
        RewardedId = app.IPhoneRewardedVideoAdUnit,
        FastRewardedId = app.IPhoneFastRewardedVideoAdUnit,
    };
}
