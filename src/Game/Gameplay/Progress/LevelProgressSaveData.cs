/*
 * Turns the revealed cells, the found bonus words and the level's counters into a record, and
 * keeps one such record for the furthest level. SaveMaxProgressBoard replaces it during play, and
 * TryLoadProgressForLevel hands it back when that level is opened again. A hash of the level's
 * words travels with the record, so cells are not applied to a board whose words have changed.
 * CloseFinishedLevel uses the same record at start-up to complete a level that was solved but not
 * closed.
 */
using System.Diagnostics.CodeAnalysis;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Gameplay.Progress;

/// <summary>Makes records of boards, and keeps that of the main path. A board is given as its revealed cells.</summary>
internal sealed class LevelProgressSaveData(CurrentLevelData counters, Func<IEnumerable<string>> bonusWordsFound)
    : IDataPersistable
{
    private const string SaveKey = "LevelProgress";
    private const int NoLevel = -1;

    private LevelProgressData? _maxLevelProgress;
    private int _lastLevelPlaying = NoLevel;

    private static LevelsDatabaseController Levels => LevelsDatabaseController.Required;

    /// <summary>
    /// Sorted by X and then Y, so the same cells give the same array in whatever order they were
    /// revealed.
    /// </summary>
    public static LevelProgressData GetBoardProgress(IEnumerable<Vector2Int> revealedCells) =>
        new() { CompletedCells = [.. revealedCells.OrderBy(cell => (cell.X, cell.Y))] };

    /// <summary>
    /// The level is looked up as it stands now. Past the last stored level that lookup follows the
    /// replay index, so the result depends on the endless mode having been loaded.
    /// </summary>
    public static bool CheckBoardIsSameWithLastTime(int levelIndex, LevelProgressData progress) =>
        progress.LastBoardSavedHashCode == CalculateBoardHashCode(Levels.GetLevelByIndex(levelIndex).GameLevelModel.LevelWords);

    public static int CalculateBoardHashCode(IEnumerable<LevelWordModel> words) => RandomExtensions.CalculateBoardHashCode(words);

    /// <summary>
    /// Makes a record without keeping it. Bonus words and counters are read at the moment of the
    /// call, so they must still belong to this level.
    /// </summary>
    public LevelProgressData GetLevelProgressFor(
        GameLevelModel level, IEnumerable<Vector2Int> revealedCells, int levelIndex, int catsFound = 0)
    {
        var progress = GetBoardProgress(revealedCells);
        progress.LevelIndex = levelIndex;
        progress.LastBoardSavedHashCode = CalculateBoardHashCode(level.LevelWords);
        progress.BonusWordsFound = [.. bonusWordsFound()];
        progress.CatsGathered = catsFound;
        progress.HasPuzzleBeenStarted = true;
        progress.SecondsSpentInPuzzle = counters.SecondsSpentInPuzzle;
        progress.ActiveSecondsSpentInPuzzle = counters.ActiveSecondsSpentInPuzzle;
        progress.NumberOfHintsUsed = counters.NumberOfHintsUsed;
        progress.NumberOfSelectRevealsUsed = counters.NumberOfSelectRevealsUsed;
        progress.NumberOfCometsUsed = counters.NumberOfCometsUsed;
        progress.CoinsSpentInLevel = counters.NumberOfCoinsSpentInLevel;
        return progress;
    }

    public void SaveMaxProgressBoard(GameLevelModel level, IEnumerable<Vector2Int> revealedCells, int levelIndex)
    {
        // Replaying an earlier level must not overwrite the furthest board: with a furthest index
        // of 40, a board of 39 is ignored and one of 40 is kept.
        if (levelIndex >= Levels.MaxLevelReachedIndex) _maxLevelProgress = GetLevelProgressFor(level, revealedCells, levelIndex);
    }

    /// <summary>The record of a main-path level. If the level's words have changed since, its cells are dropped.</summary>
    public bool TryLoadProgressForLevel(int levelIndex, [NotNullWhen(true)] out LevelProgressData? progress)
    {
        progress = _maxLevelProgress?.LevelIndex == levelIndex ? _maxLevelProgress : null;
        if (progress is null) return false;

        // This empties the cells of the kept record itself, not of a copy. Its counters and bonus
        // words remain.
        if (!CheckBoardIsSameWithLastTime(levelIndex, progress)) progress.CompletedCells = [];
        return true;
    }

    /// <summary>
    /// Needs both a noted level and a kept record for that same level. The index is set even when
    /// the result is false, and is -1 if no level was noted.
    /// </summary>
    public bool TryLoadLastLevel(out int levelIndex)
    {
        levelIndex = _lastLevelPlaying;
        return levelIndex != NoLevel && TryLoadProgressForLevel(levelIndex, out _);
    }

    /// <summary>
    /// Only notes the level. The kept record stays until ClearMaxLevelProgress or the next saved
    /// board.
    /// </summary>
    public void ClearCurrentProgressAndSetNextLevelToNext(int levelIndex) => _lastLevelPlaying = levelIndex;

    public void ClearMaxLevelProgress() => _maxLevelProgress = null;

    /// <summary>
    /// Moves on if the game was closed between a board's last word and the end of its level, and returns whether it did. Every
    /// system must be loaded first: in endless mode, which board the record belongs to depends on the replay.
    /// </summary>
    public bool CloseFinishedLevel()
    {
        var index = Levels.MaxLevelReachedIndex;
        // The words are compared before the cells, since cells from another version of the board
        // say nothing about this one.
        if (_maxLevelProgress is not { } saved || saved.LevelIndex != index || !CheckBoardIsSameWithLastTime(index, saved))
            return false;
        // One position of the level that is missing from the stored cells means that the board is
        // unfinished.
        if (Levels.GetLevelByIndex(index).GameLevelModel.Positions.Except(saved.CompletedCells).Any()) return false;

        // With a finished board at index 12, both level indexes become 13. The record then lies
        // behind the player and is dropped.
        Levels.AdvancePast(index);
        ClearMaxLevelProgress();
        return true;
    }

    public void SaveData() =>
        StoredSettings.SetString(SaveKey, GraphJson.Serialize(new Stored(null, _maxLevelProgress, _lastLevelPlaying)));

    /// <summary>
    /// Without a stored record the noted level is reset, but the kept board is left alone. A stored
    /// record replaces both, even if its board is null.
    /// </summary>
    public void LoadData()
    {
        var stored = GraphJson.Deserialize<Stored>(StoredSettings.GetString(SaveKey));
        _lastLevelPlaying = stored?.LastLevelPlaying ?? NoLevel;
        if (stored is not null) _maxLevelProgress = stored.MaxLevelProgress;
    }

    private sealed record Stored(
        LevelProgressData? CurrentLevelProgress, LevelProgressData? MaxLevelProgress, int LastLevelPlaying);
}
