/*
 * Brings remote configuration to a readable state and lets others read it through BackendModule.
 * Initialize sets the defaults, then starts the fetch, and each outcome, including a failure or a
 * build that skips fetching, ends in FinishFetching, which records the result and raises
 * OnConfigReady on the main thread. IsFetching and InitialFetchDone together keep a second fetch
 * from starting; only FetchAgain reopens the way. Values are read from the backend on demand and
 * not kept here.
 */
using Novaquill.Device;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Threading;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Reporting.Backend;

namespace Novaquill.Game.Reporting.Remote;

/// <summary>Sets the shipped defaults, fetches once, and announces that the configuration can be read.</summary>
internal sealed class RemoteConfigSystem : Module<RemoteConfigSystem>, IRemoteConfigSystem
{
    private const string RemoteConfigFetchError = "Fetch remote config exception";
    private const string StartedLine = "Rcs init";

    public event Action? OnConfigReady;

    public bool IsFetching { get; private set; }

    public bool InitialFetchDone { get; private set; }

    public bool FetchSuccess { get; private set; }

    public override bool UseInternalStatus => true;

    public static Task SetDefaultsAsync(IReadOnlyDictionary<string, object>? defaults) =>
        BackendModule.Required.SetDefaultValuesForRemoteConfig(defaults);

    /// <param name="defaults">None for the shipped ones.</param>
    public void Initialize(IReadOnlyDictionary<string, object>? defaults = null)
    {
        if (!CanStartInitializeProcess) return;

        Status = ModuleStatus.Initializing;

        // Start-up waits for the first fetch, so it must end even if it never begins.
        StartAsync(defaults).FireAndForget(
            exception => Fail($"The remote configuration has no defaults: {exception.Message}", exception));
    }

    /// <summary>For the debug menu: a run has one fetch otherwise.</summary>
    public void FetchAgain()
    {
        if (!InitialFetchDone) return;

        // FetchRemoteConfig returns at once while this is set. Until the new fetch ends, Follow
        // and ReadOnce wait as they do at start-up.
        InitialFetchDone = false;
        FetchRemoteConfig();
    }

    public IEnumerable<string> GetKeys() => BackendModule.Instance?.RemoteConfigKeys ?? [];

    public string? GetValueString(string? key) => BackendModule.Instance?.GetRemoteConfigValue(key);

    /// <summary>
    /// With no text the result is the default of T, such as 0 for an int.
    /// </summary>
    public T? GetValue<T>(string? key) => GetValueString(key) is { } json ? DataCache.Deserialize<T>(json) : default;

    private async Task StartAsync(IReadOnlyDictionary<string, object>? defaults)
    {
        // The defaults must be in place before the fetch, because readers run when it ends even if
        // it brought nothing.
        await SetDefaultsAsync(defaults ?? RemoteConfigDefaults.Shipped.AsDictionaryStringObject());
        FetchRemoteConfig();
        Logger.Log(StartedLine);
        Phone.Crashes.Log(StartedLine);
    }

    private void FetchRemoteConfig()
    {
        if (InitialFetchDone || IsFetching) return;

        if (BuildOptions.DoNotFetchRemoteConfig) FinishFetching(success: true, ModuleStatus.Ready);
        else FetchAsync().FireAndForget(_ => Fail(RemoteConfigFetchError));
    }

    private async Task FetchAsync()
    {
        IsFetching = true;
        // A fetch that returns false still ends as Ready, with FetchSuccess false; Warning comes
        // only from an exception, through Fail.
        FinishFetching(await BackendModule.Required.FetchRemoteConfigAsync(), ModuleStatus.Ready);
    }

    /// <param name="cause">Given, so that a missing or damaged shipped file is named to the player.</param>
    private void Fail(string error, Exception? cause = null)
    {
        if (cause is null) Logger.LogError(error);
        else Log.Error(error, cause);

        FinishFetching(success: false, ModuleStatus.Warning);
    }

    private void FinishFetching(bool success, ModuleStatus status)
    {
        Status = status;
        IsFetching = false;
        InitialFetchDone = true;
        FetchSuccess = success;
        // The flags above are set first, so that a handler already finds InitialFetchDone true.
        ThreadManager.RunOnMainThread(() => Guard.RunEach(OnConfigReady));
    }
}
