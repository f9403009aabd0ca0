namespace Pindora.Game;

public sealed partial class SceneScrollLayer
{
    private const string AutoScrollId = "SceneScrollLayer.PlayAutoSceneScrollAni";
    private const string FieldOfViewId = "SceneScroll.ChangeCameraFieldOfView";
    private const float CloseUpHeight = 2.8f;
    private const float MomentumStretch = 20;
    private const float MinMomentumTime = 1;
    private const float MaxMomentumTime = 3;
    private const float SpringbackTime = 0.5f;
    private const float DriftTurnDistance = 2;
    private const float WideScreenRatio = 1.3333334f;
    private const float RightEndPerAspect = -4.5f;

    /// <summary>The interface that leaves the screen around a close-up, and the offsets (canvas units) that it slides in from.</summary>
    private static readonly (string Name, Vector3 Offset)[] HubInterface =
    [
        (ObjectNames.GoldCoinUI, new(0, 300, 0)),
        (MainScene.SettingButtonName, new(0, 300, 0)),
        (MainScene.PhotoFrameButtonName, new(200, 0, 0)),
        (MainScene.DressButtonName, new(-200, 0, 0)),
        (MainScene.DressBarName, new(0, -400, 0)),
    ];

    public TarnUIEventListener? mTouchBgTouchEvent { get; private set; }

    private SceneObject CameraGo => mMainCamera.Object;

    /// <summary>Arms or disarms the idle drift; arming restarts the idle timer.</summary>
    public void SetEnabledWithNoTouchCheck(bool isEnabled, bool isStopCurrentAni)
    {
        if (isStopCurrentAni)
        {
            StopMomentumAni();
            StopSpringbackAni();
            StopAutoSceneScrollAni();
        }
        if (isEnabled)
            mNoTouchCheckUpdateTime = 0;
        IsEnabledWithNoTouchCheck = isEnabled;
    }

    public void SetMoveEnabledWithSceneScroll(bool isEnabled) => mIsMoveEnable = isEnabled;

    public Vector3 GetMainCameraWorldPos() => CameraGo.Position;

    public Camera GetCurrentCamera() => mMainCamera;

    /// <summary>The one camera move of every motion: absolute, or by minus <c>toPos.x</c> canvas units along the wall.</summary>
    public void PlayAllSceneAutoMoveAni(Vector3 toPos, float moveTime, bool isAddCurrentPos, bool isLinerAni, Action? callback)
    {
        if (callback is not null)
        {
            if (moveTime > 0)
                new Sequence().AppendInterval(moveTime).AppendCallback(callback).SetId(mMoveAniIdString);
            else
                callback();
        }

        Vector3 target = isAddCurrentPos ? CameraGo.LocalPosition + new Vector3(-(toPos.X * mLocalPosRatio), 0, 0) : toPos;
        if (moveTime > 0)
            CameraGo.MoveLocalTo(target, moveTime).SetEase(isLinerAni ? Ease.Linear : Ease.OutQuint);
        else
            CameraGo.LocalPosition = target;
    }

    public void TouchBgOnTouchBegin(SceneObject go, PointerEvent data)
    {
        if (!mIsMoveEnable)
            return;
        mMoveThingTouchBeginCallback?.Invoke(go, data);
        StopMomentumAni();
        StopSpringbackAni();
        StopAutoSceneScrollAni();
    }

    public void TouchBgOnTouchMoving(SceneObject go, PointerEvent data)
    {
        if (!mIsMoveEnable)
            return;
        mMoveThingOnMovingCallback?.Invoke(go, data);
        PlayAllSceneAutoMoveAni(new Vector3(LastMove.X, 0, 0), 0, true, false, null);
    }

    public void TouchBgOnTouchEnd(SceneObject go, PointerEvent data)
    {
        if (!mIsMoveEnable)
            return;
        mMoveThingOnTouchEndCallback?.Invoke(go, data);
        PlayAutoMomentumMoveAni(new Vector3(LastMove, 0));
    }

    /// <summary>After a release: a springback at an end, else a glide of 20 times the last move.</summary>
    public void PlayAutoMomentumMoveAni(Vector3 changePos)
    {
        Vector3 springback = GetSpringbackMovePos();
        if (springback.X != 0)
        {
            PlaySpringbackAni(springback, null);
            return;
        }

        mIsMomentumAni = true;
        float time = Math.Clamp(MathF.Abs(changePos.X) * mLocalPosRatio, MinMomentumTime, MaxMomentumTime);
        PlayAllSceneAutoMoveAni(new Vector3(MomentumStretch * changePos.X, 0, 0), time, true, false, null);
    }

