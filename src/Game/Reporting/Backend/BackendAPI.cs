using Novaquill.Device;
using Novaquill.Device.Backend;

namespace Novaquill.Game.Reporting.Backend;

/// <summary>The backend as the phone provides it.</summary>
internal sealed class BackendAPI : IBackendAPI
{
    public FetchStatus RemoteConfigLastFetchStatus => Phone.RemoteConfig.LastFetchStatus;

    public FetchFailureReason RemoteConfigLastFetchFailureReason => Phone.RemoteConfig.LastFetchFailureReason;

    public IEnumerable<string> RemoteConfigKeys => Phone.RemoteConfig.Keys;

    public BackendApp DefaultInstance => Phone.Backend;

    // The phone's server is a file, which throttles nobody.
    public DateTime ThrottledEndTime => DateTime.UnixEpoch;

    public Task SetRemoteConfigDefaultsAsync(IReadOnlyDictionary<string, object> defaults) =>
        Phone.RemoteConfig.SetDefaultsAsync(defaults);

    public string GetRemoteConfigValue(string key) => Phone.RemoteConfig.GetValue(key);

    public void SetLogLevel(BackendLogLevel level) => Phone.Backend.SetLogLevel(level);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Phone.Backend.CheckDependenciesAsync();

    public Task<string> FetchTokenIdAsync() => Phone.Backend.FetchTokenAsync();

    public Task FetchRemoteConfigAsync(TimeSpan cacheExpiration) => Phone.RemoteConfig.FetchAsync(cacheExpiration);

    public Task ActivateRemoteConfigAsync() => Phone.RemoteConfig.ActivateAsync();

    public Task SetConfigSettingsAsync(long fetchTimeoutMs, long minimumFetchIntervalMs) =>
        Phone.RemoteConfig.SetSettingsAsync(fetchTimeoutMs, minimumFetchIntervalMs);
}
