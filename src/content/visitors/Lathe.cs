namespace Pindora.Content;

/// <summary>Round solids turned from a profile about the y axis: heads, bodies, limbs, hair and skirts.</summary>
internal static class Lathe
{
    private const float Small = 0.05f;
    private const float Middling = 0.15f;

    /// <summary>Turns a profile of (radius, height) points, listed from bottom to top, into a closed solid of one colour.</summary>
    /// <param name="depth">Squashes the solid from front to back.</param>
    public static Mesh Turn(IReadOnlyList<Vector2> profile, Color color, float depth = 1)
    {
        int rings = profile.Count;
        int segments = SegmentsFor(profile.Max(point => point.X));
        var vertices = new Vertex[rings * (segments + 1)];
        for (int i = 0; i < rings; i++)
        {
            Vector2 along = profile[Math.Min(i + 1, rings - 1)] - profile[Math.Max(i - 1, 0)];
            Vector2 outward = Vector2.Normalize(new Vector2(along.Y, -along.X));
            for (int j = 0; j <= segments; j++)
            {
                float angle = MathF.Tau * j / segments;
                (float sin, float cos) = MathF.SinCos(angle);
                var position = new Vector3(profile[i].X * cos, profile[i].Y, profile[i].X * sin * depth);
                var normal = Vector3.Normalize(new Vector3(outward.X * cos, outward.Y, outward.X * sin / depth));
                vertices[(i * (segments + 1)) + j] = new Vertex(position, new Vector2((float)j / segments, (float)i / (rings - 1)), color, normal);
            }
        }

        List<int> indices = [];
        for (int i = 0; i < rings - 1; i++)
        {
            for (int j = 0; j < segments; j++)
            {
                int a = (i * (segments + 1)) + j, b = a + 1, d = a + segments + 1, c = d + 1;
                indices.AddRange([a, d, c, a, c, b]);
            }
        }
        return new Mesh(vertices, [.. indices]);
    }

    /// <summary>A ball, or a part of one from the bottom up to <paramref name="top"/> degrees (180 is whole) when it is a cap.</summary>
    public static Mesh Ball(float radius, Color color, float depth = 1, float height = 1, float from = 0, float top = 180) =>
        Turn([.. Arc(Vector2.Zero, radius, from, top).Select(point => point with { Y = point.Y * height })], color, depth);

    /// <summary>A rounded rod from <paramref name="bottom"/> to <paramref name="top"/>, wider at one end if asked.</summary>
    public static Mesh Capsule(float bottom, float top, float radius, Color color, float topRadius = -1, float depth = 1)
    {
        float upper = topRadius < 0 ? radius : topRadius;
        return Turn([.. Arc(new(0, bottom + radius), radius, 0, 90), .. Arc(new(0, top - upper), upper, 90, 180)], color, depth);
    }

    /// <summary>A bell that widens downwards, closed at both ends: a skirt or a dress.</summary>
    public static Mesh Bell(float bottom, float top, float bottomRadius, float topRadius, Color color, float depth = 1) =>
        Turn(
        [
            new(0, bottom), new(bottomRadius * 0.96f, bottom), new(bottomRadius, bottom + 0.03f),
            new(float.Lerp(bottomRadius, topRadius, 0.6f), float.Lerp(bottom, top, 0.5f)), new(topRadius, top), new(0, top),
        ], color, depth);

    /// <summary>Small things need few sides to look round at the size at which they are seen.</summary>
    private static int SegmentsFor(float radius) => radius < Small ? 8 : radius < Middling ? 12 : 18;

    /// <summary>Points of a profile that runs round a circle from its bottom, at 0 degrees, upwards.</summary>
    private static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        int steps = Math.Max((int)MathF.Ceiling((radius < Small ? 4 : 8) * (toDegrees - fromDegrees) / 180), 2);
        for (int step = 0; step <= steps; step++)
        {
            float angle = float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps));
            yield return centre + new Vector2(MathF.Sin(angle) * radius, -MathF.Cos(angle) * radius);
        }
    }
}
