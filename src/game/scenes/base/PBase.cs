namespace Pindora.Game;

/// <summary>
/// The base of every play scene's controller, on the object "PBase": screen fitting, the finger tutorial, the touch mask,
/// the music and the clean-up when the scene ends; a level adds the drawn background and what its end will need
/// (<see cref="LevelBase"/>). Subclasses set themselves up in the three Super steps.
/// </summary>
public class PBase : Component
{
    public const string ObjectName = "PBase";
    public const string FingerGuidePath = "UI/Prefab/FingerGuide";
    public const string EventMaskPath = "UI/Prefab/EventMask";

    private static readonly RuntimeDebug.CommandPosEnum[] LogSwitchTaps =
    [
        RuntimeDebug.CommandPosEnum.Bottom, RuntimeDebug.CommandPosEnum.Top, RuntimeDebug.CommandPosEnum.LeftBottom,
        RuntimeDebug.CommandPosEnum.RightBottom, RuntimeDebug.CommandPosEnum.Top,
    ];
    private const string GalleryMusic = "BGM:bg03";
    private const float GdprHookDelay = 0.1f;

    private static readonly string[] Anchors =
    [
        ObjectNames.ScreenCenter, ObjectNames.ScreenBottom, ObjectNames.ScreenBottomLeft, ObjectNames.ScreenBottomRight, ObjectNames.ScreenTop,
        ObjectNames.ScreenTopLeft, ObjectNames.ScreenTopRight, ObjectNames.ScreenLeft, ObjectNames.ScreenRight,
    ];

    private FingerGuide? mFingerGuideComp;
    private ResourceHold? mHeldResources;

    public bool mIsUseTestLevelNum { get; set; } = true;
    public int mTestLevelNum { get; set; } = 1;
    public SceneObject? mEventMask { get; private set; }
    public SceneObject? mFingerGuideGo { get; private set; }
    public bool mIsIpad { get; private set; }
    public float mIpadRatio { get; private set; } = 1;

    /// <summary>The scene's finger tutorial, made on first request.</summary>
    public FingerGuide? PlayerFingerGuide()
    {
        if (!mFingerGuideGo.Exists())
            MakeFingerGuide();
        if (!mFingerGuideComp.Exists() && mFingerGuideGo.Exists())
            mFingerGuideComp = mFingerGuideGo.Get<FingerGuide>();
        return mFingerGuideComp;
    }

    /// <summary>False blocks every touch on the scene below the mask; true lets them through.</summary>
    public void SetSceneTouchEnable(bool isEnabled)
    {
        if (!mEventMask.Exists())
            MakeEventMask();
        mEventMask?.GetInChildren<TouchSwallowsTouches>(includeInactive: true)?.TouchSwallows = !isEnabled;
    }

    /// <summary>Shows the player's drawn background, stretched to the screen when asked; only a level has one.</summary>
    public virtual void RefreshDrawnBg(bool isRefreshSize) { }

    /// <summary>The level-end hook of the consent banner: a player leaving for the consent pages ends the step and the level.</summary>
    public void GdprOutGameLevelEnd()
    {
        AdsManager.HideCross();
        if (!MiniGameDataStatistics.sIsInLevelGame)
            return;
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.StepType.GdprEnd, allowInterstitial: false);
        MiniGameDataStatistics.SendVLWithMiniGameEnd(VelmoorHelper.LevelEndType.GdprEnd);
    }

    /// <summary>Makes the resources at the paths over the scene's first frames and holds them until it ends: for what it will need for certain.</summary>
    protected void HoldForTheScene(params IEnumerable<string> paths) => HeldResources.Keep(paths);

    /// <summary>Holds the templates at the paths until the scene ends, each with its next instance built over the scene's first frames.</summary>
    protected void PrepareForTheScene(params IEnumerable<string> paths) => HeldResources.Prepare(paths);

    /// <summary>The scene's music: the gallery's, unless a level plays its own.</summary>
    protected virtual string BackgroundMusic => GalleryMusic;

    private ResourceHold HeldResources => mHeldResources ??= Object.GetOrAdd<ResourceHold>();

    protected virtual void SuperAwake()
    {
        if (mIsIpad)
        {
            SceneObject? gameUI = Scene.Find(ObjectNames.GameUI);
            foreach (string anchor in Anchors)
                TarnCSUtils.FindGameObject(gameUI, anchor)?.LocalScale = new Vector3(mIpadRatio);
        }
    }

    protected virtual void SuperStart()
    {
        if (TarnCSUtils.FindGameObject(ObjectNames.GameView, "PerformanceTool") is { } tool)
        {
            tool.Child("MainPanel")?.Active = false;
            tool.Destroy();
        }
        Voice.PlayNewBgMusic(BackgroundMusic);
    }

    protected virtual void SuperDestroy()
    {
        TopGdprTips.RemoveOutGameLevelEnd();
        Tweens.KillAll();
        KXSound2D.StopAllEffect();
    }

    protected sealed override void OnCreate()
    {
        (mIsIpad, mIpadRatio) = (TarnCSUtils.IsIpad(), TarnCSUtils.GetIpadScaleRatio());
        if (DataManager.IsFirstShow("InitWithRuntimeDebug"))
        {
            RuntimeDebug.CreateRuntimeCommand("LogSwitcher", LogSwitchTaps, isOn => Log.Enabled = isOn);
            TarnCSUtils.InitRuntimeDebugWithDeviceUID();
        }
        DataManager.SetCurrentIndex(DataManager.GetCurrentLevelTemplate().itemKey);
        TarnCSUtils.FindGameObject(ObjectNames.GameUI, CrossPromo.ObjectName)?.Active = false;
        MakeFingerGuide();
        MakeEventMask();
        SuperAwake();
    }

    // A timer of this component, not a tween, so that the tween purge of a scene change does not take the hook away.
    protected sealed override void OnEnable()
    {
        TopGdprTips.Create();
        StartTimer(GdprHookDelay, () => TopGdprTips.SetOutGameLevelEnd(GdprOutGameLevelEnd));
    }

    protected sealed override void OnFirstFrame()
    {
        AdsManager.ShowBanner();
        SuperStart();
    }

    protected sealed override void OnPause(bool paused)
    {
        if (paused)
            MiniGameDataStatistics.MiniGameOnWillEnterBackground();
        else
            MiniGameDataStatistics.MiniGameOnWillEnterForeground();
    }

    protected sealed override void OnDestroy()
    {
        mEventMask?.Destroy();
        AdsManager.HideCross();
        DataManager.sPreSceneName = Scene.Name;
        Resources.ReleaseUnused();
        SuperDestroy();
    }

    private void MakeFingerGuide()
    {
        mFingerGuideGo?.Destroy();
        mFingerGuideGo = TarnCSUtils.Instantiate(FingerGuidePath, Scene.Find(ObjectNames.GameUI));
        if (mFingerGuideGo is null)
            return;
        mFingerGuideGo.Name = "PlayerFingerGuide";
        mFingerGuideGo.MoveToLastSibling();
        mFingerGuideGo.LocalScale = new Vector3(mIpadRatio);
        mFingerGuideComp = null;
    }

    private void MakeEventMask()
    {
        mEventMask?.Destroy();
        mEventMask = TarnCSUtils.Instantiate(EventMaskPath, null);
        if (mEventMask is null)
            return;
        mEventMask.Name = "EventMask";
        mEventMask.MoveToLastSibling();
    }
}
