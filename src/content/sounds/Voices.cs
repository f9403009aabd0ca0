using static Pindora.Content.Vowel;

namespace Pindora.Content;

/// <summary>What the gallery's visitors say, which needs no language.</summary>
internal static class Voices
{
    private const float Breath = 0.05f;
    private const float Echo = 0.25f;

    /// <summary>Each speaker's name, speaking pitch and brightness.</summary>
    public static (string Name, float Pitch, float Brightness)[] Speakers { get; } = [("male", 140, 1.02f), ("female", 250, 1.18f)];

    /// <summary>In the order of the clips' numbers: "hmm?", "ooh", "woo-hoo, yay!", "mm-hm" and "wow".</summary>
    public static Syllable[][] Remarks { get; } =
    [
        [new(0.55f, [Mm], [0, -1.5f, 4])],
        [new(0.8f, [Oo, Oo, Oh], [1, 7, 5, 0])],
        [new(0.2f, [Oo, Oh], [2, 6]), new(0.3f, [Oh, Oo], [10, 8]), new(0.55f, [Ee, Eh, Eh, Ee], [4, 9, 8, 4])],
        [new(0.2f, [Mm], [-1, -1]), new(0.3f, [Mm], [2, 5])],
        [new(0.8f, [Oo, Ah, Ah, Oh, Oo], [0, 7, 4, -2])],
    ];

    public static float LengthOf(Syllable[] remark) => remark.Sum(syllable => syllable.Seconds + Breath) + Echo;

    public static void Say(Recording take, Syllable[] remark, float pitch, float brightness)
    {
        float time = 0;
        foreach (var syllable in remark)
        {
            take.Add(time, syllable.Sing(pitch, brightness));
            time += syllable.Seconds + Breath;
        }

        take.AddRoom(0.2f);
    }

    /// <summary>Both speakers chatting at once, all through the recording.</summary>
    public static void Murmur(Recording take, float level)
    {
        var random = take.Random;
        foreach (var (_, pitch, brightness) in Speakers)
        {
            for (float time = 0; time < take.Seconds; time += random.Between(0.2f, 0.55f))
            {
                Syllable syllable = new(0.22f, random.GetItems([Mm, Oo, Oh, Eh], 2), [random.Between(-3, 2), random.Between(-3, 2)]);
                take.Add(time, syllable.Sing(pitch, brightness), level);
            }
        }
    }
}
