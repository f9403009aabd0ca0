namespace Pindora.Engine;

/// <summary>A recipe for a tree of objects. Every instance is built whole before any of its components is created.</summary>
public sealed class ObjectTemplate(Func<SceneObject> build)
{
    private SceneObject? prepared;

    /// <summary>A live instance under a parent or at the root, with the template's local placement.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Scene.AddInstance(Build(), parent);

    /// <summary>A detached instance, to be part of a larger template or scene.</summary>
    public SceneObject Build()
    {
        SceneObject made = prepared ?? build();
        prepared = null;
        return made;
    }

    /// <summary>Builds the next instance now, so that making it later, in the middle of play, builds nothing.</summary>
    public void Prepare() => prepared ??= build();

    /// <summary>Lets go of an instance prepared and not taken.</summary>
    public void DropPrepared() => prepared = null;
}
