/*
 * Loads the shipped levels and dictionary into static arrays and gives the content tests shared
 * helpers for walking, parsing and reporting them. Each JSONL file goes from PathOf through
 * ReadLines to Parse, one JSON value per line. A malformed line therefore throws when the class is
 * first used, not in the check that needed it.
 */
using System.Text.Json;

namespace Novaquill.Content.Tests;

internal sealed record BoardWord(string Word, int X, int Y, string Dir, bool Extra)
{
    /// <summary>
    /// Only "H" steps along X; any other Dir steps along Y. CAT at (2, 1) with "H" covers (2, 1),
    /// (3, 1) and (4, 1).
    /// </summary>
    public IEnumerable<((int X, int Y) Cell, char Letter)> Letters =>
        Word.Select((letter, index) => (Dir == "H" ? (X + index, Y) : (X, Y + index), letter));
}

internal sealed record Level(string Letters, int Width, int Height, BoardWord[] Words, string[] Bonus)
{
    public IEnumerable<string> BoardWords => Words.Select(word => word.Word);

    public IEnumerable<string> AllWords => BoardWords.Concat(Bonus);
}

internal sealed record Entry(string Word, string Definition, string Ref);

/// <summary>The files as the build puts them beside the game, read without any of the code that made them.</summary>
internal static class ShippedContent
{
    /// <summary>
    /// Must stay above the arrays: static initialisers run in textual order, and Parse would
    /// otherwise pass null options and lose these checks for missing and null values.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Level[] Main { get; } = ReadLines<Level>("levels/main.jsonl");

    public static Level[] Daily { get; } = ReadLines<Level>("levels/daily.jsonl");

    public static Entry[] Entries { get; } = ReadLines<Entry>("dictionary.jsonl");

    public static IEnumerable<(string Name, Level Level)> Levels => Named("level", Main).Concat(Named("daily puzzle", Daily));

    public static IEnumerable<(string Name, Level Level)> Named(string kind, IEnumerable<Level> levels) =>
        levels.Select((level, index) => ($"{kind} {index + 1} ({level.Letters})", level));

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "content", file);

    /// <summary>
    /// The JSON text null deserialises to null without an error, so it is turned into a failure
    /// here.
    /// </summary>
    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException(json);

    public static void AssertNone(IEnumerable<string> faults)
    {
        // Stops a lazy sequence after 20 faults, which keeps the message readable.
        var first = faults.Take(20).ToList();
        Assert.True(first.Count == 0, string.Join('\n', first));
    }

    private static T[] ReadLines<T>(string file) => [.. File.ReadLines(PathOf(file)).Select(Parse<T>)];
}
