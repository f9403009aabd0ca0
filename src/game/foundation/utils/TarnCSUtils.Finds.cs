namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    /// <summary>The object's component of a type, added when it has none; null, with an error, for a missing object.</summary>
    public static T? GetComponent<T>(SceneObject? go) where T : Component, new()
    {
        if (!go.Exists())
        {
            Log.Error(MissingObjectError);
            return null;
        }
        return go.GetOrAdd<T>();
    }

    public static SceneObject? FindGameObject(SceneObject? parent, string name) => FindGameObjectByNameInAllChildren(parent, name);

    /// <summary>Searches below the first active object with the parent's name.</summary>
    public static SceneObject? FindGameObject(string parentName, string name) =>
        Scene.Find(parentName) is { } parent ? FindGameObjectByNameInAllChildren(parent, name) : null;

    /// <summary>The first direct child of that name.</summary>
    public static SceneObject? FindGameObjectByName(SceneObject? parent, string name) =>
        parent.Exists() ? parent.Children.FirstOrDefault(child => child.Name == name) : null;

    /// <summary>
    /// A direct child of that name, else the first match in each child's subtree in child order: a match deep below an earlier
    /// child wins over one directly below a later child. Inactive objects count.
    /// </summary>
    public static SceneObject? FindGameObjectByNameInAllChildren(SceneObject? parent, string name) => Search(parent, child => child.Name == name);

    public static SceneObject? FindGameObjectByStartName(SceneObject? parent, string startName) =>
        parent.Exists() ? parent.Children.FirstOrDefault(child => child.Name.StartsWith(startName, StringComparison.Ordinal)) : null;

    /// <summary>The search of <see cref="FindGameObjectByNameInAllChildren"/>, by the start of the name.</summary>
    public static SceneObject? FindGameObjectInAllChildrenByStartName(SceneObject? parent, string startName) =>
        Search(parent, child => child.Name.StartsWith(startName, StringComparison.Ordinal));

    public static void SetActive(SceneObject? go, bool isActive)
    {
        if (go.Exists())
            go.Active = isActive;
    }

    /// <summary>A world point in the parent's own coordinates.</summary>
    public static Vector3 GetLocalPosByWorldPos(SceneObject parent, Vector3 worldPos) => parent.InverseTransformPoint(worldPos);

    public static string GetCurrentActiveSceneName() => Scene.Name;

    /// <summary>Puts a child under a parent at its origin, unscaled and unturned.</summary>
    public static SceneObject AddChild(SceneObject? parent, SceneObject child, bool layerFollowParent = true)
    {
        if (layerFollowParent && parent.Exists())
            child.Layer = parent.Layer;
        child.SetParent(parent);
        (child.LocalScale, child.LocalRotation, child.LocalPosition) = (Vector3.One, Quaternion.Identity, Vector3.Zero);
        return child;
    }

    public static void RemoveAllChild(SceneObject? go)
    {
        if (!go.Exists())
            return;
        foreach (SceneObject child in go.Children)
            child.Destroy();
    }

    /// <summary>Switches every ancestor of the object, from its parent up to the root.</summary>
    public static void SetAllParentVisible(SceneObject go, bool isVisible)
    {
        for (SceneObject? node = go.Parent; node is not null; node = node.Parent)
            node.Active = isVisible;
    }

    /// <summary>Switches everything below a root to one state, and the target with its ancestors to another.</summary>
    public static void SetAllChildVisibleWithoutTargetGo(SceneObject? rootGo, SceneObject? targetGo, bool otherGoVisible, bool targetGoVisible,
        bool isToChild = true)
    {
        if (!rootGo.Exists() || !targetGo.Exists())
            return;
        foreach (SceneObject child in rootGo.Children.ToArray())
        {
            if (child == targetGo)
            {
                SetAllParentVisible(child, targetGoVisible);
                child.Active = targetGoVisible;
                if (isToChild)
                    SetAllChildVisibleWithoutTargetGo(child, targetGo, otherGoVisible, targetGoVisible, isToChild);
            }
            else
            {
                child.Active = otherGoVisible;
                SetAllChildVisibleWithoutTargetGo(child, targetGo, otherGoVisible, targetGoVisible, isToChild);
            }
        }
    }

    private static SceneObject? Search(SceneObject? parent, Func<SceneObject, bool> matches)
    {
        if (!parent.Exists())
            return null;
        foreach (SceneObject child in parent.Children)
        {
            if (matches(child))
                return child;
        }
        foreach (SceneObject child in parent.Children)
        {
            if (Search(child, matches) is { } found)
                return found;
        }
        return null;
    }
}
