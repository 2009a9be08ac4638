/*
 * Places a word on the board and tracks which of its cells are uncovered. The constructor lays out
 * the cells from the start, the direction and the length; RevealPosition then uncovers them one by
 * one, and CheckWordRevealed announces the word through GameController once none is hidden.
 * Resetting clears the cells and the flag together, so the same object can be played again.
 */
using Novaquill.Game.Gameplay.Controller;

namespace Novaquill.Game.Gameplay.Levels;

internal enum WordOrientationEnum { Horizontal, Vertical }

/// <summary>A word laid on the board, with the state of each of its cells.</summary>
internal sealed class LevelWordModel : GameWordModel, IEquatable<LevelWordModel>
{
    public LevelWordModel(
        string word, int basePoints, int posX, int posY, bool isChallengeWord, string? definition,
        WordOrientationEnum orientation)
        : base(word, basePoints, isChallengeWord)
    {
        (PosX, PosY, Definition, WordOrientationEnum) = (posX, posY, definition, orientation);
        // Needs the position and the orientation, so it has to follow their assignment.
        InitPositionsState();
    }

    public int PosX { get; }

    public int PosY { get; }

    public WordOrientationEnum WordOrientationEnum { get; }

    /// <summary>One cell a letter, in the order of the letters.</summary>
    public List<PositionIndex> PositionState { get; } = [];

    public string? Definition { get; }

    /// <summary>
    /// Stored apart from the cells: SetWordToRevealed sets it without uncovering a cell or
    /// announcing the word.
    /// </summary>
    public bool IsWordRevealed { get; private set; }

    public IEnumerable<Vector2Int> Positions => PositionState.Select(cell => cell.Position);

    public void InitPositionsState()
    {
        PositionState.Clear();
        if (!Enum.IsDefined(WordOrientationEnum))
        {
            Log.Error("Impossible scenario detected, please debug");
            return;
        }

        var isVertical = WordOrientationEnum == WordOrientationEnum.Vertical;
        // CAT at (2, 1) takes (2, 1), (3, 1), (4, 1) when horizontal, and (2, 1), (2, 2), (2, 3)
        // when vertical, so Y grows along a vertical word.
        for (var i = 0; i < Word.Length; i++) AddPositionState(isVertical ? PosX : PosX + i, isVertical ? PosY + i : PosY, false);
    }

    public void AddPositionState(int x, int y, bool state) => PositionState.Add(new PositionIndex(x, y, state));

    /// <summary>Whether the word has a cell there. A complete word announces itself again, whatever the position.</summary>
    public bool RevealPosition(Vector2Int position)
    {
        var cell = PositionState.Find(cell => cell.Position == position);
        cell?.Reveal();
        CheckWordRevealed();
        return cell is not null;
    }

    public void CheckWordRevealed()
    {
        if (!PositionState.TrueForAll(cell => cell.IsRevealed)) return;

        // Set before the event is raised, so that listeners who count the revealed words already
        // include this one.
        IsWordRevealed = true;
        GameController.RaiseLevelWordFound(this);
    }

    public bool CheckPositionExistsInWord(Vector2Int position) => Positions.Contains(position);

    /// <summary>
    /// Judges only by the cells passed in, which lets saved progress be checked without changing
    /// the word or reading its state.
    /// </summary>
    public bool CheckRevealedPositionsCompleteWord(IReadOnlyCollection<Vector2Int> positions) =>
        Positions.All(positions.Contains);

    /// <summary>One of the hidden cells, at random.</summary>
    public PositionIndex GetNewPositionForOwl()
    {
        // Shuffles a copy, because PositionState must stay in the order of the letters. The cell
        // returned is still the word's own object, and a word with no hidden cell left makes this
        // throw.
        var cells = PositionState.ToArray();
        RandomExtensions.Shuffle(Chance.NewSource(), cells);
        return Array.Find(cells, cell => !cell.IsRevealed) ?? throw new InvalidOperationException("Should not happen");
    }

    public void SetWordToRevealed() => IsWordRevealed = true;

    public void ResetWordGuessedState()
    {
        PositionState.ForEach(cell => cell.Clear());
        IsWordRevealed = false;
    }

    public void ResetWordCollectedState() => ResetWordGuessedState();

    /// <summary>Compares the place on the board and the definition, not the letters or what has been revealed.</summary>
    public bool Equals(LevelWordModel? other) =>
        other is not null
        && (PosX, PosY, WordOrientationEnum, Definition) == (other.PosX, other.PosY, other.WordOrientationEnum, other.Definition)
        && Positions.SequenceEqual(other.Positions);

    public override bool Equals(object? obj) => Equals(obj as LevelWordModel);

    /// <summary>
    /// Built from values that Equals compares too, so equal words share a hash; revealing cells
    /// does not change it.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(PosX, PosY, WordOrientationEnum, Definition);
}
