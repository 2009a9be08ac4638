using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Windows.LogConsole;

/// <summary>Sets the log console up, on a device that is a tester's from the start.</summary>
internal static class DebugConsoleManager
{
    public static LogConsolePopupCustom? LogPopup { get => field.IsAbsent() ? null : field; private set; }

    public static void Initialize()
    {
        if (DebugMenuSystem.DebugMenuEnabled) SetupRequirements();
    }

    public static void SetupRequirements() => LogPopup = Stage.Persistent.Add(new LogConsoleManagerCustom()).Popup;
}

/// <summary>Brings the console's popup back.</summary>
internal sealed class DebugConsoleDebugMenuPage : DebugMenuPage
{
    public override string GetPageTitle() => "In Game Console";

    protected override void OnStart() => AddButton("Show Console Popup", () => DebugConsoleManager.LogPopup?.ShowIfHidden());
}
