using System.Globalization;

namespace Pindora.Content;

/// <summary>Reads music written as text. Keys are numbered in semitones, with 60 for middle C.</summary>
internal static class Notation
{
    public static float Pitch(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The key of a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Key(string note) => Semitone(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>The notes of a bar such as "E5:1.5 G5:.5 - C5": a note lasts one beat unless it says otherwise, and a dash rests.</summary>
    public static IEnumerable<(float Beat, int Key, float Beats)> Notes(string bar, int beatsInBar)
    {
        float beat = 0;
        foreach (string[] note in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            float beats = note.Length > 1 ? float.Parse(note[1], CultureInfo.InvariantCulture) : 1;
            if (note[0] != "-")
                yield return (beat, Key(note[0]), beats);
            beat += beats;
        }

        if (beat != beatsInBar)
            throw new FormatException($"The bar \"{bar}\" has {beat} beats instead of {beatsInBar}.");
    }

    /// <summary>The root, third and fifth of a chord such as "C" or "Am", all within the octave above <paramref name="lowest"/>.</summary>
    public static int[] Triad(string chord, string lowest)
    {
        int root = Semitone(chord.TrimEnd('m'));
        int floor = Key(lowest);
        int[] tones = [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
        return [.. tones.Select(tone => floor + (tone + 12 - floor % 12) % 12)];
    }

    private static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + (name[1..] switch { "#" => 1, "b" => -1, _ => 0 });
}
