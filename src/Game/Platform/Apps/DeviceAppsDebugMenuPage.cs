/*
 * Fills a two-column table when the page starts, with the test app first and then the
 * cross-promotion entries for this platform.
 */
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Platform.Apps;

/// <summary>Lists which of our apps are installed.</summary>
internal sealed class DeviceAppsDebugMenuPage : DebugMenuPage
{
    public override string GetPageTitle() => "Device Apps";

    protected override void OnStart()
    {
        AddText("App name".Bold(), "Is installed".Bold());
        AddApp("Tavrix app", AppDeclinationManager.Required.TestAppId);
        // Without a loaded configuration the test app is the only row.
        foreach (var app in TavrixConfig.Instance?.CrossPromo.OfThisPlatform.Entries ?? []) AddApp(app.AppName, app.Id);
    }

    /// <summary>
    /// The answer becomes text here, so it does not change afterwards.
    /// </summary>
    private void AddApp(string name, string? id) => AddText(name, $"{DeviceApps.IsInstalled(id)}");
}
