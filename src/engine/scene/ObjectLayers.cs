namespace Pindora.Engine;

/// <summary>The names of object layers, by their numbers.</summary>
public static class ObjectLayers
{
    /// <summary>Layer names at their numbers; a game adds its own after "Default".</summary>
    public static List<string> Names { get; } = ["Default"];

    /// <summary>The number of the named layer, or −1 when there is none of that name.</summary>
    public static int NameToLayer(string name) => Names.IndexOf(name);
}
