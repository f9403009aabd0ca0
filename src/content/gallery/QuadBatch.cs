namespace Pindora.Content;

/// <summary>Many flat rectangles in one mesh, each facing a given way, for the room's big surfaces and its light pools.</summary>
internal sealed class QuadBatch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>A rectangle from a corner along two edges, with texture coordinates from <paramref name="uvMin"/> to <paramref name="uvMax"/>.</summary>
    public QuadBatch Add(Vector3 corner, Vector3 across, Vector3 up, Vector2 uvMin, Vector2 uvMax, Color? color = null)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(up, across));
        Color tint = color ?? Color.White;
        int start = vertices.Count;
        vertices.Add(new Vertex(corner, uvMin, tint, normal));
        vertices.Add(new Vertex(corner + across, new Vector2(uvMax.X, uvMin.Y), tint, normal));
        vertices.Add(new Vertex(corner + across + up, uvMax, tint, normal));
        vertices.Add(new Vertex(corner + up, new Vector2(uvMin.X, uvMax.Y), tint, normal));

        // Clockwise as seen from the side the normal points to.
        bool isClockwise = Vector3.Dot(Vector3.Cross(across, across + up), normal) > 0;
        indices.AddRange(isClockwise ? [start, start + 1, start + 2, start, start + 2, start + 3] : [start, start + 2, start + 1, start, start + 3, start + 2]);
        return this;
    }

    /// <summary>
    /// The part of a rectangle that its texture lights, as <see cref="Add"/> would draw the whole: a convex outline in shares of
    /// the rectangle's edges (0..1 along each), cut to the rectangle and below the share <paramref name="top"/> of its height.
    /// Blending adds nothing where the texture is clear, so only the pixels outside that part are spared, and drawn the same.
    /// </summary>
    public QuadBatch AddPart(Vector3 corner, Vector3 across, Vector3 up, Vector2 uvMin, Vector2 uvMax, ReadOnlySpan<Vector2> outline, float top = 1)
    {
        List<Vector2> part = [.. outline];
        foreach ((Vector2 normal, float limit) in (ReadOnlySpan<(Vector2, float)>)[(-Vector2.UnitX, 0), (Vector2.UnitX, 1), (-Vector2.UnitY, 0), (Vector2.UnitY, Math.Min(top, 1))])
            part = Cut(part, normal, limit);
        if (part.Count < 3)
            return this;

        Vector3 normalOut = Vector3.Normalize(Vector3.Cross(up, across));
        int start = vertices.Count;
        foreach (Vector2 share in part)
            vertices.Add(new Vertex(corner + (across * share.X) + (up * share.Y), uvMin + ((uvMax - uvMin) * share), Color.White, normalOut));
        bool isClockwise = Vector3.Dot(Vector3.Cross(across, across + up), normalOut) > 0;
        // The outline runs anticlockwise in shares, as the rectangle's corners do in Add.
        for (int i = 2; i < part.Count; i++)
            indices.AddRange(isClockwise ? [start, start + i - 1, start + i] : [start, start + i, start + i - 1]);
        return this;
    }

    /// <summary>A polygon of <paramref name="sides"/> around a circle, its edges touching it, anticlockwise.</summary>
    public static Vector2[] Around(Vector2 centre, float radius, int sides)
    {
        float reach = radius / MathF.Cos(MathF.PI / sides);
        return [.. Enumerable.Range(0, sides).Select(i => centre + (reach * new Vector2(MathF.Cos(2 * MathF.PI * i / sides), MathF.Sin(2 * MathF.PI * i / sides))))];
    }

    public Mesh Build(string name) => new([.. vertices], [.. indices]) { Name = name };

    // Keeps the part of a convex polygon where dot(point, normal) <= limit.
    private static List<Vector2> Cut(List<Vector2> polygon, Vector2 normal, float limit)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            float da = Vector2.Dot(a, normal) - limit, db = Vector2.Dot(b, normal) - limit;
            if (da <= 0)
                kept.Add(a);
            if ((da < 0 && db > 0) || (da > 0 && db < 0))
                kept.Add(Vector2.Lerp(a, b, da / (da - db)));
        }
        return kept;
    }
}
