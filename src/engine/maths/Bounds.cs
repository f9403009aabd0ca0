namespace Pindora.Engine;

/// <summary>An axis-aligned box, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector3.Abs(m.X.AsVector3()) * Extents.X) + (Vector3.Abs(m.Y.AsVector3()) * Extents.Y) + (Vector3.Abs(m.Z.AsVector3()) * Extents.Z));
}
