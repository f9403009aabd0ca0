namespace Pindora.Engine;

/// <summary>What a slot shows.</summary>
/// <param name="Picture">The resource path of a picture.</param>
public abstract record Attachment(string Picture)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>Adds the revealed part as triangles in the skeleton's space, three corners to each.</summary>
    internal abstract void AddTriangles(Skeleton skeleton, float reveal, List<(Vector2 Position, Vector2 Uv)> corners);
}
