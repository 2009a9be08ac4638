/*
 * Turns the inventory's four item events into one Changed signal, raised only for the no-ads id.
 * GivesNoAds keeps no copy: each read asks the inventory, and a timed or a permanent item is
 * enough.
 */
using Novaquill.Game.Advertising;

namespace Novaquill.Game.Store.Items;

/// <summary>Tells the ads about the no-ads item.</summary>
internal sealed class NoAdsItemSource : INoAdsSource
{
    private readonly IInventory _inventory;

    public NoAdsItemSource(IInventory inventory)
    {
        _inventory = inventory;
        inventory.ItemAdded += OnAmountChanged;
        inventory.ItemRemoved += OnAmountChanged;
        inventory.TempItemAdded += OnAmountChanged;
        inventory.TempItemRemoved += OnItemChanged;
    }

    public event Action? Changed;

    public bool IsReady => true;

    public bool GivesNoAds => _inventory.HasNoAdsItem();

    /// <summary>
    /// Drops the number, so count and duration events can share one check.
    /// </summary>
    private void OnAmountChanged(string itemId, int amount) => OnItemChanged(itemId);

    private void OnItemChanged(string itemId)
    {
        if (itemId == InventoryAdsExtension.ItemNoAds) Changed?.Invoke();
    }
}
