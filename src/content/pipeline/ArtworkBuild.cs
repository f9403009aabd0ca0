using SkiaSharp;

namespace Pindora.Content;

/// <summary>Everything derived from one artwork for its row: its pictures by path, its places and its template.</summary>
internal sealed class ArtworkBuild : IDisposable
{
    /// <summary>The brush's width in artwork pixels; with it a relaxed scribble paints a window in about ten seconds.</summary>
    public const float BrushDiameter = 120;

    /// <summary>The tracing pen's width: its line may stray this far from the segment and still be revealed.</summary>
    public const float PenDiameter = 96;

    private SKBitmap? windows;

    /// <param name="scale">The size at which its layers are drawn: see <see cref="ArtworkLayers"/>.</param>
    public ArtworkBuild(P001Draw row, ArtworkSource source, float scale = 1)
    {
        Row = row;
        Layers = new ArtworkLayers(source, scale);
        Textures = ArtworkTextures.For(row, Layers);
    }

    public P001Draw Row { get; }

    /// <summary>Whether the build draws one picture and goes, rather than a level's: it may let go of each layer once drawn with.</summary>
    public bool DrawsOnce { get; init; }

    public ArtworkLayers Layers { get; }

    public IReadOnlyDictionary<string, Func<SKBitmap>> Textures { get; }

    /// <summary>Lets go of every layer drawn so far; a layer asked for again is drawn again.</summary>
    public void Dispose()
    {
        windows?.Dispose();
        windows = null;
        Layers.Dispose();
    }

    public int StrokeCount => ArtworkTextures.List(Row.drawCanvasTex).Length;

    /// <summary>The picture at one of the row's paths, as the engine draws it; null for a path that the row does not name.</summary>
    public Bitmap? Texture(string path)
    {
        if (!Textures.TryGetValue(path, out Func<SKBitmap>? draw))
            return null;
        SKBitmap picture = draw();
        Bitmap texture = Skia.ToBitmap(picture);
        if (!Layers.Keeps(picture))
            picture.Dispose();
        return texture;
    }

    /// <summary>The window that a stroke paints: its own where strokes have their own, else all of them.</summary>
    public SKBitmap StrokeArea(int stroke) => StrokeCount > 1 ? Layers.Window(stroke) : WindowsCoverage();

    /// <summary>
    /// The check points of a stroke, in artwork pixels: where the window is wide enough to paint, and for the fan brush only
    /// where the fan's shapes lie.
    /// </summary>
    public List<Vector2> CheckPoints(int stroke, bool fan = false) => Within(
        ArtworkGeometry.Inside((fan ? WindowsCoverage() : StrokeArea(stroke)), ArtworkGeometry.CheckSpacing, ArtworkGeometry.CheckClearance), fan);

    /// <summary>Where the colour blobs of a stroke stand, in artwork pixels.</summary>
    public List<Vector2> Anchors(int stroke, bool fan = false)
    {
        List<Vector2> deep = Within(ArtworkGeometry.Inside((fan ? WindowsCoverage() : StrokeArea(stroke)), ArtworkGeometry.CheckSpacing, ArtworkGeometry.AnchorClearance), fan);
        return ArtworkGeometry.Spread(deep.Count > 0 ? deep : CheckPoints(stroke, fan), ArtworkGeometry.AnchorCount);
    }

    private List<Vector2> Within(List<Vector2> points, bool fan)
    {
        if (!fan)
            return points;
        using SKBitmap shapes = Layers.Layer("fan");
        return [.. points.Where(point => shapes.GetPixel((int)point.X, (int)point.Y).Alpha >= 128)];
    }

    private SKBitmap WindowsCoverage() => windows ??= Skia.Union(Enumerable.Range(0, Layers.WindowCount).Select(Layers.Window));
}
