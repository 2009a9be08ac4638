/*
 * Seats the cat of a daily board on a cell, moves it on when it is gathered and makes it blink.
 * Init calls PlaceOwl last, once the cells exist and the found words are marked, so that a new
 * seat is sought only among hidden words. The cell and the word of the cat are kept together here,
 * and SaveCurrentBoard reads the cell to record its position.
 */
using Novaquill.Game.Daily.Calendar.Cats;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Gameplay.Board;

internal sealed partial class PuzzleBoardDisplay
{
    private const int MinimumIntervalToBlinkOwl = 3;
    private const int RandomIntervalMaxToBlinkOwl = 60;

    private BoardCellController? _currentOwlCell;
    private bool _isOwlBoard;
    private float _owlWaitTillNextTime;

    /// <summary>The word on which a daily puzzle's cat sits.</summary>
    public LevelWordModel? CurrentWordOwlResides { get; private set; }

    /// <summary>
    /// Shuffles a copy, so the level keeps its word order, and takes the first hidden word. With
    /// none left it returns early, and the previous cell and word stay recorded.
    /// </summary>
    public void FindNewWordForOwl()
    {
        LevelWordModel[] words = [.. Level?.LevelWords ?? []];
        RandomExtensions.Shuffle(Chance.NewSource(), words);
        if (Array.Find(words, word => !word.IsWordRevealed) is not { } hidden) return;

        SetOwlToWordAndPosition(hidden, hidden.GetNewPositionForOwl().Position, isFinal: false);
        InGameCalendarTutorialManager.Instance?.ShowNextWordTutorial(hidden.Word);
    }

    public void SetOwlToWordAndPosition(LevelWordModel word, Vector2Int position, bool isFinal)
    {
        CurrentWordOwlResides = word;
        ChangeOwlPositionInCurrentWordTo(position, isFinal);
    }

    /// <summary>Sends the cat to the counter, and seats the next one.</summary>
    public void MoveOwlToAnotherWord()
    {
        if (!_isOwlBoard) return;

        // The old cell must be cleared first, because seating the next cat overwrites the only
        // reference to it.
        ClearCurrentOwl(isFinal: true);
        FindNewWordForOwl();
    }

    /// <summary>
    /// Does not clear the cell that held the cat before; a caller that moves the cat has to do
    /// that.
    /// </summary>
    public void ChangeOwlPositionInCurrentWordTo(Vector2Int position, bool isFinal)
    {
        _currentOwlCell = GetBoardPositionControllerOfPosition(position);
        _currentOwlCell.SetPositionToOwl(true, isFinal);
    }

    /// <param name="isFinal">The cat has been gathered.</param>
    public void ClearCurrentOwl(bool isFinal) => _currentOwlCell?.SetPositionToOwl(false, isFinal);

    public void CleanUpDisplay() => ClearCurrentOwl(isFinal: false);

    /// <summary>
    /// SaveCurrentBoard does nothing once this flag is off, so the board has to be saved before
    /// this call.
    /// </summary>
    public void CleanUpOnLeaveLevel() => _isOwlBoard = false;

    public void ResetOwlBlinkTimer() =>
        _owlWaitTillNextTime = Chance.Range(MinimumIntervalToBlinkOwl, RandomIntervalMaxToBlinkOwl);

    protected override void OnUpdate()
    {
        if (!_isOwlBoard) return;

        _owlWaitTillNextTime -= Time.Delta;
        if (_owlWaitTillNextTime >= 0) return;

        ResetOwlBlinkTimer();
        _currentOwlCell?.DoBlinkRoutine();
    }

    /// <summary>
    /// Forgets the previous board's cat even when the new board has none, since that cell has been
    /// destroyed.
    /// </summary>
    private void PlaceOwl(bool isOwlChallenge, LevelProgressData? progress)
    {
        (_isOwlBoard, _currentOwlCell, CurrentWordOwlResides) = (isOwlChallenge, null, null);
        ResetOwlBlinkTimer();
        if (!isOwlChallenge) return;

        var saved = progress?.PositionOfCatLastTime ?? Constants.NonExistentPositionOnBoard;
        // The marker for no position is ruled out before it can serve as an index. Where words
        // cross, the cat goes to the first in the cell's list; a cell without words gets a new
        // seat chosen instead.
        if (saved != Constants.NonExistentPositionOnBoard && _board[saved.X, saved.Y].AllLevelWords is [var word, ..])
            SetOwlToWordAndPosition(word, saved, isFinal: false);
        else
            FindNewWordForOwl();
    }
}
