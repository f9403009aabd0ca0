namespace Pindora.Tests;

public class FrameWatchTests : EngineTest
{
    private static TimeSpan clock = TimeSpan.FromSeconds(10);

    [IsolatedFact]
    public void Each_second_gives_its_frames_and_slowest_gap_and_only_a_lasting_shortfall_in_drawing_lowers_the_samples()
    {
        var watch = new FrameWatch(() => 60);
        int samples = Display.Samples;
        Assert.True(samples > 0);

        // The first seconds, slow as they are, are the game's start.
        Assert.DoesNotContain(Play(watch, seconds: 3, gapMs: 500, drawingMs: 400), second => second.SamplesLowered);

        // Sixty frames a second, one of them late.
        clock += TimeSpan.FromMilliseconds(50);
        List<FrameSecond> seconds = Play(watch, seconds: 2, gapMs: 1000.0 / 60, drawingMs: 12);
        Assert.InRange(seconds[0].Frames, 58, 59);
        Assert.InRange(seconds[1].Frames, 60, 61);
        Assert.Equal(50 + (1000.0 / 60), seconds[0].SlowestMs, 1);
        Assert.Equal(1000.0 / 60, seconds[1].SlowestMs, 1);
        Assert.Equal(samples, Display.Samples);

        // Slow, but not from drawing: the game's own work is the cause, and fewer samples would not help.
        Assert.DoesNotContain(Play(watch, seconds: 3, gapMs: 40, drawingMs: 4), second => second.SamplesLowered);
        Assert.Equal(samples, Display.Samples);

        // A pause in between starts the count again.
        Play(watch, seconds: 1, gapMs: 40, drawingMs: 30);
        watch.Shown(TimeSpan.FromDays(1), TimeSpan.Zero, counts: false);
        Assert.Equal(samples, Display.Samples);

        // Slow from drawing for two seconds on end: lowered once, and said so in that second.
        seconds = Play(watch, seconds: 2, gapMs: 40, drawingMs: 30);
        Assert.Equal([false, true], seconds.Select(second => second.SamplesLowered));
        Assert.True(Display.Samples < samples);
        Assert.Equal(Display.Samples, seconds[^1].Samples);

        // Down to none, and no further.
        Play(watch, seconds: 8, gapMs: 40, drawingMs: 30);
        Assert.Equal(0, Display.Samples);
        Assert.DoesNotContain(Play(watch, seconds: 3, gapMs: 40, drawingMs: 30), second => second.SamplesLowered);
    }

    [IsolatedFact]
    public void Without_multisampling_the_frame_shows_the_same_scene()
    {
        AddCamera();
        Scene.Add(new SceneObject("square").With(new SpriteRenderer { Sprite = new Sprite(new Bitmap(100, 100, [.. Enumerable.Repeat((byte)200, 100 * 100 * 4)])) }));
        Color smooth = Display.Capture().GetPixel(384, 512);
        while (Display.LowerSamples())
        {
        }
        Assert.Equal(0, Display.Samples);
        Assert.Equal(smooth, Display.Capture().GetPixel(384, 512));
        Assert.Equal(Color.Black, Display.Capture().GetPixel(10, 10));
    }

    private static List<FrameSecond> Play(FrameWatch watch, int seconds, double gapMs, double drawingMs)
    {
        List<FrameSecond> counted = [];
        while (counted.Count < seconds)
        {
            clock += TimeSpan.FromMilliseconds(gapMs);
            if (watch.Shown(clock, TimeSpan.FromMilliseconds(drawingMs), counts: true) is { } second)
                counted.Add(second);
        }
        return counted;
    }
}
