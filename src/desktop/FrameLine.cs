using System.Globalization;

namespace Pindora.Desktop;

/// <summary>With --developer, the window's frame rate once a second, so that anyone can measure it on their machine.</summary>
internal static class FrameLine
{
    public static void Print(FrameSecond second)
    {
        if (second.SamplesLowered)
        {
            string edges = second.Samples > 0 ? $"edges are now smoothed with {second.Samples} samples a pixel" : "edges are no longer smoothed";
            Console.Error.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"[frames] the machine does not hold {Application.TargetFrameRate} frames a second: {edges}"));
        }
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[frames] {second.Frames} a second, slowest {second.SlowestMs:0.0} ms"));
    }
}
