namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    private const int MaskOrder = 48;
    private const int StickerOrder = 20;
    private const int TopQueue = 4000;

    /// <summary>Ends the painting step: the blobs go, the finish sparkles, and the next step starts. Runs once.</summary>
    public void OverAllStrokeDraw()
    {
        if (!canDraw)
            return;
        drawCanvas.LocalPosition = Vector3.Zero;
        EndStroke();
        JudgeGameStep(currentUseProp);
    }

    /// <summary>The skip button ends the painting; it does nothing in the other steps.</summary>
    public override void SkipCurrentStep()
    {
        if (GameStepManager.CurrentGameSteps == GameStepManager.Brush)
            OverAllStrokeDraw();
    }

    public override void StartSpecificGameSteps(int step)
    {
        switch ((RowStep)step)
        {
            case RowStep.Toothbrush:
                StartShine();
                break;
            case RowStep.TracingPen:
                currentUseProp = ArtPropManager.GetArtProp(ArtTool.TracingPen);
                StartUseTracingPen();
                break;
            case RowStep.OneSticker:
                InitSingleSticker();
                break;
            case RowStep.FinalMask:
                InitCanvasMask();
                break;
            case RowStep.FanBrush or RowStep.ManyStickers or RowStep.SmallCotton or RowStep.LargeCotton:
                // This level has no such step: move on rather than wait for one that never starts.
                Log.Warning($"{m_CurrenIndex}: step {step} has no colour-mixing step and is skipped");
                JudgeGameStep(null);
                break;
            default:
                Log.Info("结束步骤");
                GameOver();
                break;
        }
    }

    /// <summary>The final mask: the stencil card over the painting, peeled off by a touch.</summary>
    public void InitCanvasMask()
    {
        if (TarnCSUtils.FindGameObject(gameView, CanvasMaskName) is not { } mask || mask.Get<Paper>() is not { } paper)
        {
            JudgeGameStep(null);
            return;
        }
        mask.LocalPosition = Vector3.Zero;
        mask.Active = true;
        Texture? front = Resources.Load<Texture>(template.maskFrontTexPath);
        paper.paperMaterial?.SetTexture("_FrontTex", front);
        paper.paperMaterial?.SetTexture("_BackTex", Resources.Load<Texture>(template.maskBackTexPath) ?? front);
        if (drawCanvas.Children.FirstOrDefault()?.GetInChildren<MeshRenderer>(includeInactive: true)?.Material is { } canvas)
            canvas.SetTexture("_MaskTex", Resources.Load<Texture>(template.drawCanvasTex));

        // The sheet shows its "_RenderTex" as its face: the card, with the painting showing through its window from below.
        paper.paperMaterial?.SetTexture("_RenderTex", front);
        KelUtil.ChangeObjsortingOrder(mask, MaskOrder, TopQueue);
        paper.OverCall = () => JudgeGameStep(null);
        artCanvas.Get<SpriteRenderer>()?.Enabled = false;
        paper.gameStart = true;
    }

    /// <summary>One sticker: its backing flies in from the side onto the artwork and is peeled off, leaving the subject.</summary>
    public void InitSingleSticker()
    {
        mStickersManagerComp?.stickerPosPanel = artCanvas.Child(ArtworkNames.StickerPosPanel);
        SceneObject? panel = TarnCSUtils.FindGameObject(gameView, StickerPanelName);
        SceneObject? sticker = TarnCSUtils.FindGameObject(artCanvas, ArtworkNames.Sticker);
        if (panel?.Get<Paper>() is not { } paper)
        {
            sticker?.Active = true;
            JudgeGameStep(null);
            return;
        }
        if (sticker is not null)
            KelUtil.ChangeSprite(sticker, template.stickTexture, null, StickerOrder);
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.sticker);
        SlideInAndPeel(panel, paper, sticker, (template.stickFrontTexPath, template.stickBackTexPath, template.stickerAngle), mStickersManagerComp, EndSticker);
    }
}
