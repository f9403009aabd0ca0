/*
 * Derives an artwork's texture paths from its number, game type, tool and steps, so that a row
 * needs few arguments. Row fills in the basic cells and then passes the record through
 * WithStrokes, WithStickers, WithLayers and WithOwnNames, each of which returns the record or a
 * changed copy. The order matters: WithLayers may replace the mask that WithStrokes chose, and
 * WithOwnNames comes last because it overrides earlier names and reads one that WithLayers set.
 */
namespace Pindora.Game;

/// <summary>The artworks of the trace-and-paint levels.</summary>
public sealed partial record P001Draw : MaskedArtworkTable<P001Draw>, ITableRows<P001Draw>
{
    private const int FanBrushStep = 2;
    private const int TracingPenStep = 3;

    /// <summary>The front of each stroke's mask once that stroke is painted.</summary>
    public string needChangeFrontTexPath { get; init; } = "";

    /// <summary>What replaces each stroke's revealed texture once it is painted.</summary>
    public string needChangeDrawTexPath { get; init; } = "";

    public string finalProduct { get; init; } = "";

    /// <summary>0 the brush, 1 the scraper.</summary>
    public int DrawColorProp { get; init; }

    /// <summary>
    /// Kept on the row so that the later steps can pick out artworks whose folders differ from the
    /// rule.
    /// </summary>
    private int Number { get; init; }

    /// <summary>
    /// Must be set before the first With step, since Textures puts it before each name.
    /// </summary>
    private string TexturePrefix { get; init; } = "";

    private static P001Draw Row(int number, int type, int tool, int[] steps, float angle, int board, string cotton = "")
    {
        // Numbers 46 to 50 and from 76 on are paintings, which have their own folder, key and
        // prefab names.
        bool famous = number is (>= 46 and <= 50) or >= 76;
        // The padding differs by place: artwork 7 lies in "Level7Data", has the key "item007" and
        // textures that begin with "paint07_". Artwork 1 has no "paint" part in its texture names.
        string folder = $"UI/Contents/{(famous ? "SLevel" : "Level")}{number}Data/";
        return new P001Draw
        {
            key = $"{(famous ? "SItem" : "item")}{number:000}",
            prefabPath = $"{folder}{(famous ? "S_item" : "item")}{number:000}",
            Number = number,
            TexturePrefix = number == 1 ? folder : $"{folder}paint{number:00}_",
            IsNeedChangeStickerLayer = number == 69 ? 1 : 0,
            IsNeedChangeShineLayer = number is 53 or 54 or 74 ? 1 : 0,
            gameType = type,
            DrawColorProp = tool,
            Steps = steps,
            stickerAngle = angle,
            canvasAngle = number == 48 ? "0.7,0.7" : "",
            canvasColor = board,
            cottonParColor = cotton,
        }.WithStrokes().WithStickers().WithLayers().WithOwnNames();
    }

    private string Textures(params IEnumerable<string> names) => Paths(TexturePrefix, names);

    private P001Draw WithStrokes()
    {
        // These types have two strokes, so the mask cells hold the canvas mask and then one for
        // each stroke, while the cells for painted strokes hold two entries in the same order. The
        // tool has no influence on the names here.
        if (gameType is 2 or 4 or 5)
        {
            return this with
            {
                maskFrontTexPath = Textures("Outline_s", "Outline_01", "Outline_02"),
                maskBackTexPath = Textures("Outline_b", "Outline_01_b", "Outline_02_b"),
                needChangeFrontTexPath = Textures("Outline_s_01", "Outline_s_02"),
                drawCanvasTex = Textures("tumo_01", "tumo_03"),
                needChangeDrawTexPath = Textures("tumo_02", "tumo_04"),
                finalProduct = Textures("tumo_05"),
            };
        }

        // With a single stroke the tool picks the texture family: 1 takes "guadao", and other
        // values take "tumo".
        string paint = DrawColorProp == 1 ? "guadao" : "tumo";
        return this with
        {
            maskFrontTexPath = Textures("Outline_s"),
            maskBackTexPath = Textures("Outline_b"),
            drawCanvasTex = Textures(paint + "_01"),
            finalProduct = Textures(paint + "_02"),
        };
    }

