using System.Reflection;
using System.Text.Json;

namespace Pindora.Engine;

/// <summary>
/// A tree of objects as JSON: a ".prefab" entry holds one, a scene an array of them. It is data only: it can name the program's
/// own components and set their public members, giving assets by name.
/// </summary>
internal sealed record PackedObject(string Name)
{
    public bool Active { get; init; } = true;

    public Vector3 Position { get; init; }

    public Vector3 EulerAngles { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>For the full name of each component type, its members' values.</summary>
    public OrderedDictionary<string, Dictionary<string, JsonElement>> Components { get; init; } = [];

    public PackedObject[] Children { get; init; } = [];

    public SceneObject Build()
    {
        var node = new SceneObject(Name) { Active = Active, LocalPosition = Position, LocalEulerAngles = EulerAngles, LocalScale = Scale };
        foreach ((string type, Dictionary<string, JsonElement> values) in Components)
        {
            Component component = node.Add(Create(type));
            foreach ((string member, JsonElement value) in values)
                Set(component, member, value);
        }
        return node.With([.. Children.Select(child => child.Build())]);
    }

    private static Component Create(string typeName)
    {
        // Brackets could name a further assembly, and so have it loaded.
        Type? type = typeName.Contains('[') ? null : AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(typeName))
            .FirstOrDefault(found => found?.IsSubclassOf(typeof(Component)) == true);
        return (Component)Activator.CreateInstance(type ?? throw new InvalidDataException($"There is no component \"{typeName}\"."))!;
    }

    private static void Set(Component component, string name, JsonElement value)
    {
        switch (component.GetType().GetMember(name, BindingFlags.Instance | BindingFlags.Public).FirstOrDefault())
        {
            case FieldInfo { IsInitOnly: false } field:
                field.SetValue(component, Convert(value, field.FieldType));
                break;
            case PropertyInfo { SetMethod.IsPublic: true } property:
                property.SetValue(component, Convert(value, property.PropertyType));
                break;
        }
    }

    private static object? Convert(JsonElement value, Type type) =>
        PackedAssets.IsAssetType(type) ? AssetBundle.LoadFromAny(value.GetString() ?? "", type) : value.Deserialize(type, ArchiveTable.Json);
}
