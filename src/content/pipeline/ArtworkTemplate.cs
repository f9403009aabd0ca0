using SkiaSharp;

namespace Pindora.Content;

/// <summary>
/// The object tree of an artwork, as the trace-and-paint level finds it by name. It lies flat under the top-down camera, and its
/// own sprite is the stencil that frames the windows until the board mask takes its place.
/// </summary>
internal static class ArtworkTemplate
{

    /// <param name="release">Lets go of the artwork's layers once the level that shows it ends.</param>
    /// <param name="trim">Lets go of the artwork-sized layers that the artwork keeps only to draw more from.</param>
    public static SceneObject Build(ArtworkBuild art, Action<ArtworkBuild> release, Action<ArtworkBuild> trim)
    {
        P001Draw row = art.Row;
        Parallel.Invoke([.. TemplateParts(art)]);

        // The level holds every picture of its row until it ends, so that none has to be drawn again from the layers.
        Texture[] pictures = [.. ArtworkPipeline.PathsOf(row).Select(Resources.Load<Texture>).OfType<Texture>()];
        IReadOnlyList<(string Group, int Order)> layers = LayerOrder.Decorations(row);
        int OrderOf(string group) => layers.FirstOrDefault(layer => layer.Group == group).Order;
        bool Has(string group) => layers.Any(layer => layer.Group == group);

        string name = row.prefabPath[(row.prefabPath.LastIndexOf('/') + 1)..];
        SceneObject artwork = new SceneObject(name) { LocalEulerAngles = new(90, 0, 0) }
            .With(new SpriteRenderer { Sprite = new Engine.Sprite(Skia.ToBitmap(art.Layers.Stencil())), SortingOrder = LayerOrder.Stencil })
            .With(new ArtworkRelease { LetGo = () => release(art), Pictures = pictures })
            .With(
            [
                new SceneObject(ArtworkNames.Shadow).With(new SpriteRenderer { Sprite = new Engine.Sprite(Shadow()), SortingOrder = LayerOrder.Shadow }),
                new SceneObject(ArtworkNames.DrawCanvas).With(
                [
                    .. ArtworkTextures.List(row.drawCanvasTex).Select((path, stroke) =>
                        Stroke($"stroke{stroke + 1}", path, LayerOrder.Stroke(stroke), art.CheckPoints(stroke), art.Anchors(stroke), ArtworkBuild.BrushDiameter)),
                ]),
                Hidden(new SceneObject(ArtworkNames.FinalProduct).With(Sprite(row.finalProduct, LayerOrder.FinalProduct))),
                .. Has("fan") ? [FanPanel(art, OrderOf("fan"))] : Array.Empty<SceneObject>(),
                .. Has("pen") ? [PenPanel(art, OrderOf("pen"))] : Array.Empty<SceneObject>(),
                Pieces(ArtworkNames.ShinePanel, art.Layers.Pieces("shine"), OrderOf("shine")),
                Stops(ArtworkNames.ToothbrushPos, art.Layers.Pieces("shine").Select(piece => piece.Centre)),
                Pieces(ArtworkNames.BigFlowerPanel, art.Layers.Pieces("big"), OrderOf("big")),
                SwabStops(ArtworkNames.LargeCottonSwabPos, art, "big"),
                Pieces(ArtworkNames.SmallFlowerPanel, art.Layers.Pieces("small"), OrderOf("small")),
                SwabStops(ArtworkNames.SmallCottonSwabPos, art, "small"),
                Hidden(new SceneObject(ArtworkNames.Sticker).With(Sprite(row.stickTexture, LayerOrder.Sticker))),
                Stops(ArtworkNames.StickerPosPanel, ArtworkTextures.List(row.stickFrontTexPath).Select((_, index) => StickerCentre(art, index))),
                Stops(ArtworkNames.CanvasPosPanel, Enumerable.Repeat(new Vector2(ArtworkSource.Width, ArtworkSource.Height) / 2, Math.Max(1, art.StrokeCount))),
            ]);

        // Two megabytes a layer, a dozen of them, that would otherwise stay beside the driver's copies of the same pictures.
        trim(art);
        return artwork;
    }

    /// <summary>
    /// Draws the pictures that the template and the level's pictures are made from side by side, so that a level does not wait
    /// for them one by one.
    /// </summary>
    public static void Prepare(ArtworkBuild art) =>
        Parallel.Invoke([() => art.Layers.FinalProduct(), () => art.Layers.Stickers(), .. TemplateParts(art)]);

    // What the template itself is built from; the level's pictures are made apart, and may have been made already.
    private static IEnumerable<Action> TemplateParts(ArtworkBuild art)
    {
        int stickers = art.Layers.Source.Parts("sticker").Count;
        return
        [
            () => art.Layers.Stencil(),
            .. ((string[])["shine", "big", "small"]).Select<string, Action>(group => () => art.Layers.Pieces(group)),
            .. Enumerable.Range(0, stickers).Select<int, Action>(index => () => art.Layers.Sticker(index)),
            .. Enumerable.Range(0, art.StrokeCount).Select<int, Action>(stroke => () => art.CheckPoints(stroke)),
        ];
    }

    private static SceneObject FanPanel(ArtworkBuild art, int order) =>
        new SceneObject(ArtworkNames.DrawDecorativePattern)
            .With(new SpriteRenderer { Enabled = false, SortingOrder = order })
            .With(Stroke("fan1", PathAt(art.Row.drawDecorativePattern, 0), order, art.CheckPoints(0, fan: true), art.Anchors(0, fan: true), ArtworkBuild.BrushDiameter));

