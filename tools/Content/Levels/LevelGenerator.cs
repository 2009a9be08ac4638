using Novaquill.Content.Words;

namespace Novaquill.Content.Levels;

/// <summary>Makes levels one after another, each from a wheel that no other has used.</summary>
internal sealed class LevelGenerator(Vocabulary vocabulary, Random random)
{
    private const int WheelsCompared = 8;
    private const int LayoutsCompared = 40;
    private const int FewestWords = 8;

    private readonly List<Wheel> _unused = [.. Wheel.All(vocabulary)];

    /// <summary>Takes a level made by hand into account.</summary>
    public Level Adopt(Level level, History history)
    {
        var letters = Vocabulary.Sorted(level.Letters.ToLowerInvariant());
        Use(_unused.Single(wheel => wheel.Letters == letters), level, history);
        return level;
    }

    public Level Next(Recipe recipe, History history)
    {
        var wheels = _unused.Where(wheel => wheel.Letters.Length == recipe.Letters).ToArray();
        random.Shuffle(wheels);

        var options = wheels.Where(history.Allows)
            .Select(wheel => (Wheel: wheel, Words: Shortlist(wheel, recipe, history)))
            .Where(option => option.Words.Count >= recipe.Words)
            .Chunk(WheelsCompared)
            .SelectMany(batch => batch.OrderByDescending(option => Fit(option.Words, recipe, history)));
        foreach (var (wheel, words) in options)
        {
            if (BestBoard(words, recipe.Words) is not { } board) continue;

            var level = Finish(wheel, board, recipe);
            Use(wheel, level, history);
            return level;
        }

        // Wheels rich enough for the largest boards are scarce.
        return recipe.Words > FewestWords
            ? Next(recipe with { Words = recipe.Words - 1 }, history)
            : throw new InvalidOperationException($"No wheel is left for {recipe}.");
    }

    /// <summary>The words that may share the board: one that uses the whole wheel, then the rest, best first.</summary>
    private static List<Word> Shortlist(Wheel wheel, Recipe recipe, History history)
    {
        var ranked = wheel.BoardWords
            .Where(word => (recipe.EasyOnly ? word.IsEasy : word.Familiarity >= recipe.LeastFamiliarity) && history.Allows(word))
            .OrderByDescending(word => Appeal(word, history))
            .ToList();
        if (ranked.Find(word => word.Length == recipe.Letters) is not { } longest) return [];

        List<Word> chosen = [longest];
        foreach (var word in ranked)
        {
            if (word != longest && !chosen.Exists(word.ClashesWith)) chosen.Add(word);
        }

        return chosen;
    }

    // Long words are the satisfying finds; a board of plurals is a chore.
    private static double Appeal(Word word, History history) =>
        word.Familiarity + (0.3 * word.Length) - (word.IsSForm ? 1.1 : 0) - (1.2 * history.Staleness(word));

    // A wheel with words to spare is kept for a larger board: here it would leave the player guessing which ones count.
    private static double Fit(List<Word> words, Recipe recipe, History history) =>
        words.Take(recipe.Words).Average(word => Appeal(word, history))
        + (0.15 * Appeal(words[0], history))
        - (0.1 * (words.Count - recipe.Words));

    private Crossword? BestBoard(List<Word> words, int count) => Enumerable.Range(0, LayoutsCompared)
        .Select(_ => Lay(words, count))
        .Where(board => board.Count == count)
        .MaxBy(board => board.Quality - (0.5 * board.Words.Sum(words.IndexOf)));

    private Crossword Lay(List<Word> words, int count)
    {
        var board = new Crossword(words[0], random);
        var wanted = words.Take(count).Skip(1).OrderByDescending(word => word.Length + (3 * random.NextDouble()));
        List<Word> waiting = [.. wanted, .. words.Skip(count)];

        // A word that found no place may find one later, so the search starts over after each success.
        while (board.Count < count && waiting.Find(word => board.TryAdd(word, random)) is { } placed) waiting.Remove(placed);
        return board;
    }

    private Level Finish(Wheel wheel, Crossword board, Recipe recipe)
    {
        // The coins go to the hardest word short of the longest.
        var extra = recipe.HasExtraWord
            ? board.Words.Skip(1).MinBy(word => word.Familiarity - (0.5 * word.Length))?.Text.ToUpperInvariant()
            : null;

        // It is listed last, because the last word through a cell decides whether the cell has a coin.
        var words = board.Placements
            .Select(placed => placed with { Extra = placed.Word == extra })
            .OrderBy(placed => placed.Extra);
        var bonus = wheel.Words.Except(board.Words).Select(word => word.Text.ToUpperInvariant());
        return new Level(wheel.Scramble(random), board.Width, board.Height, [.. words], [.. bonus]);
    }

    private void Use(Wheel wheel, Level level, History history)
    {
        _unused.Remove(wheel);
        history.Add(wheel.Family, level.Words.Select(placed => placed.Word.ToLowerInvariant()));
    }
}
