namespace Pindora.Engine;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. It starts in the first.</summary>
public sealed class AnimatorController(params AnimationClip[] clips)
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The state that each trigger leads to, from any state. A trigger that is not listed leads to the state of its name.</summary>
    public Dictionary<string, string> Triggers { get; } = [];

    /// <summary>The starting values of float parameters; any other starts at 0.</summary>
    public Dictionary<string, float> Floats { get; } = [];

    /// <summary>How long one state takes to give way to the next.</summary>
    public float FadeSeconds { get; init; } = 0.15f;

    public AnimationClip? FindClip(string name) => Array.Find(clips, clip => clip.Name == name);
}
