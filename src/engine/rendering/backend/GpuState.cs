using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>The driver's switches that a batch is drawn under: clipping, depth, faces and blending.</summary>
internal static class GpuState
{
    /// <summary>Clears depth and, when a colour is given, the picture of the bound buffer.</summary>
    public static void Clear(Color? color)
    {
        GL gl = Gpu.Gl;
        Color fill = color ?? default;
        gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Limits drawing to a rectangle of pixels, or lets it reach everywhere.</summary>
    public static void Clip(bool clips, Vector2 min, Vector2 extent)
    {
        Switch(EnableCap.ScissorTest, clips);
        Gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
    }

    public static void Depth(bool tests, bool writes)
    {
        Switch(EnableCap.DepthTest, tests);
        Gpu.Gl.DepthFunc(DepthFunction.Lequal);
        Gpu.Gl.DepthMask(writes);
    }

    /// <param name="mirrored">Whether the placement turns the picture inside out, so that front faces wind the other way.</param>
    public static void Faces(bool cullsBack, bool mirrored)
    {
        Switch(EnableCap.CullFace, cullsBack);
        Gpu.Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public static void Blending(Blend source, Blend destination, Blend sourceAlpha, Blend destinationAlpha)
    {
        Switch(EnableCap.Blend, source != Blend.One || destination != Blend.Zero);
        Gpu.Gl.BlendFuncSeparate(Factor(source), Factor(destination), Factor(sourceAlpha), Factor(destinationAlpha));
    }

    private static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gpu.Gl.Enable(feature);
        else
            Gpu.Gl.Disable(feature);
    }

    private static BlendingFactor Factor(Blend blend) => blend switch
    {
        Blend.Zero => BlendingFactor.Zero,
        Blend.One => BlendingFactor.One,
        Blend.SourceAlpha => BlendingFactor.SrcAlpha,
        Blend.OneMinusSourceAlpha => BlendingFactor.OneMinusSrcAlpha,
        _ => throw new ArgumentOutOfRangeException(nameof(blend), blend, "Not a blend factor."),
    };
}
