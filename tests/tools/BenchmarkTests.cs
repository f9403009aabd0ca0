using Pindora.Playtest;

namespace Pindora.Tests;

public class BenchmarkTests
{
    [Fact]
    public void Figures_that_could_not_be_measured_are_named_with_the_reason()
    {
        FrameRecord[] layer = [.. Enumerable.Repeat(new FrameRecord("BenchLayer", "layer", 0.1, 3, 0), 80)];
        FrameRecord[] gallery = [.. Enumerable.Repeat(new FrameRecord("MainScene", FullGallery.Scroll, 0.2, 9, 3000), 80)];
        Dictionary<string, BenchResult> results = new()
        {
            ["layer"] = new() { Frames = [.. layer], Multisampling = 0, NoSound = "no audio device", PeakMemoryMb = 300 },
            ["gallery"] = new() { Frames = [.. gallery], Multisampling = 0, PeakMemoryMb = 450 },
        };
        var output = new StringWriter();

        (int kept, int missed) = Benchmark.Judge(["layer", "play", "gallery"], results, output);

        string text = output.ToString();
        Assert.Contains("the play run's figures: not measured (the run failed)", text);
        Assert.Contains("smoothed edges: not measured (the driver offers no multisampling", text);
        Assert.Contains("sound mixing: not measured (no sound output: no audio device)", text);
        Assert.Contains("painting: not measured (only 0 settled frames of it were played)", text);
        Assert.Contains("full gallery scroll in MainScene, mean allocation per frame", text);
        Assert.DoesNotContain("after level", text);

        // The gallery's allocation and its peak memory are over budget; its frames and the layer's peak are within.
        Assert.Equal(2, missed);
        Assert.True(kept > 0);

        // The gallery alone: the first levels' activities were not asked for, so they go unmentioned; the gallery's own are judged
        // or named as before.
        var galleryOnly = new StringWriter();
        Benchmark.Judge(["layer", "gallery"], results, galleryOnly);
        Assert.DoesNotContain("painting", galleryOnly.ToString());
        Assert.DoesNotContain("the play run", galleryOnly.ToString());
        Assert.Contains("full gallery rest: not measured (only 0 settled frames of it were played)", galleryOnly.ToString());
        Assert.Contains("full gallery scroll in MainScene, 99th-percentile frame", galleryOnly.ToString());
    }
}
