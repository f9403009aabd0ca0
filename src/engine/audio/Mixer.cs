namespace Pindora.Engine;

/// <summary>Sums everything that is playing into one stream of samples.</summary>
internal sealed class Mixer
{
    /// <summary>Sums louder than this are bent smoothly towards 1 instead of being cut off there.</summary>
    private const float Knee = 0.75f;

    private readonly List<Playback> playing = [];

    public void Add(Playback playback)
    {
        lock (playing)
            playing.Add(playback);
    }

    public void Fill(Span<float> output, float volume)
    {
        output.Clear();
        lock (playing)
        {
            for (int i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].MixInto(output, volume))
                    playing.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
