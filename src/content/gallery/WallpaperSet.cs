/*
 * Keeps the gallery's moods as a fixed table of immutable records, each joining a prefix and nine
 * hex colours to one floor kind and one wall motif. The arguments are positional and the colours
 * are plain strings, so two swapped colours still compile and show only as a wrongly tinted room.
 */
namespace Pindora.Content;

/// <summary>One mood of the gallery: the colours of its wall, floor, ceiling, lamps and light.</summary>
internal sealed record WallpaperSet(
    string Prefix,
    string Wall,
    string Motif,
    string Panel,
    string Rail,
    string FloorA,
    string FloorB,
    FloorKind Floor,
    string Ceiling,
    string Lamp,
    string Light,
    WallMotif Pattern)
{
    /// <summary>The seven sets; "gallery01" is the room as it first opens.</summary>
    public static readonly WallpaperSet[] All =
    [
        new("gallery01", "#FFF1DC", "#FFD9A8", "#F2C48D", "#E0A060", "#E3A566", "#D29356", FloorKind.Planks, "#FFF6E5", "#E9B54A", "#FFE3A3", WallMotif.Stripes),
        new("gallery02", "#DDF1FF", "#FFFFFF", "#9FD3F7", "#4DB8FF", "#EED9B8", "#E2C9A2", FloorKind.Planks, "#F2FAFF", "#FFFFFF", "#E8F6FF", WallMotif.Clouds),
        new("gallery03", "#FFE0EA", "#FF9CBC", "#FFB8CF", "#FF5590", "#FFF6E5", "#FFD3E0", FloorKind.Checks, "#FFF0F5", "#FF8FB4", "#FFD9E6", WallMotif.Hearts),
        new("gallery04", "#DDF5DF", "#8FD99B", "#A9E3B1", "#5CC971", "#E79B6E", "#D9865A", FloorKind.Tiles, "#F3FFF3", "#5CC971", "#FFF2C6", WallMotif.Leaves),
        new("gallery05", "#4A3C7A", "#FFC93C", "#3B2F66", "#8E6BE8", "#7A5236", "#6A4630", FloorKind.Planks, "#3B2A4A", "#FFC93C", "#FFD77A", WallMotif.Stars),
        new("gallery06", "#FFE1D6", "#FFB59E", "#FF9E8A", "#FF6B6B", "#C98A5E", "#B87A50", FloorKind.Planks, "#FFF3EC", "#FF8A7A", "#FFD8C2", WallMotif.Diamonds),
        new("gallery07", "#FFF3C4", "#FFFFFF", "#FFE07A", "#FFC93C", "#9ED9A6", "#8CCB95", FloorKind.Carpet, "#FFFBEA", "#FFB020", "#FFF0B0", WallMotif.Daisies),
    ];
}

/// <summary>
/// Planks serve four of the sets (01, 02, 05 and 06), while the other three kinds serve one set
/// each.
/// </summary>
internal enum FloorKind
{
    Planks,
    Checks,
    Tiles,
    Carpet,
}

/// <summary>
/// Each set in WallpaperSet.All has a motif of its own, and both lists run in the same order, from
/// Stripes in "gallery01" to Daisies in "gallery07".
/// </summary>
internal enum WallMotif
{
    Stripes,
    Clouds,
    Hearts,
    Leaves,
    Stars,
    Diamonds,
    Daisies,
}
