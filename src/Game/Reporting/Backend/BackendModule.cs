using Novaquill.Device.Backend;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Threading;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Reporting.Backend;

/// <summary>Starts the backend, obtains this installation's token, and carries out the work of remote configuration.</summary>
internal sealed class BackendModule : Module<BackendModule>
{
    /// <summary>While this key is stored, a debug device caches its fetches as any other does.</summary>
    public const string CachingEnabledPrefsKey = "CachingEnabled";

    public const string EmptyTokenId = "EmptyToken";

    private const BackendLogLevel ProductionLogLevel = BackendLogLevel.Assert;
    private const BackendLogLevel DevelopmentLogLevel = BackendLogLevel.Debug;

    private static readonly TimeSpan ProductionBuildConfigCache = TimeSpan.FromHours(8);
    private static readonly TimeSpan DevelopmentBuildConfigCache = TimeSpan.Zero;

    private IBackendAPI? _api;

    public event Action? OnTokenIdReady;

    public static bool IsCachingEnabled => DataCache.HasData(CachingEnabledPrefsKey);

    /// <summary>None until its fetch has ended; <see cref="EmptyTokenId"/> if that gave nothing.</summary>
    public string? BackendTokenId { get; private set; }

    public FetchStatus RemoteConfigLastFetchStatus => Api.RemoteConfigLastFetchStatus;

    public IEnumerable<string> RemoteConfigKeys => Api.RemoteConfigKeys;

    public override bool UseInternalStatus => true;

    private IBackendAPI Api => _api ?? throw new ModuleNotInitializedException(this);

    public static TimeSpan GetConfigCache() => DebugMenuRemoteConfig.Instance.IsLocalDebugDevice() && !IsCachingEnabled
        ? DevelopmentBuildConfigCache
        : ProductionBuildConfigCache;

    public void Initialize(IBackendAPI api)
    {
        _api = api;
        Status = ModuleStatus.Initializing;
        StartAsync().FireAndForget(exception =>
        {
            Status = ModuleStatus.Error;
            Logger.LogException(exception);
        });
    }

    public async Task SetDefaultValuesForRemoteConfig(IReadOnlyDictionary<string, object>? defaults) =>
        await Api.SetRemoteConfigDefaultsAsync(defaults ?? throw new ArgumentException("Defaults can't be NULL"));

    /// <summary>Whether values were fetched and activated.</summary>
    public Task<bool> FetchRemoteConfigAsync() => BackendConfigStrategy.FetchRemoteConfigAsync(Api, GetConfigCache());

    /// <summary>None for an unknown key and for an empty value.</summary>
    public string? GetRemoteConfigValue(string? key) =>
        key is { Length: > 0 } && RemoteConfigKeys.Contains(key) && Api.GetRemoteConfigValue(key) is { Length: > 0 } value
            ? value
            : null;

    protected override void OnInstanceCreated() => Object.Attach(new BackendDisposer());

    private async Task StartAsync()
    {
        Api.SetLogLevel(DebugMenuRemoteConfig.IsDebugByBuildSettings ? DevelopmentLogLevel : ProductionLogLevel);

        var app = await Api.CheckAndFixDependenciesAsync() == DependencyStatus.Available ? Api.DefaultInstance : null;
        Status = app is null ? ModuleStatus.Error : ModuleStatus.Ready;

        BackendTokenId = await FetchTokenStrategy.FetchTokenIdAsync(Api, app) is { Length: > 0 } token ? token : EmptyTokenId;
        Guard.RunEach(OnTokenIdReady);
    }
}
