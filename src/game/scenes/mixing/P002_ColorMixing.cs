using System.Globalization;

namespace Pindora.Game;

/// <summary>
/// The controller of the colour-mixing level "P002_ColorMixingDraw": seeds the oil canvas with wet dots of the row's pigments,
/// lets the player mix them freely with the brush, runs the row's finishing steps, saves the picture and frames it.
/// </summary>
public sealed partial class P002_ColorMixing : PBase, IStickerLevel, ITracingPenLevel
{
    public const string SceneName = "P002_ColorMixingDraw";
    public const string FallbackItem = "item058";
    private const string BlackBoardPath = "Entities/item/Texture/black";
    private const float FingerScale = 2;
    private const float StartDelay = 0.1f;
    private const float MoveInTime = 1;
    private const int BrushArt = 1;

    public StickersManager? mStickersManagerComp { get; private set; }
    public NextStepButton? mNextStepComp { get; private set; }
    public ClickArtPropEvent? clickPropComp { get; private set; }

    /// <summary>The interface rectangle over the painting, which the snapshot saves.</summary>
    public SceneObject? SnapShot { get; private set; }

    public string m_CurrenIndex { get; private set; } = "";
    public P002ColorMixing template { get; private set; } = null!;
    public SceneObject gameView { get; private set; } = null!;
    public SceneObject gameUI { get; private set; } = null!;
    public SceneObject artCanvas { get; private set; } = null!;
    public SceneObject drawCanvas { get; private set; } = null!;
    public PainterBehaviour? painter { get; private set; }
    public SceneObject? ColorBlockPanel { get; private set; }
    public SceneObject? currentUseProp { get; private set; }
    public List<Color> PigmentColorData { get; } = [];
    public RenderTexturePainter? rtp { get; private set; }
    public PaintCompleteChecker? plc { get; private set; }
    public float playParCertainRatio { get; private set; } = 0.3f;
    public Vector3 prePos { get; private set; }
    public bool canDraw { get; private set; }
    public bool trueCanDraw { get; private set; }
    public bool canFingerTiming { get; private set; }
    public float delayTime { get; private set; }

    P001Draw? IStickerLevel.template => null;

    bool IStickerLevel.overStrokeNeedTearMask { get => false; set { } }

    SceneObject? IStickerLevel.bigFlowerPanel => null;

    SceneObject? IStickerLevel.smallFlowerPanel => null;

    ISkipStepButton? IStickerLevel.mNextStepComp => null;

    /// <summary>Finds the scene's objects and the level's row, and builds the artwork.</summary>
    public void FindObj()
    {
        m_CurrenIndex = DataManager.GetCurrentIndex();
        if (P002ColorMixing.Tem(m_CurrenIndex) is { } row)
        {
            template = row;
        }
        else
        {
            Log.Warning("当前的关卡P002ColorMixing表里并没有配置,强制把id改为item058");
            (m_CurrenIndex, template) = (FallbackItem, P002ColorMixing.Tem(FallbackItem)!);
        }
        gameView = Scene.Find("GameView")!;
        gameUI = Scene.Find("GameUI")!;
        mStickersManagerComp = Scene.FindAll<StickersManager>().FirstOrDefault();
        mNextStepComp = TarnCSUtils.FindGameObject(gameUI, "nextStepButton")?.Get<NextStepButton>();
        clickPropComp = TarnCSUtils.FindGameObject(gameUI, "clickProp")?.Get<ClickArtPropEvent>();
        SnapShot = TarnCSUtils.FindGameObject(gameUI, "SnapShot");
        mFingerGuideGo?.LocalScale = new Vector3(FingerScale * TarnCSUtils.GetIpadScaleRatio());
        ArtPropManager.InitArtPropPanel();
        KelUtil.HideOtherUI(false);
        if (template.canvasColor == 1 && Board?.GetInChildren<MeshRenderer>() is { Material: { } boardMaterial })
            boardMaterial.MainTexture = Resources.Load<Texture>(BlackBoardPath);

        artCanvas = TarnCSUtils.Instantiate(template.prefabPath, gameView)!;
        drawCanvas = artCanvas.Child("DrawCanvas")!;
        painter = drawCanvas.GetInChildren<PainterBehaviour>(includeInactive: true);
        TarnCSUtils.FindGameObject(gameUI, "getNewPhotoFrameParticle")?.GetInChildren<ParticleSystem>(includeInactive: true)?.Stop();
    }

    /// <summary>Seeds the pigments, brings the artwork in and reports the level's start.</summary>
    public void StartGame()
    {
        GetColorData();
        GameOfficiallyStart();
        MiniGameDataStatistics.SendVLWithLevelStart(DataManager.GetVLLevelStartType());
    }

    /// <summary>The row's pigments, each "red,green,blue" from 0 to 1, handed to the oil canvas as its wet dots.</summary>
    public void GetColorData()
    {
        PigmentColorData.Clear();
        PigmentColorData.AddRange(ParsePigments(template.PigmentColor));
        painter?.SetColorPoint(PigmentColorData);
    }

    /// <summary>Colours separated by ":", each three fractions separated by ",", opaque.</summary>
    public static IEnumerable<Color> ParsePigments(string cell) =>
        cell.Split(':', StringSplitOptions.RemoveEmptyEntries).Select(part =>
        {
            float[] channel = [.. part.Split(',').Select(number => float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture))];
            return new Color(channel[0], channel[1], channel[2]);
        });

    /// <summary>The level-number badge, for ordinary items only.</summary>
    public void ShowLevelText()
    {
        if (artCanvas.Name.StartsWith("item", StringComparison.Ordinal))
            KelUtil.ShowLevelText(TarnCSUtils.FindGameObject(gameUI, "LevelNumber"));
    }

    public void GameOfficiallyStart() => KelUtil.InvokeFunction(() =>
    {
        ShowLevelText();

        // The board grows and settles with the artwork, so that nothing shows round the painting during the zoom.
        Board?.SetParent(artCanvas);
        Action arrived = () =>
        {
            GameStepManager.CurrentGameSteps = GameStepManager.Brush;
            currentUseProp = ArtPropManager.GetArtProp(BrushArt);
            ShowColorBlock(drawCanvas, currentUseProp);
        };
        if (mStickersManagerComp is not null)
            mStickersManagerComp.StickerMoveIn(artCanvas, arrived, false, 0, MoveInTime);
        else
            arrived();
    }, StartDelay);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        HoldForTheScene(KelUtil.EmojiPaths);
        FindObj();
        // The stencil that is peeled off once the painting is done.
        HoldForTheScene(template.maskFrontTexPath, template.maskBackTexPath, template.drawCanvasTex);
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

    private SceneObject? Board => field ??= gameView.Child("PR_Board");
}
