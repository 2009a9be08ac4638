/*
 * Tests the shipped levels and daily puzzles, and also the rules that judge them. LevelRules
 * covers what can be seen in one level; the tests here add what only shows across many, such as
 * repeated wheels, words missing elsewhere and growing difficulty. Repeats serves the tests that
 * need a distance between levels.
 */
using static Novaquill.Content.Tests.ShippedContent;

namespace Novaquill.Content.Tests;

public sealed class LevelTests
{
    [Fact]
    public void Every_level_keeps_the_rules() =>
        AssertNone(from named in Levels from fault in LevelRules.Faults(named.Level) select $"{named.Name}: {fault}");

    /// <summary>
    /// Each board is written as word, column, row and direction, and breaks just one rule, because
    /// the whole list of faults is compared. The last case brings its own wheel, since CART has no
    /// S for CATS.
    /// </summary>
    [Theory]
    [InlineData("CART 0 0 H, CAT 0 0 V", 4, 4, "the size is not the tight bounding box")]
    [InlineData("CART 0 0 H, RAT 0 0 V", 4, 3, "two words disagree at a crossing")]
    [InlineData("CART 0 0 H, RAT 0 2 H", 4, 3, "the board is not connected")]
    [InlineData("CART 0 0 H, CAT 0 0 V, ART 1 0 V", 4, 3, "the runs of cells are not the listed words")]
    [InlineData("CART 0 0 H, TART 3 0 V", 4, 4, "a word cannot be spelt from the wheel")]
    [InlineData("CAR 0 0 H, CAT 0 0 V", 3, 3, "no board word uses the whole wheel")]
    [InlineData("CART 0 0 H, CART 0 0 V", 4, 4, "a word is listed twice")]
    [InlineData("CATS 0 0 H, CAT 0 0 V", 4, 3, "a word is beside its -S form", "CATS")]
    public void A_broken_level_is_told_its_fault(string board, int width, int height, string fault, string wheel = "CART")
    {
        var words = board.Split(", ").Select(word => word.Split(' '))
            .Select(fields => new BoardWord(fields[0], int.Parse(fields[1]), int.Parse(fields[2]), fields[3], false));

        Assert.Equal([fault], LevelRules.Faults(new Level(wheel, width, height, [.. words], [])));
    }

    /// <summary>
    /// The words must also come in this order. TAR runs along the top, RAT goes down from its R,
    /// and ART ends at RAT's T.
    /// </summary>
    [Fact]
    public void The_first_level_is_the_one_that_the_tutorial_shows()
    {
        Assert.Equal(("ART", 0), (Main[0].Letters, Main[0].Bonus.Length));
        Assert.Equal([new("ART", 0, 2, "H", false), new("RAT", 2, 0, "V", false), new("TAR", 0, 0, "H", false)], Main[0].Words);
    }

    [Fact]
    public void A_word_accepted_in_one_level_is_accepted_wherever_it_can_be_spelt()
    {
        // Words with the same set of letters share a group, so a whole group can be ruled out for
        // a wheel at once. The set ignores repeated letters, which is why Spells still has to
        // check each word.
        var byLetters = Levels.SelectMany(named => named.Level.AllWords).Distinct().GroupBy(LetterSet).ToList();

        AssertNone(
            from named in Levels
            let wheel = LetterSet(named.Level.Letters)
            from word in byLetters.Where(words => (words.Key & ~wheel) == 0).SelectMany(words => words)
            where LevelRules.Spells(named.Level.Letters, word) && !named.Level.AllWords.Contains(word)
            select $"{named.Name}: {word} is missing from the bonus words");

        // One bit for each letter, from A at bit 0: CAT gives 1 + 4 + 524288 = 524293. It relies
        // on the words being capitals from A to Z.
        static int LetterSet(string word) => word.Aggregate(0, (set, letter) => set | (1 << (letter - 'A')));
    }

    /// <summary>
    /// Sorted letters make the order on the wheel irrelevant: ART and TAR are the same wheel.
    /// </summary>
    [Fact]
    public void No_two_levels_share_a_wheel() => AssertNone(
        from named in Levels
        group named.Name by string.Concat(named.Level.Letters.Order()) into names
        where names.Count() > 1
        select $"{string.Join(" and ", names)} share a wheel");

    [Fact]
    public void Board_words_do_not_recur_within_twenty_levels() =>
        AssertNone(Repeats(20, level => level.BoardWords).Select(repeat => $"{repeat} was on a recent board"));

    /// <summary>
    /// CARTS and CART both become ACRT once the S is dropped and the letters are sorted, so they
    /// count as a repeat.
    /// </summary>
    [Fact]
    public void Wheels_that_differ_by_an_S_lie_far_apart() => AssertNone(
        Repeats(100, level => [string.Concat(level.Letters.Replace("S", "").Order())])
            .Select(repeat => $"{repeat} was a recent wheel, but for an S"));

    [Fact]
    public void Extra_words_begin_at_level_twelve_and_come_about_every_fourth_level()
    {
        var counts = Main.Select(level => level.Words.Count(word => word.Extra)).ToList();

        // Eleven levels without an extra word, then one with exactly one.
        Assert.Equal([.. new int[11], 1], counts[..12]);
        // The last group may hold fewer than 100 levels and must keep to the same range.
        Assert.All(counts[12..].Chunk(100), hundred => Assert.InRange(hundred.Average(), 0.2, 0.3));
    }

    [Theory]
    [InlineData(1, 15, 3, 4, 3, 5)]
    [InlineData(16, 59, 5, 5, 4, 7)]
    [InlineData(60, 299, 5, 6, 4, 10)]
    [InlineData(300, 4080, 5, 7, 5, 14)]
    public void Wheels_and_boards_grow(int first, int last, int leastLetters, int mostLetters, int leastWords, int mostWords)
    {
        // First and last are level numbers from 1, both included: 16 and 59 take indexes 15 to 58.
        var levels = Main[(first - 1)..last];
        var wheels = levels.Select(level => level.Letters.Length).ToList();

        // The wheel sizes must reach both limits somewhere in the range, while the word counts
        // need only stay within theirs.
        Assert.Equal((leastLetters, mostLetters), (wheels.Min(), wheels.Max()));
        Assert.All(levels, level => Assert.InRange(level.Words.Length, leastWords, mostWords));
    }

    [Fact]
    public void There_are_two_years_of_daily_puzzles_of_eight_to_twelve_words()
    {
        Assert.Equal(730, Daily.Length);
        Assert.All(Daily, level => Assert.InRange(level.Words.Length, 8, 12));
    }

    /// <summary>
    /// Reports a key that comes back within the distance, counted from its latest use. With 20, a
    /// word of level 5 is reported at level 25 but not at 26. Levels and daily puzzles are counted
    /// apart, so a key may occur in both.
    /// </summary>
    private static IEnumerable<string> Repeats(int distance, Func<Level, IEnumerable<string>> keysOf)
    {
        foreach (var run in new[] { Named("level", Main), Named("daily puzzle", Daily) })
        {
            var lastSeen = new Dictionary<string, int>();
            foreach (var (index, (name, level)) in run.Index())
            {
                foreach (var key in keysOf(level))
                {
                    if (lastSeen.TryGetValue(key, out var last) && index - last <= distance) yield return $"{name}: {key}";
                    // Updated after a report as well, so the next distance is measured from here.
                    lastSeen[key] = index;
                }
            }
        }
    }
}
