using System.Runtime.InteropServices;

namespace Pindora.Engine;

/// <summary>
/// The C library's heap, which the drivers and picture libraries share. With software drawing every texture lives there, and the
/// heap keeps what a finished scene freed instead of giving it back to the system.
/// </summary>
internal static partial class NativeHeap
{
    // The C library's own starting threshold. Left to itself it raises the threshold to the largest block freed so far, so that
    // after the first level every picture and texture, a few megabytes each, is carved out of the heap, which then keeps the gaps.
    private const int LargeBlock = 128 * 1024;

    private const int MmapThreshold = -3;

    // Every thread that draws takes a heap of its own, up to eight a core, and each keeps the gaps that its frees leave: over a long
    // afternoon of play they grew by some sixty megabytes. Two are enough for a main thread and a few drawing workers.
    private const int ArenaMax = -8;
    private const int Arenas = 2;

    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Has every block of <see cref="LargeBlock"/> or more mapped on its own, so that freeing it gives it back to the system at
    /// once, and keeps the heap to <see cref="Arenas"/> arenas; false where the C library has no such settings. Called before
    /// anything draws, as an arena once made stays.
    /// </summary>
    public static bool MapLargeBlocksApart()
    {
        if (isMissing)
            return false;
        try
        {
            return MallocOption(MmapThreshold, LargeBlock) == 1 & MallocOption(ArenaMax, Arenas) == 1;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
            return false;
        }
    }

    /// <summary>Gives the heap's free memory back to the system, where the C library can; elsewhere it does nothing.</summary>
    public static void Trim()
    {
        if (isMissing)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
