namespace Pindora.Playtest;

/// <summary>
/// Plays the level scene in front of it to its result panel and takes the way on, reading the scene for where to touch:
/// the armed stroke, the tool that waits for a tap, the layer that waits to be peeled, the result panel's buttons.
/// </summary>
/// <param name="skipping">Paint a stroke only until the skip-step button comes, and take that button wherever it shows.</param>
/// <param name="look">Called on every frame of play, for a caller that watches what happens.</param>
internal sealed class LevelDriver(GameRun run, double restBeforeStroke = 0, bool skipping = false, Action? look = null)
{
    // The skip-step button slides in once a stroke is half painted; a little more, and the lift brings it. Colour mixing brings
    // it only at a lift past four fifths.
    private const float SkipAt = 0.6f;
    private const float MixingSkipAt = 0.85f;
    private const string MixingScene = "P002_ColorMixingDraw";

    /// <summary>The scenes of the three level kinds.</summary>
    public static readonly string[] Scenes = ["P001_DrawSimple", "P002_ColorMixingDraw", "P003_ChainMixColor"];

    // Game seconds in which something about the level must change: the longest animation between two steps is far shorter.
    private const double Patience = 45;
    private const double TapPause = 0.3;
    private const double PeelPatience = 15;
    private const string VideoCard = "DeviceVideo";
    private static readonly string[] ResultPanelButtons = ["nextButton", "justGetButton"];
    private static readonly string[] ResultElements = ["goldCoinIcon", "baseRewardText", "getFree", "justGetButton", "nextButton", "ribbon"];

    private readonly StrokePainter painter = new(run, look);

    /// <summary>Plays until the level is left through its result panel.</summary>
    public void PlayToResult()
    {
        string level = Scene.Name;
        string seen = "";
        double changed = run.Seconds;
        int shownSteps = -1;
        string lastButton = "";
        int chainTaps = 0;
        while (Scene.Name == level)
        {
            look?.Invoke();
            Component? controller = Peek.Component("PBase", "PBase");
            string state = Describe(controller);
            if (state != seen)
                (seen, changed) = (state, run.Seconds);
            else if (run.Seconds - changed > Patience)
                GameRun.Fail($"nothing advanced in {level} for {Patience:0} s: {state}; taps taken by {WayOn.Offered()}");

            int phase = Peek.Get(controller, "overAllStrokeIndex", 0);
            if (phase != shownSteps)
            {
                shownSteps = phase;
                run.Shot($"phase{phase}");
            }

            // A video is watched to its end, not tapped through.
            if (Peek.IsShown(Scene.Find(VideoCard)))
            {
                run.Step();
            }
            else if ((Peek.IsShown(Scene.Find("gameOverPanel")) || Peek.All("PopupBoxBase").Any()) && WayOn.FindNamed() is { } next)
            {
                if (next.Name != lastButton)
                {
                    run.Shot(lastButton = next.Name);
                    if (ResultPanelButtons.Contains(next.Name))
                        CheckResultLayout(controller);
                }
                run.Tap(next.Point);
                run.Wait(TapPause);
            }
            else if (Armed(controller) is { } checker)
            {
                Rest();
                float progress = painter.Paint(controller!, checker, skipping ? (Scene.Name == MixingScene ? MixingSkipAt : SkipAt) : 1);
                if (Scene.Name == MixingScene)
                    new WindowReach(run).PaintEdges(controller!, checker);
                if (Peek.Get(controller, "canDraw", false))
                    Skip(progress);
            }
            else if (skipping && OfferedSkip() is { } skip)
            {
                Console.WriteLine($"{Scene.Name}: skipped step state {GameStepState()}");
                run.Tap(skip);
                run.Wait(TapPause);
            }
            else if (FreePigment(controller) is { } pigment)
            {
                run.Tap(pigment);
                run.Wait(TapPause);
            }
            else if (Peek.Get(controller, "canDropPigment", false) || Peek.Get(controller, "canPullChain", false))
            {
                run.Tap(ChainPoint(controller, chainTaps++));
                run.Wait(TapPause);
            }
            else if (WaitingTool() is { } tool)
            {
                run.Tap(tool);
                run.Wait(TapPause);
            }
            else if (ReadyPaper() is { } paper)
            {
                run.Activity = "peeling";
                run.Tap(paper.Point);
                // The watcher looks on while the sheet tears and flies off.
                run.WaitFor("the peel", () =>
                {
                    look?.Invoke();
                    return paper.Paper.IsDestroyed;
                }, PeelPatience);
                run.Activity = "play";
            }
            else
            {
                run.Step();
            }
        }
    }

    // The result's coins and buttons must stand on the screen and clear of the framed painting, whatever the screen's shape.
    private static void CheckResultLayout(Component? controller)
    {
        if (Scene.Find("gameOverPanel") is not { } panel || Peek.Get<SceneObject?>(controller, "frame") is not { } frame || ScreenBox(frame) is not { } painting)
            return;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (string name in ResultElements)
        {
            if (TarnCSUtils.FindGameObject(panel, name) is not { } element || !Peek.IsShown(element) || element.Get<UiRect>() is not { } rect)
                continue;
            Rect shown = rect.ScreenRect;
            if (shown.Overlaps(painting) || shown.Intersection(screen) != shown)
                GameRun.Fail(FormattableString.Invariant($"the result's {name} at {shown} does not stand on the screen {screen} clear of the framed painting at {painting}"));
        }
    }

