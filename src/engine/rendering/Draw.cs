using System.Runtime.InteropServices;

namespace Pindora.Engine;

/// <summary>
/// Immediate drawing, into a render texture (see <see cref="Into(RenderTexture)"/>) or, inside a renderer, into the camera's picture.
/// Shapes that share a material and a texture are sent as one batch.
/// </summary>
public static class Draw
{
    internal static readonly Material PlainMaterial = new(Shader.Unlit);
    internal static readonly Material CopyMaterial = new(Shader.Unlit) { Queue = Shader.OpaqueQueue };

    private static readonly List<Vertex> Vertices = [];
    private static readonly List<int> Indices = [];
    private static GpuMesh? stream;
    private static Material? batchMaterial;
    private static Texture? batchTexture;

    /// <summary>Applied to everything drawn. It is the identity in a new scope, and the object's placement inside a renderer.</summary>
    public static Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    internal static DrawState State { get; private set; }

    /// <summary>Draws into a texture in its pixels, with rows counted from the top.</summary>
    public static DrawScope Into(RenderTexture target) => Into(target, target.Size);

    /// <summary>
    /// Draws into a texture in its pixels, with rows counted from the top, changing only those within a rectangle of them: with
    /// software drawing a pass costs what it covers, so a pass over a small painted part costs far less than one over the whole.
    /// </summary>
    public static DrawScope Into(RenderTexture target, Rect within)
    {
        Vector2 size = target.Size;
        Rect pixels = within.Intersection(new Rect(Vector2.Zero, size));
        var share = new Rect(new Vector2(pixels.X, size.Y - pixels.YMax) / size, pixels.Size / size);
        return Enter(new DrawState(target.Buffer, Matrix4x4.CreateOrthographicOffCenter(0, size.X, size.Y, 0, -1, 1), Vector3.UnitZ, share, false));
    }

    /// <summary>Draws into a texture as if it had another size, with rows counted from the top.</summary>
    public static DrawScope Into(RenderTexture target, Vector2 size) =>
        Enter(new DrawState(target.Buffer, Matrix4x4.CreateOrthographicOffCenter(0, size.X, size.Y, 0, -1, 1), Vector3.UnitZ, Rect.Unit, false));

    /// <summary>Draws a texture upright over a rectangle whose y runs downwards, as it does in a render texture.</summary>
    public static void Texture(Rect rect, Texture texture, Material? material = null) =>
        Rectangle(rect, new Rect(0, 1, 1, -1), Color.White, texture, material);

    public static void Rectangle(Rect rect, Rect uv, Color color, Texture? texture, Material? material = null) => Polygon(
        [
            new(new(rect.X, rect.Y, 0), uv.Min, color),
            new(new(rect.X, rect.YMax, 0), new(uv.X, uv.YMax), color),
            new(new(rect.XMax, rect.YMax, 0), uv.Max, color),
            new(new(rect.XMax, rect.Y, 0), new(uv.XMax, uv.Y), color),
        ],
        texture,
        material);

    /// <summary>Draws a fan around the first corner. A texture takes the place of the material's "_MainTex".</summary>
    public static void Polygon(ReadOnlySpan<Vertex> corners, Texture? texture, Material? material = null)
    {
        int first = AddVertices(corners, texture, material);
        for (int i = 2; i < corners.Length; i++)
            Indices.AddRange(first, first + i - 1, first + i);
    }

    public static void Triangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Texture? texture, Material? material = null)
    {
        int first = AddVertices(vertices, texture, material);
        foreach (int index in indices)
            Indices.Add(first + index);
    }

    public static void Mesh(Mesh mesh, Material material)
    {
        Flush();
        Prepare(material, null, Transform);
        mesh.Upload().Draw();
    }

    internal static DrawScope Enter(DrawState state)
    {
        Flush();
        var scope = new DrawScope(State);
        (State, Transform) = (state, Matrix4x4.Identity);
        return scope;
    }

    /// <summary>Clears depth and, when a colour is given, the picture.</summary>
    internal static void Clear(Color? color)
    {
        Flush();
        BindTarget();
        GpuState.Clear(color);
    }

    internal static void FlushIfUsing(Material material)
    {
        if (material == batchMaterial)
            Flush();
    }

    internal static void Flush()
    {
        if (batchMaterial is not { } material)
            return;
        try
        {
            Prepare(material, batchTexture, Matrix4x4.Identity);
            stream ??= new GpuMesh();
            stream.Upload(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
            stream.Draw();
        }
        finally
        {
            (batchMaterial, batchTexture) = (null, null);
            Vertices.Clear();
            Indices.Clear();
        }
    }

    private static int AddVertices(ReadOnlySpan<Vertex> vertices, Texture? texture, Material? material)
    {
        material ??= PlainMaterial;
        if (material != batchMaterial || texture != batchTexture)
            Flush();
        (batchMaterial, batchTexture) = (material, texture);
        int first = Vertices.Count;
        foreach (Vertex vertex in vertices)
            Vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, Transform) });
        return first;
    }

    private static void BindTarget()
    {
        FrameBuffer target = State.Target ?? throw new InvalidOperationException("There is nothing to draw into.");
        target.Bind();
        var size = new Vector2(target.Width, target.Height);
        Vector2 min = Vector2.Round(State.Clip.Min * size), extent = Vector2.Round(State.Clip.Max * size) - min;
        GpuState.Clip(State.Clip != Rect.Unit, min, extent);
    }

    private static void Prepare(Material material, Texture? texture, in Matrix4x4 model)
    {
        BindTarget();
        Shader shader = material.Shader;
        shader.Program.Use(material, texture, model, State.ViewProjection, State.ViewDirection);
        GpuState.Depth(State.TestsDepth, shader.WritesDepth || material.IsOpaque);
        GpuState.Faces(shader.CullsBackFaces, mirrored: model.GetDeterminant() < 0);

        // Coverage is never multiplied by itself, or paint laid on an empty texture would come out too thin.
        (Blend source, Blend destination) = material.Blending;
        GpuState.Blending(source, destination, source == Blend.SourceAlpha ? Blend.One : source, destination);
    }
}
