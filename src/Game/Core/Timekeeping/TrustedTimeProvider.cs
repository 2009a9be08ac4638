using Novaquill.Game.Platform.TimeServices;

namespace Novaquill.Game.Core.Timekeeping;

/// <summary>UTC from the online clock once that has answered, and from the device until then.</summary>
internal sealed class TrustedTimeProvider(IOnlineTime onlineTime) : ITimeProvider
{
    public DateTime Now => NowOnline ?? NowLocal;

    public DateTime? NowOnline => onlineTime.IsAvailable ? onlineTime.NowUtc : null;

    public DateTime NowLocal => Clock.UtcNow;
}
