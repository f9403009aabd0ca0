namespace Pindora.Content;

/// <summary>One photo frame: its colours, the pattern on its band and how round its corners are.</summary>
internal sealed record FrameLook(string Prefab, string Base, string Shade, string Accent, FramePattern Pattern, float Corner = 10, float Band = 44);

internal enum FramePattern
{
    Grain,
    Beads,
    Blossoms,
    Stripes,
    Clouds,
    Stars,
    Hearts,
    Rainbow,
    Dots,
    Waves,
    Leaves,
    Rivets,
    Icing,
    Scallops,
    Sprinkles,
    Checks,
    Bamboo,
    Plain,
}
