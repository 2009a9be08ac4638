using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Reporting.CrashReports;
using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Gameplay.Controller;

// An event may have to wait for analytics to start, so each takes its figures before it is handed over.
internal sealed partial class GameController
{
    /// <summary>The level being played, as the analytics events describe it.</summary>
    public ReportedLevel LevelReport => ReportOf(Level);

    /// <summary>The date of the daily puzzle being played, as the analytics events write it; none on the main path.</summary>
    public string? DailyDateReport => IsDaily ? assets.OwlSystemInfo.DateOfCurrentlyPlayingOwlLevel.AnalyticsString : null;

    private bool IsEndless => assets.EndlessMode.IsEndless(Level.VirtualLevelIndex);

    private ReportedEffort EffortReport
    {
        get
        {
            var used = assets.CurrentLevelData;
            return new ReportedEffort(
                used.ActiveSecondsSpentInPuzzle, used.NumberOfHintsUsed, used.NumberOfSelectRevealsUsed, used.NumberOfCometsUsed,
                used.NumberOfCoinsSpentInLevel);
        }
    }

    public static ReportedLevel ReportOf(GameLevelModel level) => new(
        level.Subgroup.Group?.GroupName ?? "", level.Subgroup.SubgroupName, level.LevelNumber,
        level.LevelWords.Count, level.BonusWords.Length);

    public void SendEventForPickATile() => ReportPowerUp(RevealSelectedLetterPowerUpSO.ReportedName);

    private static void Report(Action send) => GameManager.Required.SendAnalyticEvent(send);

    private void ReportPuzzleStart()
    {
        var (level, isEndless, endlessLevels) = (LevelReport, IsEndless, Levels.EndlessModeLevelsPlayed);
        Report(() => Analytics.SendPuzzleStartEvent(level, isEndless, endlessLevels));
    }

    private void ReportPuzzleEnd()
    {
        var (level, isEndless, endlessLevels) = (LevelReport, IsEndless, Levels.EndlessModeLevelsPlayed);
        var (effort, bonusWords, coins) = (EffortReport, BonusWordsFound, assets.Wallet.CurrentCoinAmount);
        var (hints, picks, meteors) = (assets.Hint.PowerUpAmount, assets.PickTile.PowerUpAmount, assets.Meteor.PowerUpAmount);
        Report(() => Analytics.SendPuzzleEndEvent(
            level, effort, bonusWords, coins, hints, picks, meteors, isEndless, endlessLevels));
    }

    private void ReportDailyPuzzleEnd()
    {
        var date = assets.OwlSystemInfo.DateOfCurrentlyPlayingOwlLevel.AnalyticsString;
        var (effort, bonusWords, level, cats) = (EffortReport, BonusWordsFound, LevelReport, NumberOfOwlsFound);
        Report(() => Analytics.SendDailyPuzzleEndEvent(date, effort, bonusWords, level, cats));
    }

    private void ReportPowerUp(string name)
    {
        var (level, date) = (LevelReport, DailyDateReport);
        var (seconds, wordsFound) = (assets.CurrentLevelData.ActiveSecondsSpentInPuzzle, GetNumberOfCompletedWords());
        Report(() => Analytics.SendUsePowerUpEvent(level, name, seconds, wordsFound, date));
    }

    // A crash report names the player's place on the main path, and says whether a daily puzzle was being played instead.
    private void AttachCrashReports() => CrashReportController.Instance?.CurrentLevel = () =>
        LevelsDatabaseController.Instance?.CurrentLevel.GameLevelModel is { } level
            ? new LevelBreadcrumb(level.LevelIndex, IsDaily, level.Subgroup.SubgroupName, level.Subgroup.Group?.GroupName)
            : null;
}
