/*
 * Takes a full board to the next screen. StartEnding pays the bonus words and runs
 * EndLevelWithDelay, which requests a save and starts the closing animations, one of which calls
 * EndLevel. After the ad break, a daily puzzle returns to the calendar, while the main path goes
 * through ContinueMainPath to the level-complete overlay, whose button runs GoToNextLevel. The
 * payment is remembered in _coinsShownBeforeBonusWords until LaunchLevel clears it.
 */
using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.LevelComplete;
using Novaquill.Game.Screens.Payout;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Gameplay.Controller;

internal sealed partial class GameController
{
    private const float PayoutSecondsPerWord = 0.2f;

    public required EndGameRocketAnimation BonusPayout { private get; init; }

    public required LevelCompleteScreen LevelComplete { private get; init; }

    /// <summary>What the counter showed before the full board's bonus words were paid, once they have been.</summary>
    private int? _coinsShownBeforeBonusWords;

    public static LevelsSubgroupSO GetNextWorldSubgroup() => Levels.GetNextSubgroup();

    public void GoToNextLevel()
    {
        Board.EnableGridLayoutGroup();
        play.StartAnimation.ResetGameView();
        // The launch waits until the overlay has closed. Progress was already advanced in
        // ContinueMainPath, so asking for no particular level gives the next one.
        LevelComplete.Overlay.Close(() => LaunchLevel(null, isFirstLaunch: false));
    }

    private void StartEnding(float delay, float delayWithBonusWords)
    {
        // When a word from the wheel fills the board, AcceptBoardWord has already paid and this
        // changes nothing; when a power-up fills it, the payment happens here.
        PayForFullBoard();
        Run(EndLevelWithDelay(BonusWordsFound > 0 ? delayWithBonusWords : delay));
    }

    /// <summary>
    /// The board is full, so the level is won: its bonus words are paid in the frame that saves it full, once. A restart
    /// closes a full board without paying, so a game closed before the ending begins loses none of them.
    /// </summary>
    private int PayForFullBoard() => _coinsShownBeforeBonusWords ??= BonusPayout.CreditBonusWords();

    private IEnumerable<Wait> EndLevelWithDelay(float delay)
    {
        // Comes before the save request below, so that the completed date is there to be saved.
        if (IsDaily) CompleteDailyPuzzle();
        RaycastBlocker.Required.Activate();

        // From here on the level is won: a restart finds the full board and moves on, with the bonus words paid.
        var coinsShown = PayForFullBoard();
        GameManager.RequestSave();
        if (!IsDaily) Preloader.Bake(LevelComplete.Overlay);
        yield return Wait.Seconds(0.5f);

        OnLevelEnded?.Invoke();
        if (IsDaily) yield return Wait.Seconds(0.5f);

        if (BonusWordsFound > 0)
        {
            play.StartAnimation.EndGameAnimation(onComplete: null, isBonus: true);
            yield return Wait.Seconds(0.25f);
            BonusPayout.EndGameAnimation(coinsShown, EndLevel);
            // The wait grows with the payout: 5 bonus words give 5 × 0.2 + 0.5 = 1.5 seconds. It
            // is only timed to the animation; EndLevel itself is called by the payout's callback.
            yield return Wait.Seconds(BonusWordsFound * PayoutSecondsPerWord + 0.5f);
        }
        else
        {
            play.StartAnimation.EndGameAnimation(EndLevel, isBonus: false);
        }

        yield return Wait.Seconds(delay);
        RaycastBlocker.Required.Deactivate();
    }

    private void EndLevel()
    {
        // Taken now because ContinueMainPath runs after the ad break and needs the index of the
        // level that was finished, even once progress has moved on.
        var finishedIndex = Levels.CurrentLevelIndex;
        Analytics.ShowScreen(AppScreen.EndGame);
        CrashReportController.Instance?.LevelToggle(opened: false);
        if (!IsDaily) RaycastBlocker.Required.Activate();

        Board.CleanUpDisplay();
        assets.Channels.GameEnded.RaiseEvent();
        EventManager.Instance.EmitGameRoundFinished();
        EventManager.Instance.EmitGameEnded();

        if (IsDaily)
        {
            ReportDailyPuzzleEnd();
            play.Background.SetGameBackgroundToCalendarOne();
            AdBreaks.AfterDailyPuzzle(ReturnToCalendar);
        }
        else
        {
            ReportPuzzleEnd();
            AdBreaks.BeforeResults(Level.LevelIndex, () => ContinueMainPath(finishedIndex));
        }
    }

    private void ReturnToCalendar()
    {
        Board.CleanUpOnLeaveLevel();
        UIManager.Required.ShowCalendarAfterEndGame();
        assets.OwlSystemInfo.ClearPlayingLevel();
    }

    private void ContinueMainPath(int finishedIndex)
    {
        assets.OwlSystemInfo.ClearPlayingLevel();
        // Both planets are read before AdvancePast moves progress; afterwards, "next" could mean
        // the planet after the one the overlay should announce.
        var (subgroup, nextSubgroup) = (Level.Subgroup, GetNextWorldSubgroup());
        OnFinishMainPathLevel?.Invoke(Level.LevelIndex, subgroup.Group, subgroup);

        var isLastLevel = Levels.AdvancePast(finishedIndex);
        // Progress advances first, then the board's save is pointed at the next board, and only
        // then is a save requested; an earlier request could store the finished level as the
        // current one.
        Board.SetSaveToNextBoard();
        GameManager.RequestSave();
        if (isLastLevel) LevelComplete.ChangePlanet.SetInfoOnTransition(Levels.CurrentLevel.GameLevelModel, subgroup);

        Run(DisplayGameOver(() => ShowIntermediatePanel(finishedIndex, subgroup, nextSubgroup, isLastLevel)));
        RaycastBlocker.Required.Deactivate();
    }

    private static IEnumerable<Wait> DisplayGameOver(Action show)
    {
        yield return Wait.Seconds(0.1f);
        show();
        RaycastBlocker.Required.Deactivate();
    }

    /// <summary>
    /// Turns the stored index into a place on the planet, counted from 1: with a planet that starts
    /// at index 20, level 24 is shown as 24 - 20 + 1 = 5.
    /// </summary>
    private void ShowIntermediatePanel(
        int levelIndex, LevelsSubgroupSO subgroup, LevelsSubgroupSO nextSubgroup, bool isLastLevel) =>
        LevelComplete.Overlay.ShowWIntermediateScene(new DataForSceneSimpleCase(
            LevelsInSubgroup: subgroup.LvlAmount,
            CurrentLevelFinished: levelIndex - subgroup.StartingLevel + 1,
            ContinueButtonAction: GoToNextLevel,
            subgroup,
            nextSubgroup,
            isLastLevel,
            NextLevelVisualIndex: Levels.MaxLevelReachedIndex + 1));
}
