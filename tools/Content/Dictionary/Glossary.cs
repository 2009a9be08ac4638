using Novaquill.Content.Words;

namespace Novaquill.Content.Dictionary;

/// <summary>A line of <c>dictionary.jsonl</c>. <paramref name="Ref"/> is the base of a plural or past tense, or empty.</summary>
internal sealed record DictionaryRecord(string Word, string Definition, string Ref);

/// <summary>Defines words: in our own words where we have some, otherwise from WordNet and the rules of inflection.</summary>
internal sealed class Glossary(WordSources sources)
{
    private const int MostSenses = 3;

    private readonly WordNet _wordNet = new(sources);
    private readonly Inflections _inflections = new(sources);
    private readonly HashSet<string> _blocked = Blocklist.Load(sources);
    private readonly Dictionary<string, List<Sense>> _senses = [];

    private readonly Dictionary<string, List<Sense>> _own = sources.Lines("definitions.txt")
        .Select(line => line.Split(" | "))
        .ToDictionary(fields => fields[0], fields => fields.Skip(1).Select(Sense.Parse).ToList());

    public IEnumerable<string> OwnWords => _own.Keys;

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
        var definition = string.Join("\n\n", senses.Select((sense, index) => $" {index + 1}. {sense}"));
        return new DictionaryRecord(word.ToUpperInvariant(), definition, reference.ToUpperInvariant());
    }

    /// <summary>What the word is an inflection of, the most used reading first.</summary>
    public List<Form> FormsOf(string word) =>
    [
        .. _inflections.Candidates(word)
            .Where(form => IsPlausible(word, form))
            .DistinctBy(form => form.Kind)
            .OrderByDescending(form => Uses(SensesOf(form))),
    ];

    // A word in -ER or -EST with a meaning of its own (CUTTER) is a comparison only if the adjective is in real use.
    private bool IsPlausible(string word, Form form) =>
        form.PartOfSpeech == PartOfSpeech.Adjective && WordNetSenses(word).Count > 0
            ? Uses(SensesOf(form)) > 0
            : SensesOf(form).Any();

    private List<Sense> WordNetSenses(string word)
    {
        if (_senses.TryGetValue(word, out var known)) return known;
        return _senses[word] = [.. _wordNet.SensesOf(word).OrderByDescending(Weight).ThenBy(sense => sense.PartOfSpeech)];
    }

    // Our own definition may leave out a part of speech that still has its inflections (CAT, CATTED).
    private IEnumerable<Sense> SensesOf(Form form) => _blocked.Contains(form.Base)
        ? []
        : _own.GetValueOrDefault(form.Base, []).Concat(WordNetSenses(form.Base))
            .Where(sense => sense.PartOfSpeech == form.PartOfSpeech);

    // Dividing by the rank lets the main sense of another part of speech in ahead of a third shade of the first.
    private static double Weight(Sense sense) => (sense.Uses + 0.5) / sense.Rank;

    private List<Sense> Choose(string word, int room)
    {
        if (_own.TryGetValue(word, out var own)) return [.. own.Take(room)];

        // Beside a sense that is in daily use, one that the corpus never met is a curiosity (CAT, to vomit).
        var senses = WordNetSenses(word);
        var isCommon = senses.Any(sense => sense.Uses >= 5);
        var wanted = senses.Where(sense => sense.Uses > 0 || (!isCommon && sense.Rank <= 2));
        return [.. (wanted.Any() ? wanted : senses.Take(1)).Take(room).OrderByDescending(sense => sense.Uses)];
    }

    private bool LeadsWithOwnSenses(string word, List<Form> forms) =>
        _own.ContainsKey(word) || 4 * Uses(WordNetSenses(word)) > Uses(forms.SelectMany(SensesOf));

    private static int Uses(IEnumerable<Sense> senses) => senses.Sum(sense => sense.Uses);

    private Sense Explain(Form form)
    {
        var isShownBelow = form.Refers && Choose(form.Base, MostSenses - FormsOf(form.Base).Count)
            .Any(sense => sense.PartOfSpeech == form.PartOfSpeech);
        var gloss = isShownBelow ? form.Description : $"{form.Description}: {SensesOf(form).First().Gloss}";
        return new Sense(form.PartOfSpeech, gloss);
    }
}
