/*
 * Keeps four player switches as saved text and tracks the background music in memory. Switch
 * writes a setting and IsOn reads it; the setters then apply the change at once to sound, music or
 * vibration. Music runs through PlayBgMusic, which starts the track in BgMusicName the first time
 * and afterwards only resumes it from a pause. The playing and paused marks are not saved, so each
 * run begins with no music started.
 */
namespace Pindora.Game;

/// <summary>The player's switches for sound, music, vibration and touch feedback, and the state of the music.</summary>
public static class Voice
{
    public const string voice = "GameSetting_voice";
    public const string music = "GameSetting_music";
    public const string vibrator = "GameSetting_vibrator";
    public const string touchFeedback = "GameSetting_touchFeedback";

    public static string BgMusicName { get; private set; } = "BGM:bg";

    /// <summary>
    /// Means that a track has been started in this run. It stays true during a pause, which is how
    /// PlayBgMusic tells resuming from starting.
    /// </summary>
    public static bool IsPlayingBackMusic { get; private set; }

    public static bool IsPauseBackMusic { get; private set; }

    public static bool GetVoice() => IsOn(voice);

    public static bool GetMusic() => IsOn(music);

    public static bool GetVibrator() => IsOn(vibrator);

    public static bool GetTouchFeedback() => IsOn(touchFeedback);

    public static void SetVoice(bool on)
    {
        Switch(voice, on);
        KXSound2D.MuteSoundEffect = !on;
    }

    public static void SetMusic(bool on, bool apply = true)
    {
        // Stored before the music is touched, because PlayBgMusic asks GetMusic and would do
        // nothing with the old value. With apply false only the setting changes.
        Switch(music, on);
        if (apply && on)
            PlayBgMusic();
        else if (apply)
            PauseBackMusic();
    }

    public static void SetVibrator(bool on)
    {
        Switch(vibrator, on);
        if (on)
            Host.Vibrate();
    }

    public static void SetTouchFeedback(bool on)
    {
        Switch(touchFeedback, on);
        if (on)
            KXUtils.PlayUIImpactFeedback(1);
    }

    public static void PlayUIImpactFeedback(int type)
    {
        // Needs both switches on: touch feedback alone gives nothing while vibration is off.
        if (GetTouchFeedback() && GetVibrator())
            Host.Vibrate();
    }

    /// <summary>Starts the current music, or lets it go on from where it was paused.</summary>
    public static void PlayBgMusic()
    {
        if (!IsPlayingBackMusic)
        {
            PlayNewBgMusic(BgMusicName);
        }
        else if (IsPauseBackMusic && GetMusic())
        {
            KXSound2D.ResumeBackgroundMusic();
            IsPauseBackMusic = false;
        }
    }

    public static void PauseBackMusic()
    {
        IsPauseBackMusic = true;
        KXSound2D.PauseBackgroundMusic();
    }

    public static void PlayNewBgMusic(string key)
    {
        if (!GetMusic())
            return;
        BgMusicName = key;
        IsPlayingBackMusic = true;
        IsPauseBackMusic = false;
        Common.PlayBackground(key);
    }

    /// <summary>
    /// A switch that was never stored reads as "1", so it is on. The values are text, unlike the
    /// integer flags of GameSetting.GetFlag.
    /// </summary>
    private static bool IsOn(string key) => GameSetting.GetConfig(key, "1") == "1";

    private static void Switch(string key, bool on) => GameSetting.SetConfig(key, on ? "1" : "0");
}
