using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Novaquill.Game.Core.Localization;

/// <summary>Looks texts up by key in the current language.</summary>
internal static partial class LocalizationController
{
    public const string LanguageKey = "LocalizationCurrentLanguage";

    /// <summary>Raised each time the current dictionary is set.</summary>
    public static event Action? OnLocalizationUpdateEvent;

    public static LocalizationSettings? Settings { get; set; }

    public static SystemLanguage CurrentLanguage { get; private set; }

    public static LocalizationDictionary? CurrentLanguageDictionary { get; set; }

    public static LocalizationDictionary? FallbackLanguageDictionary { get; set; }

    /// <summary>Starts in the language that was chosen before, or else in the device's.</summary>
    public static void Initialize()
    {
        if (Settings is null) return;

        FallbackLanguageDictionary = Settings.EnglishLanguageDictionary;
        ChangeLanguageWithoutSave(Settings.UseOnlyEnglish
            ? SystemLanguage.English
            : FindLanguage(StoredSettings.GetString(LanguageKey)) ?? DeviceLanguage);
    }

    /// <summary>Changes the language and, if it has a code, remembers it.</summary>
    public static void ChangeLanguage(SystemLanguage language)
    {
        if (Settings is { UseOnlyEnglish: true }) return;

        ChangeLanguageWithoutSave(language);
        if (FindCode(language) is { } code) StoredSettings.SetString(LanguageKey, code);
    }

    public static void ChangeLanguageWithoutSave(SystemLanguage language)
    {
        CurrentLanguage = language;
        CurrentLanguageDictionary = Settings?.GetLanguageDictionary(language);
        Guard.RunEach(OnLocalizationUpdateEvent);
    }

    /// <summary>The text in the current language, or else in English, or else the key itself.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? Get(string? key)
    {
        if (string.IsNullOrEmpty(key)) return key;
        if ((CurrentLanguageDictionary?.Find(key) ?? FallbackLanguageDictionary?.Find(key)) is { } text) return text;

        Log.Info($"Key: {key} not found even in the fallback language!");
        return key;
    }

    public static string Get(Enum key) => Get(key.ToString());

    /// <summary>The text in the current language, or else the fallback. English is not consulted.</summary>
    public static string Get(string? key, string fallbackValue) =>
        string.IsNullOrEmpty(key) ? fallbackValue : CurrentLanguageDictionary?.Find(key) ?? fallbackValue;

    /// <summary>The same, with {0}, {1} and so on filled in. A failed format gives the fallback.</summary>
    public static string Get(string? key, string fallbackValue, params object?[] parameters)
    {
        if (string.IsNullOrEmpty(key) || CurrentLanguageDictionary is null) return fallbackValue;

        try
        {
            return string.Format(CultureInfo.CurrentCulture, Get(key, fallbackValue), parameters);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            return fallbackValue;
        }
    }
}
