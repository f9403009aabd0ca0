namespace Pindora.Engine;

/// <summary>A skeleton on a canvas, with its origin at its object's pivot. It takes no touches.</summary>
public sealed class SkeletonGraphic : SkeletonPlayer;
