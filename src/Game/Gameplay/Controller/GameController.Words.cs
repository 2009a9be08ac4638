using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Definitions;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Gameplay.Controller;

internal sealed partial class GameController
{
    private const float WordFadeSeconds = 0.3f;

    public required PowerUpControls PowerUps { private get; init; }

    /// <summary>Judges a word from the wheel: new on the board, already there, a bonus word, or wrong.</summary>
    public void ValidateWord(string guessedWord)
    {
        var upperCase = guessedWord.ToUpperInvariant();
        var match = Words.Find(word => word.Word == upperCase);
        if (match is { IsWordRevealed: false })
        {
            AcceptBoardWord(match, guessedWord);
        }
        else
        {
            CheckBonusWord(guessedWord);
            if (match is not null) PointAtFoundWord(match);
        }

        if (!Level.CheckContainsBonusWord(guessedWord) && !Level.CheckContainsWord(guessedWord)) RejectWord();

        var shortestOnBoard = Words.Min(word => word.Word.Length);
        if (guessedWord.Length >= RadialInputModel.ShortestWord && guessedWord.Length < shortestOnBoard)
            play.LengthWarning.Show(guessedWord.Length);
    }

    /// <summary>Whether every word is revealed, which stops the wheel. With one word left, the board points it out.</summary>
    public bool CheckGameOver(List<LevelWordModel> words)
    {
        var missing = words.FindAll(word => !word.IsWordRevealed);
        if (missing is [var lastWord]) Board.FadeLastWordCells(lastWord);
        if (missing is []) play.Wheel.PauseInteractions();
        return missing is [];
    }

    public void ToggleCellsOnBoardForTutorial(IEnumerable<Vector2Int> cells)
    {
        Board.ToggleFadeOnAllCells(false);
        Board.ToggleFadeOnSpecificCells(cells, true);
    }

    private void AcceptBoardWord(LevelWordModel match, string guessedWord)
    {
        play.Word.OnWordFinalized(guessedWord, clearText: true);

        // The letters lift off first: completing a word empties the display that they are copied from.
        var letters = play.WordFlight.SpawnLetterViewsOnTopOfLetters();
        foreach (var word in Words)
            foreach (var position in match.Positions.Where(word.CheckPositionExistsInWord)) word.RevealPosition(position);

        // The word is the player's from now on, with its coins; a quit or a crash before its letters land loses nothing.
        var cells = CellsOf(match);
        foreach (var cell in cells) cell.View.PayCoin();
        GameManager.RequestSave();

        var isGameOver = CheckGameOver(Words);
        if (isGameOver)
        {
            PayForFullBoard();
            RaycastBlocker.Required.Activate();
        }
        play.WordFlight.DoAnimationWithTargets(cells, () => DelayedWordReveal(match, isGameOver), letters);

        if (match.IsChallengeWord) AudioManager.Instance?.PlayNewWordExtra();
        else AudioManager.Instance?.PlayNewWordBoard();
        OnLevelWordFound?.Invoke(match);
        OnLevelWordFoundThroughDial?.Invoke(match);
    }

    /// <summary>The second half of a found word, when its letters have landed.</summary>
    private void DelayedWordReveal(LevelWordModel word, bool isGameOver)
    {
        Board.RevealWord(word);
        OnLevelWordRevealed?.Invoke(word);

        foreach (var position in word.Positions)
            if (IsCatAt(position)) SetNewOwlPosition(isGameOver);

        // A cat that the word held has been gathered, and the next one seated.
        GameManager.RequestSave();

        if (!isGameOver) return;

        RaycastBlocker.Required.Deactivate();
        StartEnding(delay: 1.25f, delayWithBonusWords: 2.25f);
    }

    private void CheckBonusWord(string word)
    {
        var wasDiscovered = assets.BonusWords.GetDiscoveredBonusWords().Contains(word);
        assets.Channels.BonusWordCheck.RaiseEvent(word, () => SendToRocket(word));
        if (!Level.CheckContainsBonusWord(word)) return;

        if (wasDiscovered)
        {
            PowerUps.RocketButton.ShowAlreadyFoundWord(word);
            AudioManager.Instance?.PlayWordAlreadyFound();
        }
        else
        {
            AudioManager.Instance?.PlayNewBonusWord();
        }

        PowerUps.RocketButton.DoPunchScale();
        play.Word.ScaleUpAndFade(WordFadeSeconds);
    }

    private void SendToRocket(string word)
    {
        // A bonus word is progress like a board word: its step of the rocket and its coins must outlive a crash too.
        GameManager.RequestSave();
        play.Word.OnWordFinalized(word, clearText: true);
        play.WordFlight.DoAnimationForRocket();
        if (!PowerUps.BonusWordIntroduction.IsPowerUpActivated()) PowerUps.BonusWordIntroduction.ActivatePowerUp();
    }

    private void PointAtFoundWord(LevelWordModel word)
    {
        play.FalseWord.DoAnimationsForCells(onFinish: null, CellsOf(word));
        play.Word.ScaleUpAndFade(WordFadeSeconds);
        AudioManager.Instance?.PlayWordAlreadyFound();
    }

    private void RejectWord()
    {
        play.FalseWord.DoShakeAnimationForWordConstructionDisplay(play.Word.ClearTextOnView);
        OnLevelWordWrong?.Invoke();
        AudioManager.Instance?.PlayWrongWord();
    }

    private void GetDictionaryDefinition(Vector2Int position) => InGameDictionaryController.RaiseRequestWordDefinition(
        Words.Where(word => word.IsWordRevealed && word.CheckPositionExistsInWord(position))
            .Select(word => word.Word).Distinct());

    private BoardCellController[] CellsOf(LevelWordModel word) => [.. word.Positions.Select(CellAt)];

    private BoardCellController CellAt(Vector2Int position) => Board.GetBoardPositionControllerOfPosition(position);
}
