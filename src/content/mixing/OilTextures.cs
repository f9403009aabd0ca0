using SkiaSharp;

namespace Pindora.Content;

/// <summary>The oil brush's stamps, drawn once: a dab of bristle streaks, and the soft dab that builds up the paint's thickness.</summary>
internal static class OilTextures
{
    /// <summary>The stamp's side in canvas pixels; the canvas has two of them to an artwork pixel.</summary>
    public const int PenSize = 224;
    private const int Bristles = 86;
    private const int DetailSize = 64;
    private const int Seed = 58;

    public static Bitmap Pen => field ??= Skia.ToBitmap(Skia.Image(DrawPen, PenSize, PenSize));

    public static Bitmap Detail => field ??= Skia.ToBitmap(Skia.Image(canvas =>
    {
        float middle = DetailSize / 2f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(middle, middle), middle,
            [SKColors.White, SKColors.White.WithAlpha(160), SKColors.White.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(middle, middle, middle, paint);
    }, DetailSize, DetailSize));

    /// <summary>Parallel hairs of uneven weight across a round dab, thinning towards its rim, each with its own ragged ends.</summary>
    private static void DrawPen(SKCanvas canvas)
    {
        var random = new Random(Seed);
        float radius = PenSize / 2f - 4;
        using var hair = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        using var body = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
        canvas.Translate(PenSize / 2f, PenSize / 2f);
        canvas.DrawOval(0, 0, radius * 0.9f, radius * 0.78f, body);
        for (int i = 0; i < Bristles; i++)
        {
            float y = ((float)random.NextDouble() * 2 - 1) * radius * 0.92f;
            float half = MathF.Sqrt(Math.Max(0, (radius * radius) - (y * y)));
            float left = -half * (0.7f + (0.3f * (float)random.NextDouble())), right = half * (0.7f + (0.3f * (float)random.NextDouble()));
            float edge = 1 - (MathF.Abs(y) / radius);
            hair.StrokeWidth = 2.2f + (3.2f * (float)random.NextDouble());
            hair.Color = SKColors.White.WithAlpha((byte)(120 + (135 * edge * (0.6f + (0.4f * (float)random.NextDouble())))));
            canvas.DrawLine(left, y, right, y, hair);
        }
    }
}
