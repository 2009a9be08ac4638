/*
 * Maps between languages and the codes used for content folders and the stored choice, and works
 * out the device's language. LanguagesByCode serves both directions: FindLanguage looks a code up,
 * and FindCode searches the values. Both give null when nothing matches, and GetLanguageCode and
 * GetSystemLanguage turn that null into an exception.
 */
using Novaquill.Device;
using static Novaquill.Game.Core.Localization.SystemLanguage;

namespace Novaquill.Game.Core.Localization;

internal static partial class LocalizationController
{
    /// <summary>
    /// Codes are matched with their case, so "zh-Hans" must be written exactly so. A code listed
    /// twice would throw when the class initializes. Hungarian and ChineseTraditional have no
    /// entry, so FindCode gives null for them.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> LanguagesByCode = new (string, SystemLanguage)[]
    {
        ("af", Afrikaans), ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian),
        ("ca", Catalan), ("zh", Chinese), ("cs", Czech), ("da", Danish), ("nl", Dutch),
        ("en", English), ("et", Estonian), ("fo", Faroese), ("fi", Finnish), ("fr", French),
        ("de", German), ("el", Greek), ("he", Hebrew), ("is", Icelandic), ("id", Indonesian),
        ("it", Italian), ("ja", Japanese), ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian),
        ("no", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian), ("ru", Russian),
        ("hr", SerboCroatian), ("sk", Slovak), ("sl", Slovenian), ("es", Spanish), ("sv", Swedish),
        ("th", Thai), ("tr", Turkish), ("uk", Ukrainian), ("vi", Vietnamese), ("zh-Hans", ChineseSimplified),
    }.ToDictionary();

    private static readonly Dictionary<string, SystemLanguage> MisnamedFolders = new (string, SystemLanguage)[]
    {
        ("sp", Spanish), ("gr", German), ("nb", Norwegian), ("pt-BR", Portuguese),
    }.ToDictionary();

    /// <summary>
    /// The order of the cases matters. "zh-Hant-TW" splits into zh, hant, tw and is Traditional;
    /// "zh-CN" reaches the second case and is Simplified; a bare "zh" has no second part, so it
    /// falls through to the table and gives Chinese.
    /// </summary>
    public static SystemLanguage DeviceLanguage => Phone.Info.Language.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => ChineseTraditional,
        ["zh", _, ..] => ChineseSimplified,
        ["hu", ..] => Hungarian,
        ["nb" or "nn", ..] => Norwegian,
        ["sr" or "bs", ..] => SerboCroatian,
        var parts => LanguagesByCode.GetValueOrDefault(parts[0], Unknown),
    };

    /// <exception cref="ArgumentException">The language has no code.</exception>
    public static string GetLanguageCode(SystemLanguage language) =>
        FindCode(language) ?? throw new ArgumentException($"ISO code not found for language:{language}");

    /// <exception cref="ArgumentException">No language has that code.</exception>
    public static SystemLanguage GetSystemLanguage(string? code) =>
        FindLanguage(code) ?? throw new ArgumentException($"No language found for ISO code:{code}");

    /// <summary>
    /// With no match, FirstOrDefault yields a default pair whose key is null.
    /// </summary>
    private static string? FindCode(SystemLanguage language) =>
        LanguagesByCode.FirstOrDefault(pair => pair.Value == language).Key;

    private static SystemLanguage? FindLanguage(string? code)
    {
        if (code is null) return null;
        if (LanguagesByCode.TryGetValue(code, out var language)) return language;
        if (!MisnamedFolders.TryGetValue(code, out language)) return null;

        // The wrong name is reported but still accepted: "gr" logs that the correct code is 'de'
        // and returns German.
        Log.Error($"There is a folder named '{code}' which isn't the correct code for {language}. " +
                  $"The correct code is '{FindCode(language)}'");
        return language;
    }
}
