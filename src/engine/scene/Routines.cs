/*
 * Keeps the list of running routines: Start adds one and runs its first steps at once, Update
 * resumes them all and then drops those that are done.
 */
using System.Collections;

namespace Pindora.Engine;

internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps, bool isTimer)
    {
        var routine = new Routine(owner, steps, isTimer);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops an owner's routines; its timers run on.</summary>
    public static void Stop(Component owner)
    {
        foreach (Routine routine in Running)
        {
            if (routine.Owner == owner && !routine.IsTimer)
                routine.Stop();
        }
    }

    public static void Update()
    {
        // Indexed, as a resumed step may start routines and so lengthen the list.
        for (int i = 0; i < Running.Count; i++)
            Running[i].Resume();
        Running.RemoveAll(routine => routine.IsDone);
    }
}
