namespace Pindora.Content;

/// <summary>One tool's template: its names, its prop type's placement, the way its handle runs from the tip, its body and its look.</summary>
/// <param name="Mesh">The name of the body, which the reward dialog looks for to put a skin on it.</param>
/// <param name="Handle">From the tip along the tool, in the world; it rises towards the player's finger.</param>
internal sealed record ToolModel(string Name, string Mesh, int PropType, Vector3 Handle, Func<Mesh> Shape, ToolKind Kind, Func<Texture> Skin);
