namespace Pindora.Content;

/// <summary>What a tool carries besides its body: its motions and its effect.</summary>
internal enum ToolKind
{
    Plain,
    Brush,
    Pen,
    Toothbrush,
    Swab,
}
