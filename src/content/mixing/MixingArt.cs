using SkiaSharp;

namespace Pindora.Content;

/// <summary>One colour-mixing artwork for its row: its layers and the places that the level needs.</summary>
internal sealed class MixingArt(P002ColorMixing row, ArtworkLayers layers) : IDisposable
{
    private SKBitmap? sheet;
    private readonly Lock drawing = new();
    private SKBitmap? windows;

    /// <summary>Canvas pixels to one artwork pixel: enough cells in the colour map for each pigment to keep a patch of its own.</summary>
    public const int CanvasScale = 2;

    /// <summary>Blobs stand this deep inside the window.</summary>
    private const float BlobClearance = 40;

    public P002ColorMixing Row { get; } = row;

    public ArtworkLayers Layers { get; } = layers;

    public int Pigments => Row.PigmentColor.Split(':').Length;

    /// <summary>The sheet under the paint: the background, and what makes the window a thing.</summary>
    public SKBitmap Sheet => sheet ??= Skia.Image(Layers.Source.Document(Layers.Source.Group("paper") is { } paper ? [paper] : []));

    /// <summary>Every window, as coverage: where the oil paint shows. Drawn ahead on a worker while the level may ask for it too.</summary>
    public SKBitmap Windows
    {
        get
        {
            lock (drawing)
                return windows ??= Skia.Union(Enumerable.Range(0, Layers.WindowCount).Select(Layers.Window));
        }
    }

    /// <summary>Where the paint is measured, in artwork pixels.</summary>
    public List<Vector2> CheckPoints => field ??= ArtworkGeometry.Inside(Windows, ArtworkGeometry.CheckSpacing, ArtworkGeometry.CheckClearance);

    /// <summary>One place per pigment, spread over the window: its blob stands there and its wet paint lies under it.</summary>
    public List<Vector2> PigmentPlaces => field ??= ArtworkGeometry.Spread(
        ArtworkGeometry.Inside(Windows, ArtworkGeometry.CheckSpacing / 2, BlobClearance) is { Count: > 0 } deep ? deep : CheckPoints, Pigments);

    /// <summary>Lets go of every picture drawn so far; one asked for again is drawn again.</summary>
    public void Dispose()
    {
        sheet?.Dispose();
        sheet = null;
        lock (drawing)
        {
            windows?.Dispose();
            windows = null;
        }
        Layers.Dispose();
    }
}
