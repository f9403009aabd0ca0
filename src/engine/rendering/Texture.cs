namespace Pindora.Engine;

/// <summary>A picture that can be drawn: a <see cref="Bitmap"/> or a <see cref="RenderTexture"/>. Texture coordinates start bottom left.</summary>
public abstract class Texture : IDisposable, IDestructible
{
    public static readonly Texture White = new Bitmap(1, 1, [255, 255, 255, 255]);

    private uint handle;

    // The driver's copy as the collector reckons it: a small object holding megabytes elsewhere would otherwise be collected only
    // when the managed heap fills, and a chooser scrolled through its cards, or a level's pictures drawn ahead, would pile them up.
    private long pressure;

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
        if (handle != 0)
        {
            GpuTexture.Bind(handle);
            return handle;
        }
        handle = GpuTexture.Create(Width, Height, Repeats, FirstPixels(), FirstRow);
        pressure = (long)Width * Height * 4;
        GC.AddMemoryPressure(pressure);
        Uploaded();
        return handle;
    }

    /// <summary>The pixels that the driver's copy starts from; empty for transparent black.</summary>
    private protected abstract ReadOnlySpan<byte> FirstPixels();

    /// <summary>The row, from the bottom, that the first pixels start at; the rows that they do not reach start transparent black.</summary>
    private protected virtual int FirstRow => 0;

    /// <summary>Called once the driver holds its own copy of the first pixels.</summary>
    private protected virtual void Uploaded() { }

    /// <summary>Reads the driver's copy of the picture back.</summary>
    private protected byte[] ReadBack()
    {
        if (handle == 0)
            throw new InvalidOperationException($"The pixels of \"{Name}\" were given to the driver, and the texture has been destroyed since.");
        if (!Gpu.IsOwnThread)
            throw new InvalidOperationException($"The pixels of \"{Name}\" lie with the driver, which only the drawing thread may ask for them.");
        byte[] pixels = new byte[Width * Height * 4];
        GpuTexture.Read(handle, pixels);
        return pixels;
    }

    /// <summary>Drops the copy in graphics memory; the next use makes a new one.</summary>
    private protected virtual void Release()
    {
        Draw.Flush();
        ReleaseHandle();
    }

    private void ReleaseHandle()
    {
        GpuTexture.Delete(handle);
        handle = 0;
        if (pressure > 0)
            GC.RemoveMemoryPressure(pressure);
        pressure = 0;
    }
}
