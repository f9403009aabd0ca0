namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    private const float PenMoveTime = 1;

    private readonly TracingPenLines penLines;
    private SceneObject? shineTool;

    public P002_ColorMixing() => penLines = new(this, new StrokeCount(), () => currentUseProp, PenDrawTex) { EndsPainterLine = true };

    public SceneObject? DecorativePattern { get; private set; }
    public int overStroke => penLines.Lines.Done;
    public int maxStroke => penLines.Lines.Total;
    public string[] canvasTexData { get; private set; } = [];
    public bool isAutoCompleteNextSteps => penLines.DrawsOnItsOwn;

    /// <summary>The toothbrush polishes the shine into the painting, one tap a spot.</summary>
    public void StartShine()
    {
        SceneObject? stops = artCanvas.Child("toothbrushPos"), shine = artCanvas.Child("ShinePanel");
        shineTool = ArtPropManager.GetArtProp(ToothbrushArt);
        clickPropComp?.UsePropAddDecorativeTex(GameStepManager.Shine, shineTool, stops, shine, () =>
        {
            if (stops is { Children.Count: > 0 })
                StartFingerAni(stops.Children[0].Position, 1);
        });
        if (clickPropComp is null || stops is not { Children.Count: > 0 })
            EndShine();
    }

    public void StartUseTracingPen()
    {
        GameStepManager.CurrentGameSteps = GameStepManager.TracingPen;
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
        DecorativePattern = artCanvas.Child("TracingPenPosPanel");
        penLines.Lines.StartOver(DecorativePattern?.Children.Count ?? 0);
        canvasTexData = template.penDrawDecorativePattern.Split(',');
        if (maxStroke == 0)
        {
            JudgeGameStep(currentUseProp);
            return;
        }
        NextTracingPenTarget();
    }

    public void NextTracingPenTarget()
    {
        SceneObject line = DecorativePattern!.Children[overStroke];
        Vector3 target = (line.Children.FirstOrDefault()?.Position ?? line.Position) with { Y = ToolHeight };
        string path = penLines.LineTexture(canvasTexData);
        SceneObject pen = currentUseProp ?? artCanvas;
        pen.KillTweens();
        pen.MoveTo(target, PenMoveTime).OnComplete(() =>
        {
            if (!isAutoCompleteNextSteps)
                StartFingerAni(target, 1);
            ShowNextStroke(DecorativePattern, overStroke, path);
        });
    }

    /// <summary>Arms one pattern of the pen: its painter takes the pattern's picture, and the pen waits for a tap.</summary>
    public void ShowNextStroke(SceneObject panel, int index, string tex)
    {
        KelUtil.RevertEmojiData();
        playParCertainRatio = 0.3f;
        (rtp, plc) = StrokeArming.Arm(panel.Children[index], tex);
        KelUtil.InvokeFunction(penLines.Continue, StartDelay);
    }

    /// <summary>The pen draws the current pattern from where it stands to the pattern's end, then moves on.</summary>
    public void ClickBrushAndDraw() => penLines.Draw();

    public void PenDrawTex(Vector3 worldPos)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(worldPos);
        rtp?.Drawing(screen);
        rtp?.ClickDraw(screen);
    }

    private void EndShine()
    {
        SceneObject? tool = shineTool;
        shineTool = null;
        PlayerFingerGuide()?.StopFingerGuide();
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, JudgeFinalStep());
        JudgeGameStep(tool);
    }
}
