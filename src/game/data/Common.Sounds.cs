/*
 * Plays sounds by key: a SoundTemplate row supplies names, volume, delay, looping and exclusions,
 * and KXSound2D does the playing. PlayableRow checks the voice setting and finds the row,
 * ClipToPlay picks a name and applies the exclusions, and GetAudioClip loads it by language.
 * s_soundIds keeps the latest id for each key, so the calls that take a key act on its latest
 * recorded play, not on earlier ones still sounding. Music takes its own path through
 * PlayBackground.
 */
namespace Pindora.Game;

public static partial class Common
{
    private const string s_default_audio_path = KXSound2D.audioClipPathPrefix;

    private static readonly Dictionary<string, int> s_soundIds = [];
    /// <summary>
    /// Built at the first lookup, so the language read then holds for the rest of the run.
    /// </summary>
    private static string? s_localization_audio_path;

    /// <returns>The play id, or -1 when nothing was started.</returns>
    public static int PlaySoundEffect(string key) =>
        PlayableRow(key, null) is { } row ? PlaySoundEffect(key, row.Delay, row.IsLoop, row.Volume, oneShot: false, row) : KXSound2D.NoEffect;

    public static void PlaySoundEffectOneShot(string key)
    {
        if (PlayableRow(key, null) is { } row)
            PlaySoundEffect(key, row.Delay, row.IsLoop, row.Volume, oneShot: true, row);
    }

    public static int PlaySoundEffect(string key, float delay, bool loop, float volume, bool oneShot = false, SoundTemplate? row = null)
    {
        // The row is settled first because ClipToPlay can stop other sounds. A row passed in saves
        // the lookup, but not the voice check.
        if (PlayableRow(key, row) is not { } sound || ClipToPlay(key, sound) is not { } clip)
            return KXSound2D.NoEffect;
        if (oneShot)
        {
            // A one-shot has no id, so nothing is recorded and the key cannot stop or pause it
            // later.
            KXSound2D.PlayEffectOneShot(clip, volume);
            return KXSound2D.NoEffect;
        }

        int id = KXSound2D.PlayEffect(clip, loop, volume, delay);
        // A refused play leaves the former id in place, so the key still reaches the sound started
        // before.
        if (id != KXSound2D.NoEffect)
            s_soundIds[key] = id;
        return id;
    }

    public static void PlayBackground(string key)
    {
        // The name is picked before the repeat check in KXSound2D, so calling again for a row
        // named "a:b" may switch from a to b, while a row with one name plays on.
        if (Voice.GetMusic() && SoundTemplate.Tem(key) is { } row)
            KXSound2D.PlayBackgroundMusic(PickName(row), row.Volume);
    }

    public static void StopSoundEffect(string key) => StopSoundEffect(LastId(key));

    public static void StopSoundEffect(int id) => KXSound2D.StopEffect(id);

    public static bool IsPlaySoundEffect(string key) => IsPlaySoundEffect(LastId(key));

    public static bool IsPlaySoundEffect(int id) => KXSound2D.IsPlaying(id);

    public static void PauseEffect(string key) => PauseEffect(LastId(key));

    public static void PauseEffect(int id) => KXSound2D.PauseEffect(id);

    public static void ResumeEffect(string key) => ResumeEffect(LastId(key));

    public static void ResumeEffect(int id) => KXSound2D.ResumeEffect(id);

    /// <summary>The clip of the configured language, else the common one, else the English one.</summary>
    public static AudioClip? GetAudioClip(string name)
    {
        s_localization_audio_path ??= $"{s_default_audio_path}{SettingReader.Required.Language}/";
        string localPath = s_localization_audio_path + name;
        string commonPath = s_default_audio_path + name;
        if ((Resources.Load<AudioClip>(localPath) ?? Resources.Load<AudioClip>(commonPath)) is { } clip)
            return clip;

        Log.Warning($"未找到  Audio Clip :{localPath} 和 {commonPath}");
        Log.Warning("将尝试查找英文版资源");
        AudioClip? english = Resources.Load<AudioClip>($"{s_default_audio_path}English/{name}");
        Log.Warning(english is null
            ? "英文资源依然为null，请检查原因"
            : "没有找到本地语言资源和通用资源，但是有对应的英文资源，将使用英文资源进行播放，请注意查找原因");
        return english;
    }

    /// <summary>
    /// A key never recorded gives -1, under which KXSound2D finds no effect, so stopping, pausing
    /// or resuming it does nothing.
    /// </summary>
    private static int LastId(string key) => s_soundIds.GetValueOrDefault(key, KXSound2D.NoEffect);

    private static SoundTemplate? PlayableRow(string key, SoundTemplate? row)
    {
        if (!Voice.GetVoice())
            return null;
        row ??= SoundTemplate.Tem(key);
        if (row is null)
            Log.Warning("not found SoundEffect key:" + key);
        return row;
    }

    /// <summary>Picks the row's clip and applies its exclusions; null when the sound is not to start.</summary>
    private static AudioClip? ClipToPlay(string key, SoundTemplate row)
    {
        string name = PickName(row);
        // Also reached when an empty piece is picked, as from "a::b".
        if (name == "")
        {
            Log.Warning("没有指定的音效资源-播放失败:" + key);
            return null;
        }
        // One listed sound still playing is enough to refuse this one. An empty list yields a
        // single empty key, which counts as not playing when it has no id. The test precedes the
        // stops below, so a refused sound silences no others.
        if (row.MutexSoundID.Split(',').Any(IsPlaySoundEffect))
        {
            Log.Info("播放声音失败[被互斥掉了!]: " + key);
            return null;
        }
        // Stops just the latest recorded play of each listed key.
        foreach (string other in row.MutexAndStopSoundID.Split(',', StringSplitOptions.RemoveEmptyEntries))
            StopSoundEffect(other);
        return GetAudioClip(name);
    }

    private static string PickName(SoundTemplate row)
    {
        // Names are separated by colons: "a:b:c" offers three candidates, and a name without a
        // colon is its own only candidate.
        string[] names = row.Name.Split(':');
        return names[Chance.Range(0, names.Length)];
    }
}
