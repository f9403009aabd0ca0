namespace Pindora.Game;

/// <summary>
/// What the three level controllers share: the scene's objects, the tool in hand and the stroke that it paints, the finger loop
/// that paints under the finger, the tracing pen's lines and the turn from one finishing step to the next. Each kind of level adds
/// its own set-up and steps; <see cref="LevelBase{TRow}"/> adds the row that it plays.
/// </summary>
public abstract partial class LevelBase : PBase, IStickerLevel, ITracingPenLevel
{
    /// <summary>The board's texture where a row asks for a black canvas.</summary>
    public const string BlackBoardPath = "Entities/item/Texture/black";
    protected const float FingerScale = 2;
    protected const float StartDelay = 0.1f;
    protected const float MoveInTime = 1;
    protected const float SkipSlideTime = 0.8f;
    protected const float HintDelay = 1.5f;
    private const float FirstPraise = 0.3f;
    private const float PenMoveTime = 1;
    private const float StickerEndWait = 0.5f;
    private const int SheetOrder = 49;
    private const int SheetQueue = 4000;
    private static readonly Vector2 SheetWaiting = new(-9, 0.6f);
    private static readonly Vector3 WallDrawnBgPosition = new(0, 4.9999f, 6.3f);

    private TracingPenLines? penLines;

    /// <summary>The item key of the level's row.</summary>
    public string m_CurrenIndex { get; protected set; } = "";
    public SceneObject gameView { get; protected set; } = null!;
    public SceneObject gameUI { get; protected set; } = null!;

    /// <summary>The artwork, instantiated under "GameView".</summary>
    public SceneObject artCanvas { get; protected set; } = null!;

    /// <summary>The painter and the checker of the stroke or line that is armed.</summary>
    public RenderTexturePainter? rtp { get; protected set; }
    public PaintCompleteChecker? plc { get; protected set; }

    /// <summary>The container of the blobs of the stroke in progress.</summary>
    public SceneObject? ColorBlockPanel { get; protected set; }

    /// <summary>The tool in the player's hand.</summary>
    public SceneObject? currentUseProp { get; protected set; }

    public NextStepButton? mNextStepComp { get; protected set; }
    public ClickArtPropEvent? clickPropComp { get; protected set; }

    /// <summary>The tracing pen's stops, "TracingPenPosPanel", and the pictures of its lines.</summary>
    public SceneObject? DecorativePattern { get; protected set; }
    public string[] canvasTexData { get; protected set; } = [];

    /// <summary>The progress at which the next praise plays.</summary>
    public float playParCertainRatio { get; protected set; } = FirstPraise;

    /// <summary>Set when the artwork has one mask for each stroke.</summary>
    public bool overStrokeNeedTearMask { get; set; }

    /// <summary>The large and small swabs' sprite panels, once their steps have found them.</summary>
    public SceneObject? bigFlowerPanel { get; protected set; }
    public SceneObject? smallFlowerPanel { get; protected set; }

    public int overStroke => PenLines.Lines.Done;
    public int maxStroke => PenLines.Lines.Total;

    /// <summary>Whether the tracing pen draws its remaining lines by itself.</summary>
    public bool isAutoCompleteNextSteps => PenLines.DrawsOnItsOwn;

    /// <summary>Whether the level has ended and its picture is being framed.</summary>
    public bool gameOver => Framing.IsOver;

    /// <summary>The photo frame on its stand, once the level has ended.</summary>
    public SceneObject? frame => Framing.Frame;

    ISkipStepButton? IStickerLevel.mNextStepComp => mNextStepComp;

    P001Draw? IStickerLevel.template => DrawRow;

    /// <summary>The level's close: the turn to the wall, the frame, the offer and the result panel.</summary>
    protected ArtworkFraming Framing => field ??= new(this, gameView, gameUI);

    /// <summary>The tracing pen's run over the lines; its count is the current phase's count of strokes or lines.</summary>
    protected TracingPenLines PenLines => penLines ??= MakePenLines();

    /// <summary>The pen that runs along the lines: the tool in hand unless a level keeps its own.</summary>
    protected virtual SceneObject? TracingPen => currentUseProp;