    private P001Draw WithStickers()
    {
        // Types 0 and 5 have no sticker, so their sticker cells stay empty.
        if (gameType is 0 or 5)
            return this;

        // The numbers are those in the file names and may have gaps: artwork 8 has no sticker 2.
        int[]? several = Number switch
        {
            7 => [1, 2],
            8 => [1, 3, 4, 5],
            9 => [1, 2, 3, 4],
            _ => null,
        };
        // Front and back are spelled differently: sticker 3 is "Sticker_03" in front but
        // "Sticker03_b" behind. Both lists come from the same numbers, so their entries pair up.
        return this with
        {
            stickFrontTexPath = Textures(several?.Select(sticker => $"Sticker_{sticker:00}") ?? ["Sticker"]),
            stickBackTexPath = Textures(several?.Select(sticker => $"Sticker{sticker:00}_b") ?? ["Sticker_b"]),
            stickTexture = Textures("Sticker_s"),
        };
    }

    private P001Draw WithLayers()
    {
        // These artworks start with the mask front "Outline_s_01" and receive "Outline_s" as the
        // second entry of FinalCottonTexAndCanvas. The two changes belong together, and the first
        // replaces the whole mask cell, stroke masks included.
        bool swapsMask = Number is 12 or 14 or 22 or 29 or 32 or 49 or 62 or 78;
        bool flattensFan = Number is 15 or 24 or 25 or 31 or 33 or 34 or 39 or 41 or 47 or 54 or 66 or 81 or 88;
        // The fan and pen patterns depend on the steps, the flattened layers on the number alone.
        return this with
        {
            drawDecorativePattern = Steps.Contains(FanBrushStep) ? Textures("yun01") : "",
            FinalDrawTex = flattensFan ? Textures("yun02") : "",
            penDrawDecorativePattern = Steps.Contains(TracingPenStep) ? Textures("miao") : "",
            FinalPenDrawTex = Number is 57 or 58 ? Textures("miao_02") : "",
            FinalShineTex = Number is 58 or 89 ? Textures("ss_01") : "",
            FinalCottonTexAndCanvas = swapsMask ? Textures("mianbang_03", "Outline_s") : Number is 13 or 69 ? Textures("mianbang_03") : "",
            maskFrontTexPath = swapsMask ? Textures("Outline_s_01") : maskFrontTexPath,
        };
    }

    /// <summary>
    /// Artwork 3 names its strokes left and right instead of 01 and 02, so its stroke cells are
    /// replaced together. Artworks 8 and 57 get their pen pattern here whatever their steps are.
    /// Artwork 57 also reuses "miao_02", already set as its flattened pen layer, for the shine.
    /// </summary>
    private P001Draw WithOwnNames() => Number switch
    {
        3 => this with
        {
            maskFrontTexPath = Textures("Outline_s", "Outline_l", "Outline_r"),
            maskBackTexPath = Textures("Outline_b", "Outline_l_b", "Outline_r_b"),
            needChangeFrontTexPath = Textures("Outline_s_l", "Outline_s_r"),
            drawCanvasTex = Textures("tumo_03", "tumo_04"),
            needChangeDrawTexPath = Textures("tumo_05", "tumo_06"),
            finalProduct = Textures("tumo_02"),
        },
        8 => this with { penDrawDecorativePattern = Textures("liuxing"), finalProduct = Textures("tumo_05") },
        57 => this with { penDrawDecorativePattern = Textures("miao_01"), FinalShineTex = FinalPenDrawTex },

        // In these folders "guadao_02" is the mask of the colour-mixing canvas.
        58 or 59 or 60 => this with { finalProduct = Textures("guadao_03") },
        _ => this,
    };
}
