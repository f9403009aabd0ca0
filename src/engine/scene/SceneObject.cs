namespace Pindora.Engine;

/// <summary>
/// A named node of a scene, with a placement, children and components. A new one is detached: it can be built up freely, and its
/// components come to life only when it joins a scene, through <see cref="Scene.Add"/> or a parent that is in one.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>A number that ray casts and cameras can select by.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; it is live only while all its ancestors' are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy => Active && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? IsSceneRoot);

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Math.Max(Siblings?.IndexOf(this) ?? 0, 0);
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Whether this object, while it is a root, outlives scene loads.</summary>
    public bool KeepAcrossScenes { get; set; }

    internal bool IsSceneRoot { get; set; }

    internal bool IsInScene => Parent?.IsInScene ?? IsSceneRoot;

    private List<SceneObject>? Siblings => Parent?.children ?? (IsSceneRoot ? Scene.RootList : null);

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object under another, or to the scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (!parent.Exists())
            parent = null;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        bool staysInScene = IsInScene;
        Siblings?.Remove(this);
        Parent = parent;
        IsSceneRoot = parent is null && staysInScene;
        Siblings?.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Adds children with their local placements, for building trees. A destroyed child is refused.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (SceneObject child in newChildren)
        {
            if (child.IsDestroyed)
                throw new InvalidOperationException($"\"{child.Name}\" is destroyed and cannot be put under \"{Name}\".");
            child.SetParent(this, keepWorldPlacement: false);
        }
        return this;
    }

    /// <summary>Adds components, for building trees.</summary>
    public SceneObject With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (Component component in newComponents)
            Add(component);
        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component made for this object; one that belongs to an object already, or is destroyed, is refused.</summary>
    public T Add<T>(T component) where T : Component
    {
        if ((SceneObject?)component.Object is { } owner)
            throw new InvalidOperationException($"The {component.GetType().Name} of \"{owner.Name}\" cannot be added to \"{Name}\" too.");
        if (component.IsDestroyed)
            throw new InvalidOperationException($"A destroyed {component.GetType().Name} cannot be added to \"{Name}\".");
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of a type on this object and below it, depth first.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (SceneObject node in Subtree(includeInactive))
        {
            for (int i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is T found)
                    yield return found;
            }
        }
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        // One walk with its own path, rather than an enumerator for every node: searches of a whole interface run in play.
        yield return this;
        var path = new Stack<(SceneObject Node, int Next)>();
        path.Push((this, 0));
        while (path.TryPop(out (SceneObject Node, int Next) top))
        {
            if (top.Next >= top.Node.children.Count)
                continue;
            SceneObject child = top.Node.children[top.Next];
            path.Push((top.Node, top.Next + 1));
            if (!includeInactive && !child.Active)
                continue;
            yield return child;
            path.Push((child, 0));
        }
    }

    /// <summary>A direct child by name, or a deeper one by names joined with "/".</summary>
    public SceneObject? Child(string path)
    {
        SceneObject? node = this;
        foreach (Range part in path.AsSpan().Split('/'))
        {
            node = node.ChildNamed(path.AsSpan(part));
            if (node is null)
                return null;
        }
        return node;
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (SceneObject child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    /// <summary>Whether this object is the given one or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A live copy under a parent or at the root, with the same local placement. See <see cref="Copier"/> for what is copied.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Scene.AddInstance(Copier.Copy(this), parent);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.AtEndOfFrame(DestroyNow);

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (!IsInScene)
            return;

        // On copies: a component's step may add or move objects and components.
        foreach (Component component in components.ToArray())
            component.Refresh();
        foreach (SceneObject child in children.ToArray())
            child.RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        foreach (SceneObject child in children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        Siblings?.Remove(this);
    }
}
