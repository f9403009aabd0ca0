namespace Pindora.Engine;

/// <summary>
/// Keeps resources for as long as its object lives. A scene holds what it will need for certain, so that it is made as the scene
/// starts rather than in the middle of play, and given up with the scene. What is asked for is made over the frames that follow,
/// one path a frame, so that the frame of the load itself does not grow; whatever is used before its turn simply makes itself.
/// </summary>
public sealed class ResourceHold : Component
{
    private readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);
    private readonly List<ObjectTemplate> prepared = [];
    private readonly Queue<(string Path, bool Prepares)> pending = new();

    /// <summary>The resources held.</summary>
    public int Count => held.Count;

    /// <summary>Whether all that was asked for has been made.</summary>
    public bool IsReady => pending.Count == 0;

    /// <summary>
    /// Loads the resources at the paths and keeps them. For a template, the resources that its objects name are kept too: it is
    /// built once, detached, and the build thrown away.
    /// </summary>
    public void Keep(params IEnumerable<string> paths)
    {
        foreach (string path in paths)
            pending.Enqueue((path, false));
    }

    /// <summary>Keeps the templates at the paths with what they name, and builds the next instance of each ahead.</summary>
    public void Prepare(params IEnumerable<string> paths)
    {
        foreach (string path in paths)
            pending.Enqueue((path, true));
    }

    protected override void OnFrame()
    {
        if (pending.TryDequeue(out (string Path, bool Prepares) next))
            Make(next.Path, next.Prepares);
    }

    // Given up with the object itself, even where something still refers to the destroyed object.
    protected override void OnDestroy()
    {
        prepared.ForEach(template => template.DropPrepared());
        prepared.Clear();
        held.Clear();
        pending.Clear();
    }

    private void Make(string path, bool prepares)
    {
        foreach (object resource in Resources.Gather(() =>
        {
            if (Resources.Load<object>(path) is not ObjectTemplate template)
                return;
            if (!prepares)
            {
                template.Build();
                return;
            }
            template.Prepare();
            prepared.Add(template);
        }))
        {
            held.Add(resource);
        }
    }
}
