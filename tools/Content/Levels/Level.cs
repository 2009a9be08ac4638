using Novaquill.Content.Words;

namespace Novaquill.Content.Levels;

/// <summary>A board word: its first cell, and <c>H</c> if it runs to the right or <c>V</c> if it runs down.</summary>
internal sealed record PlacedWord(string Word, int X, int Y, string Dir, bool Extra = false);

/// <summary>A line of a level file.</summary>
internal sealed record Level(string Letters, int Width, int Height, IReadOnlyList<PlacedWord> Words, IReadOnlyList<string> Bonus)
{
    public const string MainFile = "main.jsonl";
    public const string DailyFile = "daily.jsonl";

    /// <summary>The first level, which the tutorial's hand and texts are made for.</summary>
    public static Level Tutorial { get; } =
        new("ART", 3, 3, [new("ART", 0, 2, "H"), new("RAT", 2, 0, "V"), new("TAR", 0, 0, "H")], []);

    public static IEnumerable<Level> ReadAll(WordSources sources) =>
        JsonLines.Read<Level>(sources.LevelsFile(MainFile)).Concat(JsonLines.Read<Level>(sources.LevelsFile(DailyFile)));
}
