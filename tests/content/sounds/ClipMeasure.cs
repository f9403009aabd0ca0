using System.Globalization;
using System.Text;

namespace Pindora.Tests;

/// <summary>What an ear would notice in one clip, in numbers. Levels are in decibels against full scale.</summary>
/// <param name="Stated">The length that the clip gives before it is made, by which the game times it.</param>
/// <param name="Loudness">The loud part (every 100 ms block within 10 dB of the loudest), weighted as the ear hears.</param>
/// <param name="Played">The loudness at the volume that the game plays the clip at.</param>
/// <param name="PlayedSmall">The same through a small loudspeaker.</param>
/// <param name="Offset">The mean of all samples, which should be none.</param>
/// <param name="Start">The first sample and the step to the second: both should be all but zero, or the clip starts with a click.</param>
/// <param name="End">The last sample and the step from the one before it.</param>
/// <param name="Rise">The loudest of the first millisecond, against the clip's peak: a clip must rise from silence, not jump in.</param>
/// <param name="Fall">The loudest of the last 5 ms, against the clip's peak: a clip must fade out, not stop short.</param>
/// <param name="Tail">The last 50 ms, against the loud part: a clip that is still sounding there is cut short.</param>
/// <param name="Joint">In a loop, the jump in value and in slope from the last sample to the first.</param>
/// <param name="Nearby">The wave's own largest step and change of slope in the 10 ms on either side of the joint.</param>
/// <param name="SeamLoudness">The loudness of the 20 ms around the joint: a loop must not fall silent at its seam.</param>
internal sealed record ClipMeasure(
    string Name,
    bool Loops,
    float Volume,
    float Seconds,
    float Stated,
    float Peak,
    float Loudness,
    float Played,
    float PlayedSmall,
    int Clipped,
    float Offset,
    (float Value, float Slope) Start,
    (float Value, float Slope) End,
    float Rise,
    float Fall,
    float Tail,
    (float Value, float Slope) Joint,
    (float Value, float Slope) Nearby,
    float SeamLoudness)
{
    private const int Rate = AudioClip.SampleRate;

    public static ClipMeasure Of(AudioClip clip, bool loops, float volume)
    {
        float[] samples = clip.Samples.ToArray();
        float peak = samples.Max(MathF.Abs);
        float[] heard = Heard(samples, loops, smallSpeaker: false);
        float loudness = Decibels(LoudPartPower(heard), power: true);
        float small = Decibels(LoudPartPower(Heard(samples, loops, smallSpeaker: true)), power: true);
        int edge = Rate / 1000;
        int seam = Rate / 100;

        // The joint is looked at as a stretch of wave: the end followed by the start.
        float[] joint = [.. samples[^seam..], .. samples[..seam]];
        return new(
            clip.Name,
            loops,
            volume,
            (float)samples.Length / Rate,
            clip.Length,
            Decibels(peak),
            loudness,
            loudness + Decibels(volume),
            small + Decibels(volume),
            samples.Count(sample => MathF.Abs(sample) >= 1),
            samples.Average(),
            (MathF.Abs(samples[0]), MathF.Abs(samples[1] - samples[0])),
            (MathF.Abs(samples[^1]), MathF.Abs(samples[^1] - samples[^2])),
            Decibels(samples[..edge].Max(MathF.Abs) / peak),
            Decibels(samples[^(5 * edge)..].Max(MathF.Abs) / peak),
            Decibels(Power(heard[^(50 * edge)..]), power: true) - loudness,
            (MathF.Abs(joint[seam] - joint[seam - 1]), Math.Max(MathF.Abs(Bend(joint, seam - 1)), MathF.Abs(Bend(joint, seam)))),
            (Math.Max(LargestStep(joint[..seam]), LargestStep(joint[seam..])),
                Math.Max(LargestBend(joint[..seam]), LargestBend(joint[seam..]))),
            Decibels(Power(joint), power: true));
    }

    /// <summary>
    /// How much of each of the twelve pitch classes (C, C#, D …) sounds, from C4 to B6, as a unit vector: two tunes in one key
    /// with the same harmony point the same way.
    /// </summary>
    public static float[] PitchProfile(ReadOnlySpan<float> samples)
    {
        const int frame = 8192;
        double[] profile = new double[12];
        for (int key = 60; key < 96; key++)
        {
            double turn = 2 * Math.Cos(2 * Math.PI * 440 * Math.Pow(2, (key - 69) / 12.0) / Rate);
            for (int start = 0; start + frame <= samples.Length; start += frame)
            {
                double s1 = 0, s2 = 0;
                foreach (float sample in samples.Slice(start, frame))
                    (s2, s1) = (s1, sample + (turn * s1) - s2);
                profile[key % 12] += (s1 * s1) + (s2 * s2) - (turn * s1 * s2);
            }
        }

        double length = Math.Sqrt(profile.Sum(value => value * value));
        return [.. profile.Select(value => (float)(value / length))];
    }

    public static float Decibels(float amplitude, bool power = false) =>
        (power ? 10 : 20) * MathF.Log10(Math.Max(amplitude, 1e-12f));

    public static string Table(IEnumerable<ClipMeasure> measures)
    {
        var table = new StringBuilder();
        table.AppendLine(Row(
            "clip", "loop", "vol", "sec", "peak", "loud", "played", "small", "clipped", "dc", "start", "end", "rise", "fall", "tail",
            "joint", "nearby", "seam"));
        foreach (var m in measures)
        {
            table.AppendLine(Row(
                m.Name,
                m.Loops ? "yes" : "",
                F(m.Volume, "0.0#"),
                F(m.Seconds, "0.00"),
                F(m.Peak, "0.0"),
                F(m.Loudness, "0.0"),
                F(m.Played, "0.0"),
                F(m.PlayedSmall, "0.0"),
                m.Clipped.ToString(CultureInfo.InvariantCulture),
                F(m.Offset, "0.0000"),
                $"{F(m.Start.Value, "0.0000")}/{F(m.Start.Slope, "0.0000")}",
                $"{F(m.End.Value, "0.0000")}/{F(m.End.Slope, "0.0000")}",
                m.Loops ? "" : Level(m.Rise),
                m.Loops ? "" : Level(m.Fall),
                m.Loops ? "" : Level(m.Tail),
                m.Loops ? $"{F(m.Joint.Value, "0.0000")}/{F(m.Joint.Slope, "0.0000")}" : "",
                m.Loops ? $"{F(m.Nearby.Value, "0.0000")}/{F(m.Nearby.Slope, "0.0000")}" : "",
                m.Loops ? F(m.SeamLoudness, "0.0") : ""));
        }

        return table.ToString();

        static string F(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

        static string Level(float decibels) => decibels < -200 ? "silent" : F(decibels, "0.0");

        static string Row(params string[] cells) =>
            string.Join(" ", cells.Select((cell, i) => i == 0 ? cell.PadRight(14) : cell.PadLeft(i is 10 or 11 or 15 or 16 ? 14 : 7)));
    }

    /// <summary>
    /// The samples as the ear weighs them: low rumble counts for less, and the presence band a little more (a high shelf of +4 dB
    /// above about 1.7 kHz and a high pass at about 38 Hz). A small loudspeaker also gives next to nothing below about 300 Hz.
    /// A loop is filtered twice round, so that it starts settled.
    /// </summary>
    private static float[] Heard(float[] samples, bool loops, bool smallSpeaker)
    {
        Biquad[] filters =
        [
            Biquad.Presence(),
            Biquad.HighPass(38.13547, 0.50033),
            .. smallSpeaker ? [Biquad.HighPass(300, 0.7071)] : Array.Empty<Biquad>(),
        ];
        float[] heard = new float[samples.Length];
        for (int round = loops ? 0 : 1; round < 2; round++)
        {
            for (int i = 0; i < samples.Length; i++)
                heard[i] = (float)filters.Aggregate((double)samples[i], (sample, filter) => filter.Pass(sample));
        }

        return heard;
    }

    private static float LoudPartPower(float[] samples)
    {
        int block = Math.Min(samples.Length, Rate / 10);
        int hop = Rate / 40;
        List<float> powers = [];
        for (int start = 0; start + block <= samples.Length; start += hop)
        {
            double sum = 0;
            for (int i = start; i < start + block; i++)
                sum += samples[i] * samples[i];
            powers.Add((float)(sum / block));
        }

        float loudest = powers.Max();
        return powers.Where(power => power >= loudest / 10).Average();
    }

    private static float Power(float[] samples) => samples.Average(sample => sample * sample);

    private static float Bend(float[] wave, int i) => wave[i - 1] - (2 * wave[i]) + wave[i + 1];

    private static float LargestStep(float[] wave) => Enumerable.Range(1, wave.Length - 1).Max(i => MathF.Abs(wave[i] - wave[i - 1]));

    private static float LargestBend(float[] wave) => Enumerable.Range(1, wave.Length - 2).Max(i => MathF.Abs(Bend(wave, i)));

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public static Biquad HighPass(double pitch, double q)
        {
            double k = Math.Tan(Math.PI * pitch / Rate);
            double norm = 1 + (k / q) + (k * k);
            return new(1 / norm, -2 / norm, 1 / norm, 2 * ((k * k) - 1) / norm, (1 - (k / q) + (k * k)) / norm);
        }

        public static Biquad Presence()
        {
            const double q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * 1681.974450955533 / Rate);
            double gain = Math.Pow(10, 3.999843853973347 / 20);
            double band = Math.Pow(gain, 0.4996667741545416);
            double norm = 1 + (k / q) + (k * k);
            return new(
                (gain + (band * k / q) + (k * k)) / norm,
                2 * ((k * k) - gain) / norm,
                (gain - (band * k / q) + (k * k)) / norm,
                2 * ((k * k) - 1) / norm,
                (1 - (k / q) + (k * k)) / norm);
        }

        public double Pass(double x)
        {
            double y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
