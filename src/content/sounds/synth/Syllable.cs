namespace Pindora.Content;

/// <summary>One breath of a voice, which glides through its vowels and through its pitches (semitones from the speaking pitch).</summary>
internal sealed record Syllable(float Seconds, Vowel[] Vowels, float[] Melody)
{
    private const float ThirdResonance = 2600;

    /// <param name="brightness">Raises the resonances, as a smaller throat does.</param>
    public float[] Sing(float speakingPitch, float brightness)
    {
        float[] firsts = [.. Vowels.Select(vowel => vowel.First * brightness)];
        float[] seconds = [.. Vowels.Select(vowel => vowel.Second * brightness)];
        float phase = 0;
        return Synth.Render(Seconds, attack: 0.04f, release: Seconds * 0.45f, wave: time =>
        {
            float progress = time / Seconds;
            float pitch = speakingPitch * MathF.Pow(2, (Along(Melody, progress) + 0.15f * Synth.Sine(6 * time)) / 12);
            float first = Along(firsts, progress);
            float second = Along(seconds, progress);
            phase += pitch / Synth.Rate;

            // The more open the mouth, the more of the upper resonances gets out.
            float openness = Synth.Ease(Math.Max(0, first / brightness - 200) / 300);
            float sum = 0.45f * Synth.Sine(phase);
            for (int harmonic = 1; harmonic * speakingPitch < 3600; harmonic++)
            {
                float overtone = harmonic * pitch;
                float upper = 0.9f * Peak(overtone, second, 130) + 0.25f * Peak(overtone, ThirdResonance * brightness, 200);
                sum += (Peak(overtone, first, 110) + openness * upper) * Synth.Sine(harmonic * phase) / MathF.Sqrt(harmonic);
            }

            return sum;
        });
    }

    private static float Peak(float pitch, float centre, float width) => 1 / (1 + (pitch - centre) * (pitch - centre) / (width * width));

    private static float Along(float[] values, float progress)
    {
        float place = progress * (values.Length - 1);
        int index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], Synth.Ease(place - index));
    }
}
