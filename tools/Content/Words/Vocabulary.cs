/*
 * Builds the accepted words once, in the constructor, then answers which of them a set of letters
 * can spell. Candidates from the spelling lists, our own additions and the glossary are filtered,
 * put in order and rated by Describe, then indexed by their sorted letters, so anagrams share a
 * key. SpeltBy sorts the subsets of its letters in the same way and looks them up in that index.
 */
using Novaquill.Content.Dictionary;

namespace Novaquill.Content.Words;

/// <summary>Every word that the game accepts, and which of them are familiar enough for a board.</summary>
internal sealed class Vocabulary
{
    private const int LargestBoardList = 35;
    /// <summary>
    /// Also the floor of the clamp in Familiarity, so changing it moves the ratings as well as the
    /// choice of board words.
    /// </summary>
    private const int LeastBoardCount = 25;

    private readonly ILookup<string, Word> _byLetters;

    public Vocabulary(WordSources sources, Usage usage)
    {
        var glossary = new Glossary(sources);
        var coarse = sources.Words("coarse.txt");
        var unfamiliar = sources.Words("unfamiliar.txt");
        var familiar = sources.Words("familiar.txt");
        var easy = sources.Words("easy.txt");

        Words =
        [
            .. usage.Listed.Union(sources.Words("added.txt")).Union(glossary.OwnWords)
                .Where(text => Usage.FitsWheel(text) && glossary.Define(text) is not null)
                .Order(StringComparer.Ordinal)
                .Select(Describe),
        ];
        _byLetters = Words.ToLookup(word => Sorted(word.Text));

        Word Describe(string text)
        {
            var forms = glossary.FormsOf(text);
            var known = usage.ListSize(text) <= LargestBoardList && usage.Count(text) >= LeastBoardCount
                && !usage.IsBritishSpelling(text);
            // A form is held back with its base whatever its kind, whereas the stems keep only
            // plural and present forms. An entry in familiar.txt overrides both this and the two
            // thresholds.
            var heldBack = IsHeldBack(text) || forms.Any(form => IsHeldBack(form.Base));
            var stems = forms.Where(form => form.Kind is FormKind.Plural or FormKind.Present).Select(form => form.Base);
            var fitsBoard = familiar.Contains(text) || (known && !heldBack);
            return new Word(text, Familiarity(usage, text), fitsBoard, easy.Contains(text), [.. stems]);
        }

        bool IsHeldBack(string text) => coarse.Contains(text) || unfamiliar.Contains(text);
    }

    public IReadOnlyList<Word> Words { get; }

    public static string Sorted(IEnumerable<char> letters) => string.Concat(letters.Order());

    /// <summary>Every selection from the letters, each in alphabetical order.</summary>
    public static IEnumerable<string> Subsets(string letters) => Enumerable.Range(0, 1 << letters.Length)
        .Select(chosen => Sorted(letters.Where((_, index) => (chosen & (1 << index)) != 0)))
        .Distinct();

    /// <summary>
    /// The letters must be in lower case, as the keys are. Of the 8 subsets of "tea" only "aet" can
    /// match, since words have at least 3 letters; a subset without words adds nothing.
    /// </summary>
    public List<Word> SpeltBy(string letters) =>
        [.. Subsets(letters).SelectMany(subset => _byLetters[subset]).OrderBy(word => word.Text, StringComparer.Ordinal)];

    // Subtitles overrate slang and underrate written words; the spelling lists pull the other way.
    private static double Familiarity(Usage usage, string text) =>
        Math.Log10(Math.Clamp(usage.Count(text), LeastBoardCount, 3000))
        + usage.ListSize(text) switch { 10 => 0.6, 20 => 0.4, _ => 0 };
}
