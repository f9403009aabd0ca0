namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    private const float PenMoveTime = 1;
    private const float PenDrawTime = 0.6f;

    private SceneObject? shineTool;

    public SceneObject? DecorativePattern { get; private set; }
    public int overStroke { get; private set; }
    public int maxStroke { get; private set; }
    public string[] canvasTexData { get; private set; } = [];
    public bool isAutoCompleteNextSteps { get; private set; }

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
        (overStroke, maxStroke) = (0, DecorativePattern?.Children.Count ?? 0);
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
        string path = canvasTexData.ElementAtOrDefault(overStroke) ?? "";
        if (overStroke >= canvasTexData.Length)
        {
            Log.Warning("没有找到当前图片地址,使用第一张图片来完成描笔");
            path = canvasTexData[0];
        }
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
        KelUtil.InvokeFunction(() =>
        {
            if (isAutoCompleteNextSteps)
            {
                ClickBrushAndDraw();
                return;
            }
            if (currentUseProp is not null)
                KelUtil.SuspensionEffect(currentUseProp, HoverTime);
            clickPropComp?.SetImageCompCanRaycast(true);
        }, StartDelay);
    }

    /// <summary>The pen draws the current pattern from where it stands to the pattern's end, then moves on.</summary>
    public void ClickBrushAndDraw()
    {
        SceneObject pen = currentUseProp ?? artCanvas;
        if (rtp is null || TarnCSUtils.FindGameObject(rtp.Object, "endPos") is not { } end)
            return;
        TracingPenRun.Run(pen, end, PenDrawTime, PenDrawTex, () =>
        {
            rtp?.EndDraw();
            overStroke++;
            if (overStroke < maxStroke)
            {
                isAutoCompleteNextSteps = true;
                NextTracingPenTarget();
                return;
            }
            MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, JudgeFinalStep());
            JudgeGameStep(currentUseProp);
        });
    }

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
