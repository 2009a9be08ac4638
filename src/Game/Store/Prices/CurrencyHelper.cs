/*
 * Turns ISO currency codes into symbols and amounts into number text. Symbols come from a fixed
 * table that matches case exactly, so "usd" is returned unchanged while "USD" gives "$". Number
 * formats come from the system's locales: FormatCurrency asks CultureOf for one that uses the
 * currency, and CultureOf remembers each answer in a shared map. That map is a plain dictionary
 * without a lock, so calls must not overlap on several threads.
 */
using System.Globalization;

namespace Novaquill.Game.Store.Prices;

/// <summary>The symbols and number formats of currencies, by ISO 4217 code.</summary>
internal static class CurrencyHelper
{
    // Right-to-left symbols are escaped, because editors would show their lines out of order.
    private static readonly Dictionary<string, string> Currencies = new()
    {
        ["AED"] = "\u062F.\u0625.\u200F",
        ["AFN"] = "\u060B ",
        ["ALL"] = "Lek",
        ["AMD"] = "դր.",
        ["ARS"] = "$",
        ["AUD"] = "$",
        ["AZN"] = "man.",
        ["BAM"] = "KM",
        ["BDT"] = "৳",
        ["BGN"] = "лв.",
        ["BHD"] = "\u062F.\u0628.\u200F ",
        ["BND"] = "$",
        ["BOB"] = "$b",
        ["BRL"] = "R$",
        ["BYR"] = "р.",
        ["BZD"] = "BZ$",
        ["CAD"] = "$",
        ["CHF"] = "fr.",
        ["CLP"] = "$",
        ["CNY"] = "¥",
        ["COP"] = "$",
        ["CRC"] = "₡",
        ["CSD"] = "Din.",
        ["CZK"] = "Kč",
        ["DKK"] = "kr.",
        ["DOP"] = "RD$",
        ["DZD"] = "DZD",
        ["EEK"] = "kr",
        ["EGP"] = "\u062C.\u0645.\u200F ",
        ["ETB"] = "ETB",
        ["EUR"] = "€",
        ["GBP"] = "£",
        ["GEL"] = "Lari",
        ["GTQ"] = "Q",
        ["HKD"] = "HK$",
        ["HNL"] = "L.",
        ["HRK"] = "kn",
        ["HUF"] = "Ft",
        ["IDR"] = "Rp",
        ["ILS"] = "₪",
        ["INR"] = "₹",
        ["IQD"] = "\u062F.\u0639.\u200F ",
        ["IRR"] = "\u0631\u064A\u0627\u0644 ",
        ["ISK"] = "kr.",
        ["JMD"] = "J$",
        ["JOD"] = "\u062F.\u0627.\u200F ",
        ["JPY"] = "¥",
        ["KES"] = "S",
        ["KGS"] = "сом",
        ["KHR"] = "៛",
        ["KRW"] = "₩",
        ["KWD"] = "\u062F.\u0643.\u200F ",
        ["KZT"] = "Т",
        ["LAK"] = "₭",
        ["LBP"] = "\u0644.\u0644.\u200F ",
        ["LKR"] = "රු.",
        ["LTL"] = "Lt",
        ["LVL"] = "Ls",
        ["LYD"] = "\u062F.\u0644.\u200F ",
        ["MAD"] = "\u062F.\u0645.\u200F ",
        ["MKD"] = "ден.",
        ["MNT"] = "₮",
        ["MOP"] = "MOP",
        ["MVR"] = "\u0783.",
        ["MXN"] = "$",
        ["MYR"] = "RM",
        ["NIO"] = "N",
        ["NOK"] = "kr",
        ["NPR"] = "रु",
        ["NZD"] = "$",
        ["OMR"] = "\u0631.\u0639.\u200F ",
        ["PAB"] = "B/",
        ["PEN"] = "S/",
        ["PHP"] = "₱",
        ["PKR"] = "Rs",
        ["PLN"] = "zł",
        ["PYG"] = "Gs",
        ["QAR"] = "\u0631.\u0642.\u200F ",
        ["RON"] = "lei",
        ["RSD"] = "Din.",
        ["RUB"] = "р.",
        ["RWF"] = "RWF",
        ["SAR"] = "\u0631.\u0633.\u200F ",
        ["SEK"] = "kr",
        ["SGD"] = "$",
        ["SYP"] = "\u0644.\u0633.\u200F ",
        ["THB"] = "฿",
        ["TJS"] = "т.р.",
        ["TMT"] = "m.",
        ["TND"] = "\u062F.\u062A.\u200F ",
        ["TRY"] = "TL",
        ["TTD"] = "TT$",
        ["TWD"] = "NT$",
        ["UAH"] = "₴",
        ["USD"] = "$",
        ["UYU"] = "$U",
        ["UZS"] = "so'm",
        ["VEF"] = "Bs. F.",
        ["VND"] = "₫",
        ["XOF"] = "XOF",
        ["YER"] = "\u0631.\u064A.\u200F ",
        ["ZAR"] = "R",
        ["ZWL"] = "Z$",
    };

    // Filled as codes are asked for: reading the region of every locale would delay the start.
    private static readonly Dictionary<string, CultureInfo?> IsoCurrenciesToACultureMap = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>An unknown code is its own symbol.</summary>
    public static string GetCurrencySymbol(string? code) => code is null ? "" : Currencies.GetValueOrDefault(code, code);

    /// <summary>The number alone, cut to two decimals, as a locale that uses the currency writes it.</summary>
    public static string FormatCurrency(decimal amount, string? currencyCode)
    {
        // Cuts toward zero instead of rounding, so a price is never shown higher than it is: 4.999
        // becomes 499.9, then 499, then 4.99. The formats below therefore have nothing left to
        // round. With a culture, 1234.5 keeps two decimals and gets group separators, "1,234.50"
        // in US English; without one it is written "1234.5".
        var cut = decimal.Truncate(amount * 100) / 100;
        return !string.IsNullOrEmpty(currencyCode) && CultureOf(currencyCode) is { } culture
            ? cut.ToString("N2", culture)
            : cut.ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null if no locale uses the code, which sends FormatCurrency to its invariant format.
    /// </summary>
    private static CultureInfo? CultureOf(string code)
    {
        // A remembered null counts as an answer too, so an unknown code costs one full search and
        // not one per price. The map ignores case, as the search does, so "eur" and "EUR" share an
        // entry.
        if (IsoCurrenciesToACultureMap.TryGetValue(code, out var known)) return known;

        // The first match wins. Many locales share a currency such as the euro, so the separators
        // are those of whichever the system lists first, not necessarily the player's own. Only
        // specific cultures are searched, because RegionInfo throws for a neutral culture such as
        // "en", which has no region. The search creates a RegionInfo for each culture until one
        // matches, which is why its result is kept.
        return IsoCurrenciesToACultureMap[code] = Array.Find(
            CultureInfo.GetCultures(CultureTypes.SpecificCultures),
            culture => code.Equals(new RegionInfo(culture.Name).ISOCurrencySymbol, StringComparison.OrdinalIgnoreCase));
    }
}
