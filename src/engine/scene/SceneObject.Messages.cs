using System.Collections.Concurrent;
using System.Reflection;

namespace Pindora.Engine;

public sealed partial class SceneObject
{
    private const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Messages go out many times a level; looking each receiver up by reflection every time made kilobytes of garbage a message.
    private static readonly ConcurrentDictionary<(Type Type, string Method, Type? Argument), (MethodInfo Method, bool TakesArgument)?> Receivers = new();

    /// <summary>Calls the named method on every component that has one taking the argument, or taking nothing.</summary>
    /// <returns>Whether any component had it.</returns>
    public bool SendMessage(string method, object? argument = null)
    {
        bool received = false;
        foreach (Component component in IsActiveInHierarchy ? components.ToArray() : [])
        {
            if (Receiver(component.GetType(), method, argument) is not { } receiver)
                continue;
            received = true;
            object?[] arguments = receiver.TakesArgument ? [argument] : [];
            Log.Guard(() => receiver.Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        return received;
    }

    /// <summary>Sends a message to this object and to every active one below it.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        foreach (SceneObject node in Subtree(includeInactive: false).ToArray())
            node.SendMessage(method, argument);
    }

    // The answer depends on the argument's type alone, so it is kept by that.
    private static (MethodInfo Method, bool TakesArgument)? Receiver(Type type, string name, object? argument) =>
        Receivers.GetOrAdd((type, name, argument?.GetType()), static (key, argument) =>
            FindReceiver(key.Type, key.Method, argument) is { } found ? (found, found.GetParameters().Length > 0) : null, argument);

    private static MethodInfo? FindReceiver(Type type, string name, object? argument)
    {
        if (type == typeof(Component))
            return null;
        return type.GetMethods(OwnMethods)
            .Where(method => method.Name == name && Accepts(method.GetParameters()))
            .MaxBy(method => method.GetParameters().Length) ?? FindReceiver(type.BaseType!, name, argument);

        bool Accepts(ParameterInfo[] parameters) => parameters is [] || (parameters is [var only] && only.ParameterType.IsInstanceOfType(argument));
    }
}
