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

    public Mesh Build(string name) => new([.. vertices], [.. indices]) { Name = name };
}
