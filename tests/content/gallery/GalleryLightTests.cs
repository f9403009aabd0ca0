using Pindora.Content;

namespace Pindora.Tests;

public class GalleryLightTests
{
    public static TheoryData<string> Lights => ["pool", "beam"];

    /// <summary>
    /// The room's pools, washes and beams are drawn only within an outline around their light, so each texel that gives light,
    /// widened by the texel that filtering blends it into, must lie inside: a miss would cut the light off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lights))]
    public void Every_lit_texel_lies_within_the_drawn_part(string light)
    {
        (Bitmap texture, Vector2[] outline) = light == "pool" ? (GalleryTextures.Pool(), GalleryRoom.PoolLit) : (GalleryTextures.Beam(), GalleryRoom.BeamLit);
        var texel = new Vector2(1f / texture.Width, 1f / texture.Height);
        int lit = 0;
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                if (texture.GetPixel(x, y).A <= 0)
                    continue;
                lit++;
                Vector2 centre = new Vector2(x + 0.5f, y + 0.5f) * texel;
                foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
                {
                    Vector2 reach = Vector2.Clamp(centre + (corner * texel), Vector2.Zero, Vector2.One);
                    Assert.True(IsInside(outline, reach), $"{light}: the texel at {x}, {y} lights {reach} outside the drawn part");
                }
            }
        }

        // The outline spares something: the clear corners of the square, or the top corners beside the beam.
        Assert.InRange(lit, texture.Width * texture.Height / 3, texture.Width * texture.Height * 0.9);
    }

    [Fact]
    public void A_part_is_cut_to_its_rectangle_and_faces_the_way_the_whole_would()
    {
        Mesh whole = new QuadBatch().Add(Vector3.Zero, new(2, 0, 0), new(0, 4, 0), Vector2.Zero, Vector2.One).Build("whole");
        Mesh part = new QuadBatch().AddPart(Vector3.Zero, new(2, 0, 0), new(0, 4, 0), Vector2.Zero, Vector2.One, GalleryRoom.PoolLit, top: 0.75f).Build("part");

        Vector3 Facing(Mesh mesh, int triangle) => Vector3.Cross(
            mesh.Vertices[mesh.Indices[(3 * triangle) + 1]].Position - mesh.Vertices[mesh.Indices[3 * triangle]].Position,
            mesh.Vertices[mesh.Indices[(3 * triangle) + 2]].Position - mesh.Vertices[mesh.Indices[3 * triangle]].Position);
        Vector3 wanted = Vector3.Normalize(Facing(whole, 0));
        for (int i = 0; i < part.Indices.Length / 3; i++)
            Assert.True(Vector3.Dot(Vector3.Normalize(Facing(part, i)), wanted) > 0.99f, $"triangle {i} faces the other way");
        foreach (Vertex vertex in part.Vertices)
        {
            Assert.InRange(vertex.Position.X, -1e-5f, 2 + 1e-5f);
            Assert.InRange(vertex.Position.Y, -1e-5f, 3 + 1e-5f);
            // Texture coordinates follow the position as they do over the whole rectangle.
            Assert.Equal(vertex.Position.X / 2, vertex.Uv.X, 1e-5f);
            Assert.Equal(vertex.Position.Y / 4, vertex.Uv.Y, 1e-5f);
        }
        Assert.Contains(part.Vertices, vertex => MathF.Abs(vertex.Position.Y - 3) < 1e-5f);
    }

    // Inside or on the edge of a convex outline wound anticlockwise.
    private static bool IsInside(Vector2[] outline, Vector2 point)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Length];
            if (((b.X - a.X) * (point.Y - a.Y)) - ((b.Y - a.Y) * (point.X - a.X)) < -1e-6f)
                return false;
        }
        return true;
    }
}
