/*
 * Builds an artwork's peel-off layers and animates their arrival. OnCreate finds the game view and
 * the level, which InItLevel needs; InItLevel then reads the level's row, sets up the board mask
 * and adds single or several stickers and stroke masks by the row's gameType. Layers wait at the
 * side until a step brings them in, stickers through StickerMoveIn and the board through
 * ShowFinalTex. The lists and indexes filled here are what the step methods work through.
 */
namespace Pindora.Game;

/// <summary>
/// The peel-off layers of an artwork: the board mask over the canvas, a mask for each stroke where strokes have their own, one
/// sticker or several; and the move-in animation with which the artwork and each layer arrive on the canvas.
/// </summary>
public sealed partial class StickersManager : Component
{
    public const string MoveInSound = "P001_Draw:004";

    /// <summary>
    /// World X at which layers wait, to the side of the canvas.
    /// </summary>
    private const float WaitingX = -9;
    private const float StickerWaitingZ = 0.6f;
    private const float MaskDrop = 0.4f;
    private const int TopQueue = 4000;
    private const float MoveInGrowth = 1.5f;
    private const float SoundDelay = 0.3f;
    private const float SettleSeconds = 1;
    private const float AfterSettle = 0.1f;
    private const float DefaultMaskRatio = 0.35f;
    private const int StickerOrder = 20;

    /// <summary>The stops: child i is where the layer moved in with index i comes to rest.</summary>
    public SceneObject? stickerPosPanel { get; set; }

    /// <summary>The masks of the strokes: entry i lies over stroke i.</summary>
    public List<Paper> CanvasData { get; } = [];

    /// <summary>The level of the scene, found at creation: the controller on "PBase".</summary>
    public IStickerLevel? mLevelComp { get; private set; }

    /// <summary>The level, where it is a trace-and-paint level.</summary>
    public P001_Draw? mP001_DrawComp => mLevelComp as P001_Draw;

    /// <summary>The level, where it is a colour-mixing level.</summary>
    public P002_ColorMixing? mP002_drawComp => mLevelComp as P002_ColorMixing;

    public SceneObject? gameView { get; private set; }
    public SceneObject? stickerPanel { get; private set; }
    public SceneObject? canvasMask { get; private set; }
    public SceneObject? artCanvas { get; private set; }
    public SceneObject? sticker { get; private set; }
    public SceneObject? finalProduct { get; private set; }
    public Paper? stickerPanelPP { get; private set; }
    public Paper? CanvasMaskPP { get; private set; }
    /// <summary>
    /// The backings in the order of the row's front paths, which is also the order in which they
    /// arrive and are peeled.
    /// </summary>
    public List<Paper> StickerData { get; } = [];
    public string[] canvasFrontData { get; private set; } = [];
    public string[] canvasBackData { get; private set; } = [];
    public string[] maskChangeFrontTexData { get; private set; } = [];
    public string[] drawChangeTexData { get; private set; } = [];
    public int AffixManyStickerIndex { get; private set; }
    public int num1 { get; private set; }
    /// <summary>
    /// The board starts at this order when the row has a second front for the final mask, and
    /// otherwise at CanvasMaxLayer. Both lie below stickerDefaultLayer, so sticker backings are
    /// drawn over the board.
    /// </summary>
    public int CanvasMinLayer { get; set; } = 42;
    public int CanvasMaxLayer { get; set; } = 48;
    public int stickerDefaultLayer { get; set; } = 49;

    private P001Draw? Row => mLevelComp?.template;

    /// <summary>Builds the layers of a trace-and-paint level by its row's kind, all waiting off the canvas.</summary>
    public void InItLevel(SceneObject art)
    {
        // Without a row nothing is built, and the step methods find their layers null or their
        // lists empty.
        if (Row is not { } row)
            return;
        artCanvas = art;
        sticker = Find(art, ArtworkNames.Sticker);
        if (row.IsNeedChangeStickerLayer == 0 && sticker?.Get<SpriteRenderer>() is { } stickerRenderer)
            stickerRenderer.SortingOrder = StickerOrder;
        finalProduct = Find(art, ArtworkNames.FinalProduct);
        stickerPosPanel = art.Child(ArtworkNames.CanvasPosPanel);

        (canvasFrontData, canvasBackData) = (List(row.maskFrontTexPath), List(row.maskBackTexPath));
        // This must come before InitManyMask, which clones the board for each stroke mask.
        canvasMask = Find(gameView, LevelBase.CanvasMaskName);
        if (canvasMask is not null)
        {
            Wait(canvasMask, 0);
            // With fewer than two entries TearingFinalMask does not raise the board, so it gets
            // its top order now.
            SetOrder(canvasMask, List(row.FinalCottonTexAndCanvas).Length < 2 ? CanvasMaxLayer : CanvasMinLayer);
            CanvasMaskPP = canvasMask.Get<Paper>();
            if (CanvasMaskPP is not null)
            {
                CanvasMaskPP.mP001_DrawComp = mLevelComp;
                CanvasMaskPP.SetPaperTexture(At(canvasFrontData, 0), At(canvasBackData, 0), DefaultMaskRatio);
                // Peeling the board off is what ends the final mask step.
                CanvasMaskPP.OverCall = () => mLevelComp?.JudgeGameStep(null);
            }
        }
        if (row.stickTexture != "")
            ShowSprite(sticker, row.stickTexture);
        // Only the picture is set here; ShowFinalTex activates the object when the first peel
        // starts.
        ShowSprite(finalProduct, row.finalProduct);

        (string line, bool one, bool many, bool masks) = row.gameType switch
        {
            1 => ("关卡类型1", true, false, false),
            2 => ("关卡类型2", true, false, true),
            3 => ("关卡类型3", false, true, false),
            4 => ("关卡类型4", false, true, true),
            5 => ("关卡类型5:无贴纸多遮罩", false, false, true),
            _ => ("默认无贴纸单遮罩", false, false, false),
        };
        // The flags combine: type 4 builds several stickers and stroke masks, while an unlisted
        // type builds neither and leaves the board mask alone.
        Log.Info(line);
        if (one)
            InitSingleSticker();
        if (many)
            InitManySticker(row);
        if (masks)
            InitManyMask(row);
    }

