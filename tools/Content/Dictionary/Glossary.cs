using Novaquill.Content.Words;

namespace Novaquill.Content.Dictionary;

/// <summary>A line of <c>dictionary.jsonl</c>. <paramref name="Ref"/> is the base of a plural or past tense, or empty.</summary>
internal sealed record DictionaryRecord(string Word, string Definition, string Ref);

/// <summary>Defines words: in our own words where we have written some, otherwise from WordNet and the rules of inflection.</summary>
internal sealed class Glossary(WordSources sources)
{
    private const int MostSenses = 3;

    private readonly WordNet _wordNet = new(sources);
    private readonly Inflections _inflections = new(sources);
    private readonly HashSet<string> _blocked = Blocklist.Load(sources);
    private readonly Dictionary<string, List<Sense>> _senses = [];

    private readonly ILookup<string, Sense> _own = sources.Lines("definitions.txt")
        .Select(line => line.Split(" | "))
        .SelectMany(fields => fields.Skip(1).Select(sense => (Word: fields[0], Parts: sense.Split(": ", 2))))
        .ToLookup(entry => entry.Word, entry => new Sense(Enum.Parse<PartOfSpeech>(entry.Parts[0], true), entry.Parts[1]));

    public IEnumerable<string> OwnWords => _own.Select(senses => senses.Key);

    /// <summary>The record of a lower-case word; none when the word is blocked or nothing fit can be said of it.</summary>
    public DictionaryRecord? Define(string word)
    {
        if (_blocked.Contains(word)) return null;

        var forms = FormsOf(word);
        var inflected = forms.Select(Explain).ToList();
        var own = Choose(word, MostSenses - inflected.Count);
        List<Sense> senses = LeadsWithOwnSenses(word, forms) ? [.. own, .. inflected] : [.. inflected, .. own];
        if (senses.Count == 0) return null;

        var reference = forms.FirstOrDefault(form => form.Refers)?.Base ?? "";
        return new DictionaryRecord(word.ToUpperInvariant(), string.Join("\n\n", senses.Select(Line)), reference.ToUpperInvariant());
    }

    /// <summary>What the word is an inflection of, the most used reading first.</summary>
    public List<Form> FormsOf(string word) =>
    [
        .. _inflections.Candidates(word)
            .Where(form => SensesOf(form).Any())
            .DistinctBy(form => form.Kind)
            .OrderByDescending(form => SensesOf(form).Sum(sense => sense.Uses)),
    ];

    private List<Sense> SensesOf(string word)
    {
        if (_senses.TryGetValue(word, out var known)) return known;
        if (_blocked.Contains(word)) return [];

        return _senses[word] = _own.Contains(word)
            ? [.. _own[word]]
            : [.. _wordNet.SensesOf(word).OrderByDescending(Weight).ThenBy(sense => sense.PartOfSpeech)];
    }

    private IEnumerable<Sense> SensesOf(Form form) => SensesOf(form.Base).Where(sense => sense.PartOfSpeech == form.PartOfSpeech);

    // Dividing by the rank lets the main sense of another part of speech in ahead of a third shade of the first.
    private static double Weight(Sense sense) => (sense.Uses + 0.5) / sense.Rank;

    private List<Sense> Choose(string word, int room)
    {
        // Beside a sense that is in daily use, one that the corpus never met is a curiosity (CAT, to vomit).
        var senses = SensesOf(word);
        var isCommon = senses.Any(sense => sense.Uses >= 5);
        var wanted = senses.Where(sense => sense.Uses > 0 || (!isCommon && sense.Rank <= 2));
        return [.. (wanted.Any() ? wanted : senses.Take(1)).Take(room).OrderByDescending(sense => sense.Uses)];
    }

    private bool LeadsWithOwnSenses(string word, List<Form> forms) =>
        _own.Contains(word) || 4 * SensesOf(word).Sum(sense => sense.Uses) > forms.SelectMany(SensesOf).Sum(sense => sense.Uses);

    private Sense Explain(Form form)
    {
        var isShownBelow = form.Refers && Choose(form.Base, MostSenses - FormsOf(form.Base).Count)
            .Any(sense => sense.PartOfSpeech == form.PartOfSpeech);
        var gloss = isShownBelow ? form.Description : $"{form.Description}: {SensesOf(form).First().Gloss}";
        return new Sense(form.PartOfSpeech, gloss);
    }

    private static string Line(Sense sense, int index) =>
        $" {index + 1}. ({sense.PartOfSpeech.ToString().ToLowerInvariant()}) {char.ToUpperInvariant(sense.Gloss[0])}{sense.Gloss[1..]}.";
}
