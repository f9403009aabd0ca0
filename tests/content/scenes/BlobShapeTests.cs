using Pindora.Content;

namespace Pindora.Tests;

public class BlobShapeTests
{
    /// <summary>
    /// Each of a blob's five states lands it in its own outline seen from above: round at Blend 0, pushed out and in around the rim
    /// at Blend 1, and no two alike.
    /// </summary>
    [Fact]
    public void Each_shape_state_gives_the_blob_an_outline_of_its_own_as_Blend_rises()
    {
        List<float[]> outlines = [];
        for (int shape = 1; shape <= BlobShapes.Count; shape++)
        {
            (Animator animator, Mesh mesh) = Blob();
            animator.Play($"{BlobShapes.StatePrefix}{shape}");
            animator.Update(0.01f);
            Assert.InRange(Roundness(Rim(mesh)), 0.99f, 1.01f);

            animator.SetFloat(BlobShapes.Blend, 1);
            animator.Update(1);
            float[] rim = Rim(mesh);
            Assert.True(Roundness(rim) < 0.75f, $"shape_{shape} is nearly round: {Roundness(rim):0.00}");
            outlines.Add(rim);
        }
        for (int a = 0; a < outlines.Count; a++)
        {
            for (int b = a + 1; b < outlines.Count; b++)
                Assert.True(outlines[a].Zip(outlines[b]).Max(pair => MathF.Abs(pair.First - pair.Second)) > 0.05f, $"shape_{a + 1} and shape_{b + 1} look alike");
        }
    }

    private static (Animator, Mesh) Blob()
    {
        Mesh mesh = new MeshBuilder().Lathe([new(0, 0), new(0.34f, 0), new(0.3f, 0.1f), new(0, 0.17f)], 48).Build();
        var animator = new Animator { Controller = BlobShapes.Controller(mesh, "shape") };
        _ = new SceneObject("blob").With(animator).With(new SceneObject("shape"));
        return (animator, mesh);
    }

    // The outline's distance from the middle at each of the 48 sides, from the widest ring of the mesh.
    private static float[] Rim(Mesh mesh) =>
        [.. mesh.Vertices.Where(v => MathF.Abs(v.Position.Y) < 1e-4f).Select(v => new Vector2(v.Position.X, v.Position.Z).Length()).Where(r => r > 0.01f).Take(48)];

    private static float Roundness(float[] rim) => rim.Min() / rim.Max();
}
