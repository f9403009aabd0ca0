namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    private const int FirstPhase = 1;
    private const int LastPhase = 6;
    private const int ToothbrushArt = 2;
    private const int TracingPenArt = 6;
    private const float StickerEndWait = 0.5f;
    private const int MaskOrder = 48;
    private const int StickerPaperOrder = 49;
    private const int StickerOrder = 20;
    private const int TopQueue = 4000;
    private const int StickerStep = 7;
    private static readonly Vector3 FinishParticleAt = new(0, 11, 0);
    private static readonly Vector2 StickerWaits = new(-9, 0.6f);

    /// <summary>The row's finishing steps by number; any other number ends the level.</summary>
    public enum RowStep
    {
        End = 0,
        Toothbrush = 1,
        TracingPen = 3,
        OneSticker = 4,
        FinalMask = 8,
    }

    /// <summary>Ends the painting step: the blobs go, the finish sparkles, and the next step starts. Runs once.</summary>
    public void OverAllStrokeDraw()
    {
        if (!canDraw)
            return;
        drawCanvas.LocalPosition = Vector3.Zero;
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, JudgeFinalStep());
        mNextStepComp?.EnableClickListener();
        mNextStepComp?.NextStepButtonMoveOut(SkipSlideTime);
        ArtPropManager.StopParticle();
        PlayerFingerGuide()?.StopFingerGuide();
        StopDrawColor();
        canDraw = false;
        ColorBlockPanel?.Destroy();
        ColorBlockPanel = null;
        KelUtil.KillSuspensionEffect();
        KelUtil.CreateParticleAndPlaySound(null, "Particles/DrawFinish", FinishParticleAt, soundKey: "P001_Draw:009");
        JudgeGameStep(currentUseProp);
    }

    /// <summary>Ends the current phase, sends the leaving tool away, and starts the next step.</summary>
    public void JudgeGameStep(SceneObject? prop)
    {
        if (gameOver)
            return;
        GameStepManager.overAllStrokeIndex++;
        LevelPhases.Next(mNextStepComp, prop, () => StartSpecificGameSteps(GetGameStepNum(GameStepManager.overAllStrokeIndex)));
    }

    /// <summary>Whether the row names a further step after the current one.</summary>
    public bool JudgeFinalStep() => LevelPhases.IsFurther(GetGameStepNum(GameStepManager.overAllStrokeIndex + 1));

    public int GetGameStepNum(int index) => index is >= FirstPhase and <= LastPhase ? template.StepAt(index - 1) : 0;

    public void StartSpecificGameSteps(int step)
    {
        switch (step)
        {
            case (int)RowStep.Toothbrush:
                StartShine();
                break;
            case (int)RowStep.TracingPen:
                currentUseProp = ArtPropManager.GetArtProp(TracingPenArt);
                StartUseTracingPen();
                break;
            case (int)RowStep.OneSticker:
                InitSingleSticker();
                break;
            case (int)RowStep.FinalMask:
                InitCanvasMask();
                break;
            case 2 or 5 or 6 or 7:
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
        if (TarnCSUtils.FindGameObject(gameView, "CanvasMask") is not { } mask || mask.Get<Paper>() is not { } paper)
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
        mStickersManagerComp?.stickerPosPanel = artCanvas.Child("stickerPosPanel");
        SceneObject? panel = TarnCSUtils.FindGameObject(gameView, "stickerPanel");
        SceneObject? sticker = TarnCSUtils.FindGameObject(artCanvas, "Sticker");
        if (panel?.Get<Paper>() is not { } paper)
        {
            sticker?.Active = true;
            JudgeGameStep(null);
            return;
        }
        panel.Position = new Vector3(StickerWaits.X, panel.Position.Y, StickerWaits.Y);
        panel.Active = true;
        paper.SetPaperTexture(template.stickFrontTexPath, template.stickBackTexPath, template.stickerAngle);
        KelUtil.ChangeObjsortingOrder(panel, StickerPaperOrder, TopQueue);
        if (sticker is not null)
            KelUtil.ChangeSprite(sticker, template.stickTexture, null, StickerOrder);
        MiniGameDataStatistics.SendVLWithStepStart((GameStepManager.StepType)StickerStep);
        paper.OverCall = () =>
        {
            MiniGameDataStatistics.SendVLWithStepEnd((GameStepManager.StepType)StickerStep, JudgeFinalStep());
            KelUtil.InvokeFunction(() => JudgeGameStep(null), StickerEndWait);
        };
        void Peel()
        {
            paper.gameStart = true;
            sticker?.Active = true;
        }
        if (mStickersManagerComp is null)
            Peel();
        else
            mStickersManagerComp.StickerMoveIn(panel, Peel, false, 0, MoveInTime);
    }
}
