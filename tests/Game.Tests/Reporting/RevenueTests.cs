/*
 * Checks that MarketEventHandler sums purchases in cents and saves the sum, starting from a
 * damaged record; the totals are read from a second handler.
 */
using Novaquill.Game.Core.Events;
using Novaquill.Game.Reporting.Revenue;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Tests.Reporting;

public sealed class RevenueTests : GameTest
{
    /// <summary>
    /// On top of the first 99 cents, 4.99 makes 598, and 1.005 counts as 100 and makes 199. A price
    /// that cannot be read changes neither total nor currency.
    /// </summary>
    [Theory]
    [InlineData("4.99", 598, "EUR")]
    [InlineData("1.005", 199, "EUR")]
    [InlineData("free", 99, "USD")]
    [InlineData("NaN", 99, "USD")]
    [InlineData(null, 99, "USD")]
    public void A_second_purchase_is_added_if_its_price_can_be_read(string? price, long total, string currency)
    {
        StoredSettings.SetString("market_statistics_data", "damaged!");
        var events = new EventManager();
        new MarketEventHandler().Initialize().RegisterEvents(events);

        events.EmitOnProductPurchased(new Purchase { PurchaseValue = "0.99", LocalCurrency = "USD" });
        events.EmitOnProductPurchased(price is null ? default : new Purchase { PurchaseValue = price, LocalCurrency = "EUR" });

        var nextRun = new MarketEventHandler().Initialize();
        Assert.Equal((total, currency), (nextRun.CumulativeIapRevenue, nextRun.IsoCurrencySymbol));
    }
}