    /// <summary>The stop to spring back to when the camera is at or past one; a zero x when it is not.</summary>
    public Vector3 GetSpringbackMovePos()
    {
        Vector3 target = Vector3.Zero;
        float x = CameraGo.LocalPosition.X;
        if (mLeftBorderPos.X != 0 && x <= LeftStop)
            target = mDefaultCameraLocalPos with { X = LeftStop };
        if (mRightBorderPos.X != 0 && x >= RightStop)
            target = mDefaultCameraLocalPos with { X = RightStop };
        return target;
    }

    public void PlaySpringbackAni(Vector3 movePos, Action? callback)
    {
        if (movePos.X == 0)
            return;
        mIsSpringbackAni = true;
        StopMomentumAni();
        PlayAllSceneAutoMoveAni(movePos, SpringbackTime, false, false, callback);
    }

    /// <summary>Holds the camera within the hard ends; false when it had to act.</summary>
    public bool CheckLeftAndRightBorder()
    {
        if (mIsSpringbackAni)
            return true;
        float x = CameraGo.LocalPosition.X;
        Vector3 end;
        if (x <= mLeftBorderPos.X)
            end = mLeftBorderPos;
        else if (x >= mRightBorderPos.X)
            end = mRightBorderPos;
        else
            return true;

        if (mIsMomentumAni)
            PlaySpringbackAni(GetSpringbackMovePos(), null);
        else
            CameraGo.LocalPosition = end;
        return false;
    }

    /// <summary>Counts idle time while nothing touches the screen, and starts the drift after <see cref="NoTouchCheckTime"/>.</summary>
    public void NoTouchCheck()
    {
        if (Input.PointerHeld)
        {
            mNoTouchCheckUpdateTime = 0;
            mIsPlayAutoScrollAni = false;
            return;
        }
        if (mIsPlayAutoScrollAni)
            return;
        mNoTouchCheckUpdateTime += Time.Delta;
        if (mNoTouchCheckUpdateTime >= NoTouchCheckTime)
        {
            mIsPlayAutoScrollAni = true;
            mNoTouchCheckUpdateTime = 0;
            PlayAutoSceneScrollAni();
        }
    }

    /// <summary>One leg of the idle drift towards a stop, after which it turns there and goes on.</summary>
    public void PlayAutoSceneScrollAni()
    {
        float x = CameraGo.LocalPosition.X;
        float target;
        if (x <= LeftStop + DriftTurnDistance)
            (target, mNoTouchCameraMoveToRight) = (RightStop, true);
        else if (x >= RightStop - DriftTurnDistance)
            (target, mNoTouchCameraMoveToRight) = (LeftStop, false);
        else
            target = mNoTouchCameraMoveToRight ? RightStop : LeftStop;

        float travel = x - target;
        float time = MathF.Abs(travel) / NoTouchScrollSpeed;
        mNoTouchScrollOffsetPos = new Vector3(travel / mLocalPosRatio, mDefaultCameraLocalPos.Y, mDefaultCameraLocalPos.Z);
        Tweens.Kill(AutoScrollId);
        if (time <= 0)
            return;
        new Sequence()
            .AppendCallback(() => PlayAllSceneAutoMoveAni(mNoTouchScrollOffsetPos, time, true, true, null))
            .AppendInterval(time)
            .AppendCallback(PlayAutoSceneScrollAni)
            .SetId(AutoScrollId);
    }

    public void StopAutoSceneScrollAni()
    {
        Tweens.Kill(AutoScrollId);
        Tweens.Kill(mMoveAniIdString);
        mNoTouchCheckUpdateTime = 0;
        mIsPlayAutoScrollAni = false;
    }

    public void StopMomentumAni()
    {
        mIsMomentumAni = false;
        CameraGo.KillTweens();
    }

    public void StopSpringbackAni()
    {
        mIsSpringbackAni = false;
        CameraGo.KillTweens();
    }

