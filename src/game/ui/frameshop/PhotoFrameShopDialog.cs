/*
 * Builds a shop grid once, on waking, and then scrolls it by moving a single layer. SuperAwake
 * sizes the sheet and calls InitScrollThing, which makes a cell for each table row and works out
 * the ends mTopBorderY and mBottomBorderY. Touch handlers drag the layer or start a glide, while
 * OnFrame checks the ends; mIsMomentumAni and mIsSpringbackAni tell that check what is moving the
 * list. Cells report clicks and choices through callbacks. A separate looping tween bounces a
 * random locked frame as a hint and must be stopped with the dialog.
 */
namespace Pindora.Game;

/// <summary>A full-screen shop of photo frames in a grid that scrolls itself: it follows the finger, glides on and springs back at its ends.</summary>
public sealed class PhotoFrameShopDialog : PopupBoxBase
{
    /// <summary>
    /// The hint loop is found again by this id, to restart it after a click and to end it with the
    /// dialog.
    /// </summary>
    private const string PromptId = "PhotoFrameShopDialog.PlayRandomItemPromptAni";
    private const float PromptInterval = 3;
    private const float SpringbackTime = 0.5f;
    /// <summary>
    /// A last step of 20 units glides 3 * 20 = 60 units in 20 * 0.01 = 0.2 seconds.
    /// </summary>
    private const float MomentumReach = 3;
    private const float MomentumSecondsPerUnit = 0.01f;
    private const float LineDrop = 2;
    private const float TallScreen = 4f / 3;

    // A position read back through the rectangle's anchors differs from the one set by a rounding error.
    private const float Slack = 0.01f;

    private readonly string mMoveAniId = "SceneScrollMoveAni";

    public ObjectTemplate? mScrollItemGo { get; set; }
    public int mItemWidthCount { get; set; } = 3;
    public float mItemHeightDistance { get; set; } = 50;
    public float mSpringbackWidth { get; set; } = 40;
    public float mScrollItemWidth { get; set; } = 100;
    public float mScrollItemHeight { get; set; } = 100;
    public float mItemWidthDistance { get; set; } = 50;
    public float mShowScreenWidth { get; set; } = 800;
    public float mShowScreenHeight { get; set; } = 1024;

    public List<PhotoFrameItem> mAllItemList { get; } = [];
    public List<PhotoFrameItem> mLockItemList { get; } = [];
    /// <summary>
    /// The cell that bounced last, kept so that StopRandomItemPromptAni can put its picture back.
    /// </summary>
    public PhotoFrameItem? mPlayRandomItemPromptAniGo { get; private set; }
    public SceneObject? mGoldCoinUIGo { get; private set; }
    public PhotoFrameUI? mPhotoFrameUIComp { get; private set; }
    public SceneObject? mBackButtonGo { get; private set; }
    public TarnUIEventListener? mBackUiEvent { get; private set; }
    public TarnUIEventListener? mScrollUiEvent { get; private set; }
    public SceneObject? mScrollBottomLineGo { get; private set; }
    public SceneObject mSelectScrollLayer { get; private set; } = null!;
    public SceneObject mMoveLayer { get; private set; } = null!;
    /// <summary>
    /// Limits of ContentY. The layer moves up to reveal later rows, so the start of the list
    /// belongs to the lower value. Equal limits mark a list too short to scroll.
    /// </summary>
    public float mTopBorderY { get; private set; }
    public float mBottomBorderY { get; private set; }
    public bool mIsMomentumAni { get; private set; }
    /// <summary>
    /// Stays set after the spring has come to rest, until the next touch clears it; the end check
    /// is off all that time.
    /// </summary>
    public bool mIsSpringbackAni { get; private set; }

    private float ContentY => mMoveLayer.LocalPosition.Y;

