/*
 * Lists the colour-mixing artworks and builds their cells from a number, the steps and the pigment
 * colours. BuildRows supplies the data and Row derives the paths from it. The keys have the same
 * form as P001Draw's ordinary ones, such as "item058", so the table that is asked decides which
 * stage of the artwork is meant.
 */
namespace Pindora.Game;

/// <summary>The artworks of the colour-mixing levels.</summary>
public sealed record P002ColorMixing : MaskedArtworkTable<P002ColorMixing>, ITableRows<P002ColorMixing>
{
    /// <summary>
    /// Having this step in a row is what gives it a sticker.
    /// </summary>
    private const int StickerStep = 4;

    /// <summary>One "red,green,blue" from 0 to 1 for each blob of pigment, separated by ":".</summary>
    public string PigmentColor { get; init; } = "";

    /// <summary>
    /// The number of pigments may differ between rows: 58 has eleven, 59 and 60 have twelve.
    /// Colours may repeat, because an entry stands for a blob and not for a distinct colour.
    /// </summary>
    public static IEnumerable<P002ColorMixing> BuildRows() =>
    [
        Row(58, steps: [8, 1], angle: 0.35f, board: 0,
        [
            "0.996,0.800,0.576", "0.922,0.310,0.910", "0.992,0.867,0.162", "0.063,0.867,0.961",
            "0.310,0.106,0.863", "0.757,0.031,0.090", "0.333,0.627,0.055", "0.996,0.800,0.576",
            "0.063,0.867,0.961", "0.310,0.106,0.863", "0.996,0.800,0.576",
        ]),
        Row(59, steps: [8, 4], angle: 0.45f, board: 0,
        [
            "0.890,0.078,0.525", "0.890,0.078,0.525", "0.933,0.200,1", "1,0.988,0.016",
            "1,0.988,0.016", "1,0.251,0.447", "1,0.988,0.016", "1,0.251,0.447",
            "0.933,0.200,1", "0.933,0.200,1", "0.933,0.200,1", "1,0.988,0.016",
        ]),
        Row(60, steps: [8, 1], angle: 0.35f, board: 1,
        [
            "0.961,0.941,0.863", "0.992,0.890,0.322", "0.945,0.282,0.184", "0.992,0.396,0.769",
            "0.541,0.898,0.455", "0.380,1.000,0.933", "0.063,0.612,0.969", "0.337,0.231,0.733",
            "0.992,0.890,0.322", "0.541,0.898,0.455", "0.992,0.890,0.322", "0.992,0.396,0.769",
        ]),
    ];

    private static P002ColorMixing Row(int number, int[] steps, float angle, int board, string[] pigments)
    {
        // For 59 this gives "UI/Contents/Level59Data/", and the prefab there is "item059_mix",
        // apart from the plain name that P001Draw forms.
        string folder = $"UI/Contents/Level{number}Data/";
        string paint = $"{folder}paint{number}_";
        // Sets the three sticker paths and the game type together, so the steps cannot disagree
        // with them. Row 59 has step 4 and becomes type 1; 58 and 60 become type 0 with empty
        // sticker cells.
        bool sticker = steps.Contains(StickerStep);
        return new()
        {
            key = $"item{number:000}",
            prefabPath = $"{folder}item{number:000}_mix",
            PigmentColor = string.Join(':', pigments),
            stickFrontTexPath = sticker ? paint + "Sticker" : "",
            stickBackTexPath = sticker ? paint + "Sticker_b" : "",
            stickTexture = sticker ? paint + "Sticker_s" : "",
            maskFrontTexPath = paint + "Outline",
            maskBackTexPath = paint + "Outline_b",
            drawCanvasTex = paint + "guadao_02",
            Steps = steps,
            gameType = sticker ? 1 : 0,
            stickerAngle = angle,
            canvasColor = board,
        };
    }
}
