/*
 * Checks the mixer sample by sample, without an audio device: playbacks are added, Mix fills a
 * buffer, and the numbers are compared. The mixer keeps its state between calls, so successive Mix
 * calls are one continuous stream. Clip makes its samples beforehand, because a clip that is not
 * ready is mixed as silence.
 */
namespace Pindora.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void Clips_are_summed_after_their_delays_and_only_loops_repeat()
    {
        mixer.Add(new Playback(Clip(0.1f, 0.2f)) { Loop = true });
        // The extra half sample keeps rounding from moving the start off sample 1000. There the
        // loop's 0.1 * 0.5 and this clip's 0.8 * 0.5 * 0.5 add up to 0.25. The five samples
        // compared come late enough for the loop's glide to be over.
        mixer.Add(new Playback(Clip(0.8f), delay: 1000.5f / AudioClip.SampleRate) { Volume = 0.5f });

        Assert.Equal([0.05, 0.1, 0.25, 0.1, 0.05], Mix(1003, volume: 0.5f)[^5..].Select(sample => Math.Round(sample, 4)));
    }

    [Fact]
    public void A_loop_glides_in_from_silence_and_a_one_shot_starts_as_made()
    {
        var loop = new Playback(Clip([.. Enumerable.Repeat(0.5f, 100)]), delay: 0.1f) { Loop = true };
        mixer.Add(loop);
        float[] heard = Mix(6500);
        // No step may exceed 0.001, so reaching 0.5 takes the loop at least 500 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
        Assert.Equal(0.5f, heard[^1]);

        loop.Stopped = true;
        // Lets the stopped loop die away, so that the one-shot is heard alone and exactly.
        Mix(2000);
        mixer.Add(new Playback(Clip(0.5f, 0.25f)));
        Assert.Equal([0.5f, 0.25f], Mix(2));
    }

    [Fact]
    public void A_pause_fades_out_without_a_click_and_keeps_the_place()
    {
        var playback = new Playback(Clip([.. Enumerable.Repeat(0.5f, 3000)]));
        mixer.Add(playback);
        float[] heard = Mix(10);

        playback.Paused = true;
        // The pause outlasts the 3000 samples of the clip: had its place moved on, nothing would
        // be left to hear afterwards. Joining the blocks also checks the steps between them.
        heard = [.. heard, .. Mix(5000)];
        Assert.Equal(0, heard[^1]);

        playback.Paused = false;
        heard = [.. heard, .. Mix(1000)];
        Assert.Equal(0.5f, heard[^1]);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
    }

    [Fact]
    public void Many_loud_clips_never_exceed_full_scale()
    {
        for (int i = 0; i < 3; i++)
            mixer.Add(new Playback(Clip(0.5f, -0.5f)));

        // The plain sum would be 1.5. The lower bound makes sure that the limit does not turn loud
        // sound down more than it must.
        Assert.All(Mix(2), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 1));
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up_and_then_plays_from_its_start()
    {
        var gate = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("slow", 1, () => gate.Task.Result);
        mixer.Add(new Playback(clip));
        Assert.Equal([0f], Mix(1));

        gate.SetResult([0.25f]);
        // The arguments are evaluated from left to right, so Samples has been made before Mix
        // runs.
        Assert.Equal(clip.Samples.ToArray(), Mix(1));
    }

    private static AudioClip Clip(params float[] samples)
    {
        var clip = new AudioClip("test", (float)samples.Length / AudioClip.SampleRate, () => samples);
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int count, float volume = 1)
    {
        float[] output = new float[count];
        mixer.Fill(output, volume);
        return output;
    }
}
