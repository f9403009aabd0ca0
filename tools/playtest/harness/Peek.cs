using System.Reflection;

namespace Pindora.Playtest;

/// <summary>
/// Reads the game's state by the names that its design gives, whether they are fields or properties, public or not:
/// the playtester looks, and acts only through the pointer and the keys.
/// </summary>
internal static class Peek
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly object Missing = new();

    private static readonly Dictionary<string, Type> GameTypes =
        typeof(DataManager).Assembly.GetTypes().GroupBy(type => type.Name).ToDictionary(group => group.Key, group => group.First());

    /// <summary>The component on an active object of that name whose type, or a base type, has the given name.</summary>
    public static Component? Component(string objectName, string typeName) =>
        Scene.Find(objectName)?.Components.FirstOrDefault(component => IsA(component.GetType(), typeName));

    /// <summary>Every live component whose type, or a base type, has the given name.</summary>
    public static IEnumerable<Component> All(string typeName) => Scene.FindAll<Component>().Where(component => IsA(component.GetType(), typeName));

    /// <summary>A member's value; the fallback when there is no such member or it holds another type.</summary>
    public static T Get<T>(object? owner, string name, T fallback = default!)
    {
        for (Type? type = owner?.GetType(); type is not null; type = type.BaseType)
        {
            object? value = type.GetField(name, Any | BindingFlags.DeclaredOnly) is { } field ? field.GetValue(owner)
                : type.GetProperty(name, Any | BindingFlags.DeclaredOnly) is { GetMethod: not null } property ? property.GetValue(owner)
                : Missing;
            if (value != Missing)
                return value is T found ? found : fallback;
        }
        return fallback;
    }

    /// <summary>A static member of a game type named by its simple name; the fallback when there is none.</summary>
    public static T Static<T>(string typeName, string name, T fallback = default!)
    {
        Type? type = GameTypes.GetValueOrDefault(typeName);
        object? value = type?.GetField(name, Any)?.GetValue(null) ?? type?.GetProperty(name, Any)?.GetValue(null);
        return value is T found ? found : fallback;
    }

    /// <summary>Whether the object exists, is active in the scene and so can be seen.</summary>
    public static bool IsShown(SceneObject? node) => node is not null && node.Exists() && node.IsActiveInHierarchy;

    /// <summary>Where an object is on the screen: the middle of its rectangle on a canvas, else its place through the main camera.</summary>
    public static Vector2? ScreenPoint(SceneObject? node)
    {
        if (!IsShown(node))
            return null;
        if (node!.Get<UiRect>() is { } rect && node.GetInParents<Canvas>() is not null)
            return rect.ScreenRect.Center;
        return Camera.Main is { } camera ? camera.WorldToScreen(node.Position).AsVector2() : null;
    }

    public static bool OnScreen(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < Screen.Width && point.Y < Screen.Height;

    private static bool IsA(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.Name == name)
                return true;
        }
        return false;
    }
}
