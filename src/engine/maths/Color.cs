/*
 * Holds a colour as four floats; text goes through bytes to reach them, while blending and tinting
 * work on all four at once as a Vector4. No channel is clamped here, so values outside 0..1 pass
 * through.
 */
using System.Globalization;

namespace Pindora.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryParse(text, out Color color) ? color : throw new FormatException($"Not a colour: {text}");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A default struct skips the constructor, so A is 0 and a failed parse gives the same
        // value as Clear.
        color = default;
        // At most eight hex digits get through, so the value cannot overflow a uint.
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // Six digits gain an opaque alpha byte: "#FF8000" becomes 0xFF8000FF.
        if (digits.Length == 6)
            value = (value << 8) | 0xFF;
        color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>Blends from one colour to another; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1)));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Alpha multiplies too: 0.5 times 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());
}
