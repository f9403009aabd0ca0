using SkiaSharp;

namespace Pindora.Content;

/// <summary>
/// The object tree of a chain artwork, lying flat under the top-down camera: the paper, a beaded chain and a row of paint drops for
/// each plume, the dotted hint of each drop, and what the finishing steps reveal. The chains' skins are the row's pigments.
/// </summary>
internal static class ChainArtwork
{
    private const int ChainOrder = 2;
    private const int FinalOrder = 1;
    private const int DropOrder = 12;
    private const int TipOrder = 14;
    private const int ShineOrder = 22;
    private const int PenOrder = 24;
    private const int StickerOrder = 20;
    private const float PullReach = 1.8f;

    public static SceneObject Build(P003ChainMixColor row, ChainDrawing drawing)
    {
        string[] names = List(row.SkeAniName), skins = List(row.SkeAniSkinName);
        ChainRigs[] rigs = [.. drawing.Plumes.Select(plume => new ChainRigs(plume))];
        (Bitmap Picture, Vector2 Centre)[] shines = Shines(drawing);
        string name = row.prefabPath[(row.prefabPath.LastIndexOf('/') + 1)..];
        string[][] pigments = [.. Enumerable.Range(0, ChainDrawing.PigmentCount).Select(pigment => PigmentPictures(row, drawing, pigment).ToArray())];
        return new SceneObject(name) { LocalEulerAngles = new(90, 0, 0) }
            .With(new SpriteRenderer { Sprite = new Sprite(drawing.Render(drawing.Layer("paper"))) })
            .With(new PicturesAhead { Paths = [.. pigments.SelectMany(paths => paths)], Choices = pigments })
            .With(
            [
                new SceneObject(ArtworkNames.DrawCanvas).With([.. rigs.Select((rig, chain) => Chain(row, drawing, rig, chain, names, skins))]),
                new SceneObject(ArtworkNames.DropColor).With([.. rigs.Select((rig, chain) => Drops(drawing, rig, chain, names, skins))]),
                new SceneObject(ArtworkNames.TipPanel).With([.. rigs.Select((rig, chain) => Trail(drawing, rig, chain))]),
                Hidden(new SceneObject(ArtworkNames.FinalProduct).With(new SpriteRenderer { SortingOrder = FinalOrder })),
                Pieces(ArtworkNames.ShinePanel, shines),
                new SceneObject(ArtworkNames.ToothbrushPos).With([.. shines.Select((piece, index) => Stop($"pos{index + 1}", piece.Centre))]),
                .. row.penDrawDecorativePattern == "" ? Array.Empty<SceneObject>() : [PenPanel(drawing, row.penDrawDecorativePattern)],
                Hidden(new SceneObject(ArtworkNames.Sticker).With(new SpriteRenderer { SortingOrder = StickerOrder })),
                .. row.stickerFrontTexPath == "" ? Array.Empty<SceneObject>()
                    : [new SceneObject(ArtworkNames.StickerPosPanel).With(Stop("pos1", ChainPictures.FromSticker(drawing, 0, sticker => sticker.Centre)))],
            ]);
    }

    /// <summary>The pictures that the choice of a pigment brings: its plumes, its sticker and the finished canvas.</summary>
    private static IEnumerable<string> PigmentPictures(P003ChainMixColor row, ChainDrawing drawing, int pigment) =>
    [
        .. drawing.Plumes.Select((_, chain) => PlumePath(row.key, chain, pigment)),
        .. List(row.stickerTexture).Skip(pigment).Take(1),
        .. List(row.finalProduct).Skip(pigment).Take(1),
    ];

    /// <summary>Where the picture of one chain's plume in one pigment is offered.</summary>
    public static string PlumePath(string itemKey, int chain, int pigment) => $"Chains/{itemKey}/plume{chain}_{pigment + 1}";

