namespace Pindora.Engine;

/// <summary>A picture of the given size that moves with one bone.</summary>
public sealed record PictureAttachment(string Picture, string Bone, Vector2 Size) : Attachment(Picture)
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>The point of the picture that lies on the bone, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The way in which a straight edge sweeps over the picture to reveal it; downwards unless set.</summary>
    public Vector2 RevealDirection { get; init; } = -Vector2.UnitY;

    internal override IEnumerable<(Vector2 Position, Vector2 Uv)> Triangles(Skeleton skeleton, float reveal)
    {
        Matrix3x2 toSkeleton = skeleton.Bone(Bone).ToSkeleton;
        var outline = Outline(reveal).Select(uv => (Vector2.Transform((uv - Pivot) * Size, toSkeleton), uv)).ToArray();
        return outline.Skip(1).Zip(outline.Skip(2)).SelectMany(side => new[] { outline[0], side.First, side.Second });
    }

    /// <summary>The unit square, cut off at the revealing edge.</summary>
    private IEnumerable<Vector2> Outline(float reveal)
    {
        float[] depths = [.. Corners.Select(corner => Vector2.Dot(corner * Size, RevealDirection))];
        float edge = float.Lerp(depths.Min(), depths.Max(), reveal);
        for (int i = 0; i < Corners.Length; i++)
        {
            int next = (i + 1) % Corners.Length;
            if (depths[i] <= edge)
                yield return Corners[i];
            if ((depths[i] <= edge) != (depths[next] <= edge))
                yield return Vector2.Lerp(Corners[i], Corners[next], (edge - depths[i]) / (depths[next] - depths[i]));
        }
    }
}
