/*
 * Fills a debug page with the device's id, read once when the page starts and shared by the label
 * and both buttons, and with a toggle that stores the flag for disabling debug.
 */
using Novaquill.Device;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Windows.DebugMenu.Pages;

/// <summary>The device's identifier, and the switch that makes a tester's device behave as a player's.</summary>
internal sealed class DebugDeviceDebugMenuPage : DebugMenuPage
{
    public override string GetPageTitle() => "QA Device";

    protected override void OnStart()
    {
        var id = Phone.Info.UniqueId;
        AddLongText("Unique Device Id", id);
        AddButton("Print Id in logs", () => Log.Info($"Device Unique Id: {id}"));
        AddButton("Copy Id to Clipboard", () => Clipboard.Copy(id));
        // On stores 1 and off stores 0, as the settings call takes an integer.
        AddToggle("Disable Debug", false, isOn => StoredSettings.SetInt(DebugMenuRemoteConfig.DebugDisabledKey, isOn ? 1 : 0));
        AddLongText("", $"Tap the version {DebugMenuSystem.ProductionBuildAttemptsCount} times to enable it again.".Red());
    }
}
