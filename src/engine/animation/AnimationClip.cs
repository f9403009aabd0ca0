namespace Pindora.Engine;

/// <summary>A movement of an object's parts, written as a function of time. It is also the animator state of the same name.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Pose">Says how the parts stand at one moment; null leaves them at rest.</param>
public sealed record AnimationClip(string Name, float Length, Action<Pose>? Pose = null)
{
    public bool Loop { get; init; }

    /// <summary>The state that follows a clip that does not loop. Without one its last pose is held.</summary>
    public string? Next { get; init; }

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];
}
