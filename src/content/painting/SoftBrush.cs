using SkiaSharp;

namespace Pindora.Content;

/// <summary>The round stamp of the painters' strokes: solid to seven tenths of its radius, then fading out, so strokes have soft edges.</summary>
internal static class SoftBrush
{
    public const float Size = 128;

    public static Bitmap Picture => field ??= Skia.ToBitmap(Skia.Image(canvas =>
    {
        float middle = Size / 2;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(middle, middle), middle, [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], [0, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(middle, middle, middle, paint);
    }, (int)Size, (int)Size));
}
