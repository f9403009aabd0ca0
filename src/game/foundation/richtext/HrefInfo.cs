namespace Pindora.Game;

/// <summary>
/// A link of a rich text: where its words lie in the laid-out text, counted as four layout vertices to each character of
/// <see cref="CText.m_OutputText"/>, its target, and the boxes that its words cover, one to each line, in the text's coordinates.
/// </summary>
public sealed record HrefInfo(int startIndex, int endIndex, string name)
{
    public List<Rect> boxes { get; } = [];
}
