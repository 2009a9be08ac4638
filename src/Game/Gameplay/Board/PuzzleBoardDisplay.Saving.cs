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

    /// <summary>
    /// The cells revealed, and those of the words found whose letters are still flying in: a word is the player's from the
    /// moment it is accepted, and a restart shows it on the board.
    /// </summary>
    private HashSet<Vector2Int> FoundPositions =>
    [
        .. Cells.Where(cell => cell.IsRevealed).Select(cell => cell.GetPosition()),
        .. from word in Level?.LevelWords ?? [] from cell in word.PositionState where cell.IsRevealed select cell.Position,
    ];

    public void SaveCurrentBoard()
    {
        if (!_isOwlBoard || !channels.InGame.Value || Level is null) return;

        // A cat on a found cell is gathered when the letters land. It counts already, and the restart seats the next one.
        var found = FoundPositions;
        var isCatFound = _currentOwlCell is { IsRevealed: false } catCell && found.Contains(catCell.GetPosition());
        var cats = GameController.Required.NumberOfOwlsFound + (isCatFound ? 1 : 0);
        var progress = SaveProgressData.GetLevelProgressFor(Level, found, Level.LevelIndex, cats);
        var cat = isCatFound ? Constants.NonExistentPositionOnBoard : _currentOwlCell?.GetPosition();
        Calendar.SaveOwlBoard(progress, OwlInfo.DateOfCurrentlyPlayingOwlLevel, cat ?? Constants.NonExistentPositionOnBoard);
    }

    public void CheckSaveMaxBoard()
    {
        // A daily board stays on show for a while after it has been left, and must not take the main path's record.
        if (!channels.InGame.Value || Level is not { TypeOfTheLevel: LevelType.MainPath }) return;

        SaveProgressData.SaveMaxProgressBoard(Level, FoundPositions, LevelsDatabaseController.Required.MaxLevelReachedIndex);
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
