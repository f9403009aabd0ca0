namespace Pindora.Content;

/// <summary>A clip in the making. In a loop, whatever rings past the end comes in again at the start, so there is no seam.</summary>
internal sealed class Recording(float seconds, bool loops)
{
    private const float FadeOut = 0.06f;
    private const float RoomTail = 3;
    private const float RoomFeedback = 0.76f;
    private const float RoomBrightness = 0.45f;

    /// <summary>Echo spacings in samples, all prime so that the echoes never pile up into a tone.</summary>
    private static readonly int[] RoomEchoes = [1301, 1549, 1777, 1973, 2203, 2411];

    private readonly float[] samples = new float[Synth.SampleCount(seconds)];

    public float Seconds => seconds;

    /// <summary>Seeded, so a clip is the same in every run.</summary>
    public Random Random { get; } = new(1);

    public void Add(float time, float[] sound, float level = 1)
    {
        int start = Synth.SampleCount(time);
        int count = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (int i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += sound[i] * level;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, each ringing on under the next.</summary>
    public void Run(float time, Instrument instrument, string notes, float gap, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(time + index * gap, instrument(Notation.Pitch(Notation.Key(note)), gap), level);
    }

    /// <summary>Puts what has been recorded so far in a small, warm room.</summary>
    public void AddRoom(float level)
    {
        float[] dry = [.. samples];

        // A loop starts with the echoes of its own end.
        int leadIn = loops ? Math.Min(Synth.SampleCount(RoomTail), dry.Length) : 0;
        foreach (int spacing in RoomEchoes)
        {
            float[] line = new float[spacing];
            float dulled = 0;
            for (int i = 0; i < leadIn + dry.Length; i++)
            {
                int at = (dry.Length - leadIn + i) % dry.Length;
                dulled += (line[i % spacing] - dulled) * RoomBrightness;
                line[i % spacing] = dry[at] + dulled * RoomFeedback;
                if (i >= leadIn)
                    samples[at] += dulled * level / RoomEchoes.Length;
            }
        }
    }

    /// <summary>The finished samples, the loudest of them at <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        float gain = peak / samples.Max(MathF.Abs);
        float fade = Synth.SampleCount(FadeOut);
        return [.. samples.Select((sample, i) => sample * gain * (loops ? 1 : Synth.Ease((samples.Length - 1 - i) / fade)))];
    }
}
