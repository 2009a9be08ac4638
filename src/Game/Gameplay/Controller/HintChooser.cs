using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Gameplay.Controller;

/// <summary>
/// Chooses the hidden cells that help a player most. It reads the words and not the tiles, because the tiles of a found word
/// stay blank until its letters land.
/// </summary>
internal sealed class HintChooser(IReadOnlyList<LevelWordModel> words)
{
    private static readonly Vector2Int[] Neighbours = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    private readonly List<Vector2Int> _cellsToReturn = [];

    private IEnumerable<PositionIndex> Cells => words.SelectMany(word => word.PositionState);

    /// <summary>None if nothing is hidden.</summary>
    public Vector2Int? GetRandomHintCell() => PickBest(HintScore);

    /// <summary>Cells spread over the board; none if no more than that many are hidden.</summary>
    public List<Vector2Int>? GetMeteorShowerCells(int amount)
    {
        _cellsToReturn.Clear();
        if (Candidates().Count() <= amount) return null;

        while (_cellsToReturn.Count < amount && PickBest(MeteorScore) is { } cell) _cellsToReturn.Add(cell);
        return _cellsToReturn;
    }

    private IEnumerable<Vector2Int> Candidates() =>
        Cells.Select(cell => cell.Position).Distinct().Where(cell => !IsSettled(cell)).OrderBy(cell => (cell.Y, cell.X));

    private Vector2Int? PickBest(Func<Vector2Int, int> score) =>
        Candidates().GroupBy(score).MaxBy(equals => equals.Key)?.ToList() is { } best ? best[Chance.Range(0, best.Count)] : null;

    private int HintScore(Vector2Int cell) =>
        Point(NumberOfRevealedNeighbors(cell) == 0) + Point(WordsThrough(cell).Count() == 1) + Point(IsPartOfSmallestWord(cell));

    private int MeteorScore(Vector2Int cell) => HintScore(cell) + Point(IsNotThirdLetterOfAWord(cell));

    private int NumberOfRevealedNeighbors(Vector2Int cell) => Neighbours.Count(step => IsSettled(cell + step));

    private bool IsPartOfSmallestWord(Vector2Int cell) =>
        WordsThrough(cell).Min(word => word.Word.Length)
        <= words.Where(word => !word.IsWordRevealed).Min(word => word.Word.Length);

    private bool IsNotThirdLetterOfAWord(Vector2Int cell) =>
        WordsThrough(cell).All(word => _cellsToReturn.SelectMany(WordsThrough).Count(hit => hit.Word == word.Word) < 2);

    private bool IsSettled(Vector2Int position) =>
        _cellsToReturn.Contains(position) || Cells.Any(cell => cell.IsRevealed && cell.Position == position);

    private IEnumerable<LevelWordModel> WordsThrough(Vector2Int cell) =>
        words.Where(word => word.CheckPositionExistsInWord(cell));

    private static int Point(bool isEarned) => isEarned ? 1 : 0;
}
