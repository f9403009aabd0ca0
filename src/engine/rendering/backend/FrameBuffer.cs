using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>Something to draw into: a texture's own pixels, or a multisampled buffer that is copied out when finished.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private static int? mostSamples;

    private readonly uint handle = Gpu.Take(Gpu.Gl.GenFramebuffer());
    private readonly uint color;
    private readonly uint depth;

    /// <param name="texture">The texture to draw into, or 0 for a buffer of its own.</param>
    /// <param name="samples">The samples a pixel of a buffer of its own, at most <see cref="MostSamples"/>; 0 draws each pixel once.</param>
    public FrameBuffer(int width, int height, uint texture, bool hasDepth, int samples = 0)
    {
        (Width, Height, Samples) = (width, height, texture == 0 ? samples : 0);
        Bind();
        if (texture == 0)
            color = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, (uint)Samples);
        else
            Gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (hasDepth)
            depth = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, (uint)Samples);
    }

    ~FrameBuffer() => Dispose();

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The most samples a pixel that the driver can draw with; 0 where it cannot multisample.</summary>
    public static int MostSamples => mostSamples ??= Math.Max(0, Gpu.Gl.GetInteger(GLEnum.MaxSamples));

    public void Bind()
    {
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        Gpu.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture, pixel for pixel, to a place in another buffer or, with null, in the window.</summary>
    public void CopyTo(FrameBuffer? target, int x = 0, int y = 0)
    {
        GL gl = Gpu.Gl;
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target?.handle ?? 0);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Clears the window's own picture.</summary>
    public static void ClearWindow(Color color)
    {
        GL gl = Gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Reads a rectangle of the picture, counted from the bottom left, into RGBA bytes.</summary>
    public void Read(int x, int y, int columns, int rows, Span<byte> pixels)
    {
        Bind();
        Gpu.Gl.ReadPixels(x, y, (uint)columns, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Gpu.GiveBack(handle, (gl, name) => gl.DeleteFramebuffer(name));
        Gpu.GiveBack(color, (gl, name) => gl.DeleteRenderbuffer(name));
        Gpu.GiveBack(depth, (gl, name) => gl.DeleteRenderbuffer(name));
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        GL gl = Gpu.Gl;
        uint buffer = Gpu.Take(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
