/*
 * Opens the native mail composer with the testers' address filled in, and shows a popup when the
 * composer reports that it did not open.
 */
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Popups;

namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>Mail to the testers' address.</summary>
internal static class QaMail
{
    public static void Send(string subject, string body)
    {
        if (!Native.OpenNativeEmailComposer(AppDeclinationManager.Required.QaEmail, subject, body)) ReportNoComposer();
    }

    public static void ReportNoComposer() => NativePopups.Notify("Error", "No email composer", "Close");
}
