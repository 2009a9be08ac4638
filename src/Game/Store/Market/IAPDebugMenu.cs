/*
 * Builds a debug page in two steps. RebuildPage clears it, adds the general rows and buttons and
 * resets _marketMenuInitialized. OnUpdate calls TryToInitializeMarketMenu, which waits for a ready
 * market, subscribes to it and adds the product rows once. A purchase or a ready event calls
 * RebuildPage again, so a following update adds the product rows afresh.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Reporting.Revenue;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Store.Market;

/// <summary>The market's state and products, with buttons that buy and restore.</summary>
internal sealed class IAPDebugMenu : DebugMenuPage
{
    private const string NoManager = "MarketManager is NULL";

    private bool _marketMenuInitialized;

    private static IMarket? Market => MarketManager.Instance?.Market;

    public override string GetPageTitle() => "IAP";

    protected override void OnStart() => RebuildPage();

    protected override void OnUpdate() => TryToInitializeMarketMenu();

    protected override void OnDestroy() => StopListening();

    private static string GetStatus() => Market is { } market ? $"{market.GetType().Name} is {market.Status}" : NoManager;

    private static string GetInventoryInfo()
    {
        if (Market is not { } market) return NoManager;

        var invalid = market.GetUnavailableProducts().Count is > 0 and var count ? $"Invalid {count}".Red() : "";
        return $"Products {market.AvailableProducts.Count} {invalid} Purchased {market.GetPurchasedProducts().Count}";
    }

    private static string GetNativeProductInfo(IMarket market, string productId)
    {
        if (market.GetProductInfo(productId) is not { } product) return "is not Native".Yellow();

        // Only a subscription gets an active mark; other kinds show just their type and price.
        var state = product.ProductType != ProductType.Subscription ? ""
            : market.IsSubscriptionActive(productId) ? "-ACTIVE".Green() : "-NOT_ACTIVE".Yellow();
        return $"{product.ProductType}{state} {product.CurrencySymbol}{product.LocalizedPrice}";
    }

    private void RebuildPage()
    {
        var statistics = Statistics.Instance.MarketStatistics;
        ClearPage();
        AddText("Status", GetStatus);
        // Divided by 100 as a decimal, so 1234 is shown as 12.34.
        AddText("Cumulative IAP Revenue", (statistics.CumulativeIapRevenue / 100m).ToString("C", Purchase.UsCultureInfo));
        AddText("Last Currency Iso Symbol", statistics.IsoCurrencySymbol);
        // Passed as finished text, unlike the status, so it changes only when the page is rebuilt.
        AddText("Inventory", GetInventoryInfo());
        AddButton("Rebuild Page", RebuildPage);
        // Does nothing if there is no market or it is not an IRestorable.
        AddButton("Restore Purchased Products", () => (Market as IRestorable)?.RestorePurchasedProducts());
        _marketMenuInitialized = false;
    }

    private void TryToInitializeMarketMenu()
    {
        if (_marketMenuInitialized || MarketManager.ReadyMarket is not { } market) return;

        // Set before the rows are added, so an exception below does not make every update add them
        // again.
        _marketMenuInitialized = true;
        // Each rebuild leads back here, so the old handlers go first; otherwise one purchase would
        // call RebuildPage several times.
        StopListening();
        market.OnPurchasedProduct += OnPurchasedProduct;
        market.OnMarketReady += RebuildPage;

        foreach (var id in market.GetAvailableProductNames())
        {
            AddText(id, () => GetNativeProductInfo(market, id));
            AddButton($"Purchase\n{id}", () => market.PurchaseProduct(id));
        }

        foreach (var product in market.GetUnavailableProducts())
            AddText(product.ProductId, $"{product.ProductType} - Unavailable".Red());
        foreach (var purchase in market.GetPurchasedProducts()) AddText(purchase.ProductId, "Purchased".Green());
        AddText("Time Now", () => Clock.Now.LocalizedLongDate());
    }

    private void OnPurchasedProduct(Purchase purchase) => RebuildPage();

    private void StopListening()
    {
        // Uses Market rather than ReadyMarket, so the handlers are removed whatever the market's
        // status.
        if (Market is not { } market) return;

        market.OnPurchasedProduct -= OnPurchasedProduct;
        market.OnMarketReady -= RebuildPage;
    }
}
