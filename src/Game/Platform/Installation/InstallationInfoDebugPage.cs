/*
 * Fills the page from the installation record when it starts; the record must be loaded by then,
 * because reading it any earlier throws an exception.
 */
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Platform.Installation;

/// <summary>Shows which versions have run on this profile.</summary>
internal sealed class InstallationInfoDebugPage : DebugMenuPage
{
    public override string GetPageTitle() => "Installation Info";

    protected override void OnStart()
    {
        AddText("Launch Type", $"{InstallationInfo.LaunchType}");
        AddText("Previous Version", $"{InstallationInfo.PreviousVersion}");
        AddLongText("Installation History", InstallationInfo.HistoryString);
    }
}
