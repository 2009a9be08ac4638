/*
 * Adds the Android ad unit ids and the Google Drive switch to the shared settings; a value left
 * unset stays an empty text or false.
 */
namespace Novaquill.Game.Platform.Configuration;

/// <summary>The configuration that the game runs on.</summary>
internal sealed record AppDeclinationAndroid : AppDeclination
{
    public string AndroidBannerAdUnit { get; init; } = "";
    public string AndroidMediumRectAdUnit { get; init; } = "";
    public string AndroidInterstitialAdUnit { get; init; } = "";
    public string AndroidRewardedVideoAdUnit { get; init; } = "";
    public string AndroidFastRewardedVideoAdUnit { get; init; } = "";

    public bool GoogleDriveEnabled { get; init; }
}
