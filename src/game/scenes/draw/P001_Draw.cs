namespace Pindora.Game;

/// <summary>
/// The controller of the trace-and-paint level "P001_DrawSimple": builds the artwork of the level's drawing row, paints its
/// strokes under the player's finger, runs the finishing steps that the row lists, frames the picture and opens the result.
/// </summary>
public sealed partial class P001_Draw : PBase, IStickerLevel, ITracingPenLevel
{
    public const string SceneName = "P001_DrawSimple";
    private const string FallbackItem = "item001";
    private const string BlackBoardPath = "Entities/item/Texture/black";
    private const float WelcomeScale = 1.14f;
    private const float FingerScale = 2;
    private const float StartDelay = 0.1f;
    private const float MoveInTime = 1;

    // The tools' art types.
    private const int BrushArt = 1;
    private const int ToothbrushArt = 2;
    private const int FanBrushArt = 3;
    private const int LargeCottonArt = 4;
    private const int SmallCottonArt = 5;
    private const int TracingPenArt = 6;
    private const int ScraperArt = 9;

    /// <summary>The completion that a stroke must reach when the finger lifts.</summary>
    public float ratio { get; set; } = 0.9f;

    public SceneObject drawCanvas { get; private set; } = null!;
    /// <summary>The level's stickers and masks; set on the scene.</summary>
    public StickersManager mStickersManagerComp { get; init; } = null!;

    public bool overStrokeNeedTearMask { get; set; }
    public SceneObject? bigFlowerPanel { get; private set; }
    public SceneObject? smallFlowerPanel { get; private set; }
    public ClickArtPropEvent? clickPropComp { get; private set; }
    public NextStepButton? mNextStepComp { get; private set; }
    public P001Draw template { get; private set; } = null!;
    public SceneObject gameUI { get; private set; } = null!;
    public SceneObject gameView { get; private set; } = null!;
    public SceneObject artCanvas { get; private set; } = null!;
    public SceneObject? ColorBlockPanel { get; private set; }
    public SceneObject? LargeCottonSwab { get; private set; }
    public SceneObject? SmallCottonSwab { get; private set; }
    public SceneObject? LargeCottonSwabPos { get; private set; }
    public SceneObject? SmallCottonSwabPos { get; private set; }
    public SceneObject? m_TracingPen { get; private set; }
    public SceneObject? m_scraper { get; private set; }
    public SceneObject? m_FanBrush { get; private set; }
    public SceneObject? PR_brush { get; private set; }
    public SceneObject? DecorativePattern { get; private set; }
    public SceneObject? brushStayPos { get; private set; }
    public SceneObject? Welcome { get; private set; }
    public SceneObject? currentUseProp { get; private set; }
    public SceneObject? ShinePanel { get; private set; }
    public SceneObject? brushPosPanel { get; private set; }
    public RenderTexturePainter? rtp { get; private set; }
    public PaintCompleteChecker? plc { get; private set; }
    public bool canDraw { get; private set; }
    public bool isAutoCompleteNextSteps => penLines.DrawsOnItsOwn;
    public string[] canvasTexData { get; private set; } = [];
    public string m_CurrenIndex { get; private set; } = "";
    public int maxStroke => strokes.Total;
    public int overStroke => strokes.Done;
    public int shineDefaultLayer { get; set; } = 15;
    public float playParCertainRatio { get; private set; }
    public Vector3 prePos { get; private set; }
    public int overAllStrokeIndex { get; private set; }
    public bool trueCanDraw { get; private set; }
    public bool canFingerTiming { get; private set; }
    public float delayTime { get; private set; }

    // The base colour's strokes, the fan brush's and the pen's lines are counted in turn.
    private readonly StrokeCount strokes = new();
    private readonly TracingPenLines penLines;
    private SceneObject? board;

    public P001_Draw() => penLines = new(this, strokes, () => m_TracingPen, DrawColor)
    {
        ReportedStep = GameStepManager.StepType.draw,
        EndsPainterLine = true,
    };

    ISkipStepButton? IStickerLevel.mNextStepComp => mNextStepComp;

