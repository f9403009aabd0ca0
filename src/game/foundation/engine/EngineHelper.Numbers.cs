namespace Pindora.Game;

public static partial class EngineHelper
{
    /// <summary>Sine of whole degrees from the table; the fraction is dropped.</summary>
    public static float HighPerformanceSin(float angle)
    {
        int k = (int)angle % 360;
        return k >= 0 ? s_sin_values[k] : -s_sin_values[-k];
    }

    public static float HighPerformanceCos(float angle) => HighPerformanceSin(angle + 90);

    /// <summary>The fast inverse square root with one refinement, times x: close, not exact.</summary>
    public static float Sqrt(float x)
    {
        if (x == 0)
            return 0;
        var union = new FloatIntUnion { f = x };
        union.i = 0x5F375A86 - (union.i >> 1);
        float y = union.f;
        y *= 1.5f - (0.5f * x * y * y);
        return y * x;
    }

    /// <summary>A soft limit: an overshoot is let through, easing out, up to the buffer factor times the range.</summary>
    public static float Clamp(float value, float min, float max, float bufferFactor, float damping)
    {
        float clamped = Math.Clamp(value, min, max), over = value - clamped;
        if (MathF.Abs(over) <= 0.001f)
            return clamped;
        float range = MathF.Abs(max - min);
        float eased = MathF.Sin(MathF.Min(1, MathF.Abs(over) / range / damping) * MathF.PI / 2);
        return clamped + (MathF.Sign(over) * MathF.Abs(bufferFactor) * range * eased);
    }

    /// <summary>The full colour of a hue in whole degrees; a negative hue is mirrored, not wrapped.</summary>
    public static Color Hue2RGB(int hue, float alpha)
    {
        int h = Math.Abs(hue) % 360, sector = h / 60;
        float f = (h - (60 * sector)) / 60f;
        (float r, float g, float b) = sector switch
        {
            0 => (1f, f, 0f),
            1 => (1 - f, 1, 0),
            2 => (0, 1, f),
            3 => (0, 1 - f, 1),
            4 => (f, 0, 1),
            _ => (1, 0, 1 - f),
        };
        return new Color(r, g, b, alpha);
    }

    public static float RGB2Hue(Color color)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B)), min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        float d = max - min;
        if (max == color.R)
            return color.G >= color.B ? (d == 0 ? 0 : 60 * (color.G - color.B) / d) : (60 * (color.G - color.B) / d) + 360;
        return max == color.G ? (60 * (color.B - color.R) / d) + 120 : (60 * (color.R - color.G) / d) + 240;
    }
}
