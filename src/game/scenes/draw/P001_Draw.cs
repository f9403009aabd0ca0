namespace Pindora.Game;

/// <summary>
/// The controller of the trace-and-paint level "P001_DrawSimple": builds the artwork of the level's drawing row, paints its
/// strokes under the player's finger, runs the finishing steps that the row lists, frames the picture and opens the result.
/// </summary>
public sealed partial class P001_Draw : LevelBase<P001Draw>
{
    public const string SceneName = "P001_DrawSimple";
    private const string FallbackItem = "item001";
    private const float WelcomeScale = 1.14f;

    /// <summary>The completion that a stroke must reach when the finger lifts.</summary>
    public float ratio { get; set; } = 0.9f;

    public SceneObject drawCanvas { get; private set; } = null!;
    /// <summary>The level's stickers and masks; set on the scene.</summary>
    public StickersManager mStickersManagerComp { get; init; } = null!;

    public SceneObject? LargeCottonSwab { get; private set; }
    public SceneObject? SmallCottonSwab { get; private set; }
    public SceneObject? LargeCottonSwabPos { get; private set; }
    public SceneObject? SmallCottonSwabPos { get; private set; }
    public SceneObject? m_TracingPen { get; private set; }
    public SceneObject? m_scraper { get; private set; }
    public SceneObject? m_FanBrush { get; private set; }
    public SceneObject? PR_brush { get; private set; }
    public SceneObject? brushStayPos { get; private set; }
    public SceneObject? Welcome { get; private set; }
    public SceneObject? ShinePanel { get; private set; }
    public SceneObject? brushPosPanel { get; private set; }
    public int shineDefaultLayer { get; set; } = 15;
    public int overAllStrokeIndex { get; private set; }

    // The base colour's strokes, the fan brush's and the pen's lines are counted in turn.
    private readonly StrokeCount strokes = new();
    private SceneObject? board;

    protected override SceneObject? TracingPen => m_TracingPen;

    protected override int PhasesDone
    {
        get => overAllStrokeIndex;
        set => overAllStrokeIndex = value;
    }

    protected override TracingPenLines MakePenLines() => new(this, strokes, () => m_TracingPen, DrawColor)
    {
        ReportedStep = GameStepManager.StepType.draw,
        EndsPainterLine = true,
    };

    protected override void SuperAwake()
    {
        base.SuperAwake();
        HoldForTheScene(KelUtil.EmojiPaths);
        FindObj();
    }

    /// <summary>The item whose artwork the level will build: the current level's, or the first where the table has no row for it.</summary>
    public static string CurrentItemKey() =>
        DataManager.GetCurrentLevelTemplate().itemKey is var key && P001Draw.Tem(key) is not null ? key : FallbackItem;

    /// <summary>Finds the scene's objects and the drawing row, and builds the artwork with its stickers and masks.</summary>
    public void FindObj()
    {
        ArtPropManager.InitArtPropPanel();
        Log.Info("m_CurrenIndex : " + DataManager.GetCurrentIndex());
        mFingerGuideGo?.LocalScale = new Vector3(FingerScale * TarnCSUtils.GetIpadScaleRatio());
        FindRow(FallbackItem, "当前关卡P001Draw表里没有配置,强制将id改为item001");
        FindInterface();
        brushStayPos = TarnCSUtils.FindGameObject(gameUI, BrushStayPosName);

        BuildArtwork(template.prefabPath);
        brushPosPanel = artCanvas.Child(ArtworkNames.ToothbrushPos);
        ShinePanel = artCanvas.Child(ArtworkNames.ShinePanel);
        drawCanvas = artCanvas.Child(ArtworkNames.DrawCanvas)!;
        strokes.StartOver(drawCanvas.Children.Count);

        Welcome = TarnCSUtils.FindGameObject(gameView, WelcomeName);
        Welcome?.LocalScale = new Vector3(WelcomeScale);
        BlackenBoard(template.canvasColor, Welcome?.Child(BoardName));
        mStickersManagerComp.InItLevel(artCanvas);
    }

    /// <summary>Clears the welcome board, reports the level start and brings the artwork in.</summary>
    public override void StartGame()
    {
        gameUI.Child(StartGameName)?.Active = false;
        if (Welcome is not null)
        {
            Welcome.LocalScale = Vector3.One;
            foreach (string name in (string[])[WelcomeBrushName, WelcomeBackgroundName, WelcomeStartName])
                TarnCSUtils.FindGameObject(Welcome, name)?.LocalScale = Vector3.Zero;
        }
        GameOfficiallyStart();
        KelUtil.HideOtherUI(false);
        if (DataManager.sPreSceneName == GameLaunchLoading.SceneName)
            DataManager.sLevelStartType = VelmoorHelper.LevelStartType.WelcomeEnter;
        MiniGameDataStatistics.SendVLWithLevelStart(DataManager.GetVLLevelStartType());
    }

    /// <summary>Each stroke's painter above the one before; the shine above them all unless the row keeps its own.</summary>
    public void ChangeLayer()
    {
        for (int i = 0; i < drawCanvas.Children.Count; i++)
            drawCanvas.Children[i].Get<RenderTexturePainter>()?.sortingOrder = (2 * i) + 1;
        if (ShinePanel is null || template.IsNeedChangeShineLayer != 0)
            return;
        foreach (SpriteRenderer shine in ShinePanel.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            shine.SortingOrder = shineDefaultLayer;
    }

    private void GameOfficiallyStart() => KelUtil.InvokeFunction(() =>
    {
        ChangeLayer();
        board = Welcome?.Child(BoardName);
        ShowLevelText();
        // The board grows and settles with the artwork, so that the stencil's window never shows the table during the zoom.
        board?.SetParent(artCanvas);
        mStickersManagerComp.StickerMoveIn(artCanvas, () =>
        {
            Welcome?.Active = false;
            canvasTexData = template.drawCanvasTex.Split(',');
            if (template.DrawColorProp != 0)
                (m_scraper, GameStepManager.CurrentGameSteps) = (ArtPropManager.GetArtProp(ArtTool.Scraper), GameStepManager.Scraper);
            else
                (PR_brush, GameStepManager.CurrentGameSteps) = (ArtPropManager.GetArtProp(ArtTool.Brush), GameStepManager.Brush);
            currentUseProp = m_scraper ?? PR_brush;
            if (!overStrokeNeedTearMask)
            {
                ShowColorBlock(drawCanvas, currentUseProp, canvasTexData[overStroke]);
                return;
            }
            MoveMaskIn(0, () => ShowColorBlock(drawCanvas, currentUseProp, canvasTexData[overStroke]));
        }, true, 0, MoveInTime);
    }, StartDelay);
}
