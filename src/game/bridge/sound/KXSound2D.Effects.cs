/*
 * Runs sound effects, each on its own AudioSource, in a dictionary keyed by play id. PlayEffect
 * gets a source from TakeEffect, and the id it returns serves to pause, resume, query or stop that
 * play. Up to two sources are pooled and survive StopWhere, which destroys the others. A timer
 * started in OnFirstFrame calls CheckEffectAudioSource to clear idle extras. One-shots bypass the
 * dictionary and use the music's source.
 */
namespace Pindora.Game;

public sealed partial class KXSound2D
{
    /// <summary>The id of an effect that was not started.</summary>
    public const int NoEffect = -1;

    private const int EFFECT_SOURCE_POOL_SIZE = 2;
    private const float EFFECT_MIN_PLAY_TIME = 0.1f;
    private const float CleanUpSeconds = 1;

    private readonly OrderedDictionary<int, PlayingEffectInfo> m_allEffectDict = [];
    /// <summary>
    /// Raised before each use, so the first id is 1025.
    /// </summary>
    private int m_lastEffectId = 1024;

    public static int PlayEffect(string name, bool loop = false, float volume = 1, float delay = 0) =>
        LoadClip(name, Log.Warning) is { } clip ? PlayEffect(clip, loop, volume, delay) : NoEffect;

    /// <returns>An id that is never handed out again, or <see cref="NoEffect"/>.</returns>
    public static int PlayEffect(AudioClip clip, bool loop = false, float volume = 1, float delay = 0)
    {
        if (Live is not { } player || MuteSoundEffect)
            return NoEffect;

        PlayingEffectInfo effect = player.TakeEffect();
        effect.Source.Loop = loop;
        effect.Source.Clip = clip;
        effect.Source.Volume = volume;
        effect.Source.Play(delay);
        return effect.KeyEffectId;
    }

    public static void PlayEffectOneShot(string name, float volume = 1)
    {
        // Checked before loading, so a muted or missing player costs no load and logs no missing
        // clip.
        if (Live is not null && !MuteSoundEffect && LoadClip(name, Log.Warning) is { } clip)
            PlayEffectOneShot(clip, volume);
    }

    /// <summary>Plays through the music's source, so it has no id and is silent while the music is muted or paused.</summary>
    public static void PlayEffectOneShot(AudioClip clip, float volume = 1)
    {
        if (!MuteSoundEffect)
            BgAudioSource?.PlayOneShot(clip, volume);
    }

    /// <summary>
    /// An id stops resolving once its source is reused or destroyed, so a stale id cannot touch the
    /// sound that took over the source.
    /// </summary>
    public static PlayingEffectInfo? FindEffect(int effectId) => Live?.m_allEffectDict.GetValueOrDefault(effectId);

    public static bool IsPlaying(int effectId) => FindEffect(effectId)?.Source.IsPlaying ?? false;

    public static void PauseEffect(int effectId)
    {
        if (FindEffect(effectId) is not { } effect)
            return;
        effect.Source.Pause();
        // Keeps the silent source from counting as idle; otherwise TakeEffect could hand it to
        // another effect and the pause would be lost.
        effect.IsPause = true;
    }

    public static void ResumeEffect(int effectId)
    {
        if (FindEffect(effectId) is not { } effect)
            return;
        effect.Source.Play();
        effect.IsPause = false;
    }

    public static void StopEffect(int effectId) => Live?.StopWhere(effect => effect.KeyEffectId == effectId);

    public static void StopAllEffect() => Live?.StopWhere(_ => true);

    /// <summary>
    /// With NoEffect no entry is spared, so every effect stops.
    /// </summary>
    public static void StopAllEffectExcept(int effectId) => Live?.StopWhere(effect => effect.KeyEffectId != effectId);

    /// <summary>An idle source, or else a new one, entered under the next id.</summary>
    private PlayingEffectInfo TakeEffect()
    {
        PlayingEffectInfo? idle = m_allEffectDict.Values.FirstOrDefault(effect => effect.IsIdle);
        // A reused source keeps its status. With no idle source, the first and second entries
        // (counts 0 and 1) are pooled, and a third (count 2) is not.
        bool pooled = idle?.IsInPool ?? m_allEffectDict.Count < EFFECT_SOURCE_POOL_SIZE;
        // Without this the same source would stand under two ids, and the old id would still
        // control it.
        if (idle is not null)
            m_allEffectDict.Remove(idle.KeyEffectId);

        m_lastEffectId++;
        return m_allEffectDict[m_lastEffectId] = new(idle?.Source ?? AddSource(), Time.RealElapsed, pooled, m_lastEffectId);
    }

    private void CheckEffectAudioSource()
    {
        if (m_allEffectDict.Count > EFFECT_SOURCE_POOL_SIZE)
            StopWhere(effect => !effect.IsInPool && effect.IsIdle);
    }

    private void StopWhere(Func<PlayingEffectInfo, bool> which)
    {
        // Copied first, because the loop removes entries from the dictionary it reads.
        foreach (PlayingEffectInfo effect in m_allEffectDict.Values.Where(which).ToArray())
        {
            // Lets a stopped pooled source become idle again, even if it was paused.
            effect.IsPause = false;
            effect.Source.Stop();
            effect.Source.Clip = null;
            if (effect.IsInPool)
                continue;
            effect.Source.Destroy();
            m_allEffectDict.Remove(effect.KeyEffectId);
        }
    }

    /// <summary>One effect's source. A pooled source is kept for reuse; the others are destroyed when they are done.</summary>
    public sealed record PlayingEffectInfo(AudioSource Source, double StartTime, bool IsInPool, int KeyEffectId)
    {
        public bool IsPause { get; internal set; }

        /// <summary>
        /// The minimum age protects a source just taken: for its first 0.1 seconds it counts as
        /// busy even if it does not yet report playing.
        /// </summary>
        internal bool IsIdle => !Source.IsPlaying && !IsPause && Time.RealElapsed - StartTime > EFFECT_MIN_PLAY_TIME;
    }
}
