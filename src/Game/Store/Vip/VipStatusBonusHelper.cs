using Novaquill.Game.Core.Modules;
using Novaquill.Game.Store.Items;

namespace Novaquill.Game.Store.Vip;

/// <summary>Applies the subscribers' coin multiplier to a copy of a grant.</summary>
internal static class VipStatusBonusHelper
{
    public static Item ModifyWithVipBonus(this Item item, IVipStatus? vip) => vip?.ModifyWithVipBonus(item) ?? item.Clone();

    public static ItemConfig ModifyWithVipBonus(this ItemConfig grant, IVipStatus? vip) =>
        vip?.ModifyWithVipBonus(grant) ?? grant.Clone();

    public static Item ModifyWithVipBonus(this IVipStatus vip, Item item) =>
        new() { ItemId = item.ItemId, Count = Multiplied(vip, item.ItemId, item.Count) };

    public static ItemConfig ModifyWithVipBonus(this IVipStatus vip, ItemConfig grant)
    {
        var copy = grant.Clone();
        copy.Count = Multiplied(vip, grant.ItemId, grant.Count);
        return copy;
    }

    public static int GetVipBonusCount(this IVipStatus vip, Item item) => vip.ModifyWithVipBonus(item).Count - item.Count;

    public static int GetVipBonusCount(this IVipStatus vip, ItemConfig grant) =>
        vip.ModifyWithVipBonus(grant).Count - grant.Count;

    private static int Multiplied(IVipStatus vip, string itemId, int count) =>
        vip.Status == ModuleStatus.Ready && itemId == InventoryCoinsExtension.CoinsItemId
            ? (int)MathF.Round(vip.CoinsMultiplier * count, MidpointRounding.ToEven)
            : count;
}
