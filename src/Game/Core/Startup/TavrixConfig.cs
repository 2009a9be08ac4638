using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Core.Startup;

/// <summary>The library's own assets, which its start-up hands to the modules that need them.</summary>
internal sealed class TavrixConfig : PreloadedAssetSingleton<TavrixConfig>
{
    // TODO(ads): CrossPromo (AndroidDatabase, IosDatabase).
    // TODO(ads): Templates (FastRewardedLoadingScreen, FullscreenAdInteractionBlocker).
}
