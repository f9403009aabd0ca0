namespace Pindora.Content;

/// <summary>The few solids that decorations are made of, placed by centre or base in the decoration's own units.</summary>
internal static class Shapes
{
    public static readonly Color Gold = Color.Hex("#E9B54A");
    public static readonly Color Silver = Color.Hex("#D8DCEC");
    public static readonly Color Marble = Color.Hex("#F6EFE6");
    public static readonly Color Wood = Color.Hex("#B9773F");
    public static readonly Color White = Color.Hex("#FFFDF8");
    public static readonly Color Brown = Color.Hex("#8A5A3C");
    public static readonly Color Flame = new(1.5f, 1.3f, 0.8f);

    // A round part gets as many segments as its size needs and no more: software drawing pays for every triangle, and most parts
    // are a few pixels across. The nearest view of a decoration (its shop picture, or the gallery on a tall window) draws about a
    // hundred pixels to the unit, so a facet that strays less than this from the true curve stays under a third of a pixel.
    public const float Tolerance = 0.003f;
    private const int FewestSegments = 6;

    // The most segments of a ball's or a ring's turn and of its profile's full circle: the counts that the largest parts need.
    private const int MostSides = 18;
    private const int MostRound = 28;
    private const int MostRingSides = 28;
    private const int MostRodSides = 12;
    private const int MostConeSides = 16;

