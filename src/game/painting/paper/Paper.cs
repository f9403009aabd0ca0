namespace Pindora.Game;

/// <summary>
/// A peelable sheet lying flat over the artwork: a sticker's backing or a mask over the canvas. Once started it rolls a corner up;
/// the player's first press tears it off, and at the end it reports the step, calls <see cref="OverCall"/> and destroys itself.
/// </summary>
public sealed partial class Paper : Component
{
    public const string BoardNamePrefix = "Canva";
    public const string FingerGuideName = "PlayerFingerGuide";
    public const string TearSound = "P001_Draw:008";
    public const string DelayedCallId = "InvokeFunctionName";
    public const int MaxPins = 10;

    private const float TearSeconds = 3.5f;
    private const float RollUpSeconds = 1;
    private const float LinkedCallDelay = 0.5f;
    private const float HintHeight = 12;
    private const float HintReach = 0.2f;
    private const float HintDelay = 1.5f;
    private const float TearTargetX = 6;
    private const float PixelsPerSheetScale = 1000;

    private bool _gameStart;
    private bool peelStarted;
    private bool tearStarted;
    private bool endReported;
    private SceneObject? rollHandle;

    /// <summary>The drawing level, linked for masks: asked whether a further step follows.</summary>
    public IPaperLevel? mP001_DrawComp { get; set; }

    /// <summary>The kind of haptic tick of the tearing press; 2 for boards.</summary>
    public int voiceType { get; set; } = 1;

    /// <summary>How far the corner rolls up, as a share of the diagonal.</summary>
    public float RollUpRatio { get; set; } = 0.35f;

    public GameStepManager.StepType st { get; private set; } = GameStepManager.StepType.sticker;

    /// <summary>Called once the tear has passed the sheet.</summary>
    public Action? OverCall { get; set; }

    /// <summary>Tears the sheet as soon as its corner has rolled up, without waiting for a press.</summary>
    public bool AutoTearStiker { get; set; }

    public Vector3 startPos { get; private set; }
    public Vector3 rightUpCorner { get; private set; }
    public Vector3 rightDownCorner { get; private set; }
    public Vector3 leftUpCorner { get; private set; }
    public Vector3 leftDownCorner { get; private set; }
    public Vector3 originPoint { get; private set; }

    public Material? paperMaterial { get; private set; }

    public List<SceneObject> pins { get; } = [];
    public Vector4[] realPin { get; } = new Vector4[MaxPins];
    public Vector3[] recordPin { get; } = new Vector3[MaxPins];
    public int pinNum { get; private set; }

    public ITearHint? finger { get; private set; }

    /// <summary>True from the end of the roll-up until the tear starts. Setting it true starts the peel, once.</summary>
    public bool gameStart
    {
        get => _gameStart;
        set
        {
            if (value && !_gameStart && !peelStarted)
                BeginPeel();
        }
    }

    /// <summary>Whether the board mask rather than a sticker: its name begins "Canva".</summary>
    public bool IsBoard => Object.Name.StartsWith(BoardNamePrefix, StringComparison.Ordinal);

    private Vector3 Diagonal => rightUpCorner - leftDownCorner;

    /// <summary>Binds the front and back pictures, sizes the sheet to the front's pixels and keeps the roll-up ratio.</summary>
    public void SetPaperTexture(string front, string back, float ratio)
    {
        Texture? frontTexture = Resources.Load<Texture>(front);
        Texture? backTexture = Resources.Load<Texture>(back) ?? frontTexture;
        Log.Info($"s : {front}b : {back}");
        paperMaterial?.SetTexture("_FrontTex", frontTexture);
        paperMaterial?.SetTexture("_RenderTex", frontTexture);
        paperMaterial?.SetTexture("_BackTex", backTexture);
        if (frontTexture is not null)
            Object.LocalScale = new Vector3(frontTexture.Width / PixelsPerSheetScale, 1, frontTexture.Height / PixelsPerSheetScale);
        RollUpRatio = ratio;
    }