    /// <summary>Puts the camera into the close-up of a wall slot.</summary>
    public void ShowPaintToCameraCenter(SceneObject? placeShowGo)
    {
        if (placeShowGo is null)
            return;
        CameraGo.Active = true;
        mMainCamera.FieldOfView = ShowPaintCameraFieldOfView;
        Vector3 slot = placeShowGo.Position;
        CameraGo.Position = new Vector3(MathF.Min(slot.X, RightStop), CloseUpHeight, slot.Z - ShowPaintCameraDistance);
        CameraGo.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Holds the close-up, then brings the interface, the field of view and the wall view back.</summary>
    public void RevertCameraToDefaultState(float delayTime, float aniTime, Action? callback)
    {
        SetVisibleWithUI(false, false, 0);
        mMainSceneCom?.SetSceneTouchEnable(false);
        GameObjectInfo saved = CameraGo.GetOrAdd<GameObjectInfo>();
        var position = new Vector3(CameraGo.Position.X, saved.SavedLocalPos.Y, saved.SavedLocalPos.Z);
        var angles = new Vector3(saved.SavedLocalEulerAngles.X, saved.SavedLocalEulerAngles.Y, 0);
        new Sequence()
            .AppendInterval(delayTime)
            .AppendCallback(() =>
            {
                ChangeCameraFieldOfView(mMainCamera, aniTime * 0.75f, mDefaultCameraFieldOfView);
                SetVisibleWithUI(true, true, aniTime * 0.5f);
                callback?.Invoke();
            })
            .Append(CameraGo.MoveTo(position, aniTime))
            .Join(CameraGo.RotateTo(angles, aniTime))
            .AppendInterval(aniTime)
            .AppendCallback(() =>
            {
                mMainSceneCom?.SetSceneTouchEnable(true);
                mIsMoveEnable = true;
            });
    }

    /// <summary>Travels the camera along the wall to an object of the room, stopping at the end of its range.</summary>
    public void ShowGoToScreenMid(SceneObject showGo, float aniTime, Action? callback)
    {
        mIsMoveEnable = false;
        // Beyond a stop the per-frame clamp would snap the camera back as the trip ends.
        float x = Math.Clamp(showGo.Position.X, LeftStop, Math.Max(LeftStop, RightStop));
        new Sequence()
            .Append(CameraGo.MoveTo(new Vector3(x, mDefaultCameraLocalPos.Y, mDefaultCameraLocalPos.Z), aniTime))
            .AppendCallback(() => mIsMoveEnable = true)
            .AppendCallback(callback);
    }

    public void ChangeCameraFieldOfView(Camera camera, float aniTime, float fieldOfView)
    {
        Tweens.Kill(FieldOfViewId);
        Tweens.To(() => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, aniTime, camera).SetId(FieldOfViewId);
    }

    /// <summary>Whether an interface object leaves and returns with the close-up in the given decorations layout.</summary>
    public static bool IsSetVisibleWithThisUI(string name, bool isSceneDressType2) => name switch
    {
        ObjectNames.GoldCoinUI or MainScene.SettingButtonName or MainScene.PhotoFrameButtonName => true,
        MainScene.DressButtonName => !isSceneDressType2,
        MainScene.DressBarName or MainScene.NextLevelButtonName => isSceneDressType2,
        _ => false,
    };

    /// <summary>Hides or shows the hub interface, sliding it from or to its offsets when animated.</summary>
    public void SetVisibleWithUI(bool isVisible, bool isAni, float aniTime)
    {
        bool isType2 = DataManager.IsUseSceneDressType2();
        foreach ((string name, Vector3 offset) in HubInterface)
        {
            if (!IsSetVisibleWithThisUI(name, isType2) || FindInInterface(name) is not { } item)
                continue;
            Vector3 place = item.LocalPosition;
            item.KillTweens();
            if (!isAni)
            {
                item.Active = isVisible;
            }
            else if (isVisible)
            {
                item.LocalPosition = place + offset;
                item.Active = true;
                item.MoveLocalTo(place, aniTime);
            }
            else
            {
                // Back in its place once hidden, so that the next slide in ends where it began.
                item.MoveLocalTo(place + offset, aniTime).OnComplete(() => (item.Active, item.LocalPosition) = (false, place));
            }
        }
    }

    internal static SceneObject? FindInInterface(string name) =>
        Scene.Find(ObjectNames.GameUI)?.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>The touch background's last move, in canvas units.</summary>
    private Vector2 LastMove => mTouchBgTouchEvent?.PixelOffsetPos ?? Vector2.Zero;

    private void SetUpCamera()
    {
        mDefaultCameraFieldOfView = mMainCamera.FieldOfView;
        mDefaultCameraLocalPos = CameraGo.LocalPosition;
        CameraGo.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();

        mIsPassLevelByGoldFinger = DataManager.GetIsPassLevelByGoldFinger();
        mMainSceneCom = Object.Get<MainScene>();
        mNoTouchScrollOffsetPos = new Vector3(-NoTouchScrollSpeed, 0, 0);
        mPixelSize = TarnCSUtils.GetPixelSizeAdjustment();
        (mScreenWidth, mScreenHeight) = (Screen.Width, Screen.Height);

        mTouchBgTouchEvent = mTouchBgGo.GetOrAdd<TarnUIEventListener>();
        mTouchBgTouchEvent.OnTouchBegin += TouchBgOnTouchBegin;
        mTouchBgTouchEvent.OnMoving += TouchBgOnTouchMoving;
        mTouchBgTouchEvent.OnTouchEnd += TouchBgOnTouchEnd;

        float aspect = mScreenWidth / mScreenHeight;
        mLeftBorderPos = mDefaultCameraLocalPos with { X = mLeftBorderGo.LocalPosition.X + (1 / (mScreenHeight / mScreenWidth / WideScreenRatio)) };
        mRightBorderPos = mDefaultCameraLocalPos with { X = mRightBorderGo.LocalPosition.X + (aspect * RightEndPerAspect) };
    }
}
