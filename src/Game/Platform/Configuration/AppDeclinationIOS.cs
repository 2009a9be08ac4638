/*
 * Adds to the shared settings the ad unit ids, kept apart for iPhone and iPad, along with the
 * Apple values and the alternative icons.
 */
using Newtonsoft.Json;

namespace Novaquill.Game.Platform.Configuration;

/// <summary>The configuration that only the iOS paths read.</summary>
internal sealed record AppDeclinationIOS : AppDeclination
{
    public string IPhoneBannerAdUnit { get; init; } = "";
    public string IPhoneMediumRectAdUnit { get; init; } = "";
    public string IPhoneInterstitialAdUnit { get; init; } = "";
    public string IPhoneRewardedVideoAdUnit { get; init; } = "";
    public string IPhoneFastRewardedVideoAdUnit { get; init; } = "";

    public string IPadBannerAdUnit { get; init; } = "";
    public string IPadMediumRectAdUnit { get; init; } = "";
    public string IPadInterstitialAdUnit { get; init; } = "";
    public string IPadRewardedAdUnit { get; init; } = "";
    public string IPadFastRewardedVideoAdUnit { get; init; } = "";

    public string AppleId { get; init; } = "";
    public string AmazonContentUrl { get; init; } = "";

    /// <summary>
    /// Fixes the JSON key, whatever naming the serializer applies to other properties.
    /// </summary>
    [JsonProperty("iCloudEnabled")]
    public bool ICloudEnabled { get; init; }

    /// <summary>
    /// JSON neither fills nor writes this list, so it stays empty unless code sets it.
    /// </summary>
    [JsonIgnore]
    public IReadOnlyList<AlternateIosAppIcon> AlternativeAppIcons { get; init; } = [];
}
