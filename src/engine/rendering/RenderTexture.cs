namespace Pindora.Engine;

/// <summary>A texture to draw into. It starts transparent black, and has no depth of its own: a camera brings one.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private FrameBuffer? buffer;

    internal FrameBuffer Buffer => buffer ??= new FrameBuffer(Width, Height, Bind(), hasDepth: false);

    /// <summary>Changes the size; the picture is lost.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        Release();
        (Width, Height) = (newWidth, newHeight);
    }

    public void Clear(Color color)
    {
        using (Draw.Into(this))
            Draw.Clear(color);
    }

    /// <summary>Clears only the pixels within a rectangle, rows counted from the top.</summary>
    public void Clear(Color color, Rect within)
    {
        using (Draw.Into(this, within))
            Draw.Clear(color);
    }

    /// <summary>Draws a texture over the whole of this one: a plain copy, or through a material as its "_MainTex".</summary>
    public void Blit(Texture source, Material? material = null)
    {
        using (Draw.Into(this))
            Draw.Texture(new Rect(Vector2.Zero, Size), source, material ?? Draw.CopyMaterial);
    }

    /// <summary>Draws a texture over the whole of this one, as <see cref="Blit(Texture, Material?)"/> does, but changes only the pixels within a rectangle, rows counted from the top.</summary>
    public void Blit(Texture source, Material? material, Rect within)
    {
        using (Draw.Into(this, within))
            Draw.Texture(new Rect(Vector2.Zero, Size), source, material ?? Draw.CopyMaterial);
    }

    public Bitmap ReadPixels() => ReadPixels(0, 0, Width, Height);

    /// <summary>
    /// Reads a rectangle, counted from the bottom left. What lies outside the texture reads as transparent black. The pixels go
    /// into <paramref name="into"/> where it is given, which then belongs to the bitmap; it must hold the rectangle exactly.
    /// </summary>
    public Bitmap ReadPixels(int x, int y, int columns, int rows, byte[]? into = null)
    {
        Draw.Flush();
        var bitmap = new Bitmap(columns, rows, into);
        Buffer.Read(x, y, columns, rows, bitmap.Pixels);
        return bitmap;
    }

    // Cleared by the driver: an array of zeros as large as the largest render texture would stay on the managed heap for good.
    private protected override ReadOnlySpan<byte> FirstPixels() => [];

    private protected override void Release()
    {
        base.Release();
        buffer?.Dispose();
        buffer = null;
    }
}
