namespace Pindora.Engine;

/// <summary>The objects that are alive, and the loading of scenes by name.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Known = [];
    private static readonly Dictionary<string, Func<Task<object?>>> Preparations = [];
    private static readonly Dictionary<string, Task<object?>> Preparing = [];
    private static readonly Queue<Action> EndOfFrame = new();
    private static string? requested;

    /// <summary>The name of the scene loaded last; it still names the old scene while that one is being destroyed.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Makes a scene known by a function that builds its root objects.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build)
    {
        Known[name] = build;
        Preparations.Remove(name);
    }

    /// <summary>
    /// Makes a scene known with its preparation: a task, started on the main thread, that draws off it what the scene will
    /// certainly need, and whose result is held until the scene is built. See <see cref="Prepare"/>.
    /// </summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build, Func<Task<object?>> prepare)
    {
        Register(name, build);
        Preparations[name] = prepare;
    }

    public static void Unregister(string name)
    {
        Known.Remove(name);
        Preparations.Remove(name);
    }

    /// <summary>
    /// Starts the preparation of a scene that will be loaded later, while the one in view goes on. Loading it waits for a
    /// preparation still under way, so that its work is not done twice; one that has finished is started again, as what the
    /// scene needs may have changed. The task completes when the preparation ends, and at once for a scene without one; a
    /// preparation's fault is reported when the scene loads.
    /// </summary>
    public static Task Prepare(string name)
    {
        if (!Preparations.TryGetValue(name, out Func<Task<object?>>? prepare))
            return Task.CompletedTask;
        if (Preparing.GetValueOrDefault(name) is not { IsCompleted: false })
            Log.Guard(() => Preparing[name] = prepare());
        return Preparing.TryGetValue(name, out Task<object?>? preparing) ? Task.WhenAny(preparing) : Task.CompletedTask;
    }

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

    /// <summary>
    /// Brings a detached tree to life, under a parent or at the root, with its local placement. An object that is already in a tree,
    /// or destroyed, is refused: to move one, set its parent.
    /// </summary>
    public static SceneObject Add(SceneObject detached, SceneObject? parent = null)
    {
        if (detached.Parent is not null || detached.IsInScene || detached.IsDestroyed)
            throw new InvalidOperationException($"\"{detached.Name}\" is not a detached tree: it is in one already, or destroyed.");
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

    internal static void DestroyAll()
    {
        DestroyRoots(_ => true);

        // No worker may still be drawing when the game closes, as the libraries that it draws with are torn down at exit.
        EndPreparations();
    }

    private static void Replace(string name)
    {
        // What was prepared is held until the new scene has taken it, and the rest let go with the old scene. A preparation for
        // another scene may still be drawing with what the old scene lets go, so it ends first and its work is dropped.
        object? prepared = TakePrepared(name);
        EndPreparations();
        DestroyRoots(root => !root.KeepAcrossScenes);

        // What only the old scene showed goes before the new scene's pictures are made, rather than alongside them; its
        // components, still listed to run until the end of the frame, would keep it all.
        Lifecycle.DropStopped();
        Resources.ReleaseUnusedNow();
        Name = name;
        Log.Guard(() => AddRoots([.. Known[name]()]));

        // The first picture of a scene must show it already set up.
        Lifecycle.RunFirstFrames();
        RunEndOfFrame();
        GC.KeepAlive(prepared);
        Resources.ReleaseUnused();
    }

    private static void EndPreparations()
    {
        foreach (string name in Preparing.Keys.ToArray())
            TakePrepared(name);
    }

    private static object? TakePrepared(string name)
    {
        if (!Preparing.Remove(name, out Task<object?>? preparation))
            return null;
        object? prepared = null;
        Log.Guard(() => prepared = preparation.GetAwaiter().GetResult());
        return prepared;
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
