using SkiaSharp;
using Svg.Skia;

namespace Pindora.Engine;

/// <summary>Turns picture files and SVG source into bitmaps, and bitmaps into PNG.</summary>
public static class Pictures
{
    // A picture saved at a level's end is encoded in the frame that ends it. Light compression with one row filter encodes a
    // painting three to four times faster than the library's default, for files some tenth larger.
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    // A few kilobytes of file can claim a picture of gigabytes. Nothing the game shows comes near these; a file that claims more is
    // refused before its pixels are made.
    private const int LongestSide = 8192;
    private const long MostPixels = 4096 * 4096;

    /// <summary>The picture in a PNG or JPEG file's bytes; null when they are neither, damaged, or claim a picture too large to show.</summary>
    public static Bitmap? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > LongestSide || codec.Info.Height > LongestSide || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        if (codec.GetPixels(Straight(codec.Info.Width, codec.Info.Height), out byte[] pixels) != SKCodecResult.Success)
            return null;
        return new Bitmap(codec.Info.Width, codec.Info.Height, Flipped(pixels, codec.Info.Width));
    }

    /// <summary>Draws SVG source at a multiple of its own size.</summary>
    public static Bitmap FromSvg(string source, float scale = 1)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(source) ?? throw new FormatException("The SVG draws nothing.");
        return Paint((int)MathF.Ceiling(picture.CullRect.Width * scale), (int)MathF.Ceiling(picture.CullRect.Height * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>A new bitmap with the painting; or the given one painted over, when it is of the same size.</summary>
    internal static Bitmap Paint(int width, int height, Action<SKCanvas> paint, Bitmap? over = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        using var straight = new SKBitmap(Straight(width, height));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        if (over is not { IsDestroyed: false } || over.Width != width || over.Height != height)
            return Bitmap.FromTopDownRows(width, height, straight.GetPixelSpan());

        // The driver keeps the old picture for whatever still waits in the batch until the change is applied.
        byte[] pixels = over.PixelsToOverwrite;
        FlipInto(straight.GetPixelSpan(), width, pixels);
        BleedEdges(pixels, width);
        over.Apply();
        return over;
    }

    internal static byte[] EncodePng(Bitmap bitmap)
    {
        using SKData png = Png(bitmap);
        return png.ToArray();
    }

    internal static void WritePng(Bitmap bitmap, Stream into)
    {
        using SKData png = Png(bitmap);
        into.Write(png.AsSpan());
    }

    // The rows are turned top-down in the library's own memory, rather than in a managed array as large as the picture.
    private static SKData Png(Bitmap bitmap)
    {
        using var straight = new SKBitmap(Straight(bitmap.Width, bitmap.Height));
        FlipInto(bitmap.Pixels, bitmap.Width, straight.GetPixelSpan());
        using SKPixmap pixmap = straight.PeekPixels();
        return pixmap.Encode(QuickPng) ?? throw new IOException($"A picture of {bitmap.Width}x{bitmap.Height} could not be encoded as PNG.");
    }

    /// <summary>Top-down rows flipped into bottom-up ones, invisible pixels taking their neighbours' colour; the target may be longer.</summary>
    internal static void FlipAndBleed(ReadOnlySpan<byte> pixels, int width, Span<byte> into)
    {
        Span<byte> flipped = into[..pixels.Length];
        FlipInto(pixels, width, flipped);
        BleedEdges(flipped, width);
    }

    private static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static byte[] Flipped(ReadOnlySpan<byte> pixels, int width)
    {
        byte[] flipped = new byte[pixels.Length];
        FlipInto(pixels, width, flipped);
        return flipped;
    }

    private static void FlipInto(ReadOnlySpan<byte> pixels, int width, Span<byte> flipped)
    {
        for (int row = 0, stride = width * 4; row < pixels.Length; row += stride)
            pixels.Slice(row, stride).CopyTo(flipped[(pixels.Length - row - stride)..]);
    }

    // Filtering mixes in the colour of invisible neighbours; left black, they would outline every shape.
    private static void BleedEdges(Span<byte> pixels, int width)
    {
        int stride = width * 4;
        ReadOnlySpan<int> neighbours = [-4, 4, -stride, stride, -stride - 4, -stride + 4, stride - 4, stride + 4];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] != 0)
                continue;
            foreach (int offset in neighbours)
            {
                if ((uint)(i + offset) < pixels.Length && pixels[i + offset + 3] != 0)
                {
                    pixels.Slice(i + offset, 3).CopyTo(pixels[i..]);
                    break;
                }
            }
        }
    }
}
