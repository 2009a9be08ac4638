using Novaquill.Game.Store.Items.Hooks;

namespace Novaquill.Game.Store.Items;

/// <summary>What the player owns: counted items and time-limited ones.</summary>
internal interface IInventory
{
    /// <summary>Raised after every saved change.</summary>
    event Action? InventoryChanged;

    /// <summary>The id and by how much its count changed: a capacity can make that zero or negative.</summary>
    event Action<string, int>? ItemAdded;

    event Action<string, int>? ItemRemoved;

    /// <summary>The id and the seconds granted.</summary>
    event Action<string, int>? TempItemAdded;

    /// <summary>Not raised for an entry that merely expires.</summary>
    event Action<string>? TempItemRemoved;

    void AddItemConfig(ItemConfig itemConfig);

    void AddItem(string itemId, int count);

    bool RemoveItem(string itemId, int count);

    int GetItemsCount(string itemId);

    int GetItemsCapacity(string itemId);

    IReadOnlyList<Item> GetItems();

    void AddTemporaryItem(string itemId, int seconds, bool expandExisting);

    bool RemoveTemporaryItem(TempItem? item);

    /// <summary>May include entries that have expired.</summary>
    IReadOnlyList<TempItem> GetTemporaryItems();

    DateTime GetTemporaryItemExpires(TempItem item);

    TimeSpan GetTemporaryItemExpiresIn(TempItem item);

    bool IsHook(string itemId);

    IInventoryHookHandler? GetHookHandler(string itemId);
}
