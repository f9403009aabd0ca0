/*
 * Copies in two passes that share one map from originals to copies. CopyTree first makes each
 * object and component, then CopyValues fills in the components' members, passing each value
 * through Remap. The order matters: a member may refer to a component anywhere in the tree, so its
 * copy must exist by then.
 */
using System.Collections;
using System.Reflection;

namespace Pindora.Engine;

/// <summary>
/// Copies a tree of objects. A component keeps its public, settable fields and properties, but no callbacks and no private state.
/// References into the tree lead into the copy; lists, arrays and materials are the copy's own.
/// </summary>
internal sealed class Copier
{
    /// <summary>
    /// Compared by identity: two equal lists stay two, and a list shared by two components stays
    /// shared between their copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        SceneObject copy = copier.CopyTree(original);
        foreach (Component component in original.GetAllInChildren<Component>(includeInactive: true))
            copier.CopyValues(component, copier.copies[component]);
        return copy;
    }

    private static bool IsCopied(Type type) => !type.IsAssignableTo(typeof(Delegate));

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Active = original.Active,
            Layer = original.Layer,
            Offset = original.Offset,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        // Needs a constructor without parameters; Activator throws for a component that lacks one.
        foreach (Component component in original.Components)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (SceneObject child in original.Children)
            copy.With(CopyTree(child));
        return copy;
    }

    private void CopyValues(Component from, object to)
    {
        foreach (MemberInfo member in from.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public))
        {
            // Object has no public setter, so it is passed over and the copy stays tied to its new
            // owner.
            if (member is FieldInfo { IsInitOnly: false } field && IsCopied(field.FieldType))
                field.SetValue(to, Remap(field.GetValue(from)));
            else if (member is PropertyInfo { CanRead: true, SetMethod.IsPublic: true } property && IsCopied(property.PropertyType))
                property.SetValue(to, Remap(property.GetValue(from)));
        }
    }

    private object? Remap(object? value)
    {
        if (value is null or string)
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;
        // Other values are shared, such as a component outside the tree.
        if (value is not (ICloneable or IList))
            return value;

        // Arrays are cloned; a List goes through its constructor that takes a collection.
        object copy = value is ICloneable cloneable ? cloneable.Clone() : Activator.CreateInstance(value.GetType(), value)!;
        // Recorded before the items are visited, so a list that contains itself does not recurse
        // forever.
        copies[value] = copy;
        if (copy is IList items)
        {
            for (int i = 0; i < items.Count; i++)
                items[i] = Remap(items[i]);
        }
        return copy;
    }
}
