/*
 * Checks the shipped dictionary as a whole and against the levels. Entries are indexed by word
 * once, and the tests look up level words, references and sample words in that index. The general
 * tests gather their faults as sentences for AssertNone, while the samples pin down single words.
 */
using System.Text.RegularExpressions;
using static Novaquill.Content.Tests.ShippedContent;

namespace Novaquill.Content.Tests;

public sealed partial class DictionaryTests
{
    /// <summary>
    /// ToDictionary throws on a repeated word, so a duplicate record fails the tests that use this
    /// index.
    /// </summary>
    private static readonly Dictionary<string, Entry> ByWord = Entries.ToDictionary(entry => entry.Word);

    [Fact]
    public void Every_word_of_every_level_has_a_record() => AssertNone(
        from named in Levels
        from word in named.Level.AllWords
        where !ByWord.ContainsKey(word)
        select $"{named.Name}: {word} has no record");

    /// <summary>
    /// Each paragraph that has the right form is replaced by its number, so two good senses give
    /// "12". A malformed paragraph stays as it is and spoils the result, as do senses that are out
    /// of order.
    /// </summary>
    [Fact]
    public void Every_record_is_one_to_three_numbered_senses() => AssertNone(
        from entry in Entries
        let numbers = string.Concat(entry.Definition.Split("\n\n").Select(line => Sense().Replace(line, "$1")))
        where numbers is not ("1" or "12" or "123") || !entry.Word.All(char.IsAsciiLetterUpper)
        select $"{entry.Word} is malformed: {entry.Definition}");

    [Fact]
    public void Every_reference_leads_to_a_base_word()
    {
        // Allows up to three references in a row. A loop uses up its steps and fails, and so does
        // a reference to a word without a record.
        AssertNone(Entries.Where(entry => !Ends(entry, 3)).Select(entry => $"{entry.Word}: its reference dangles or loops"));

        static bool Ends(Entry entry, int steps) =>
            entry.Ref.Length == 0 || (steps > 0 && ByWord.TryGetValue(entry.Ref, out var next) && Ends(next, steps - 1));
    }

    /// <summary>
    /// SEED and NEWS only look like a past tense and a plural, so their reference must be empty.
    /// </summary>
    [Theory]
    [InlineData("CATS", "CAT")]
    [InlineData("MICE", "MOUSE")]
    [InlineData("RAN", "RUN")]
    [InlineData("HOPED", "HOPE")]
    [InlineData("TRIED", "TRY")]
    [InlineData("SEED", "")]
    [InlineData("NEWS", "")]
    public void Plurals_and_past_tenses_refer_to_their_base(string word, string reference) =>
        Assert.Equal(reference, ByWord[word].Ref);

    /// <summary>
    /// Senses are separated by blank lines, so the text before the first line break is the first
    /// sense alone.
    /// </summary>
    [Theory]
    [InlineData("LET", "allow")]
    [InlineData("FAR", "distance")]
    [InlineData("SODA", "drink")]
    [InlineData("ROSE", "flower")]
    [InlineData("THE", "noun")]
    public void The_everyday_sense_comes_first(string word, string clue) =>
        Assert.Contains(clue, ByWord[word].Definition.Split('\n')[0], StringComparison.OrdinalIgnoreCase);

    [Fact]
    public void Obscenities_are_rejected_and_grim_words_stay_off_the_boards()
    {
        var onBoards = Levels.SelectMany(named => named.Level.BoardWords).ToHashSet();

        Assert.Empty(ByWord.Keys.Intersect(["SHIT", "SHITS", "SLUT", "SLUTS", "WHORE", "WHORES", "TITS"]));
        // Superset takes the required items first: these words must have a record and yet be on no
        // board.
        Assert.Superset(new HashSet<string> { "RAPE", "RAPES", "ARSE", "SEX" }, ByWord.Keys.Except(onBoards).ToHashSet());
        // The opposite check: these words must be on some board, so leaving out too much fails as
        // well.
        Assert.Superset(new HashSet<string> { "SPIT", "KID" }, onBoards);
    }

    [GeneratedRegex(@"^ (\d)\. \([a-z]+\) \S.+$")]
    private static partial Regex Sense();
}
