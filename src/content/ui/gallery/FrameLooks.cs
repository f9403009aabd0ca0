/*
 * Holds the fixed table that ties each frame's shop number to its look. GalleryArt.Register walks
 * it, making the icon's path from the number and the texture's and prefab's paths from the Prefab
 * name, and FrameArt draws from the colours and pattern.
 */
namespace Pindora.Content;

/// <summary>The nineteen photo frames of the coin shop, by their numbers there.</summary>
internal static class FrameLooks
{
    /// <summary>
    /// The Prefab numbers do not follow the keys: 2 is PR_Frame07. Each name must stay unique, as
    /// it forms a resource path. A repeated key would not fail but replace the earlier entry. Keys
    /// 1 and 2 must exist, because GalleryArt reads them directly for the card's width and the
    /// frame tab's picture. No entry sets Band, so all have 44.
    /// </summary>
    public static IReadOnlyDictionary<int, FrameLook> ByNumber { get; } = new Dictionary<int, FrameLook>
    {
        [1] = new("PR_Frame", "#C98A4B", "#8F5A2B", "#E3B27A", FramePattern.Grain, Corner: 6),
        [2] = new("PR_Frame07", "#F2B632", "#B97F12", "#FFE9A0", FramePattern.Beads, Corner: 4),
        [3] = new("PR_Frame08", "#5CC971", "#3C9A4F", "#FF5590", FramePattern.Blossoms, Corner: 30),
        [4] = new("PR_Frame11", "#FF8FB8", "#E2608F", "#FFFFFF", FramePattern.Stripes, Corner: 24),
        [5] = new("PR_Frame10", "#4DB8FF", "#2D88C9", "#FFFFFF", FramePattern.Clouds, Corner: 30),
        [6] = new("PR_Frame05", "#8E6BE8", "#6447B8", "#FFC93C", FramePattern.Stars, Corner: 16),
        [7] = new("PR_Frame04", "#FF6B6B", "#D14848", "#FFD1DC", FramePattern.Hearts, Corner: 28),
        [8] = new("PR_Frame12", "#FF6B6B", "#8E6BE8", "#FFC93C", FramePattern.Rainbow, Corner: 34),
        [9] = new("PR_Frame06", "#FFC93C", "#D99A12", "#FFFFFF", FramePattern.Dots, Corner: 22),
        [10] = new("PR_Frame03", "#3FA7C9", "#22708C", "#DFF6FF", FramePattern.Waves, Corner: 18),
        [11] = new("PR_Frame02", "#7A5230", "#4E3219", "#6FCF7E", FramePattern.Leaves, Corner: 12),
        [12] = new("PR_Frame01", "#C9CDD8", "#8D93A6", "#F4F6FA", FramePattern.Rivets, Corner: 8),
        [13] = new("PR_Frame16", "#B86B34", "#7E4318", "#FFFFFF", FramePattern.Icing, Corner: 26),
        [14] = new("PR_Frame15", "#8FDCC2", "#5AAE93", "#E9FFF7", FramePattern.Grain, Corner: 14),
        [15] = new("PR_Frame13", "#FFF1D6", "#E4C89A", "#FF9E80", FramePattern.Scallops, Corner: 20),
        [16] = new("PR_Frame14", "#FFD85C", "#E0A928", "#FFF6E5", FramePattern.Plain, Corner: 38),
        [17] = new("PR_Frame19", "#FFF6E5", "#EAD7B5", "#FF5590", FramePattern.Sprinkles, Corner: 30),
        [18] = new("PR_Frame18", "#E8474C", "#A92B30", "#FFF6E5", FramePattern.Checks, Corner: 6),
        [19] = new("PR_Frame17", "#A9C95A", "#6F8E2C", "#E1F0B0", FramePattern.Bamboo, Corner: 10),
    };
}
