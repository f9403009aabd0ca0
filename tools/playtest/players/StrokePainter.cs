namespace Pindora.Playtest;

/// <summary>
/// Paints the stroke that the level has armed, as a child would scribble over it: the finger goes down on the tool and moves
/// towards the nearest part still unpainted, correcting for where the tool's tip actually paints.
/// </summary>
/// <param name="look">Called on every frame of a stroke.</param>
internal sealed class StrokePainter(GameRun run, Action? look = null)
{
    private const float PointsPerFrame = 24;
    private const double LongestStroke = 60;
    private const float Reached = 2;
    private const int FramesPerTarget = 45;

    /// <summary>Paints until the stroke is complete or the time is up; answers the progress reached.</summary>
    /// <param name="enough">The share of the stroke at which the finger lifts, if the stroke has not completed first.</param>
    public float Paint(Component level, Component checker, float enough = 1)
    {
        // The finger goes down on the stroke itself, by the tool: the tool follows the finger, and a press there is not over the interface.
        Vector2 tool = Peek.ScreenPoint(Peek.Get<SceneObject?>(level, "currentUseProp")) ?? Screen.Size / 2;
        List<Vector2> points = [.. Peek.Get<List<Vector2>>(checker, "m_checkPoints", []).Select(point => ToScreen(checker, point))];
        Vector2 finger = points.Count > 0 ? points.MinBy(point => Vector2.DistanceSquared(point, tool)) : tool;
        Input.SendPress(finger);
        run.Activity = "painting";
        run.Step();
        double end = run.Seconds + LongestStroke;
        Vector2? target = null;
        int framesOnTarget = 0;
        HashSet<Vector2> unreachable = [];
        while (Peek.Get(level, "canDraw", false) && run.Seconds < end && Peek.Get(checker, "Progress", 0f) < enough)
        {
            List<Vector2> left = [.. Peek.Get<List<Vector2>>(checker, "m_checkPoints", []).Select(point => ToScreen(checker, point)).Where(point => !unreachable.Contains(point))];
            if (left.Count == 0)
                break;
            Vector2 painted = PaintedPoint(checker) ?? finger;
            if (target is { } kept && framesOnTarget++ > FramesPerTarget)
            {
                unreachable.Add(kept);
                target = null;
            }
            if (target is not { } aim || !left.Any(screen => Vector2.Distance(screen, aim) < Reached))
            {
                target = aim = left.MinBy(screen => Vector2.DistanceSquared(screen, painted));
                framesOnTarget = 0;
            }

            // The tip paints off the finger; aim the finger so that the tip lands on the target.
            Vector2 wanted = aim + (finger - painted);
            Vector2 step = wanted - finger;
            finger += step.Length() > PointsPerFrame ? Vector2.Normalize(step) * PointsPerFrame : step;
            finger = Vector2.Clamp(finger, Vector2.Zero, Screen.Size - Vector2.One);
            Input.SendMove(finger);
            run.Step();
            look?.Invoke();
        }
        float progress = Peek.Get(checker, "Progress", 1f);
        Input.SendRelease(finger);
        run.Step();
        run.Activity = "play";
        return progress;
    }

    private static Vector2 ToScreen(Component checker, Vector2 local) =>
        Camera.Main!.WorldToScreen(checker.Object.TransformPoint(new Vector3(local, 0))).AsVector2();

    private static Vector2? PaintedPoint(Component checker) =>
        Peek.Get(checker, "m_isDown", false) && Camera.Main is not null ? ToScreen(checker, Peek.Get(checker, "m_prevMousePosition", Vector2.Zero)) : null;
}