    /// <summary>The row's pictures of the tracing pen's lines, separated by ",".</summary>
    protected abstract string PenPatterns { get; }

    /// <summary>The trace-and-paint row, which the stickers and masks are built from; none in the other kinds.</summary>
    protected virtual P001Draw? DrawRow => null;

    /// <summary>The number of phases that have ended; the finishing step in force is the row's step at this number.</summary>
    protected virtual int PhasesDone
    {
        get => GameStepManager.overAllStrokeIndex;
        set => GameStepManager.overAllStrokeIndex = value;
    }

    public abstract bool JudgeFinalStep();

    /// <summary>Starts the finishing step of the given number (<see cref="RowStep"/>); any other number ends the level.</summary>
    public abstract void StartSpecificGameSteps(int step);

    /// <summary>Frames the finished artwork and opens the result; runs once.</summary>
    public abstract void GameOver();

    /// <inheritdoc cref="ArtworkFraming.CreatePhotoFrame"/>
    public void CreatePhotoFrame(bool isAni) => Framing.CreatePhotoFrame(isAni);

    /// <inheritdoc cref="ArtworkFraming.CheckIsUnlockResultFrontRVReward"/>
    public void CheckIsUnlockResultFrontRVReward(bool isUnlock, string unlockKey) => Framing.CheckIsUnlockResultFrontRVReward(isUnlock, unlockKey);

    /// <inheritdoc cref="ArtworkFraming.ShowGameOverUIThing"/>
    public void ShowGameOverUIThing() => Framing.ShowGameOverUIThing();

    /// <summary>The skip-step button was tapped: the level finishes what it can of the step in force.</summary>
    public virtual void SkipCurrentStep() { }

    /// <summary>Ends the current phase, sends the leaving tool away, and starts the step that the row names next.</summary>
    public void JudgeGameStep(SceneObject? prop)
    {
        if (gameOver)
            return;
        PhasesDone++;
        LevelPhases.Next(mNextStepComp, prop, () => StartSpecificGameSteps(GetGameStepNum(PhasesDone)));
    }

    /// <summary>The row's step number at a phase counted from 1; 0, which ends the level, outside the six.</summary>
    public abstract int GetGameStepNum(int index);

    /// <summary>The level-number badge, for ordinary items only: famous paintings show no number.</summary>
    public void ShowLevelText()
    {
        if (artCanvas.Name.StartsWith("item", StringComparison.Ordinal))
            KelUtil.ShowLevelText(TarnCSUtils.FindGameObject(gameUI, ObjectNames.LevelNumber));
    }

    /// <summary>The tracing pen's step, with the tool in hand: it is armed on the first line, or passed over where there are none.</summary>
    public virtual void StartUseTracingPen()
    {
        GameStepManager.CurrentGameSteps = GameStepManager.TracingPen;
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
        DecorativePattern = artCanvas.Child(ArtworkNames.TracingPenPosPanel);
        PenLines.Lines.StartOver(DecorativePattern?.Children.Count ?? 0);
        canvasTexData = PenPatterns.Split(',');
        if (maxStroke == 0)
        {
            JudgeGameStep(currentUseProp);
            return;
        }
        NextTracingPenTarget();
    }

    /// <summary>Arms the pen on the current line: it flies to the line's start, and the line is armed when it is there.</summary>
    public void NextTracingPenTarget()
    {
        SceneObject line = DecorativePattern!.Children[overStroke];
        Vector3 start = (line.Children.FirstOrDefault()?.Position ?? line.Position) with { Y = ArtPropManager.ToolHeight };
        string texture = PenLines.LineTexture(canvasTexData);
        if (TracingPen is not { } pen)
        {
            ShowNextStroke(DecorativePattern, overStroke, texture);
            return;
        }
        pen.Active = true;
        pen.KillTweens();
        pen.MoveTo(start, PenMoveTime).OnComplete(() =>
        {
            if (!isAutoCompleteNextSteps)
                StartFingerAni(start, (int)FingerHint.Tap);
            ShowNextStroke(DecorativePattern, overStroke, texture);
        });
    }

