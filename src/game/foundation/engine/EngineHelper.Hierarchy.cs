namespace Pindora.Game;

public static partial class EngineHelper
{
    /// <summary>The first direct child of that name.</summary>
    public static SceneObject? FindGameObjectByName(SceneObject? parent, string name) =>
        parent?.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>A direct child of that name, else the same search in each child in turn.</summary>
    public static SceneObject? FindGameObjectByNameInAllChildren(SceneObject? parent, string name)
    {
        if (parent is null)
            return null;
        if (FindGameObjectByName(parent, name) is { } direct)
            return direct;
        foreach (SceneObject child in parent.Children)
        {
            if (FindGameObjectByNameInAllChildren(child, name) is { } found)
                return found;
        }
        return null;
    }

    public static T? FindComponent<T>(SceneObject? root, string name) where T : class =>
        FindGameObjectByNameInAllChildren(root, name)?.Get<T>();

    /// <summary>A new instance of the template at the path; nothing when the resource there is no template, an error when there is none.</summary>
    public static SceneObject? InstantiateTemplate(string path, SceneObject? parent = null) => Res.Load(path) switch
    {
        null => throw new ArgumentException($"There is nothing to instantiate at \"{path}\".", nameof(path)),
        ObjectTemplate template => template.Instantiate(parent),
        _ => null,
    };

    public static SceneObject? InstantiateTemplate(string path, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        SceneObject? made = InstantiateTemplate(path, parent);
        made?.Position = position;
        made?.Rotation = rotation;
        return made;
    }

    public static SceneObject? InstantiateDump(string path, SceneObject? parent) => InstantiateTemplate(path, parent);

    /// <summary>Makes the child a child of the parent at its origin, unscaled and unturned.</summary>
    public static SceneObject AddChild(SceneObject parent, SceneObject child, bool layerFollowsParent)
    {
        if (layerFollowsParent)
            child.Layer = parent.Layer;
        child.SetParent(parent);
        (child.LocalScale, child.LocalRotation, child.LocalPosition) = (Vector3.One, Quaternion.Identity, Vector3.Zero);
        return child;
    }
}
