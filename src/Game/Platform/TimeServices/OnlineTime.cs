using Novaquill.Device;
using Novaquill.Device.Profiles;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Platform.TimeServices;

/// <summary>A time service's last answer plus the device time that has passed since. It asks again when focus returns.</summary>
internal sealed class OnlineTime : PersistentSingleton<OnlineTime>, IOnlineTime
{
    private const float FirstRetrySeconds = 1;
    private const float LongestRetrySeconds = 60;

    private DateTime _originTime;
    private DateTime _localTime;
    private bool _fetchUpdateOpen;
    private bool _isFetching;

    public DateTime NowUtc => DateTime.SpecifyKind(_originTime + (Clock.UtcNow - _localTime), DateTimeKind.Utc);

    public bool IsAvailable { get; private set; }

    /// <summary>None until the first frame, unless they were given.</summary>
    public IReadOnlyList<OnlineTimeService>? Services { get; set; }

    private static bool IsNetworkReachable => Phone.Info.Network != NetworkKind.None;

    public void FetchTime()
    {
        if (Services is not null && !_isFetching) Run(FetchUntilSuccess(Services));
    }

    protected override void OnStart()
    {
        Services ??= [new WorldTimeApiService()];
        FetchTime();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) FetchTime();
    }

    /// <summary>Once there has been an answer it makes one pass only: the earlier answer still serves.</summary>
    private IEnumerable<Wait> FetchUntilSuccess(IReadOnlyList<OnlineTimeService> services)
    {
        _isFetching = true;
        for (var pause = FirstRetrySeconds; ; pause = Math.Min(2 * pause, LongestRetrySeconds))
        {
            if (!IsAvailable) yield return Wait.Until(() => IsNetworkReachable);

            _fetchUpdateOpen = true;
            if (IsNetworkReachable) yield return Wait.For(Task.WhenAll(services.Select(FetchFromServiceAsync)));
            if (IsAvailable) break;

            yield return Wait.RealSeconds(pause);
        }

        _isFetching = false;
    }

    private async Task FetchFromServiceAsync(OnlineTimeService service)
    {
        await service.DownloadAsync();
        if (!service.IsAvailable || !_fetchUpdateOpen) return;

        _originTime = service.NowUtc;
        _localTime = Clock.UtcNow;
        _fetchUpdateOpen = false;
        IsAvailable = true;
    }
}
