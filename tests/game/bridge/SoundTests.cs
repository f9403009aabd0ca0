/*
 * Tests sound effects, music and the player's switches on an application object that carries
 * KXApplication. The content must be registered before that object is created, which the
 * constructor does. Effects are started by key through Common and followed by the id they return,
 * with -1 meaning that nothing was played.
 */
using Pindora.Content;

namespace Pindora.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Simulation game = new();
    private readonly SceneObject application;

    public SoundTests()
    {
        GameContent.Register();
        application = Scene.Create("application").With(new KXApplication());
    }

    private int Sources => application.Components.OfType<AudioSource>().Count();

    public void Dispose() => game.Dispose();

    [IsolatedFact]
    public void Sources_are_reused_under_new_ids_and_the_surplus_is_cleaned_up_unless_paused()
    {
        // Ids count upward and belong to one playback, not to a source: the sixth effect gets
        // 1030, and 1025 no longer finds anything.
        int[] ids = [.. Enumerable.Range(0, 5).Select(_ => Common.PlaySoundEffect("Common:002"))];
        Assert.Equal([1025, 1026, 1027, 1028, 1029], ids);
        Common.PauseEffect("Common:002");
        game.Wait(3);
        // Four sources remain after five effects. The last term is the paused one, which cleaning
        // must spare so that 1029 can be resumed; it drops out of the sum below once it has been
        // stopped.
        Assert.Equal(1 + 2 + 1, Sources);

        Common.ResumeEffect("Common:002");
        Assert.True(KXSound2D.IsPlaying(1029));
        Assert.Equal(1030, Common.PlaySoundEffect("Common:002"));
        Assert.Null(KXSound2D.FindEffect(1025));

        KXSound2D.StopAllEffectExcept(1030);
        game.Step();
        Assert.Equal(1 + 2, Sources);
    }

    [IsolatedFact]
    public void Peeling_never_sounds_over_itself_and_the_switches_hold()
    {
        Assert.NotEqual(-1, Common.PlaySoundEffect("P001_Draw:008"));
        // This effect is refused while it still sounds, whereas Common:002 above may overlap
        // itself. Stopping it makes it playable at once.
        Assert.Equal(-1, Common.PlaySoundEffect("P001_Draw:008"));
        Common.StopSoundEffect("P001_Draw:008");
        Assert.NotEqual(-1, Common.PlaySoundEffect("P001_Draw:008"));

        Voice.SetVoice(false);
        Assert.Equal((-1, -1), (Common.PlaySoundEffect("Common:002"), KXSound2D.PlayEffect("Common_Button")));

        var host = new RecordingHost();
        Voice.PlayUIImpactFeedback(1);
        Voice.SetVibrator(false);
        Voice.PlayUIImpactFeedback(1);
        Assert.Equal(1, host.Vibrations);
    }

    [IsolatedFact]
    public void Music_that_is_switched_off_stays_off_and_comes_back_as_it_was()
    {
        AudioSource music = KXSound2D.BgAudioSource!;
        Voice.PlayNewBgMusic("BGM:bg03");
        Voice.SetMusic(false, apply: true);
        // A request made while music is off is dropped, not remembered: switching on again brings
        // back bg03.
        Voice.PlayNewBgMusic("BGM:bg02");
        Assert.False(music.IsPlaying);

        Voice.SetMusic(true, apply: true);
        Assert.Equal((true, "Common_Bgm03"), (music.IsPlaying, music.Clip?.Name));
    }
}
