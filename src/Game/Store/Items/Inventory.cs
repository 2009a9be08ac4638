/*
 * Holds the player's items in _data and lets callers add, remove, count and clear them. Initialize
 * must come before any change, because the Cloud and Times getters throw until it has set their
 * fields. An addition checks the id, gives a hook the first chance, and otherwise trims the count
 * to the capacity. Item events are raised before the save, and InventoryChanged after it.
 */
using Novaquill.Game.Core.Cloud;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Timekeeping;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Store.Items;

/// <summary>The record of what the player owns. Every change is saved to the cloud cache at once.</summary>
internal sealed partial class Inventory : Module<Inventory>, IInventory
{
    private IDataCloud? _dataCloud;
    private ITimeProvider? _timeProvider;
    /// <summary>
    /// Empty rather than null, so OnUpdate before Initialize finds no entries and never asks for
    /// Times, which would throw.
    /// </summary>
    private Data _data = new();

    public event Action? InventoryChanged;

    public event Action<string, int>? ItemAdded;

    public event Action<string, int>? ItemRemoved;

    public event Action<string, int>? TempItemAdded;

    public event Action<string>? TempItemRemoved;

    private IDataCloud Cloud => _dataCloud ?? throw new ModuleNotInitializedException(this);

    private ITimeProvider Times => _timeProvider ?? throw new ModuleNotInitializedException(this);

    public void Initialize(IDataCloud dataCloud, ITimeProvider timeProvider, IRemoteConfigSystem remoteConfigSystem)
    {
        // The debug page runs this a second time.
        _dataCloud?.DataUpdated -= OnCloudDataUpdated;
        _dataCloud?.AccountStatusChanged -= OnAccountStatusChanged;

        (_dataCloud, _timeProvider) = (dataCloud, timeProvider);
        dataCloud.DataUpdated += OnCloudDataUpdated;
        dataCloud.AccountStatusChanged += OnAccountStatusChanged;
        _data = Load();
        // Comes after Load, because ApplyRemoteConfig reads InitialItemsAdded from the loaded
        // record and grants into it.
        remoteConfigSystem.ReadOnce(() => ApplyRemoteConfig(remoteConfigSystem));
    }

    public void AddItemConfig(ItemConfig itemConfig)
    {
        if (itemConfig is null) throw new ArgumentNullException(nameof(itemConfig), "Item config cannot be null");

        // Seconds alone picks the kind of grant; a timed one ignores Count.
        if (itemConfig.Seconds <= 0) AddItem(itemConfig.ItemId, itemConfig.Count);
        else AddTemporaryItem(itemConfig.ItemId, itemConfig.Seconds, itemConfig.ExpandTime);
    }

    public void AddItem(string itemId, int count)
    {
        RequireId(itemId);
        if (TryRunHook(itemId) || AddCounted(itemId, count)) SaveAndNotify();
    }

    public bool RemoveItem(string itemId, int count)
    {
        RequireId(itemId);
        RequireCount(count);
        if (count == 0) return true;
        // All or nothing: with 3 held, removing 5 returns false and changes nothing.
        if (GetItemsCount(itemId) < count) return false;

        // RequireCount has ruled out negative counts, so the negation cannot overflow.
        _data.Items.AddItem(itemId, -count);
        ItemRemoved?.Invoke(itemId, count);
        SaveAndNotify();
        return true;
    }

    public int GetItemsCount(string itemId)
    {
        RequireId(itemId);
        return _data.Items.Find(item => item.ItemId == itemId)?.Count ?? 0;
    }

    public IReadOnlyList<Item> GetItems() => _data.Items.AsReadOnly();

    /// <summary>Forgets everything, so the next run grants the initial items again.</summary>
    public void ClearInventory()
    {
        // Removing one by one raises the item events; replacing _data alone would raise only
        // InventoryChanged.
        foreach (var item in _data.Items.ToArray()) RemoveItem(item.ItemId, item.Count);
        // RemoveTemporaryItem shortens the list, so the loop needs a copy of it.
        foreach (var item in _data.TempItems.ToArray()) RemoveTemporaryItem(item);
        _data = new Data();
        SaveAndNotify();
    }

    private static void RequireId(string itemId)
    {
        if (string.IsNullOrEmpty(itemId)) throw new ArgumentNullException(nameof(itemId), "Item id cannot be null");
    }

    private static void RequireCount(int count)
    {
        if (count < 0) throw new ArgumentOutOfRangeException(nameof(count), "Argument cannot be negative");
    }

    /// <summary>False if there was nothing to add, and so nothing to save.</summary>
    private bool AddCounted(string itemId, int count)
    {
        RequireCount(count);
        if (count == 0) return false;

        // Trims to the free room, and the event carries what was really added: capacity 10 with 8
        // held takes 2 of 5.
        var room = (long)GetItemsCapacity(itemId) - GetItemsCount(itemId);
        var added = (int)Math.Min(count, room);
        _data.Items.AddItem(itemId, added);
        ItemAdded?.Invoke(itemId, added);
        return true;
    }
}
