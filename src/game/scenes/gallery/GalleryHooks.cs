using System.Reflection;

namespace Pindora.Game;

/// <summary>
/// Calls into the gallery's neighbours by name: the visitors, the decorations bar and the dialogs, which live beside the hub and
/// may be absent from a build. A call that finds nothing to run answers false.
/// </summary>
internal static class GalleryHooks
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Runs a static method of a game type by its names.</summary>
    public static bool CallStatic(string typeName, string method, params object?[] arguments) =>
        typeof(GalleryHooks).Assembly.GetType("Pindora.Game." + typeName) is { } type && Invoke(type, null, BindingFlags.Static, method, arguments);

    /// <summary>Reads a static property or field of a game type by its names; null when there is none.</summary>
    public static object? GetStatic(string typeName, string member)
    {
        Type? type = typeof(GalleryHooks).Assembly.GetType("Pindora.Game." + typeName);
        return type?.GetProperty(member, Members | BindingFlags.Static)?.GetValue(null) ?? type?.GetField(member, Members | BindingFlags.Static)?.GetValue(null);
    }

    /// <summary>Runs a method by name on the first component of an object that has it.</summary>
    public static bool Call(SceneObject? target, string method, params object?[] arguments)
    {
        foreach (Component component in target?.Components.ToArray() ?? [])
        {
            if (Invoke(component.GetType(), component, BindingFlags.Instance, method, arguments))
                return true;
        }
        return false;
    }

    /// <summary>Sets a property by name on the first component of an object that has it.</summary>
    public static bool Set(SceneObject? target, string property, object? value)
    {
        foreach (Component component in target?.Components ?? [])
        {
            if (component.GetType().GetProperty(property, Members | BindingFlags.Instance) is { CanWrite: true } found)
            {
                found.SetValue(component, value);
                return true;
            }
        }
        return false;
    }

    private static bool Invoke(Type type, object? target, BindingFlags kind, string name, object?[] arguments)
    {
        MethodInfo? method = type.GetMethods(Members | kind).FirstOrDefault(candidate =>
            candidate.Name == name && candidate.GetParameters().Length == arguments.Length);
        if (method is null)
            return false;
        Log.Guard(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        return true;
    }
}
