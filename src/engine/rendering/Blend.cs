namespace Pindora.Engine;

/// <summary>Blend factors, by the numbers that materials store under "_BlendSrc" and "_BlendDst".</summary>
public enum Blend
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}
