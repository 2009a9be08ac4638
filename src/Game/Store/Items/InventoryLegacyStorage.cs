using Novaquill.Game.Core.Facade;
using Novaquill.Game.Platform.Bridges;

namespace Novaquill.Game.Store.Items;

/// <summary>Turns a remove-ads purchase made in the old iOS app into the no-ads item, once.</summary>
internal sealed class InventoryLegacyStorage(IInventory inventory)
{
    public void MigrateRemoveAds(string legacyRemoveAdsProductId)
    {
        if (!Native.IsIos || !NativeIos.IsLegacyRemoveAds(legacyRemoveAdsProductId)) return;

        inventory.AddItem(InventoryAdsExtension.ItemNoAds, 1);
        NativeIos.RemoveLegacyRemoveAds(legacyRemoveAdsProductId);
    }
}