    protected override void SuperAwake()
    {
        mGoldCoinUIGo = DialogSteps.Below(DialogSteps.GameUI, ObjectNames.GoldCoinUI);
        mPhotoFrameUIComp = DialogSteps.Below(DialogSteps.GameUI, MainScene.PhotoFrameButtonName)?.Get<PhotoFrameUI>();
        // A sheet that covers the screen, so it keeps its size where other dialogs shrink.
        mIpadScaleRatio = 1;
        mBackButtonGo = DialogSteps.Below(Object, ShopNames.BackButton);
        if (mBackButtonGo is not null)
        {
            mBackUiEvent = mBackButtonGo.GetOrAdd<TarnUIEventListener>();
            mBackUiEvent.OnSingleClick += BackOnClick;
            // The button takes the coin icon's height, converted to its parent's space. This must
            // come before InitScrollThing, which hangs the grid from the button's lower edge.
            if (mBackButtonGo.Parent is { } parent && DialogSteps.Below(mGoldCoinUIGo, ObjectNames.GoldCoinIcon) is { } coin)
                mBackButtonGo.LocalPosition = mBackButtonGo.LocalPosition with { Y = parent.InverseTransformPoint(coin.Position).Y };
        }

        // Set before InitScrollThing, which reckons the area's height and the list's far end from
        // it.
        mShowScreenHeight = TarnCSUtils.GetPixelSizeAdjustment() * Screen.Height;
        DialogSteps.Below(Object, ShopNames.FrameBg)?.Get<UiRect>()?.SizeDelta = new(mShowScreenWidth, mShowScreenHeight);
        InitScrollThing();

        // The shop takes over the base's creation step: only the mask and the body, not the cross-promotion slot.
        InitMaskAndContainerThing();
    }

