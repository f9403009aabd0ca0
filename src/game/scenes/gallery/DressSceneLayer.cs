/*
 * Builds the queue of decorations that are still locked, fills the slots from it, and runs the
 * layer's opening and its clicks. OnCreate reads the slots, the buttons and mAllItemLayerGo, so
 * they must be set before it runs; it leaves slots and buttons inactive until PlayShowAllButtonAni
 * pops them in. ButtonOnSingleClick then leads to an unlock, the closing, the next level or the
 * sliding bar. The GameObjectInfo on each object carries the state that these steps share.
 */
namespace Pindora.Game;

/// <summary>
/// The offer of gallery decorations: three slots, each sold for coins or for a rewarded video, refilled from a persisted queue
/// after every unlock. Made as the bottom bar by the hub, or as the full-screen layer by the decorations button.
/// </summary>
public sealed partial class DressSceneLayer : Component
{
    /// <summary>The key and lock text of an empty slot.</summary>
    public const string mComingSoonString = "ComingSoonState";
    private const string ItemPrefix = "dressSceneItem";
    /// <summary>
    /// A click compares the slot's UserTag with these two kinds; a slot with another value only
    /// plays the click animation.
    /// </summary>
    private const int VideoKind = 1;
    private const int CoinKind = 3;
    private const float SlideTime = 0.3f;
    private const float HideSlide = -800;
    private const float HideButtonX = -384;
    private const float HideButtonMargin = 16;
    /// <summary>The hide button's pictures: the decorations are hidden, or shown.</summary>
    public const string ShowPicture = "UI/Contents/Common/UI/UI_chuxian";
    public const string HidePicture = "UI/Contents/Common/UI/UI_yincang";

    /// <summary>The three item slots.</summary>
    public List<SceneObject> mItemList { get; set; } = [];

    public SceneObject? mBackButton { get; set; }

    public SceneObject? mNextLevelButton { get; set; }

    public SceneObject? mHideButton { get; set; }

    /// <summary>
    /// True for the bottom bar, false for the full-screen layer. PlayShowAllButtonAni sets it, so
    /// it is false until the layer opens.
    /// </summary>
    public bool mIsUseType2 { get; private set; }

    /// <summary>The container of the slots, which the hide button slides away.</summary>
    public SceneObject mAllItemLayerGo { get; set; } = null!;

    public GoldCoinUI? mGoldCoinUiComp { get; private set; }

    public MainScene? mMainSceneComp { get; private set; }

    public SceneScrollLayer? mSceneScrollComp { get; private set; }

    public SceneObject? mSelectItemGo { get; private set; }

    /// <summary>
    /// Keys of the locked decorations in the order they are offered: the first ones go to the
    /// slots, by index.
    /// </summary>
    public List<string> mDsstKeyList { get; } = [];

    /// <summary>
    /// Counts the slots filled by OnCreate, empty ones included, so three slots give 3 even when
    /// only one decoration is left.
    /// </summary>
    public int mCurrentTemplateNum { get; private set; }

    public string[] mAllUINames { get; } = [MainScene.SettingButtonName, MainScene.NextLevelButtonName, MainScene.DressButtonName, MainScene.PhotoFrameButtonName];

    /// <summary>
    /// Runs parallel to mAllUINames: the offset at an index belongs to the name at that index, so a
    /// change to one array needs the same change in the other.
    /// </summary>
    public Vector3[] mAllUIButtonOffsetPos { get; } = [new(-300, 0, 0), new(0, -600, 0), new(-300, 0, 0), new(300, 0, 0)];

    public string mDressItemSequenceKey { get; } = "Pindora_DressItemSequence";

    public string mDressItemLockTypeKey { get; } = "Pindora_DressItemLockType";

    public List<SceneObject> mNpcList { get; private set; } = [];

    public bool mIsAutoShowState { get; private set; }

    /// <summary>
    /// The hide button's UserString holds this while the slots show, and mHideButtonShowState while
    /// they are away.
    /// </summary>
    public string mHideButtonHideState { get; } = "HideState";

    public string mHideButtonShowState { get; } = "ShowState";

    public bool mIsIpad { get; } = TarnCSUtils.IsIpad();

    public float mIpadRatio { get; } = TarnCSUtils.GetIpadScaleRatio();

