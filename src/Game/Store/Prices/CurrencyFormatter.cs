/*
 * Learns from the billing service's price text where the currency sign stands, then writes other
 * amounts the same way. CreateFormat has to run after the product's price fields are filled; the
 * Format methods then put the number from CurrencyHelper into the stored pattern.
 */
using System.Globalization;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Store.Prices;

/// <summary>Writes prices in a product's currency, with the symbol where the billing service's own text has it.</summary>
internal sealed class CurrencyFormatter(Product product)
{
    /// <summary>
    /// Until a sign is found, prices are written as the bare number.
    /// </summary>
    private string _currencyFormat = "{0}";

    public void CreateFormat()
    {
        if (string.IsNullOrEmpty(product.CurrencySymbol)) return;

        // Falls back to the ISO code for texts such as "USD 9.99", which lack the symbol.
        var hasSymbol = product.LocalizedPriceString.Contains(product.CurrencySymbol, StringComparison.Ordinal);
        FindStringAndCreateFormat(hasSymbol ? product.CurrencySymbol : product.IsoCurrencyCode);
    }

    /// <summary>Keeps the format if the price text does not hold that sign.</summary>
    public void FindStringAndCreateFormat(string sign)
    {
        var text = product.LocalizedPriceString;
        var index = text.IndexOf(sign, StringComparison.Ordinal);
        if (index < 0) return;

        // "$9.99" has the sign at index 0 and a digit after it, giving "${0}"; "9,99 €" has a
        // space before the sign, giving "{0} €". If the text is the sign alone, the lookup yields
        // a null character, which counts as no gap.
        var gap = char.IsWhiteSpace(text.ElementAtOrDefault(index == 0 ? sign.Length : index - 1)) ? " " : "";
        _currencyFormat = index == 0 ? sign + gap + "{0}" : "{0}" + gap + sign;
    }

    public string FormatPriceAsLocalizedString() => Format(product.LocalizedPrice);

    public string FormatPriceAsLocalizedString(float price) => Format((decimal)(double)price);

    /// <summary>
    /// A price of 9.99 with factor 0.5 gives 4.995, which is cut to 4.99.
    /// </summary>
    public string FormatPriceAsLocalizedStringWithFactor(float factor) => Format(product.LocalizedPrice * (decimal)factor);

    private string Format(decimal amount) => string.Format(
        CultureInfo.InvariantCulture, _currencyFormat, CurrencyHelper.FormatCurrency(amount, product.IsoCurrencyCode));
}
