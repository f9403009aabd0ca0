namespace Pindora.Game;

/// <summary>Small operations added to scene objects, pictures, texts, rectangles and collections.</summary>
public static partial class Extensions
{
    /// <summary>The names from the root down to the object, joined by "/" (a root gives its own name).</summary>
    public static string GetHierarchyPath(this SceneObject obj)
    {
        var names = new Stack<string>();
        for (SceneObject? node = obj; node is not null; node = node.Parent)
            names.Push(node.Name);
        return string.Join('/', names);
    }

    /// <summary>The path of the object that the placement belongs to, starting with "/".</summary>
    public static string GetHierarchyPath(this Transform obj) => "/" + obj.Object.GetHierarchyPath();

    /// <summary>The object at a path of <see cref="GetHierarchyPath(SceneObject)"/>, from the roots of the scene; null when a step finds nothing.</summary>
    public static SceneObject? FindByHierarchyPath(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        string[] names = path.Split('/');
        SceneObject? node = Scene.Roots.FirstOrDefault(root => root.Name == names[0]);
        for (int i = 1; i < names.Length && node is not null; i++)
            node = node.Child(names[i]);
        return node;
    }

    public static T GetOrAddComponent<T>(this Component script) where T : Component, new() => script.Object.GetOrAdd<T>();

    /// <summary>On a skeleton on a canvas: a skin by name, the slots back in their setup pose and the running animation shown again at once.</summary>
    public static void ChangeSkin(this SkeletonGraphic sg, string skinName)
    {
        sg.Skeleton.SetSkin(skinName);
        sg.Skeleton.SetSlotsToSetupPose();
        sg.Update(0);
    }

    /// <summary>
    /// Presses and releases through the object's <see cref="EventTriggerListener"/>: a press shrinks it when asked, a release grows it
    /// back after 0.1 s and clicks when that is done, 0.2 s after the release in all.
    /// </summary>
    public static void OnUpClick(this SceneObject go, EventTriggerListener.VoidDelegate onClick, bool doScale)
    {
        const string Id = "common_button_rotate";
        EventTriggerListener listener = EventTriggerListener.Get(go);
        listener.OnDown = (pressed, _) =>
        {
            if (doScale)
                pressed.ScaleTo(0.8f, 0.1f).SetEase(Ease.InBack).SetId(Id);
        };
        listener.OnUp = (released, data) =>
            released.ScaleTo(1, 0.1f).SetEase(Ease.OutBack).SetDelay(0.1f).SetId(Id).OnComplete(() => onClick(released, data));
    }
}
