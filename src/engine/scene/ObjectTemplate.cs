namespace Pindora.Engine;

/// <summary>A recipe for a tree of objects. Every instance is built whole before any of its components is created.</summary>
public sealed class ObjectTemplate(Func<SceneObject> build)
{
    /// <summary>A live instance under a parent or at the root, with the template's local placement.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Scene.AddInstance(build(), parent);

    /// <summary>A detached instance, to be part of a larger template or scene.</summary>
    public SceneObject Build() => build();
}
