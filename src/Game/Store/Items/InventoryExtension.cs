/*
 * Builds ownership checks on IInventory's queries and merges counts into lists by id. The
 * inventory uses the merge for removals too, with a negative count, which is why an entry can stay
 * at zero.
 */
namespace Novaquill.Game.Store.Items;

/// <summary>Whether an item is held, and merges of item and grant lists.</summary>
internal static class InventoryExtension
{
    /// <summary>
    /// Exactly zero time left counts as expired.
    /// </summary>
    public static bool IsItemNotExpired(this IInventory inventory, TempItem item) =>
        inventory.GetTemporaryItemExpiresIn(item) > TimeSpan.Zero;

    public static bool IsItemExpired(this IInventory inventory, TempItem item) => !inventory.IsItemNotExpired(item);

    /// <summary>
    /// An id can have several entries, and an expired one must not hide a live one.
    /// </summary>
    public static bool HasTemporaryItem(this IInventory inventory, string itemId) =>
        inventory.GetTemporaryItems().Any(item => item.ItemId == itemId && inventory.IsItemNotExpired(item));

    public static bool HasTemporaryOrPersistentItem(this IInventory inventory, string itemId) =>
        inventory.HasTemporaryItem(itemId) || inventory.GetItemsCount(itemId) > 0;

    public static void AddItem(this List<Item> items, string itemId, int count)
    {
        var entry = items.Find(item => item.ItemId == itemId);
        if (entry is null) items.Add(entry = new Item { ItemId = itemId });
        entry.Count = ClampedSum(entry.Count, count);
    }

    public static void AddItem(this List<Item> items, Item item) => items.AddItem(item.ItemId, item.Count);

    public static void AddItems(this List<Item> items, IEnumerable<Item> added)
    {
        foreach (var item in added) items.AddItem(item);
    }

    public static void AddItem(this List<ItemConfig> grants, string itemId, int count, int seconds, bool expandTime)
    {
        var entry = grants.Find(grant => grant.ItemId == itemId);
        // ItemConfig starts Count at 1, so it is set to 0 here to keep the sum from being one too
        // high.
        if (entry is null) grants.Add(entry = new ItemConfig { ItemId = itemId, Count = 0 });
        entry.Count = ClampedSum(entry.Count, count);
        // With 60 seconds in the entry and 30 added, expandTime gives 90, otherwise 30.
        entry.Seconds = expandTime ? ClampedSum(entry.Seconds, seconds) : seconds;
    }

    public static void AddItem(this List<ItemConfig> grants, ItemConfig grant) =>
        grants.AddItem(grant.ItemId, grant.Count, grant.Seconds, grant.ExpandTime);

    public static void AddItems(this List<ItemConfig> grants, IEnumerable<ItemConfig> added)
    {
        foreach (var grant in added) grants.AddItem(grant);
    }

    /// <summary>
    /// Added as long and then held to the int range, so int.MaxValue plus 1 stays int.MaxValue
    /// instead of turning negative.
    /// </summary>
    private static int ClampedSum(int a, int b) => int.CreateSaturating((long)a + b);
}