    /// <summary>Arms one line of the pen: its painter takes the line's picture, and the pen waits for a tap unless it draws on by itself.</summary>
    public void ShowNextStroke(SceneObject panel, int index, string tex) => ArmStroke(panel, index, tex, PenLines.Continue);

    /// <summary>The pen draws the current line from its start to its end point.</summary>
    public void ClickBrushAndDraw() => PenLines.Draw();

    /// <summary>One sample of the pen's line at a world point.</summary>
    public void PenDrawTex(Vector3 worldPos)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(worldPos);
        rtp?.Drawing(screen);
        rtp?.ClickDraw(screen);
    }

    /// <summary>Shows the player's drawn background as the table and as the wall behind the frame, stretched to the screen when asked.</summary>
    public override void RefreshDrawnBg(bool isRefreshSize)
    {
        string path = DataManager.GetSelectDrawnBgPicPath();
        if (Resources.Load<Texture>(path) is not { } texture)
        {
            Log.Error("没有找到画画的背景资源--->" + path);
            return;
        }
        foreach (string name in (string[])[WallDrawnBgName, DrawnBgName])
        {
            if (Scene.Find(name)?.Get<SpriteRenderer>() is not { } sprite)
                continue;
            sprite.Sprite = TarnCSUtils.GetSpriteByTexture(texture, 0.5f, 0.5f);
            if (isRefreshSize)
                TarnCSUtils.FullscreenSprite(sprite.Object);
        }
        if (isRefreshSize)
            Scene.Find(WallDrawnBgName)?.LocalPosition = WallDrawnBgPosition;
    }

    /// <summary>Starts the level once its scene has had its first frame, and reports the start.</summary>
    public abstract void StartGame();

    protected override string BackgroundMusic => DataManager.GetCurrentLevelTemplate().BgmKey;

    protected override void SuperAwake()
    {
        base.SuperAwake();
        RefreshDrawnBg(true);
        // Every level ends in its frame and the result panel, with the reward's progress while the reward is still to be won.
        PrepareForTheScene(DataManager.GetSelectPhotoFramePrefabPath());
        HoldForTheScene(ArtworkFraming.ResultFrontDialogPath);
        if (DataManager.IsShowLevelRewardThing())
            HoldTheRewardsEnd(DialogSteps.LevelRow);
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        StartGame();
    }

    // The phases are counted afresh in the next level.
    protected override void SuperDestroy()
    {
        base.SuperDestroy();
        PhasesDone = 0;
    }

    protected abstract TracingPenLines MakePenLines();

    /// <summary>
    /// One sticker's backing, with its faces and roll-up ratio, slides in from the side onto its stop and peels at a touch,
    /// leaving the sticker; the end is called when it is off.
    /// </summary>
    protected static void SlideInAndPeel(SceneObject sheet, Paper paper, SceneObject? sticker, (string Front, string Back, float Angle) faces,
        StickersManager? manager, Action end)
    {
        sheet.Position = new Vector3(SheetWaiting.X, sheet.Position.Y, SheetWaiting.Y);
        sheet.Active = true;
        paper.SetPaperTexture(faces.Front, faces.Back, faces.Angle);
        KelUtil.ChangeObjsortingOrder(sheet, SheetOrder, SheetQueue);
        paper.OverCall = end;
        void Peel()
        {
            paper.gameStart = true;
            sticker?.Active = true;
        }
        if (manager is null)
            Peel();
        else
            manager.StickerMoveIn(sheet, Peel, false, 0, MoveInTime);
    }

    /// <summary>The sticker is off: its step ends, and the next starts a moment later.</summary>
    protected void EndSticker()
    {
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.StepType.sticker, JudgeFinalStep());
        KelUtil.InvokeFunction(() => JudgeGameStep(null), StickerEndWait);
    }

    private void HoldTheRewardsEnd(LevelTemplate row)
    {
        // The bar and the reveal open in the middle of the close, so their instances are built ahead too.
        PrepareForTheScene(LevelRewardProgressUI.TemplatePath);
        HoldForTheScene(row.levelRewardProgressBgPath, row.levelRewardProgressImagePath);
        if (!LevelRewardProgressUI.FillsTheBar(row))
            return;
        PrepareForTheScene(LevelRewardShowUI.TemplatePath, row.levelRewardPrefabPath);
        HoldForTheScene(row.levelRewardPrefabPicPath);
    }

    /// <summary>Readies a stroke's painter and checker for its picture, and goes on a moment later.</summary>
    protected void ArmStroke(SceneObject panel, int index, string tex, Action then)
    {
        KelUtil.RevertEmojiData();
        playParCertainRatio = FirstPraise;
        (rtp, plc) = StrokeArming.Arm(panel.Children[index], tex);
        KelUtil.InvokeFunction(then, StartDelay);
    }

    /// <summary>Finds what every level's interface holds: the two roots, the skip button and the tools' tap area.</summary>
    protected void FindInterface()
    {
        gameView = Scene.Find(ObjectNames.GameView)!;
        gameUI = Scene.Find(ObjectNames.GameUI)!;
        clickPropComp = TarnCSUtils.FindGameObject(gameUI, ObjectNames.ClickProp)?.Get<ClickArtPropEvent>();
        mNextStepComp = TarnCSUtils.FindGameObject(gameUI, ObjectNames.NextStepButton)?.Get<NextStepButton>();
    }

    /// <summary>Builds the row's artwork under "GameView" and keeps the sparkle of a new frame still until it is won.</summary>
    protected void BuildArtwork(string templatePath)
    {
        artCanvas = TarnCSUtils.Instantiate(templatePath, gameView)!;
        TarnCSUtils.FindGameObject(gameUI, NewFrameParticleName)?.GetInChildren<ParticleSystem>(includeInactive: true)?.Stop();
    }

    /// <summary>A board with the row's black canvas colour shows the black texture.</summary>
    protected static void BlackenBoard(int canvasColor, SceneObject? board)
    {
        if (canvasColor == 1 && board?.GetInChildren<MeshRenderer>() is { Material: { } material })
            material.MainTexture = Resources.Load<Texture>(BlackBoardPath);
    }
}

