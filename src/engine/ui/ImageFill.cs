namespace Pindora.Engine;

/// <summary>How an image shows only <see cref="Image.FillAmount"/> of itself.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
