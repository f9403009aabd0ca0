namespace Pindora.Content;

/// <summary>A band-pass filter whose pitch may move while it sounds (a state-variable filter with trapezoidal integration).</summary>
internal sealed class Resonator
{
    private float band;
    private float low;

    public float Pass(float input, float pitch, float sharpness)
    {
        float step = MathF.Tan(MathF.PI * pitch / Synth.Rate);
        float output = (band + step * (input - low)) / (1 + step * (step + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * step * output;
        return output / sharpness;
    }
}
