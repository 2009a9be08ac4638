using Novaquill.Game.Core.Localization;

namespace Novaquill.Game.Platform.Configuration;

/// <summary>What differs between releases and platforms: names, links, ids, and which modules start.</summary>
internal abstract record AppDeclination
{
    public string AppName { get; init; } = "";
    public string CompanyName { get; init; } = "";
    public string ContactUsEmail { get; init; } = "";
    public string BundleId { get; init; } = "";
    public string UserAgreementLink { get; init; } = "";
    public string PrivacyAndPolicyLink { get; init; } = "";

    /// <summary>The store link to share until a sharing configuration has arrived.</summary>
    public string ShareUrl { get; init; } = "";

    public string AttributionTracker { get; init; } = "";
    public string RemoveAdsProductId { get; init; } = "";

    public int RoundsPlayedBeforePermissionRequest { get; init; } = 7;

    public LocalizationString NotificationTitle { get; init; } = new("");
    public IReadOnlyList<LocalizedNotificationDefinition> NotificationDefinitions { get; init; } = [];
    public IReadOnlyList<NotificationTextures> LargeNotificationsIcons { get; init; } = [];
    public IReadOnlyList<NotificationTextures> NotificationsIcons { get; init; } = [];

    public bool IAPEnabled { get; init; }
    public bool SharingEnabled { get; init; }
    public bool VipEnabled { get; init; }

    /// <summary>Lets the modules that depend on remote configuration start after the others.</summary>
    public bool EnableAsynchronousInitialization { get; init; }

    public bool IsRewardedVideoEnabled { get; init; }
    public bool ShowFooterOnAdModuleReady { get; init; } = true;
    public bool ResetAudioSettingsAfterFullScreenAds { get; init; }

    public bool IsAmazonTestModeEnabled { get; init; }
    /// <summary>Takes the place of <see cref="AmazonId"/> in test mode.</summary>
    public string AmazonTestAppKey { get; init; } = "";

    public string AmazonId { get; init; } = "";
    public string AmazonFooterPhoneId { get; init; } = "";
    public string AmazonFooterTabletId { get; init; } = "";
    public bool RequestAmazonFooter { get; init; } = true;
    public string AmazonInterstitialId { get; init; } = "";
    public bool RequestAmazonInterstitial { get; init; }
}
