using System.Runtime.InteropServices;

namespace Pindora.Engine;

/// <summary>
/// The Linux sound library prints its own complaints (no card, an unknown device) to standard error at every start, where a
/// player reads them as the game's faults. The game says itself when there is no sound, so the library's are kept back.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void KeepBack()
    {
        // Loaded once and never let go, so that the sound output, which opens the same library, keeps the quiet handler.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            _ = ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler takes a format and its arguments; the arguments that follow are never read.
    [UnmanagedCallersOnly]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
