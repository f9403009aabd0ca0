namespace Pindora.Content;

/// <summary>Plays a note at a beat of the current bar, for so many beats.</summary>
internal delegate void PlayNote(Instrument instrument, int key, float beat, float beats, float level);

/// <summary>A melody over one chord to a bar, and the way that the band accompanies it.</summary>
internal sealed class Tune
{
    public required float BeatsPerMinute { get; init; }

    public required int BeatsInBar { get; init; }

    /// <summary>How late the off-beats come, in beats.</summary>
    public float Swing { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>Bars such as "Am = A5:2 E5:2", parted by "|" or by line ends.</summary>
    public required string Score { get; init; }

    /// <summary>Plays one bar's accompaniment to the named chord.</summary>
    public required Action<string, PlayNote> Accompany { get; init; }

    public float Seconds => TimeOf(Bars.Length * BeatsInBar);

    private string[] Bars => Score.Split(['|', '\n'], StringSplitOptions.TrimEntries);

    public void Perform(Recording recording)
    {
        Dictionary<(Instrument, int, float), float[]> sounded = [];
        foreach (var (index, bar) in Bars.Index())
        {
            string[] parts = bar.Split('=', StringSplitOptions.TrimEntries);
            Accompany(parts[0], Play);
            foreach (var (beat, key, beats) in Notation.Notes(parts[1], BeatsInBar))
                Play(Lead, key, beat, beats, beat == 0 ? 1 : 0.85f);

            void Play(Instrument instrument, int key, float beat, float beats, float level)
            {
                float held = TimeOf(beat + beats) - TimeOf(beat);
                if (!sounded.TryGetValue((instrument, key, held), out float[]? sound))
                    sounded[(instrument, key, held)] = sound = instrument(Notation.Pitch(key), held);

                // No player strikes two notes quite alike.
                recording.Add(TimeOf(index * BeatsInBar + beat), sound, level * recording.Random.Between(0.9f, 1));
            }
        }

        recording.AddRoom(0.45f);
    }

    private float TimeOf(float beat) => (beat + Swing * (1 - 2 * MathF.Abs(beat % 1 - 0.5f))) * 60 / BeatsPerMinute;
}