    /// <summary>Tears the sheet off over the given time, from wherever its corner has got to. A sheet tears once.</summary>
    public void AutoTearingStickers(float seconds)
    {
        if (tearStarted || !Object.Exists())
            return;
        tearStarted = true;
        if (rollHandle is not null && rollHandle.Exists())
        {
            startPos = rollHandle.Position;
            rollHandle.KillTweens();
            rollHandle.Destroy();
        }
        finger?.StopFingerGuide();
        Common.PlaySoundEffect(TearSound);
        _gameStart = false;

        float y = Object.Position.Y;
        Vector3 diagonal = Diagonal;
        SceneObject handle = Scene.Create("tearHandle");
        handle.Position = startPos;
        handle.MoveTo(new Vector3(TearTargetX, y, diagonal.X == 0 ? 0 : diagonal.Z / diagonal.X * TearTargetX), seconds)
            .OnUpdate(() =>
            {
                if (handle.Position.X > rightUpCorner.X)
                    ReportEnd();
                SetCorner("_MouseCurPos", handle.Position);
            })
            .OnComplete(() =>
            {
                // A sheet whose right edge lies beyond the tear's reach still ends its step.
                ReportEnd();
                handle.Destroy();
                Object.Destroy();
            });
    }

    /// <summary>Puts a copy of the sheet in its place and moves this one aside, its corner at rest.</summary>
    public void InitPaperPos()
    {
        Object.Clone(Object.Parent);
        Object.Position = new Vector3(10, 0, 0);
        SetCorner("_MouseOldPos", originPoint);
        SetCorner("_MouseCurPos", originPoint);
    }

    protected override void OnCreate()
    {
        if (Object.Get<Renderer>() is { } renderer)
        {
            paperMaterial = renderer.Material?.Copy();
            renderer.Material = paperMaterial;
        }
        paperMaterial?.SetVector("_MouseOldPos", new Vector4(0, 0, 0, 1));
        paperMaterial?.SetVector("_MouseCurPos", new Vector4(0, 0, 0, 1));
    }

    protected override void OnFrame()
    {
        if (!_gameStart || !Input.PointerPressed || Pointer.IsOverInterface)
            return;
        Voice.PlayUIImpactFeedback(voiceType);
        SetCorner("_MouseOldPos", originPoint);
        AutoTearingStickers(TearSeconds);
    }

    private void BeginPeel()
    {
        peelStarted = true;
        if (IsBoard)
        {
            (st, voiceType) = (GameStepManager.StepType.board, 2);
            MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.StepType.board);
            Log.Info("当前是遮罩");
        }
        MeasureCorners();
        TakePins();
        RollUpACorner();
    }

    private void MeasureCorners()
    {
        paperMaterial?.SetFloat("_OriginYOffset", Object.Position.Y);
        Bounds bounds = Object.Get<Renderer>()?.Bounds ?? default;
        Vector3 c = bounds.Center, e = bounds.Extents;
        rightUpCorner = new Vector3(c.X + e.X, 0, c.Z + e.Z);
        rightDownCorner = new Vector3(c.X + e.X, 0, c.Z - e.Z);
        leftUpCorner = new Vector3(c.X - e.X, 0, c.Z + e.Z);
        leftDownCorner = new Vector3(c.X - e.X, 0, c.Z - e.Z);
        Log.Info($"center : {c}leftDownCorner : {leftDownCorner}extends : {e}");
    }

    private void TakePins()
    {
        pins.Clear();
        if (Object.Children.FirstOrDefault(child => child.Name == "Pin") is { IsActiveInHierarchy: true } pin)
            pins.Add(pin);
        pinNum = pins.Count;
        for (int i = 0; i < pinNum; i++)
            (realPin[i], recordPin[i]) = (new Vector4(pins[i].Position, 1), pins[i].Position);
        paperMaterial?.SetFloat("_PinNum", pinNum);
        paperMaterial?.SetVectors("_Pins", realPin);
    }
}
