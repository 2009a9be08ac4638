using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Tracking;
using Novaquill.Game.Reporting.CustomEvents;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Advertising;

/// <summary>What the ads module needs of the rest of the library.</summary>
internal sealed record AdsDependencies
{
    public required AppDeclinationManager App { get; init; }

    public required IRemoteConfigSystem RemoteConfig { get; init; }

    public required ICustomEventLib CustomEvents { get; init; }

    public required AttManager AttManager { get; init; }

    public required TavrixConfig Library { get; init; }

    public INoAdsSource? NoAdsItem { get; init; }

    /// <summary>None if the app has no subscriptions.</summary>
    public INoAdsSource? Vip { get; init; }

    /// <summary>Whether it is known if the player gets ads, and if they may track.</summary>
    public bool AreAnswersFinal =>
        NoAdsItem?.IsReady != false && Vip?.IsReady != false && AttManager.Status == ModuleStatus.Ready;
}
