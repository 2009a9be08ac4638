using Novaquill.Device.Backend;
using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Reporting.Backend;

/// <summary>Fetches the remote configuration, and activates it only if the fetch succeeded.</summary>
internal static class BackendConfigStrategy
{
    private const string FetchRemoteConfigErrorStringFormat = "Failed to fetch remoteConfig: {0}";
    private const string ThrottleFormat = ". Throttle ends in {1} seconds\n";

    public static async Task<bool> FetchRemoteConfigAsync(IBackendAPI api, TimeSpan cacheExpiration)
    {
        await api.FetchRemoteConfigAsync(cacheExpiration);
        if (api.RemoteConfigLastFetchStatus != FetchStatus.Success)
        {
            var reason = api.RemoteConfigLastFetchFailureReason;
            var format = FetchRemoteConfigErrorStringFormat + (reason == FetchFailureReason.Throttled ? ThrottleFormat : "");
            Logger.LogErrorFormat(format, reason, (api.ThrottledEndTime.ToUniversalTime() - Clock.UtcNow).TotalSeconds);
            return false;
        }

        await api.ActivateRemoteConfigAsync();
        return true;
    }
}
