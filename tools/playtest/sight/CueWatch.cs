namespace Pindora.Playtest;

/// <summary>
/// Watches a level for the cues that teach a child, in the drawn frames: the hint hand before each stroke, each toothbrush stop and each peel once the
/// child waits, each praise on screen as it plays, each torn sheet beneath the interface, each blob of paint landing in a shape of its own, and no table showing inside
/// the stencil's window while the level zooms onto the board. A missing cue fails the level with "key: what was missing".
/// </summary>
internal sealed class CueWatch(string key)
{
    // Shares of the screen's pixels, so that the checks hold at any size: the hand covers about 1.5 % of a phone's screen, and a
    // praise about as much; a tenth of that is a hand or a praise half hidden, not one drawn.
    private const float HandShare = 0.002f;
    private const float PraiseShare = 0.001f;

    // The hint plays after 1.5 s of idling; stroke hints are set again up to 2 s after a lift. A child waits this long at most.
    private const double HintPatience = 6;
    private const int HandSettleFrames = 8;

    // A praise is looked at once it has had a moment to burst, and again a little later if it is still faint.
    private static readonly int[] PraiseLooks = [10, 20, 30];

    // Of a round drop's pixels, those beyond the circle of the same area and centre are only its jagged rim (measured: under 6 %);
    // every shape puts far more beyond it.
    private const float RoundSpill = 0.1f;

    // A blob takes its colour from the picture under it, which may be as pale as the sheet: its outline is found by its shading,
    // and what the outline encloses is the blob.
    private const int BlobThreshold = 6;

    // The zoom, which lasts two seconds, is looked at every 0.4 s, and the window is its stencil's box less a rim, where soft edges meet the board.
    private const int IntroEvery = 24;
    private const float WindowInset = 0.04f;
    private const float TableShare = 0.005f;
    private const double IntroLongest = 4;

    private readonly HashSet<string> hinted = [];
    private readonly HashSet<Component> peelsHinted = [];
    private readonly Dictionary<SceneObject, int> praises = [];
    private readonly HashSet<SceneObject> praisesSeen = [];
    private int frame;
    private double introStart = -1;
    private bool introOver;

    public void Look(GameRun run)
    {
        frame++;
        LookAtIntro(run);
        LookAtPraise(run);
        LookAtTears(run);
        if (run.Activity != "play" || Scene.Name is not ("P001_DrawSimple" or "P002_ColorMixingDraw" or "P003_ChainMixColor"))
            return;
        Component? controller = Peek.Component("PBase", "PBase");
        if (Peek.Get(controller, "canDraw", false) && Peek.Get<Component?>(controller, "plc") is { IsDestroyed: false })
        {
            string stroke = $"phase {Peek.Get(controller, "overAllStrokeIndex", 0)}, stroke {Peek.Get(controller, "overStroke", 0) + 1}";
            if (hinted.Add(stroke))
            {
                LookAtBlobs(run, controller!, stroke);
                WaitForHand(run, $"the hint hand did not show before {stroke}");
            }
        }
        if (ToothbrushStop() is { } stop && hinted.Add(stop))
            WaitForHand(run, $"the hint hand did not show before {stop}");
        foreach (Component paper in Peek.All("Paper").Where(paper => Peek.Get(paper, "gameStart", false)).ToList())
        {
            if (peelsHinted.Add(paper))
                WaitForHand(run, $"the hint hand did not show at the peel of \"{paper.Object.Name}\"");
        }
    }

    /// <summary>Fails when a praise that played was never seen.</summary>
    public void Verify()
    {
        if (praises.Keys.FirstOrDefault(praise => !praisesSeen.Contains(praise)) is { } missed)
            GameRun.Fail($"{key}: the praise \"{missed.Name}\" played but was not on screen");
    }

    private void WaitForHand(GameRun run, string missing)
    {
        SceneObject? hand = Peek.Get<SceneObject?>(Peek.Component(FingerGuideName, "FingerGuide"), "mFingerGo");
        double end = run.Seconds + HintPatience;
        run.Activity = "waiting";
        try
        {
            while (!IsHandUp(hand))
            {
                if (run.Seconds >= end)
                {
                    run.Shot("no-hand");
                    GameRun.Fail($"{key}: {missing} within {HintPatience:0} s");
                }
                run.Step();
            }
            run.Step(HandSettleFrames);
            int seen = Sight.Contribution([hand!]).Count;
            if (seen < HandShare * Screen.Width * Screen.Height)
                GameRun.Fail($"{key}: {missing}: it showed only {seen} pixels");
            run.Shot("hand");
        }
        finally
        {
            run.Activity = "play";
        }
    }

    private const string FingerGuideName = "PlayerFingerGuide";

