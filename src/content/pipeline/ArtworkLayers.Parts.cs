using System.Xml.Linq;
using SkiaSharp;

namespace Pindora.Content;

internal sealed partial class ArtworkLayers
{
    private readonly Dictionary<string, ArtworkPiece[]> pieces = [];
    private readonly Dictionary<int, (SKBitmap, SKBitmap, SKRectI)> stickers = [];

    /// <summary>Each child of a layer (a shine patch, a swab's dab), where it lies on the artwork.</summary>
    public IReadOnlyList<ArtworkPiece> Pieces(string id)
    {
        CheckFullSize();
        lock (pieces)
        {
            if (!pieces.TryGetValue(id, out ArtworkPiece[]? drawnPieces))
                pieces[id] = drawnPieces = [.. Dabs(id).AsParallel().AsOrdered().Select(dab => ArtworkPiece.Cut(InWindow(dab)))];
            return drawnPieces;
        }
    }

    /// <summary>The dabs of a swab layer in tap order, or the patches of the shine: one sprite each.</summary>
    public IReadOnlyList<XElement> Dabs(string id) => id is "big" or "small"
        ? [.. Source.Parts(id).SelectMany(group => group.Elements())]
        : Source.Parts(id);

    /// <summary>
    /// Every piece of a layer drawn in one go and cut to the windows' footprint: the flattened layer for a picture drawn once,
    /// which would otherwise draw and cut each of dozens of dabs at the artwork's full size.
    /// </summary>
    public SKBitmap FlattenedAtOnce(string id)
    {
        return Skia.Within(Source.Document(Dabs(id)), WindowMask(null, Footprint), scale);
    }

    /// <summary>Every piece of a layer flattened into one picture, in the order the level stacks them.</summary>
    public SKBitmap Flattened(string id)
    {
        IReadOnlyList<ArtworkPiece> drawnPieces = Pieces(id);
        return Skia.Image(canvas =>
        {
            foreach (ArtworkPiece piece in drawnPieces)
                piece.DrawOn(canvas);
        }, Width, Height);
    }

    /// <summary>A sticker's backing: the subject with a white die-cut rim, cut to its own size.</summary>
    public (SKBitmap Front, SKBitmap Back, SKRectI Area) Sticker(int index)
    {
        CheckFullSize();
        lock (stickers)
        {
            if (!stickers.TryGetValue(index, out var made))
                stickers[index] = made = DrawSticker(index);
            return made;
        }
    }

    private (SKBitmap Front, SKBitmap Back, SKRectI Area) DrawSticker(int index)
    {
        // Cut first: growing the rim is the costly part, and only the sticker's own corner of the sheet needs it.
        using SKBitmap whole = Skia.Image(Source.Document([Source.Parts("sticker")[index]]));
        SKRectI area = Skia.DrawnBounds(whole);
        area.Inflate((int)StickerRim + 6, (int)StickerRim + 6);
        area.Intersect(new SKRectI(0, 0, (int)ArtworkSource.Width, (int)ArtworkSource.Height));
        using SKBitmap subject = Skia.Crop(whole, area);
        using SKBitmap rim = Skia.Grown(subject, StickerRim, new SKColor(0xFF, 0xFF, 0xFF));
        using SKBitmap shade = Skia.Grown(subject, StickerRim + 2, new SKColor(0x3B, 0x2A, 0x4A, 0x30));
        using SKBitmap backing = Skia.Grown(subject, StickerRim, new SKColor(0xFF, 0xF6, 0xE5));
        return (Skia.Stack(shade, rim, subject), Skia.Stack(shade, backing), area);
    }

    // A piece or sticker lies where it was cut from, in the artwork's own pixels.
    private void CheckFullSize()
    {
        if (scale != 1)
            throw new InvalidOperationException("the pieces of an artwork are cut at its own size");
    }

    private void DisposeParts()
    {
        lock (pieces)
        {
            foreach (ArtworkPiece piece in pieces.Values.SelectMany(drawnPieces => drawnPieces))
                piece.Dispose();
            pieces.Clear();
        }
        lock (stickers)
        {
            foreach ((SKBitmap front, SKBitmap back, _) in stickers.Values)
            {
                front.Dispose();
                back.Dispose();
            }
            stickers.Clear();
        }
    }

    private bool KeepsPart(SKBitmap picture)
    {
        lock (pieces)
        {
            if (pieces.Values.Any(drawnPieces => drawnPieces.Any(piece => piece.Patch == picture)))
                return true;
        }
        lock (stickers)
            return stickers.Values.Any(sticker => sticker.Item1 == picture || sticker.Item2 == picture);
    }

    /// <summary>The pen lines, each from its start to its end in artwork pixels.</summary>
    public IReadOnlyList<(Vector2 Start, Vector2 End)> PenLines() =>
        [.. Source.Parts("pen").Select(ArtworkSource.PenLine).OfType<(Vector2, Vector2)>()];

    /// <summary>Where a piece was drawn, as the centre of its visible pixels; the middle of the artwork for a blank one.</summary>
    public static Vector2 Centre(SKBitmap piece)
    {
        SKRectI bounds = Skia.DrawnBounds(piece);
        return bounds.IsEmpty ? new Vector2(ArtworkSource.Width, ArtworkSource.Height) / 2 : new Vector2(bounds.MidX, bounds.MidY);
    }

    /// <summary>The window's coverage, for finding where check points can go.</summary>
    public SKBitmap Window(int window) => WindowMask(window, 0);
}
