/*
 * Carries out power-ups on the board. The random hint and the meteor shower share
 * RevealPositionAmount, which chooses the cells, while a picked tile brings its own position. Both
 * then go through Reveal, which updates the words and the board, and AfterReveal, which moves the
 * cat and starts the ending if the board is full. Picking a tile takes two steps: the wheel is
 * paused until the choice is completed or cancelled.
 */
using Novaquill.Game.Core.Helpers;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Screens.Meteors;

namespace Novaquill.Game.Gameplay.Controller;

// What a power-up does to the board, once the inventory has been paid.
internal sealed partial class GameController
{
    /// <summary>
    /// Applies when the cells are drawn at random; a shower that follows the rules takes its number
    /// from PowerUpUsage.
    /// </summary>
    private const int MeteorsWithoutRules = 5;

    public void PowerUpActivation(Type kind)
    {
        if (kind == typeof(RevealLetterPowerUpSO))
        {
            ReportPowerUp(RevealLetterPowerUpSO.ReportedName);
            assets.CurrentLevelData.NumberOfHintsUsed++;
            ActivatePowerUpRevealLetter();
        }
        else if (kind == typeof(RevealLettersPowerUpSO))
        {
            ReportPowerUp(RevealLettersPowerUpSO.ReportedName);
            assets.CurrentLevelData.NumberOfCometsUsed++;
            ActivatePowerUpRevealLetters();
        }
        else if (kind == typeof(RevealSelectedLetterPowerUpSO))
        {
            // Nothing is reported or counted at this point, since the player can still cancel the
            // choice.
            ActivatePowerUpRevealSelectedWord();
        }
    }

    public void ActivatePowerUpRevealLetter()
    {
        CrashReportController.Instance?.UsePowerUp(Items.Item.RandomCellHint);
        RevealPositionAmount(1, isMeteorShower: false);
    }

    public void ActivatePowerUpRevealLetters()
    {
        CrashReportController.Instance?.UsePowerUp(Items.Item.MeteorShower);
        RevealPositionAmount(MeteorsWithoutRules, isMeteorShower: true);
    }

    public void ActivatePowerUpRevealSelectedWord()
    {
        assets.Channels.PickTileStarted.RaiseEvent();
        play.Wheel.PauseInteractions();
    }

    public void ActivationCompletePowerUpRevealSelectedWord(Vector2Int position)
    {
        CrashReportController.Instance?.UsePowerUp(Items.Item.SelectedCellHint);
        // The wheel must be released before AfterReveal. If this tile fills the board,
        // CheckGameOver pauses the wheel again, and releasing it afterwards would leave it live
        // during the ending.
        play.Wheel.UnpauseInteractions();
        Reveal([position], isSingleHint: true, isMeteorShower: false);
        AfterReveal([position], delayWithBonusWords: 2.5f);
    }

    public void CancelActivationPowerUpRevealSelectedWord() => play.Wheel.UnpauseInteractions();

    /// <summary>
    /// Crossing words each list the cell they share, so duplicates are removed: two hidden words of
    /// 4 letters that cross once give 7 positions, not 8.
    /// </summary>
    public List<Vector2Int> FindUnrevealedPositions() =>
        [.. (from word in Words from cell in word.PositionState where !cell.IsRevealed select cell.Position).Distinct()];

    /// <summary>Reveals one of the missing words, at random.</summary>
    public void RevealWords()
    {
        if (Words.FindAll(word => !word.IsWordRevealed).RandomElement() is not { } chosen) return;

        Reveal(chosen.Positions, isSingleHint: false, isMeteorShower: false);
        if (CheckGameOver(Words)) StartEnding(delay: 0.25f, delayWithBonusWords: 2);
    }

    public void DebugRevealAllPositionsAndEndGame() =>
        RevealPositionAmount(FindUnrevealedPositions().Count, isMeteorShower: false);

    public void DebugGiveOwlsAsManyAsLevel()
    {
        NumberOfOwlsFound += Words.Count - 1;
        assets.Channels.CatsFound.RaiseEvent(NumberOfOwlsFound);
        DebugRevealAllPositionsAndEndGame();
    }

    private void RevealPositionAmount(int amount, bool isMeteorShower)
    {
        var hidden = FindUnrevealedPositions();
        // On a full board this stops before AfterReveal, which would otherwise start the ending a
        // second time.
        if (hidden.Count == 0) return;

        hidden.Shuffle();
        var byRules = ChooseByRules(amount, isMeteorShower);
        // The list is shuffled, so taking from its front is a random draw. Take accepts a short
        // list: asking for 5 with 3 hidden reveals 3.
        var positions = byRules ?? [.. hidden.Take(amount)];
        if (isMeteorShower) MeteorShower.Required.DropMeteors([.. positions.Select(position => CellAt(position).View)]);

        Reveal(positions, isSingleHint: amount == 1, isMeteorShower);
        // Only a shower whose cells were chosen by the rules goes without the hint sound.
        if (byRules is null || !isMeteorShower) AudioManager.Instance?.PlayHint();
        AfterReveal(positions, delayWithBonusWords: 2.25f);
    }

    /// <summary>The cells that help the player most; none if the rules are off or there is nothing to choose between.</summary>
    private Vector2Int[]? ChooseByRules(int amount, bool isMeteorShower)
    {
        var usage = assets.PowerUpUsage;
        var chooser = new HintChooser(Words);
        if (!isMeteorShower)
        {
            // Any amount other than 1, such as a debug reveal of 12 cells, skips the rules and is
            // drawn at random.
            var usesRules = amount == 1 && usage.ShouldUseRandomLetterRevealRules();
            return usesRules && chooser.GetRandomHintCell() is { } cell ? [cell] : null;
        }

        var meteors = usage.GetAmountOfLettersToRevealWithMeteorShower();
        // The list pattern turns an empty choice into null, which sends the caller to the random
        // draw instead of revealing nothing.
        return usage.ShouldUseMeteorShowerRules() && chooser.GetMeteorShowerCells(meteors) is [_, ..] cells ? [.. cells] : null;
    }

    private void Reveal(IEnumerable<Vector2Int> positions, bool isSingleHint, bool isMeteorShower)
    {
        foreach (var position in positions)
        {
            // Each word keeps its own state of its cells, so a crossing cell has to be marked in
            // all of them before the win check.
            foreach (var word in Words) word.RevealPosition(position);
            Board.RevealPosition(position, isSingleHint, isMeteorShower);
        }
    }

    private void AfterReveal(Vector2Int[] positions, float delayWithBonusWords)
    {
        // Checked after the reveal and before the cat moves, because a full board must clear the
        // cat for good instead of seating it in another word.
        var isGameOver = CheckGameOver(Words);
        OwlMoveCheck(positions, isGameOver);
        if (isGameOver) StartEnding(delay: 1, delayWithBonusWords);
    }
}
