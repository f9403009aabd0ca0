namespace Pindora.Engine;

/// <summary>
/// Keeps resources for as long as its object lives. A scene holds what it will need for certain, so that it is made while the scene
/// loads rather than in the middle of play, and given up with the scene.
/// </summary>
public sealed class ResourceHold : Component
{
    private readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);
    private readonly List<ObjectTemplate> prepared = [];

    /// <summary>The resources held.</summary>
    public int Count => held.Count;

    /// <summary>
    /// Loads the resources at the paths now and keeps them. For a template, the resources that its objects name are kept too: it is
    /// built once, detached, and the build thrown away.
    /// </summary>
    public void Keep(params IEnumerable<string> paths)
    {
        foreach (string path in paths)
            Gather(() => (Resources.Load<object>(path) as ObjectTemplate)?.Build());
    }

    /// <summary>Keeps the templates at the paths with what they name, and builds the next instance of each now.</summary>
    public void Prepare(params IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            Gather(() =>
            {
                if (Resources.Load<ObjectTemplate>(path) is not { } template)
                    return;
                template.Prepare();
                prepared.Add(template);
            });
        }
    }

    // Given up with the object itself, even where something still refers to the destroyed object.
    protected override void OnDestroy()
    {
        prepared.ForEach(template => template.DropPrepared());
        prepared.Clear();
        held.Clear();
    }

    private void Gather(Action load)
    {
        foreach (object resource in Resources.Gather(load))
            held.Add(resource);
    }
}
