namespace Pindora.Engine;

/// <summary>A skeleton that stands in the world, in its object's x–y plane.</summary>
public sealed class SkeletonAnimation : SkeletonPlayer;
