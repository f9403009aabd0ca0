namespace Pindora.Engine;

/// <summary>Plays one clip at a time. What it reports follows the engine's clock, so it is the same with or without a loudspeaker.</summary>
public sealed class AudioSource : Component
{
    private readonly List<(Playback Playback, float Scale, double EndsAt)> oneShots = [];
    private Playback? playback;
    private double startsAt;
    private double? pausedAt;

    /// <summary>Setting it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            StopClip();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdatePlaybacks();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdatePlaybacks();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            if (!IsPlaying && pausedAt is null)
                StopClip();
            else if (field && !value)
                startsAt += Math.Max(0, Math.Floor(((pausedAt ?? Time.RealElapsed) - startsAt) / Clip!.Length)) * Clip.Length;
            field = value;
            UpdatePlaybacks();
        }
    }

    public bool PlayOnCreate { get; set; }

    /// <summary>True also while a start delay runs out, and false while paused.</summary>
    public bool IsPlaying => playback is not null && pausedAt is null && (Loop || Time.RealElapsed < startsAt + Clip!.Length);

    private bool CanPlay => Enabled && !IsDestroyed && Object.IsActiveInHierarchy;

    /// <summary>Goes on from a pause, or else starts the clip from its beginning after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        if (pausedAt is { } paused)
        {
            startsAt += Time.RealElapsed - paused;
            pausedAt = null;
            UpdatePlaybacks();
            return;
        }

        StopClip();
        if (Clip is null || !CanPlay)
            return;
        startsAt = Time.RealElapsed + delay;
        playback = new Playback(Clip, delay);
        Start(playback);
    }

    /// <summary>Plays a clip once, over whatever else plays. It is silent while this source is muted or paused.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!CanPlay)
            return;
        var shot = new Playback(clip);
        oneShots.RemoveAll(earlier => earlier.EndsAt < Time.RealElapsed);
        oneShots.Add((shot, volumeScale, Time.RealElapsed + clip.Length));
        Start(shot);
    }

    public void Pause()
    {
        if (IsPlaying)
            pausedAt = Time.RealElapsed;
        UpdatePlaybacks();
    }

    public void Stop()
    {
        StopClip();
        oneShots.ForEach(shot => shot.Playback.Stopped = true);
        oneShots.Clear();
    }

    protected override void OnCreate()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Start(Playback started)
    {
        UpdatePlaybacks();
        AudioOutput.Mixer?.Add(started);
    }

    private void StopClip()
    {
        playback?.Stopped = true;
        playback = null;
        pausedAt = null;
    }

    private void UpdatePlaybacks()
    {
        float volume = Mute ? 0 : Volume;
        playback?.Volume = volume;
        playback?.Loop = Loop;
        playback?.Paused = pausedAt is not null;
        foreach (var (shot, scale, _) in oneShots)
            shot.Volume = pausedAt is null ? volume * scale : 0;
    }
}
