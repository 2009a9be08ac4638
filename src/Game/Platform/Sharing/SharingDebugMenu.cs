/*
 * Adds buttons that call ShareManager as a whole or its platform directly, the latter skipping the
 * app list, the installed check and the remote record.
 */
using Novaquill.Game.Reporting.Remote;
using Novaquill.Game.Windows.DebugMenu;

namespace Novaquill.Game.Platform.Sharing;

/// <summary>Lets a tester try each way of sharing.</summary>
internal sealed class SharingDebugMenu : DebugMenuPage
{
    private const string Text = "Test text to share";

    public override string GetPageTitle() => "Sharing";

    protected override void OnStart()
    {
        var manager = ShareManager.Instance;
        AddButton("Init", () => manager.Initialize(RemoteConfigSystem.Required));
        AddButton("Share", () => manager.Share());
        // SharePlatform is read at the press, so this does nothing until Initialize has run, and
        // works afterwards without reopening the page.
        AddButton("Share WhatsApp", () => manager.SharePlatform?.Share(SharingApp.Whatsapp, Text, null, null));
        AddButton("Share Facebook", () => manager.SharePlatform?.Share(SharingApp.Facebook, Text, null, null));
        AddButton("Share chooser", () => manager.SharePlatform?.ShowChooser("Test title", Text, null, null, null));
    }
}
