using System.Runtime.InteropServices;

namespace Pindora.Engine;

/// <summary>
/// The C library's heap, which the drivers and picture libraries share. With software drawing every texture lives there, and the
/// heap keeps what a finished scene freed instead of giving it back to the system.
/// </summary>
internal static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
