using System.Runtime.InteropServices;

namespace Novaquill.Desktop;

/// <summary>On Windows the game is a windowed program, which has no console; started from one, it still answers there.</summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    /// <summary>Must run before anything is written, since the console's streams are opened at first use.</summary>
    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
