namespace Pindora.Game;

/// <summary>A link of a rich text: where its words lie in the laid-out text, and its target.</summary>
public sealed record HrefInfo(int startIndex, int endIndex, string name);
