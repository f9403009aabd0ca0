/*
 * Measures the clips of the sound table once, into the static Measures, and holds the numbers
 * against fixed limits and against each other. Measure loads the clips and ClipMeasure.Of turns
 * each into numbers; the lists Always, Ends and Seam pair a wording with a predicate, so that a
 * failure can say what went wrong. The remaining tests check the keys of the tunes and the pitches
 * and chords that Notation gives.
 */
using Pindora.Content;
using Xunit.Abstractions;

namespace Pindora.Tests;

public class SoundsTests(ITestOutputHelper output)
{
    /// <summary>
    /// In decibels against full scale: -1 is an amplitude of about 0.89.
    /// </summary>
    private const float HighestPeak = -1;
    private const float QuietestPlayed = -32;
    /// <summary>
    /// In decibels from the median clip, as is the next limit; a clip may lie further below the
    /// median than above it.
    /// </summary>
    private const float LouderThanTheRest = 6;
    private const float QuieterThanTheRest = 12;
    /// <summary>
    /// An amplitude, not decibels: a thousandth of full scale, which is -60 dB.
    /// </summary>
    private const float SilentEdge = 0.001f;

    /// <summary>Each clip of the sound table once, as the game loads it, looped and at the volume that its first row gives.</summary>
    private static IReadOnlyList<ClipMeasure> Measures { get; } = Measure();

    /// <summary>What every clip must pass, and in a loop what the seam must pass instead of the ends.</summary>
    private static readonly (string What, Func<ClipMeasure, bool> Passes)[] Always =
    [
        ("lasts as long as it says", m => MathF.Abs(m.Seconds - m.Stated) <= 0.001f),
        ("peaks below full scale", m => m.Peak <= HighestPeak),
        ("no sample clipped", m => m.Clipped == 0),
        ("audible where it is played", m => m.Played >= QuietestPlayed),
        ("audible through a small loudspeaker", m => m.PlayedSmall >= QuietestPlayed),
        ("centred on zero", m => MathF.Abs(m.Offset) <= 0.002f),
    ];

    private static readonly (string What, Func<ClipMeasure, bool> Passes)[] Ends =
    [
        ("starts from silence", m => m.Start.Value <= SilentEdge && m.Start.Slope <= SilentEdge),
        ("ends in silence", m => m.End.Value <= SilentEdge && m.End.Slope <= SilentEdge),
        ("rises rather than jumps in", m => m.Rise <= -6),
        ("fades out", m => m.Fall <= -30),
        ("has died away before it ends", m => m.Tail <= -30),
    ];

    /// <summary>A loop starts mid-wave, which the mixer glides in; what matters is that its end runs on into its start.</summary>
    private static readonly (string What, Func<ClipMeasure, bool> Passes)[] Seam =
    [
        ("moves no more across its seam than beside it", m => m.Joint.Value <= m.Nearby.Value),
        ("bends no more across its seam than beside it", m => m.Joint.Slope <= m.Nearby.Slope),
        ("goes on sounding at its seam", m => m.SeamLoudness >= m.Loudness - 26),
    ];

    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        output.WriteLine(ClipMeasure.Table(Measures));
        // Failures are gathered over the whole table before the assertion, so one run names each
        // clip and check that failed.
        string[] failures =
        [
            .. from m in Measures
               from check in Always.Concat(m.Loops ? Seam : Ends)
               where !check.Passes(m)
               select $"{m.Name} fails: {check.What}",
        ];
        Assert.Empty(failures);
    }

    [Fact]
    public void Tunes_effects_and_voices_sit_at_levels_that_fit_together()
    {
        foreach (Func<ClipMeasure, float> played in new Func<ClipMeasure, float>[] { m => m.Played, m => m.PlayedSmall })
        {
            // The median, so that one stray clip hardly moves the yardstick it is judged by. With
            // a median of -20 dB the clips must lie between -32 and -14.
            float middle = Measures.Select(played).Order().ElementAt(Measures.Count / 2);
            Assert.All(Measures, m => Assert.InRange(played(m), middle - QuieterThanTheRest, middle + LouderThanTheRest));
        }
    }

    [Fact]
    public void The_table_names_every_clip_there_is_and_the_tunes_last()
    {
        // Both sides are sorted, so order does not count, but a missing, extra or doubled name in
        // Sounds.All fails.
        Assert.Equal(Sounds.All.Select(clip => clip.Name).Order(), Measures.Select(m => m.Name).Order());
        Assert.All(Measures.Where(m => m.Name.Contains("Bgm")), m => Assert.InRange(m.Seconds, 30, 120));
    }

    [Fact]
    public void The_three_tunes_are_in_three_keys()
    {
        // The major scale whose seven notes sound the most.
        int[] scale = [0, 2, 4, 5, 7, 9, 11];
        string[] names = "C C# D Eb E F F# G Ab A Bb B".Split(' ');
        // Each root is scored by the energy of its seven scale notes: root 7 (G) adds up classes
        // 7, 9, 11, 0, 2, 4 and 6. A minor tune comes out as its relative major, which has the
        // same notes.
        string[] keys =
        [
            .. from clip in Sounds.All.Where(clip => clip.Name.Contains("Bgm")).AsParallel().AsOrdered()
               let profile = ClipMeasure.PitchProfile(clip.Samples)
               select names[Enumerable.Range(0, 12).MaxBy(root => scale.Sum(step => profile[(root + step) % 12]))],
        ];
        output.WriteLine(string.Join(", ", keys));
        Assert.Equal(3, keys.Distinct().Count());
    }

    /// <summary>
    /// Equal temperament from A4 at 440 Hz: F#5 is nine semitones higher, and 440 * 2^(9/12) gives
    /// 739.99.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F#5", 739.99)]
    [InlineData("Bb3", 233.08)]
    public void Notes_are_in_tune(string note, float pitch) => Assert.Equal(pitch, Notation.Pitch(Notation.Key(note)), 0.01f);

    /// <summary>
    /// Each note takes its lowest place at or above A3: the A stays on A3 itself, while D and F
    /// fall in octave 4, because octave numbers change at C.
    /// </summary>
    [Fact]
    public void A_chord_is_voiced_above_the_given_note() =>
        Assert.Equal(new[] { "D4", "F4", "A3" }.Select(Notation.Key), Notation.Triad("Dm", "A3"));

    private static List<ClipMeasure> Measure()
    {
        Sounds.Register();
        // One row can name several clips, parted by colons, and they share its loop flag and
        // volume. A clip named again later keeps the values of its first row.
        var rows = SoundTemplate.Dic().Values
            .SelectMany(row => row.Name.Split(':').Select(name => (Name: name, row.IsLoop, row.Volume)))
            .DistinctBy(row => row.Name)
            .ToList();
        var clips = rows.Select(row => Resources.Load<AudioClip>(KXSound2D.audioClipPathPrefix + row.Name)).ToList();

        // Touching Samples here spreads the work of making them over several threads before the
        // clips are measured one by one. A missing clip is passed over, so that the next line can
        // throw with its name.
        Parallel.ForEach(clips, clip => _ = clip?.Samples.Length);
        return [.. rows.Zip(clips, (row, clip) => ClipMeasure.Of(clip ?? throw new InvalidOperationException($"No clip {row.Name}"), row.IsLoop, row.Volume))];
    }
}