    private static SceneObject PenPanel(ArtworkBuild art, int order) =>
        new SceneObject(ArtworkNames.TracingPenPosPanel).With(
        [
            .. art.Layers.PenLines().Select((line, index) =>
                Stroke($"line{index + 1}", PathAt(art.Row.penDrawDecorativePattern, 0), order, Along(line.Start, line.End), [], ArtworkBuild.PenDiameter)
                    .With(
                        new SceneObject("startPos") { LocalPosition = ArtworkGeometry.ToLocal3(line.Start) },
                        new SceneObject(ArtworkNames.PenLineEnd) { LocalPosition = ArtworkGeometry.ToLocal3(line.End) })),
        ]);

    /// <summary>One stroke's canvas with its check points and, below it, the places of its colour blobs named "1", "2" …</summary>
    private static SceneObject Stroke(string name, string texture, int order, List<Vector2> checks, List<Vector2> anchors, float brush) =>
        new SceneObject(name)
            .With(
                new RenderTexturePainter
                {
                    paintType = RenderTexturePainter.PaintType.Scribble,
                    paintShader = PaintShaders.Pen,
                    scribbleShader = PaintShaders.Reveal,
                    penTex = SoftBrush.Picture,
                    brushScale = brush / SoftBrush.Size,
                    sourceTexture = Resources.Load<Texture>(texture),
                    canvasWidth = (int)ArtworkSource.Width,
                    canvasHeight = (int)ArtworkSource.Height,
                    sortingOrder = order,
                },
                new PaintCompleteChecker
                {
                    canResetData = true,
                    checkData = new ScribbleCheckData
                    {
                        gridSize = new Vector2(ArtworkGeometry.CheckSpacing / Engine.Sprite.PixelsPerUnit),
                        checkPoints = [.. checks.Select(ArtworkGeometry.ToLocal)],
                    },
                })
            .With([.. anchors.Select((anchor, index) => new SceneObject($"{index + 1}") { LocalPosition = ArtworkGeometry.ToLocal3(anchor) })]);

    /// <summary>
    /// Sprites that a tool fades in, each centred on the artwork so that a flattened copy can take its place; each holds only the
    /// patch that its piece covers, as a full-sized picture of every dab would weigh megabytes.
    /// </summary>
    private static SceneObject Pieces(string name, IEnumerable<ArtworkPiece> pieces, int order) =>
        new SceneObject(name).With(
        [
            .. pieces.Select((piece, index) => new SceneObject($"{name}{index + 1}").With(new SpriteRenderer
            {
                Sprite = piece.Sprite(),
                Color = Color.White with { A = 0 },
                SortingOrder = order,
            })),
        ]);

    private static SceneObject Stops(string name, IEnumerable<Vector2> places) =>
        new SceneObject(name).With([.. places.Select((place, index) => new SceneObject($"pos{index + 1}") { LocalPosition = ArtworkGeometry.ToLocal3(place) })]);

    /// <summary>One group per tap, standing at its first dab, whose children are the places of its other dabs.</summary>
    private static SceneObject SwabStops(string name, ArtworkBuild art, string group)
    {
        IReadOnlyList<ArtworkPiece> pieces = art.Layers.Pieces(group);
        int first = 0;
        List<SceneObject> taps = [];
        foreach (var (tap, index) in art.Layers.Source.Parts(group).Select((tap, index) => (tap, index)))
        {
            Vector3[] dabs = [.. pieces.Skip(first).Take(tap.Elements().Count()).Select(piece => ArtworkGeometry.ToLocal3(piece.Centre))];
            first += dabs.Length;
            if (dabs.Length == 0)
                continue;
            SceneObject stop = new($"group{index + 1}") { LocalPosition = dabs[0] };
            foreach (var (dab, point) in dabs.Skip(1).Select((dab, point) => (dab, point)))
                stop.With(new SceneObject($"pos{point + 1}") { LocalPosition = dab - dabs[0] });
            taps.Add(stop);
        }
        return new SceneObject(name).With([.. taps]);
    }

    private static Vector2 StickerCentre(ArtworkBuild art, int index)
    {
        SKRectI area = art.Layers.Sticker(index).Area;
        return new Vector2(area.Left + (area.Width / 2f), area.Top + (area.Height / 2f));
    }

    private static List<Vector2> Along(Vector2 start, Vector2 end)
    {
        int steps = Math.Max(1, (int)(Vector2.Distance(start, end) / ArtworkGeometry.CheckSpacing));
        return [.. Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(start, end, (float)step / steps))];
    }

    private static SpriteRenderer Sprite(string path, int order) => new()
    {
        Sprite = Resources.Load<Texture>(path) is { } texture ? new Engine.Sprite(texture) : null,
        SortingOrder = order,
    };

    private static string PathAt(string cell, int index) => ArtworkTextures.List(cell).ElementAtOrDefault(index) ?? "";

    private static SceneObject Hidden(SceneObject node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>A soft shadow round the sheet, none of it under the sheet, where the board shows through the windows.</summary>
    private static Bitmap Shadow()
    {
        using SKBitmap shadow = Skia.Image(canvas =>
        {
            const float Reach = 40;
            canvas.Translate(Reach, Reach);
            using var blur = new SKPaint { Color = new SKColor(0x3B, 0x2A, 0x4A, 0x55), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
            canvas.DrawRoundRect(new SKRect(4, 12, ArtworkSource.Width + 4, ArtworkSource.Height + 12), 12, 12, blur);
            using var cut = new SKPaint { BlendMode = SKBlendMode.Clear };
            canvas.DrawRect(new SKRect(0, 0, ArtworkSource.Width, ArtworkSource.Height), cut);
        }, (int)ArtworkSource.Width + 80, (int)ArtworkSource.Height + 80);
        return Skia.ToBitmap(shadow);
    }
}
