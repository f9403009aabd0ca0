namespace Pindora.Game;

public sealed partial class P001_Draw
{
    public const string BlobPath = "Entities/Item/Prefab/PR_Color_s";
    private const float BlobScale = 2.8f;
    private const float BlobRise = 1;
    private const float BlobSpacing = 0.2f;
    private const float BlobGrowTime = 0.7f;
    private const float BlobBlendTime = 0.3f;
    private const int BlobRenderQueue = 3500;
    private const float ToolFlyTime = 0.8f;
    private const float ToolBeside = 0.4f;
    private const float ToolHeight = 10;
    private const float IdleHint = 2;
    private const float HintDelay = 1.5f;
    private const float HeldComplete = 0.95f;
    private const float SkipFrom = 0.5f;
    private const float FirstPraise = 0.3f;
    private const float PauseAfterStroke = 1.5f;
    private const float SkipSlideTime = 0.8f;
    private const float ToolAwayX = 10;
    private const float ToolAwayTime = 1;
    private static readonly Vector3 FinishParticleAt = new(0, 11, 0);

    /// <summary>Drops the blobs of stroke <see cref="overStroke"/> on its anchors, then flies the tool to the first and arms it.</summary>
    public void ShowColorBlock(SceneObject panel, SceneObject? tool, string texPath)
    {
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
        ObjectTemplate? blob = Resources.Load<ObjectTemplate>(BlobPath);
        Texture? texture = Resources.Load<Texture>(texPath);
        ColorBlockPanel?.Destroy();
        ColorBlockPanel = Scene.Create("ColorBlockPanel", artCanvas.Parent);
        ColorBlockPanel.Position = Vector3.Zero;

        SceneObject stroke = panel.Children[overStroke];
        SceneObject[] anchors = [.. stroke.Children];
        int count = anchors.Length;
        Common.PlaySoundEffect("P001_Draw:005");
        int firstOrder = (panel.Children[0].Get<RenderTexturePainter>()?.sortingOrder ?? 1) - 1;
        for (int i = 0; i < count && blob is not null; i++)
        {
            SceneObject item = blob.Instantiate(ColorBlockPanel);
            (item.Active, item.LocalScale, item.Name) = (false, new Vector3(BlobScale), $"{i + 1}");
            item.Position = anchors[i].Position + (Vector3.UnitY * BlobRise);
            if (texture is Bitmap picture)
                KelUtil.ChangeMaterialColorForTex(item, picture, item.Position);
            KelUtil.ChangeObjsortingOrder(item, firstOrder, BlobRenderQueue);
            bool isLast = i == count - 1;
            KelUtil.InvokeFunction(() => ShowBlob(item, isLast ? () => FlyToolToFirstBlob(panel, tool, texPath, anchors[0]) : null), i * BlobSpacing);
        }
    }

    /// <summary>Prepares the stroke's painter and checker, then lets the player paint it.</summary>
    public void ShowNextStroke(SceneObject panel, int index, string tex, SceneObject? tool)
    {
        KelUtil.RevertEmojiData();
        playParCertainRatio = FirstPraise;
        (rtp, plc) = StrokeArming.Arm(panel.Children[index], tex);
        KelUtil.InvokeFunction(() =>
        {
            switch (GameStepManager.CurrentGameSteps)
            {
                case GameStepManager.Brush or GameStepManager.Scraper:
                    Log.Info("正常底色涂抹");
                    PlayerCanDraw(tool);
                    break;
                case GameStepManager.FanBrush:
                    Log.Info("装饰涂抹");
                    PlayerCanDraw(tool);
                    KelUtil.ChangeSprite(panel, "", Resources.Load<Texture>(tex), rtp?.sortingOrder ?? 0, false);
                    break;
                case GameStepManager.TracingPen:
                    penLines.Continue();
                    break;
            }
        }, StartDelay);
    }

    public void PlayerCanDraw(SceneObject? tool)
    {
        if (tool is not null)
        {
            prePos = tool.Position;
            KelUtil.SuspensionEffect(tool, 1);
        }
        canDraw = true;
    }

