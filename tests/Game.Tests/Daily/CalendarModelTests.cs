/*
 * Checks which saved daily boards are turned into completed days when the calendar is loaded. The
 * test unlocks a day, saves a board for it and asks for finished dates twice. A board counts when
 * it is full and was saved from that day's own puzzle, and its cats are then added to the totals
 * once.
 */
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Tests.Daily;

public sealed class CalendarModelTests : GameTest
{
    private static readonly SimplifiedDateStruct Day = new(2024, 3, 15);
    private readonly GameAssets _assets = new();

    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(15, 1, false)]
    [InlineData(14, 0, false)]
    public void Only_a_full_board_of_the_days_own_puzzle_is_completed_at_load(int boardOfDay, int cellsMissing, bool isCompleted)
    {
        // The cells cover the day's puzzle either way: only the words that the board was saved from tell the two apart.
        var (puzzle, board) = (PuzzleOf(Day), PuzzleOf(Day with { Day = boardOfDay }));
        // For the day's own board the second part is empty, leaving its cells less the missing
        // ones. For the 14th it adds that puzzle's remaining cells, so the board is full for both
        // puzzles and is still refused.
        var cells = puzzle.Positions.Skip(cellsMissing).Union(board.Positions.Except(puzzle.Positions));
        _assets.Calendar.UnlockDate(Day);
        var progress = _assets.LevelProgress.GetLevelProgressFor(board, cells, 0, catsFound: 5);
        _assets.Calendar.SaveOwlBoard(progress, Day, Constants.NonExistentPositionOnBoard);

        Assert.Equal(isCompleted, _assets.Calendar.CompleteFinishedDates(PuzzleOf));
        // The second call finds nothing new. Were the day completed again, the totals below would
        // be 10, not 5.
        Assert.False(_assets.Calendar.CompleteFinishedDates(PuzzleOf));
        Assert.Equal(isCompleted ? 5 : 0, _assets.Calendar.TotalNumberOfCatsGathered);
        Assert.Equal(isCompleted ? 5 : 0, _assets.Calendar.GetCatsGatheredIn(2024, 3));
        Assert.True(_assets.Calendar.GetDataForDate(Day, out var data));
        Assert.Equal(isCompleted, data.IsCompleted);
    }

    private GameLevelModel PuzzleOf(SimplifiedDateStruct date) =>
        _assets.LevelsDatabase.GetAppropriateChallengeLevel(date.ToDateTime()).GameLevelModel;
}
