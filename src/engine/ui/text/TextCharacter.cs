namespace Pindora.Engine;

/// <summary>One character of a <see cref="Text"/>, or one quad placeholder, as laid out.</summary>
/// <param name="Index">Where it starts in the text's value, in UTF-16 units; for a quad, where its tag starts.</param>
/// <param name="Length">How much of the value it stands for: the character, or the whole quad tag.</param>
/// <param name="Line">Its line, counted from 0 at the top.</param>
/// <param name="Box">
/// Its box in the text object's coordinates: a character's spans the height of its line, a quad's has the quad's own size and
/// stands on the baseline.
/// </param>
public readonly record struct TextCharacter(int Index, int Length, int Line, Rect Box, bool IsQuad);