    // Where an object's renderers draw it on the screen.
    private static Rect? ScreenBox(SceneObject node)
    {
        if (Camera.Main is not { } camera)
            return null;
        Vector2[] corners = [.. node.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled && Peek.IsShown(renderer.Object)).SelectMany(renderer =>
        {
            (Vector3 min, Vector3 max) = (renderer.Bounds.Min, renderer.Bounds.Max);
            return Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(new(i % 2 == 0 ? min.X : max.X, i / 2 % 2 == 0 ? min.Y : max.Y, i / 4 == 0 ? min.Z : max.Z)).AsVector2());
        })];
        if (corners.Length == 0)
            return null;
        Vector2 low = corners.Aggregate(Vector2.Min), high = corners.Aggregate(Vector2.Max);
        return new Rect(low, high - low);
    }

    private static string Describe(Component? controller) =>
        $"scene {Scene.Name}, step state {GameStepState()}, phase {Peek.Get(controller, "overAllStrokeIndex", -1)}, " +
        $"stroke {Peek.Get(controller, "overStroke", -1)} of {Peek.Get(controller, "maxStroke", -1)}, " +
        $"tool spots {Peek.Get(Peek.Component("clickProp", "ClickArtPropEvent"), "currentShowTexNum", -1)}, " +
        $"papers {Peek.All("Paper").Count()}, over {Peek.Get(controller, "gameOver", false)}, " +
        $"panel {Peek.IsShown(Scene.Find("gameOverPanel"))}, progress {Peek.Get(Peek.Get<Component?>(controller, "plc"), "Progress", -1f):0.00}";

    private static int GameStepState() => Peek.Static("GameStepManager", "CurrentGameSteps", -1);

    // A stroke is armed once its blobs are down and the tool has flown in.
    private static Component? Armed(Component? controller) =>
        Peek.Get(controller, "canDraw", false) && Peek.Get<Component?>(controller, "plc") is { IsDestroyed: false } checker ? checker : null;

    // The tool-click image accepts touches only while a tap is expected; the tap lands on the tool where it can.
    private static Vector2? WaitingTool()
    {
        SceneObject? clickProp = Scene.Find("clickProp");
        if (!Peek.IsShown(clickProp) || clickProp!.Get<Image>() is not { RaycastTarget: true } image || image.Frame is not { } frame)
            return null;
        Component? controller = Peek.Component("PBase", "PBase");
        Vector2? tool = Peek.ScreenPoint(Peek.Get<SceneObject?>(controller, "currentUseProp"));
        return tool is { } point && frame.Contains(point) ? point : frame.ScreenRect.Center;
    }

    // The chain level opens with a choice of pigments; a child takes one without a lock.
    private static Vector2? FreePigment(Component? controller) =>
        Peek.Get<SceneObject?>(controller, "ChoosePigmentPanel") is { } panel && Peek.IsShown(panel)
            ? panel.Children.Where(button => !Peek.IsShown(button.Children.FirstOrDefault())).Select(WayOn.Settled).FirstOrDefault(point => point is not null)
            : null;

    // A tap anywhere off the interface drops the paint or pulls the chain: on the chain itself, else elsewhere on the picture.
    private static Vector2 ChainPoint(Component? controller, int attempt)
    {
        Array chains = Peek.Get<Array?>(controller, "skeData") ?? Array.Empty<Component>();
        int chain = Math.Min(Peek.Get(controller, "currentChainNum", 0), chains.Length - 1);
        Component? current = chain >= 0 ? chains.GetValue(chain) as Component : null;
        Vector2?[] candidates = [Peek.ScreenPoint(current?.Object), Screen.Size / 2, Screen.Size * new Vector2(0.5f, 0.3f)];
        Vector2[] onScreen = [.. candidates.OfType<Vector2>().Where(Peek.OnScreen)];
        return onScreen[attempt % onScreen.Length];
    }

    // A paper that has rolled up its corner tears at a press anywhere outside the interface; pressing on the paper reads best.
    private static (Component Paper, Vector2 Point)? ReadyPaper()
    {
        foreach (Component paper in Peek.All("Paper").Where(paper => Peek.Get(paper, "gameStart", false) || Peek.Get(paper, "_gameStart", false)))
        {
            if (Peek.ScreenPoint(paper.Object) is { } point)
                return (paper, Peek.OnScreen(point) ? point : Screen.Size / 2);
        }
        return null;
    }

    // Once, at the first stroke: frames with nothing to do, for the figures of a scene at rest.
    private void Rest()
    {
        if (restBeforeStroke <= 0)
            return;
        run.Activity = "rest";
        run.Wait(restBeforeStroke);
        run.Activity = "play";
        restBeforeStroke = 0;
    }

    // The skip-step button, once it has come to rest and takes taps.
    private static Vector2? OfferedSkip() =>
        Scene.Find("nextStepButton") is { } button && Peek.IsShown(button) && button.Get<TarnUIEventListener>() is { Enabled: true }
            && Peek.ScreenPoint(button) is { } point && Peek.OnScreen(point) ? point : null;

    // A stroke that the scribble could not finish: the skip-step button offers itself from half way, as it would to a child.
    private void Skip(float progress)
    {
        run.Wait(1);
        Vector2? shown = Peek.ScreenPoint(Scene.Find("nextStepButton"));
        if (shown is null || !Peek.OnScreen(shown.Value))
            GameRun.Fail($"a stroke stopped at {progress:P0} and could not be finished");
        Vector2 button = shown.Value;
        // Colour mixing has no end of its own: the skip-step button is the way out of its painting.
        if (!skipping && Scene.Name != MixingScene)
            Console.WriteLine($"{Scene.Name}: a stroke reached only {progress:P0}; the skip-step button finished it");
        run.Tap(button);
        run.Wait(TapPause);
    }
}
