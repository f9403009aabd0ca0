/*
 * Composes each effect by laying synthesised sounds into a Recording at start times in seconds.
 * Sounds passes these methods to its clips, and each gets a fresh take whose Seconds is the clip's
 * length. Levels here only balance the parts against each other, since the clip's peak is applied
 * afterwards. Where a method uses AddRoom, it comes last, once every sound is in the take.
 */
using static Pindora.Content.Instruments;
using static Pindora.Content.Synth;

namespace Pindora.Content;

/// <summary>The sound effects. The tuneful ones keep to notes that all three tunes share, so they never jar with the music.</summary>
internal static class Effects
{
    public static void Button(Recording take)
    {
        take.Add(0, Slide(420, 900, 0.09f));
        take.Add(0.03f, Ring(784, 0.15f, (1, 1, 24), (2, 0.2f, 40)), 0.5f);
    }

    public static void Start(Recording take)
    {
        // The notes start at 0, 0.11, 0.22 and 0.33 s, which leaves about a second of the 1.4 s
        // clip to ring out.
        take.Run(0, Marimba, "G4 C5 E5 G5", gap: 0.11f);
        take.AddRoom(0.3f);
    }

    public static void Whoosh(Recording take)
    {
        take.Add(0, Hiss(take.Random, 350, 1900, 0.55f, attack: 0.24f, sharpness: 2));
        take.Add(0.05f, Slide(330, 880, 0.45f, attack: 0.22f), 0.2f);
    }

    /// <summary>Plops that keep time with blobs of paint landing one after another.</summary>
    public static void Drops(Recording take)
    {
        float[] pitches = [294, 392, 330, 440];
        foreach (var (index, pitch) in pitches.Index())
        {
            // The four plops start 0.2 s apart, each sweeping up to 2.6 times its pitch, as from
            // 294 to about 764. Their levels fall from 1 to 0.64.
            take.Add(index * 0.2f, Slide(pitch, pitch * 2.6f, 0.12f), 1 - index * 0.12f);
            take.Add(index * 0.2f, Slide(190, 110, 0.08f), 0.35f);
        }

        take.AddRoom(0.2f);
    }

