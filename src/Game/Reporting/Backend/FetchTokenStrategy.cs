using Novaquill.Device.Backend;
using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Reporting.Backend;

/// <summary>Asks for the installation's token a few times, but only while there is a network.</summary>
internal static class FetchTokenStrategy
{
    private const int FetchAttemptCount = 10;
    private static readonly TimeSpan FetchAttemptDelay = TimeSpan.FromSeconds(0.5);

    public static async Task<string?> FetchTokenIdAsync(IBackendAPI api, BackendApp? app)
    {
        if (app is null) return null;

        for (var attempt = 0; attempt < FetchAttemptCount; attempt++)
        {
            while (!Native.IsNetworkAvailable) await Task.Yield();

            try
            {
                return await api.FetchTokenIdAsync();
            }
            catch (Exception)
            {
                await Clock.Delay(FetchAttemptDelay);
            }
        }

        return null;
    }
}