    /// <summary>Grows the object by half, slides it to its stop at its own height, and settles it back before calling back.</summary>
    public void StickerMoveIn(SceneObject target, Action? callback, bool useDefaultPos, int index, float time)
    {
        // Taken before the growth, because PlayEffect shrinks the object back to it. A second
        // move-in started before the first has settled would take the enlarged scale as the normal
        // one.
        Vector3 scale = target.LocalScale;
        target.LocalScale = scale * MoveInGrowth;
        // An index without a stop falls back to the origin. Only X and Z are used, as the target
        // keeps its own Y.
        Vector3 stop = !useDefaultPos && stickerPosPanel?.Children.ElementAtOrDefault(index) is { } place ? place.Position : Vector3.Zero;
        KelUtil.InvokeFunction(() => Common.PlaySoundEffect(MoveInSound), SoundDelay);
        // The callback comes after the slide, the settle and a short pause: with a time of 1 that
        // is about 2.1 seconds.
        target.MoveTo(new Vector3(stop.X, target.Position.Y, stop.Z), time).OnComplete(() => PlayEffect(target, scale, SettleSeconds, callback));
    }

    public void PlayEffect(SceneObject target, Vector3 scale, float time, Action? callback) =>
        target.ScaleTo(scale, time).OnComplete(() => KelUtil.InvokeFunction(callback, AfterSettle));

    protected override void OnCreate()
    {
        gameView = Scene.Find(ObjectNames.GameView);
        mLevelComp = Scene.Find(PBase.ObjectName)?.Get<IStickerLevel>();
    }

    private void InitSingleSticker()
    {
        stickerPanel = Find(gameView, LevelBase.StickerPanelName);
        if (stickerPanel is null)
            return;
        Wait(stickerPanel, StickerWaitingZ);
        stickerPanelPP = stickerPanel.Get<Paper>();
        // The path string has its two separators even without a row, so there are three parts to
        // read; an empty ratio becomes 0.35.
        string[] parts = GetSingleStickerPath().Split(';');
        stickerPanelPP?.SetPaperTexture(parts[0], parts[1], Number(parts[2], DefaultMaskRatio));
        SetOrder(stickerPanel, stickerDefaultLayer);
    }

    private void InitManySticker(P001Draw row)
    {
        if (Find(gameView, LevelBase.StickerPanelName) is not { } model)
            return;
        // The fronts decide how many stickers there are; a missing back becomes an empty path.
        string[] fronts = List(row.stickFrontTexPath), backs = List(row.stickBackTexPath);
        for (int i = 0; i < fronts.Length; i++)
        {
            // The model is only copied and never added to StickerData. It must carry a Paper,
            // since each copy's is used without a check.
            SceneObject copy = model.Clone(gameView);
            Wait(copy, StickerWaitingZ);
            Paper paper = copy.Get<Paper>()!;
            paper.SetPaperTexture(fronts[i], At(backs, i), row.stickerAngle);
            StickerData.Add(paper);
            // Each copy is sorted one above the one before: three stickers get 49, 50 and 51.
            SetOrder(copy, stickerDefaultLayer + i);
        }
    }

    private void InitManyMask(P001Draw row)
    {
        // The defaults cover two masks; from the third on, At gives an empty text and Number falls
        // back to the same 0.35.
        string[] ratios = row.canvasAngle != "" ? List(row.canvasAngle) : ["0.35", "0.35"];
        // Front 0 belongs to the board, so the stroke masks start at 1 and front a becomes
        // CanvasData entry a - 1. Three fronts give CanvasMask1 at order 0 and CanvasMask2 at
        // order 2.
        for (int a = 1; a < canvasFrontData.Length && canvasMask is not null; a++)
        {
            SceneObject copy = canvasMask.Clone(gameView);
            copy.Name = $"CanvasMask{a}";
            Paper paper = copy.Get<Paper>()!;
            paper.SetPaperTexture(canvasFrontData[a], At(canvasBackData, a), Number(At(ratios, a - 1), DefaultMaskRatio));
            CanvasData.Add(paper);
            SetOrder(copy, (2 * a) - 2);
        }
        // Tells the level that its strokes have masks of their own to tear off.
        if (mLevelComp is not null)
            mLevelComp.overStrokeNeedTearMask = true;
        Log.Info($"CanvasData.Count : {CanvasData.Count}");
        (maskChangeFrontTexData, drawChangeTexData) = (List(row.needChangeFrontTexPath), List(row.needChangeDrawTexPath));
    }
}
