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
    public static uint Create(int width, int height, bool repeats, ReadOnlySpan<byte> pixels)
    {
        GL gl = Gpu.Gl;
        uint handle = Gpu.Take(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, handle);
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        if (!pixels.IsEmpty)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels[..(width * height * 4)]);
            return handle;
        }

        // A texture made without pixels holds whatever the driver's memory held; it is cleared a band of rows at a time.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        int stride = width * 4, rows = Math.Clamp(ClearingBytes / stride, 1, height);
        if (zeros.Length < rows * stride)
            zeros = new byte[rows * stride];
        for (int row = 0; row < height; row += rows)
        {
            int band = Math.Min(rows, height - row);
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, row, (uint)width, (uint)band, PixelFormat.Rgba, PixelType.UnsignedByte, zeros.AsSpan(0, band * stride));
        }
        return handle;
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
