namespace Pindora.Game;

public static partial class EngineHelper
{
    /// <summary>The angle from one vector to another in degrees, positive counter-clockwise; opposite vectors give −180.</summary>
    public static float CalcIncludedAngle(Vector2 from, Vector2 to)
    {
        float cosine = Math.Clamp(Vector2.Dot(Vector2.Normalize(from), Vector2.Normalize(to)), -1, 1);
        float angle = MathF.Acos(cosine) * 180 / MathF.PI;
        return (from.X * to.Y) - (from.Y * to.X) > 0 ? angle : -angle;
    }

    public static float CalcIncludedAngle(Vector3 from, Vector3 to) => CalcIncludedAngle(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));

    /// <summary>0 when the point lies on the line through start and end; its sign tells the side.</summary>
    public static float IsPointOnLine(Vector2 p, Vector2 start, Vector2 end) =>
        ((start.X - p.X) * (end.Y - p.Y)) - ((start.Y - p.Y) * (end.X - p.X));

    /// <summary>Where two lines meet; parallel lines give infinite or undefined coordinates.</summary>
    public static Vector2 CalcLineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        Vector2 a = p2 - p1, b = p4 - p3;
        float t = (((p3.X - p1.X) * b.Y) - ((p3.Y - p1.Y) * b.X)) / ((a.X * b.Y) - (a.Y * b.X));
        return p1 + (a * t);
    }

    /// <summary>The even-odd rule.</summary>
    public static bool IsPointInPoly(Vector2 point, IReadOnlyList<Vector2> polygon)
    {
        bool inside = false;
        for (int i = 0, previous = polygon.Count - 1; i < polygon.Count; previous = i++)
        {
            Vector2 a = polygon[previous], b = polygon[i];
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X > a.X + ((point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The point of the segment nearest to the point; false when it projects beyond an end, which is then the answer.</summary>
    public static bool ClosestPointOnLine(Vector2 p1, Vector2 p2, Vector2 point, out Vector2 closest, out float distance)
    {
        float angle = CalcIncludedAngle(Vector2.UnitX, p2 - p1) * MathF.PI / 180;
        Matrix3x2 toWorld = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(p1);
        Matrix3x2.Invert(toWorld, out Matrix3x2 toLocal);
        Vector2 q = Vector2.Transform(point, toLocal), e = Vector2.Transform(p2, toLocal);
        if ((q.X > e.X && q.X > 0) || (q.X <= e.X && q.X <= 0))
        {
            float fromStart = q.Length(), fromEnd = (q - e).Length();
            distance = MathF.Min(fromStart, fromEnd);
            closest = fromStart < fromEnd ? p1 : p2;
            return false;
        }
        distance = MathF.Abs(q.Y);
        closest = Vector2.Transform(new Vector2(q.X, 0), toWorld);
        return true;
    }

    /// <summary>Drops the points that make a triangle with their neighbours of less than the given doubled area.</summary>
    public static void OptimizePolygon(IReadOnlyList<Vector2> points, out Vector2[]? optimized, float optimization)
    {
        if (points.Count == 0)
            throw new ArgumentException("A polygon needs at least one point.", nameof(points));
        var nodes = points.Select(point => new Vector2Node { point = point }).ToArray();
        for (int i = 0; i < nodes.Length; i++)
            nodes[i].next = nodes[(i + 1) % nodes.Length];

        Vector2Node first = nodes[0], current = first;
        while (true)
        {
            Vector2Node b = current.next!, c = b.next!;
            Vector2 pa = current.point, pb = b.point, pc = c.point;
            float twiceArea = ((pa.X - pb.X) * (pc.Y - pb.Y)) - ((pa.Y - pb.Y) * (pc.X - pb.X));
            if (MathF.Abs(twiceArea) < optimization)
            {
                current.next = c;
                if (b == first || current == first)
                    break;
            }
            else if ((current = b) == first)
                break;
        }

        var ring = new List<Vector2>();
        Vector2Node node = current;
        do
        {
            ring.Add(node.point);
            node = node.next!;
        }
        while (node != current);
        optimized = ring.Count == 0 ? null : [.. ring];
    }
}
