namespace Pindora.Engine;

/// <summary>One picture of a skeleton as drawn: its tint and where its corners lie in the list that they were added to.</summary>
internal readonly record struct SkeletonPiece(string Picture, Color Tint, int Start, int Count);
