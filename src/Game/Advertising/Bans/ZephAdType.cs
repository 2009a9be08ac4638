namespace Novaquill.Game.Advertising.Bans;

/// <summary>The ad formats. Their numbers and names are stored.</summary>
internal enum ZephAdType
{
    Interstitial,
    RewardedVideo,
    MediumRect,

    /// <summary>The footer.</summary>
    Banner,
}
