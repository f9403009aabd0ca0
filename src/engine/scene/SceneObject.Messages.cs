using System.Reflection;

namespace Pindora.Engine;

public sealed partial class SceneObject
{
    private const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Calls the named method on every component that has one taking the argument, or taking nothing.</summary>
    /// <returns>Whether any component had it.</returns>
    public bool SendMessage(string method, object? argument = null)
    {
        bool received = false;
        foreach (Component component in IsActiveInHierarchy ? components.ToArray() : [])
        {
            if (FindReceiver(component.GetType(), method, argument) is not { } receiver)
                continue;
            received = true;
            object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
            Log.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        return received;
    }

    /// <summary>Sends a message to this object and to every active one below it.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        foreach (SceneObject node in Subtree(includeInactive: false).ToArray())
            node.SendMessage(method, argument);
    }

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
