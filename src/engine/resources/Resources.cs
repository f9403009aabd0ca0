namespace Pindora.Engine;

/// <summary>Packaged resources by path, without regard to case: made on first use and kept for as long as something refers to them.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object?>> Makers = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, WeakReference<object>> Loaded = new(StringComparer.OrdinalIgnoreCase);
    private static List<object>? gathered;

    public static IReadOnlyCollection<string> Paths => Makers.Keys;

    public static void Register(string path, Func<object?> make)
    {
        Makers[path] = make;
        Loaded.Remove(path);
    }

    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new ObjectTemplate(build));

    /// <summary>The resource, or null when there is none at the path or it is of another type.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (path is null || !Makers.TryGetValue(path, out Func<object?>? make))
            return null;
        if (Loaded.TryGetValue(path, out WeakReference<object>? cached) && cached.TryGetTarget(out object? known)
            && known is not IDestructible { IsDestroyed: true })
        {
            gathered?.Add(known);
            return known as T;
        }

        object? made = make();
        if (made is not null)
        {
            Loaded[path] = new WeakReference<object>(made);
            gathered?.Add(made);
        }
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
}