    /// <summary>Wet bristles going to and fro.</summary>
    public static void Brush(Recording take)
    {
        // An even count keeps the to and fro unbroken where the clip loops: stroke 5 falls and
        // stroke 0 rises again.
        const int strokes = 6;
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            // In the 2.4 s clip strokes start every 0.4 s but last 0.55 s, so each overlaps the
            // next and no gap is heard between them.
            float time = stroke * take.Seconds / strokes;
            float low = take.Random.Between(800, 1000);
            var (from, to) = stroke % 2 == 0 ? (low, low * 1.9f) : (low * 1.7f, low);
            take.Add(time, Hiss(take.Random, from, to, 0.55f, attack: 0.18f, sharpness: 0.9f));
            take.Add(time, Hiss(take.Random, 380, 460, 0.6f, attack: 0.25f), 0.35f);
        }
    }

    /// <summary>A nib running lightly over paper.</summary>
    public static void Pen(Recording take)
    {
        const int strokes = 14;
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            float pitch = take.Random.Between(1900, 2700);
            float[] scratch = Hiss(take.Random, pitch, pitch * 1.2f, 0.2f, attack: 0.05f, sharpness: 3);
            // In the 1.6 s clip scratches start about 0.114 s apart and last 0.2 s, so they
            // overlap into a steady rustle. The random level keeps them from sounding mechanical.
            take.Add(stroke * take.Seconds / strokes, scratch, take.Random.Between(0.6f, 1));
        }
    }

    public static void Sparkle(Recording take)
    {
        take.Add(0, Hiss(take.Random, 3200, 4600, 0.3f, attack: 0.04f), 0.3f);
        take.Run(0.03f, Chime, "E6 A6 G6 C7 A6 D7 E7", gap: 0.055f, level: 0.6f);
        take.AddRoom(0.5f);
    }

    /// <summary>Backing paper letting go in many tiny snaps, rising as the peel speeds up.</summary>
    public static void Peel(Recording take)
    {
        const float length = 0.85f;
        take.Add(0, Hiss(take.Random, 800, 2200, length, attack: 0.35f), 0.45f);
        // Each snap lasts 16 ms and the next follows after 8 to 26 ms, so some overlap and others
        // stand apart. That makes roughly 50 over the peel.
        for (float time = 0; time < length; time += take.Random.Between(0.008f, 0.026f))
        {
            // The middle of the range climbs with time, and each snap strays up to 15% from it:
            // halfway it is 1900, giving 1615 to 2185.
            float pitch = float.Lerp(1000, 2800, time / length) * take.Random.Between(0.85f, 1.15f);
            take.Add(time, Hiss(take.Random, pitch, pitch, 0.016f), 0.2f + 0.7f * Sine(time / length / 2));
        }
    }

    public static void StepDone(Recording take)
    {
        take.Run(0, MusicBox, "G5 C6 E6 G6", gap: 0.085f);
        // The gap is three times the music box's 0.085 s, so G5 lands together with its last note,
        // G6.
        take.Run(0, Marimba, "C5 G5", gap: 0.255f, level: 0.7f);
        take.AddRoom(0.4f);
    }

    public static void Fanfare(Recording take)
    {
        // One step after the run's last note: seven notes 0.13 s apart put the next beat at 7 *
        // 0.13 = 0.91 s. Change the run's gap or its number of notes and this must follow.
        const float arrival = 0.91f;
        take.Run(0, Marimba, "C5 E5 G5 C6 G5 A5 D6", gap: 0.13f);
        // Four run steps apart, so G3 falls at 0.52 s together with the run's fifth note.
        take.Run(0, Bass, "C3 G3", gap: 0.52f, level: 0.6f);
        take.Run(arrival, MusicBox, "C5 E5 G5 C6", gap: 0.02f, level: 0.55f);
        take.Run(arrival, Bass, "C3", gap: 1.2f, level: 0.7f);
        take.Run(arrival, Flute, "C6", gap: 1, level: 0.4f);
        take.Run(arrival + 0.25f, Chime, "E6 G6 C7 G6 C7 E7", gap: 0.09f, level: 0.25f);
        take.AddRoom(0.5f);
    }

    public static void Coins(Recording take)
    {
        string[] clinks = ["D6 G6", "E6 A6", "D6 G6", "G6 C7", "E6 A6", "A6 D7"];
        // Each clink is two quick notes 0.04 s apart. The last pair starts at 0.65 s and its rings
        // end at 0.99 s, inside the 1.15 s clip.
        foreach (var (index, clink) in clinks.Index())
            take.Run(index * 0.13f, (pitch, _) => Ring(pitch, 0.3f, (1, 1, 18), (2.4f, 0.25f, 35)), clink, gap: 0.04f);
        take.AddRoom(0.25f);
    }

    public static void Reveal(Recording take)
    {
        take.Run(0, Ukulele, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", gap: 0.06f, level: 0.5f);
        // Carries on from the ukulele's ten notes, whose next step would fall at 10 * 0.06 = 0.6
        // s.
        take.Run(0.6f, MusicBox, "C6 E6 G6", gap: 0.12f);
        // One Run for each note makes a chord, as notes within a single Run would follow one
        // another.
        foreach (string note in new[] { "C4", "G4", "E5" })
            take.Run(0.35f, Strings, note, gap: 1.1f, level: 0.35f);
        take.AddRoom(0.6f);
    }

    public static void Decorate(Recording take)
    {
        take.Add(0, Slide(200, 620, 0.16f));
        take.Add(0, Hiss(take.Random, 1400, 500, 0.3f, attack: 0.03f), 0.35f);
        take.Run(0.14f, MusicBox, "D6 G5 G6", gap: 0.11f, level: 0.6f);
        take.AddRoom(0.4f);
    }

    public static void Applause(Recording take)
    {
        const int people = 4;
        for (int person = 0; person < people; person++)
        {
            float hands = 850 + person * 260;
            float pace = take.Random.Between(0.2f, 0.28f);
            // Each person starts 0.07 s after the one before and claps at a pace of their own,
            // varied by up to 10% each time, so the claps don't fall into step. The last clap
            // starts at least 0.4 s before the end.
            for (float time = person * 0.07f; time < take.Seconds - 0.4f; time += pace * take.Random.Between(0.9f, 1.1f))
            {
                // Swells in over the first half second and dies away over the last part. Ease is
                // also given values above 1, such as 2.17 for the second factor at time 0 of a 2.8
                // s take.
                float swell = Ease(0.5f + time) * Ease((take.Seconds - 0.2f - time) / 1.2f);
                take.Add(time, Hiss(take.Random, hands * 1.3f, hands, 0.045f), swell);
            }
        }

        take.AddRoom(0.8f);
    }

    /// <summary>Soft steps on a wooden floor, and people talking quietly some way off.</summary>
    public static void Stroll(Recording take)
    {
        // The 4 s clip holds eight steps, so both the beat and the alternation of the two feet
        // carry on over the loop.
        const float pace = 0.5f;
        for (int step = 0; step * pace < take.Seconds; step++)
        {
            // The boards knock as well as thud, since a small loudspeaker gives next to nothing of the thud.
            float pitch = step % 2 == 0 ? 210 : 185;
            take.Add(step * pace, Slide(pitch, pitch * 0.6f, 0.09f), 0.25f);
            take.Add(step * pace, Ring(pitch * 2.4f, 0.12f, (1, 1, 38), (1.7f, 0.5f, 55), (2.9f, 0.25f, 80)));
            take.Add(step * pace + 0.03f, Hiss(take.Random, 800, 500, 0.08f), 0.5f);
        }

        Voices.Murmur(take, level: 0.2f);
        take.AddRoom(0.6f);
    }
}
