using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>A picture that can be drawn: a <see cref="Bitmap"/> or a <see cref="RenderTexture"/>. Texture coordinates start bottom left.</summary>
public abstract class Texture : IDisposable, IDestructible
{
    public static readonly Texture White = new Bitmap(1, 1, [255, 255, 255, 255]);

    private uint handle;

    private protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    ~Texture() => ReleaseHandle();

    public string Name { get; set; } = "";

    public int Width { get; private protected set; }

    public int Height { get; private protected set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether the picture tiles instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Gives the graphics memory back now, rather than when the texture is collected.</summary>
    public void Dispose()
    {
        Release();
        IsDestroyed = true;
        GC.SuppressFinalize(this);
    }

    internal uint Bind()
    {
        GL gl = Gpu.Gl;
        bool isNew = handle == 0;
        if (isNew)
            handle = Gpu.Take(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (isNew)
        {
            int wrap = (int)(Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, FirstPixels());
        }
        return handle;
    }

    private protected abstract byte[] FirstPixels();

    /// <summary>Drops the copy in graphics memory; the next use makes a new one.</summary>
    private protected virtual void Release()
    {
        Draw.Flush();
        ReleaseHandle();
    }

    private void ReleaseHandle()
    {
        Gpu.GiveBack(handle, (gl, name) => gl.DeleteTexture(name));
        handle = 0;
    }
}