/// <summary>The level base with the row of its kind's table that the level plays.</summary>
public abstract class LevelBase<TRow> : LevelBase where TRow : ArtworkTable<TRow>, ITableRows<TRow>
{
    private const int FirstPhase = 1;
    private const int LastPhase = 6;

    public TRow template { get; protected set; } = null!;

    protected override P001Draw? DrawRow => template as P001Draw;

    protected override string PenPatterns => template.penDrawDecorativePattern;

    /// <summary>Whether the row names a further step after the current one.</summary>
    public override bool JudgeFinalStep() => LevelPhases.IsFurther(GetGameStepNum(PhasesDone + 1));

    public override int GetGameStepNum(int index) => index is >= FirstPhase and <= LastPhase ? template.StepAt(index - 1) : 0;

    protected override void SuperStart()
    {
        base.SuperStart();
        // Each finishing step builds its tool as it begins, in the middle of play: the row's tools are built ahead instead.
        PrepareForTheScene(
        [
            .. Enumerable.Range(FirstPhase, LastPhase - FirstPhase + 1)
                .Select(index => StepTool((RowStep)GetGameStepNum(index)))
                .Where(tool => tool != ArtTool.None)
                .Select(ArtPropManager.ToolTemplatePath)
                .Where(path => path != "")
                .Distinct(),
        ]);
    }

    private static ArtTool StepTool(RowStep step) => step switch
    {
        RowStep.Toothbrush => ArtTool.Toothbrush,
        RowStep.FanBrush => ArtTool.FanBrush,
        RowStep.TracingPen => ArtTool.TracingPen,
        RowStep.SmallCotton => ArtTool.SmallCotton,
        RowStep.LargeCotton => ArtTool.LargeCotton,
        _ => ArtTool.None,
    };

    /// <summary>Takes the row of the current item, or of the fallback item with the warning where the table has none.</summary>
    protected void FindRow(string fallbackItem, string warning)
    {
        m_CurrenIndex = DataManager.GetCurrentIndex();
        if (Table<TRow>.Tem(m_CurrenIndex) is { } row)
        {
            template = row;
            return;
        }
        Log.Warning(warning);
        (m_CurrenIndex, template) = (fallbackItem, Table<TRow>.Tem(fallbackItem)!);
    }
}
