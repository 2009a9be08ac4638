using System.Reflection;
using Novaquill.Device;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Reporting.Pipeline;
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Reporting.Social;
using Novaquill.Game.Reporting.Trackers;

namespace Novaquill.Game.Reporting.Events;

/// <summary>
/// The one way to report an event: callers pass values, and every name and type is fixed here. Before the pipeline exists,
/// consent and attribution events wait for it and all others are dropped.
/// </summary>
internal static partial class Analytics
{
    private static readonly List<CacheableEventData> CachedEvents = [];
    private static Manager? _manager;
    private static Component[] _trackers = [];

    public static event Action? OnDispose;

    public static bool ManagerExists => _manager is not null;

    /// <summary>Every provider has finished starting, whether or not it succeeded.</summary>
    public static bool IsReady => _manager is { Inited: true };

    public static IReadOnlyList<IProvider> NotInitializedProviders => _manager?.NotInitializedProviders ?? [];

    public static IModuleStatus? ModuleStatusProvider => _manager;

    public static IReadOnlyList<IProvider> GetProviders() => _manager?.GetProviders() ?? [];

    /// <summary>Builds the pipeline and its trackers. While it exists, another call changes nothing.</summary>
    public static void Initialize(IRemoteConfigSystem remoteConfig, SocialSdkManager? social, AnalyticsConfig? config = null)
    {
        if (ManagerExists) return;

        config ??= new AnalyticsConfig();
        List<IProvider> providers = [];
        if (config.InitializeBackendProvider) providers.Add(new BackendProvider());
        if (config.InitializeSocialProvider && social is not null) providers.Add(new SocialProvider(social));

        _manager = new Manager(Config.DefaultUserId, config, new RemoteConfig(remoteConfig), providers);
        _trackers =
        [
            Keep("Analytics Auto Tracker", new PlaytimeTracker(_manager, remoteConfig)),
            Keep("Analytics App Focus Tracker", new AppFocusTracker(_manager)),
            Keep("Analytics Remote Config Variation", new RemoteConfigVariation(remoteConfig, _manager)),
        ];
        Phone.Crashes.Log("Anltcs init");
        SendCachedEvents();
    }

    /// <summary>Returns to the state before <see cref="Initialize"/>.</summary>
    public static void Dispose()
    {
        _manager = null;
        foreach (var tracker in _trackers) tracker.Object.Destroy();
        _trackers = [];
        OnDispose?.Invoke();
    }

    public static string GetAnalyticsName(this Enum value)
    {
        var name = value.ToString();
        return value.GetType().GetField(name)?.GetCustomAttribute<AnalyticsNameAttribute>()?.Tag ?? name.ToLowerInvariant();
    }

    private static Component Keep(string name, Component tracker)
    {
        tracker.Named(name).Object.KeepAcrossScenes();
        return tracker;
    }

    private static void SendCachedEvents()
    {
        if (CachedEvents.Count == 0) return;

        Phone.Crashes.Log("Anltcs sending cached events");
        foreach (var (group, eventId, parameters) in CachedEvents) Send(group, eventId, parameters);
        CachedEvents.Clear();
    }

    private static void Send(string group, string eventId, params Parameter[] parameters) =>
        _manager?.SendEvent(group, eventId, parameters);

    private static void SendOrCacheEvent(string group, string eventId, params Parameter[] parameters)
    {
        if (ManagerExists) Send(group, eventId, parameters);
        else CachedEvents.Add(new CacheableEventData(group, eventId, parameters));
    }

    /// <summary>Sends an event's twin, which has no parameters and spells the values out in its name.</summary>
    private static void SendTwin(string group, string prefix, params Enum[] values)
    {
        if (Config.SendDuplicatedSingleEvents) Send(group, string.Join('_', [prefix, .. values.Select(GetAnalyticsName)]));
    }

    private static Parameter Name(string id, Enum value) => new(id, value.GetAnalyticsName());

    private readonly record struct CacheableEventData(string Group, string EventId, Parameter[] Parameters);
}
