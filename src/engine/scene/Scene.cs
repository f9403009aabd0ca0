namespace Pindora.Engine;

/// <summary>The objects that are alive, and the loading of scenes by name.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Known = [];
    private static readonly Queue<Action> EndOfFrame = new();
    private static string? requested;

    /// <summary>The name of the scene loaded last; it still names the old scene while that one is being destroyed.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Makes a scene known by a function that builds its root objects.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Known[name] = build;

    public static void Unregister(string name) => Known.Remove(name);

    public static bool CanLoad(string name) => Known.ContainsKey(name);

    /// <summary>Replaces the scene at the end of the frame. An unknown name logs an error and changes nothing.</summary>
    public static void Load(string name)
    {
        if (CanLoad(name))
            requested = name;
        else
            Log.Error($"There is no scene \"{name}\".");
    }

    /// <summary>Adds a scene's objects to those that are alive, at the end of the frame.</summary>
    public static void LoadBeside(string name) => AtEndOfFrame(() => AddRoots([.. Known[name]()]));

    /// <summary>Loads a scene at the end of the frame; the task completes at the start of the next. Null for an unknown name.</summary>
    public static Task? LoadAsync(string name, LoadSceneMode mode)
    {
        if (!CanLoad(name))
            return null;

        if (mode == LoadSceneMode.Additive)
            LoadBeside(name);
        else
            Load(name);
        var loaded = new TaskCompletionSource();
        AtEndOfFrame(() => Application.Post(loaded.SetResult));
        return loaded.Task;
    }

    /// <summary>A new, empty, live object.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => Add(new SceneObject(name), parent);

    /// <summary>Brings a detached tree to life, under a parent or at the root, with its local placement.</summary>
    public static SceneObject Add(SceneObject detached, SceneObject? parent = null)
    {
        if (parent.Exists())
            parent.With(detached);
        else
            AddRoots([detached]);
        return detached;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(node => node.Name == name);

    /// <summary>The components of a type on all active objects.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => ActiveObjects().SelectMany(node => node.Components.OfType<T>());

    public static IEnumerable<SceneObject> ActiveObjects() =>
        RootList.Where(root => root.Active).SelectMany(root => root.Subtree(includeInactive: false));

    internal static SceneObject AddInstance(SceneObject instance, SceneObject? parent)
    {
        instance.Name += "(Clone)";
        return Add(instance, parent);
    }

    internal static void AtEndOfFrame(Action action) => EndOfFrame.Enqueue(action);

    internal static void EndFrame()
    {
        RunEndOfFrame();
        if (requested is { } name)
        {
            requested = null;
            Replace(name);
        }
        Lifecycle.DropStopped();
    }

    internal static void DestroyAll() => DestroyRoots(_ => true);

    private static void Replace(string name)
    {
        DestroyRoots(root => !root.KeepAcrossScenes);
        Name = name;
        Log.Guard(() => AddRoots([.. Known[name]()]));

        // The first picture of a scene must show it already set up.
        Lifecycle.RunFirstFrames();
        RunEndOfFrame();
        Resources.ReleaseUnused();
    }

    private static void AddRoots(SceneObject[] roots)
    {
        // All can be found by name before the first component is created.
        RootList.AddRange(roots);
        foreach (SceneObject root in roots)
            root.IsSceneRoot = true;
        foreach (SceneObject root in roots)
            root.RefreshActivity();
    }

    private static void DestroyRoots(Predicate<SceneObject> which)
    {
        // Destruction steps may make objects, which belong to the scene that is ending.
        while (RootList.Find(which) is { } root)
            root.DestroyNow();
        RunEndOfFrame();
    }

    private static void RunEndOfFrame()
    {
        while (EndOfFrame.TryDequeue(out Action? action))
            Log.Guard(action);
    }
}
