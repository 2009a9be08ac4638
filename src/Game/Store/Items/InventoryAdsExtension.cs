namespace Novaquill.Game.Store.Items;

/// <summary>The item that switches ads off for as long as it is held.</summary>
internal static class InventoryAdsExtension
{
    public const string ItemNoAds = "item_no_ads";

    public static bool HasNoAdsItem(this IInventory inventory) => inventory.HasTemporaryOrPersistentItem(ItemNoAds);
}
