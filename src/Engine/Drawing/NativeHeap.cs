using System.Runtime.InteropServices;

namespace Novaquill.Engine.Drawing;

/// <summary>
/// Tunes the C library's heap on Linux, where the pictures' pixels live. Left to itself it gives each drawing thread a heap of
/// its own, and keeps the blocks of pictures that were freed, so a long sitting would grow by a third. The pages that freed
/// pictures leave empty are given back to the system after a drop.
/// </summary>
internal static partial class NativeHeap
{
    private const int MostHeaps = -8;
    private const int LeastMappedBlock = -3;

    /// <summary>Blocks this large come from the system and go back to it when freed: a quarter of a small window.</summary>
    private const int MappedBlockBytes = 512 * 1024;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = SetOption(MostHeaps, 2);
            _ = SetOption(LeastMappedBlock, MappedBlockBytes);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its heap in its own way.
        }
    }

    /// <summary>Gives back to the system the heap's pages that hold nothing. It takes a few milliseconds, off the main thread.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which gives memory back in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
