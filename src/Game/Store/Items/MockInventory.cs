/*
 * Implements IInventory on three public dictionaries that a caller can fill or read directly. They
 * are keyed by id, so an id has at most one timed entry, and the list getters build new objects at
 * each call. Expiry queries look the id up again through ExpiryOf and ignore the date in the entry
 * they are given.
 */
using Novaquill.Game.Core.Timekeeping;
using Novaquill.Game.Store.Items.Hooks;

namespace Novaquill.Game.Store.Items;

/// <summary>An inventory in memory, with no checks, hooks or events. Expired items stay listed.</summary>
internal sealed class MockInventory : IInventory
{
    /// <summary>
    /// The empty accessors discard the handler, so subscribing is allowed but nothing is ever
    /// raised.
    /// </summary>
    public event Action? InventoryChanged { add { } remove { } }

    public event Action<string, int>? ItemAdded { add { } remove { } }

    public event Action<string, int>? ItemRemoved { add { } remove { } }

    public event Action<string, int>? TempItemAdded { add { } remove { } }

    public event Action<string>? TempItemRemoved { add { } remove { } }

    public Dictionary<string, int> Capacities { get; } = [];

    public Dictionary<string, int> Items { get; } = [];

    /// <summary>Each id's expiry in Unix seconds.</summary>
    public Dictionary<string, long> TemporaryItems { get; } = [];

    public void AddItemConfig(ItemConfig itemConfig)
    {
        if (itemConfig.Seconds > 0) AddTemporaryItem(itemConfig.ItemId, itemConfig.Seconds, itemConfig.ExpandTime);
        else AddItem(itemConfig.ItemId, itemConfig.Count);
    }

    public void AddItem(string itemId, int count) => Items[itemId] = GetItemsCount(itemId) + count;

    public bool RemoveItem(string itemId, int count)
    {
        // Stops at zero and reports success whatever was held: with 3 owned, removing 5 leaves 0.
        // An unknown id gets no entry.
        if (Items.TryGetValue(itemId, out var owned)) Items[itemId] = Math.Max(owned - count, 0);
        return true;
    }

    public int GetItemsCount(string itemId) => Items.GetValueOrDefault(itemId);

    /// <summary>
    /// Only reported; AddItem does not trim to it.
    /// </summary>
    public int GetItemsCapacity(string itemId) => Capacities.GetValueOrDefault(itemId);

    public IReadOnlyList<Item> GetItems() => [.. Items.Select(item => new Item { ItemId = item.Key, Count = item.Value })];

    public void AddTemporaryItem(string itemId, int seconds, bool expandExisting)
    {
        var now = TimeHelper.ToUnixTime(Clock.UtcNow);
        // An unknown id starts from now, so 60 seconds give the same expiry with or without
        // expandExisting.
        TemporaryItems[itemId] = (expandExisting ? TemporaryItems.GetValueOrDefault(itemId, now) : now) + seconds;
    }

    /// <summary>
    /// The type of the second argument picks the overload: an int is a duration, a long an expiry.
    /// Extending keeps the later expiry, so 100 and 80 give 100.
    /// </summary>
    public void AddTemporaryItem(string itemId, long unixExpiry, bool expandExisting) =>
        TemporaryItems[itemId] = expandExisting && TemporaryItems.TryGetValue(itemId, out var known)
            ? Math.Max(known, unixExpiry)
            : unixExpiry;

    public bool RemoveTemporaryItem(TempItem? item) => item is not null && TemporaryItems.Remove(item.ItemId);

    /// <summary>Makes the id expire. It stays listed.</summary>
    public bool RemoveTemporaryItem(string itemId)
    {
        TemporaryItems[itemId] = 0;
        return true;
    }

    public IReadOnlyList<TempItem> GetTemporaryItems() =>
        [.. TemporaryItems.Select(item => new TempItem { ItemId = item.Key, ExpirationDate = item.Value })];

    public DateTime GetTemporaryItemExpires(TempItem item) => ExpiryOf(item) ?? Clock.UtcNow;

    /// <summary>
    /// The subtraction binds before the null fallback, so an unknown id yields zero, which counts
    /// as expired.
    /// </summary>
    public TimeSpan GetTemporaryItemExpiresIn(TempItem item) => ExpiryOf(item) - Clock.UtcNow ?? TimeSpan.Zero;

    public bool IsHook(string itemId) => false;

    public IInventoryHookHandler? GetHookHandler(string itemId) => null;

    public void ClearInventory()
    {
        Items.Clear();
        TemporaryItems.Clear();
    }

    private DateTime? ExpiryOf(TempItem item) =>
        TemporaryItems.TryGetValue(item.ItemId, out var expiry) ? TimeHelper.ToDateTime(expiry) : null;
}
