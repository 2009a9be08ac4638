namespace Novaquill.Game.Platform.TimeServices;

/// <summary>Passes the device's clock off as online time.</summary>
internal sealed class FakeOnlineTime : IOnlineTime
{
    public DateTime NowUtc => Clock.UtcNow;

    public bool IsAvailable { get; set; } = true;

    public IReadOnlyList<OnlineTimeService> Services => [];

    public void FetchTime() { }
}
