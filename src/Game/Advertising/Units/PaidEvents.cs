using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Bridge.Clients;
using Novaquill.Game.Advertising.Revenue;
using Novaquill.Game.Core.Events;

namespace Novaquill.Game.Advertising.Units;

/// <summary>How every unit reports what its ads earn.</summary>
internal static class PaidEvents
{
    /// <summary>Passes each of the client's paid events to the sender, and then to the event hub.</summary>
    public static void Follow(this PaidEventsSender sender, IAdmobClient client, ZephAdType type) =>
        client.OnPaidEvent += (valueMicros, currency) =>
        {
            var hub = EventManager.Instance;
            var adapter = client.GetMediationAdapterClassName();
            var (name, impressions) = type switch
            {
                ZephAdType.Banner => ("banner", hub.ImpressionBanner),
                ZephAdType.MediumRect => ("medium_rect", hub.ImpressionMrec),
                ZephAdType.Interstitial => ("interstitial", hub.ImpressionInterstitial),
                _ => ("rewarded_video", hub.AllRewardedVideoImpressions),
            };
            sender.SendLtvEvent(valueMicros, currency, name, client.AdUnitId, adapter, impressions);
            hub.EmitAdPaidEvent(type, valueMicros, currency, adapter);
        };
}
