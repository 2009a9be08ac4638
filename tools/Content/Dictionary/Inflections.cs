/*
 * Proposes base words for an inflected word without checking that they exist. Candidates asks the
 * list of uninflected words first, then the irregular table, and only then tries the endings.
 * Glossary drops the implausible forms and keeps the first of each kind, so the order in which
 * bases are yielded decides which one wins.
 */
using System.Text.RegularExpressions;
using Novaquill.Content.Words;

namespace Novaquill.Content.Dictionary;

/// <summary>Works out what a word may be an inflection of, from our table of irregular forms or else from its ending.</summary>
internal sealed partial class Inflections(WordSources sources)
{
    private readonly HashSet<string> _uninflected = sources.Words("uninflected.txt");

    /// <summary>
    /// A line holds a kind and then word:base pairs: "past went:go" files a Past of "go" under
    /// "went". A word may have several forms.
    /// </summary>
    private readonly ILookup<string, Form> _irregular = (
        from line in sources.Lines("irregular.txt")
        let fields = line.Split(' ')
        from pair in fields.Skip(1).Select(field => field.Split(':'))
        select (Word: pair[0], Form: new Form(Enum.Parse<FormKind>(fields[0], ignoreCase: true), pair[1])))
        .ToLookup(entry => entry.Word, entry => entry.Form);

    /// <summary>The possible readings, likeliest first. Whether each base is a word is for the caller to check.</summary>
    public IEnumerable<Form> Candidates(string word)
    {
        if (_uninflected.Contains(word)) return [];
        if (_irregular.Contains(word)) return _irregular[word];

        // The first arm that fits wins. GLASS ends in a double S, so it fits none and has no
        // reading.
        return word switch
        {
            [.., not 's', 's'] => [.. Forms(FormKind.Plural, BeforeS(word)), .. Forms(FormKind.Present, BeforeS(word))],
            [.. var stem, 'e', 'd'] => Forms(FormKind.Past, BeforeVowel(stem)),
            [.. var stem, 'i', 'n', 'g'] => Forms(FormKind.Progressive, BeforeVowel(stem)),
            [.. var stem, 'e', 'r'] => Forms(FormKind.Comparative, BeforeVowel(stem)),
            [.. var stem, 'e', 's', 't'] => Forms(FormKind.Superlative, BeforeVowel(stem)),
            [.. var stem, 'm', 'e', 'n'] => Forms(FormKind.Plural, [stem + "man"]),
            _ => [],
        };
    }

    /// <summary>
    /// The minimum of three letters stops SING from being read as a form of "s" or "se".
    /// </summary>
    private static IEnumerable<Form> Forms(FormKind kind, IEnumerable<string> bases) =>
        bases.Where(text => text.Length >= 3).Select(text => new Form(kind, text));

    private static IEnumerable<string> BeforeS(string word)
    {
        // Five letters are needed here: FLIES gives FLY first, while TIES gives only TIE.
        if (word is [_, _, .., 'i', 'e', 's']) yield return word[..^3] + "y";
        if (word is [.., 's', 's', 'e', 's']) yield return word[..^2];
        yield return word[..^1];
        if (word is [.., 's' or 'x' or 'z' or 'h' or 'o', 'e', 's']) yield return word[..^2];
    }

    private static IEnumerable<string> BeforeVowel(string stem)
    {
        if (stem is [.. var start, 'i']) yield return start + "y";

        // HOPED cannot come from HOP, which doubles its last letter.
        var doubles = ShortSyllable().IsMatch(stem);
        // These stems are tried before the one with an added E, so SINGING finds SING ahead of
        // SINGE.
        if (stem is [.., 'e'] or [.., 'n', 'g'] or [.., 's', 's'] or [.., 'l', 'l']) yield return stem;
        yield return stem + "e";
        if (!doubles) yield return stem;
        // HOPPED has the stem "hopp", which loses one P to give HOP.
        if (stem is [.., var first, var second] && first == second) yield return stem[..^1];
    }

    /// <summary>
    /// Matches a single vowel followed by one consonant, as in "hop". W, X and Y are left out
    /// because they do not double: SHOWED may come from SHOW.
    /// </summary>
    [GeneratedRegex("^[^aeiou]*[aeiou][^aeiouwxy]$")]
    private static partial Regex ShortSyllable();
}
