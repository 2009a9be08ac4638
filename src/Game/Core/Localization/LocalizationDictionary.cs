/*
 * Holds one language's texts in a mutable map, which LocalizationSettings fills file by file and
 * the controller reads through Find.
 */
namespace Novaquill.Game.Core.Localization;

/// <summary>The texts of one language, by key.</summary>
internal sealed class LocalizationDictionary(SystemLanguage language)
{
    public SystemLanguage Language => language;

    public Dictionary<string, string?> Data { get; } = [];

    /// <summary>
    /// Gives null both for an absent key and for a null text, so callers fall back in either case.
    /// </summary>
    public string? Find(string key) => Data.GetValueOrDefault(key);

    public int GetKeyCount() => Data.Count;

    public void Clear() => Data.Clear();

    public void AddJsonData(IReadOnlyDictionary<string, string?> texts)
    {
        foreach (var (key, text) in texts)
        {
            if (Data.ContainsKey(key))
                Log.Info($"Dictionary already contains key:{key}. Value for this key will be overwritten.");

            Data[key] = text;
        }
    }
}
