namespace Pindora.Engine;

/// <summary>Triangles, three indices each, clockwise as seen from the front.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private GpuMesh? uploaded;
    private bool isStale = true;
    private Bounds? bounds;

    public string Name { get; set; } = "";

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds => bounds ??= Measure(Vertices);

    /// <summary>A rectangle around the origin in the x–y plane, facing a camera that looks along z.</summary>
    public static Mesh Quad(Vector2 size)
    {
        Vector2[] corners = [new(1, 1), new(1, 0), new(0, 0), new(0, 1)];
        return new Mesh(
            [.. corners.Select(uv => new Vertex(new Vector3((uv - new Vector2(0.5f)) * size, 0), uv, Color.White, -Vector3.UnitZ))],
            [0, 1, 2, 2, 3, 0]);
    }

    // A mesh that is reshaped every frame is measured every frame, so without a query's garbage.
    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (Vertex vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromCorners(min, max);
    }

    /// <summary>Makes changes to the vertices and indices show.</summary>
    public void Apply() => (isStale, bounds) = (true, null);

    internal GpuMesh Upload()
    {
        uploaded ??= new GpuMesh();
        if (isStale)
            uploaded.Upload(Vertices, Indices);
        isStale = false;
        return uploaded;
    }
}
