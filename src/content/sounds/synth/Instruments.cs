/*
 * Turns a pitch in hertz and a held time in seconds into a fresh array of samples. Struck and
 * plucked sounds go through Ring, which sums overtones given as (ratio, level, decay per second);
 * the flute and strings hand Render a wave of their own. Tune.Perform reuses an array for the same
 * instrument, key and held time, so the result must depend on the arguments alone.
 */
using static Pindora.Content.Synth;

namespace Pindora.Content;

/// <summary>Sounds one note. Struck instruments ring for their own time, however long the note is held.</summary>
internal delegate float[] Instrument(float pitch, float held);

/// <summary>A nursery band.</summary>
internal static class Instruments
{
    /// <summary>
    /// The overtone at four times the pitch falls to 1/e in 1/22 s, leaving a knock before the
    /// tone.
    /// </summary>
    public static float[] Marimba(float pitch, float held) => Ring(pitch, 1.1f, (1, 1, 4.5f), (2, 0.08f, 8), (4, 0.22f, 22));

    public static float[] MusicBox(float pitch, float held) =>
        Ring(pitch, 1.8f, (1, 1, 2.4f), (2, 0.22f, 4), (3, 0.07f, 7), (5.4f, 0.05f, 24));

    public static float[] Chime(float pitch, float held) => Ring(pitch, 0.7f, (1, 1, 7), (2.76f, 0.12f, 16));

    public static float[] Ukulele(float pitch, float held) =>
        Ring(pitch, 0.7f, (1, 1, 6), (2, 0.55f, 8), (3, 0.3f, 11), (4, 0.12f, 15), (5, 0.07f, 20));

    public static float[] Piano(float pitch, float held) =>
        Ring(pitch, held + 0.4f, (1, 1, 1.8f), (2.002f, 0.35f, 3), (3.004f, 0.1f, 5), (4.01f, 0.05f, 9));

    /// <summary>Rich in overtones, since a small loudspeaker gives nothing of the fundamental.</summary>
    public static float[] Bass(float pitch, float held) => Ring(pitch, held + 0.15f, (1, 1, 2.5f), (2, 0.5f, 4), (3, 0.18f, 6));

    public static float[] Flute(float pitch, float held) => Render(held + 0.06f, attack: 0.05f, release: 0.14f, wave: time =>
    {
        // Shifts time, not pitch: the slope, 0.0007 * 2π, bends the pitch by about 0.44% at most
        // once eased in over half a second. Dividing by the rate of 5 keeps that depth independent
        // of the rate.
        float vibrato = 0.0007f * Ease(time / 0.5f) * Sine(5 * time) / 5;
        float phase = pitch * (time + vibrato);
        return (Sine(phase) + 0.2f * Sine(2 * phase) + 0.06f * Sine(3 * phase)) * MathF.Exp(-0.5f * time);
    });

    /// <summary>
    /// The fall begins 0.2 s before the held time ends, so notes held under 0.6 s never reach full
    /// level. The 1.004 partial beats slowly against the first, 1.76 times a second at 440 Hz.
    /// </summary>
    public static float[] Strings(float pitch, float held) => Render(held + 0.5f, attack: 0.4f, release: 0.7f, wave: time =>
        0.6f * Sine(pitch * time) + 0.25f * Sine(pitch * 1.004f * time) + 0.15f * Sine(pitch * 1.997f * time));
}
