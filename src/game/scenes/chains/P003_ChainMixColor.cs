namespace Pindora.Game;

/// <summary>
/// The controller of the chain level "P003_ChainMixColor": the player picks one of three pigments from a tray that rises from below,
/// taps each chain's paint drops down and pulls the chain through them, and the plume that the last pull leaves is the finished
/// picture. Then the row's finishing steps run, and the level ends like the others.
/// </summary>
public sealed partial class P003_ChainMixColor : PBase, IPaperLevel, ITracingPenLevel
{
    public const string SceneName = "P003_ChainMixColor";
    private const string FallbackItem = "item091";
    private const string BlackBoardPath = "Entities/item/Texture/black";
    private const float FingerScale = 2;
    private const float StartDelay = 0.1f;

    /// <summary>The scene's sticker manager, which brings the sticker's backing in.</summary>
    public StickersManager? mStickersManagerComp { get; init; }

    public NextStepButton? mNextStepComp { get; private set; }
    public ClickArtPropEvent? clickPropComp { get; private set; }
    public SceneObject? ChoosePigmentPanel { get; private set; }
    public string m_CurrenIndex { get; private set; } = "";
    public P003ChainMixColor template { get; private set; } = null!;
    public SceneObject gameView { get; private set; } = null!;
    public SceneObject gameUI { get; private set; } = null!;
    public SceneObject? PR_Board { get; private set; }
    public SceneObject? ChoosePigmentTip { get; private set; }
    public SceneObject artCanvas { get; private set; } = null!;
    public SceneObject? drawCanvas { get; private set; }
    public SceneObject? DropColor { get; private set; }
    public SceneObject? TipPanel { get; private set; }
    public int currentPigmentIndex { get; private set; }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        FindObj();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        StartGame();
    }

    protected override void SuperDestroy()
    {
        base.SuperDestroy();
        GameStepManager.RevertGameStep();
    }

    /// <summary>Finds the scene's objects and the chain row, and lays the artwork on the board.</summary>
    public void FindObj()
    {
        m_CurrenIndex = DataManager.GetCurrentIndex();
        template = P003ChainMixColor.Tem(m_CurrenIndex)!;
        if (template is null)
        {
            Log.Warning("当前的关卡P003ChainMixColor表里并没有配置,强制把id改为item091");
            (m_CurrenIndex, template) = (FallbackItem, P003ChainMixColor.Tem(FallbackItem)!);
        }

        gameView = Scene.Find("GameView")!;
        gameUI = Scene.Find("GameUI")!;
        // Upside down while the pigment is chosen, pointing up at the tray from above.
        mFingerGuideGo?.LocalScale = new Vector3(FingerScale, -FingerScale, FingerScale) * TarnCSUtils.GetIpadScaleRatio();
        clickPropComp = TarnCSUtils.FindGameObject(gameUI, "clickProp")?.Get<ClickArtPropEvent>();
        mNextStepComp = TarnCSUtils.FindGameObject(gameUI, "nextStepButton")?.Get<NextStepButton>();
        ChoosePigmentPanel = TarnCSUtils.FindGameObject(gameUI, "ChoosePigmentPanel");
        ChoosePigmentTip = TarnCSUtils.FindGameObject(gameUI, "ChainTips");
        ChoosePigmentTip?.Active = false;
        ArtPropManager.InitArtPropPanel();
        KelUtil.HideOtherUI(false);

        PR_Board = gameView.Child("PR_Board");
        if (template.canvasColor == 1 && PR_Board?.GetInChildren<MeshRenderer>() is { Material: { } board })
            board.MainTexture = Resources.Load<Texture>(BlackBoardPath);

        artCanvas = TarnCSUtils.Instantiate(template.prefabPath, gameView)!;
        drawCanvas = artCanvas.Child("DrawCanvas");
        DropColor = artCanvas.Child("DropColor");
        TipPanel = artCanvas.Child("TipPanel");
        TarnCSUtils.FindGameObject(gameUI, "getNewPhotoFrameParticle")?.GetInChildren<ParticleSystem>(includeInactive: true)?.Stop();
    }

    /// <summary>Starts the level and reports it.</summary>
    public void StartGame()
    {
        GameOfficiallyStart();
        MiniGameDataStatistics.SendVLWithLevelStart(DataManager.GetVLLevelStartType());
    }

    /// <summary>The level-number badge, for ordinary items only.</summary>
    public void ShowLevelText()
    {
        if (artCanvas.Name.StartsWith("item", StringComparison.Ordinal))
            KelUtil.ShowLevelText(TarnCSUtils.FindGameObject(gameUI, "LevelNumber"));
    }

    private void GameOfficiallyStart() => KelUtil.InvokeFunction(() =>
    {
        ShowLevelText();
        InitPigmentPanel();
        PR_Board?.SetParent(artCanvas);
        GameStepManager.CurrentGameSteps = GameStepManager.Brush;
        PanelMove(PanelShownY, InitChoosePigmentPanel, PanelMoveTime);
    }, StartDelay);
}
