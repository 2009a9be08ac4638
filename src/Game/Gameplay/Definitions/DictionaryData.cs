namespace Novaquill.Game.Gameplay.Definitions;

/// <summary>The definitions of every word that the game accepts. The file is large, so it is read at the first look-up.</summary>
internal sealed class DictionaryData(Func<IEnumerable<string>> readLines)
{
    // A line begins {"word":"…", so it can be indexed without being parsed.
    private const string LinePrefix = "{\"word\":\"";

    private Dictionary<string, string>? _linesByWord;

    public static DictionaryData Shipped() => new(() => ContentFolder.Read("dictionary.jsonl", File.ReadAllLines));

    /// <summary>A word's definition, followed by that of its base if it has one. An unknown word's is empty.</summary>
    /// <param name="refWord">The base of a plural or a past tense; otherwise empty.</param>
    public string[] GetWordDefinitions(string word, out string refWord)
    {
        var entry = Find(word);
        refWord = entry.Ref;
        if (refWord == "") return [entry.Definition];

        return [entry.Definition, refWord == word ? "" : Find(refWord.ToUpperInvariant()).Definition];
    }

    private WordDictionaryData Find(string word)
    {
        _linesByWord ??= Index();
        return GraphJson.Deserialize<WordDictionaryData>(_linesByWord.GetValueOrDefault(word, "")) ?? new();
    }

    private Dictionary<string, string> Index()
    {
        Dictionary<string, string> index = [];
        foreach (var line in readLines().Where(line => line.StartsWith(LinePrefix, StringComparison.Ordinal)))
            if (line.IndexOf('"', LinePrefix.Length) is > 0 and var end) index[line[LinePrefix.Length..end]] = line;

        return index;
    }

    private sealed class WordDictionaryData
    {
        public string Definition { get; init; } = "";

        public string Ref { get; init; } = "";
    }
}
