using Novaquill.Game.Advertising.CrossPromotion;
using Novaquill.Game.Advertising.Overlays;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Core.Startup;

/// <summary>The library's own assets, which its start-up hands to the modules that need them.</summary>
internal sealed class TavrixConfig : PreloadedAssetSingleton<TavrixConfig>
{
    public CrossPromoDatabases CrossPromo => field ??= CrossPromoDatabases.LoadShipped();

    public AdTemplates Templates { get; init; } = new(AdOverlaysLayout.LoadingScreen, AdOverlaysLayout.InteractionBlocker);
}

/// <summary>What the ads module lays over the game while a full-screen ad is on its way.</summary>
internal sealed record AdTemplates(Func<SceneObject> FastRewardedLoadingScreen, Func<SceneObject> FullscreenAdInteractionBlocker);
