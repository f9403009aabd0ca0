using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// The queue through which a manager sends its bundle requests: newest first, one a frame, two at a time.
/// Nothing in the game starts it: a bundle manager makes it on its first fetch.
/// </summary>
public sealed class AssetBundleTaskDownloader
{
    public const int MAX_CONCURRENCE = 2;

    private readonly Stack<TaskInfo> queuedTask = new();
    private readonly List<TaskInfo> runningTask = [];
    private readonly Dictionary<string, TaskInfo> taskDic = [];

    /// <summary>The number of running tasks.</summary>
    public int Count => runningTask.Count;

    /// <summary>Gives a path the routine that is to run after its request.</summary>
    public void QueueTask(string path, IEnumerator routine, bool isStartImmediate = true)
    {
        TaskInfo task = taskDic.GetValueOrDefault(path) ?? Push(new TaskInfo(path));
        (task.task, task.isStartImmediate) = (routine, isStartImmediate);
    }

    /// <summary>Gives a path its request, unless one for it is still to be answered. Returns the request that the path then has.</summary>
    public AssetBundleWebRequest SetWebRequest(string pathOrUrl, AssetBundleWebRequest request, bool isStartImmediate = true)
    {
        // What an earlier fetch left behind, answered or dropped, must not stand in for this one.
        if (!taskDic.TryGetValue(pathOrUrl, out TaskInfo? task) || (task.request?.IsDone ?? !queuedTask.Contains(task)))
            task = Push(new TaskInfo(pathOrUrl));
        task.isStartImmediate = isStartImmediate;
        return task.request ??= request;
    }

    public bool ContainsTask(string pathOrUrl) => taskDic.GetValueOrDefault(pathOrUrl) is { task: not null, request: not null };

    public TaskInfo? GetTask(string pathOrUrl)
    {
        if (!taskDic.TryGetValue(pathOrUrl, out TaskInfo? task))
            Log.Error("not contains task: " + pathOrUrl);
        return task;
    }

    public IEnumerator WaitUntilRequestFinished(string pathOrUrl)
    {
        if (taskDic.GetValueOrDefault(pathOrUrl) is not { request: { } request } task)
            yield break;

        task.isStartImmediate = false;
        while (!request.IsDone)
            yield return null;
    }

    /// <summary>Aborts and forgets a running task; any other is left alone.</summary>
    public void RemoveTask(string pathOrUrl)
    {
        if (taskDic.TryGetValue(pathOrUrl, out TaskInfo? task) && runningTask.Contains(task))
        {
            task.request?.Abort();
            Forget(task);
        }
    }

    public void ClearAll()
    {
        // Those that never got their turn are aborted too, or whoever waits for them would wait for ever.
        foreach (TaskInfo task in runningTask.Concat(queuedTask.Where(queued => !queued.isStartImmediate)))
            task.request?.Abort();
        queuedTask.Clear();
        runningTask.Clear();
        taskDic.Clear();
    }

    public IEnumerator Run(Component host)
    {
        while (true)
        {
            if (Count < MAX_CONCURRENCE && queuedTask.TryPop(out TaskInfo? task) && task is { request: { } request, isStartImmediate: false })
            {
                runningTask.Add(task);
                host.StartRoutine(Serve(task, request));
            }
            yield return null;
        }
    }

    /// <summary>Lets go of an answered request, and of the bytes that it holds.</summary>
    internal void Release(AssetBundleWebRequest request)
    {
        if (taskDic.GetValueOrDefault(request.Url)?.request == request)
            taskDic.Remove(request.Url);
    }

    private IEnumerator Serve(TaskInfo task, AssetBundleWebRequest request)
    {
        request.Send();
        yield return Wait.Until(() => request.IsDone);
        yield return task.task;
        Forget(task);
    }

    private TaskInfo Push(TaskInfo task)
    {
        queuedTask.Push(task);
        return taskDic[task.path] = task;
    }

    private void Forget(TaskInfo task)
    {
        runningTask.Remove(task);
        if (taskDic.GetValueOrDefault(task.path) == task)
            taskDic.Remove(task.path);
    }

    public sealed class TaskInfo(string path)
    {
        public readonly string path = path;
        public IEnumerator? task;
        public AssetBundleWebRequest? request;

        /// <summary>The caller sends the request itself, and the queue does not.</summary>
        public bool isStartImmediate = true;
    }
}
