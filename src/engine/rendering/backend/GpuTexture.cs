using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>A two-dimensional RGBA texture in graphics memory, rows from the bottom.</summary>
internal static class GpuTexture
{
    // Enough rows of zeros at a time to clear a texture in a few steps, without an array of the texture's own size.
    private const int ClearingBytes = 256 * 1024;

    private static byte[] zeros = [];

    /// <summary>Makes a texture of the size from the pixels, which the driver copies, and leaves it bound.</summary>
    /// <param name="pixels">RGBA rows from the bottom, perhaps followed by more; empty for a texture that starts transparent black.</param>
    /// <param name="firstRow">The row, from the bottom, that the pixels start at: the rows that they do not reach start transparent black.</param>
    public static uint Create(int width, int height, bool repeats, ReadOnlySpan<byte> pixels, int firstRow = 0)
    {
        GL gl = Gpu.Gl;
        uint handle = Gpu.Take(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, handle);
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        int stride = width * 4;
        if (firstRow == 0 && pixels.Length >= height * stride)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels[..(height * stride)]);
            return handle;
        }

        // A texture made without pixels holds whatever the driver's memory held: what the pixels do not reach is cleared.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        firstRow = Math.Clamp(firstRow, 0, height);
        int rows = Math.Min(pixels.Length / stride, height - firstRow);
        Clear(gl, width, 0, firstRow);
        if (rows > 0)
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, firstRow, (uint)width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels[..(rows * stride)]);
        Clear(gl, width, firstRow + rows, height);
        return handle;
    }

    // Rows of the bound texture made transparent black a band at a time.
    private static void Clear(GL gl, int width, int from, int to)
    {
        int stride = width * 4, rows = Math.Clamp(ClearingBytes / stride, 1, Math.Max(1, to - from));
        if (zeros.Length < rows * stride)
            zeros = new byte[rows * stride];
        for (int row = from; row < to; row += rows)
        {
            int band = Math.Min(rows, to - row);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, row, (uint)width, (uint)band, PixelFormat.Rgba, PixelType.UnsignedByte, zeros.AsSpan(0, band * stride));
        }
    }

    public static void Bind(uint handle) => Gpu.Gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>Reads the whole texture back into the pixels, which must hold all of it.</summary>
    public static void Read(uint handle, Span<byte> pixels)
    {
        Bind(handle);
        Gpu.Gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Gives the texture back before the next picture; safe from any thread.</summary>
    public static void Delete(uint handle) => Gpu.GiveBack(handle, (gl, name) => gl.DeleteTexture(name));
}
