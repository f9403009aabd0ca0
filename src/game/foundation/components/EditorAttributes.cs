namespace Pindora.Game;

/// <summary>Describes a field to a scene editor: a name to show, a field that decides whether it shows, and whether it is shown or changeable.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomerAttribute(string ChineseName, string ConditionalSourceField, bool HideInInspector, bool IsReadOnly) : Attribute
{
    public string ChineseName { get; } = ChineseName;

    public string ConditionalSourceField { get; } = ConditionalSourceField;

    public bool HideInInspector { get; } = HideInInspector;

    public bool IsReadOnly { get; } = IsReadOnly;
}

/// <summary>Marks a text field that names a sorting layer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SortingLayerAttribute : Attribute;

/// <summary>Marks an object whose renderer's sorting layer a scene editor may show.</summary>
public sealed class SortingLayerExposed : Component;

/// <summary>The home of editor tools; it holds nothing.</summary>
public sealed class QVToolsEditor;
