namespace Pindora.Game;

/// <summary>
/// The touch component of everything a finger can press. It turns pointer events into touch begin, will-move, moving, touch end and
/// single click; a release within <see cref="ClickDistance"/> design pixels of the press on both axes is a click. It can pass every
/// event on to the listener above it, make its object follow the finger, and be switched off so that touches reach what lies below.
/// </summary>
public sealed class TarnUIEventListener : Component, IPointerClickReceiver, IPointerDownReceiver, IPointerUpReceiver, IDragReceiver, IRaycastFilter
{
    /// <summary>The furthest, in design pixels on either axis, that a finger may travel for its release to be a click.</summary>
    public const float ClickDistance = 20;

    public bool TouchEnabled = true;
    public bool IsRaycastToParentEvent;
    public TarnUIEventListener? ParentEvent;
    public bool AutoMoveFollowTouch;
    public Vector2 TouchOffsetPos = new(-20, 20);
    public float OffsetPosAniMoveTime = 0.1f;
    public Vector2 PixelTouchBeginPos;
    public Vector2 PixelLastTouchPos;
    public Vector2 PixelOffsetPos;
    public Vector2 PixelTotalOffsetPos;

    private SceneObject? mThisGo;
    private PointerEvent? mPointerEventData;
    private bool mIsDrag;
    private bool mIsClick;
    private float mPixelSize;

    public event EventParams? OnTouchBegin;

    public event EventParams? OnTouchEnd;

    public event EventParams? OnMoving;

    public event EventParams? OnWillMoveTo;

    public event EventParams? OnSingleClick;

    private SceneObject ThisGo => mThisGo ??= Object;

    private float PixelSize => mPixelSize > 0 ? mPixelSize : mPixelSize = TarnCSUtils.GetPixelSizeAdjustment();

    private bool IsTouching => TouchEnabled && mPointerEventData is not null;

    private TarnUIEventListener? Forwarded => IsRaycastToParentEvent && ParentEvent.Exists() ? ParentEvent : null;

    /// <summary>Switching off ends a running touch first, as if the finger had been lifted where it last was.</summary>
    public void SetTouchEnabled(bool enabled)
    {
        if (!enabled)
            EndThisTouch();
        TouchEnabled = enabled;
    }

    public bool GetTouchEnabled() => TouchEnabled;

    /// <summary>Ends the running touch where the finger last was; the click rule decides which event it raises.</summary>
    public void EndThisTouch()
    {
        if (mPointerEventData is not { } data)
            return;
        if (mIsDrag)
            OnEndDrag(data);
        OnPointerUp(data);
    }

    public bool IsEndThisTouch() => mPointerEventData is null;

    /// <summary>True only while the click handlers run.</summary>
    public bool GetIsClick() => mIsClick;

    public bool IsClickWithMovingThing() => IsWithinClick(PixelTotalOffsetPos);

    public bool IsDragOutLeft(float minDistance = ClickDistance) => PixelTotalOffsetPos.X < -minDistance;

    public bool IsDragOutRight(float minDistance = ClickDistance) => PixelTotalOffsetPos.X > minDistance;

    public bool IsDragOutUp(float minDistance = ClickDistance) => PixelTotalOffsetPos.Y > minDistance;

    public bool IsDragOutDown(float minDistance = ClickDistance) => PixelTotalOffsetPos.Y < -minDistance;

    /// <summary>The world point under the touch, moved by <see cref="TouchOffsetPos"/>, at the depth of this object.</summary>
    public Vector3 GetTouchWorldPos(PointerEvent data)
    {
        Vector2 screen = data.Position + TouchOffsetPos;
        Vector3 world = Camera.Main?.ScreenToWorld(new Vector3(screen, 0)) ?? new Vector3(screen, 0);
        return world with { Z = ThisGo.Position.Z };
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => TouchEnabled;

    /// <summary>Does nothing: clicks are decided at the release.</summary>
    public void OnPointerClick(PointerEvent data)
    {
    }

    public void OnPointerDown(PointerEvent data)
    {
        if (!TouchEnabled)
            return;
        mPointerEventData = data;
        PixelTouchBeginPos = PixelLastTouchPos = data.Position * PixelSize;
        PixelOffsetPos = Vector2.Zero;
        if (AutoMoveFollowTouch)
        {
            ThisGo.KillTweens();
            ThisGo.MoveTo(GetTouchWorldPos(data), OffsetPosAniMoveTime);
        }
        OnTouchBegin?.Invoke(ThisGo, data);
        Forwarded?.OnPointerDown(data);
    }

    public void OnBeginDrag(PointerEvent data)
    {
        if (!IsTouching)
            return;
        PixelOffsetPos = data.Delta * PixelSize;
        OnWillMoveTo?.Invoke(ThisGo, data);
        Forwarded?.OnBeginDrag(data);
        (mPointerEventData, mIsDrag, mIsClick) = (data, true, false);
    }

    public void OnDrag(PointerEvent data)
    {
        if (!IsTouching)
            return;
        Follow(data);
        if (AutoMoveFollowTouch)
            ThisGo.Position = GetTouchWorldPos(data);
        OnMoving?.Invoke(ThisGo, data);
        Forwarded?.OnDrag(data);
    }

    public void OnEndDrag(PointerEvent data)
    {
        if (!IsTouching)
            return;
        Forwarded?.OnEndDrag(data);
        mIsDrag = false;
    }

    public void OnPointerUp(PointerEvent data)
    {
        if (!IsTouching)
            return;
        Follow(data);
        if (AutoMoveFollowTouch)
            ThisGo.Position = GetTouchWorldPos(data);

        // The touch is over before its handlers run, so one that switches the listener off does not end it a second time.
        mPointerEventData = null;
        try
        {
            if (!data.IsCancelled && IsWithinClick(PixelTotalOffsetPos))
            {
                (mIsDrag, mIsClick) = (false, true);
                OnSingleClick?.Invoke(ThisGo, data);
            }
            else
            {
                OnTouchEnd?.Invoke(ThisGo, data);
            }
            mIsClick = false;
            Forwarded?.OnPointerUp(data);
        }
        finally
        {
            (mPointerEventData, mIsDrag, mIsClick) = (null, false, false);
        }
    }

    protected override void OnFirstFrame()
    {
        mThisGo = Object;
        mPixelSize = TarnCSUtils.GetPixelSizeAdjustment();
        if (!ParentEvent.Exists())
            ParentEvent = Object.Parent?.GetInParents<TarnUIEventListener>();
    }

    private static bool IsWithinClick(Vector2 offset) => Math.Abs(offset.X) <= ClickDistance && Math.Abs(offset.Y) <= ClickDistance;

    private void Follow(PointerEvent data)
    {
        mPointerEventData = data;
        PixelOffsetPos = data.Delta * PixelSize;
        PixelLastTouchPos = data.Position * PixelSize;
        PixelTotalOffsetPos = PixelLastTouchPos - PixelTouchBeginPos;
    }
}