    /// <summary>Builds the grid of cells below the back button, reaching the bottom of the screen, and scrolls it to the chosen frame.</summary>
    public void InitScrollThing()
    {
        mScrollBottomLineGo = DialogSteps.Below(Object, ShopNames.ScrollBottomLine);
        mSelectScrollLayer = DialogSteps.Below(Object, ShopNames.SelectScrollLayer)!;
        mMoveLayer = DialogSteps.Below(mSelectScrollLayer, ShopNames.MoveLayer)!;
        mScrollUiEvent = mSelectScrollLayer.GetOrAdd<TarnUIEventListener>();
        mScrollUiEvent.OnTouchBegin += ScrollOnTouchBegin;
        mScrollUiEvent.OnMoving += ScrollOnMoving;
        mScrollUiEvent.OnTouchEnd += ScrollOnTouchEnd;
        // A release within the click distance is a click, not a touch end, and must settle the list all the same.
        mScrollUiEvent.OnSingleClick += ScrollOnTouchEnd;

        // The button's Y less its height is its lower edge; without a button the area starts at Y
        // 0.
        float backBottom = mBackButtonGo is { } back ? back.LocalPosition.Y - (back.Get<UiRect>()?.Size.Y ?? 0) : 0;
        mSelectScrollLayer.LocalPosition = new(0, backBottom, mSelectScrollLayer.LocalPosition.Z);
        float areaY = mSelectScrollLayer.LocalPosition.Y;
        UiRect area = mSelectScrollLayer.Get<UiRect>()!;
        // Runs from areaY down to minus half the screen height: with a height of 1024 and areaY
        // 400 that is 512 + 400 = 912.
        area.SizeDelta = new(mShowScreenWidth, (mShowScreenHeight / 2) + areaY);
        mScrollBottomLineGo?.LocalPosition = new(0, (-mShowScreenHeight / 2) - LineDrop, mScrollBottomLineGo.LocalPosition.Z);

        if (mScrollItemGo is not null)
        {
            Vector2 size = mScrollItemGo.Build().Get<UiRect>()?.SizeDelta ?? new(mScrollItemWidth, mScrollItemHeight);
            (mScrollItemWidth, mScrollItemHeight) = (size.X, size.Y);
            // Shares the free width equally among the gaps and both margins: (800 - 3 * 100) / 4 =
            // 125.
            mItemWidthDistance = (mShowScreenWidth - (mScrollItemWidth * mItemWidthCount)) / (mItemWidthCount + 1);
        }

        (float w, float h, float lw, float lh) = (mScrollItemWidth, mScrollItemHeight, area.Size.X, area.Size.Y);
        GoldCoinUI? coins = mGoldCoinUIGo?.Get<GoldCoinUI>();
        int lines = 0;
        foreach ((int index, PhotoFrameShop row) in PhotoFrameShop.Lis().Index())
        {
            if (mScrollItemGo is null)
                break;
            (int line, int column) = (index / mItemWidthCount, (index % mItemWidthCount) + 1);
            lines = line + 1;
            SceneObject cell = mScrollItemGo.Instantiate(mMoveLayer);
            PhotoFrameItem item = cell.Get<PhotoFrameItem>()!;
            // InitFrame also names the cell after its row's key, which GetItemByName relies on
            // below.
            item.InitFrame(coins, row, SelectItemCallback);
            item.SetClickItemCallback(ClickItemCallback);
            // With an area 800 wide, cells 100 wide and gaps of 125, the columns stand at -225, 0
            // and 225. Each line lies a cell height plus twice mItemHeightDistance below the last:
            // 200 units for a height of 100 and a distance of 50.
            cell.LocalPosition = new(
                (-lw / 2) + (mItemWidthDistance * column) + (w * (column - 1)) + (w / 2),
                (lh / 2) - (2 * mItemHeightDistance * line) - (h / 2) - (h * line),
                0);
            mAllItemList.Add(item);
        }

        mTopBorderY = -lh / 2;
        float notch = TarnCSUtils.GetNotchScreenOffsetDistance();
        // Max keeps this end from falling below the top one. The screen's shape counts against
        // 4:3: at 16:9 the term takes off (1.778 - 1.333) * 40, about 18 units.
        mBottomBorderY = Math.Max(mTopBorderY,
            (2 * notch) + ((mItemHeightDistance + h) * lines) - (1.5f * lh) + areaY
            - (((mShowScreenHeight / mShowScreenWidth) - TallScreen) * mSpringbackWidth) - (2 * mItemHeightDistance));

        mMoveLayer.LocalPosition = new(0, mTopBorderY, mMoveLayer.LocalPosition.Z);
        if (GetItemByName(PhotoFrameItem.GetSelectedCellName()) is { } chosen)
        {
            // Lower cells have a more negative Y, so negating it moves the layer further up. The
            // upper bound stays mSpringbackWidth short of the far end, so that the list does not
            // open in the range that springs back.
            float y = Math.Min(Math.Max(areaY - chosen.Object.LocalPosition.Y - lh - notch, mTopBorderY), mBottomBorderY - mSpringbackWidth);
            mMoveLayer.LocalPosition = new(0, y, mMoveLayer.LocalPosition.Z);
        }
        // Neither flag is set yet, so this pins the layer directly instead of animating it.
        CheckTopAndBottomBorder();
    }

    public PhotoFrameItem? GetItemByName(string name) => mAllItemList.FirstOrDefault(item => item.Object.Name == name);

    public void ScrollOnTouchBegin(SceneObject go, PointerEvent data)
    {
        // Hands the list to the finger: the running tween stops, and clearing both flags turns the
        // end check back on and makes it pin rather than spring.
        Common.PlaySoundEffect("Common:002");
        (mIsMomentumAni, mIsSpringbackAni) = (false, false);
        mMoveLayer.KillTweens();
    }

    /// <summary>
    /// Adds the step without a check; OnFrame brings an overshoot back to the limit.
    /// </summary>
    public void ScrollOnMoving(SceneObject go, PointerEvent data) =>
        mMoveLayer.LocalPosition += new Vector3(0, mScrollUiEvent!.PixelOffsetPos.Y, 0);

