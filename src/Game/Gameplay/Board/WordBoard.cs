using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Board;

/// <summary>Measures a list of words: the box around them and the origin, and the letters that they need.</summary>
internal sealed class WordBoard
{
    private readonly List<LevelWordModel> _words = [];
    private Vector2Int _min;
    private Vector2Int _max;

    public WordBoard(IEnumerable<LevelWordModel> words)
    {
        foreach (var word in words) AddWord(word);
    }

    public IReadOnlyList<LevelWordModel> Words => _words;

    public int HorizontalDimension => _max.X - _min.X + 1;

    public int VerticalDimension => _max.Y - _min.Y + 1;

    public void AddWord(LevelWordModel word)
    {
        _words.Add(word);
        foreach (var (x, y) in word.Positions)
        {
            _min = new Vector2Int(Math.Min(_min.X, x), Math.Min(_min.Y, y));
            _max = new Vector2Int(Math.Max(_max.X, x), Math.Max(_max.Y, y));
        }
    }

    /// <summary>The fewest wheel letters that spell every word, in the order of their first appearance.</summary>
    public string GetBoardCharacters() => GameLevelModel.LettersToSpell(_words);
}
