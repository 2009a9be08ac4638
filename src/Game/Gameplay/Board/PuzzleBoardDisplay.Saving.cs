using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Gameplay.Board;

internal sealed partial class PuzzleBoardDisplay
{
    private int? _nextLevelToRecord;

    public required LevelProgressSaveData SaveProgressData { get; init; }

    public required CalendarSystem Calendar { private get; init; }

    public required OwlSystemInfo OwlInfo { private get; init; }

    private IEnumerable<Vector2Int> RevealedPositions => Cells.Where(cell => cell.IsRevealed).Select(cell => cell.GetPosition());

    public void SaveCurrentBoard()
    {
        if (!_isOwlBoard || !channels.InGame.Value || Level is null) return;

        var progress = SaveProgressData.GetLevelProgressFor(
            Level, RevealedPositions, Level.LevelIndex, GameController.Required.NumberOfOwlsFound);
        var cat = _currentOwlCell?.GetPosition() ?? Constants.NonExistentPositionOnBoard;
        Calendar.SaveOwlBoard(progress, OwlInfo.DateOfCurrentlyPlayingOwlLevel, cat);
    }

    public void CheckSaveMaxBoard()
    {
        // A daily board stays on show for a while after it has been left, and must not take the main path's record.
        if (!channels.InGame.Value || Level is not { TypeOfTheLevel: LevelType.MainPath }) return;

        SaveProgressData.SaveMaxProgressBoard(Level, RevealedPositions, LevelsDatabaseController.Required.MaxLevelReachedIndex);
    }

    /// <summary>From now until the next board is built, a save names the next level as the one being played.</summary>
    public void SetSaveToNextBoard() => _nextLevelToRecord = Level?.LevelIndex + 1;

    private void RecordBoard()
    {
        SaveCurrentBoard();
        CheckSaveMaxBoard();
    }

    private void OnBeforeSave()
    {
        RecordBoard();
        if (_nextLevelToRecord is { } next) SaveProgressData.ClearCurrentProgressAndSetNextLevelToNext(next);
    }
}
