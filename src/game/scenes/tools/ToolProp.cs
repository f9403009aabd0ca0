namespace Pindora.Game;

/// <summary>How a tool of one prop type is built: under which anchor, drawn in which order, placed how, painting from where.</summary>
/// <param name="Parent">The name of the anchor below "artTool", or "artTool" itself.</param>
/// <param name="Offset">From the tool's position to the point that paints.</param>
/// <param name="ScalesOffset">Whether the offset grows with the scale of "GameView".</param>
/// <param name="ReturnsAnchor">Whether the level moves the anchor rather than the tool itself.</param>
public sealed record ToolProp(
    string Parent, int SortingOrder, int RenderQueue, float Scale, Vector3 Position, Vector3 Rotation, Vector3 Offset, bool ScalesOffset, bool ReturnsAnchor);