    public void ScrollOnTouchEnd(SceneObject go, PointerEvent data) => PlayMomentumAni(mScrollUiEvent!.PixelOffsetPos.Y);

    /// <summary>Glides on after a release by three times the last step, or springs back when the list lies past an end.</summary>
    public void PlayMomentumAni(float lastStep)
    {
        // The ends come before the glide. With a far end of 600 and the default distances, a
        // release there returns to 600 - 40 - 50 = 510, whatever the last step was.
        Vector3 target = GetSpringbackMovePos();
        if (target.Y != 0)
        {
            PlaySpringbackAni(target);
            return;
        }
        // From here CheckTopAndBottomBorder answers a crossed end with a spring instead of a hard
        // stop.
        mIsMomentumAni = true;
        if (lastStep != 0)
            PlayAllSceneAutoMoveAni(new(0, MomentumReach * lastStep, 0), Math.Abs(lastStep) * MomentumSecondsPerUnit, isAddCurrentPos: true, isLinear: false);
    }

    /// <summary>Where a list past an end springs back to; zero inside. A list too short to scroll always goes back to its top.</summary>
    public Vector3 GetSpringbackMovePos() =>
        ContentY >= mBottomBorderY - Slack && mBottomBorderY > mTopBorderY ? new(0, mBottomBorderY - mSpringbackWidth - mItemHeightDistance, 0)
        : ContentY <= mTopBorderY + Slack || ContentY >= mBottomBorderY - Slack ? new(0, mTopBorderY, 0)
        : Vector3.Zero;

    public void PlaySpringbackAni(Vector3 target)
    {
        // A Y of 0 is how GetSpringbackMovePos says that the list lies inside its ends.
        if (target.Y == 0)
            return;
        (mIsMomentumAni, mIsSpringbackAni) = (false, true);
        // The glide has to go first, or it would keep moving the layer against the spring.
        mMoveLayer.KillTweens();
        PlayAllSceneAutoMoveAni(target, SpringbackTime, isAddCurrentPos: false, isLinear: false);
    }

    public void PlayAllSceneAutoMoveAni(Vector3 target, float duration, bool isAddCurrentPos, bool isLinear, Action? callback = null)
    {
        // The target is an offset or a local position, as isAddCurrentPos says. With a duration of
        // zero or less the layer jumps there and the callback runs before this method returns.
        Vector3 to = isAddCurrentPos ? mMoveLayer.LocalPosition + target : target;
        if (duration > 0)
            mMoveLayer.MoveLocalTo(to, duration).SetEase(isLinear ? Ease.Linear : Ease.OutQuint);
        else
            mMoveLayer.LocalPosition = to;
        if (callback is null)
            return;
        if (duration > 0)
            new Sequence().AppendInterval(duration).AppendCallback(callback).SetId(mMoveAniId);
        else
            callback();
    }

    /// <summary>Keeps the list within its ends: a glide that crosses one springs back, and a finger may pull it only a little past its top.</summary>
    public void CheckTopAndBottomBorder()
    {
        // A spring starts at or past an end, so pinning the layer on each frame would hold it
        // there.
        if (mIsSpringbackAni)
            return;
        if (ContentY >= mBottomBorderY)
            Pin(mBottomBorderY);
        else if (ContentY <= mTopBorderY - mSpringbackWidth)
            Pin(mTopBorderY - mSpringbackWidth);
    }

    public void SelectItemCallback(SceneObject chosen)
    {
        // Goes through the whole list so that choosing one frame also clears the mark of the
        // former one.
        foreach (PhotoFrameItem item in mAllItemList)
            item.SetIsSelectThisItem(item.Object == chosen);
    }

    /// <summary>
    /// A click restarts the three-second wait, so the hint comes only after a pause in the tapping.
    /// </summary>
    public void ClickItemCallback(SceneObject clicked) => PlayRandomItemPromptAni();

