/*
 * Implements the backend interface over a dictionary, with settable results and switches that make
 * single calls fail or finish late. Defaults fill the dictionary, ReplaceValue changes one entry,
 * and reads see the change at once, because fetching and activating never touch the values.
 */
using Novaquill.Device;
using Novaquill.Device.Backend;
using Novaquill.Game.Reporting.Backend;

namespace Novaquill.Game.Tests.Reporting;

/// <summary>A backend in memory that can be told to fail.</summary>
internal sealed class BackendAPIMock : IBackendAPI
{
    private Dictionary<string, object> _values = [];

    public FetchStatus RemoteConfigLastFetchStatus { get; set; }

    public FetchFailureReason RemoteConfigLastFetchFailureReason { get; set; }

    public DateTime ThrottledEndTime { get; set; }

    public DependencyStatus DependencyStatus { get; set; }

    public string TokenId { get; set; } = "token";

    /// <summary>How many of the next token requests fail.</summary>
    public int TokenFailures { get; set; }

    public bool ExceptionOnDefaults { get; set; }

    public bool ExceptionOnFetch { get; set; }

    public bool DelayOnFetch { get; set; }

    public IEnumerable<string> RemoteConfigKeys => _values.Keys;

    public BackendApp DefaultInstance => Phone.Backend;

    public void ReplaceValue(string key, string text) => _values[key] = text;

    /// <summary>
    /// The defaults are copied in and replace the whole dictionary, so values set by ReplaceValue
    /// before this call are lost. The failure comes as a faulted task, seen when it is awaited.
    /// </summary>
    public Task SetRemoteConfigDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        if (ExceptionOnDefaults) return Task.FromException(new IOException("No room for defaults."));

        _values = new(defaults);
        return Task.CompletedTask;
    }

    /// <summary>
    /// A key that is in neither the defaults nor the replacements throws KeyNotFoundException.
    /// </summary>
    public string GetRemoteConfigValue(string key) => $"{_values[key]}";

    public void SetLogLevel(BackendLogLevel level) { }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus);

    /// <summary>
    /// The counter drops on each call, even below zero: with 2 set, two requests fail and the third
    /// succeeds. Setting it again starts a new series.
    /// </summary>
    public Task<string> FetchTokenIdAsync() =>
        TokenFailures-- > 0 ? Task.FromException<string>(new IOException("No token.")) : Task.FromResult(TokenId);

    public Task FetchRemoteConfigAsync(TimeSpan cacheExpiration)
    {
        // This throws at the call itself, before there is a task to await, unlike the failure on
        // defaults.
        if (ExceptionOnFetch) throw new IOException("No server.");

        // The delayed task is still unfinished when it is returned and completes only as the game
        // clock moves on.
        return DelayOnFetch ? Clock.Delay(TimeSpan.FromMilliseconds(1)) : Task.CompletedTask;
    }

    public Task ActivateRemoteConfigAsync() => Task.CompletedTask;

    public Task SetConfigSettingsAsync(long fetchTimeoutMs, long minimumFetchIntervalMs) => Task.CompletedTask;
}
