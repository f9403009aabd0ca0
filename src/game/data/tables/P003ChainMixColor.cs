/*
 * Lists the chain artworks and expands short arguments into the comma-separated cells. Row forms
 * most lists from the same three pigment suffixes, so that entry n of the pigment pictures,
 * finished products, skins and unlock types belongs to the same pigment. The animation list is the
 * exception, as it is grouped by chain.
 */
namespace Pindora.Game;

/// <summary>The artworks of the chain levels. A list cell holds one entry for each of the three pigments unless it says otherwise.</summary>
public sealed record P003ChainMixColor : ArtworkTable<P003ChainMixColor>, ITableRows<P003ChainMixColor>
{
    private const int TracingPenStep = 3;
    /// <summary>
    /// These are file name suffixes, and their order is the order of the entries in the lists built
    /// from them.
    /// </summary>
    private static readonly string[] Pigment = ["01", "02", "03"];

    public string stickerFrontTexPath { get; init; } = "";
    public string stickerBackTexPath { get; init; } = "";

    /// <summary>May be shorter than the pigments; its last entry then serves the rest.</summary>
    public string stickerTexture { get; init; } = "";
    public string Pigments { get; init; } = "";

    /// <summary>"0" free, "1" for a video.</summary>
    public string UnlockType { get; init; } = "";
    /// <summary>
    /// The order is that of the pigments and need not be alphabetical: with "B,A,C" the first
    /// pigment wears skin B.
    /// </summary>
    public string SkeAniSkinName { get; init; } = "";
    public string finalProduct { get; init; } = "";

    /// <summary>Four animations for each chain: drop, idle, grab and move.</summary>
    public string SkeAniName { get; init; } = "";

    /// <summary>
    /// Row 92 has a single chain without a suffix, and it alone replaces the usual unlock cell,
    /// making its three pigments free.
    /// </summary>
    public static IEnumerable<P003ChainMixColor> BuildRows() =>
    [
        Row(91, "B,A,C", chains: ["L", "R"], steps: [1, 4], stickers: 3, 0.35f, board: 0),
        Row(92, "A,B,C", chains: [""], steps: [1], stickers: 0, 0.45f, board: 1) with { UnlockType = "0,0,0", gameType = 1 },
        Row(93, "B,A,C", chains: ["L", "R"], steps: [1, 3], stickers: 0, 0.35f, board: 1, take: "01"),
        Row(94, "A,B,C", chains: ["X", "S"], steps: [1, 4], stickers: 1, 0.35f, board: 1),
        Row(95, "A,B,C", chains: ["L", "R", "D"], steps: [4], stickers: 3, 0.75f, board: 0),
        Row(96, "A,B,C", chains: ["L1", "L2", "R"], steps: [1], stickers: 0, 0.35f, board: 1),
    ];

    /// <summary>
    /// The sticker count gives the number of sticker textures: 0 leaves the front and back empty, 1
    /// gives one texture for the three pigments, and 3 gives one for each. The "take" text goes
    /// into the idle and move names only, so row 93 has "aniDropL,aniIdle01L,aniXxL,aniMove01L" for
    /// its first chain.
    /// </summary>
    private static P003ChainMixColor Row(
        int number, string skins, string[] chains, int[] steps, int stickers, float angle, int board, string take = "")
    {
        // The folder uses the last digit alone, so 91 lies in "ChainLevel1Data", while the file
        // names keep the whole number.
        string folder = $"UI/Contents/ChainLevel{number % 10}Data/";
        string paint = $"{folder}paint{number}_";
        return new()
        {
            key = $"item{number:000}",
            prefabPath = $"{folder}item{number:000}",
            stickerFrontTexPath = stickers > 0 ? paint + "Sticker" : "",
            stickerBackTexPath = stickers > 0 ? paint + "Sticker_b" : "",
            stickerTexture = Paths(paint + "Sticker_", Pigment.Take(stickers)),
            Pigments = Paths($"{folder}liantiao_{number}_", Pigment),
            UnlockType = "0,1,1",
            SkeAniSkinName = skins,
            finalProduct = Paths(paint + "dise_", Pigment),
            SkeAniName = string.Join(',', chains.Select(chain => $"aniDrop{chain},aniIdle{take}{chain},aniXx{chain},aniMove{take}{chain}")),
            penDrawDecorativePattern = steps.Contains(TracingPenStep) ? paint + "miaobi_01" : "",
            Steps = steps,
            stickerAngle = angle,
            canvasColor = board,
        };
    }
}
