namespace Pindora.Game;

public sealed partial class P001_Draw
{
    private const float BlobRise = 1;
    private const int BlobRenderQueue = 3500;
    private const float HeldComplete = 0.95f;
    private const float SkipFrom = 0.5f;
    private const float PauseAfterStroke = 1.5f;
    private const float ToolAwayX = 10;
    private const float ToolAwayTime = 1;

    /// <summary>How many blobs the stroke being readied drops; the last of them sends the tool on its way.</summary>
    private int m_count;

    /// <summary>Drops the blobs of stroke <see cref="LevelBase.overStroke"/> on its anchors, then flies the tool to the first and arms it.</summary>
    public void ShowColorBlock(SceneObject panel, SceneObject? tool, string texPath)
    {
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
        ObjectTemplate? blob = Resources.Load<ObjectTemplate>(BlobPath);
        Texture? texture = Resources.Load<Texture>(texPath);
        SceneObject blobs = NewBlobPanel();

        SceneObject stroke = panel.Children[overStroke];
        SceneObject[] anchors = [.. stroke.Children];
        m_count = anchors.Length;
        Common.PlaySoundEffect("P001_Draw:005");
        int firstOrder = (panel.Children[0].Get<RenderTexturePainter>()?.sortingOrder ?? 1) - 1;
        for (int i = 0; i < m_count && blob is not null; i++)
        {
            SceneObject item = blob.Instantiate(blobs);
            (item.Active, item.LocalScale, item.Name) = (false, new Vector3(BlobScale), $"{i + 1}");
            item.Position = anchors[i].Position + (Vector3.UnitY * BlobRise);
            if (texture is Bitmap picture)
                KelUtil.ChangeMaterialColorForTex(item, picture, item.Position);
            KelUtil.ChangeObjsortingOrder(item, firstOrder, BlobRenderQueue);
            bool isLast = i == m_count - 1;
            KelUtil.InvokeFunction(() => ShowBlob(item, isLast ? () => FlyToolToFirstBlob(tool, anchors[0], flown => ShowNextStroke(panel, overStroke, texPath, flown)) : null), i * BlobSpacing);
        }
    }

    /// <summary>Prepares the stroke's painter and checker, then lets the player paint it with the tool.</summary>
    public void ShowNextStroke(SceneObject panel, int index, string tex, SceneObject? tool) => ArmStroke(panel, index, tex, () =>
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
        }
    });

    /// <summary>Paints one step of the stroke at a world point, and crosses off what it covers.</summary>
    public override void DrawColor(Vector3 worldPos)
    {
        PenDrawTex(worldPos);
        if (plc is null)
            return;
        Vector3 screen = Camera.Main!.WorldToScreen(worldPos);
        plc.Drawing(screen);
        plc.ClickDraw(screen);
    }

    /// <summary>Completes the stroke in progress when its coverage has reached the threshold; the skip button passes 0.</summary>
    public bool DrawJudge(float num)
    {
        if (plc is null || plc.Progress < num)
            return false;
        EndStroke();
        bool isMore = strokes.Advance();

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

        mStickersManagerComp.stickerPosPanel = artCanvas.Child(ArtworkNames.StickerPosPanel);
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

    /// <summary>Ends the current painting phase and moves on to the next step.</summary>
    public void OverAllStrokeDraw()
    {
        if (GameStepManager.CurrentGameSteps == GameStepManager.FanBrush)
            drawCanvas = artCanvas.Child(ArtworkNames.DrawCanvas)!;
        Log.Info("完成底色涂抹");
        JudgeGameStep(null);
    }

    protected override bool NeedsChecker => true;

    protected override bool CompletesWhileHeld() => DrawJudge(HeldComplete);

    protected override bool CompletesOnLift() => DrawJudge(ratio);

    protected override bool OffersSkipAt(float progress) => progress >= SkipFrom;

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
}
