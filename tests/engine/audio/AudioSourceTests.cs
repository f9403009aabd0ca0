/*
 * Checks when an audio source counts as playing, and how the audio output behaves with and without
 * a device. Playing is judged by the simulated clock and the clip's stated length, so clips with
 * no samples will do. Only the last test needs samples to be asked for, and it waits in real time.
 */
namespace Pindora.Tests;

public class AudioSourceTests
{
    [IsolatedFact]
    public void Playing_follows_the_clock_through_delay_pause_and_loop()
    {
        using var game = new Simulation();
        var source = Scene.Create("speaker").Add<AudioSource>();
        source.Clip = new AudioClip("second", 1, () => []);

        source.Play(delay: 0.5f);
        game.Wait(1.2);
        source.Pause();
        game.Wait(5);
        Assert.False(source.IsPlaying);
        // The delay used 0.5 s of the 1.2, so the pause came at 0.7 s of the clip. Play goes on
        // from there: still playing at 0.9, over at 1.1.
        source.Play();
        game.Wait(0.2);
        Assert.True(source.IsPlaying);
        game.Wait(0.2);
        Assert.False(source.IsPlaying);

        // Turning on Loop does not revive a clip that has ended; it takes another Play.
        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        game.Wait(3.5);
        // At 3.5 s the fourth pass is half done, and without Loop the source still plays that pass
        // to its end.
        source.Loop = false;
        Assert.True(source.IsPlaying);
        source.Object.Active = false;
        Assert.False(source.IsPlaying);
    }

    [IsolatedFact]
    public void Without_a_device_sources_play_on_silently()
    {
        using var game = new Simulation();
        AudioOutput.Open(driver: "missing");

        var source = Scene.Create("speaker").Add(new AudioSource { Clip = new AudioClip("second", 1, () => []), PlayOnCreate = true });

        Assert.False(AudioOutput.IsOpen);
        Assert.True(source.IsPlaying);
    }

    [IsolatedFact]
    public void An_open_output_pulls_the_samples_of_what_plays()
    {
        using var game = new Simulation();
        using var wanted = new ManualResetEventSlim();
        AudioOutput.Open(driver: "dummy");

        Scene.Create("speaker").Add<AudioSource>().PlayOneShot(new AudioClip("tick", 0, () =>
        {
            wanted.Set();
            return [0];
        }));

        // The wait ends as soon as the samples are asked for; the long limit only keeps a failure
        // from hanging the run.
        Assert.True(wanted.Wait(TimeSpan.FromSeconds(60)));
        AudioOutput.Close();
        Assert.False(AudioOutput.IsOpen);
    }
}
