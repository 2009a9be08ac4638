using System.Globalization;
using Novaquill.Device;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Reporting.CrashReports;

/// <summary>The level being played, as far as a crash report needs to know it.</summary>
internal sealed record LevelBreadcrumb(int Index, bool IsDaily, string? Subgroup, string? Group);

/// <summary>Leaves breadcrumbs for crash reports: the screen that shows, the level, and what the player just did.</summary>
internal sealed class CrashReportController : SceneSingleton<CrashReportController>
{
    private const string LastScreenKey = "Last Screen Opened";

    private string? _latestScreen;
    private string? _screenBefore;

    /// <summary>Set by the game scene, which this outlives.</summary>
    public Func<LevelBreadcrumb?>? CurrentLevel { get; set; }

    public void SetLastScreen(string screen)
    {
        (_screenBefore, _latestScreen) = (_latestScreen, screen);
        Phone.Crashes.SetValue(LastScreenKey, screen);
    }

    /// <summary>Names the screen before the last one set: one step back only, however often it is called.</summary>
    public void SetPreviousScreen()
    {
        if (_screenBefore is not null) Phone.Crashes.SetValue(LastScreenKey, _screenBefore);
    }

    public void ToggleCalendar(bool opened) => Phone.Crashes.Log($"{Verb(opened)} Calendar");

    public void ToggleStore(bool opened) => Phone.Crashes.Log($"{Verb(opened)} Store");

    public void OpenResultsScreen() => Phone.Crashes.Log("Opened Results Screen");

    public void UsePowerUp(Enum item) => Phone.Crashes.Log($"Used power up : {item}");

    public void LevelToggle(bool opened) => LogWithLevel(Verb(opened), " Level");

    public void BackToMenu() => LogWithLevel("Back To Menu");

    public void RecordNewLevel()
    {
        if (CurrentLevel?.Invoke() is not { } level) return;

        var index = level.Index.ToString(CultureInfo.InvariantCulture);
        Phone.Crashes.SetValue("LevelIndex", index);
        Phone.Crashes.SetValue("LevelGlobalIndex", index);
        Phone.Crashes.SetValue("Subgroup", level.Subgroup ?? "Subgroup is null");
        if (level.Subgroup is not null) Phone.Crashes.SetValue("Group", level.Group ?? "Group is null");
    }

    private static string Verb(bool opened) => opened ? "Opened" : "Closed";

    private void LogWithLevel(string action, string subject = "") =>
        Phone.Crashes.Log(CurrentLevel?.Invoke() is { } level
            ? $"{action}{subject}. Index : {level.Index}IsDaily : {level.IsDaily}"
            : $"{action}, no info");
}
