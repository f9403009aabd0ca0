/*
 * Plays the background music and holds the state that the effects half shares. OnCreate registers
 * the first live player in s_instance and gives it a listener and a music source; the static
 * members reach these through Live. Mute sets the listener's overall volume, MuteBackground mutes
 * the music source, and MuteSoundEffect is checked when an effect is about to start. All three are
 * saved through GameSetting, the last two with a cached copy.
 */
namespace Pindora.Game;

/// <summary>The sound player: looping music, pooled effects and three saved mute switches. Without a live instance nothing plays.</summary>
public sealed partial class KXSound2D : Component
{
    public const string audioClipPathPrefix = "Audio/";

    private const string MuteKey = "isSound2DMute";
    private const string MuteBackgroundKey = "isSound2DMuteBackground";
    private const string MuteEffectsKey = "isSound2DMuteSoundEffect";

    private static KXSound2D? s_instance;
    /// <summary>
    /// Written only after the clip has loaded, so a name that was not found is tried again on the
    /// next call.
    /// </summary>
    private static string s_lastPlayingBgMusicName = "";
    /// <summary>
    /// Tells a cache not yet read from a stored false.
    /// </summary>
    private static bool muteBackgroundGetted;
    private static bool muteBackground;
    private static bool muteSoundEffectGetted;
    private static bool muteSoundEffect;

    private AudioListener? m_audioListener;
    private AudioSource? m_bgAudioSource;

    public delegate void OnMuteDelegate(bool isMute);

    public static event OnMuteDelegate? OnMuteCallback;

    public static bool Mute
    {
        get => GameSetting.GetFlag(MuteKey);
        set
        {
            // Saved before the event is raised, so a handler that reads Mute gets the new value.
            GameSetting.SetFlag(MuteKey, value);
            AudioListener.Volume = value ? 0 : 1;
            OnMuteCallback?.Invoke(value);
        }
    }

    public static bool MuteBackground
    {
        get
        {
            if (!muteBackgroundGetted)
                (muteBackground, muteBackgroundGetted) = (GameSetting.GetFlag(MuteBackgroundKey), true);
            return muteBackground;
        }
        set
        {
            (muteBackground, muteBackgroundGetted) = (value, true);
            GameSetting.SetFlag(MuteBackgroundKey, value);
            // Reaches the source that exists now; one assigned later takes the value in the
            // BgAudioSource setter.
            BgAudioSource?.Mute = value;
        }
    }

    /// <summary>Refuses new effects; those that are playing go on.</summary>
    public static bool MuteSoundEffect
    {
        get
        {
            if (!muteSoundEffectGetted)
                (muteSoundEffect, muteSoundEffectGetted) = (GameSetting.GetFlag(MuteEffectsKey), true);
            return muteSoundEffect;
        }
        set
        {
            (muteSoundEffect, muteSoundEffectGetted) = (value, true);
            GameSetting.SetFlag(MuteEffectsKey, value);
        }
    }

    public static AudioSource? BgAudioSource
    {
        get => Live?.m_bgAudioSource;
        set
        {
            Live?.m_bgAudioSource = value;
            value?.Loop = true;
            value?.PlayOnCreate = false;
            value?.Mute = MuteBackground;
        }
    }

    /// <summary>
    /// A destroyed player counts as none, which lets the next OnCreate take its place.
    /// </summary>
    private static KXSound2D? Live => s_instance.Exists() ? s_instance : null;

    /// <summary>Does nothing when that music was the last one asked for, even if it has been paused since.</summary>
    public static void PlayBackgroundMusic(string name, float volume = 1)
    {
        if (name == s_lastPlayingBgMusicName)
            return;
        Log.Info("PlayBackgroundMusic " + audioClipPathPrefix + name);
        PlayBackgroundMusicAnew(name, volume);
    }

    /// <summary>
    /// Starts the track again even if it was the last one asked for. A missing clip leaves the
    /// current music and the remembered name as they were.
    /// </summary>
    public static void PlayBackgroundMusicAnew(string name, float volume = 1)
    {
        if (LoadClip(name, Log.Info) is not { } clip)
            return;
        s_lastPlayingBgMusicName = name;
        PlayBackgroundMusic(clip, volume);
    }

    public static void PlayBackgroundMusic(AudioClip clip, float volume = 1)
    {
        if (BgAudioSource is not { } source)
            return;
        source.Clip = clip;
        source.Volume = volume;
        // Only ever adds muting: a source already muted stays so when MuteBackground is false,
        // because true | false is true.
        source.Mute |= MuteBackground;
        source.Play();
    }

    public static void PauseBackgroundMusic() => BgAudioSource?.Pause();

    public static void ResumeBackgroundMusic() => BgAudioSource?.Play();

    public static void CreateAudioListener() => Live?.m_audioListener ??= Live.Object.Add<AudioListener>();

    public static void RemoveAudioListener()
    {
        Live?.m_audioListener?.Destroy();
        // Cleared so that CreateAudioListener, which fills only a null field, can add a new
        // listener.
        Live?.m_audioListener = null;
    }

    protected override void OnCreate()
    {
        // A second player leaves the first one in charge and adds no listener or music source.
        if (Live is not null)
            return;
        // Must come first: CreateAudioListener and the BgAudioSource setter go through Live and
        // would store nothing before this.
        s_instance = this;
        CreateAudioListener();
        // Applies the saved switch, since reading Mute does not set the volume by itself.
        AudioListener.Volume = Mute ? 0 : 1;
        BgAudioSource = AddSource();
    }

    protected override void OnFirstFrame() => StartTimer(CleanUpSeconds, CheckEffectAudioSource, repeatEvery: CleanUpSeconds);

    /// <summary>
    /// Returns null for a missing clip; the caller picks the log level, a warning for effects and
    /// info for music.
    /// </summary>
    private static AudioClip? LoadClip(string name, Action<string> reportMissing)
    {
        AudioClip? clip = Resources.Load<AudioClip>(audioClipPathPrefix + name);
        if (clip is null)
            reportMissing("KXSound2D: not found audio clip " + name);
        return clip;
    }

    private AudioSource AddSource() => Object.Add(new AudioSource { PlayOnCreate = false });
}