    protected override void OnCreate()
    {
        mGoldCoinUiComp = SceneScrollLayer.FindInInterface(ObjectNames.GoldCoinUI)?.Get<GoldCoinUI>();
        mGoldCoinUiComp?.SetChangeGoldCoinCountCallback(ChangeGoldCoinCountCallback);
        SceneObject? hub = Scene.Find(PBase.ObjectName);
        (mMainSceneComp, mSceneScrollComp) = (hub?.Get<MainScene>(), hub?.Get<SceneScrollLayer>());
        (mMainSceneComp?.PlayerFingerGuide() as FingerGuide)?.PauseFingerGuide();
        // This listener becomes the ParentEvent of the three buttons and is also handed to the
        // slots; it is null when the interface has no touch background.
        TarnUIEventListener? parentEvent = SceneScrollLayer.FindInInterface(MainScene.TouchBackgroundName)?.GetOrAdd<TarnUIEventListener>();
        if (KelUtil.s_npcData is { } visitors)
            mNpcList = visitors;

        // The saved order comes first, without what has been unlocked since. From "a!b!" with b
        // unlocked only a stays; the closing "!" gives no empty key.
        foreach (string key in KeyValueStore.GetString(mDressItemSequenceKey).Split('!', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!DataManager.IsUnlockThisTool(key))
                mDsstKeyList.Add(key);
        }
        // Locked rows that the saved queue lacks follow by iconNumber, so a first run, with
        // nothing saved, offers them in the table's order.
        foreach (DressSceneShopTemplate row in DressSceneShopTemplate.Dic().Values.OrderBy(row => row.iconNumber))
        {
            if (!DataManager.IsUnlockThisTool(row.key) && !mDsstKeyList.Contains(row.key))
                mDsstKeyList.Add(row.key);
        }
        // Without a saved value each of the three slots gets the lock text "3".
        string[] locks = KeyValueStore.GetString(mDressItemLockTypeKey, "3!3!3!").Split('!', StringSplitOptions.RemoveEmptyEntries);

        for (int i = 0; i < mItemList.Count; i++)
        {
            SceneObject slot = mItemList[i];
            // A slot past the end of the queue gets the coming-soon key, which makes
            // ButtonOnSingleClick ignore it. With two keys left, the slot at index 2 is such a
            // slot.
            ChangeItem(slot, i < mDsstKeyList.Count ? mDsstKeyList[i] : mComingSoonString, i < locks.Length ? locks[i] : mComingSoonString, true, parentEvent);
            slot.Active = false;
            mCurrentTemplateNum++;
        }

        foreach (SceneObject? button in (SceneObject?[])[mBackButton, mNextLevelButton, mHideButton])
        {
            if (button is null)
                continue;
            if (TarnCSUtils.AddTarnUIEventOnSingleClick(button, ButtonOnSingleClick) is { } listener)
                listener.ParentEvent = parentEvent;
            button.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
            button.Active = false;
        }
        if (mHideButton is not null)
        {
            // The left edge of the screen, with the whole button inside it.
            float edge = mIsIpad ? HideButtonX / mIpadRatio : HideButtonX;
            float half = (mHideButton.Get<UiRect>()?.Size.X ?? 0) / 2;
            // With a ratio of 1 and a button 80 wide this gives -384 + 40 + 16 = -328. Without a
            // UiRect the half width counts as 0.
            mHideButton.LocalPosition = mHideButton.LocalPosition with { X = edge + half + HideButtonMargin };
            mHideButton.GetOrAdd<GameObjectInfo>().UserString = mHideButtonHideState;
            // The bar shows, so the button offers to hide it.
            ShowHideButtonPicture(mHideButton, HidePicture);
        }
        // Saves the home position that ChangeHideButtonState slides from and returns to, so it has
        // to happen before the first slide.
        mAllItemLayerGo.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
    }

    /// <summary>
    /// Resumes the finger guide that OnCreate paused, however the layer comes to be destroyed.
    /// </summary>
    protected override void OnDestroy() => (mMainSceneComp?.PlayerFingerGuide() as FingerGuide)?.ResumeFingerGuide(true);

