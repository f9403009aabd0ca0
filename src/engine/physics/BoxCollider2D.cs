namespace Pindora.Engine;

/// <summary>A rectangle in its object's x–y plane, for point tests that ignore the world's z.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether a world point lies in the rectangle, as seen along z.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Matrix4x4 m = Object.LocalToWorld;
        if (!Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out Matrix3x2 toLocal))
            return false;
        return Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(point, toLocal) - Offset), Size / 2);
    }
}
