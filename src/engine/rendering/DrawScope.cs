namespace Pindora.Engine;

/// <summary>Puts the drawing state back as it was when disposed.</summary>
public readonly struct DrawScope : IDisposable
{
    private readonly DrawState earlier;

    internal DrawScope(DrawState earlier) => this.earlier = earlier;

    public void Dispose() => Draw.Enter(earlier);
}

/// <summary>Where drawing goes. <c>Clip</c> is a share of the target, from its bottom left.</summary>
internal readonly record struct DrawState(FrameBuffer? Target, Matrix4x4 ViewProjection, Vector3 ViewDirection, Rect Clip, bool TestsDepth);
