namespace Pindora.Game;

/// <summary>
/// The gallery wall: a perspective camera that only moves sideways along a wall of painting slots, and the pool of framed
/// paintings that fills the slots near the screen. It sits on "PBase" beside <see cref="MainScene"/>.
/// </summary>
public sealed partial class SceneScrollLayer : Component
{
    /// <summary>The hub camera; its local frame is the world frame.</summary>
    public Camera mMainCamera { get; set; } = null!;

    /// <summary>The full-screen touch background whose drags pan the wall.</summary>
    public SceneObject mTouchBgGo { get; set; } = null!;

    public SceneObject? mSceneModelGo { get; set; }

    public SceneObject mLeftBorderGo { get; set; } = null!;

    public SceneObject mRightBorderGo { get; set; } = null!;

    public SceneObject mPlacePaintParentLayerGo { get; set; } = null!;

    public SceneObject mPaintLevelParentGo { get; set; } = null!;

    /// <summary>How far inside each hard end the camera rests after a springback, and where the idle drift turns.</summary>
    public float SpringbackWidth { get; set; } = 0.2f;

    public float ShowPaintCameraFieldOfView { get; set; } = 90;

    public float ShowPaintCameraDistance { get; set; } = 4;

    /// <summary>Whether the idle drift is armed. Dialogs write it directly.</summary>
    public bool IsEnabledWithNoTouchCheck { get; set; } = true;

    public float NoTouchCheckTime { get; set; } = 3;

    public float NoTouchScrollSpeed { get; set; } = 1;

    /// <summary>How many paintings are hung when the wall is filled around a slot.</summary>
    public int DynamicPaintMaxCount { get; set; } = 10;

    public bool IsLoopsPlaceLevelGo { get; set; } = true;

    public int LoopsPlaceLevelNum { get; set; } = 30;

    public float mDefaultCameraFieldOfView { get; private set; } = 1;

    public Vector3 mDefaultCameraLocalPos { get; private set; }

    public float mPixelSize { get; private set; } = 1;

    /// <summary>World units of camera travel per canvas unit of finger travel.</summary>
    public float mLocalPosRatio { get; set; } = 0.01f;

    public float mScreenWidth { get; private set; } = 1;

    public float mScreenHeight { get; private set; } = 1;

    public MainScene? mMainSceneCom { get; private set; }

    /// <summary>Whether touch-background events pan the wall. The hub writes it directly.</summary>
    public bool mIsMoveEnable { get; set; } = true;

    /// <summary>The idle timer. Dialogs reset it directly.</summary>
    public float mNoTouchCheckUpdateTime { get; set; }

    public bool mIsPlayAutoScrollAni { get; private set; }

    public Vector3 mNoTouchScrollOffsetPos { get; private set; }

    public bool mNoTouchCameraMoveToRight { get; private set; } = true;

    public Vector3 mLeftBorderPos { get; private set; }

    public Vector3 mRightBorderPos { get; private set; }

    public bool mIsSpringbackAni { get; private set; }

    public bool mIsMomentumAni { get; private set; }

    public string mMoveAniIdString { get; set; } = "SceneScrollLayer.PlayAllSceneAutoMoveAni";

    public Action<SceneObject, PointerEvent>? mMoveThingTouchBeginCallback { get; set; }

    public Action<SceneObject, PointerEvent>? mMoveThingOnMovingCallback { get; set; }

    public Action<SceneObject, PointerEvent>? mMoveThingOnTouchEndCallback { get; set; }

    public bool mIsPassLevelByGoldFinger { get; private set; }

    /// <summary>The left stop, where the camera rests at the left end.</summary>
    public float LeftStop => mLeftBorderPos.X + SpringbackWidth;

    /// <summary>The right stop, where the camera rests at the right end.</summary>
    public float RightStop => mRightBorderPos.X - SpringbackWidth;

    protected override void OnCreate()
    {
        SetUpCamera();
        SetUpSlots();
    }

    protected override void OnFirstFrame()
    {
        InitRealLevelSequenceListWithScenePlaceGo();
        InitDynamicPaintList(0);
        InitDIYGameSprite();
        RefreshNextFrame();
    }

    protected override void OnFrame()
    {
        CheckLeftAndRightBorder();
        UpdateDynamicPaintList();
        if (IsEnabledWithNoTouchCheck)
            NoTouchCheck();
    }

    protected override void OnDestroy()
    {
        if (mTouchBgTouchEvent is { } listener)
        {
            listener.OnTouchBegin -= TouchBgOnTouchBegin;
            listener.OnMoving -= TouchBgOnTouchMoving;
            listener.OnTouchEnd -= TouchBgOnTouchEnd;
        }
        ReleasePool();
    }
}
