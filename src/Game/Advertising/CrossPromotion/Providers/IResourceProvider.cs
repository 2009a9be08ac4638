/*
 * Supplies the promoted apps from one of two sources behind a common interface. The local source
 * reads the game's config whenever Entries is asked for, while the remote one parses its value
 * once and keeps the result.
 */
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Advertising.CrossPromotion.Providers;

/// <summary>Where the promoted apps come from.</summary>
internal interface IResourceProvider
{
    IEnumerable<GameEntry> Entries { get; }
}

/// <summary>The apps that ship with the game.</summary>
internal sealed class LocalAssetResourceProvider(TavrixConfig config) : IResourceProvider
{
    public IEnumerable<GameEntry> Entries => config.CrossPromo.OfThisPlatform.Entries;
}

/// <summary>Whole entries from remote configuration. Only their icons are shipped.</summary>
internal sealed class RemoteConfigResourceProvider(IRemoteConfigSystem remoteConfig) : IResourceProvider
{
    public const string RemoteConfigKey = "CPv2";

    /// <summary>
    /// Filled during construction, so a bad remote value fails there and not at a later read.
    /// </summary>
    public IEnumerable<GameEntry> Entries { get; } = ParseRemoteConfig(remoteConfig);

    private static IReadOnlyList<GameEntry> ParseRemoteConfig(IRemoteConfigSystem remoteConfig)
    {
        try
        {
            // A missing value is thrown inside the try, so it reaches the caller as a
            // CrossPromoException too, with the cause inside.
            return remoteConfig.GetValue<ResourceData>(RemoteConfigKey)?.WithIcons()
                ?? throw new KeyNotFoundException($"There is no remote \"{RemoteConfigKey}\".");
        }
        catch (Exception exception)
        {
            throw new CrossPromoException($"Error initializing {nameof(RemoteConfigResourceProvider)}", exception);
        }
    }
}
