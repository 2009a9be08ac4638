/*
 * Starts or resumes a level. StartNextAssignedLevel lets the layout settle and calls LaunchLevel,
 * which the ending also uses to move on. LaunchLevel picks the level, FindSavedProgress decides
 * whether there is a board to resume, and SetUpLevel applies it; the wheel is then given its
 * letters and OnNewLevelLoaded tells the listeners.
 */
using Novaquill.Game.Advertising.CoinIcon;
using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Helpers;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Screens.Flow;

namespace Novaquill.Game.Gameplay.Controller;

internal sealed partial class GameController
{
    private bool _isFirstLaunch = true;

    /// <summary>Launches the daily puzzle that has been chosen, or else the current level, once the screen is laid out.</summary>
    public IEnumerable<Wait> StartNextAssignedLevel()
    {
        play.Resolver.Resolve();
        yield return Wait.EndOfFrame;
        LaunchLevel(null, _isFirstLaunch);
        _isFirstLaunch = false;
    }

    /// <param name="requested">None for the current level of the main path. A chosen daily puzzle goes before either.</param>
    /// <param name="isFirstLaunch">Switches to the gameplay screen without an animation.</param>
    public void LaunchLevel(GameLevelModelSO? requested, bool isFirstLaunch)
    {
        Analytics.ShowScreen(AppScreen.Game);
        play.Wheel.UnpauseInteractions();
        assets.RewardedStateMachine.GoToState(RewardedStateType.FindBiggerTimerState);
        Run(GameManager.Required.CheckBansForAds());

        _currentLevel = IsDaily ? assets.OwlSystemInfo.OwlLevelToLoad : requested ?? Levels.CurrentLevel;
        // Forgets the previous board's payment. If the old value stayed, PayForFullBoard would
        // take the new board as paid and credit nothing.
        _coinsShownBeforeBonusWords = null;
        UIManager.Required.GoToGameplay(fast: isFirstLaunch);

        var progress = FindSavedProgress();
        SetUpLevel(progress);
        // A resumed board belongs to a round that has already been announced, so only a fresh one
        // counts as a start.
        if (progress is null)
        {
            EventManager.Instance.EmitGameRoundStarted();
            if (!IsDaily) ReportPuzzleStart();
        }

        play.Wheel.RegisterModel(new RadialInputModel(Level.CharactersOfLevel), Level.Subgroup.Theme);
        OnNewLevelLoaded?.Invoke(Level, progress);
        _rarestWord = ChooseHardestWord();
        assets.Channels.PowerUpDisplayUpdated.RaiseEvent();
        CrashReportController.Instance?.RecordNewLevel();
        CrashReportController.Instance?.LevelToggle(opened: true);
    }

    /// <summary>
    /// Progress is used only if its stored hash equals that of the current words; otherwise the
    /// level starts afresh. The check matters because the main path's lookup goes by the highest
    /// level reached, not by the level launched, and also serves a daily date that has no data yet.
    /// </summary>
    private LevelProgressData? FindSavedProgress()
    {
        LevelProgressData? saved;
        if (IsDaily && assets.Calendar.GetDataForDate(assets.OwlSystemInfo.DateOfCurrentlyPlayingOwlLevel, out var day))
            saved = day.LevelProgressSaveData;
        else
            assets.LevelProgress.TryLoadProgressForLevel(Levels.MaxLevelReachedIndex, out saved);

        return saved?.LastBoardSavedHashCode == RandomExtensions.CalculateBoardHashCode(Words) ? saved : null;
    }

    private void SetUpLevel(LevelProgressData? progress)
    {
        // Must come before Board.Init, which receives the saved progress; a later reset would undo
        // what was restored.
        Level.ResetLevelData();
        LevelLabel.SetupView(Level.VirtualLevelIndex);
        assets.BonusWords.SetupForLevel(Level, progress?.BonusWordsFound);

        NumberOfOwlsFound = IsDaily ? progress?.CatsGathered ?? 0 : 0;
        if (IsDaily) assets.Channels.CatsFound.RaiseEvent(NumberOfOwlsFound);

        assets.CurrentLevelData.SetDataFromProgress(progress);
        Board.Init(Level, progress, IsDaily);
    }

    private string ChooseHardestWord()
    {
        // Length is the measure of difficulty: of words with 4, 6 and 6 letters, one of the two
        // sixes is drawn at random. Max throws on an empty list, so a level needs at least one
        // word.
        var longest = Words.Max(word => word.Word.Length);
        return Words.FindAll(word => word.Word.Length == longest).RandomElement()?.Word ?? "";
    }
}
