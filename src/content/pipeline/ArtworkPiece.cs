using SkiaSharp;

namespace Pindora.Content;

/// <summary>
/// One piece of a layer (a shine patch, a swab's dab) as only the patch that it covers, and where that patch lies on the artwork: a
/// full-sized picture of every dab would weigh megabytes for a few visible pixels.
/// </summary>
internal sealed class ArtworkPiece : IDisposable
{
    // One pixel for the colour that invisible pixels take from their neighbours, and one left clear, as around the piece.
    private const int Rim = 2;

    private ArtworkPiece(SKBitmap patch, SKRectI area)
    {
        Patch = patch;
        Area = area;
    }

    /// <summary>The drawn part of the piece with a clear rim; the whole artwork for a blank piece.</summary>
    public SKBitmap Patch { get; }

    /// <summary>Where the patch lies, in artwork pixels.</summary>
    public SKRectI Area { get; }

    /// <summary>The piece cut out of a full-sized picture of it, which it gives back.</summary>
    public static ArtworkPiece Cut(SKBitmap whole)
    {
        SKRectI area = Skia.DrawnBounds(whole, minAlpha: 1);
        if (area.IsEmpty)
            return new ArtworkPiece(whole, new SKRectI(0, 0, whole.Width, whole.Height));
        using (whole)
        {
            area.Inflate(Rim, Rim);
            area.Intersect(new SKRectI(0, 0, whole.Width, whole.Height));
            return new ArtworkPiece(Skia.Crop(whole, area), area);
        }
    }

    /// <summary>Where the piece was drawn, as the centre of its visible pixels; the middle of the artwork for a blank one.</summary>
    public Vector2 Centre => ArtworkLayers.Centre(Patch) + new Vector2(Area.Left, Area.Top);

    /// <summary>The patch as a sprite pivoted on the artwork's centre, so that it lies where the full-sized piece would.</summary>
    public Engine.Sprite Sprite()
    {
        var pivot = new Vector2(((ArtworkSource.Width / 2f) - Area.Left) / Area.Width, (Area.Bottom - (ArtworkSource.Height / 2f)) / Area.Height);
        return new Engine.Sprite(Skia.ToBitmap(Patch), pivot);
    }

    /// <summary>Draws the patch where it lies on an artwork-sized canvas.</summary>
    public void DrawOn(SKCanvas canvas) => canvas.DrawAt(Patch, Area.Left, Area.Top);

    /// <summary>The piece at full size over the artwork, for the callers that need the whole picture; theirs to dispose.</summary>
    public SKBitmap Whole() => Skia.Image(DrawOn);

    public void Dispose() => Patch.Dispose();
}
