using Novaquill.Device.Backend;

namespace Novaquill.Game.Reporting.Backend;

/// <summary>Everything that <see cref="BackendModule"/> asks of the backend's services.</summary>
internal interface IBackendAPI
{
    FetchStatus RemoteConfigLastFetchStatus { get; }

    FetchFailureReason RemoteConfigLastFetchFailureReason { get; }

    IEnumerable<string> RemoteConfigKeys { get; }

    BackendApp DefaultInstance { get; }

    DateTime ThrottledEndTime { get; }

    Task SetRemoteConfigDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    string GetRemoteConfigValue(string key);

    void SetLogLevel(BackendLogLevel level);

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    Task<string> FetchTokenIdAsync();

    Task FetchRemoteConfigAsync(TimeSpan cacheExpiration);

    Task ActivateRemoteConfigAsync();

    Task SetConfigSettingsAsync(long fetchTimeoutMs, long minimumFetchIntervalMs);
}