    protected override void SuperAwake()
    {
        base.SuperAwake();
        HoldForTheScene(KelUtil.EmojiPaths);
        FindObj();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        StartGame();
    }

    /// <summary>The item whose artwork the level will build: the current level's, or the first where the table has no row for it.</summary>
    public static string CurrentItemKey() =>
        DataManager.GetCurrentLevelTemplate().itemKey is var key && P001Draw.Tem(key) is not null ? key : FallbackItem;

    /// <summary>Finds the scene's objects and the drawing row, and builds the artwork with its stickers and masks.</summary>
    public void FindObj()
    {
        m_CurrenIndex = DataManager.GetCurrentIndex();
        ArtPropManager.InitArtPropPanel();
        Log.Info("m_CurrenIndex : " + m_CurrenIndex);
        template = P001Draw.Tem(m_CurrenIndex)!;
        mFingerGuideGo?.LocalScale = new Vector3(FingerScale * TarnCSUtils.GetIpadScaleRatio());
        if (template is null)
        {
            (m_CurrenIndex, template) = (FallbackItem, P001Draw.Tem(FallbackItem)!);
            Log.Warning("当前关卡P001Draw表里没有配置,强制将id改为item001");
        }

        gameView = Scene.Find("GameView")!;
        gameUI = Scene.Find("GameUI")!;
        brushStayPos = TarnCSUtils.FindGameObject(gameUI, "brushStayPos");
        clickPropComp = TarnCSUtils.FindGameObject(gameUI, "clickProp")?.Get<ClickArtPropEvent>();
        mNextStepComp = TarnCSUtils.FindGameObject(gameUI, "nextStepButton")?.Get<NextStepButton>();

        artCanvas = TarnCSUtils.Instantiate(template.prefabPath, gameView)!;
        brushPosPanel = artCanvas.Child("toothbrushPos");
        ShinePanel = artCanvas.Child("ShinePanel");
        drawCanvas = artCanvas.Child("DrawCanvas")!;
        strokes.StartOver(drawCanvas.Children.Count);

        Welcome = TarnCSUtils.FindGameObject(gameView, "Welcome");
        Welcome?.LocalScale = new Vector3(WelcomeScale);
        if (template.canvasColor == 1 && Welcome?.Child("PR_Board")?.GetInChildren<MeshRenderer>() is { Material: { } boardMaterial })
            boardMaterial.MainTexture = Resources.Load<Texture>(BlackBoardPath);
        TarnCSUtils.FindGameObject(gameUI, "getNewPhotoFrameParticle")?.GetInChildren<ParticleSystem>(includeInactive: true)?.Stop();
        mStickersManagerComp.InItLevel(artCanvas);
    }

    /// <summary>Clears the welcome board, reports the level start and brings the artwork in.</summary>
    public void StartGame()
    {
        gameUI.Child("startGame")?.Active = false;
        if (Welcome is not null)
        {
            Welcome.LocalScale = Vector3.One;
            foreach (string name in (string[])["PR_Brush", "Bg", "Start"])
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

    /// <summary>The level-number badge, for ordinary items only: famous paintings show no number.</summary>
    public void ShowLevelText()
    {
        if (artCanvas.Name.StartsWith("item", StringComparison.Ordinal))
            KelUtil.ShowLevelText(TarnCSUtils.FindGameObject(gameUI, "LevelNumber"));
    }

    private void GameOfficiallyStart() => KelUtil.InvokeFunction(() =>
    {
        ChangeLayer();
        board = Welcome?.Child("PR_Board");
        ShowLevelText();
        // The board grows and settles with the artwork, so that the stencil's window never shows the table during the zoom.
        board?.SetParent(artCanvas);
        mStickersManagerComp.StickerMoveIn(artCanvas, () =>
        {
            Welcome?.Active = false;
            canvasTexData = template.drawCanvasTex.Split(',');
            if (template.DrawColorProp != 0)
                (m_scraper, GameStepManager.CurrentGameSteps) = (ArtPropManager.GetArtProp(ScraperArt), GameStepManager.Scraper);
            else
                (PR_brush, GameStepManager.CurrentGameSteps) = (ArtPropManager.GetArtProp(BrushArt), GameStepManager.Brush);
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
