/*
 * Holds the rules for a level as pairs of a fault's text and a test that is true when the level is
 * in order. Faults runs each test and returns the texts of those that fail. The rules about the
 * board's shape work on a grid rebuilt from the words' letters, not on a stored picture of the
 * board.
 */
namespace Novaquill.Content.Tests;

/// <summary>The rules that every level must keep, whatever made it.</summary>
internal static class LevelRules
{
    private static readonly (string Fault, Func<Level, bool> Holds)[] Rules =
    [
        ("the wheel has too few or too many letters", level => level.Letters.Length is >= 3 and <= 7),
        ("the wheel is not all capitals", level => level.Letters.All(char.IsAsciiLetterUpper)),
        ("a word is shorter than 3 letters", level => level.AllWords.All(word => word.Length >= 3)),
        ("a word cannot be spelt from the wheel", level => level.AllWords.All(word => Spells(level.Letters, word))),
        ("no board word uses the whole wheel", level => level.BoardWords.Any(word => word.Length == level.Letters.Length)),
        ("a word is listed twice", level => level.AllWords.Distinct().Count() == level.AllWords.Count()),
        ("a word is beside its -S form", level => !level.BoardWords.SelectMany(SForms).Intersect(level.BoardWords).Any()),
        ("an extra word is not last", level => level.Words.SkipWhile(word => !word.Extra).All(word => word.Extra)),
        ("a direction is neither H nor V", level => level.Words.All(word => word.Dir is "H" or "V")),
        ("the board is larger than 10x10", level => level is { Width: <= 10, Height: <= 10 }),
        ("the size is not the tight bounding box", IsTight),
        ("two words disagree at a crossing", level => Grid(level).All(cell => cell.Distinct().Count() == 1)),
        ("the runs of cells are not the listed words", RunsAreTheWords),
        ("the board is not connected", IsConnected),
    ];

    /// <summary>
    /// The rules don't stop at the first failure, so a rule can't rely on an earlier one having
    /// passed.
    /// </summary>
    public static IEnumerable<string> Faults(Level level) => Rules.Where(rule => !rule.Holds(level)).Select(rule => rule.Fault);

    /// <summary>
    /// Compares counts and not just letters: TART needs two Ts, so the wheel CART cannot spell it.
    /// </summary>
    public static bool Spells(string wheel, string word) => word.All(letter => word.Count(letter) <= wheel.Count(letter));

    /// <summary>
    /// CAT gives CATS and CATES, and TRY gives TRYS, TRYES and TRIES. The empty string stands for
    /// no third form.
    /// </summary>
    private static string[] SForms(string word) => [word + "S", word + "ES", word.EndsWith('Y') ? word[..^1] + "IES" : ""];

    /// <summary>
    /// A cell where two words cross holds both letters, which is how a disagreement is found.
    /// </summary>
    private static ILookup<(int X, int Y), char> Grid(Level level) =>
        level.Words.SelectMany(word => word.Letters).ToLookup(entry => entry.Cell, entry => entry.Letter);

    /// <summary>
    /// Cells count from 0, so the size is the largest index plus 1. There must be at least one
    /// cell, since Min throws on an empty list.
    /// </summary>
    private static bool IsTight(Level level)
    {
        var cells = Grid(level).Select(cell => cell.Key).ToList();
        return (cells.Min(cell => cell.X), cells.Min(cell => cell.Y)) == (0, 0)
            && (cells.Max(cell => cell.X) + 1, cells.Max(cell => cell.Y) + 1) == (level.Width, level.Height);
    }

    /// <summary>
    /// Finds each run of two or more cells, across and down, and compares place, direction and
    /// length with the listed words. CART at 0 0 H gives one run across, (0, 0, "H", 4), because
    /// only its C has no cell to the left. Words laid side by side form extra runs that are not
    /// listed, and so fail.
    /// </summary>
    private static bool RunsAreTheWords(Level level)
    {
        var grid = Grid(level);
        var runs =
            from cell in grid.Select(cell => cell.Key)
            from way in new[] { (Dir: "H", X: 1, Y: 0), (Dir: "V", X: 0, Y: 1) }
            where !grid.Contains((cell.X - way.X, cell.Y - way.Y))
            let length = Enumerable.Range(0, 99).First(n => !grid.Contains((cell.X + (n * way.X), cell.Y + (n * way.Y))))
            where length >= 2
            select (cell.X, cell.Y, way.Dir, length);
        // Both sides are sorted, so the order in which the level lists its words doesn't matter.
        return runs.Order().SequenceEqual(level.Words.Select(word => (word.X, word.Y, word.Dir, word.Word.Length)).Order());
    }

    /// <summary>
    /// Spreads from one cell to its four neighbours and removes what it reaches; whatever remains
    /// is cut off.
    /// </summary>
    private static bool IsConnected(Level level)
    {
        var unreached = Grid(level).Select(cell => cell.Key).ToHashSet();
        Visit(unreached.First());
        return unreached.Count == 0;

        void Visit((int X, int Y) cell)
        {
            // False both for a cell already visited and for a place off the words, which ends the
            // recursion.
            if (!unreached.Remove(cell)) return;
            foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }) Visit((cell.X + x, cell.Y + y));
        }
    }
}
