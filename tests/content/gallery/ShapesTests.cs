/*
 * Checks how finely round shapes are cut into segments. The first test holds Shapes.Segments to
 * its limits and to the tolerance for several radii; the second builds balls with MeshBuilder and
 * compares their triangle counts and bounds.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class ShapesTests
{
    [Theory]
    [InlineData(0.001f, 12)]
    [InlineData(0.012f, 12)]
    [InlineData(0.035f, 18)]
    [InlineData(0.09f, 18)]
    [InlineData(0.3f, 28)]
    [InlineData(0.9f, 28)]
    public void A_round_part_gets_even_segments_enough_to_stay_near_its_curve_and_no_more_than_its_most(float radius, int most)
    {
        int segments = Shapes.Segments(radius, most);

        Assert.True(segments % 2 == 0, $"{segments} segments for {radius}");
        Assert.InRange(segments, 6, most);
        // Below its most, a polygon strays from the true circle by no more than the tolerance, and two segments fewer would not do.
        float Strays(int count) => radius * (1 - MathF.Cos(MathF.PI / count));
        // A chord strays furthest from its arc at its middle, by radius × (1 - cos(π / count)):
        // about 0.01 for a radius of 0.3 and 12 segments. At the most allowed, the limit wins over
        // the tolerance, so nothing is checked.
        if (segments < most)
            Assert.True(Strays(segments) <= Shapes.Tolerance, $"{segments} segments stray {Strays(segments)} for {radius}");
        // Six is the floor, so at six there is no smaller count to compare with.
        if (segments > 6)
            Assert.True(Strays(segments - 2) > Shapes.Tolerance, $"{segments} segments for {radius}, where fewer would do");
    }

    [Fact]
    public void A_small_ball_costs_under_half_of_a_large_one_and_keeps_its_full_size_on_every_axis()
    {
        // Builds a ball around the origin and counts three indices to a triangle.
        int Triangles(float radius, Vector3 stretch, out Bounds bounds)
        {
            Mesh mesh = new MeshBuilder().Ball(Vector3.Zero, radius, Color.White, stretch).Build();
            bounds = mesh.Bounds;
            return mesh.Indices.Length / 3;
        }

        int large = Triangles(0.42f, Vector3.One, out _);
        foreach ((float radius, Vector3 stretch) in (ReadOnlySpan<(float, Vector3)>)[(0.09f, new(1, 1, 0.45f)), (0.05f, new(1, 1.6f, 1)), (0.035f, Vector3.One)])
        {
            int small = Triangles(radius, stretch, out Bounds bounds);
            Assert.True(small * 2 < large, $"A ball of {radius} has {small} triangles, one of 0.42 {large}.");
            // Its full width across and its full height; front to back, within the tolerance of the curve.
            Vector3 reach = radius * stretch, near = new(1e-4f, 1e-4f, Shapes.Tolerance * stretch.Z);
            // The ball is centred on the origin, so its box should run from -reach to +reach. Both
            // differences should then be near zero, and the larger one is judged on each axis.
            Vector3 over = Vector3.Abs(bounds.Max - reach), under = Vector3.Abs(bounds.Min + reach);
            Assert.True(Vector3.Max(over, under) is var off && off.X <= near.X && off.Y <= near.Y && off.Z <= near.Z,
                $"A ball of {radius} reaches {bounds.Min}–{bounds.Max}.");
        }
    }
}
