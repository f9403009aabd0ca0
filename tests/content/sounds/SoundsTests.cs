using Pindora.Content;

namespace Pindora.Tests;

public class SoundsTests
{
    private static readonly string[] Tunes = ["Common_Bgm", "Common_Bgm02", "Common_Bgm03"];
    private static readonly string[] Loops = [.. Tunes, "P001_Brush01", "P001_Brush03", "Guest_02"];

    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var clip = Sounds.All.Single(clip => clip.Name == name);
        float[] samples = clip.Samples.ToArray();
        float loudness = Loudness(samples);

        Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
        Assert.True(!Tunes.Contains(name) || clip.Length >= 30);
        Assert.InRange(loudness, 0.015f, 0.25f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.8f);
        Assert.InRange(samples.Average(), -0.003f, 0.003f);
        if (Loops.Contains(name))
        {
            // The wave bends no more sharply across the seam than it does just beside it, and does not fall silent there.
            const int side = 400;
            float[] seam = [.. samples[^side..], .. samples[..side]];
            Assert.InRange(SharpestBend(seam[(side - 2)..(side + 2)]), 0, Math.Max(SharpestBend(seam[..side]), SharpestBend(seam[side..])));
            Assert.True(Loudness(seam) > loudness / 20);
        }
        else
        {
            Assert.All([.. samples[..4], .. samples[^40..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
        }
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("Bb3", 233.08)]
    public void Notes_are_in_tune(string note, float pitch) => Assert.Equal(pitch, Notation.Pitch(Notation.Key(note)), 0.01f);

    [Fact]
    public void A_chord_is_voiced_above_the_given_note() =>
        Assert.Equal(new[] { "D4", "F4", "A3" }.Select(Notation.Key), Notation.Triad("Dm", "A3"));

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => MathF.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
