namespace Novaquill.Game.Platform.TimeServices;

/// <summary>A UTC time that does not depend on how the device's clock is set.</summary>
internal interface IOnlineTime
{
    /// <summary>The device's own UTC time until <see cref="IsAvailable"/>.</summary>
    DateTime NowUtc { get; }

    bool IsAvailable { get; }

    IReadOnlyList<OnlineTimeService>? Services { get; }

    void FetchTime();
}
