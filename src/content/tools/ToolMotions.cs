namespace Pindora.Content;

/// <summary>
/// How the tools move in the hand. Every tool leans with the animator float "Blend" (0.5 upright), turning about its tip; the
/// toothbrush scrubs in "PlayAni" and the swabs dab and twist in "1".
/// </summary>
internal static class ToolMotions
{
    public const string Blend = "Blend";
    public const string Scrub = "PlayAni";
    public const string Dab = "1";

    private const float LeanDegrees = 36;
    private const float ScrubSeconds = 0.8f;
    private const float DabSeconds = 0.5f;

    /// <summary>Holding still, leaning with the drag.</summary>
    public static AnimatorController Held(string part) => Controller(new AnimationClip("Hold", 1, pose => Lean(pose, part)) { Loop = true });

    /// <summary>Held, and three quick strokes back and forth across the spot for a tap.</summary>
    public static AnimatorController Toothbrush(string part) => Controller(
        new AnimationClip("Hold", 1, pose => Lean(pose, part)) { Loop = true },
        new AnimationClip(Scrub, ScrubSeconds, pose =>
        {
            Lean(pose, part);
            float swing = pose.Wave(3) * Keyframes.At(pose.Progress, (0, 0), (0.15f, 1), (0.85f, 1), (1, 0));
            pose.Move(part, new Vector3(swing * 0.22f, 0, swing * 0.06f));
            pose.Turn(part, new Vector3(0, 0, swing * 8));
        })
        { Next = "Hold" });

    /// <summary>Held, and for a tap a press onto the paper with a twist, then up again.</summary>
    public static AnimatorController Swab(string part) => Controller(
        new AnimationClip("Hold", 1, pose => Lean(pose, part)) { Loop = true },
        new AnimationClip(Dab, DabSeconds, pose =>
        {
            Lean(pose, part);
            float press = Keyframes.At(pose.Progress, (0, 0), (0.35f, 1), (0.65f, 1), (1, 0));
            pose.Move(part, new Vector3(0, -0.35f * press, 0));
            pose.Turn(part, new Vector3(0, 140 * pose.Progress, 0));
            pose.Scale(part, new Vector3(1 + (0.06f * press), 1 - (0.08f * press), 1 + (0.06f * press)));
        })
        { Next = "Hold" });

    private static AnimatorController Controller(params AnimationClip[] clips)
    {
        var controller = new AnimatorController(clips);
        controller.Floats[Blend] = 0.5f;
        return controller;
    }

    /// <summary>Dragged to the right the tool leans right, like a brush pulled along by its handle.</summary>
    private static void Lean(Pose pose, string part) => pose.Turn(part, new Vector3(0, 0, (pose.Float(Blend) - 0.5f) * -LeanDegrees));
}
