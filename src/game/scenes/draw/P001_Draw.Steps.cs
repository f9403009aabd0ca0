/*
 * Starts the finishing steps that the level's row lists, one per call, and answers the skip button
 * for the step that is running. Painting with the fan brush reuses the stroke cycle of the base
 * colour: its fields are refilled here, DrawJudge walks through the strokes and OverAllStrokeDraw
 * moves on to the next step. Taps go to clickPropComp and stickers to mStickersManagerComp.
 * GameStepManager.CurrentGameSteps ties the two halves together, since SkipCurrentStep chooses its
 * action by it.
 */
namespace Pindora.Game;

public sealed partial class P001_Draw
{
    public override void StartSpecificGameSteps(int step)
    {
        switch ((RowStep)step)
        {
            case RowStep.Toothbrush:
                clickPropComp?.UsePropAddDecorativeTex(GameStepManager.Shine, ArtPropManager.GetArtProp(ArtTool.Toothbrush), brushPosPanel, ShinePanel);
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
                // Set before the stickers start, so that a tap on the skip button finds this step
                // and calls AutoTearingStickers.
                GameStepManager.CurrentGameSteps = GameStepManager.ManyStickers;
                mStickersManagerComp.AffixManySticker(m_CurrenIndex, true);
                break;
            // The panel is kept in a field because SetTexPanelPositionZero moves it to the origin
            // for the framing of the picture.
            case RowStep.SmallCotton:
                (SmallCottonSwabPos, smallFlowerPanel, SmallCottonSwab) = FindSwab(ArtTool.SmallCotton, ArtworkNames.SmallCottonSwabPos, ArtworkNames.SmallFlowerPanel);
                clickPropComp?.UsePropAddDecorativeTex(GameStepManager.SmallCotton, SmallCottonSwab, SmallCottonSwabPos, smallFlowerPanel);
                break;
            case RowStep.LargeCotton:
                (LargeCottonSwabPos, bigFlowerPanel, LargeCottonSwab) = FindSwab(ArtTool.LargeCotton, ArtworkNames.LargeCottonSwabPos, ArtworkNames.BigFlowerPanel);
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
        currentUseProp = m_FanBrush = ArtPropManager.GetArtProp(ArtTool.FanBrush);
        // Must precede ShowColorBlock: ShowNextStroke arms the tool by this value, and
        // OverAllStrokeDraw puts drawCanvas back on the base canvas by it.
        GameStepManager.CurrentGameSteps = GameStepManager.FanBrush;
        drawCanvas = artCanvas.Child(ArtworkNames.DrawDecorativePattern)!;
        strokes.StartOver(drawCanvas.Children.Count);
        // One texture path per stroke, by index: three strokes need three comma-separated paths,
        // as DrawJudge reads canvasTexData[1] and [2] for the later ones.
        canvasTexData = template.drawDecorativePattern.Split(',');
        ShowColorBlock(drawCanvas, currentUseProp, canvasTexData[0]);
    }

    /// <summary>The pen's step of this kind: the pen is made for it and reported as drawing.</summary>
    public override void StartUseTracingPen()
    {
        GameStepManager.CurrentGameSteps = GameStepManager.TracingPen;
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.draw);
        DecorativePattern = artCanvas.Child(ArtworkNames.TracingPenPosPanel)!;
        strokes.StartOver(DecorativePattern.Children.Count);
        canvasTexData = template.penDrawDecorativePattern.Split(',');
        // MakePenLines hands over a function that reads m_TracingPen, not the pen itself, so a pen
        // made this late is still found.
        currentUseProp = m_TracingPen = ArtPropManager.GetArtProp(ArtTool.TracingPen);
        NextTracingPenTarget();
    }

    /// <summary>The skip button: the stroke in progress completes, a tap-driven step is tapped, the stickers tear by themselves.</summary>
    public override void SkipCurrentStep()
    {
        switch (GameStepManager.CurrentGameSteps)
        {
            case GameStepManager.Shine or GameStepManager.LargeCotton or GameStepManager.SmallCotton:
                TapToolForPlayer();
                break;
            case GameStepManager.Brush or GameStepManager.FanBrush or GameStepManager.Scraper:
                // A threshold of 0 lets any coverage pass: a stroke at 0.3 ends as if fully
                // painted. Without a checker DrawJudge returns false and nothing moves.
                DrawJudge(0);
                break;
            case GameStepManager.ManyStickers:
                mStickersManagerComp.AutoTearingStickers();
                break;
        }
    }

    /// <summary>A swab's stops and sprite panel in the artwork, and the swab itself.</summary>
    private (SceneObject? Stops, SceneObject? Sprites, SceneObject? Swab) FindSwab(ArtTool swab, string stops, string sprites) =>
        (TarnCSUtils.FindGameObject(artCanvas, stops), TarnCSUtils.FindGameObject(artCanvas, sprites), ArtPropManager.GetArtProp(swab));

    /// <summary>Taps the tool of a tap-driven step for the player, while the tap area is there.</summary>
    private void TapToolForPlayer()
    {
        if (clickPropComp is { Object.IsActiveInHierarchy: true } clicks)
            clicks.ClickPropEvent(clicks.Object, null);
    }
}