    // The toothbrush waits at a stop for a tap once its tap area takes touches; each stop is hinted once.
    private static string? ToothbrushStop()
    {
        if (Peek.Static("GameStepManager", "CurrentGameSteps", 0) != ToothbrushStep || Scene.Find("clickProp")?.Get<Image>() is not { RaycastTarget: true })
            return null;
        Component? tapArea = Peek.Component("clickProp", "ClickArtPropEvent");
        return $"phase {Peek.Get(Peek.Component("PBase", "PBase"), "overAllStrokeIndex", 0)}, toothbrush stop {Peek.Get(tapArea, "currentShowTexNum", 0) + 1}";
    }

    private const int ToothbrushStep = 2;

    private static bool IsHandUp(SceneObject? hand) => Peek.IsShown(hand) && hand!.LocalScale != Vector3.Zero;

    // A torn sheet curls away over the table and must pass beneath the interface, never over it. Where the sheet is drawn over
    // an interface part, the middle of that part, where it is opaque, changes when the sheet is left out. The flap that flies
    // off is the peeled part mirrored onto the tear's end, so it lies within the distance from the peel's corner to that end:
    // the frame is drawn only while an interface part lies within that reach.
    private void LookAtTears(GameRun run)
    {
        if (frame % TearEvery != 0 || Camera.Main is not { } camera)
            return;
        List<Component> tearing = [.. Peek.All("Paper").Where(paper => Peek.Get(paper, "tearStarted", false) && paper.Object.Exists())];
        Rect[] parts = [.. InterfaceParts.Select(name => Scene.Find(name)).Where(Peek.IsShown).Select(part => Extent(part!)).OfType<Rect>()
            .Select(rect => new Rect(rect.Min + (rect.Size * PartInset), rect.Size * (1 - (2 * PartInset))))];
        if (tearing.Count == 0 || parts.Length == 0 || Scene.Find("tearHandle") is not { } handle)
            return;
        Vector2 end = camera.WorldToScreen(handle.Position).AsVector2();
        float reach = tearing.Max(paper => Vector2.Distance(end, camera.WorldToScreen(Peek.Get(paper, "originPoint", handle.Position)).AsVector2()));
        Rect[] near = [.. parts.Where(part => Vector2.Distance(Vector2.Clamp(end, part.Min, part.Max), end) <= reach)];
        if (near.Length == 0)
            return;
        SceneObject[] sheets = [.. tearing.Select(paper => paper.Object)];
        Mask sheet = Sight.Contribution(Sight.Frame(), sheets);
        int covered = near.Sum(sheet.CountIn), inside = near.Sum(part => (int)(part.Width * part.Height));
        if (covered > CoveredShare * inside)
        {
            run.Shot("tear");
            GameRun.Fail($"{key}: the torn sheet \"{sheets[0].Name}\" covered the interface ({covered} of {inside} pixels)");
        }
    }

    // Where an interface part is drawn: the box of its shown pictures, since its own rectangle may be an empty anchor.
    private static Rect? Extent(SceneObject part)
    {
        Rect[] boxes = [.. part.GetAllInChildren<Image>().Where(image => image.Enabled && Peek.IsShown(image.Object)).Select(image => image.Object.Get<UiRect>())
            .OfType<UiRect>().Select(rect => rect.ScreenRect).Where(rect => rect.Width > 0 && rect.Height > 0)];
        if (boxes.Length == 0)
            return null;
        Vector2 low = boxes.Select(box => box.Min).Aggregate(Vector2.Min), high = boxes.Select(box => box.Max).Aggregate(Vector2.Max);
        return new Rect(low, high - low);
    }

    private const int TearEvery = 10;
    private const float PartInset = 0.2f;
    private const float CoveredShare = 0.03f;
    private static readonly string[] InterfaceParts = ["GoldCoinUI", "LevelNumber", "nextStepButton"];

    private void LookAtPraise(GameRun run)
    {
        if (Peek.Static<SceneObject?>("KelUtil", "emojiPanel") is { } panel && panel.Exists())
        {
            foreach (SceneObject praise in panel.Children)
                praises.TryAdd(praise, frame);
        }
        foreach ((SceneObject praise, int born) in praises)
        {
            if (praisesSeen.Contains(praise) || !PraiseLooks.Contains(frame - born) || !praise.Exists())
                continue;
            if (Sight.Contribution([praise]).Count >= PraiseShare * Screen.Width * Screen.Height)
                praisesSeen.Add(praise);
            else if (frame - born == PraiseLooks[^1])
            {
                run.Shot("praise");
                GameRun.Fail($"{key}: the praise \"{praise.Name}\" played but was not on screen");
            }
        }
    }

