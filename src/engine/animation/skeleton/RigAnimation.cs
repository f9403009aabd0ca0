namespace Pindora.Engine;

/// <summary>A movement of a skeleton, written as a function of time.</summary>
/// <param name="Duration">In seconds.</param>
/// <param name="Pose">Changes a skeleton that stands in its setup pose, given the progress from 0 to 1.</param>
public sealed record RigAnimation(string Name, float Duration, Action<Skeleton, float> Pose);
