using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Pindora.Content;

/// <summary>
/// Draws every picture that a level shows of one artwork. Paint, fan, pen, shine and dabs end a few pixels beyond the window
/// (<see cref="Footprint"/>), under the stencil's rim, so that a layer and its flattened copy cover the same pixels.
/// </summary>
/// <param name="scale">
/// The size at which the layers are drawn against the artwork's own: a finished picture that is shown smaller is drawn smaller
/// rather than drawn whole and shrunk. The pieces and stickers that a level cuts apart need the artwork's own size.
/// </param>
internal sealed partial class ArtworkLayers(ArtworkSource source, float scale = 1) : IDisposable
{
    /// <summary>How far beyond the window the finished layers reach, hidden under the stencil until it comes off.</summary>
    public const float Footprint = 6;

    /// <summary>How far beyond its window a stroke's brush can lay paint on the stencil.</summary>
    public const float Spill = 40;

    /// <summary>The die-cut margin of a sticker.</summary>
    public const float StickerRim = 9;

    private readonly ConcurrentDictionary<string, Lazy<SKBitmap>> drawn = new();

    public ArtworkSource Source { get; } = source;

    public int WindowCount => Source.Windows.Count;

    /// <summary>The layers' size in pixels.</summary>
    public int Width => Skia.Scaled(ArtworkSource.Width, scale);

    public int Height => Skia.Scaled(ArtworkSource.Height, scale);

    /// <summary>The protective card with a hole for one window, or for all of them.</summary>
    public SKBitmap Stencil(int? window = null) => Cached($"{StencilName}{window}", () => CutOut(Draw(StencilArt.Front(Holes(window))), window));

    /// <summary>
    /// The board mask's front once the stickers are down: the card with the stickers' parts that lie on it. It arrives over the
    /// stickers while their backings still cover them, so a subject that reaches past a window stays whole until the board comes off.
    /// </summary>
    public SKBitmap BoardFront() => Cached(BoardName, () => Skia.Image(canvas =>
    {
        canvas.Draw(Stencil());
        canvas.Draw(Stickers(), SKBlendMode.SrcATop);
    }, Width, Height));

    /// <summary>The card as its back shows when it curls.</summary>
    public SKBitmap StencilBack(int? window = null) => Cached($"{BackName}{window}", () => CutOut(Draw(StencilArt.Back(Holes(window))), window));

    /// <summary>What a stroke reveals: the paint, reaching as far onto the stencil as the brush may spill.</summary>
    public SKBitmap StrokeSource(int? window) => Cached($"{StrokeName}{window}", () => Skia.Within(Paint, WindowMask(window, Spill)));

    /// <summary>The paint of a finished stroke, as a coverage: opaque over the window and its footprint.</summary>
    public SKBitmap StrokeCoverage(int window) => WindowMask(window, Footprint);

    /// <summary>A stroke's own mask once the stroke is painted: the card with the spilled paint on it.</summary>
    public SKBitmap PaintedStencil(int window) => Skia.Stack(Stencil(window), StrokeSource(window));

    /// <summary>The finished base: the sheet, and the paint within the windows.</summary>
    public SKBitmap FinalProduct() => Cached("final", () =>
    {
        using SKBitmap paper = Group(Source.Group("paper")), paint = Skia.Within(Paint, WindowMask(null, Footprint));
        return Skia.Stack(paper, paint);
    });

    /// <summary>A layer of the window (fan, pen, a shine patch, a dab) cut to the window's footprint.</summary>
    public SKBitmap InWindow(XElement element)
    {
        return Skia.Within(Source.Document([element]), WindowMask(null, Footprint), scale);
    }

    public SKBitmap Layer(string id) => Source.Group(id) is { } group ? InWindow(group) : Skia.Image(_ => { }, Width, Height);

    /// <summary>The subjects of every sticker, where they lie once their backings are gone.</summary>
    public SKBitmap Stickers() => Cached("stickers", () => Group(Source.Group("sticker")));

    private SKBitmap Paint => Cached(PaintName, () => Group(Source.Group("paint")));

    private SKBitmap Group(XElement? group) => Skia.Image(Source.Document(group is null ? [] : [group]), scale);

