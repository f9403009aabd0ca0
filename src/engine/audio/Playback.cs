namespace Pindora.Engine;

/// <summary>One clip on its way through the mixer. The game's thread sets the controls and the audio thread reads them.</summary>
internal sealed class Playback(AudioClip clip, float delay = 0)
{
    /// <summary>Loudness glides over 15 ms, so that stopping, pausing or muting in mid-wave never clicks.</summary>
    private const float GainStep = 1 / (0.015f * AudioClip.SampleRate);

    private int position = -(int)(delay * AudioClip.SampleRate);
    private float? gain;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds the next samples to the output, and tells whether more will follow.</summary>
    public bool MixInto(Span<float> output, float masterVolume)
    {
        if (!clip.Prepare())
            return !Stopped;

        var samples = clip.Samples;
        bool halting = Stopped || Paused;
        float target = halting ? 0 : Volume * masterVolume;
        float level = gain ?? StartLevel(halting, target);
        for (int i = 0; i < output.Length && !(halting && level == 0); i++, position++)
        {
            if (position >= samples.Length)
            {
                if (!Loop || samples.IsEmpty)
                    return false;
                position = 0;
            }

            if (position < 0)
            {
                // Nothing sounds before the first sample, so until then the level is whatever the start wants.
                level = StartLevel(halting, target);
                continue;
            }

            level += Math.Clamp(target - level, -GainStep, GainStep);
            output[i] += samples[position] * level;
        }

        gain = level;
        return !(Stopped && level == 0);
    }

    /// <summary>A loop's first sample is mid-wave, since its end rings on into its start, so it glides in; anything else starts as made.</summary>
    private float StartLevel(bool halting, float target) => halting || Loop ? 0 : target;
}
