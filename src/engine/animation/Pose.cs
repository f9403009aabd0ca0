namespace Pindora.Engine;

/// <summary>
/// One moment of an <see cref="AnimationClip"/>. The clip says how parts differ from their placement at rest. A part is any object
/// below the animator, by name, or "" for the animator's own. Whatever a clip leaves alone stays free for tweens.
/// </summary>
public sealed class Pose
{
    private readonly Animator animator;
    private readonly Dictionary<string, PosedPart> parts = [];

    internal Pose(Animator animator) => this.animator = animator;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>From 0 at the clip's start to 1 at its end.</summary>
    public float Progress { get; private set; }

    /// <summary>The animator's float parameter of that name.</summary>
    public float Float(string name) => animator.GetFloat(name);

    /// <summary>Swings between -1 and 1 so many times in the clip, starting from 0 unless shifted by a share of a swing.</summary>
    public float Wave(float swings = 1, float shift = 0) => float.SinPi(2 * (Progress * swings + shift));

    public void Move(string part, Vector3 offset) => Part(part).Move(offset);

    /// <summary>Turns a part about its own axes, by Euler angles.</summary>
    public void Turn(string part, Vector3 degrees) => Part(part).Turn(Euler.ToRotation(degrees));

    public void Scale(string part, Vector3 factor) => Part(part).Scale(factor);

    /// <summary>Makes the pose now shown the one to fade from.</summary>
    internal void BeginFade()
    {
        foreach (PosedPart part in parts.Values)
            part.BeginFade();
    }

    internal void Show(AnimationClip clip, float time, float fade)
    {
        Time = time;
        Progress = clip.Length > 0 ? time / clip.Length : 1;
        clip.Pose?.Invoke(this);
        foreach (PosedPart part in parts.Values)
            part.Show(fade);
    }

    private PosedPart Part(string name)
    {
        if (parts.TryGetValue(name, out PosedPart? known))
            return known;

        // One controller serves models of different builds, so a part that this model lacks is no fault.
        SceneObject? target = name == "" ? animator.Object : animator.Object.Subtree().FirstOrDefault(node => node.Name == name);
        return parts[name] = new PosedPart(target ?? new SceneObject(name));
    }
}
