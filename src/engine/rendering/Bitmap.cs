namespace Pindora.Engine;

/// <summary>A texture whose pixels can be read and written: RGBA bytes with straight alpha, rows from the bottom.</summary>
public sealed class Bitmap : Texture
{
    public Bitmap(int width, int height, byte[]? pixels = null)
        : base(width, height)
    {
        Pixels = pixels ?? new byte[width * height * 4];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height * 4, nameof(pixels));
    }

    public byte[] Pixels { get; }

    /// <summary>
    /// A bitmap from straight-alpha RGBA rows that run from the top, as picture libraries give them; invisible pixels take their
    /// neighbours' colour, so that filtering does not outline every shape.
    /// </summary>
    public static Bitmap FromTopDownRows(int width, int height, ReadOnlySpan<byte> pixels) =>
        new(width, height, Pictures.BledFlipped(pixels, width));

    /// <summary>The pixel at a column and row; beyond an edge, the edge's.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = ((Math.Clamp(y, 0, Height - 1) * Width) + Math.Clamp(x, 0, Width - 1)) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        Vector4 bytes = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        for (int channel = 0; channel < 4; channel++)
            Pixels[(((y * Width) + x) * 4) + channel] = (byte)bytes[channel];
    }

    /// <summary>Makes changes to the pixels show.</summary>
    public void Apply() => Release();

    public byte[] EncodePng() => Pictures.EncodePng(this);

    private protected override byte[] FirstPixels() => Pixels;
}
