namespace Pindora.Game;

public sealed partial class P001_Draw
{
    private const int FirstStepIndex = 1;
    private const int LastStepIndex = 6;
    private const float PenMoveTime = 1;

    /// <summary>The row's finishing steps by number; anything else ends the level.</summary>
    public enum RowStep
    {
        End = 0,
        Toothbrush = 1,
        FanBrush = 2,
        TracingPen = 3,
        OneSticker = 4,
        ManyStickers = 5,
        SmallCotton = 6,
        LargeCotton = 7,
        FinalMask = 8,
    }

    /// <summary>Ends the current phase, sends the leaving tool away, and starts the next step.</summary>
    public void JudgeGameStep(SceneObject? prop)
    {
        if (gameOver)
            return;
        overAllStrokeIndex++;
        LevelPhases.Next(mNextStepComp, prop, () => StartSpecificGameSteps(GetGameStepNum(overAllStrokeIndex)));
    }

    /// <summary>Whether the row names a further step after the current one.</summary>
    public bool JudgeFinalStep() => LevelPhases.IsFurther(GetGameStepNum(overAllStrokeIndex + 1));

    public int GetGameStepNum(int index) => index is >= FirstStepIndex and <= LastStepIndex ? template.StepAt(index - 1) : 0;

    public void StartSpecificGameSteps(int step)
    {
        switch ((RowStep)step)
        {
            case RowStep.Toothbrush:
                clickPropComp?.UsePropAddDecorativeTex(GameStepManager.Shine, ArtPropManager.GetArtProp(ToothbrushArt), brushPosPanel, ShinePanel);
                break;
            case RowStep.FanBrush:
                DrawDecorativePattern();
                break;
            case RowStep.TracingPen:
                StartUseTracingPen();
                break;
            case RowStep.OneSticker:
                mStickersManagerComp.AffixASticker();
                break;
            case RowStep.ManyStickers:
                Log.Info("贴多张贴纸");
                GameStepManager.CurrentGameSteps = GameStepManager.ManyStickers;
                mStickersManagerComp.AffixManySticker(m_CurrenIndex, true);
                break;
            case RowStep.SmallCotton:
                SmallCottonSwabPos = TarnCSUtils.FindGameObject(artCanvas, "SmallCottonSwabPos");
                smallFlowerPanel = TarnCSUtils.FindGameObject(artCanvas, "smallFlowerPanel");
                SmallCottonSwab = ArtPropManager.GetArtProp(SmallCottonArt);
                clickPropComp?.UsePropAddDecorativeTex(GameStepManager.SmallCotton, SmallCottonSwab, SmallCottonSwabPos, smallFlowerPanel);
                break;
            case RowStep.LargeCotton:
                LargeCottonSwabPos = TarnCSUtils.FindGameObject(artCanvas, "LargeCottonSwabPos");
                bigFlowerPanel = TarnCSUtils.FindGameObject(artCanvas, "bigFlowerPanel");
                LargeCottonSwab = ArtPropManager.GetArtProp(LargeCottonArt);
                clickPropComp?.UsePropAddDecorativeTex(GameStepManager.LargeCotton, LargeCottonSwab, LargeCottonSwabPos, bigFlowerPanel);
                break;
            case RowStep.FinalMask:
                mStickersManagerComp.TearingFinalMask(m_CurrenIndex);
                break;
            default:
                Log.Info("结束步骤");
                GameOver();
                break;
        }
    }

    /// <summary>The fan brush paints the decorative pattern with the stroke cycle of the base colour.</summary>
    public void DrawDecorativePattern()
    {
        Log.Info("继续涂抹出装饰图案");
        currentUseProp = m_FanBrush = ArtPropManager.GetArtProp(FanBrushArt);
        GameStepManager.CurrentGameSteps = GameStepManager.FanBrush;
        drawCanvas = artCanvas.Child("DrawDecorativePattern")!;
        strokes.StartOver(drawCanvas.Children.Count);
        canvasTexData = template.drawDecorativePattern.Split(',');
        ShowColorBlock(drawCanvas, currentUseProp, canvasTexData[0]);
    }

    public void StartUseTracingPen()
    {
        GameStepManager.CurrentGameSteps = GameStepManager.TracingPen;
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.draw);
        DecorativePattern = artCanvas.Child("TracingPenPosPanel")!;
        strokes.StartOver(DecorativePattern.Children.Count);
        canvasTexData = template.penDrawDecorativePattern.Split(',');
        currentUseProp = m_TracingPen = ArtPropManager.GetArtProp(TracingPenArt);
        NextTracingPenTarget();
    }

    public void NextTracingPenTarget()
    {
        SceneObject line = DecorativePattern!.Children[overStroke];
        Vector3 start = line.Children[0].Position with { Y = ToolHeight };
        string texture = penLines.LineTexture(canvasTexData);
        if (m_TracingPen is null)
        {
            ShowNextStroke(DecorativePattern, overStroke, texture, null);
            return;
        }
        m_TracingPen.Active = true;
        m_TracingPen.KillTweens();
        m_TracingPen.MoveTo(start, PenMoveTime).OnComplete(() =>
        {
            if (!isAutoCompleteNextSteps)
                StartFingerAni(start, 1);
            ShowNextStroke(DecorativePattern, overStroke, texture, m_TracingPen);
        });
    }

    /// <summary>The pen draws the current line from its start to its end point.</summary>
    public void ClickBrushAndDraw() => penLines.Draw();

    /// <summary>The skip button taps the tool of a tap-driven step for the player, while the tap area is there.</summary>
    internal void TapToolForPlayer()
    {
        if (clickPropComp is { Object.IsActiveInHierarchy: true } clicks)
            clicks.ClickPropEvent(clicks.Object, null);
    }

    internal void AutoTearingStickers() => mStickersManagerComp.AutoTearingStickers();
}
