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
}
