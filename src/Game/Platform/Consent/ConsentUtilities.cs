/*
 * Compares the device's country code with fixed lists, reading the code again at each query. A
 * code on none of them counts as neither American nor opt-in.
 */
using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Platform.Consent;

/// <summary>Which country's rules the device falls under.</summary>
internal static class ConsentUtilities
{
    private const string UsaCountryCode = "US";

    /// <summary>
    /// Matching is case-sensitive, so the codes must stay in capitals.
    /// </summary>
    private static readonly string[] EuropeanEconomicAreaCountries =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT",
        "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "IS", "LI", "NO",
    ];

    /// <summary>
    /// For "GB", IsOptInUser is true while IsEuropeanUser is false.
    /// </summary>
    private static readonly string[] ExtraOptInCountries = ["GB", "BR", "CA", "CH"];

    public static bool IsAmericanUser => Native.CountryCode == UsaCountryCode;

    public static bool IsEuropeanUser => EuropeanEconomicAreaCountries.Contains(Native.CountryCode);

    /// <summary>Whether targeted ads need the player's explicit yes.</summary>
    public static bool IsOptInUser => IsEuropeanUser || ExtraOptInCountries.Contains(Native.CountryCode);
}
