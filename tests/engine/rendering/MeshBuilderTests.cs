/*
 * Checks built meshes by their triangles rather than against stored data. A shape is built by
 * name, then its faces are tested for direction and its edges for closure, with corners rounded so
 * that neighbouring triangles agree on them. A second test checks that the transform, colour and
 * texture area given to Use go to the shape added after it.
 */
namespace Pindora.Tests;

public class MeshBuilderTests
{
    public static TheoryData<string> Shapes => ["lathe", "extrusion wound clockwise", "extrusion wound anticlockwise", "rounded box", "turned box"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_face_of_a_convex_shape_points_away_from_its_centre_and_the_shape_is_closed(string shape)
    {
        Vector2[] square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        // Half a circle from the bottom pole to the top: i = 0 gives (0, -1), 4 gives (1, 0) and 8
        // gives (0, 1).
        Vector2[] sphere = [.. Enumerable.Range(0, 9).Select(i => (MathF.PI * i / 8) - (MathF.PI / 2)).Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)))];
        var builder = new MeshBuilder();
        Vector3 centre = Vector3.Zero;
        // Only the effect on the builder matters here. The turned box also sets centre inside its
        // matrix, so that its faces are measured from (5, 1, 2).
        _ = shape switch
        {
            "lathe" => builder.Lathe([new(0, -1), new(1, -1), new(1, 1), new(0, 1), .. sphere.Select(p => p + new Vector2(0, 3))]),
            "extrusion wound clockwise" => builder.Extrude([.. square.Reverse()], 2),
            "extrusion wound anticlockwise" => builder.Extrude(square, 0.5f),
            "rounded box" => builder.RoundedBox(new(2, 1, 3), 0.3f),
            _ => builder.Use(Matrix4x4.CreateRotationX(0.7f) * Matrix4x4.CreateTranslation(centre = new(5, 1, 2)), Color.White)
                .RoundedBox(new(1, 2, 1), 0.2f),
        };
        Mesh mesh = builder.Build();

        Assert.NotEmpty(mesh.Indices);
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position, b = mesh.Vertices[mesh.Indices[i + 1]].Position, c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            // Its direction follows from the order of the corners, so a triangle wound the wrong
            // way gives a negative product below, and one without area gives zero; both fail.
            Vector3 face = Vector3.Cross(b - a, c - a);
            Vector3 middle = (a + b + c) / 3;

            // A lathe of two parts has two centres: the cylinder's and the sphere's.
            Vector3 from = shape == "lathe" && middle.Y > 1.01f ? new(0, 3, 0) : shape == "lathe" ? Vector3.Zero : centre;
            Assert.True(Vector3.Dot(face, middle - from) > 0, $"The face at {middle} points inwards.");
            foreach ((Vector3 p, Vector3 q) in new[] { (a, b), (b, c), (c, a) })
                edges[(Round(p), Round(q))] = edges.GetValueOrDefault((Round(p), Round(q))) + 1;
        }

        // Closed and consistently wound: each edge is met once each way.
        Assert.All(edges, edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
    }

    [Fact]
    public void Texture_coordinates_fall_into_the_chosen_area_and_colours_stick_to_their_shape()
    {
        var area = new Rect(0.5f, 0.75f, 0.25f, 0.25f);
        Mesh mesh = new MeshBuilder()
            .Use(Matrix4x4.Identity, Color.Red, area).Lathe([new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            .Use(Matrix4x4.CreateScale(2), Color.White).RoundedBox(Vector3.One, 0.1f)
            .Build();

        Vertex[] red = [.. mesh.Vertices.Where(vertex => vertex.Color == Color.Red)];
        Assert.NotEmpty(red);
        Assert.All(red, vertex => Assert.True(vertex.Uv.X >= 0.5f && vertex.Uv.X <= 0.75f && vertex.Uv.Y >= 0.75f && vertex.Uv.Y <= 1));
        // A unit box scaled by 2 reaches from -1 to 1, and the lathe, of radius 1 and height 0 to
        // 1, stays within it.
        Assert.Equal(new Vector3(-1), mesh.Bounds.Min, new Vector3Comparer());
        Assert.Equal(new Vector3(1), mesh.Bounds.Max, new Vector3Comparer());
    }

    /// <summary>
    /// Four decimals let corners that differ by float error share a key; adding 0 turns negative
    /// zero into zero.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4) + 0f, MathF.Round(v.Y, 4) + 0f, MathF.Round(v.Z, 4) + 0f);

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Near vectors count as equal, so their hashes must agree too; a constant leaves the
        /// decision to Equals.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
