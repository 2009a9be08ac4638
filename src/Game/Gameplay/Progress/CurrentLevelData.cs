/*
 * Holds running totals for one level, which LevelProgressSaveData copies into a board's record and
 * SetDataFromProgress copies back. A new counter must be added to both copies, or it is lost when
 * a board is resumed.
 */
namespace Novaquill.Game.Gameplay.Progress;

/// <summary>The counters of the level being played.</summary>
internal sealed class CurrentLevelData
{
    public int SecondsSpentInPuzzle { get; set; }

    /// <summary>The seconds during which nothing covered the puzzle.</summary>
    public int ActiveSecondsSpentInPuzzle { get; set; }

    public int NumberOfHintsUsed { get; set; }

    public int NumberOfSelectRevealsUsed { get; set; }

    public int NumberOfCometsUsed { get; set; }

    public int NumberOfCoinsSpentInLevel { get; set; }

    /// <summary>
    /// Replaces all six counters, so nothing carries over from the level before. Null stands for a
    /// fresh board and sets each to zero.
    /// </summary>
    public void SetDataFromProgress(LevelProgressData? progress)
    {
        progress ??= new LevelProgressData();
        SecondsSpentInPuzzle = progress.SecondsSpentInPuzzle;
        ActiveSecondsSpentInPuzzle = progress.ActiveSecondsSpentInPuzzle;
        NumberOfHintsUsed = progress.NumberOfHintsUsed;
        NumberOfSelectRevealsUsed = progress.NumberOfSelectRevealsUsed;
        NumberOfCometsUsed = progress.NumberOfCometsUsed;
        NumberOfCoinsSpentInLevel = progress.CoinsSpentInLevel;
    }

    public void ResetProgress() => SetDataFromProgress(null);
}
