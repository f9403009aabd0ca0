using SkiaSharp;

namespace Pindora.Content;

/// <summary>The chain levels' smaller pictures: the pigment buttons, the sticker and its backing, and the dotted hint of a drop.</summary>
internal static class ChainPictures
{
    private const float StickerRim = 9;
    private static readonly SKColor Shade = new(0x3B, 0x2A, 0x4A, 0x30);

    // The level chooser's silhouettes share one size and two colours with those of the drawing levels.
    private const int ShadowWidth = 320;
    private const int ShadowHeight = 348;
    private const int SmallShadowWidth = 272;
    private const int SmallShadowHeight = 316;
    private const float ShadowMargin = 10;
    private static readonly SKColor ShadowPlume = new(0xD9, 0xCB, 0xF2);
    private static readonly SKColor ShadowSubject = new(0x8E, 0x6B, 0xE8);

    /// <summary>A round pot brimming with one pigment, in its deep, middle and light colours.</summary>
    public static Bitmap PigmentPot(string[] colors) => Pictures.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" width="200" height="200">
          <radialGradient id="paint" cx=".4" cy=".35" r=".75"><stop stop-color="{colors[2]}"/><stop offset=".45" stop-color="{colors[1]}"/><stop offset="1" stop-color="{colors[0]}"/></radialGradient>
          <linearGradient id="pot" x2="0" y2="1"><stop stop-color="#FFFFFF"/><stop offset="1" stop-color="#F1E2C8"/></linearGradient>
          <ellipse cx="100" cy="176" rx="70" ry="14" fill="#3B2A4A" fill-opacity=".18"/>
          <path d="M30 92h140l-12 66q-4 20-26 20H68q-22 0-26-20z" fill="url(#pot)"/>
          <path d="M100 30c34 0 74 18 74 50 0 14-8 18-14 18-8 0-8 14-20 14s-12-10-22-10-12 16-24 16-12-18-22-18-10 8-20 8-26-6-26-28c0-32 40-50 74-50z" fill="url(#paint)"/>
          <ellipse cx="76" cy="56" rx="18" ry="10" fill="#FFFFFF" fill-opacity=".7" transform="rotate(-20 76 56)"/>
          <circle cx="112" cy="48" r="5" fill="#FFFFFF" fill-opacity=".7"/>
        </svg>
        """);

    /// <summary>
    /// The subject in a pigment, with its white die-cut rim, cut to its own size; the backing that covers it as it flies in; and its
    /// middle in the drawing's pixels.
    /// </summary>
    private static (SKBitmap Picture, SKBitmap Front, SKBitmap Back, Vector2 Centre) Sticker(ChainDrawing drawing, int pigment)
    {
        // Only the three pictures are handed on; the steps between are given back at once.
        using SKBitmap subject = drawing.Image(drawing.Sticker(pigment));
        using SKBitmap shade = Skia.Grown(subject, StickerRim + 2, Shade);
        using SKBitmap rim = Skia.Grown(subject, StickerRim, SKColors.White);
        SKRectI area = Skia.DrawnBounds(shade);
        area.Inflate(4, 4);
        area.Intersect(new SKRectI(0, 0, (int)ChainDrawing.Size.X, (int)ChainDrawing.Size.Y));
        using SKBitmap covered = Skia.Grown(subject, 0, new SKColor(0xFF, 0xF6, 0xE5));
        using SKBitmap backing = Skia.Grown(subject, StickerRim, new SKColor(0xFF, 0xF6, 0xE5));
        return (Cropped(area, shade, rim, subject), Cropped(area, shade, rim, covered), Cropped(area, shade, backing), new Vector2(area.MidX, area.MidY));
    }

    /// <summary>The level chooser's shape of the artwork: its plumes, and its subject darker over them; smaller in group B.</summary>
    public static Bitmap Silhouette(ChainDrawing drawing, string path)
    {
        bool small = path.Contains("GroupB", StringComparison.Ordinal);
        using SKBitmap plumes = drawing.Image(string.Concat(drawing.Plumes.Select((_, index) => drawing.PlumeLayer(index, 0))));
        using SKBitmap subject = drawing.Image(drawing.Sticker(0));
        using SKBitmap shape = Skia.Image(canvas =>
        {
            canvas.DrawTinted(plumes, ShadowPlume);
            canvas.DrawTinted(subject, ShadowSubject);
        }, plumes.Width, plumes.Height);
        SKRectI bounds = Skia.DrawnBounds(shape);
        using SKBitmap? cut = bounds.IsEmpty ? null : Skia.Crop(shape, bounds);
        using SKBitmap fitted = Skia.Fit(cut ?? shape, small ? SmallShadowWidth : ShadowWidth, small ? SmallShadowHeight : ShadowHeight, ShadowMargin);
        return Skia.ToBitmap(fitted);
    }

    /// <summary>What is taken from a chain sticker, such as one of its pictures for the engine; its pictures are given back after.</summary>
    public static T FromSticker<T>(ChainDrawing drawing, int pigment, Func<(SKBitmap Picture, SKBitmap Front, SKBitmap Back, Vector2 Centre), T> take)
    {
        var sticker = Sticker(drawing, pigment);
        try
        {
            return take(sticker);
        }
        finally
        {
            sticker.Picture.Dispose();
            sticker.Front.Dispose();
            sticker.Back.Dispose();
        }
    }

    private static SKBitmap Cropped(SKRectI area, params SKBitmap[] layers)
    {
        using SKBitmap stacked = Skia.Stack(layers);
        return Skia.Crop(stacked, area);
    }

    /// <summary>Where a drop will land: dots along the chain's route (local units), the drawing's size, so that it lies where the chain will.</summary>
    public static Bitmap Trail(ChainDrawing drawing, IReadOnlyList<Vector2> route)
    {
        string dots = string.Concat(route.Where((_, i) => i % 2 == 0).Select(ChainDrawing.ToPixel).Select(point => FormattableString.Invariant(
            $"""<circle cx="{point.X}" cy="{point.Y}" r="9" fill="#FFFFFF" stroke="#3B2A4A" stroke-opacity=".55" stroke-width="4"/>""")));
        return drawing.Render(dots);
    }
}
