using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>Something to draw into: a texture's own pixels, or a multisampled buffer that is copied out when finished.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private const uint SmoothSamples = 4;

    private readonly uint handle = Gpu.Take(Gpu.Gl.GenFramebuffer());
    private readonly uint color;
    private readonly uint depth;

    /// <param name="texture">The texture to draw into, or 0 for a multisampled buffer.</param>
    public FrameBuffer(int width, int height, uint texture, bool hasDepth)
    {
        (Width, Height) = (width, height);
        Bind();
        uint samples = texture == 0 ? SmoothSamples : 0;
        if (texture == 0)
            color = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            Gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (hasDepth)
            depth = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    ~FrameBuffer() => Dispose();

    public int Width { get; }

    public int Height { get; }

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
