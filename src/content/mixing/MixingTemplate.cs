/*
 * Builds the whole tree in one call from the artwork's geometry and the textures that its row
 * names. Build sets up the painter, adds one marker per pigment, then hangs the sheet, canvas,
 * checker and any shine or sticker parts under a root turned flat. Places arrive in artwork pixels
 * and are converted by ArtworkGeometry, except the dots, which go through DotAt. The row's picture
 * paths must be registered first, because the mask, stencil and sticker are loaded by path.
 */
using SkiaSharp;

namespace Pindora.Content;

/// <summary>
/// The object tree of a colour-mixing artwork, lying flat under the top-down camera: the sheet, the oil canvas over its window
/// with a blob place and a dot of wet pigment for each pigment, the stencil over both, and the finishing layers of its row.
/// </summary>
internal static class MixingTemplate
{
    private const int SheetOrder = 0;
    private const int CanvasOrder = 2;
    private const int ShineOrder = 15;
    private const int CheckerPenSize = 128;
    /// <summary>
    /// DotAt turns a cell index into a panel position with these four numbers, so they must match
    /// the way the canvas turns that position back into a cell.
    /// </summary>
    private const float PanelLeft = 3.3f;
    private const float PanelTop = 3.83f;
    private const float CellsPerPanelUnit = 5;
    private const float PanelMargin = 5.5f;

    /// <param name="release">Lets go of the artwork's layers once the level that shows it ends.</param>
    public static SceneObject Build(MixingArt art, Action<MixingArt> release)
    {
        P002ColorMixing row = art.Row;
        string name = row.prefabPath[(row.prefabPath.LastIndexOf('/') + 1)..];
        // Step 1 in the row adds the shine pieces and their stops, and step 4 adds the sticker and
        // its stop.
        bool shines = row.Steps.Contains(1), sticks = row.Steps.Contains(4);
        SceneObject dots = new("pointPanel");
        var painter = new PainterBehaviour
        {
            canvasWidth = (int)ArtworkSource.Width * MixingArt.CanvasScale,
            canvawsHeiht = (int)ArtworkSource.Height * MixingArt.CanvasScale,
            isAutoInit = true,
            sortingOrder = CanvasOrder,
            pointPanel = dots,
            DefaultPenTexture = OilTextures.Pen,
            MaskTexture = Resources.Load<Texture>(row.drawCanvasTex),
            brushDetailTexture = OilTextures.Detail,
        };
        // The painter already holds this panel, so the dots reach it by reference. Counting
        // children from 1 keeps dot n and blob place n on the same pigment.
        foreach (Vector2 place in art.PigmentPlaces)
            dots.With(new SceneObject($"dot{dots.Children.Count + 1}") { LocalPosition = DotAt(place) });

        return new SceneObject(name) { LocalEulerAngles = new(90, 0, 0) }
            .With(Sprite(Resources.Load<Texture>(row.maskFrontTexPath), LayerOrder.Stencil))
            .With(new ArtworkRelease { LetGo = () => release(art) })
            .With(
            [
                new SceneObject("sheet").With(Sprite(Skia.ToBitmap(art.Sheet), SheetOrder)),
                new SceneObject(ArtworkNames.DrawCanvas).With(
                    new SceneObject("oilCanvas") { LocalScale = new Vector3(1f / MixingArt.CanvasScale) }.With(painter).With(
                    [
                        .. art.PigmentPlaces.Select((place, index) =>
                            new SceneObject($"{index + 1}") { LocalPosition = ArtworkGeometry.ToLocal3(place) * MixingArt.CanvasScale }),
                    ]),
                    dots,
                    Checker(art)),
                .. shines ? [Shine(art), Stops(ArtworkNames.ToothbrushPos, art.Layers.Pieces("shine").Select(piece => piece.Centre))] : Array.Empty<SceneObject>(),
                .. sticks ? [Sticker(art), Stops(ArtworkNames.StickerPosPanel, [StickerCentre(art)])] : Array.Empty<SceneObject>(),
            ]);
    }

    /// <summary>The marker of a pigment dot: its local position is where the canvas reads the dot's colour-map cell from.</summary>
    private static Vector3 DotAt(Vector2 place)
    {
        // Artwork pixels become canvas pixels, then cells of 16: place (100, 60) gives (12.5,
        // 7.5), floored to cell (12, 7). That lands at x = 6.5 / 5 - 3.3 = -2 and y = 3.83 - 1.5 /
        // 5 = 3.53, with y flipped.
        Vector2 cell = place * MixingArt.CanvasScale / 16;
        return new Vector3(((MathF.Floor(cell.X) - PanelMargin) / CellsPerPanelUnit) - PanelLeft, PanelTop - ((MathF.Floor(cell.Y) - PanelMargin) / CellsPerPanelUnit), 0);
    }

    /// <summary>The completion checker over the window. It takes the brush's reach from a painter beside it that never paints.</summary>
    private static SceneObject Checker(MixingArt art)
    {
        // The stamp's 224 canvas pixels are 112 artwork pixels, so the 128-pixel checker pen gets
        // a scale of 0.875.
        float reach = OilTextures.PenSize / (float)MixingArt.CanvasScale;
        return new SceneObject("checker").With(
            new RenderTexturePainter { penTex = CheckerPen, brushScale = reach / CheckerPenSize, paintType = RenderTexturePainter.PaintType.None },
            new PaintCompleteChecker
            {
                canResetData = true,
                checkData = new ScribbleCheckData
                {
                    gridSize = new Vector2(ArtworkGeometry.CheckSpacing / Engine.Sprite.PixelsPerUnit),
                    checkPoints = [.. art.CheckPoints.Select(ArtworkGeometry.ToLocal)],
                },
            });
    }

    /// <summary>
    /// The pieces start fully transparent. They are numbered in the same order as the stops built
    /// from the same layer, so ShinePanel1 belongs to pos1.
    /// </summary>
    private static SceneObject Shine(MixingArt art) =>
        new SceneObject(ArtworkNames.ShinePanel).With(
        [
            .. art.Layers.Pieces("shine").Select((piece, index) => new SceneObject($"ShinePanel{index + 1}").With(new SpriteRenderer
            {
                Sprite = piece.Sprite(),
                Color = Color.White with { A = 0 },
                SortingOrder = ShineOrder,
            })),
        ]);

    private static SceneObject Sticker(MixingArt art)
    {
        SceneObject sticker = new SceneObject(ArtworkNames.Sticker).With(Sprite(Resources.Load<Texture>(art.Row.stickTexture), LayerOrder.Sticker));
        // The sticker starts inactive, so it stays hidden until something activates it.
        sticker.Active = false;
        return sticker;
    }

    private static Vector2 StickerCentre(MixingArt art)
    {
        SKRectI area = art.Layers.Sticker(0).Area;
        // Halving with 2f keeps the half pixel of an odd size: left 10 and width 5 give 12.5.
        return new Vector2(area.Left + (area.Width / 2f), area.Top + (area.Height / 2f));
    }

    private static SceneObject Stops(string name, IEnumerable<Vector2> places) =>
        new SceneObject(name).With([.. places.Select((place, index) => new SceneObject($"pos{index + 1}") { LocalPosition = ArtworkGeometry.ToLocal3(place) })]);

    /// <summary>
    /// A missing texture gives a renderer without a picture.
    /// </summary>
    private static SpriteRenderer Sprite(Texture? texture, int order) =>
        new() { Sprite = texture is null ? null : new Engine.Sprite(texture), SortingOrder = order };

    private static Bitmap CheckerPen => field ??= new Bitmap(CheckerPenSize, CheckerPenSize);
}