    /// <summary>Paints one step of the stroke at a world point, and crosses off what it covers.</summary>
    public void DrawColor(Vector3 worldPos)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(worldPos);
        rtp?.Drawing(screen);
        rtp?.ClickDraw(screen);
        if (plc is null)
            return;
        plc.Drawing(screen);
        plc.ClickDraw(screen);
    }

    /// <summary>Completes the stroke in progress when its coverage has reached the threshold; the skip button passes 0.</summary>
    public bool DrawJudge(float num)
    {
        if (plc is null || plc.Progress < num)
            return false;
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, JudgeFinalStep());
        mNextStepComp?.EnableClickListener();
        mNextStepComp?.NextStepButtonMoveOut(SkipSlideTime);
        ArtPropManager.StopParticle();
        StopFingerHint();
        StopDrawColor();
        canDraw = false;
        bool isMore = strokes.Advance();
        ColorBlockPanel?.Destroy();
        ColorBlockPanel = null;
        KelUtil.KillSuspensionEffect();
        KelUtil.CreateParticleAndPlaySound(null, "Particles/DrawFinish", FinishParticleAt, soundKey: "P001_Draw:009");

        RenderTexturePainter? painter = rtp;
        if (isMore)
        {
            KelUtil.BrushMoveToStayPos(currentUseProp, brushStayPos);
            if (painter is not null)
                mStickersManagerComp.ChangeDrawTexAndFrontTex(painter, overStroke);
            int next = overStroke;
            KelUtil.InvokeFunction(() => TearMask(next - 1, () =>
                MoveMaskIn(next, () => ShowColorBlock(drawCanvas, currentUseProp, canvasTexData[next]))), PauseAfterStroke);
            return true;
        }

        mStickersManagerComp.stickerPosPanel = artCanvas.Child("stickerPosPanel");
        currentUseProp?.MoveXTo(ToolAwayX, ToolAwayTime);
        if (overStrokeNeedTearMask)
        {
            overStrokeNeedTearMask = false;
            if (painter is not null)
                mStickersManagerComp.ChangeDrawTexAndFrontTex(painter, overStroke);
            int last = overStroke - 1;
            KelUtil.InvokeFunction(() => TearMask(last, OverAllStrokeDraw), PauseAfterStroke);
            return true;
        }
        ShowFinishedStroke(painter);
        KelUtil.InvokeFunction(OverAllStrokeDraw, PauseAfterStroke);
        return true;
    }

    /// <summary>Ends the finger's current line.</summary>
    public void StopDrawColor()
    {
        trueCanDraw = false;
        Common.StopSoundEffect("P001_Draw:006");
        rtp?.EndDraw();
        plc?.m_isDown = false;
        ArtPropManager.RevestAniBlend();
    }

    /// <summary>Ends the current painting phase and moves on to the next step.</summary>
    public void OverAllStrokeDraw()
    {
        if (GameStepManager.CurrentGameSteps == GameStepManager.FanBrush)
            drawCanvas = artCanvas.Child("DrawCanvas")!;
        Log.Info("完成底色涂抹");
        JudgeGameStep(null);
    }

    /// <summary>Sets the finger hint: 1 a tap at the point, 2 a drag from the first blob.</summary>
    public void StartFingerAni(Vector3 position, int type)
    {
        switch (type)
        {
            case 2 when ColorBlockPanel is { Children.Count: > 0 } blobs:
                float y = currentUseProp?.Position.Y ?? 0;
                Vector3 from = blobs.Children[0].Position + new Vector3(0, y + 2, 0);
                PlayerFingerGuide()?.StartFingerGuideWithMoveType(false, from, from + new Vector3(ToolBeside, y + 2, 0), HintDelay, Vector3.Zero);
                break;
            case 1:
                PlayerFingerGuide()?.StartFingerGuideWithClickType(position + new Vector3(0, 2, 0), false, HintDelay, Vector3.Zero);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (canFingerTiming && (delayTime += Time.Delta) >= IdleHint)
        {
            (canFingerTiming, delayTime) = (false, 0);
            StartFingerAni(currentUseProp?.Position ?? Vector3.Zero, 2);
        }
        if (Input.PointerPressed)
        {
            if (!canDraw)
                return;
            if (!Pointer.IsOverInterface && !trueCanDraw)
                BeginLine();
        }
        if (!canDraw || !trueCanDraw || plc is null)
            return;
        if (Input.PointerHeld)
            PaintUnderFinger();
        else if (Input.PointerReleased)
            Lift();
    }

    private void ShowBlob(SceneObject blob, Action? isLast)
    {
        if (!blob.Exists())
            return;
        blob.Active = true;
        blob.ScaleTo(1, BlobGrowTime).OnComplete(() =>
        {
            PlayBlobShape(blob, BlobBlendTime, isLast);
        });
    }

    /// <summary>A blob's landing: it takes one of its five shapes, or squashes and settles when it has none.</summary>
    private static void PlayBlobShape(SceneObject blob, float seconds, Action? then)
    {
        KelUtil.PlayAnimator(blob, $"shape_{Chance.Range(1, 6)}");
        if (blob.GetInChildren<Animator>() is { } animator)
        {
            Tweens.To(() => 0f, value => animator.SetFloat("Blend", value), 1, seconds, blob).OnComplete(then);
            return;
        }
        blob.ScaleTo(new Vector3(1.15f, 1, 0.85f), seconds / 2).SetLoops(2, LoopType.Yoyo).OnComplete(then);
    }

    private void FlyToolToFirstBlob(SceneObject panel, SceneObject? tool, string texPath, SceneObject firstAnchor)
    {
        Common.StopSoundEffect("P001_Draw:005");
        if (tool is null)
        {
            ShowNextStroke(panel, overStroke, texPath, tool);
            return;
        }
        Vector3 anchor = firstAnchor.Position;
        tool.Active = true;
        tool.KillTweens();
        tool.MoveTo(new Vector3(anchor.X - ToolBeside, tool.Position.Y, anchor.Z) - ArtPropManager.propOffset, ToolFlyTime).OnComplete(() =>
        {
            StartFingerAni(tool.Position, 2);
            ShowNextStroke(panel, overStroke, texPath, tool);
        });
    }

    private void BeginLine()
    {
        ArtPropManager.PlayParticle();
        (trueCanDraw, canFingerTiming, delayTime) = (true, false, 0);
        KelUtil.KillSuspensionEffect();
        StopFingerHint();
        Common.PlaySoundEffect("P001_Draw:006");
    }

    private void PaintUnderFinger()
    {
        if (DrawJudge(HeldComplete))
            return;
        if (plc!.Progress >= playParCertainRatio)
        {
            playParCertainRatio *= 2;
            KelUtil.CreateEmojiPar(true);
        }
        Vector3 finger = Camera.Main!.ScreenToWorld(new Vector3(Input.PointerPosition, 0));
        Vector3 current = new(finger.X, ToolHeight, finger.Z);
        Vector3 point = ArtPropManager.LimitOperatingRange(current, prePos);
        prePos = current;
        DrawColor(point);
        ArtPropManager.CollierColorBlock(point, ColorBlockPanel);
    }

    private void Lift()
    {
        if (DrawJudge(ratio))
            return;
        ArtPropManager.StopParticle();
        if (plc!.Progress >= SkipFrom)
            mNextStepComp?.NextStepButtonMoveIn(SkipSlideTime);
        StopDrawColor();
        canFingerTiming = true;
        StartFingerAni(currentUseProp?.Position ?? Vector3.Zero, 2);
        if (currentUseProp is not null)
        {
            prePos = currentUseProp.Position;
            KelUtil.SuspensionEffect(currentUseProp, 1);
        }
    }

    private void ShowFinishedStroke(RenderTexturePainter? painter)
    {
        if (painter is null)
            return;
        painter.canvasMat?.SetTexture("_RenderTex", painter.sourceTexture);
        if (painter.Object.Parent?.Get<SpriteRenderer>() is not { } whole)
            return;
        whole.Enabled = true;
        painter.Object.Active = false;
    }

    /// <summary>Slides the mask over a stroke onto the canvas.</summary>
    private void MoveMaskIn(int index, Action then) =>
        mStickersManagerComp.StickerMoveIn(mStickersManagerComp.CanvasData[index].Object, then, false, index, MoveInTime);

    /// <summary>Lets a finished stroke's mask be torn off, and goes on when it is.</summary>
    private void TearMask(int index, Action then)
    {
        Paper mask = mStickersManagerComp.CanvasData[index];
        mask.OverCall = then;
        mask.gameStart = true;
    }

    private void StopFingerHint() => PlayerFingerGuide()?.StopFingerGuide();
}
