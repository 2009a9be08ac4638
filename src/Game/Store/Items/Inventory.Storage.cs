/*
 * Keeps the inventory's record as JSON under one key of the cloud cache and folds in copies that
 * arrive there. SaveAndNotify ends a change: it writes _data, asks for a sync and then raises
 * InventoryChanged. When the cloud reports new data for the key, or an account logs in,
 * MergeCloudCopy loads the stored copy, merges it into _data and saves the result.
 */
using Novaquill.Game.Core.Cloud;

namespace Novaquill.Game.Store.Items;

internal sealed partial class Inventory
{
    public const string DataKey = "tavrix-inventory-data";

    private Data Load()
    {
        var data = FieldJson.Deserialize<Data>(Cloud.LoadString(DataKey) ?? "") ?? new Data();
        // Throwing here leaves _data as it was, so an incomplete copy is never merged in.
        return data.IsSound() ? data : throw new FormatException($"The stored \"{DataKey}\" is incomplete.");
    }

    private void Save()
    {
        Cloud.SaveString(DataKey, FieldJson.Serialize(_data));
        Cloud.Sync();
    }

    private void SaveAndNotify()
    {
        Save();
        InventoryChanged?.Invoke();
    }

    private void OnCloudDataUpdated(string[] ids)
    {
        if (ids.Contains(DataKey)) MergeCloudCopy();
    }

    private void OnAccountStatusChanged(AccountStatus status)
    {
        if (status is AccountStatus.LoggedIn or AccountStatus.LoggedInAnotherAccount) MergeCloudCopy();

        // Logging out empties the cache, and what the player owns must stay on the device.
        if (status is AccountStatus.LoggedOut or AccountStatus.LoggedOutFromCurrentAccount) Save();
    }

    private void MergeCloudCopy()
    {
        _data.MergeItemsForHigherValue(Load());
        SaveAndNotify();
    }

    /// <summary>The stored record. An entry whose count has fallen to zero stays in it.</summary>
    private sealed class Data
    {
        public bool InitialItemsAdded { get; set; }

        public List<Item> Items { get; init; } = [];

        public List<TempItem> TempItems { get; init; } = [];

        public bool IsSound() =>
            Items?.All(item => item?.ItemId is not null) == true && TempItems?.All(item => item?.ItemId is not null) == true;

        /// <summary>
        /// Takes the higher value per id instead of adding, since both copies may record the same
        /// goods: 3 here and 5 there give 5, not 8. An id known only to the other copy is taken
        /// over with its object.
        /// </summary>
        public void MergeItemsForHigherValue(Data other)
        {
            foreach (var theirs in other.Items)
            {
                var ours = Items.Find(item => item.ItemId == theirs.ItemId);
                if (ours is null) Items.Add(theirs);
                else ours.Count = Math.Max(ours.Count, theirs.Count);
            }

            foreach (var theirs in other.TempItems)
            {
                var ours = TempItems.Find(item => item.ItemId == theirs.ItemId);
                if (ours is null) TempItems.Add(theirs);
                else ours.ExpirationDate = Math.Max(ours.ExpirationDate, theirs.ExpirationDate);
            }
        }
    }
}
