using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>A two-dimensional RGBA texture in graphics memory, rows from the bottom.</summary>
internal static class GpuTexture
{
    /// <summary>Makes a texture of the size from the pixels, which the driver copies, and leaves it bound.</summary>
    public static uint Create(int width, int height, bool repeats, ReadOnlySpan<byte> pixels)
    {
        GL gl = Gpu.Gl;
        uint handle = Gpu.Take(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, handle);
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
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
