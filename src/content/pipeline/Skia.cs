using SkiaSharp;
using Svg.Skia;

namespace Pindora.Content;

/// <summary>The few drawing operations that the artwork pipeline composes its layers from.</summary>
internal static class Skia
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>A transparent artwork-sized image, painted by the action.</summary>
    public static SKBitmap Image(Action<SKCanvas> paint, int width = (int)ArtworkSource.Width, int height = (int)ArtworkSource.Height) =>
        Image(paint, width, height, SKColorType.Rgba8888);

    /// <summary>
    /// SVG source drawn as coverage alone, one byte a pixel: a mask that is only cut with, or read for where it covers, needs
    /// no colour, and a quarter of the memory.
    /// </summary>
    public static SKBitmap Coverage(string svg, float scale = 1) => Image(svg, SKColorType.Alpha8, scale);

    /// <summary>A side of the artwork drawn at a scale, to the nearest pixel.</summary>
    public static int Scaled(float side, float scale) => (int)MathF.Round(side * scale);

    /// <summary>Where any of the masks covers, as coverage.</summary>
    public static SKBitmap Union(params IEnumerable<SKBitmap> masks) => Image(canvas =>
    {
        foreach (SKBitmap mask in masks)
            canvas.Draw(mask);
    }, (int)ArtworkSource.Width, (int)ArtworkSource.Height, SKColorType.Alpha8);

    private static SKBitmap Image(string svg, SKColorType type, float scale)
    {
        // The document owns its picture and gives it back at once, rather than leaving it to a collection that may not come.
        using var document = new SKSvg();
        SKPicture drawn = document.FromSvg(svg) ?? throw new FormatException("the SVG draws nothing");
        return Image(canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(drawn);
        }, Scaled(ArtworkSource.Width, scale), Scaled(ArtworkSource.Height, scale), type);
    }

    private static SKBitmap Image(Action<SKCanvas> paint, int width, int height, SKColorType type)
    {
        var image = new SKBitmap(new SKImageInfo(width, height, type, SKAlphaType.Premul));
        using var canvas = new SKCanvas(image);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return image;
    }

    /// <summary>
    /// SVG source drawn where a mask covers, as much as it covers, into an artwork-sized image or one at a scale: the same pixels
    /// as the drawing cut by <see cref="Within(SKBitmap, SKBitmap)"/>, without a whole copy of the drawing beside them.
    /// </summary>
    public static SKBitmap Within(string svg, SKBitmap mask, float scale = 1)
    {
        using var document = new SKSvg();
        SKPicture drawn = document.FromSvg(svg) ?? throw new FormatException("the SVG draws nothing");
        return Image(canvas =>
        {
            canvas.Save();
            canvas.Scale(scale);
            canvas.DrawPicture(drawn);
            canvas.Restore();
            canvas.Draw(mask, SKBlendMode.DstIn);
        }, Scaled(ArtworkSource.Width, scale), Scaled(ArtworkSource.Height, scale), SKColorType.Rgba8888);
    }

    /// <summary>SVG source drawn into an artwork-sized image, or one of the artwork's size at a scale.</summary>
    public static SKBitmap Image(string svg, float scale = 1) => Image(svg, SKColorType.Rgba8888, scale);

    /// <summary>Draws an image over the canvas, or cuts it by a mask's coverage.</summary>
    public static void Draw(this SKCanvas canvas, SKBitmap image, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { BlendMode = mode };
        canvas.DrawAt(image, 0, 0, paint);
    }

    public static void DrawAt(this SKCanvas canvas, SKBitmap image, float x, float y, SKPaint? paint = null)
    {
        // Drawn from the bitmap's own pixels; making an image of a mutable bitmap would copy them.
        using SKPixmap pixels = image.PeekPixels();
        using SKImage picture = SKImage.FromPixels(pixels);
        canvas.DrawImage(picture, x, y, SKSamplingOptions.Default, paint);
    }

    /// <summary>The content where the mask covers, as much as it covers.</summary>
    public static SKBitmap Within(SKBitmap content, SKBitmap mask) => Image(canvas =>
    {
        canvas.Draw(content);
        canvas.Draw(mask, SKBlendMode.DstIn);
    }, content.Width, content.Height);

    /// <summary>One image over the other, in order.</summary>
    public static SKBitmap Stack(params IEnumerable<SKBitmap> layers)
    {
        SKBitmap[] all = [.. layers];
        return all.Length == 0 ? Image(_ => { }) : Image(canvas =>
        {
            foreach (SKBitmap layer in all)
                canvas.Draw(layer);
        }, all[0].Width, all[0].Height);
    }

    /// <summary>The smallest rectangle that holds every visible pixel; empty for a blank image.</summary>
    public static SKRectI DrawnBounds(SKBitmap image, byte minAlpha = 8)
    {
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        ReadOnlySpan<byte> pixels = image.GetPixelSpan();

        // A colour pixel's alpha is its last byte; coverage is nothing but alpha.
        int size = image.BytesPerPixel, alpha = size - 1;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (pixels[(y * image.RowBytes) + (x * size) + alpha] < minAlpha)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    public static SKBitmap Crop(SKBitmap image, SKRectI area) => Image(canvas => canvas.DrawAt(image, -area.Left, -area.Top), area.Width, area.Height);

    /// <summary>The image fitted into a size, cut at the edges where the shapes differ.</summary>
    public static SKBitmap Fill(SKBitmap image, int width, int height) => Image(canvas =>
    {
        float scale = Math.Max((float)width / image.Width, (float)height / image.Height);
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(scale);
        using SKImage picture = SKImage.FromBitmap(image);
        canvas.DrawImage(picture, -image.Width / 2f, -image.Height / 2f, Smooth);
    }, width, height);

    /// <summary>The image fitted inside a size with room around it.</summary>
    public static SKBitmap Fit(SKBitmap image, int width, int height, float margin) => Image(canvas =>
    {
        float scale = Math.Min((width - (2 * margin)) / image.Width, (height - (2 * margin)) / image.Height);
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(scale);
        using SKImage picture = SKImage.FromBitmap(image);
        canvas.DrawImage(picture, -image.Width / 2f, -image.Height / 2f, Smooth);
    }, width, height);

    /// <summary>Draws the shape of the image, filled with one colour.</summary>
    public static void DrawTinted(this SKCanvas canvas, SKBitmap image, SKColor color)
    {
        using SKPaint tint = Tint(color);
        canvas.DrawAt(image, 0, 0, tint);
    }

    /// <summary>The shape of the image, grown by a radius and filled with one colour.</summary>
    public static SKBitmap Grown(SKBitmap image, float radius, SKColor color) => Image(canvas =>
    {
        using SKPaint tint = Tint(color);
        const int Steps = 16;
        for (int step = 0; step < Steps; step++)
        {
            float angle = step * MathF.Tau / Steps;
            canvas.DrawAt(image, radius * MathF.Cos(angle), radius * MathF.Sin(angle), tint);
        }
        canvas.DrawAt(image, 0, 0, tint);
    }, image.Width, image.Height);

    private static SKPaint Tint(SKColor color) => new() { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn) };

    /// <summary>The engine's kind of bitmap: straight alpha, rows from the bottom, invisible pixels taking their neighbours' colour.</summary>
    public static Bitmap ToBitmap(SKBitmap image)
    {
        using var straight = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using SKPixmap pixels = image.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return Bitmap.FromTopDownRows(image.Width, image.Height, straight.GetPixelSpan());
    }

    /// <summary>The engine's bitmap as one to draw with: rows from the top.</summary>
    public static SKBitmap FromBitmap(Bitmap picture)
    {
        int stride = picture.Width * 4;
        var straight = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Span<byte> target = straight.GetPixelSpan();
        for (int row = 0; row < picture.Height; row++)
            picture.Pixels.AsSpan((picture.Height - 1 - row) * stride, stride).CopyTo(target.Slice(row * stride, stride));
        return straight;
    }
}
