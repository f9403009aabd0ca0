/*
 * Steps through nested enumerators kept on a stack, the innermost on top. Resume advances them at
 * most once a frame, and only when the last yielded value no longer holds them back; an exception
 * is logged and ends the routine.
 */
using System.Collections;

namespace Pindora.Engine;

/// <summary>A running routine or timer of a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private object? awaited;
    private int lastFrame = -1;

    internal Routine(Component owner, IEnumerator steps, bool isTimer)
    {
        Owner = owner;
        IsTimer = isTimer;
        stack.Push(steps);
    }

    /// <summary>
    /// A destroyed owner ends timers too, which Routines.Stop spares.
    /// </summary>
    public bool IsDone { get => field || Owner.IsDestroyed; private set; }

    internal Component Owner { get; }

    internal bool IsTimer { get; }

    /// <summary>
    /// A failed task also counts as completed, and its exception is not raised here.
    /// </summary>
    private bool IsWaiting => awaited switch
    {
        Wait wait => !wait.IsOver(),
        Routine routine => !routine.IsDone,
        Task task => !task.IsCompleted,
        _ => false,
    };

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        try
        {
            if (IsDone || lastFrame == Time.Frame || IsWaiting)
                return;
            lastFrame = Time.Frame;
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    private void RunToNextWait()
    {
        // Checked at each turn, as a step may stop its own routine. Entering or leaving an inner
        // enumerator costs no frame.
        while (!IsDone && stack.TryPeek(out IEnumerator? top))
        {
            if (!top.MoveNext())
            {
                stack.Pop();
            }
            else if (top.Current is IEnumerator inner)
            {
                stack.Push(inner);
            }
            else
            {
                awaited = top.Current;
                return;
            }
        }
        Stop();
    }
}
