/*
 * Loads a dictionary for each language folder and picks the one to use for a given language. Load
 * reads English first and then the other folders; Register hands the result to
 * LocalizationController, which calls back into GetLanguageDictionary while it chooses the start
 * language.
 */
namespace Novaquill.Game.Core.Localization;

/// <summary>The dictionaries that ship with the game.</summary>
internal sealed record LocalizationSettings(
    LocalizationDictionary EnglishLanguageDictionary,
    params IReadOnlyList<LocalizationDictionary> AdditionalLanguageDictionaries)
{
    private const string Folder = "text";
    private const string English = "en";

    public bool UseOnlyEnglish { get; init; }

    /// <summary>Reads content/text, which has a folder per language code, each with a JSON file of texts per subject.</summary>
    public static LocalizationSettings Load()
    {
        var english = LoadLanguage(English);
        var codes = Directory.GetDirectories(ContentFolder.PathOf(Folder)).Select(path => Path.GetFileName(path));
        // GetDirectories promises no order, so sorting makes the result repeatable. It also
        // decides which folder wins when two map to one language: with "es" and "sp", both
        // Spanish, "es" comes first and GetLanguageDictionary returns it.
        return new LocalizationSettings(english, [.. codes.Except([English]).Order(StringComparer.Ordinal).Select(LoadLanguage)]);
    }

    /// <summary>Puts these settings in use and chooses the start language.</summary>
    public void Register()
    {
        // Must come before Initialize, which returns at once while Settings is null.
        LocalizationController.Settings = this;
        LocalizationController.Initialize();
    }

    public LocalizationDictionary GetLanguageDictionary(SystemLanguage language)
    {
        if (language == SystemLanguage.English) return EnglishLanguageDictionary;
        if (AdditionalLanguageDictionaries.FirstOrDefault(other => other.Language == language) is { } found) return found;

        Log.Info($"Localization Dictionary for {language} not found! Using English.");
        return EnglishLanguageDictionary;
    }

    private static LocalizationDictionary LoadLanguage(string code)
    {
        var folder = $"{Folder}/{code}";
        if (!Directory.Exists(ContentFolder.PathOf(folder))) throw new ContentException(folder, "is missing");

        // A folder whose name is no known code throws here and ends the whole load.
        var dictionary = new LocalizationDictionary(LocalizationController.GetSystemLanguage(code));
        // Files are merged in ordinal name order, so for a key found in two files the later file's
        // text stays.
        foreach (var file in Directory.GetFiles(ContentFolder.PathOf(folder), "*.json").Order(StringComparer.Ordinal))
            dictionary.AddJsonData(ContentFolder.Read($"{folder}/{Path.GetFileName(file)}", ReadTexts));

        return dictionary;
    }

    private static Dictionary<string, string?>? ReadTexts(string path) =>
        GraphJson.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path));
}
