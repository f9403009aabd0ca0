namespace Pindora.Game;

/// <summary>
/// The controller of the chain level "P003_ChainMixColor": the player picks one of three pigments from a tray that rises from below,
/// taps each chain's paint drops down and pulls the chain through them, and the plume that the last pull leaves is the finished
/// picture. Then the row's finishing steps run, and the level ends like the others.
/// </summary>
public sealed partial class P003_ChainMixColor : LevelBase<P003ChainMixColor>
{
    public const string SceneName = "P003_ChainMixColor";
    private const string FallbackItem = "item091";

    /// <summary>The scene's sticker manager, which brings the sticker's backing in.</summary>
    public StickersManager? mStickersManagerComp { get; init; }

    public SceneObject? ChoosePigmentPanel { get; private set; }
    public SceneObject? PR_Board { get; private set; }
    public SceneObject? ChoosePigmentTip { get; private set; }
    public SceneObject? drawCanvas { get; private set; }
    public SceneObject? DropColor { get; private set; }
    public SceneObject? TipPanel { get; private set; }
    public int currentPigmentIndex { get; private set; }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        FindObj();
    }

    /// <summary>Finds the scene's objects and the chain row, and lays the artwork on the board.</summary>
    public void FindObj()
    {
        FindRow(FallbackItem, "当前的关卡P003ChainMixColor表里并没有配置,强制把id改为item091");
        FindInterface();
        // Upside down while the pigment is chosen, pointing up at the tray from above.
        mFingerGuideGo?.LocalScale = new Vector3(FingerScale, -FingerScale, FingerScale) * TarnCSUtils.GetIpadScaleRatio();
        ChoosePigmentPanel = TarnCSUtils.FindGameObject(gameUI, ChoosePigmentPanelName);
        ChoosePigmentTip = TarnCSUtils.FindGameObject(gameUI, ChainTipsName);
        ChoosePigmentTip?.Active = false;
        ArtPropManager.InitArtPropPanel();
        KelUtil.HideOtherUI(false);

        PR_Board = gameView.Child(BoardName);
        BlackenBoard(template.canvasColor, PR_Board);

        BuildArtwork(template.prefabPath);
        drawCanvas = artCanvas.Child(ArtworkNames.DrawCanvas);
        DropColor = artCanvas.Child(ArtworkNames.DropColor);
        TipPanel = artCanvas.Child(ArtworkNames.TipPanel);
    }

    /// <summary>Starts the level and reports it.</summary>
    public override void StartGame()
    {
        GameOfficiallyStart();
        MiniGameDataStatistics.SendVLWithLevelStart(DataManager.GetVLLevelStartType());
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