    public static string[] List(string cell) => cell.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A chain whose first two children are where the finger starts and ends its pull.</summary>
    private static SceneObject Chain(P003ChainMixColor row, ChainDrawing drawing, ChainRigs rig, int chain, string[] names, string[] skins)
    {
        Plume plume = drawing.Plumes[chain];
        Vector2 root = ChainDrawing.ToLocal(plume.Root), along = plume.Along * new Vector2(1, -1);
        Rig made = rig.Chain(names[(4 * chain) + 1], names[(4 * chain) + 3],
            skins.Select((skin, pigment) => (skin, PlumePath(row.key, chain, pigment))));
        return new SceneObject($"chain{chain + 1}")
            .With(new SkeletonAnimation { Rig = made, SortingOrder = ChainOrder + chain })
            .With(
                new SceneObject("pullFrom") { LocalPosition = new(root, 0) },
                new SceneObject("pullTo") { LocalPosition = new(root + (along * PullReach), 0) });
    }

    private static SceneObject Drops(ChainDrawing drawing, ChainRigs rig, int chain, string[] names, string[] skins)
    {
        Rig made = rig.Drops(names[4 * chain], names[(4 * chain) + 2], skins.Select((skin, pigment) => (skin, drawing.Pigments[pigment])));
        return new SceneObject($"drop{chain + 1}").With(new SkeletonAnimation { Rig = made, SortingOrder = DropOrder });
    }

    /// <summary>The dotted line where the drops will fall, hidden until its chain's turn; its children are the finger's way along it.</summary>
    private static SceneObject Trail(ChainDrawing drawing, ChainRigs rig, int chain) =>
        new SceneObject($"tip{chain + 1}")
            .With(new SpriteRenderer
            {
                Sprite = new Sprite(ChainPictures.Trail(drawing, rig.Route)),
                Color = Color.White with { A = 0 },
                SortingOrder = TipOrder,
            })
            .With(
                new SceneObject("start") { LocalPosition = new(rig.Route[0], 0) },
                new SceneObject("end") { LocalPosition = new(rig.Route[^1], 0) });

    /// <summary>Each sparkle as the engine draws it, and where it lies; what was drawn for it is given back at once.</summary>
    private static (Bitmap Picture, Vector2 Centre)[] Shines(ChainDrawing drawing) =>
        [.. drawing.Parts("shine").Select((_, index) =>
        {
            using SKBitmap piece = drawing.Image(drawing.Layer("shine", index));
            return (Skia.ToBitmap(piece), ArtworkLayers.Centre(piece));
        })];

    /// <summary>The toothbrush's sparkles, each at full size over the artwork and clear until the brush reaches it.</summary>
    private static SceneObject Pieces(string name, (Bitmap Picture, Vector2 Centre)[] shines) =>
        new SceneObject(name).With(
        [
            .. shines.Select((piece, index) => new SceneObject($"{name}{index + 1}").With(new SpriteRenderer
            {
                Sprite = new Sprite(piece.Picture),
                Color = Color.White with { A = 0 },
                SortingOrder = ShineOrder,
            })),
        ]);

    /// <summary>The pen's patterns: one painter for each line of the drawing's pen group, with the line's two ends below it.</summary>
    private static SceneObject PenPanel(ChainDrawing drawing, string texture) =>
        new SceneObject(ArtworkNames.TracingPenPosPanel).With(
        [
            .. drawing.Parts("pen").Select((line, index) =>
            {
                Vector2 start = ChainDrawing.Point(line, "data-start"), end = ChainDrawing.Point(line, "data-end");
                return Hidden(new SceneObject($"line{index + 1}")
                    .With(new RenderTexturePainter
                    {
                        paintType = RenderTexturePainter.PaintType.Scribble,
                        paintShader = PaintShaders.Pen,
                        scribbleShader = PaintShaders.Reveal,
                        penTex = SoftBrush.Picture,
                        brushScale = ArtworkBuild.PenDiameter / SoftBrush.Size,
                        sourceTexture = Resources.Load<Texture>(texture),
                        canvasWidth = (int)ChainDrawing.Size.X,
                        canvasHeight = (int)ChainDrawing.Size.Y,
                        sortingOrder = PenOrder,
                    })
                    .With(Stop("startPos", start), Stop(ArtworkNames.PenLineEnd, end)));
            }),
        ]);

    private static SceneObject Stop(string name, Vector2 pixel) => new(name) { LocalPosition = new(ChainDrawing.ToLocal(pixel), 0) };

    private static SceneObject Hidden(SceneObject node)
    {
        node.Active = false;
        return node;
    }
}
