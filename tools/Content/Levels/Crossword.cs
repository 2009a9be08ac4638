using Novaquill.Content.Words;

namespace Novaquill.Content.Levels;

/// <summary>A board being laid out. Each word crosses an earlier one and touches nothing else.</summary>
internal sealed class Crossword
{
    private const int LongestSide = 10;

    // The first word starts in the middle, with room on every side for a whole board and a word tried beyond its edge.
    private const int Span = 4 * LongestSide;
    private const int Across = 1;
    private const int Down = Span;

    private readonly char[] _cells = new char[Span * Span];
    private readonly List<(Word Word, int Start, int Step)> _entries = [];
    private Bounds _bounds = new(Span / 2, Span / 2, Span / 2, Span / 2);
    private int _crossings;

    public Crossword(Word first, Random random) =>
        Write(first, (Span / 2 * Down) + (Span / 2), random.Next(3) == 0 ? Down : Across);

    public int Count => _entries.Count;

    public int Width => _bounds.Width;

    public int Height => _bounds.Height;

    public IEnumerable<Word> Words => _entries.Select(entry => entry.Word);

    /// <summary>Higher for a board whose words help each other and whose tiles can be drawn large.</summary>
    public double Quality => (3.0 * _crossings) - _bounds.Cost;

    public IEnumerable<PlacedWord> Placements => _entries.Select(entry => new PlacedWord(
        entry.Word.Text.ToUpperInvariant(),
        (entry.Start % Span) - _bounds.Left,
        (entry.Start / Span) - _bounds.Top,
        entry.Step == Across ? "H" : "V"));

    /// <summary>Adds the word at one of its best places, if it has any.</summary>
    public bool TryAdd(Word word, Random random)
    {
        (double Score, int Start, int Step)? best = null;
        foreach (var (start, step) in PlacesFor(word))
        {
            var bounds = _bounds.Including(start, start + ((word.Length - 1) * step));
            if (Math.Max(bounds.Width, bounds.Height) > LongestSide) continue;
            if (Crossings(word, start, step) is not { } crossings) continue;

            var score = (4.0 * crossings) - bounds.Cost + (4 * random.NextDouble());
            if (best is null || score > best.Value.Score) best = (score, start, step);
        }

        if (best is { } place) Write(word, place.Start, place.Step);
        return best is not null;
    }

    private IEnumerable<(int Start, int Step)> PlacesFor(Word word)
    {
        foreach (var (crossed, start, step) in _entries)
        {
            var turned = step == Across ? Down : Across;
            for (var theirs = 0; theirs < crossed.Length; theirs++)
            {
                for (var ours = 0; ours < word.Length; ours++)
                {
                    if (crossed.Text[theirs] == word.Text[ours]) yield return (start + (theirs * step) - (ours * turned), turned);
                }
            }
        }
    }

    /// <summary>The number of letters that the word would share; none if it cannot lie there.</summary>
    private int? Crossings(Word word, int start, int step)
    {
        if (IsFilled(start - step) || IsFilled(start + (word.Length * step))) return null;

        var side = step == Across ? Down : Across;
        var crossings = 0;
        for (var index = 0; index < word.Length; index++)
        {
            var cell = start + (index * step);
            if (IsFilled(cell))
            {
                // Two filled cells in a row belong to a word that runs the same way.
                if (_cells[cell] != word.Text[index] || IsFilled(cell + step)) return null;
                crossings++;
            }
            else if (IsFilled(cell - side) || IsFilled(cell + side))
            {
                return null;
            }
        }

        return crossings;
    }

    private bool IsFilled(int cell) => _cells[cell] != default;

    private void Write(Word word, int start, int step)
    {
        for (var index = 0; index < word.Length; index++)
        {
            if (IsFilled(start + (index * step))) _crossings++;
            _cells[start + (index * step)] = word.Text[index];
        }

        _entries.Add((word, start, step));
        _bounds = _bounds.Including(start, start + ((word.Length - 1) * step));
    }

    private readonly record struct Bounds(int Left, int Top, int Right, int Bottom)
    {
        public int Width => Right - Left + 1;

        public int Height => Bottom - Top + 1;

        // The space above the wheel is a little wider than it is tall.
        public double Cost => (1.5 * Math.Max(Width, 1.1 * Height)) + (0.08 * Width * Height);

        public Bounds Including(int first, int last) => new(
            Math.Min(Left, first % Span), Math.Min(Top, first / Span),
            Math.Max(Right, last % Span), Math.Max(Bottom, last / Span));
    }
}
