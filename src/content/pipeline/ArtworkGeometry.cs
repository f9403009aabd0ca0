using SkiaSharp;

namespace Pindora.Content;

/// <summary>Places on an artwork: artwork pixels run from the top left, local units from the centre with y up, 100 pixels to the unit.</summary>
internal static class ArtworkGeometry
{
    /// <summary>Check points stand this far apart.</summary>
    public const float CheckSpacing = 24;

    /// <summary>A check point needs this much window round it, so that none hides in a narrow corner.</summary>
    public const float CheckClearance = 26;

    /// <summary>How deep inside the window a colour blob sits.</summary>
    public const float AnchorClearance = 48;

    public const int AnchorCount = 4;

    private const int RingSamples = 12;

    public static Vector2 ToLocal(Vector2 pixel) =>
        new Vector2(pixel.X - (ArtworkSource.Width / 2), (ArtworkSource.Height / 2) - pixel.Y) / Sprite.PixelsPerUnit;

    public static Vector3 ToLocal3(Vector2 pixel) => new(ToLocal(pixel), 0);

    /// <summary>Points on a grid where the coverage holds a disc of the given radius.</summary>
    public static List<Vector2> Inside(SKBitmap coverage, float spacing, float clearance)
    {
        List<Vector2> points = [];
        for (float y = spacing / 2; y < coverage.Height; y += spacing)
        {
            for (float x = spacing / 2; x < coverage.Width; x += spacing)
            {
                if (Holds(coverage, new Vector2(x, y), clearance))
                    points.Add(new Vector2(x, y));
            }
        }
        return points;
    }

    /// <summary>A few of the points, spread as far from each other as they can be, the first nearest the middle.</summary>
    public static List<Vector2> Spread(IReadOnlyList<Vector2> points, int count)
    {
        if (points.Count == 0)
            return [];
        Vector2 middle = points.Aggregate(Vector2.Add) / points.Count;
        List<Vector2> chosen = [points.MinBy(point => Vector2.DistanceSquared(point, middle))];
        while (chosen.Count < Math.Min(count, points.Count))
            chosen.Add(points.MaxBy(point => chosen.Min(taken => Vector2.DistanceSquared(point, taken))));
        return chosen;
    }

    public static bool Holds(SKBitmap coverage, Vector2 centre, float radius)
    {
        if (!Covered(coverage, centre))
            return false;
        for (int sample = 0; sample < RingSamples; sample++)
        {
            float angle = sample * MathF.Tau / RingSamples;
            for (float reach = radius / 2; reach <= radius; reach += radius / 2)
            {
                if (!Covered(coverage, centre + (reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle)))))
                    return false;
            }
        }
        return true;
    }

    private static bool Covered(SKBitmap coverage, Vector2 point)
    {
        int x = (int)point.X, y = (int)point.Y;
        return x >= 0 && y >= 0 && x < coverage.Width && y < coverage.Height && coverage.GetPixel(x, y).Alpha >= 128;
    }
}
