using Novaquill.Game.Advertising;
using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Store.Vip;

/// <summary>Tells the ads about subscriptions that remove them.</summary>
internal sealed class VipNoAdsSource : INoAdsSource
{
    private readonly IVipStatus _vip;

    public VipNoAdsSource(IVipStatus vip)
    {
        _vip = vip;
        vip.OnVipGranted += _ => AnnounceNoAds();

        // A market that answers after its time-out reveals a subscriber only when the ads are already running.
        vip.OnVipStatusReady += AnnounceNoAds;
    }

    public event Action? Changed;

    public bool IsReady => _vip.Status == ModuleStatus.Ready;

    public bool GivesNoAds => _vip.IsNoAds;

    private void AnnounceNoAds()
    {
        if (GivesNoAds) Changed?.Invoke();
    }
}
