using Novaquill.Game.Core.Modules;
using Novaquill.Game.Platform.TimeServices;
using Novaquill.Game.Store.Items;

namespace Novaquill.Game.Store.Vip;

// The bonus goes by the online time alone, so that turning the device's clock on earns nothing.
internal sealed partial class VipStatus
{
    private IInventory? _inventory;
    private IOnlineTime? _onlineTime;
    private VipStatusPrefs? _prefs;

    public List<ItemConfig> GetDailyBonusItems()
    {
        List<ItemConfig> items = [];
        foreach (var subscription in ActiveSubscriptions) items.AddItems(subscription.DailyBonus?.Items ?? []);
        return items;
    }

    public VipDailyBonusStatus GetVipDailyBonusStatus() => SecondsUntilBonus() switch
    {
        null => VipDailyBonusStatus.Unavailable,
        > 0 => VipDailyBonusStatus.CollectedToday,
        _ => VipDailyBonusStatus.Available,
    };

    public float GetDailyBonusTimeout() => (float)Math.Max(SecondsUntilBonus() ?? 0, 0);

    public void CollectDailyBonus()
    {
        if (GetVipDailyBonusStatus() != VipDailyBonusStatus.Available || _onlineTime is null) return;

        foreach (var item in GetDailyBonusItems()) _inventory?.AddItemConfig(item);
        _prefs?.SetDailyBonusCollectedDateTime(_onlineTime.NowUtc);
    }

    private static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Zone);

    /// <summary>To the local midnight after the last collection; none while there is no bonus to wait for.</summary>
    private double? SecondsUntilBonus()
    {
        if (Status != ModuleStatus.Ready || _prefs is null) return null;
        if (!ActiveSubscriptions.Any() || _onlineTime is not { IsAvailable: true }) return null;

        var sinceCollectionDay = ToLocal(_onlineTime.NowUtc) - ToLocal(_prefs.GetDailyBonusCollectedDateTime()).Date;
        return (TimeSpan.FromDays(1) - sinceCollectionDay).TotalSeconds;
    }
}
