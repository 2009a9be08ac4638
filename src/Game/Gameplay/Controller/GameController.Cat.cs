/*
 * Moves the cat of a daily puzzle as letters are revealed, and enters the finished puzzle in the
 * calendar. After a power-up, OwlMoveCheck decides whether the cat stays, shifts along its word or
 * leaves it; DelayedWordReveal goes straight to SetNewOwlPosition.
 */
using Novaquill.Game.Daily.Calendar.Cats;
using Novaquill.Game.Gameplay.Sound;

namespace Novaquill.Game.Gameplay.Controller;

// The cat of a daily puzzle is gathered by finding its word. A power-up only chases it along that word.
internal sealed partial class GameController
{
    /// <summary>A gathered cat has reached the counter.</summary>
    public void AddOwlToPlayerVisually()
    {
        AudioManager.Instance?.PlayCatCollectEnd();
        assets.Channels.CatsFound.RaiseEvent(NumberOfOwlsFound);
        InGameCalendarTutorialManager.Instance?.ShowEndMessage();
    }

    private void CompleteDailyPuzzle()
    {
        var date = assets.OwlSystemInfo.DateOfCurrentlyPlayingOwlLevel;
        // The date is completed first, so that the chest check on its month can count it.
        assets.Calendar.CompleteDate(date, NumberOfOwlsFound);
        assets.Calendar.CheckUnlockChestRewards(date.Year, date.Month);
    }

    private bool IsCatAt(Vector2Int position) => CellAt(position).IsCatCell;

    private void OwlMoveCheck(IEnumerable<Vector2Int> revealedPositions, bool isGameOver)
    {
        if (!revealedPositions.Any(IsCatAt))
        {
            // A reveal that misses the cat leaves it seated, unless the board is now full.
            if (isGameOver) Board.ClearCurrentOwl(isFinal: true);
            return;
        }

        Board.ClearCurrentOwl(isFinal: false);
        // The pattern also fails when no word holds the cat.
        if (Board.CurrentWordOwlResides is { IsWordRevealed: false } word)
            Board.ChangeOwlPositionInCurrentWordTo(word.GetNewPositionForOwl().Position, isFinal: false);
        else
            SetNewOwlPosition(isGameOver);
    }

    private void SetNewOwlPosition(bool isGameOver)
    {
        if (isGameOver) Board.ClearCurrentOwl(isFinal: true);
        else Board.MoveOwlToAnotherWord();
    }
}
