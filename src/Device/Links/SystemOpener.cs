using System.ComponentModel;
using System.Diagnostics;

namespace Novaquill.Device.Links;

/// <summary>The operating system's way to open a link in the player's browser or mail program.</summary>
public static class SystemOpener
{
    // An opener that finds no program says so at once; one that finds a browser may last as long as the browser does.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(400);

    public static bool Open(string link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        try
        {
            using var process = Process.Start(start);
            return process is null || OperatingSystem.IsWindows() || !process.WaitForExit(Patience) || process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
