namespace Pindora.Engine;

/// <summary>A picture of the given size that moves with one bone.</summary>
public sealed record PictureAttachment(string Picture, string Bone, Vector2 Size) : Attachment(Picture)
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>The point of the picture that lies on the bone, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The way in which a straight edge sweeps over the picture to reveal it; downwards unless set.</summary>
    public Vector2 RevealDirection { get; init; } = -Vector2.UnitY;

    internal override void AddTriangles(Skeleton skeleton, float reveal, List<(Vector2 Position, Vector2 Uv)> corners)
    {
        Matrix3x2 toSkeleton = skeleton.Bone(Bone).ToSkeleton;
        Span<Vector2> outline = stackalloc Vector2[Corners.Length * 2];
        int count = Outline(reveal, outline);
        for (int i = 1; i + 1 < count; i++)
        {
            corners.Add(Corner(outline[0], toSkeleton));
            corners.Add(Corner(outline[i], toSkeleton));
            corners.Add(Corner(outline[i + 1], toSkeleton));
        }
    }

    private (Vector2 Position, Vector2 Uv) Corner(Vector2 uv, Matrix3x2 toSkeleton) => (Vector2.Transform((uv - Pivot) * Size, toSkeleton), uv);

    /// <summary>The unit square, cut off at the revealing edge; gives the number of points written.</summary>
    private int Outline(float reveal, Span<Vector2> outline)
    {
        Span<float> depths = stackalloc float[Corners.Length];
        (float shallowest, float deepest) = (float.MaxValue, float.MinValue);
        for (int i = 0; i < Corners.Length; i++)
        {
            depths[i] = Vector2.Dot(Corners[i] * Size, RevealDirection);
            (shallowest, deepest) = (Math.Min(shallowest, depths[i]), Math.Max(deepest, depths[i]));
        }
        float edge = float.Lerp(shallowest, deepest, reveal);
        int count = 0;
        for (int i = 0; i < Corners.Length; i++)
        {
            int next = (i + 1) % Corners.Length;
            if (depths[i] <= edge)
                outline[count++] = Corners[i];
            if ((depths[i] <= edge) != (depths[next] <= edge))
                outline[count++] = Vector2.Lerp(Corners[i], Corners[next], (edge - depths[i]) / (depths[next] - depths[i]));
        }
        return count;
    }
}