    /// <summary>
    /// Segments enough for a polygon to stay within <see cref="Tolerance"/> of a circle of this radius, between a few and
    /// <paramref name="most"/>: a chord over an angle of 2π / n strays radius · (1 - cos(π / n)) from its arc. The count is even,
    /// so that the polygon reaches the full radius on both sides and a part keeps its width and its middle.
    /// </summary>
    public static int Segments(float radius, int most)
    {
        int needed = radius <= Tolerance * 2 ? FewestSegments : (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - (Tolerance / radius)));
        return Math.Clamp((needed + 1) / 2 * 2, FewestSegments, most);
    }

    /// <summary>A ball, or an egg when stretched.</summary>
    public static MeshBuilder Ball(this MeshBuilder b, Vector3 centre, float radius, Color color, Vector3? stretch = null)
    {
        Vector3 scale = stretch ?? Vector3.One;
        // The turn is as wide as the ball across; the profile, a half circle, as the ball's largest reach in any direction, with
        // an even count so that a ring of points keeps the ball's full width at its middle.
        int sides = Segments(radius * MathF.Max(scale.X, scale.Z), MostSides);
        int steps = (Segments(radius * MathF.Max(scale.Y, MathF.Max(scale.X, scale.Z)), MostRound) + 3) / 4 * 2;
        var profile = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float angle = MathF.PI * ((float)i / steps - 0.5f);
            profile[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        profile[0].X = profile[^1].X = 0;
        return b.Use(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(centre), color).Lathe(profile, sides);
    }

    /// <summary>A lathe from a base point, optionally tilted.</summary>
    public static MeshBuilder Turned(this MeshBuilder b, Vector3 baseCentre, Color color, Vector2[] profile, Matrix4x4? turn = null, int sides = 20) =>
        b.Use((turn ?? Matrix4x4.Identity) * Matrix4x4.CreateTranslation(baseCentre), color).Lathe(profile, sides);

    public static MeshBuilder Rod(this MeshBuilder b, Vector3 baseCentre, float radius, float height, Color color, Matrix4x4? turn = null) =>
        b.Turned(baseCentre, color, [new(0, 0), new(radius, 0), new(radius, height), new(0, height)], turn, Segments(radius, MostRodSides));

    public static MeshBuilder Cone(this MeshBuilder b, Vector3 baseCentre, float radius, float height, Color color, Matrix4x4? turn = null) =>
        b.Turned(baseCentre, color, [new(0, 0), new(radius, 0), new(0, height)], turn, Segments(radius, MostConeSides));

    /// <summary>A ring lying flat about the y axis, or turned.</summary>
    public static MeshBuilder Ring(this MeshBuilder b, Vector3 centre, float radius, float thickness, Color color, Matrix4x4? turn = null)
    {
        int steps = Segments(thickness, MostRound / 2);
        var profile = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float angle = 2 * MathF.PI * i / steps;
            profile[i] = new Vector2(radius + (thickness * MathF.Cos(angle)), thickness * MathF.Sin(angle));
        }
        return b.Use((turn ?? Matrix4x4.Identity) * Matrix4x4.CreateTranslation(centre), color).Lathe(profile, Segments(radius + thickness, MostRingSides));
    }

    public static MeshBuilder Block(this MeshBuilder b, Vector3 centre, Vector3 size, Color color, float radius = 0.05f, Matrix4x4? turn = null) =>
        b.Use((turn ?? Matrix4x4.Identity) * Matrix4x4.CreateTranslation(centre), color).RoundedBox(size, radius, 3);

    /// <summary>A flat shape, drawn in the x–y plane, with some depth.</summary>
    public static MeshBuilder Slab(this MeshBuilder b, Vector3 centre, Vector2[] outline, float depth, Color color, Matrix4x4? turn = null) =>
        b.Use((turn ?? Matrix4x4.Identity) * Matrix4x4.CreateTranslation(centre), color).Extrude(outline, depth);

    /// <summary>
    /// The marble stand that a sculpture stands on; its top is at <paramref name="height"/>. The gold band round its top lies just
    /// below the marble, so that the two faces never fight over the same depth and the marble shows within the band from any view.
    /// </summary>
    public static MeshBuilder Plinth(this MeshBuilder b, float height = 0.55f, float width = 0.9f) =>
        b.Block(new(0, height / 2, 0), new(width, height, width), Marble, 0.06f)
            .Block(new(0, height - 0.044f, 0), new(width + 0.1f, 0.08f, width + 0.1f), Gold, 0.03f)
            .Block(new(0, 0.04f, 0), new(width + 0.1f, 0.08f, width + 0.1f), Gold, 0.03f);

    public static Vector2[] Star(float outer, float inner, int points = 5)
    {
        var outline = new Vector2[points * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            float angle = (MathF.PI / points * i) + (MathF.PI / 2);
            outline[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? outer : inner);
        }
        return outline;
    }

    public static Vector2[] Heart(float size)
    {
        var outline = new Vector2[40];
        for (int i = 0; i < outline.Length; i++)
        {
            float t = 2 * MathF.PI * i / outline.Length;
            float x = 16 * MathF.Pow(MathF.Sin(t), 3), y = (13 * MathF.Cos(t)) - (5 * MathF.Cos(2 * t)) - (2 * MathF.Cos(3 * t)) - MathF.Cos(4 * t);
            outline[i] = new Vector2(x, y) * (size / 32);
        }
        return outline;
    }

    /// <summary>A crescent moon facing right.</summary>
    public static Vector2[] Crescent(float radius)
    {
        var outline = new List<Vector2>();
        for (int i = 0; i <= 16; i++)
        {
            float angle = float.DegreesToRadians(-150 + (300f * i / 16));
            outline.Add(new Vector2(-MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
        for (int i = 15; i >= 1; i--)
        {
            float angle = float.DegreesToRadians(-118 + (236f * i / 16));
            outline.Add((new Vector2(-MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.78f) + new Vector2(-radius * 0.42f, 0));
        }
        return [.. outline];
    }

    /// <summary>The upper half of a band between two circles, as for a rainbow.</summary>
    public static Vector2[] Arch(float outer, float inner)
    {
        const int Steps = 16;
        var outline = new Vector2[(Steps + 1) * 2];
        for (int i = 0; i <= Steps; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * i / Steps);
            outline[i] = new Vector2(cos, sin) * outer;
            outline[^(i + 1)] = new Vector2(cos, sin) * inner;
        }
        return outline;
    }

    public static Matrix4x4 TurnX(float degrees) => Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees));

    public static Matrix4x4 TurnY(float degrees) => Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees));

    public static Matrix4x4 TurnZ(float degrees) => Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees));

    /// <summary>A circle of points about the y axis.</summary>
    public static IEnumerable<Vector3> Around(int count, float radius, float height, float startDegrees = 0) =>
        Enumerable.Range(0, count).Select(i =>
        {
            float angle = float.DegreesToRadians(startDegrees) + (2 * MathF.PI * i / count);
            return new Vector3(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius);
        });
}