    private SKBitmap Draw(string svg) => Skia.Image(Source.Document(svg), scale);

    private IEnumerable<XElement> Holes(int? window) => window is { } only ? [Source.Windows[only]] : Source.Windows;

    /// <summary>Every window, as coverage.</summary>
    public SKBitmap Windows() => WindowMask(null, 0);

    /// <summary>The windows, or one of them, grown by a distance, as coverage.</summary>
    private SKBitmap WindowMask(int? window, float grow) => Cached($"{MaskName}{window}:{grow}", () =>
    {
        string outline = grow > 0 ? $"stroke=\"#000\" stroke-width=\"{2 * grow}\" stroke-linejoin=\"round\"" : "stroke=\"none\"";
        return Skia.Coverage(Source.Document(Holes(window).Select(Plain), $"fill=\"#000\" {outline}"), scale);
    });

    /// <summary>The card with the windows cut out of it; the card is given back.</summary>
    private SKBitmap CutOut(SKBitmap card, int? window)
    {
        using (card)
        {
            return Skia.Image(canvas =>
            {
                canvas.Draw(card);
                canvas.Draw(WindowMask(window, 0), SKBlendMode.DstOut);
            }, Width, Height);
        }
    }

    private static XElement Plain(XElement shape)
    {
        var copy = new XElement(shape);
        foreach (string presentation in (string[])["fill", "stroke", "stroke-width", "opacity", "fill-opacity", "style"])
            copy.Attribute(presentation)?.Remove();
        return copy;
    }

    /// <summary>Lets go of the layers, pieces and stickers drawn so far; one asked for again is drawn again.</summary>
    public void Dispose()
    {
        LetGoOfLayers();
        DisposeParts();
    }

    /// <summary>
    /// Lets go of the artwork-sized layers drawn so far, two megabytes each, and keeps the pieces and stickers, which are cut to
    /// their own size; a layer asked for again is drawn again.
    /// </summary>
    public void LetGoOfLayers()
    {
        foreach (string name in drawn.Keys)
            LetGo(name);
    }

    /// <summary>
    /// Lets go of the colour layers but the stencil, and keeps the window masks, a quarter of the size: what the artwork's
    /// template is built from once its pictures are made.
    /// </summary>
    public void LetGoOfAllButTemplate() => LetGoWhere(name => name != StencilName && !name.StartsWith(MaskName, StringComparison.Ordinal));

    /// <summary>Lets go of the card's backs, which only their own pictures are drawn from.</summary>
    public void LetGoOfBacks() => LetGoWhere(name => name.StartsWith(BackName, StringComparison.Ordinal));

    /// <summary>
    /// Lets go of what only the strokes' pictures and the cards peeled from them are drawn from: the paint, each stroke's share
    /// of it, each window's card and the board; the whole card stays for the template.
    /// </summary>
    public void LetGoOfStrokes() => LetGoWhere(name => name.StartsWith(StrokeName, StringComparison.Ordinal) || name is BoardName or PaintName
        || (name.StartsWith(StencilName, StringComparison.Ordinal) && name != StencilName));

    private void LetGoWhere(Func<string, bool> which)
    {
        foreach (string name in drawn.Keys.Where(which))
            LetGo(name);
    }

    private const string StencilName = "stencil";
    private const string BackName = "back";
    private const string StrokeName = "stroke";
    private const string BoardName = "board";
    private const string PaintName = "paint";
    private const string MaskName = "mask";

    private void LetGo(string name)
    {
        if (drawn.TryRemove(name, out Lazy<SKBitmap>? layer) && layer.IsValueCreated)
            layer.Value.Dispose();
    }

    /// <summary>Whether the picture is one that these layers keep, and so not the caller's to dispose.</summary>
    public bool Keeps(SKBitmap picture) =>
        drawn.Values.Any(layer => layer.IsValueCreated && layer.Value == picture) || KeepsPart(picture);

    // Drawn once even when several threads ask at the same time, while different pictures are drawn side by side.
    private SKBitmap Cached(string name, Func<SKBitmap> draw) => drawn.GetOrAdd(name, _ => new Lazy<SKBitmap>(draw)).Value;
}
