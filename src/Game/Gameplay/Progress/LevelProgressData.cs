namespace Novaquill.Game.Gameplay.Progress;

/// <summary>A board as the player left it. It is stored, so the names and the order of its members are fixed.</summary>
internal sealed class LevelProgressData
{
    public int LevelIndex { get; set; }

    public Vector2Int[] CompletedCells { get => field ?? []; set; }

    public int LastBoardSavedHashCode { get; set; }

    public string[] BonusWordsFound { get => field ?? []; set; }

    public int CatsGathered { get; set; }

    public Vector2Int PositionOfCatLastTime { get; set; }

    public int SecondsSpentInPuzzle { get; set; }

    public int ActiveSecondsSpentInPuzzle { get; set; }

    public bool HasPuzzleBeenStarted { get; set; }

    public int NumberOfHintsUsed { get; set; }

    public int NumberOfSelectRevealsUsed { get; set; }

    public int NumberOfCometsUsed { get; set; }

    public int CoinsSpentInLevel { get; set; }
}
