/*
 * Checks how a price is written from the store's own localized text, the currency code and the
 * numeric price. Each case fills a Product, lets its formatter derive a format from that text, and
 * then formats the number.
 */
using Novaquill.Game.Store.Market;
using Novaquill.Game.Store.Prices;

namespace Novaquill.Game.Tests.Store;

public sealed class PriceTests
{
    /// <summary>
    /// 9.999 is cut to 9.99, not rounded up, and "US$9.99", which does not begin with the bare
    /// symbol, yields a trailing one. The price is passed as double because attribute arguments
    /// cannot be decimal.
    /// </summary>
    [Theory]
    [InlineData("USD", "$1234.50", 1234.5, "$1,234.50")]
    [InlineData("USD", "US$9.99", 9.999, "9.99$")]
    [InlineData("PLN", "0,99\u00A0zł", 0.99, "0,99 zł")]
    [InlineData("XYZ", "XYZ 5.00", 5, "XYZ 5")]
    [InlineData("GBP", "GBP 2.00", 2, "GBP 2.00")]
    [InlineData("usd", "two dollars", 2, "2.00")]
    [InlineData("", "", -1.005, "-1")]
    public void A_price_keeps_its_symbol_where_the_service_had_it(string code, string text, double price, string expected)
    {
        var product = new Product("pack", ProductType.Consumable)
        {
            IsoCurrencyCode = code,
            CurrencySymbol = CurrencyHelper.GetCurrencySymbol(code),
            LocalizedPriceString = text,
            LocalizedPrice = (decimal)price,
        };
        // Has to follow the assignments above, since the format is derived from them.
        product.Formatter.CreateFormat();

        Assert.Equal(expected, product.Formatter.FormatPriceAsLocalizedString());
    }
}
