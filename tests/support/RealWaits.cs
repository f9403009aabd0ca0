using System.Collections;
using System.Diagnostics;

namespace Pindora.Tests;

/// <summary>Runs frames while real threads, files or sockets are at work, for which simulated seconds mean nothing.</summary>
public static class RealWaits
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static void RunUntil(this Simulation game, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "What the test waited for never came.");
            game.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs a routine to its end.</summary>
    public static void Finish(this Simulation game, IEnumerator steps)
    {
        Routine routine = Scene.Create("routine host").Add<Host>().StartRoutine(steps);
        game.RunUntil(() => routine.IsDone);
    }

    private sealed class Host : Component;
}
