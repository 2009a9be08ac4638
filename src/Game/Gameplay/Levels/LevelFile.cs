/*
 * Serves levels by index from a file of JSON lines, followed by levels added while running. The
 * file is read and cut into line ranges on first use, and a line becomes a level only when the
 * indexer asks for it. Parsed levels are kept, so what is revealed in one is seen by everyone who
 * holds it.
 */
using System.Text;
using Newtonsoft.Json;

namespace Novaquill.Game.Gameplay.Levels;

/// <summary>A shipped list of levels, one a line. A level is parsed when it is first asked for.</summary>
internal sealed class LevelFile(string file, LevelType type)
{
    private readonly Dictionary<int, GameLevelModelSO> _parsed = [];
    private readonly List<GameLevelModelSO> _added = [];

    public int Count => Lines.Count + _added.Count;

    private byte[] Bytes => field ??= ContentFolder.ReadBytes(file);

    private List<Range> Lines => field ??= FindLines();

    public GameLevelModelSO this[int index]
    {
        get
        {
            // Added levels continue the numbering of the file: with 3 lines, index 4 is _added[1].
            if (index >= Lines.Count) return _added[index - Lines.Count];

            return _parsed.TryGetValue(index, out var level) ? level : _parsed[index] = new GameLevelModelSO(Parse(index));
        }
    }

    public void Add(GameLevelModelSO level) => _added.Add(level);

    private List<Range> FindLines()
    {
        List<Range> lines = [];
        // The closing line break is trimmed first, or it would count as one more, empty level.
        // Only ranges into Bytes are stored, not copies of the text.
        foreach (var line in Bytes.AsSpan().TrimEnd((byte)'\n').Split((byte)'\n')) lines.Add(line);
        return lines;
    }

    private GameLevelModel Parse(int index)
    {
        var line = ReadLine(index);
        // Only "V" makes a word vertical; any other direction is laid horizontally.
        var words = line.Words.Select(word => new LevelWordModel(
            word.Word, basePoints: 0, word.X, word.Y, word.Extra, definition: null,
            word.Dir == "V" ? WordOrientationEnum.Vertical : WordOrientationEnum.Horizontal));
        return new GameLevelModel(index, [.. words], line.Width, line.Height, line.Bonus, [.. line.Letters])
        {
            TypeOfTheLevel = type,
        };
    }

    private Line ReadLine(int index)
    {
        try
        {
            // A line that yields null is treated like malformed JSON, so both are reported with
            // the file and a line number counted from 1.
            return FieldJson.Deserialize<Line>(Encoding.UTF8.GetString(Bytes.AsSpan(Lines[index]))) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, $"is damaged in line {index + 1}", exception);
        }
    }

    private sealed record Line(string Letters, int Width, int Height, PlacedWord[] Words, string[]? Bonus);

    private sealed record PlacedWord(string Word, int X, int Y, string Dir, bool Extra);
}
