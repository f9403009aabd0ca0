using System.Globalization;

namespace Pindora.Game;

/// <summary>
/// The controller of the colour-mixing level "P002_ColorMixingDraw": seeds the oil canvas with wet dots of the row's pigments,
/// lets the player mix them freely with the brush, runs the row's finishing steps, saves the picture and frames it.
/// </summary>
public sealed partial class P002_ColorMixing : LevelBase<P002ColorMixing>
{
    public const string SceneName = "P002_ColorMixingDraw";
    public const string FallbackItem = "item058";

    public StickersManager? mStickersManagerComp { get; private set; }

    /// <summary>The interface rectangle over the painting, which the snapshot saves.</summary>
    public SceneObject? SnapShot { get; private set; }

    public SceneObject drawCanvas { get; private set; } = null!;
    public PainterBehaviour? painter { get; private set; }
    public List<Color> PigmentColorData { get; } = [];

    /// <summary>Finds the scene's objects and the level's row, and builds the artwork.</summary>
    public void FindObj()
    {
        FindRow(FallbackItem, "当前的关卡P002ColorMixing表里并没有配置,强制把id改为item058");
        FindInterface();
        mStickersManagerComp = Scene.FindAll<StickersManager>().FirstOrDefault();
        SnapShot = TarnCSUtils.FindGameObject(gameUI, SnapShotName);
        TarnCSUtils.ReservePartScreenByGo(SnapShot, TarnCSUtils.GetIpadScaleRatio());
        mFingerGuideGo?.LocalScale = new Vector3(FingerScale * TarnCSUtils.GetIpadScaleRatio());
        ArtPropManager.InitArtPropPanel();
        KelUtil.HideOtherUI(false);
        BlackenBoard(template.canvasColor, Board);

        BuildArtwork(template.prefabPath);
        drawCanvas = artCanvas.Child(ArtworkNames.DrawCanvas)!;
        painter = drawCanvas.GetInChildren<PainterBehaviour>(includeInactive: true);
    }

    /// <summary>Seeds the pigments, brings the artwork in and reports the level's start.</summary>
    public override void StartGame()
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

    public void GameOfficiallyStart() => KelUtil.InvokeFunction(() =>
    {
        ShowLevelText();

        // The board grows and settles with the artwork, so that nothing shows round the painting during the zoom.
        Board?.SetParent(artCanvas);
        Action arrived = () =>
        {
            GameStepManager.CurrentGameSteps = GameStepManager.Brush;
            currentUseProp = ArtPropManager.GetArtProp(ArtTool.Brush);
            painter?.WarmBrush();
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

    private SceneObject? Board => field ??= gameView.Child(BoardName);
}
