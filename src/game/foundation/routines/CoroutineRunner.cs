using System.Collections;

namespace Pindora.Game;

/// <summary>Named queues of actions. Each frame runs the whole queue "immediate", then one action of every queue.</summary>
public sealed class CoroutineRunner : Component
{
    public const string IMMEDIATE_TASK = "immediate";
    private const int QueueCapacity = 128;

    private readonly OrderedDictionary<string, Queue<Action?>> mQueuedActions = [];
    private Action? mInvokeAction;

    public static IEnumerator ActionOneByOne(List<Action> actions) => OneByOne(actions, () => null);

    public static IEnumerator ActionOneByOneWithDelay(List<Action> actions, float delayTime) => OneByOne(actions, () => Wait.Seconds(delayTime));

    public static IEnumerator ActionAfterDelay(Action action, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }

    public static IEnumerator ActionAfterDelay<T>(Action<T> action, float delayTime, T value) => ActionAfterDelay(() => action(value), delayTime);

    public static IEnumerator DelayBetweenActions(Action a, float delayTime, Action b)
    {
        a();
        yield return ActionAfterDelay(b, delayTime);
    }

    /// <summary>Calls the function after every interval, until it answers false.</summary>
    public static IEnumerator InfiniteDoOneAction(Func<bool> action, float interval)
    {
        do
            yield return Wait.Seconds(interval);
        while (action());
    }

    /// <summary>Calls the function in every frame from the next on, until it answers false.</summary>
    public static IEnumerator EveryFrameDoOneAction(Func<bool> action) => InfiniteDoOneAction(action, 0);

    /// <summary>Fetches an address and hands over the finished request, whether it succeeded or failed.</summary>
    public static IEnumerator WWWLoader(string path, Action<WebRequest> onComplete)
    {
        WebRequest request = WebRequest.Get(path).Send();
        yield return Wait.Until(() => request.IsDone);
        onComplete(request);
    }

    public void AddActionToQueue(string taskName, Action? action)
    {
        if (!mQueuedActions.TryGetValue(taskName, out Queue<Action?>? queue))
            mQueuedActions[taskName] = queue = new Queue<Action?>(QueueCapacity);
        queue.Enqueue(action);
    }

    public void AddActionToImmediate(Action? action) => AddActionToQueue(IMMEDIATE_TASK, action);

    public void ClearQueue(string? taskName)
    {
        if (!string.IsNullOrEmpty(taskName))
            mQueuedActions.GetValueOrDefault(taskName)?.Clear();
    }

    protected override void OnFrame()
    {
        Queue<Action?>? immediate = mQueuedActions.GetValueOrDefault(IMMEDIATE_TASK);
        while (immediate is { Count: > 0 })
            Log.Guard(immediate.Dequeue());

        // Counted first: a queue that an action makes during the walk is served from the next frame on.
        for (int i = 0, count = mQueuedActions.Count; i < count; i++)
        {
            if (mQueuedActions.GetAt(i).Value.TryDequeue(out mInvokeAction))
                Log.Guard(mInvokeAction);
        }
    }

    private static IEnumerator OneByOne(List<Action> actions, Func<Wait?> pause)
    {
        // Indexed, so that actions appended meanwhile run too.
        for (int i = 0; i < actions.Count; i++)
        {
            actions[i]();
            yield return pause();
        }
    }
}
