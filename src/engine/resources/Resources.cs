using System.Runtime;

namespace Pindora.Engine;

/// <summary>
/// Packaged resources by path, without regard to case: made on first use and kept for as long as something refers to them.
/// They may be loaded from any thread, so that a scene's pictures can be drawn ahead of it; a maker runs on the thread that asks.
/// </summary>
public static class Resources
{
    private static readonly Lock Guard = new();
    private static readonly Dictionary<string, Func<object?>> Makers = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, WeakReference<object>> Loaded = new(StringComparer.OrdinalIgnoreCase);

    // What a gathering on this thread has loaded so far; workers drawing ahead for a scene gather nothing into it.
    [ThreadStatic]
    private static List<object>? gathered;

    /// <summary>The known paths, as they are now, without regard to case.</summary>
    public static IReadOnlyCollection<string> Paths
    {
        get
        {
            lock (Guard)
                return new HashSet<string>(Makers.Keys, Makers.Comparer);
        }
    }

    public static void Register(string path, Func<object?> make)
    {
        lock (Guard)
        {
            Makers[path] = make;
            Loaded.Remove(path);
        }
    }

    /// <summary>Makes a path known unless it already is, keeping what was loaded from it.</summary>
    public static void RegisterOnce(string path, Func<object?> make)
    {
        lock (Guard)
            Makers.TryAdd(path, make);
    }

    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new ObjectTemplate(build));

    /// <summary>The resource, or null when there is none at the path or it is of another type.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (path is null)
            return null;
        Func<object?>? make;
        lock (Guard)
        {
            if (!Makers.TryGetValue(path, out make))
                return null;
            if (Loaded.TryGetValue(path, out WeakReference<object>? cached) && cached.TryGetTarget(out object? known)
                && known is not IDestructible { IsDestroyed: true })
            {
                gathered?.Add(known);
                return known as T;
            }
        }

        object? made = make();
        if (made is null)
            return null;
        lock (Guard)
        {
            // Two threads may have made it at once: the first one kept is the one that all share.
            if (Loaded.TryGetValue(path, out WeakReference<object>? cached) && cached.TryGetTarget(out object? first)
                && first is not IDestructible { IsDestroyed: true })
            {
                gathered?.Add(first);
                return first as T;
            }
            Loaded[path] = new WeakReference<object>(made);
        }
        gathered?.Add(made);
        return made as T;
    }

    /// <summary>Runs the action, and gives every resource that was loaded while it ran, those that it was given from the cache included.</summary>
    public static List<object> Gather(Action action)
    {
        List<object>? outer = gathered;
        gathered = [];
        try
        {
            action();
            return gathered;
        }
        finally
        {
            outer?.AddRange(gathered);
            gathered = outer;
        }
    }

    /// <summary>Asks for the memory of resources that nothing refers to; their graphics memory follows within a few frames.</summary>
    public static void ReleaseUnused()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        Gpu.TrimAfterRelease();
    }

    /// <summary>
    /// Gives back, before this returns, the memory of resources that nothing refers to, their graphics memory included, and the
    /// large pictures' gaps in the managed heap. It costs a full collection on this thread: for a scene change, whose frame can wait,
    /// so that the next scene's pictures are not made while the last one's are still waiting for the collector.
    /// </summary>
    public static void ReleaseUnusedNow()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);

        // Textures and buffers found unused give their graphics memory back in their finalisers.
        GC.WaitForPendingFinalizers();
        if (Gpu.IsOwnThread)
            Gpu.DeleteAbandoned();
        Gpu.TrimAfterRelease();
    }
}
