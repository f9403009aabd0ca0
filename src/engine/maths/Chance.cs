namespace Pindora.Engine;

/// <summary>The one source of chance, so that a seed repeats a run. Main thread only.</summary>
public static class Chance
{
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>; min for an empty range.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());
}
