using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Screens.TopBar;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Gameplay.Testing;

/// <summary>The game's own shortcuts for testers.</summary>
internal sealed class NovaquillDebugMenuPage : DebugMenuPage
{
    public override string GetPageTitle() => "Novaquill";

    protected override void OnEnable() => Stage.Current.Find<SettingsModal>()?.Hide();

    protected override void OnStart()
    {
        var timer = MenuSystem.Add(new DebugReadout(TimerText, top: 180).Inactive());
        var endless = MenuSystem.Add(new DebugReadout(EndlessText, top: 230).Inactive());

        AddToggle("Enable Developer Mode", false, isOn => DebugGameplayUtils.Instance?.ToggleDebug(isOn));
        AddToggle("Show Timer GUI", false, isOn => timer.SetActive(isOn));
        AddToggle("Show Endless Mode Debug", false, isOn => endless.SetActive(isOn));
        AddButton("Finish Owl Level", FinishOwlLevel);
        AddButton("Add 10000 Coins", AddCoins);
        AddButton("Reset Endless", () => LevelsDatabaseController.Instance?.ClearEndless());
    }

    private static string TimerText() =>
        $"Current time on puzzle: {GameController.Instance?.GetCurrentLevelData().ActiveSecondsSpentInPuzzle}";

    private static string EndlessText() => LevelsDatabaseController.Instance is { } levels
        ? $"""
          Level index: {levels.CurrentLevelIndex} (max {levels.MaxLevelReachedIndex}, of {levels.GameLevelsCount})
          Endless levels played: {levels.EndlessModeLevelsPlayed}
          Endless type: {levels.CurrentEndlessModeType}, subgroup index: {levels.SubgroupsEndlessIndex}
          Waiting subgroups: {string.Join(", ", levels.WaitingSubgroups)}; target: {levels.WaitingTarget}
          """
        : "";

    private static void AddCoins()
    {
        Stage.Current.Find<HudCoinsButtonView>(includeInactive: true)?.AddMoney();
        GameManager.RequestSave();
    }

    private void FinishOwlLevel()
    {
        if (GameController.Instance is { NumberOfWordsRemainingUnfound: > 0 } game) game.DebugGiveOwlsAsManyAsLevel();
        MenuSystem.CloseMenu();
    }
}
