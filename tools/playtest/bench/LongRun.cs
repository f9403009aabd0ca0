using System.Diagnostics;

namespace Pindora.Playtest;

/// <summary>
/// A fresh install played level after level in one process, as a child plays for an afternoon: what stays alive should not grow.
/// Every few frames are drawn, so that pictures, meshes and render textures are used as on screen; the figures are taken in the
/// gallery after a level, once its painting has been hung and the way on offers itself.
/// </summary>
internal static class LongRun
{
    public const int EarlyLevel = 10;
    public const int LateLevel = 96;

    private const int DrawEvery = 30;
    private const double Patience = 60;

    /// <param name="keep">Writes the result so far, so that a run that is stopped early still tells what it measured.</param>
    /// <param name="levels">How many levels are played: <see cref="LateLevel"/> in the bench's own run, fewer to look into a part of it.</param>
    public static void Play(GameRun run, BenchResult result, PeakWatch peak, Action keep, int levels = LateLevel)
    {
        run.DrawEvery = DrawEvery;
        var onward = new Onward(run);
        for (int played = 1; played <= levels; played++)
        {
            peak.Stage = $"level {played}'s run, ";
            string level = onward.FinishNextLevel();
            Console.WriteLine($"{played}: {level} at {run.Seconds:0} game seconds, {MemoryUse.Now()}");
            if (played is not (EarlyLevel or LateLevel))
                continue;
            run.WaitFor("the gallery's way on", () => Scene.Name == "MainScene" && WayOn.Find() is not null, Patience);
            result.Samples.Add(Sample(run, played, level));
            keep();
        }
    }

    private static MemorySample Sample(GameRun run, int played, string level)
    {
        // Whatever is only waiting for the collector, or for its graphics resource to be given back at the next picture, is not alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        run.Step();
        Display.DrawToCompletion();
        using var process = Process.GetCurrentProcess();
        return new MemorySample(played, level, process.WorkingSet64 / (1024.0 * 1024.0), GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024.0), Display.LiveResources, MemoryUse.Now());
    }
}
