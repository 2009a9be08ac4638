/*
 * Drives PlatformMarket through purchases, restores and a relaunch, with one consumable, one
 * permanent product and one subscription. The test class is itself the consumable register, so
 * grants land in _heard beside the market's own events and their relative order can be checked.
 * Start wires the listeners, initializes the market and runs frames until it is ready; Buy then
 * requests a product and confirms it.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Tests.Store;

public sealed class MarketTests : GameTest, IMarketConsumableRegister
{
    private const string Coins = "com.novaquill.coins_small";
    private const string NoAds = "com.novaquill.remove_ads";
    private const string Vip = "com.novaquill.vip_monthly";

    private readonly List<string> _heard = [];

    [Fact]
    public void Before_the_market_is_ready_a_purchase_is_refused_and_a_restore_fails()
    {
        // With no frames run, the market is not ready yet. The purchase leaves no trace in _heard,
        // whereas the restore reports its failure.
        var market = Start(frames: 0);
        market.PurchaseProduct(Coins);
        market.RestorePurchasedProducts();

        Assert.False(market.IsPurchaseInProgress);
        Assert.Equal(["restored False"], _heard);
    }

    [Theory]
    [InlineData("")]
    [InlineData("unknown")]
    public void A_refused_purchase_is_not_in_progress_and_raises_nothing(string id)
    {
        var market = Start();
        market.PurchaseProduct(id);
        Assert.False(market.IsPurchaseInProgress);

        // Gives a late event the chance to arrive before the list is declared empty.
        RunFrames(3);
        Assert.Empty(_heard);
    }

    [Fact]
    public void Buying_what_is_owned_fails_and_then_announces_it_without_granting_it()
    {
        var market = Start();
        Buy(market, NoAds);
        Buy(market, NoAds);

        // The second purchase raises the failure first and then "bought" again, but no second
        // "granted", so a listener must not hand out goods on "bought" alone.
        Assert.Equal([$"granted {NoAds}", $"bought {NoAds}", "failed", $"bought {NoAds}"], _heard);
        Assert.Equal("3.99", Assert.Single(market.GetPurchasedProducts()).PurchaseValue);
    }

    [Fact]
    public void The_next_run_knows_the_subscription_and_restores_all_but_the_consumables()
    {
        var market = Start();
        foreach (var id in new[] { Coins, NoAds, Vip }) Buy(market, id);
        Relaunch();
        _heard.Clear();

        // After the relaunch only the subscription is listed as purchased. The permanent product
        // comes back through the restore, which grants and announces each product before it
        // reports success; the coins stay out of it.
        market = Start();
        Assert.Equal(Vip, Assert.Single(market.GetPurchasedProducts()).ProductId);
        Assert.True(market.IsSubscriptionActive(Vip));

        market.RestorePurchasedProducts();
        RunFrames(3);
        Assert.Equal([$"granted {NoAds}", $"bought {NoAds}", $"granted {Vip}", $"bought {Vip}", "restored True"], _heard);

        Clock.Set(StartTime.AddDays(31), TimeZoneInfo.Utc);
        Assert.False(market.IsSubscriptionActive(Vip));
    }

    /// <summary>
    /// Called for the permanent product and the subscription too, not just for consumables.
    /// </summary>
    public bool ApplyConsumable(string productId)
    {
        _heard.Add($"granted {productId}");
        return true;
    }

    private static void Buy(PlatformMarket market, string id)
    {
        market.PurchaseProduct(id);
        Confirm();
    }

    /// <summary>
    /// The register and listeners are attached before Initialize so that nothing raised during
    /// startup is missed.
    /// </summary>
    private PlatformMarket Start(int frames = 3)
    {
        var market = new PlatformMarket();
        market.SetConsumableRegister(this);
        market.OnPurchasedProduct += purchase => _heard.Add($"bought {purchase.ProductId}");
        market.OnPurchasedProductFailed += () => _heard.Add("failed");
        market.RestoreProductsComplete += (success, _) => _heard.Add($"restored {success}");
        market.Initialize(
            MarketManager.CreateInstance(EventManager.Instance),
            [new(Coins, ProductType.Consumable), new(NoAds, ProductType.NonConsumable), new(Vip, ProductType.Subscription)]);
        RunFrames(frames);
        return market;
    }
}
