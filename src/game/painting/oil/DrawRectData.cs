namespace Painter2D;

/// <summary>One stamp: its corners and its upright rectangle in canvas pixels. Copies share the corners.</summary>
public record struct DrawRectData(DrawVertexData[] pts, Rect rect)
{
    private const int CentredCorners = 9;
    private const float CornerBlend = 0.8f;

    public readonly int Length => pts.IsEmpty() ? 0 : pts.Length;

    public readonly DrawVertexData this[int index]
    {
        get => pts[index];
        set => pts[index] = value;
    }

    public readonly DrawVertexData center => Length == CentredCorners ? pts[8] : pts[0];

    /// <summary>Whether two stamps of different strokes lie within a distance of each other.</summary>
    public readonly bool IsShouldBlend(DrawRectData other, float distance) =>
        center.drawRound != other.center.drawRound && Vector3.Distance(center.vertex, other.center.vertex) <= distance;

    /// <summary>Blends every corner of this stamp with every corner of the other, both taking the blend.</summary>
    public readonly void BlendWith(DrawRectData other)
    {
        for (int i = 0; i < Length; i++)
        {
            for (int j = 0; j < other.Length; j++)
            {
                Color mixed = this[i].color.Blend(other[j].color, CornerBlend);
                this[i] = this[i] with { color = mixed };
                other[j] = other[j] with { color = mixed };
            }
        }
    }
}
