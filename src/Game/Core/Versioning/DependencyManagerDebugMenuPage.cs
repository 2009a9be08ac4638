/*
 * Reads the package list from the content folder when the page starts, and adds a name, a version
 * and a divider for each package; without the file it logs one line and adds no text.
 */
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Core.Versioning;

/// <summary>The packages that this build was made with, as the build listed them.</summary>
internal sealed class DependencyManagerDebugMenuPage : DebugMenuPage
{
    private const string PackagesFile = "DependencyManager/PackageDetails.json";

    public override string GetPageTitle() => "Dependency Manager";

    protected override void OnStart()
    {
        if (!ContentFolder.Exists(PackagesFile))
        {
            Log.Info("NULL");
            return;
        }

        AddLongText("Installed Packages".Green());
        // A null result counts as an empty list, which leaves just the heading.
        foreach (var package in GraphJson.Deserialize<PackageDetails[]>(ContentFolder.ReadText(PackagesFile)) ?? [])
        {
            AddText("Name:", package.Name.Green());
            AddText("Version:", package.Version.Green());
            AddText("--------");
        }
    }
}
