namespace Pindora.Content;

/// <summary>The raw materials of every sound: tones, noise and envelopes. Times are in seconds and pitches in hertz.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>The shortest rise or fall that is not heard as a click.</summary>
    private const float Edge = 0.004f;

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Samples a wave given as a function of time, easing it in and out.</summary>
    public static float[] Render(float seconds, Func<float, float> wave, float attack = Edge, float release = 0.03f)
    {
        float[] samples = new float[SampleCount(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Rate;
            samples[i] = wave(time) * Ease(time / attack) * Ease((seconds - time) / release);
        }

        return samples;
    }

    /// <summary>Something struck or plucked: overtones, as multiples of the pitch, that each die away at their own rate.</summary>
    public static float[] Ring(float pitch, float seconds, params (float Ratio, float Level, float Decay)[] overtones) =>
        Render(seconds, release: seconds / 3, wave: time =>
        {
            float sum = 0;
            foreach (var (ratio, level, decay) in overtones)
                sum += level * MathF.Exp(-decay * time) * Sine(pitch * ratio * time);
            return sum;
        });

    /// <summary>A pure tone that slides from one pitch to another as it dies away.</summary>
    public static float[] Slide(float from, float to, float seconds, float attack = Edge)
    {
        float phase = 0;
        return Render(seconds, attack: attack, release: seconds - attack, wave: time =>
            Sine(phase += Glide(from, to, time / seconds) / Rate));
    }

    /// <summary>Noise in a band that slides from one pitch to another: breath, bristles, paper.</summary>
    public static float[] Hiss(Random random, float from, float to, float seconds, float attack = Edge, float sharpness = 1.5f)
    {
        Resonator first = new(), second = new();
        return Render(seconds, attack: attack, release: seconds - attack, wave: time =>
        {
            float pitch = Glide(from, to, time / seconds);
            float noise = random.Between(-1, 1) * MathF.Sqrt(Rate / pitch);
            return second.Pass(first.Pass(noise, pitch, sharpness), pitch, sharpness);
        });
    }

    public static float Sine(float turns) => MathF.Sin(MathF.Tau * (turns - MathF.Floor(turns)));

    public static float Ease(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}
