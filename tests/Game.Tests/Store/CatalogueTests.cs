/*
 * Checks that the store turns its remote configuration into purchases that reach the inventory.
 * Start loads a small catalogue with two market products and one coin offer; Buy requests a market
 * product and then confirms it, whereas a coin offer is settled within Purchase itself.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Store.Catalogue;
using Novaquill.Game.Store.Items;
using Novaquill.Game.Store.Market;
using Novaquill.Game.Tests.Reporting;

namespace Novaquill.Game.Tests.Store;

public sealed class CatalogueTests : GameTest
{
    private const string Coins = "com.novaquill.coins_small";
    private const string NoAds = "com.novaquill.remove_ads";

    private readonly MockInventory _inventory = new();

    [Fact]
    public void A_purchase_grants_its_items_to_the_inventory_and_a_non_consumable_twice()
    {
        var store = Start();
        Buy(store, Coins);
        Buy(store, NoAds);

        // The no-ads entry gives no Count, yet one purchase leaves 2 of it, because a product that
        // is not consumable is granted twice.
        Assert.Equal((250, 2), (_inventory.GetItemsCount("coins"), _inventory.GetItemsCount(InventoryAdsExtension.ItemNoAds)));
    }

    /// <summary>
    /// At a price of 50, holding 40 is refused and nothing changes; holding exactly 50 is enough
    /// and leaves 0 coins and 3 hints.
    /// </summary>
    [Theory]
    [InlineData(40, false, 40, 0)]
    [InlineData(50, true, 0, 3)]
    public void A_coin_offer_is_paid_in_the_inventory_coins_or_not_at_all(int held, bool isSold, int left, int hints)
    {
        _inventory.AddCoins(held);
        var store = Start();
        // A null list becomes an empty one, so Single reports it as a failed assertion and not as
        // a null reference.
        var offer = Assert.Single(Assert.Single(store.GetPriceLists() ?? []).Items ?? []);

        Assert.Equal((isSold, left, hints), (store.Purchase(offer), _inventory.GetCoins(), _inventory.GetItemsCount("hints")));
    }

    private static void Buy(StoreModule store, string id)
    {
        store.Purchase(id);
        Confirm();
    }

    private StoreModule Start()
    {
        var remote = new RemoteConfigSystemFake();
        remote.Initialize("""
            {"StoreConfig":{
              "Assortments":[{"AssortmentId":"shop","Products":[
                {"ProductId":"com.novaquill.coins_small","Items":[{"ItemId":"coins","Count":250}]},
                {"ProductId":"com.novaquill.remove_ads","IsConsumable":false,"Items":[{"ItemId":"item_no_ads"}]}]}],
              "PriceLists":[{"PriceListId":"hints","Items":[{"ItemId":"hints","Count":3,"Price":50}]}]}}
            """);
        MarketManager.CreateInstance(EventManager.Instance);
        var store = StoreModule.CreateInstance();
        store.Initialize(_inventory, remote, nativeMarketEnabled: true);
        RunFrames(3);
        return store;
    }
}
