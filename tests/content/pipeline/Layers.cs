namespace Pindora.Tests;

/// <summary>Source-over on the CPU, as the renderer blends sprites, for comparing what two stacks of layers show.</summary>
internal static class Layers
{
    /// <summary>The layers over an opaque board, bottom first; each as a picture and the coverage that reveals it, if any.</summary>
    public static Vector3[] Compose(int width, int height, params (Bitmap Picture, Bitmap? Coverage)[] layers)
    {
        var result = new Vector3[width * height];
        Array.Fill(result, new Vector3(0.55f, 0.40f, 0.30f));
        foreach ((Bitmap picture, Bitmap? coverage) in layers)
        {
            Assert.Equal((width, height), (picture.Width, picture.Height));
            for (int i = 0; i < result.Length; i++)
            {
                float alpha = picture.Pixels[(i * 4) + 3] / 255f * (coverage is null ? 1 : coverage.Pixels[(i * 4) + 3] / 255f);
                var colour = new Vector3(picture.Pixels[i * 4], picture.Pixels[(i * 4) + 1], picture.Pixels[(i * 4) + 2]) / 255f;
                result[i] = Vector3.Lerp(result[i], colour, alpha);
            }
        }
        return result;
    }

    /// <summary>How many pixels differ by more than a few levels, and the worst of them.</summary>
    public static (int Count, float Worst) Differences(Vector3[] a, Vector3[] b)
    {
        int count = 0;
        float worst = 0;
        for (int i = 0; i < a.Length; i++)
        {
            Vector3 gap = Vector3.Abs(a[i] - b[i]);
            float most = MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z));
            worst = MathF.Max(worst, most);
            if (most > 3 / 255f)
                count++;
        }
        return (count, worst);
    }
}
