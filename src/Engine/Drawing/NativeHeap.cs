using System.Runtime.InteropServices;

namespace Novaquill.Engine.Drawing;

/// <summary>
/// Pictures of a screen's size are made and freed all the time. By default the C library of Linux soon keeps such blocks for
/// reuse, and a long game grows by what it kept; told to, it hands each one back when it is freed.
/// </summary>
internal static class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    public static void HandBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = SetOption(MapThreshold, LargeBlock);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with ways of its own.
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