    /// <summary>Opens the layer: the bottom bar at once, the full-screen layer after the hub's buttons have slid away.</summary>
    public void PlayShowAllButtonAni(float delayTime, bool isAutoShowState, bool isType2)
    {
        (mIsAutoShowState, mIsUseType2) = (isAutoShowState, isType2);
        if (mIsUseType2)
        {
            mSceneScrollComp?.SetEnabledWithNoTouchCheck(true, false);
            // With all decorations unlocked there is nothing to offer, so the bar slides away at
            // once. OnCreate left the button in HideState, which makes this first toggle a hiding
            // one.
            if (DataManager.IsUnlockAllSceneDress() && mHideButton is not null)
                ChangeHideButtonState(mHideButton);
        }
        else
        {
            HideAllUIButton();
        }

        // The slots start 0.3 seconds after delayTime and take 0.3 more, so the 0.6 interval
        // brings in the one button of this mode just as they are done. With a delay of 0.5 the
        // slots start at 0.8 and the button at 1.1.
        new Sequence().AppendInterval(delayTime).AppendCallback(() =>
        {
            foreach (SceneObject slot in mItemList)
                TarnCSUtils.PlaySmallToBigAni(slot, Vector3.One, 0.3f, SlideTime);
        }).AppendInterval(0.6f).AppendCallback(() =>
        {
            if (mIsUseType2)
            {
                TarnCSUtils.PlaySmallToBigAni(mHideButton, Vector3.One, 0, SlideTime);
            }
            else if (mIsAutoShowState)
            {
                // The level moves on only if it was finished, the LoseItFinished value is 0 and it
                // was not chosen in a dialog.
                if (DataManager.GetIsFinishedCurrentLevel() && DataManager.GetStaticIntData("FamousPaintRVDialog.LoseItFinished") == 0
                    && !DataManager.IsChooseLevelByDialog())
                {
                    DataManager.AutoLevelNextKey(false);
                }
                // Cleared whether or not the level moved on, so that PrepareLabel, which reads the
                // same flag, does not advance it a second time.
                DataManager.SetIsFinishedCurrentLevel(false);
                DataManager.SetStaticIntData("FamousPaintRVDialog.LoseItFinished", 0);
                TarnCSUtils.PlaySmallToBigAni(mNextLevelButton, Vector3.One, 0, SlideTime);
            }
            else
            {
                TarnCSUtils.PlaySmallToBigAni(mBackButton, Vector3.One, 0, SlideTime);
            }
        }).SetId("DressSceneLayer.PlayShowAllButtonAni");
    }

    /// <summary>Clicks of the slots and of the back, next-level and hide buttons.</summary>
    public void ButtonOnSingleClick(SceneObject go, PointerEvent data)
    {
        GameObjectInfo info = go.GetOrAdd<GameObjectInfo>();
        // Drops clicks that follow too quickly on another, and clicks on empty slots.
        if (!DataManager.ButtonClickIntervalTime(0.5f) || info.UserString == mComingSoonString)
            return;
        TarnCSUtils.PlayCenterAnchorQAni(go);
        if (go.Name.StartsWith(ItemPrefix, StringComparison.Ordinal))
        {
            if (info.UserTag == VideoKind)
                UnlockItemByRV(go);
            else if (info.UserTag == CoinKind)
                UnlockItemByGoldCoin(go);
        }
        else if (go.Name == BackButtonName)
        {
            PlayHideAllButtonAni();
        }
        else if (go.Name == NextLevelButtonName)
        {
            // The second false asks for no level advance, because PlayShowAllButtonAni did that
            // before it showed this button.
            mMainSceneComp?.GotoNextLevel(false, false, VelmoorHelper.LevelStartType.SceneDressNextLevel);
        }
        else if (go.Name == HideButtonName)
        {
            ChangeHideButtonState(go);
        }
    }

    /// <summary>The coin counter's change listener; the offer does not change with the coins.</summary>
    public void ChangeGoldCoinCountCallback(int count) => RefreshAllDressItemLockStateSwitch(false);

    public void ChangeWallPaper(string skinPreName) => mMainSceneComp?.ChangeWallPaper(skinPreName, true);

    /// <summary>Shows nothing new; kept for callers that show or hide the visitors around the layer.</summary>
    public void SetVisibleWithAllNpc(bool isVisible)
    {
        // The list is empty when there were no visitors at OnCreate, and then nothing happens.
        foreach (SceneObject visitor in mNpcList)
            visitor.Active = isVisible;
    }
}