    public PhotoFrameItem? GetRandomItemWithoutUnlock()
    {
        // Rebuilt on each call, so that a frame bought since the last hint drops out; null when
        // nothing locked is left.
        mLockItemList.Clear();
        mLockItemList.AddRange(mAllItemList.Where(item => item.mFrameConfig?.lockType != 0 && !item.mIsUnlockThis));
        return mLockItemList.Count == 0 ? null : mLockItemList[Chance.Range(0, mLockItemList.Count)];
    }

    public void PlayRandomItemPromptAni()
    {
        StopRandomItemPromptAni();
        new Sequence().AppendInterval(PromptInterval).AppendCallback(Prompt).SetLoops(-1).SetId(PromptId);
    }

    public void StopRandomItemPromptAni()
    {
        Tweens.Kill(PromptId);
        if (mPlayRandomItemPromptAniGo is { } last && DialogSteps.Below(last.Object, ShopNames.PhotoFrame) is { } frame)
        {
            // The bounce may be stopped halfway, so the picture goes back to the state that Prompt
            // saved.
            frame.KillTweens();
            frame.Get<GameObjectInfo>()?.RevertToSavedTransformState();
        }
    }

    /// <summary>
    /// Without a call to the base, the base's own start step does not run here.
    /// </summary>
    protected override void SuperStart() { }

    protected override void SuperShowAniBegin()
    {
        if (mGoldCoinUIGo is not null && DialogSteps.GameUI is { } canvas)
        {
            // The coin counter sits on the main canvas while the shop is open; SuperCloseAniEnd
            // moves it back to its corner.
            mGoldCoinUIGo.SetParent(canvas);
            mGoldCoinUIGo.MoveToLastSibling();
        }
    }

    protected override void SuperShowAniEnd() => PlayRandomItemPromptAni();

    protected override void SuperCloseAniBegin() => mPhotoFrameUIComp?.CheckIsShowNewPic();

    protected override void SuperCloseAniEnd()
    {
        base.SuperCloseAniEnd();
        if (mGoldCoinUIGo.Exists() && DialogSteps.Below(DialogSteps.GameUI, ObjectNames.ScreenTopRight) is { } corner)
        {
            mGoldCoinUIGo.SetParent(corner);
            mGoldCoinUIGo.MoveToLastSibling();
        }
    }

    protected override void SuperOnDestroy()
    {
        // The hint loops without end, so it has to be killed here.
        StopRandomItemPromptAni();
        mBackUiEvent?.OnSingleClick -= BackOnClick;
        if (mScrollUiEvent is { } scroll)
        {
            scroll.OnTouchBegin -= ScrollOnTouchBegin;
            scroll.OnMoving -= ScrollOnMoving;
            scroll.OnTouchEnd -= ScrollOnTouchEnd;
            scroll.OnSingleClick -= ScrollOnTouchEnd;
        }
    }

    protected override void OnFrame() => CheckTopAndBottomBorder();

    private void Pin(float y)
    {
        // A glide springs to the target of its end and leaves y unused; a drag, or the check at
        // opening, is held at y.
        if (mIsMomentumAni)
            PlaySpringbackAni(GetSpringbackMovePos());
        else
            mMoveLayer.LocalPosition = new(0, y, 0);
    }

    private void Prompt()
    {
        if (GetRandomItemWithoutUnlock() is not { } item || DialogSteps.Below(item.Object, ShopNames.PhotoFrame) is not { } frame)
            return;
        mPlayRandomItemPromptAniGo = item;
        // Saved before the bounce starts, because this is the state that StopRandomItemPromptAni
        // restores.
        DialogSteps.Save(frame);
        DialogSteps.Bounce(frame);
    }

    private void BackOnClick(SceneObject go, PointerEvent data)
    {
        Common.PlaySoundEffect("Common:002");
        CloseDialog();
    }
}
