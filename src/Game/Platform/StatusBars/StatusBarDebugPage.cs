using Novaquill.Device;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Platform.StatusBars;

/// <summary>Shows, hides and recolours the status bar.</summary>
internal sealed class StatusBarDebugPage : DebugMenuPage
{
    public override string GetPageTitle() => "StatusBar";

    protected override void OnStart()
    {
        AddLongText("Status bar visibility");
        AddButton("Visible", () => new StatusBarAndroid.Applier().SetStatusBarVisibility(true).Apply());
        AddButton("Invisible", () => new StatusBarAndroid.Applier().SetStatusBarVisibility(false).Apply());
        AddLongText("Status bar color");
        AddButton("Black", () => new StatusBarAndroid.Applier().SetStatusBarTextColorBlack(true).Apply());
        AddButton("White", () => new StatusBarAndroid.Applier().SetStatusBarTextColorBlack(false).Apply());
        AddText("Last visibility set:", () => $"{Phone.StatusBar.SystemUiVisibility}");
        AddText("Last window Flags set:", () => $"{Phone.StatusBar.WindowFlags}");
    }
}