    private void LookAtBlobs(GameRun run, Component controller, string stroke)
    {
        if (Peek.Get<SceneObject?>(controller, "ColorBlockPanel") is not { } panel || !panel.Exists() || Camera.Main is not { } camera)
            return;
        SceneObject? tool = Peek.Get<SceneObject?>(controller, "currentUseProp");

        // The tool hovers over the first blob; it is left out of every picture, so that each blob is seen whole. Blobs that lie
        // apart are told apart in one picture of them all, a pixel being the blob's whose middle is nearest; a blob that touches
        // another is drawn on its own.
        SceneObject[] blobs = [.. panel.Children.Where(Peek.IsShown)];
        if (blobs.Length == 0)
            return;
        SceneObject[] others = tool is not null && Peek.IsShown(tool) ? [tool] : [];
        Bitmap bare = Sight.Without([.. blobs, .. others]);
        Mask all = Mask.Difference(others.Length > 0 ? Sight.Without(others) : Sight.Frame(), bare, BlobThreshold);
        Rect[] drawn = [.. blobs.Select(blob => ScreenBox(camera, blob))];
        for (int i = 0; i < blobs.Length; i++)
        {
            Rect own = drawn[i], around = new(own.Min - (own.Size / 2), own.Size * 2), near = new(own.Min - (own.Size / 4), own.Size * 1.5f);
            bool touches = drawn.Where((other, j) => j != i).Any(other => other.Overlaps(near));
            Mask mask = touches ? Mask.Difference(Sight.Without([.. blobs.Where((_, j) => j != i), .. others]), bare, BlobThreshold) : all;
            List<(int X, int Y)> pixels = [.. mask.Filled(around).Where(p => touches || NearestOf(drawn, new Vector2(p.X, p.Y)) == i)];
            if (pixels.Count < 0.3f * own.Width * own.Height)
            {
                run.Shot("blobs");
                GameRun.Fail($"{key}: blob {blobs[i].Name} of {stroke} was not seen ({pixels.Count} pixels in {own})");
            }
            float spill = Spill(pixels);
            if (spill < RoundSpill)
            {
                run.Shot("blobs");
                GameRun.Fail($"{key}: blob {blobs[i].Name} of {stroke} landed round, in no shape of its own ({spill:P0} beyond its circle)");
            }
        }
    }

    private static int NearestOf(Rect[] boxes, Vector2 point)
    {
        int best = 0;
        for (int i = 1; i < boxes.Length; i++)
        {
            if (Vector2.DistanceSquared(boxes[i].Center, point) < Vector2.DistanceSquared(boxes[best].Center, point))
                best = i;
        }
        return best;
    }

    // The share of a patch's pixels that lie beyond the circle of its own area about its centre.
    private static float Spill(List<(int X, int Y)> pixels)
    {
        Vector2 centre = pixels.Aggregate(Vector2.Zero, (sum, p) => sum + new Vector2(p.X, p.Y)) / pixels.Count;
        float radius = MathF.Sqrt(pixels.Count / MathF.PI);
        return pixels.Count(p => Vector2.Distance(new Vector2(p.X, p.Y), centre) > radius) / (float)pixels.Count;
    }

    // Where a blob's meshes are drawn.
    private static Rect ScreenBox(Camera camera, SceneObject node)
    {
        Vector2[] corners = [.. node.GetAllInChildren<MeshRenderer>().SelectMany(renderer =>
        {
            (Vector3 min, Vector3 max) = (renderer.Bounds.Min, renderer.Bounds.Max);
            return Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(new(i % 2 == 0 ? min.X : max.X, i / 2 % 2 == 0 ? min.Y : max.Y, i / 4 == 0 ? min.Z : max.Z)).AsVector2());
        })];
        Vector2 low = corners.Aggregate(Vector2.Min), high = corners.Aggregate(Vector2.Max);
        return new Rect(low, high - low);
    }

    private void LookAtIntro(GameRun run)
    {
        if (introOver)
            return;
        if (introStart < 0)
            introStart = run.Seconds;
        if (Peek.Static("GameStepManager", "CurrentGameSteps", 0) != 0 && Peek.IsShown(Scene.Find("DrawCanvas")) || run.Seconds - introStart > IntroLongest)
        {
            introOver = true;
            return;
        }
        if (frame % IntroEvery != 0 || Scene.Find("DrawnBg") is not { } table || Window() is not { } window)
            return;
        int seen = Sight.Contribution([table]).CountIn(window);
        run.Shot("zoom");
        if (seen > TableShare * window.Width * window.Height)
        {
            GameRun.Fail($"{key}: the table showed inside the stencil's window during the zoom ({seen} pixels, {run.Seconds - introStart:0.00} s in)");
        }
    }

    // The stencil's box on the screen, less a rim: the artwork's own picture, which the window is cut from.
    private static Rect? Window()
    {
        Component? controller = Peek.Component("PBase", "PBase");
        if (Peek.Get<SceneObject?>(controller, "artCanvas") is not { } art || !Peek.IsShown(art) || art.Get<SpriteRenderer>() is not { Enabled: true } stencil || Camera.Main is not { } camera)
            return null;
        (Vector3 min, Vector3 max) = (stencil.Bounds.Min, stencil.Bounds.Max);
        Vector2 a = camera.WorldToScreen(min).AsVector2(), b = camera.WorldToScreen(max).AsVector2();
        Vector2 low = Vector2.Min(a, b), size = Vector2.Abs(a - b), rim = size * WindowInset;
        var box = new Rect(low + rim, size - (2 * rim));
        return box.Intersection(new Rect(Vector2.Zero, Screen.Size));
    }
}
