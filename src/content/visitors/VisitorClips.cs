/*
 * Animates a visitor's figure by computing, for a given moment of a clip, the turn, shift or scale
 * of its named parts. Controller gathers the clips under the names that callers play; "idle" and
 * "Walk" loop, while the three others hand over to "idle" when they end. The part names used here,
 * such as "armL" and "hips", must match those that VisitorModel gives its objects. Visitors
 * registers one controller for men and one for women, so the visitors of a gender share the same
 * movements.
 */
namespace Pindora.Content;

/// <summary>
/// The visitors' movements: a walk, an idle sway, applause and two ways of admiring a painting. The applause tells its visitor
/// when the clapping starts, and the admiring clips when to murmur.
/// </summary>
internal static class VisitorClips
{
    private const float WalkSeconds = 0.9f;
    private const float IdleSeconds = 3.2f;
    private const float ApplauseSeconds = 2.6f;
    private const float AdmireSeconds = 2.8f;
    private const int Claps = 7;

    /// <summary>The controller of one gender. Women's steps are a little shorter and quicker, their admiring a little livelier.</summary>
    public static AnimatorController Controller(bool isWoman)
    {
        // Legs swing by the whole stride and arms by 0.8 of it, so 30 gives arms 24, and 24 gives
        // them 19.2.
        float stride = isWoman ? 24 : 30;
        var controller = new AnimatorController(
            new AnimationClip("idle", IdleSeconds, Idle) { Loop = true },
            new AnimationClip("Walk", isWoman ? WalkSeconds * 0.92f : WalkSeconds, pose => Walk(pose, stride)) { Loop = true },
            new AnimationClip("Ani_Guest02", ApplauseSeconds, Applaud) { Next = "idle", Events = [new(0.25f, "AudioEvent", 1)] },
            new AnimationClip("Ani_Guest03", AdmireSeconds, pose => Ponder(pose, isWoman)) { Next = "idle", Events = [new(0.6f, "AudioEvent", 3)] },
            new AnimationClip("Ani_Guest04", AdmireSeconds, Point) { Next = "idle", Events = [new(0.5f, "AudioEvent", 4)] })
        {
            FadeSeconds = 0.25f,
        };
        controller.Triggers["walk"] = "Walk";
        return controller;
    }

    private static void Idle(Pose pose)
    {
        pose.Scale("torso", new(1, 1 + (0.015f * pose.Wave(2)), 1));
        pose.Turn("head", new(2 * pose.Wave(1, 0.25f), 9 * pose.Wave(1), 3 * pose.Wave(1)));
        pose.Turn("armL", new(3 * pose.Wave(2), 0, -2 * pose.Wave(2)));
        pose.Turn("armR", new(3 * pose.Wave(2), 0, 2 * pose.Wave(2)));
    }

    private static void Walk(Pose pose, float stride)
    {
        float swing = pose.Wave();
        pose.Turn("legL", new(stride * swing, 0, 0));
        pose.Turn("legR", new(-stride * swing, 0, 0));
        // Each arm takes the opposite sign to the leg on its own side, so that they swing against
        // each other.
        pose.Turn("armL", new(-0.8f * stride * swing, 0, 0));
        pose.Turn("armR", new(0.8f * stride * swing, 0, 0));
        // The absolute value keeps the shift at zero or above: the hips rise from their rest
        // height and never sink below it.
        pose.Move("hips", new(0, 0.045f * MathF.Abs(pose.Wave(1, 0.25f)), 0));
        pose.Turn("torso", new(4, 5 * swing, 0));
        pose.Turn("head", new(-3, -4 * swing, 0));
    }

    private static void Applaud(Pose pose)
    {
        // Rises from 0 to 1 in 0.25 s, holds until 2.25 s and is back at 0 at 2.6 s, so the arms
        // are down when "idle" takes over.
        float raise = Keyframes.At(pose.Time, (0, 0), (0.25f, 1), (ApplauseSeconds - 0.35f, 1), (ApplauseSeconds, 0));
        float clap = raise * MathF.Abs(pose.Wave(Claps));
        pose.Turn("armL", new(-72 * raise, 0, (30 * raise) - (16 * clap)));
        pose.Turn("armR", new(-72 * raise, 0, (-30 * raise) + (16 * clap)));
        // Dividing by 2f keeps the half: 3.5 waves, where whole-number division would give 3.
        pose.Move("hips", new(0, 0.07f * raise * MathF.Abs(pose.Wave(Claps / 2f, 0.25f)), 0));
        pose.Turn("head", new(-10 * raise, 0, 4 * pose.Wave(2)));
    }

    private static void Ponder(Pose pose, bool isWoman)
    {
        // Scales every turn below, so the pose grows from rest, holds from 0.45 s to 2.35 s and
        // returns to rest by 2.8 s.
        float hold = Keyframes.At(pose.Time, (0, 0), (0.45f, 1), (AdmireSeconds - 0.45f, 1), (AdmireSeconds, 0));
        pose.Turn("armR", new(-128 * hold, 0, -34 * hold));
        pose.Turn("armL", new(-25 * hold, 0, (isWoman ? 30 : 20) * hold));
        pose.Turn("head", new(-6 * hold, 0, 12 * hold * (1 + (0.2f * pose.Wave(2)))));
        pose.Turn("torso", new(-4 * hold, 0, 0));
    }

    private static void Point(Pose pose)
    {
        float hold = Keyframes.At(pose.Time, (0, 0), (0.4f, 1), (AdmireSeconds - 0.4f, 1), (AdmireSeconds, 0));
        pose.Turn("armL", new(-95 * hold, 8 * hold * pose.Wave(2), -10 * hold));
        pose.Turn("head", new((-8 * hold) + (8 * hold * MathF.Abs(pose.Wave(3))), 0, 0));
        pose.Move("hips", new(0, 0.03f * hold * MathF.Abs(pose.Wave(3)), 0));
    }
}
