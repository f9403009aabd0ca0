namespace Pindora.Engine;

/// <summary>A rectangle on the floor. Its x is the world's x and its y the world's z.</summary>
public readonly record struct FloorArea(Vector2 Min, Vector2 Max)
{
    public FloorArea(float minX, float minZ, float maxX, float maxZ)
        : this(new(minX, minZ), new(maxX, maxZ))
    {
    }

    internal Vector2 Centre => (Min + Max) / 2;

    /// <summary>Clockwise, seen from above.</summary>
    internal Vector2[] Corners => [Min, new(Min.X, Max.Y), Max, new(Max.X, Min.Y)];

    internal static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    internal FloorArea Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    internal Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    internal bool Contains(Vector2 point) => Nearest(point) == point;

    internal bool Touches(Vector2 from, Vector2 to)
    {
        // They are apart if x, z or the segment's normal separates them.
        var half = (Max - Min) / 2;
        var reach = (to - from) / 2;
        var offset = from + reach - Centre;
        var span = Vector2.Abs(reach);
        return MathF.Abs(offset.X) <= half.X + span.X
            && MathF.Abs(offset.Y) <= half.Y + span.Y
            && MathF.Abs(reach.X * offset.Y - reach.Y * offset.X) <= half.X * span.Y + half.Y * span.X;
    }
}
