/*
 * Create starts Run on a fresh scene object, with a Task first wrapped as a routine by Await; Run
 * waits, destroys the object and calls back.
 */
using System.Collections;

namespace Pindora.Game;

/// <summary>Waits for one operation or routine on an object of its own, across scene changes, and calls back.</summary>
public sealed class CoroutineExecutor : Component
{
    public Action? DoneCallback;

    public static void Create(Task? operation, Action? callback) => Create(Await(operation), callback);

    public static void Create(IEnumerator? steps, Action? callback)
    {
        SceneObject host = Scene.Add(new SceneObject("") { KeepAcrossScenes = true });
        CoroutineExecutor executor = host.Add(new CoroutineExecutor { DoneCallback = callback });
        executor.StartRoutine(executor.Run(steps));
    }

    private static IEnumerator Await(Task? operation)
    {
        // A null operation ends the wait at once, as does one already finished, even by fault or
        // cancellation.
        if (operation is { IsCompleted: false })
            yield return operation;
    }

    private IEnumerator Run(IEnumerator? steps)
    {
        if (steps != null)
            yield return steps;
        // Destroyed before the callback, so that a callback that throws cannot skip the cleanup.
        Object.Destroy();
        DoneCallback?.Invoke();
    }
}
