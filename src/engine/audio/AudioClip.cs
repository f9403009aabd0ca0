namespace Pindora.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made on a worker when first wanted, so no frame waits.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> rendering;

    /// <param name="length">In seconds.</param>
    /// <param name="render">Makes the samples. Runs once, on another thread.</param>
    public AudioClip(string name, float length, Func<float[]> render)
    {
        Name = name;
        Length = length;
        rendering = new(() => Task.Run(() =>
        {
            float[] samples = [];
            Log.Guard(() => samples = render());
            return samples;
        }));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The samples, between -1 and 1. Waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => rendering.Value.Result;

    /// <summary>Starts making the samples, and tells whether they are there.</summary>
    internal bool Prepare() => rendering.Value.IsCompleted;

    public override string ToString() => Name;
}
