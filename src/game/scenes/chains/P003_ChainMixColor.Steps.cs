namespace Pindora.Game;

public sealed partial class P003_ChainMixColor
{
    private const int FirstStepIndex = 1;
    private const int LastStepIndex = 6;
    private const int ToothbrushStep = 1;
    private const int TracingPenStep = 3;
    private const int StickerStep = 4;
    private const int ToothbrushArt = 2;
    private const int TracingPenArt = 6;
    private const float ToolHeight = 10;
    private const float PenMoveTime = 1;
    private const float ArmDelay = 0.1f;
    private const float StickerEndWait = 0.5f;
    private const float StickerMoveTime = 1;
    private const int SheetOrder = 49;
    private const int SheetQueue = 4000;
    private const int StickerOrder = 20;
    private static readonly Vector3 SheetStart = new(-9, 0, 0.6f);

    /// <summary>Step numbers that other kinds of level use and this one has nothing for; a row naming one passes over it.</summary>
    private static readonly int[] OtherKindsSteps = [2, 5, 6, 7, 8];

    private readonly TracingPenLines penLines;

    public P003_ChainMixColor() => penLines = new(this, new StrokeCount(), () => currentUseProp, PenDrawTex) { StopsPenFirst = true };

    public SceneObject? currentUseProp { get; private set; }
    public RenderTexturePainter? rtp { get; private set; }
    public PaintCompleteChecker? plc { get; private set; }
    public SceneObject? DecorativePattern { get; private set; }
    public int overStroke => penLines.Lines.Done;
    public int maxStroke => penLines.Lines.Total;
    public string[] canvasTexData { get; private set; } = [];
    public bool isAutoCompleteNextSteps => penLines.DrawsOnItsOwn;
    public float playParCertainRatio { get; private set; } = 0.3f;

    /// <summary>Ends a phase, sends the leaving tool away, and starts the step that the row names next.</summary>
    public void JudgeGameStep(SceneObject? prop)
    {
        if (gameOver)
            return;
        GameStepManager.overAllStrokeIndex++;
        LevelPhases.Next(mNextStepComp, prop, () => StartSpecificGameSteps(GetGameStepNum(GameStepManager.overAllStrokeIndex)));
    }

    /// <summary>Whether the row names a further step after the current one.</summary>
    public bool JudgeFinalStep() => LevelPhases.IsFurther(GetGameStepNum(GameStepManager.overAllStrokeIndex + 1));

    public int GetGameStepNum(int index) => index is >= FirstStepIndex and <= LastStepIndex ? template.StepAt(index - 1) : 0;

    public void StartSpecificGameSteps(int step)
    {
        switch (step)
        {
            case ToothbrushStep:
                currentUseProp = ArtPropManager.GetArtProp(ToothbrushArt);
                clickPropComp?.UsePropAddDecorativeTex(GameStepManager.Shine, currentUseProp, artCanvas.Child("toothbrushPos"), artCanvas.Child("ShinePanel"));
                break;
            case TracingPenStep:
                currentUseProp = ArtPropManager.GetArtProp(TracingPenArt);
                StartUseTracingPen();
                break;
            case StickerStep:
                InitSingleSticker();
                break;
            case var other when OtherKindsSteps.Contains(other):
                // Left alone, such a step would wait for ever: pass over it.
                Log.Warning($"这一关没有步骤 {other}，跳过");
                JudgeGameStep(null);
                break;
            default:
                Log.Info("结束步骤");
                GameOver();
                break;
        }
    }

    /// <summary>One sticker: its backing flies onto its place, peels at a touch, and leaves the sticker in the chosen pigment.</summary>
    public void InitSingleSticker()
    {
        SceneObject? stopPanel = artCanvas.Child("stickerPosPanel");
        mStickersManagerComp?.stickerPosPanel = stopPanel;
        SceneObject? sheet = TarnCSUtils.FindGameObject(gameView, "stickerPanel");
        SceneObject? sticker = TarnCSUtils.FindGameObject(artCanvas, "Sticker");
        if (sticker is not null)
        {
            KelUtil.ChangeSpriteRenderSortingOrder(sticker, StickerOrder);
            if (stopPanel?.Children.FirstOrDefault() is { } stop)
                sticker.Position = stop.Position;
            string[] stickers = template.stickerTexture.Split(',');
            Log.Info("stickerData.length : " + stickers.Length);
            KelUtil.ChangeSprite(sticker, stickers[Math.Min(currentPigmentIndex, stickers.Length - 1)]);
        }
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.sticker);
        if (sheet?.Get<Paper>() is not { } paper || mStickersManagerComp is null)
        {
            sticker?.Active = true;
            EndSticker();
            return;
        }
        sheet.Position = SheetStart with { Y = sheet.Position.Y };
        sheet.Active = true;
        paper.SetPaperTexture(template.stickerFrontTexPath, template.stickerBackTexPath, template.stickerAngle);
        KelUtil.ChangeObjsortingOrder(sheet, SheetOrder, SheetQueue);
        paper.OverCall = EndSticker;
        mStickersManagerComp.StickerMoveIn(sheet, () =>
        {
            paper.gameStart = true;
            sticker?.Active = true;
        }, false, 0, StickerMoveTime);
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
        Vector3 target = DecorativePattern!.Children[overStroke].Children[0].Position with { Y = ToolHeight };
        string texture = penLines.LineTexture(canvasTexData);
        if (currentUseProp is not { } pen)
        {
            ShowNextStroke(DecorativePattern, overStroke, texture);
            return;
        }
        pen.Active = true;
        pen.KillTweens();
        pen.MoveTo(target, PenMoveTime).OnComplete(() =>
        {
            if (!isAutoCompleteNextSteps)
                StartFingerAni(target, ClickHint);
            ShowNextStroke(DecorativePattern, overStroke, texture);
        });
    }

    /// <summary>Arms one pattern: its painter takes the pattern's texture, and the pen waits for a tap unless the rest draw themselves.</summary>
    public void ShowNextStroke(SceneObject panel, int index, string tex)
    {
        KelUtil.RevertEmojiData();
        playParCertainRatio = 0.3f;
        (rtp, plc) = StrokeArming.Arm(panel.Children[index], tex);
        KelUtil.InvokeFunction(penLines.Continue, ArmDelay);
    }

    /// <summary>The pen draws the current pattern from its start to its end; the next ones follow by themselves.</summary>
    public void ClickBrushAndDraw() => penLines.Draw();

    /// <summary>One pen sample at a world point; the pattern is complete when the pen's move ends.</summary>
    public void PenDrawTex(Vector3 worldPos)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(worldPos);
        rtp?.Drawing(screen);
        rtp?.ClickDraw(screen);
    }

    private void EndSticker()
    {
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.StepType.sticker, JudgeFinalStep());
        KelUtil.InvokeFunction(() => JudgeGameStep(null), StickerEndWait);
    }
}
