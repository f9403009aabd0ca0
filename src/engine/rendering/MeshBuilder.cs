namespace Pindora.Engine;

/// <summary>
/// Builds one <see cref="Mesh"/> from a few solid shapes: lathes, extrusions and rounded boxes. Each shape is placed by
/// <see cref="Transform"/>, takes <see cref="Color"/> as its vertex colour and maps its own texture coordinates (0..1) into
/// <see cref="UvArea"/>. Faces are wound to face outwards whatever order the caller gives.
/// </summary>
public sealed class MeshBuilder
{
    // Beyond this turn between neighbouring faces an edge is drawn sharp; below it the shading runs on smoothly.
    private const float SharpDegrees = 40;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    public Rect UvArea { get; set; } = Rect.Unit;

    /// <summary>Sets the placement, colour and texture area of the shapes that follow.</summary>
    public MeshBuilder Use(Matrix4x4 transform, Color color, Rect? uvArea = null)
    {
        (Transform, Color, UvArea) = (transform, color, uvArea ?? Rect.Unit);
        return this;
    }

    /// <summary>Turns a profile of (radius, height) points, from bottom to top, about the y axis. A radius of 0 closes an end.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 24)
    {
        var rings = Smoothed(profile, closed: false);
        float length = Math.Max(rings[^1].Distance, 1e-6f);
        int start = vertices.Count;
        foreach ((Vector2 point, Vector2 normal, float distance) in rings)
        {
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(2 * MathF.PI * side / sides);
                Add(new Vector3(point.X * cos, point.Y, point.X * sin), new Vector3(normal.X * cos, normal.Y, normal.X * sin),
                    new Vector2((float)side / sides, distance / length));
            }
        }
        for (int ring = 0; ring + 1 < rings.Count; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                int a = start + (ring * (sides + 1)) + side, b = a + sides + 1;
                Quad(a, a + 1, b + 1, b);
            }
        }
        return this;
    }

    /// <summary>Sweeps an outline in the x–y plane along z, from -depth / 2 to depth / 2, and closes both ends.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        if (SignedArea(outline) < 0)
        {
            Vector2[] reversed = outline.ToArray();
            Array.Reverse(reversed);
            outline = reversed;
        }

        Vector2 min = outline[0], max = outline[0];
        foreach (Vector2 point in outline)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        Vector2 span = Vector2.Max(max - min, new Vector2(1e-6f));

        foreach (float z in (ReadOnlySpan<float>)[-depth / 2, depth / 2])
        {
            int start = vertices.Count;
            foreach (Vector2 point in outline)
                Add(new Vector3(point, z), new Vector3(0, 0, MathF.Sign(z)), (point - min) / span);
            foreach ((int a, int b, int c) in Triangulate(outline))
                Triangle(start + a, start + b, start + c);
        }

        var walls = Smoothed([.. outline, outline[0]], closed: true);
        float length = Math.Max(walls[^1].Distance, 1e-6f);
        int first = vertices.Count;
        foreach ((Vector2 point, Vector2 normal, float distance) in walls)
        {
            Add(new Vector3(point, -depth / 2), new Vector3(normal, 0), new Vector2(distance / length, 0));
            Add(new Vector3(point, depth / 2), new Vector3(normal, 0), new Vector2(distance / length, 1));
        }
        for (int i = 0; i + 1 < walls.Count; i++)
        {
            int a = first + (2 * i);
            Quad(a, a + 2, a + 3, a + 1);
        }
        return this;
    }

    /// <summary>A box around the origin whose edges and corners are rounded to a radius.</summary>
    public MeshBuilder RoundedBox(Vector3 size, float radius, int steps = 4)
    {
        Vector3 half = size / 2;
        radius = Math.Clamp(radius, 0, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        Vector3 inner = half - new Vector3(radius);
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (float sign in (ReadOnlySpan<float>)[-1, 1])
            {
                int u = (axis + 1) % 3, v = (axis + 2) % 3;
                float[] us = Spacing(half[u], radius, steps), vs = Spacing(half[v], radius, steps);
                int start = vertices.Count;
                foreach (float b in vs)
                {
                    foreach (float a in us)
                    {
                        Vector3 point = default;
                        (point[axis], point[u], point[v]) = (sign * half[axis], a, b);
                        Vector3 core = Vector3.Clamp(point, -inner, inner);
                        Vector3 outwards = point - core;
                        Vector3 normal = outwards.LengthSquared() > 1e-12f ? Vector3.Normalize(outwards) : Face(axis, sign);
                        Add(core + (normal * radius), normal, new Vector2((a / size[u]) + 0.5f, (b / size[v]) + 0.5f));
                    }
                }
                for (int row = 0; row + 1 < vs.Length; row++)
                {
                    for (int column = 0; column + 1 < us.Length; column++)
                    {
                        int a = start + (row * us.Length) + column, c = a + us.Length;
                        Quad(a, a + 1, c + 1, c);
                    }
                }
            }
        }
        return this;

        static Vector3 Face(int axis, float sign)
        {
            Vector3 normal = default;
            normal[axis] = sign;
            return normal;
        }
    }

    public Mesh Build(string name = "") => new([.. vertices], [.. indices]) { Name = name };

    /// <summary>Points along a polyline with their distance from its start and smooth normals, doubled where it turns sharply.</summary>
    private static List<(Vector2 Point, Vector2 Normal, float Distance)> Smoothed(ReadOnlySpan<Vector2> line, bool closed)
    {
        // The normal of a segment, turned clockwise from its direction: outwards for a lathe's bottom-to-top profile.
        Vector2[] normals = new Vector2[line.Length - 1];
        for (int i = 0; i + 1 < line.Length; i++)
        {
            Vector2 along = line[i + 1] - line[i];
            normals[i] = along.LengthSquared() > 1e-12f ? Vector2.Normalize(new Vector2(along.Y, -along.X)) : Vector2.Zero;
        }

        var points = new List<(Vector2, Vector2, float)>();
        float distance = 0;
        for (int i = 0; i < line.Length; i++)
        {
            if (i > 0)
                distance += Vector2.Distance(line[i - 1], line[i]);
            Vector2? before = i > 0 ? normals[i - 1] : closed ? normals[^1] : null;
            Vector2? after = i < normals.Length ? normals[i] : closed ? normals[0] : null;
            Vector2 b = before ?? after!.Value, c = after ?? before!.Value;
            if (Vector2.Dot(b, c) < MathF.Cos(float.DegreesToRadians(SharpDegrees)))
            {
                points.Add((line[i], b, distance));
                points.Add((line[i], c, distance));
            }
            else
            {
                Vector2 sum = b + c;
                points.Add((line[i], sum.LengthSquared() > 1e-12f ? Vector2.Normalize(sum) : b, distance));
            }
        }

        // A doubled point is a seam: the quad between its two copies has no area and is dropped.
        return points;
    }

    private static float[] Spacing(float half, float radius, int steps)
    {
        var values = new List<float>();
        for (int i = 0; i <= steps; i++)
            values.Add(-(half - radius) - (radius * MathF.Cos(MathF.PI / 2 * i / steps)));
        for (int i = steps; i >= 0; i--)
            values.Add((half - radius) + (radius * MathF.Cos(MathF.PI / 2 * i / steps)));
        return [.. values.Distinct()];
    }

    /// <summary>Ear clipping; the outline may be wound either way but must not cross itself.</summary>
    private static List<(int, int, int)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        float winding = MathF.Sign(SignedArea(outline));
        var triangles = new List<(int, int, int)>();
        Vector2[] points = outline.ToArray();
        while (left.Count > 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(i), -1);
            if (ear < 0)
                break;
            triangles.Add((left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]));
            left.RemoveAt(ear);
        }
        if (left.Count == 3)
            triangles.Add((left[0], left[1], left[2]));
        return triangles;

        bool IsEar(int i)
        {
            Vector2 a = points[left[(i + left.Count - 1) % left.Count]], b = points[left[i]], c = points[left[(i + 1) % left.Count]];
            if (Cross(b - a, c - b) * winding <= 0)
                return false;
            return !left.Select(index => points[index]).Any(p => p != a && p != b && p != c && Inside(p, a, b, c));
        }

        bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
            Cross(b - a, p - a) * winding > 0 && Cross(c - b, p - b) * winding > 0 && Cross(a - c, p - c) * winding > 0;

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    }

    /// <summary>Positive for an outline wound anticlockwise.</summary>
    private static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            area += (a.X * b.Y) - (a.Y * b.X);
        }
        return area / 2;
    }

    private void Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Matrix4x4.Invert(Transform, out Matrix4x4 inverse);
        Vector3 turned = Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse));
        vertices.Add(new Vertex(
            Vector3.Transform(position, Transform),
            UvArea.Min + (uv * UvArea.Size),
            Color,
            turned.LengthSquared() > 1e-12f ? Vector3.Normalize(turned) : normal));
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(c, d, a);
    }

    /// <summary>Adds a triangle wound so that it faces the way its vertices' normals point; one without area is left out.</summary>
    private void Triangle(int a, int b, int c)
    {
        Vertex p = vertices[a], q = vertices[b], r = vertices[c];
        Vector3 face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        bool flipped = Vector3.Dot(face, p.Normal + q.Normal + r.Normal) < 0;
        indices.AddRange(flipped ? [a, c, b] : [a, b, c]);
    }
}
