using System.Diagnostics;

namespace Pindora.Playtest;

/// <summary>Times frames that are drawn to completion: the logic, the whole frame, and what the main thread allocated.</summary>
internal sealed class FrameMeter
{
    private readonly List<FrameRecord> frames = new(capacity: 1 << 16);

    public IReadOnlyList<FrameRecord> Frames => frames;

    public void Frame(Simulation sim, string activity)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        sim.Step();
        long logic = Stopwatch.GetTimestamp();
        Display.DrawToCompletion();
        long end = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        frames.Add(new FrameRecord(Scene.Name, activity, Milliseconds(start, logic), Milliseconds(start, end), bytes));
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}
