/*
 * Connects the shop to the market and turns completed purchases into coins and power-ups.
 * ConnectToMarket waits until the shop can sell, lets SetupStore copy the catalogue's counts and
 * the market's prices into the packs, and then listens for purchases. Each purchase is matched to
 * a pack by product id, credited by BuyItem and reported.
 */
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Store.Catalogue;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Store.Shop;

// A pack reaches the wallet and the power-ups only from here: the game never reads the inventory's copy of its items.
internal sealed partial class StorePopup
{
    public const string StoreFirstPurchaseDataCacheKey = "store-first-purchase";

    private static IEnumerable<Assortment> Assortments => Catalogue.Store.Instance?.GetAssortments() ?? [];

    protected override void OnDestroy()
    {
        if (MarketManager.Instance is { } manager) manager.Market.OnPurchasedProduct -= OnPurchasedProduct;
    }

    private static bool CheckIfStoreAvailable() =>
        Native.IsNetworkAvailable && MarketManager.ReadyMarket is not null && Assortments.Any();

    private IEnumerable<Wait> ConnectToMarket()
    {
        // Has no time limit, so a market that becomes ready late is still connected.
        yield return Wait.Until(CheckIfStoreAvailable);
        if (MarketManager.ReadyMarket is not { } market) yield break;

        // The order matters: crediting reads the counts that SetupStore fills, which are zero
        // before it, and the handler must be attached before pending purchases are delivered.
        SetupStore();
        market.OnPurchasedProduct += OnPurchasedProduct;
        market.DeliverPendingPurchases();
    }

    private void SetupStore()
    {
        var offers = MarketManager.ReadyMarket?.AvailableProducts ?? [];
        foreach (var product in Assortments.SelectMany(assortment => assortment.Products))
        {
            var offer = offers.FirstOrDefault(offer => offer.ProductId == product.ProductId);
            // A product without an offer or without a card is passed over, and its card keeps its
            // present state.
            if (offer is null || PackOf(product.ProductId) is not { } pack) continue;

            // SetCount assigns and does not add, so running this at each opening leaves the counts
            // right.
            product.Items?.ForEach(pack.ItemInfo.SetCount);
            pack.ItemInfo.Price = offer.Formatter.FormatPriceAsLocalizedString();
            pack.SetupView(this);
        }
    }

    private StoreItem? PackOf(string productId) => Packs.FirstOrDefault(pack => pack.ItemInfo.ProductName == productId);

    private void OnPurchasedProduct(Purchase purchase)
    {
        // A purchase that belongs to no pack, such as a product sold elsewhere, is ignored here.
        if (PackOf(purchase.ProductId) is not { } pack) return;

        BuyItem(pack.ItemInfo);
        GameController.Required.SendIAPPurchased(purchase.ProductId, _origin.ToString());
        // The stored flag limits the first-purchase report to one; later purchases stop here,
        // already credited.
        if (StoredSettings.GetInt(StoreFirstPurchaseDataCacheKey) == 1) return;

        StoredSettings.SetInt(StoreFirstPurchaseDataCacheKey, 1);
        // Whole days only: 36 hours after the install counts as 1.
        var days = (Clock.Now - assets.UserSaveData.InstallDate.ToDateTime()).Days;
        GameController.Required.SendIAPFirstPurchase(purchase.ProductId, days, _origin.ToString());
    }

    private void BuyItem(StoreItemInfo pack)
    {
        // Billing counts the purchase as delivered with this frame's commit.
        GameManager.RequestSave();
        assets.Hint.PowerUpAmount += pack.Hints;
        assets.PickTile.PowerUpAmount += pack.PickLetter;
        assets.Meteor.PowerUpAmount += pack.MeteorShower;
        assets.Wallet.ChangeCoinAmountBy(pack.Coins, updateVisuals: true, isCoinAnimation: false);
        assets.Channels.PowerUpDisplayUpdated.RaiseEvent();
        AudioManager.Required.PlayAwardsCoinsHigh();
    }
}
