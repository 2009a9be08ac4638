/*
 * Starts the providers from the constructor and afterwards passes events and user properties to
 * them in turn. An event is dropped if its group is ignored; otherwise its name is lower-cased and
 * it goes through ForEachProvider, which keeps one provider's exception from stopping the rest.
 * Watch runs beside this until no started provider is initializing, then fills
 * NotInitializedProviders and Inited, from which Status is worked out. Events are not held back
 * meanwhile.
 */
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Threading;

namespace Novaquill.Game.Reporting.Pipeline;

/// <summary>The analytics pipeline: it starts the providers and hands each of them every event that is not silenced.</summary>
internal sealed class Manager : IModuleStatus
{
    private static readonly TimeSpan WatchInterval = TimeSpan.FromMilliseconds(100);

    private readonly RemoteConfig _remoteConfig;
    private readonly IProvider[] _providers;

    public Manager(string userId, AnalyticsConfig config, RemoteConfig remoteConfig, IEnumerable<IProvider> providers)
    {
        UserId = userId;
        Config = config;
        _remoteConfig = remoteConfig;
        // Without Distinct a provider listed twice would be initialized twice and get each event
        // twice.
        _providers = [.. providers.Distinct()];
        Watch(ForEachProvider(provider => provider.Initialize(userId, config))).FireAndForget(Logger.LogException);
    }

    public string UserId { get; private set; }

    public AnalyticsConfig Config { get; }

    /// <summary>No provider is still starting.</summary>
    public bool Inited { get; private set; }

    public IReadOnlyList<IProvider> NotInitializedProviders { get; private set; } = [];

    public ModuleStatus Status
    {
        get
        {
            if (NotInitializedProviders.Count > 0) return ModuleStatus.Error;

            // With one provider Ready and one Initializing this gives Initializing. Once both are
            // Ready it gives WaitingInitialization until Watch next looks, about one WatchInterval
            // later at most.
            var pending = _providers.FirstOrDefault(
                provider => provider.Status is ModuleStatus.Initializing or ModuleStatus.WaitingInitialization);
            return pending?.Status ?? (Inited ? ModuleStatus.Ready : ModuleStatus.WaitingInitialization);
        }
    }

    public IReadOnlyList<IProvider> GetProviders() => _providers;

    /// <summary>The providers are not told.</summary>
    public void ChangeUserId(string userId) => UserId = userId;

    public void SendEvent(string group, string eventId, params Parameter[] parameters)
    {
        if (_remoteConfig.IsGroupIgnored(group)) return;

        var name = eventId.ToLowerInvariant();
        ForEachProvider(provider => provider.SendEvent(group, name, parameters));
    }

    public void SetUserProperty(string propertyId, string value) =>
        ForEachProvider(provider => provider.SetUserProperty(propertyId.ToLowerInvariant(), value));

    /// <summary>Calls every provider, whichever of them throw, and gives those that did not.</summary>
    private List<IProvider> ForEachProvider(Action<IProvider> call)
    {
        List<IProvider> succeeded = [];
        foreach (var provider in _providers)
        {
            try
            {
                call(provider);
                succeeded.Add(provider);
            }
            catch (Exception exception)
            {
                Logger.LogException(exception);
            }
        }

        return succeeded;
    }

    /// <summary>
    /// Providers whose Initialize threw are not in the list, so they are not waited for, but they
    /// still appear below if their status is Error.
    /// </summary>
    private async Task Watch(List<IProvider> started)
    {
        while (started.Exists(provider => provider.Status == ModuleStatus.Initializing)) await Clock.Delay(WatchInterval);

        // Set before Inited, so that whoever sees Inited finds the list complete.
        NotInitializedProviders = [.. _providers.Where(provider => provider.Status == ModuleStatus.Error)];
        Inited = true;
    }
}
