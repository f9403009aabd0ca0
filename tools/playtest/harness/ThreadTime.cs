using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pindora.Playtest;

/// <summary>The processor time that the calling thread has used; the time that has passed, where the system does not tell it.</summary>
internal static class ThreadTime
{
    private const int ThreadCpuClock = 3;

    public static double Milliseconds()
    {
        if (OperatingSystem.IsLinux() && clock_gettime(ThreadCpuClock, out TimeSpec now) == 0)
            return (now.Seconds * 1000.0) + (now.Nanoseconds / 1e6);
        return Stopwatch.GetElapsedTime(0).TotalMilliseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
