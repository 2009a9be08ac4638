using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Novaquill.Device.Journals;
using Novaquill.Device.Profiles;

namespace Novaquill.Device.Backend;

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Invalid, Throttled, Error }

/// <summary>
/// Remote configuration whose server is the profile's <c>remote-config.json</c>. Activated values hide the defaults, and are
/// kept from run to run with the time of their fetch.
/// </summary>
public sealed class RemoteConfigService(ProfileFolder? profile, DeviceConfig config, Journal journal)
{
    private const string ServerFile = "remote-config.json";
    private const string StateFile = "cache/activated-config.json";

    private Dictionary<string, string> _defaults = [];
    private Snapshot _active = profile?.ReadJson<Snapshot>(StateFile) ?? new Snapshot();
    private Snapshot? _fetched;

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    public FetchFailureReason LastFetchFailureReason { get; private set; }

    public IEnumerable<string> Keys => _defaults.Keys.Union(_active.Values.Keys);

    /// <summary>Empty for an unknown key.</summary>
    public string GetValue(string key) => _active.Values.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    public async Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        await Task.Yield();
        _defaults = defaults.ToDictionary(pair => pair.Key, pair => FormattableString.Invariant($"{pair.Value}"));
    }

    public async Task SetSettingsAsync(long fetchTimeoutMs, long minimumFetchIntervalMs)
    {
        await Task.Yield();
        journal.Write(("fetchTimeoutMs", fetchTimeoutMs), ("minimumFetchIntervalMs", minimumFetchIntervalMs));
    }

    /// <summary>Asks the server, unless the activated values are younger than the expiry.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiry)
    {
        await Task.Yield();

        // A fetch that lies in the future means that the clock was set back, and must not freeze the values until then.
        var age = Clock.UtcNow - _active.FetchedAt;
        var isCached = age >= TimeSpan.Zero && age < cacheExpiry;
        var hasFailed = !isCached && config.Network == NetworkKind.None;
        if (!isCached && !hasFailed) _fetched = AskServer();

        LastFetchStatus = hasFailed ? FetchStatus.Failure : FetchStatus.Success;
        if (hasFailed) LastFetchFailureReason = FetchFailureReason.Error;
        journal.Write(
            ("fetch", LastFetchStatus.ToString()), ("cached", isCached), ("expirySeconds", (long)cacheExpiry.TotalSeconds));
    }

    public async Task ActivateAsync()
    {
        await Task.Yield();
        if (_fetched is null) return;

        (_active, _fetched) = (_fetched, null);
        profile?.WriteJson(StateFile, _active);
    }

    private Snapshot AskServer()
    {
        if (profile is null || !File.Exists(profile.PathOf(ServerFile))) return new Snapshot { FetchedAt = Clock.UtcNow };

        // An unreadable file is not cached, so that it counts as soon as it is mended.
        if (profile.ReadJson<Dictionary<string, JToken?>>(ServerFile) is not { } values) return new Snapshot();

        var texts = values.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));
        return new Snapshot { FetchedAt = Clock.UtcNow, Values = texts };
    }

    private static string TextOf(JToken? value) => value switch
    {
        null or { Type: JTokenType.Null } => "",
        JValue { Value: string text } => text,
        _ => value.ToString(Formatting.None),
    };

    private sealed record Snapshot
    {
        public DateTime? FetchedAt { get; init; }

        public Dictionary<string, string> Values { get; init; } = [];
    }
}
