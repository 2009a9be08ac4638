namespace Novaquill.Game.Advertising;

/// <summary>Something that can free the player from all ads but the rewarded videos: an item, or a subscription.</summary>
internal interface INoAdsSource
{
    /// <summary>Raised when <see cref="GivesNoAds"/> may have changed. Each time, the ad units are made anew.</summary>
    event Action? Changed;

    /// <summary>Whether its answer is known. No ad is requested before that.</summary>
    bool IsReady { get; }

    bool GivesNoAds { get; }
}
