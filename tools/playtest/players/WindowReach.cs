namespace Pindora.Playtest;

/// <summary>
/// A child paints the whole window, its edges too: the finger goes down on each edge of the window left bare, and the drawn
/// frame must show fresh paint under it, where the tool's tip is seen to paint. A part that the finger cannot colour fails the level.
/// </summary>
internal sealed class WindowReach(GameRun run)
{
    private const int RubFrames = 12;
    private const float RubRadius = 2;

    // The paint is looked for in a small disc about the aim; a dab of the brush covers it whole.
    private const float LookRadius = 5;
    private const float PaintedShare = 0.5f;
    private const float LandedWithin = 6;
    private const int Threshold = 24;

    // The bare canvas is a pale, nearly grey white under its sheen; the board's cream and every pigment have more colour.
    private const int BareFrom = 200;
    private const int BareSpread = 16;
    private const float Inset = 0.04f;

    /// <summary>Paints at the lowest, leftmost, rightmost and highest spots of the window still bare; fails where no paint lands.</summary>
    public void PaintEdges(Component level, Component checker)
    {
        if (Peek.Get<Component?>(level, "painter") is not { } painter || Box(painter.Object) is not { } canvas)
            return;
        SceneObject[] aside = [.. new[] { Peek.Get<SceneObject?>(level, "currentUseProp"), Scene.Find("PlayerFingerGuide") }.OfType<SceneObject>()];
        (string Edge, Func<List<Vector2>, Vector2> Pick)[] edges =
        [
            ("bottom", bare => bare.MinBy(point => point.Y)),
            ("left", bare => bare.MinBy(point => point.X)),
            ("right", bare => bare.MaxBy(point => point.X)),
            ("top", bare => bare.MaxBy(point => point.Y)),
        ];
        foreach ((string edge, Func<List<Vector2>, Vector2> pick) in edges)
        {
            Bitmap before = Sight.Without(aside);
            Mask shown = Mask.Difference(before, Sight.Without([.. aside, painter.Object]), Threshold);
            List<Vector2> bare = [.. Bare(before, canvas).Where(point => shown[(int)point.X, (int)point.Y])];
            if (bare.Count == 0 || !Peek.Get(level, "canDraw", false))
                return;
            Vector2 aim = pick(bare);
            Vector2? painted = PaintAt(checker, aim);
            int changed = Changed(before, Sight.Without(aside), aim, out int looked);
            // A spot that already held a pale mix may not change colour under more of it; the paint landing under the finger
            // then says as much.
            bool landed = painted is { } spot && Vector2.Distance(spot, aim) <= LandedWithin;
            if (!landed || (changed < PaintedShare * looked && painted is null))
            {
                run.Shot($"reach-{edge}");
                string where = painted is { } at ? FormattableString.Invariant($"the paint landed {Vector2.Distance(at, aim):0} px away, at ({at.X:0}, {at.Y:0})") : "no paint landed";
                GameRun.Fail(FormattableString.Invariant($"{Scene.Name}: a finger on the window's {edge} edge at ({aim.X:0}, {aim.Y:0}) did not paint there: {where}"));
            }
        }
    }

    // The finger goes down on the bare spot and rubs it a moment, as a child does who wants it coloured.
    private Vector2? PaintAt(Component checker, Vector2 aim)
    {
        Input.SendPress(aim);
        run.Step();
        for (int i = 0; i < RubFrames; i++)
        {
            Input.SendMove(aim + (new Vector2(MathF.Cos(i), MathF.Sin(i)) * RubRadius));
            run.Step();
        }
        Vector2? painted = PaintedPoint(checker);
        Input.SendRelease(aim);
        run.Step();
        return painted;
    }

    // A bare spot is one whose whole disc is bare canvas, so that a stray pixel of a sparkle or an outline's highlight is not
    // taken for one; and the canvas must be what is seen there, not a pale rim of the stencil.
    private static List<Vector2> Bare(Bitmap frame, Rect canvas)
    {
        bool White(int x, int y)
        {
            if (x < 0 || y < 0 || x >= frame.Width || y >= frame.Height)
                return false;
            int i = ((y * frame.Width) + x) * 4;
            (byte r, byte g, byte b) = (frame.Pixels[i], frame.Pixels[i + 1], frame.Pixels[i + 2]);
            return Math.Min(r, Math.Min(g, b)) >= BareFrom && Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) <= BareSpread;
        }
        List<Vector2> bare = [];
        int r = (int)LookRadius;
        for (int y = (int)canvas.Y; y < canvas.YMax; y += 2)
        {
            for (int x = (int)canvas.X; x < canvas.XMax; x += 2)
            {
                if (White(x, y) && White(x - r, y) && White(x + r, y) && White(x, y - r) && White(x, y + r))
                    bare.Add(new Vector2(x, y));
            }
        }
        return bare;
    }

    // Where the oil canvas is drawn on the screen, less a rim where the board's own white edge may lie.
    private static Rect? Box(SceneObject node)
    {
        if (Camera.Main is not { } camera || node.GetInChildren<Renderer>() is not { } renderer)
            return null;
        Vector2 a = camera.WorldToScreen(renderer.Bounds.Min).AsVector2(), b = camera.WorldToScreen(renderer.Bounds.Max).AsVector2();
        Vector2 low = Vector2.Min(a, b), size = Vector2.Abs(a - b), rim = size * Inset;
        return new Rect(low + rim, size - (2 * rim)).Intersection(new Rect(Vector2.Zero, Screen.Size));
    }

    private static int Changed(Bitmap before, Bitmap after, Vector2 centre, out int looked)
    {
        (looked, int changed) = (0, 0);
        for (int y = (int)(centre.Y - LookRadius); y <= centre.Y + LookRadius; y++)
        {
            for (int x = (int)(centre.X - LookRadius); x <= centre.X + LookRadius; x++)
            {
                if (x < 0 || y < 0 || x >= before.Width || y >= before.Height || Vector2.Distance(new Vector2(x, y), centre) > LookRadius)
                    continue;
                looked++;
                int i = ((y * before.Width) + x) * 4;
                if (Enumerable.Range(0, 3).Any(c => Math.Abs(before.Pixels[i + c] - after.Pixels[i + c]) > Threshold))
                    changed++;
            }
        }
        return changed;
    }

    private static Vector2 ToScreen(Component checker, Vector2 local) =>
        Camera.Main!.WorldToScreen(checker.Object.TransformPoint(new Vector3(local, 0))).AsVector2();

    private static Vector2? PaintedPoint(Component checker) =>
        Peek.Get(checker, "m_isDown", false) && Camera.Main is not null ? ToScreen(checker, Peek.Get(checker, "m_prevMousePosition", Vector2.Zero)) : null;
}
