/*
 * Handles items held until an expiry date. AddTemporaryItem runs the id's hook or else AddTimed,
 * OnUpdate drops entries whose time is up, and the expiry getters turn the stored number into a
 * date through the time provider. An id may have several entries, since only expandExisting reuses
 * one.
 */
namespace Novaquill.Game.Store.Items;

internal sealed partial class Inventory
{
    public void AddTemporaryItem(string itemId, int seconds, bool expandExisting)
    {
        RequireId(itemId);
        if (!TryRunHook(itemId)) AddTimed(itemId, seconds, expandExisting);
        SaveAndNotify();
    }

    public bool RemoveTemporaryItem(TempItem? item)
    {
        // TempItem defines no equality of its own, so only the very object in the list is found,
        // not a clone.
        if (item is null || this.IsItemExpired(item) || !_data.TempItems.Remove(item)) return false;

        TempItemRemoved?.Invoke(item.ItemId);
        SaveAndNotify();
        return true;
    }

    public IReadOnlyList<TempItem> GetTemporaryItems() => _data.TempItems.AsReadOnly();

    public DateTime GetTemporaryItemExpires(TempItem item) =>
        item is null ? throw new ArgumentNullException(nameof(item), "Item cannot be null") : Times.FromLong(item.ExpirationDate);

    public TimeSpan GetTemporaryItemExpiresIn(TempItem item) => GetTemporaryItemExpires(item) - Times.Now;

    protected override void OnUpdate()
    {
        var held = _data.TempItems.Count;
        // Runs backwards, because RemoveAt shifts the later entries down.
        for (var i = held - 1; i >= 0; i--)
        {
            if (this.IsItemExpired(_data.TempItems[i])) _data.TempItems.RemoveAt(i);
        }

        if (_data.TempItems.Count < held) SaveAndNotify();
    }

    /// <summary>True if it extended an entry, false if it made one.</summary>
    private bool AddTimed(string itemId, int seconds, bool expandExisting)
    {
        var existing = expandExisting ? _data.TempItems.Find(item => item.ItemId == itemId) : null;
        // Extends from the old expiry, not from now: 60 seconds left plus 30 gives 90.
        var start = existing is null ? Times.Now : GetTemporaryItemExpires(existing);
        var expiry = Times.ToLong(start.AddSeconds(seconds));
        if (existing is null) _data.TempItems.Add(new TempItem { ItemId = itemId, ExpirationDate = expiry });
        else existing.ExpirationDate = expiry;

        TempItemAdded?.Invoke(itemId, seconds);
        return existing is not null;
    }
}
