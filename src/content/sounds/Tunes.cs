/*
 * Writes out three looping tunes as data, which Sounds turns into clips through Perform and
 * Seconds. A score's bars are divided by "|", and each names its chord before "=" and its melody
 * after it. A note lasts one beat unless a length follows the colon, "-" is a silent beat, and the
 * lengths in a bar must add up to BeatsInBar. Accompany adds the backing for a chord, with beats
 * counted from 0 at the start of the bar.
 */
using static Pindora.Content.Instruments;
using static Pindora.Content.Notation;

namespace Pindora.Content;

/// <summary>The background music.</summary>
internal static class Tunes
{
    /// <summary>A sunny marimba song over a strummed ukulele.</summary>
    public static Tune CraftTable { get; } = new()
    {
        BeatsPerMinute = 100,
        BeatsInBar = 4,
        Lead = Marimba,
        Score = """
            C = E5 G5:.5 E5:.5 C5 E5 | Am = A5:1.5 G5:.5 E5:2    | F = F5 A5:.5 F5:.5 C5 F5 | G = G5:1.5 F5:.5 D5:2
            C = E5 G5:.5 E5:.5 C5 E5 | Am = A5 C6 A5:.5 G5:.5 E5 | G = F5:.5 E5:.5 D5 G5 B4 | C = C5:3 -
            F = A5:1.5 A5:.5 G5 F5   | C = G5:1.5 E5:.5 C5:2     | Dm = F5:1.5 F5:.5 E5 D5  | G = D5 E5:.5 F5:.5 G5:2
            C = E5 G5:.5 E5:.5 C6 G5 | F = A5:1.5 G5:.5 F5 A5    | G = G5 F5:.5 E5:.5 D5 B4 | C = C5:2 - C5:.5 D5:.5
            """,
        Accompany = (chord, play) =>
        {
            // The bass takes the first and third keys of the chord, so Triad must give at least
            // three.
            int[] low = Triad(chord, "F2");
            play(Bass, low[0], beat: 0, beats: 1.5f, level: 0.5f);
            play(Bass, low[2], beat: 2, beats: 1.5f, level: 0.4f);
            // Strums on the second and fourth beats, with a faint one just before the fourth.
            foreach (var (beat, level) in new[] { (1f, 0.17f), (2.5f, 0.09f), (3f, 0.15f) })
            {
                // Sorting makes the strum run from the lowest key up. Each course comes 0.025
                // beats after the last, 15 ms at this tempo.
                foreach (var (course, key) in Triad(chord, "A3").Order().Index())
                    play(Ukulele, key, beat + course * 0.025f, beats: 1, level);
            }
        },
    };

    /// <summary>A music-box waltz.</summary>
    public static Tune PaperBoats { get; } = new()
    {
        BeatsPerMinute = 108,
        BeatsInBar = 3,
        Lead = MusicBox,
        Score = """
            F = A5:1.5 G5:.5 F5     | C = G5:2 C5  | Dm = F5:1.5 E5:.5 D5   | Am = E5:2 A4
            Bb = D5 F5 Bb5          | F = A5:2 F5  | Gm = G5 A5:.5 G5:.5 D5 | C = E5:2 G5
            F = A5:1.5 G5:.5 F5     | C = G5 C6 G5 | Dm = F5:1.5 G5:.5 A5   | Am = E5:2 C5
            Bb = D5 F5 Bb5          | C = C6 G5 E5 | F = F5:3               | F = - A5 C6
            Bb = D6:2 Bb5           | F = C6:2 A5  | Gm = Bb5 A5 G5         | Dm = A5:2 F5
            Bb = F5 G5:.5 A5:.5 Bb5 | F = A5 F5 C5 | Gm = D5 G5 Bb5         | C = G5:3
            """,
        Accompany = (chord, play) =>
        {
            play(Bass, Triad(chord, "F2")[0], beat: 0, beats: 2.5f, level: 0.45f);
            // The index is also the beat: three sorted keys climb over beats 0, 1 and 2 and fill
            // the bar exactly. A fourth key would fall into the next bar.
            foreach (var (step, key) in Triad(chord, "A3").Order().Index())
            {
                play(Strings, key, beat: 0, beats: 3, level: 0.09f);
                // Each key rings half a beat into the next, and the last one, from beat 2 to 3.5,
                // reaches over the bar line.
                play(Piano, key, beat: step, beats: 1.5f, level: 0.26f);
            }
        },
    };

    /// <summary>An easy, swinging stroll for flute and piano.</summary>
    public static Tune GalleryStroll { get; } = new()
    {
        BeatsPerMinute = 96,
        BeatsInBar = 4,
        Swing = 0.13f,
        Lead = Flute,
        Score = """
            G = B4 D5:.5 G5:1.5 D5          | Em = E5:1.5 D5:.5 B4:2             | Am = C5 E5:.5 A5:1.5 G5  | D = F#5:1.5 E5:.5 D5 -
            G = B4 D5:.5 G5:1.5 A5          | Bm = B5:1.5 A5:.5 F#5:2            | C = G5 E5:.5 C5:1.5 E5   | D = D5:3 -
            C = E5:.5 G5:.5 E5:.5 G5:1.5 E5 | D = F#5:.5 A5:.5 F#5:.5 A5:1.5 F#5 | Bm = B5:1.5 A5:.5 F#5 D5 | Em = E5:3 -
            Am = C5 E5 A5:1.5 G5:.5         | D = F#5 E5:.5 D5:1.5 F#5           | G = G5:3 -               | D = - D5:.5 C5:.5 A4 -
            """,
        Accompany = (chord, play) =>
        {
            int[] low = Triad(chord, "G2");
            // A walking bass, up the chord and back one key, with the index as the beat. Beats 0
            // and 2 are stressed, and a length of 0.9 leaves a small gap between notes.
            foreach (var (beat, key) in new[] { low[0], low[1], low[2], low[1] }.Index())
                play(Bass, key, beat, beats: 0.9f, level: beat % 2 == 0 ? 0.8f : 0.55f);
            // The keys sound together here, so unlike a strum they need no sorting.
            foreach (int key in Triad(chord, "B3"))
            {
                play(Piano, key, beat: 0, beats: 1, level: 0.3f);
                play(Piano, key, beat: 1.5f, beats: 2, level: 0.26f);
            }

            // Half a beat from 3.5 ends exactly at the bar line.
            play(Chime, Triad(chord, "C6")[2], beat: 3.5f, beats: 0.5f, level: 0.12f);
        },
    };
}
