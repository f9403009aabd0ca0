namespace Pindora.Game;

/// <summary>
/// The level chooser: every ordinary level, each followed by its famous painting, in two scrolling columns. Only a small pool of
/// real cards exists; they are lent to the empty places that are on or near the screen.
/// </summary>
public sealed class LevelClassificationDialog : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefab/LevelClassificationDialog";

    private const string FirstShowKey = "LevelClassification.InitScrollLayerThing";
    private const string PicturePath = SceneScrollLayer.PicturePath;
    private const float Width = 768;
    private const float TopMargin = 40;
    private const float BandMargin = 300;
    private const float FirstShowDrop = 1500;
    private const float TitleGap = 12;

    // The first opening starts 1500 units below the current level, some six cards, and the band reaches beyond the screen.
    private const int CardsBehind = 8;
    private const int CardsAhead = 24;

    private readonly List<Task> mPictureWork = [];
    private const float AutoScrollTurn = 100;
    private static readonly Vector2 TitleSize = new(800, 208);
    private static readonly Vector2 PaintingSize = new(396, 464);
    private static readonly Vector2 SilhouetteSize = new(320, 348);
    private static readonly Vector2 NarrowSilhouetteSize = new(272, 316);

    public ObjectTemplate mLevelChooseItemGo { get; set; } = null!;
    public SceneObject mTitleGo { get; set; } = null!;
    public SceneObject mScrollLayerGo { get; set; } = null!;
    public SceneObject mScrollMoveLayerGo { get; set; } = null!;
    public bool mIsShowGoldCoinUi { get; set; } = true;

    public float mShadowPicScale { get; set; } = 0.91f;
    public float mPaintPicScale { get; set; } = 0.63f;
    public int mColumnsNum { get; set; } = 2;
    public float mVerticalDistance { get; set; } = 50;
    public int mItemMaxCount { get; set; } = 14;
    public float NoTouchCheckTime { get; set; } = 3;
    public float mNoTouchScrollSpeed { get; set; } = 100;

    public float mPixelSize { get; private set; } = 1;
    public float mItemWidth { get; private set; }
    public float mItemHeight { get; private set; }
    public int mCreateCount { get; private set; }
    public List<SceneObject> mAllItemList { get; } = [];
    public List<SceneObject> mVisibleItemList { get; } = [];
    public List<SceneObject> mInvisibleItemList { get; } = [];
    public string mSelectLevelKey { get; private set; } = "";
    public bool mIsUpdateEnabled { get; private set; } = true;
    public float mUpdateCheckMinY { get; private set; } = -BandMargin;
    public float mUpdateCheckMaxY { get; private set; }
    public Vector3 mScrollStartPos { get; private set; }
    public Vector3 mScrollEndPos { get; private set; }
    public bool mStartNoTouchCheck { get; private set; }
    public float mNoTouchCheckUpdateTime { get; private set; }
    public bool mIsPlayAutoScrollAni { get; private set; } = true;
    public bool mNoTouchCameraMoveToDown { get; private set; } = true;
    public SceneObject? mSelectItemGo { get; private set; }
    public SceneObject? mGoldCoinUIGo { get; private set; }
    public GoldCoinUI? mGoldCoinUiComp { get; private set; }
    public float mScrollHeight { get; private set; }
    public float mShowScrollHeight { get; private set; }

    /// <summary>The gallery wall's snapshots of the colour-mixing paintings, by item key.</summary>
    public IReadOnlyDictionary<string, Sprite> mDIYGameSpriteDic { get; private set; } = new Dictionary<string, Sprite>();

    private float mRestingOffset;
    private int mWidthCount;
    private int mHeightCount;
    private float ratio = 1;

    private UiRect Content => mScrollMoveLayerGo.Get<UiRect>()!;

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new(0, value);
    }

    public string GetSelectKey() => DataManager.GetCurrentLevelKey();

    public SceneObject? GetItemByName(string levelKey) => mAllItemList.FirstOrDefault(place => place.Name == levelKey);

    /// <summary>The offset that centres the current level, as far as the list allows; 0 when it is not listed.</summary>
    public float GetSelectItemShowY() => GetItemByName(mSelectLevelKey) is { } place
        ? Math.Min(mScrollHeight - mShowScrollHeight, Math.Max(MathF.Abs(place.Get<UiRect>()!.AnchoredPosition.Y) - (mShowScrollHeight / 2), 0))
        : 0;

    public void HideAllItemSelectState()
    {
        foreach (SceneObject card in mVisibleItemList)
            card.Child(LevelCardNames.SelectStatePic)?.Active = false;
    }

    public void InitScrollLayerThing()
    {
        float top = DialogSteps.Below(DialogSteps.GameUI, ObjectNames.ScreenTop)?.LocalPosition.Y ?? (mPixelSize * Screen.Height / 2);
        mTitleGo.LocalPosition = new(0, top / ratio, 0);
        float height = LayOutTitleText();
        mTitleGo.Get<UiRect>()!.SizeDelta = new(TitleSize.X / ratio, height);
        mScrollLayerGo.LocalPosition = mTitleGo.LocalPosition - new Vector3(0, height, 0);

        foreach (LevelTemplate row in ListedRows())
            CreateLevelItem(row);

        mScrollHeight = ((mVerticalDistance + mItemHeight) * mHeightCount) + TopMargin;
        mShowScrollHeight = Math.Min(mScrollHeight, (mScrollLayerGo.LocalPosition.Y / ratio) + (mPixelSize * Screen.Height / 2));
        mScrollLayerGo.Get<UiRect>()!.SizeDelta = new(Width, mShowScrollHeight);
        Content.SizeDelta = new(Width, mScrollHeight);
        mUpdateCheckMaxY = (mShowScrollHeight / mPixelSize) + BandMargin;

        float side = (Width - (mItemWidth * mColumnsNum)) / (mColumnsNum + 1);
        foreach ((int k, SceneObject place) in mAllItemList.Index())
        {
            int column = (k % mColumnsNum) + 1;
            int line = k / mColumnsNum;
            place.Get<UiRect>()!.AnchoredPosition = new(
                (side * column) + (mItemWidth * (column - 1)) + (mItemWidth / 2) - (Width / 2),
                -TopMargin - (mItemHeight / 2) - (line * (mVerticalDistance + mItemHeight)));
            place.Get<GameObjectInfo>()!.SaveAllCurrentState();
        }

        mScrollEndPos = new(0, mScrollHeight - mShowScrollHeight, 0);
        mScrollStartPos = Vector3.Zero;
        float offset = GetSelectItemShowY();
        if (DataManager.IsFirstShow(FirstShowKey, false))
            offset = Math.Min(offset + FirstShowDrop, mScrollEndPos.Y);
        Offset = offset;
    }

    /// <summary>
    /// Puts the title's words below the row of the close button and the coin counter, which share the bar, so that none touches
    /// another on a squat screen; the bar grows to hold them where its own height would not. Answers the bar's height.
    /// </summary>
    private float LayOutTitleText()
    {
        float height = TitleSize.Y * ratio;
        if (mTitleGo.Child("text")?.Get<UiRect>() is not { } text)
            return height;
        float row = Math.Max(Depth(mCloseGo), Depth(DialogSteps.Below(mGoldCoinUIGo, "plate")));
        (text.AnchorMin, text.AnchorMax) = (new(0.5f, 1), new(0.5f, 1));
        text.AnchoredPosition = new(0, -(row + TitleGap + (text.SizeDelta.Y / 2)));
        return Math.Max(height, row + text.SizeDelta.Y + (2 * TitleGap));
    }

    // How far below the title bar's top edge an object reaches, in the dialog's units at its full size; 0 when it is absent.
    private float Depth(SceneObject? node)
    {
        if (node?.Get<UiRect>() is not { } rect || mTitleGo.Parent is not { } body)
            return 0;
        // What lies outside the body, such as the coin counter, stays where it is while the body grows to its full size.
        float toFull = node.IsWithin(body) || body.LocalScale.X == 0 ? 1 : body.LocalScale.X / ratio;
        Rect own = rect.Rect;
        float lowest = Math.Min(body.InverseTransformPoint(node.TransformPoint(new Vector3(own.Min, 0))).Y, body.InverseTransformPoint(node.TransformPoint(new Vector3(own.Max, 0))).Y);
        return Math.Max(0, mTitleGo.LocalPosition.Y - (lowest * toFull));
    }

    public void CreateLevelItem(LevelTemplate row)
    {
        if (++mWidthCount > mColumnsNum || mHeightCount == 0)
        {
            mWidthCount = 1;
            mHeightCount++;
        }
        if (mCreateCount < mItemMaxCount)
            mInvisibleItemList.Add(MakeCard(row, withPicture: false));

        SceneObject place = Scene.Add(new SceneObject(row.key).With(new UiRect { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1) }, new GameObjectInfo()), mScrollMoveLayerGo);
        mAllItemList.Add(place);
    }

    public void ChangeItemState(SceneObject card, LevelTemplate row) => SetUpCard(card, row, withPicture: true);

    // A card waiting in the pool is unseen, and is set up again when it is lent to a place: its picture, the costly part, waits until then.
    private void SetUpCard(SceneObject card, LevelTemplate row, bool withPicture)
    {
        card.Name = row.key;
        bool isUnlocked = DataManager.IsUnlockThisTool(DataManager.GetIsUnlockLevelKeyWithClassificationDialog(row.key));
        int lockType = DataManager.GetIsUnlockAllLevelByGoldFinger() ? 0 : row.lockType;
        (SceneObject video, SceneObject coins) = (card.Child(LevelCardNames.RvGetLayer)!, card.Child(LevelCardNames.CoinGetLayer)!);
        card.Child(LevelCardNames.SelectStatePic)!.Active = false;
        SceneObject tara = card.Child(LevelCardNames.TaraLayer)!;
        tara.Active = false;

        GameObjectInfo info = card.GetOrAdd<GameObjectInfo>();
        (video.Active, coins.Active, info.UserTag) = (lockType, isUnlocked) switch
        {
            (1, false) => (true, false, 1),
            (3, false) => (false, true, 3),
            _ => (false, false, 0),
        };
        if (info.UserTag == 3 && DialogSteps.Below(coins, LevelCardNames.CoinCount)?.Get<Text>() is { } price)
            price.Value = $"{row.coinCount}";
        info.SaveAllCurrentState();
        if (withPicture)
            ShowPicture(card.Child(LevelCardNames.ItemShadowPic)!, tara, row);
    }

    public SceneObject GetNewItemGo(string levelKey)
    {
        LevelTemplate row = LevelTemplate.Dic()[levelKey];
        if (mInvisibleItemList.Count == 0)
            return MakeCard(row, withPicture: true);
        SceneObject card = mInvisibleItemList[0];
        mInvisibleItemList.RemoveAt(0);
        ChangeItemState(card, row);
        return card;
    }

    public void StartNoTouchCheck()
    {
        StopAutoSceneScrollAni();
        (mStartNoTouchCheck, mNoTouchCheckUpdateTime, mIsPlayAutoScrollAni, mRestingOffset) = (true, 0, false, Offset);
    }

    public void StopNoTouchCheck()
    {
        StopAutoSceneScrollAni();
        (mStartNoTouchCheck, mNoTouchCheckUpdateTime, mIsPlayAutoScrollAni) = (false, 0, false);
    }

    public void NoTouchCheck()
    {
        if (!mStartNoTouchCheck)
            return;
        // A list still gliding from the finger is not yet left alone: were the idle time counted from the release, the list would
        // begin to scroll by itself just as it came to rest, and slide away from under a child's finger on its way to a card.
        bool isGliding = !mIsPlayAutoScrollAni && Offset != mRestingOffset;
        mRestingOffset = Offset;
        if (Input.PointerHeld || Input.PointerPressed)
        {
            StopAutoSceneScrollAni();
            (mNoTouchCheckUpdateTime, mIsPlayAutoScrollAni) = (0, false);
        }
        else if (isGliding)
        {
            mNoTouchCheckUpdateTime = 0;
        }
        else if (!mIsPlayAutoScrollAni && (mNoTouchCheckUpdateTime += Time.Delta) >= NoTouchCheckTime)
        {
            mIsPlayAutoScrollAni = true;
            PlayAutoSceneScrollAni();
        }
    }

    public void PlayAutoSceneScrollAni()
    {
        float at = Offset;
        if (at <= mScrollStartPos.Y + AutoScrollTurn)
            mNoTouchCameraMoveToDown = true;
        else if (at >= mScrollEndPos.Y - AutoScrollTurn)
            mNoTouchCameraMoveToDown = false;
        float target = mNoTouchCameraMoveToDown ? mScrollEndPos.Y : mScrollStartPos.Y;
        float seconds = MathF.Abs(target - at) / mNoTouchScrollSpeed;

        // A list that fits on the screen has nowhere to go; waiting a beat keeps the step from repeating within one frame.
        Tweens.To(() => Offset, value => Offset = value, target, Math.Max(seconds, 0.5f), mScrollMoveLayerGo)
            .SetEase(Ease.Linear).OnComplete(PlayAutoSceneScrollAni);
    }

    public void StopAutoSceneScrollAni() => mScrollMoveLayerGo.KillTweens();

    public void ItemOnSingleClick(SceneObject card)
    {
        if (!DataManager.ButtonClickIntervalTime() || !(card.Name.StartsWith("level", StringComparison.Ordinal) || DataManager.IsFamousLevelKey(card.Name)))
            return;
        StopNoTouchCheck();
        switch (card.Get<GameObjectInfo>()?.UserTag)
        {
            case 3: UnlockByGoldCoin(card); break;
            case 1: UnlockItemByRV(card); break;
            default: GotoSelectLevel(card); break;
        }
    }

    public void UnlockItemByRV(SceneObject card)
    {
        mSelectItemGo = card;
        AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.ChooseLevelRVUnlockLevel, RewardAdsOnStartCallback, RewardAdsOnCloseCallback);
    }

    public void UnlockByGoldCoin(SceneObject card)
    {
        DialogSteps.AllowTouches(false);
        int price = int.TryParse(DialogSteps.Below(card, LevelCardNames.CoinCount)?.Get<Text>()?.Value, out int coins) ? coins : 0;
        if (!CoinPurchase.Buy(mGoldCoinUiComp, price, () => GotoSelectLevel(card), DialogSteps.GameUI))
            DialogSteps.AllowTouches(true);
    }

    public void GotoSelectLevel(SceneObject card)
    {
        DataManager.SetIsChooseLevelByDialog(true);
        DataManager.AutoAddChooseOneMoreConfigCount();
        DataManager.SetUnlockThisTool(DataManager.GetIsUnlockLevelKeyWithClassificationDialog(card.Name));
        DataManager.SetCurrentLevelKey(card.Name);
        card.Child(LevelCardNames.RvGetLayer)!.Active = card.Child(LevelCardNames.CoinGetLayer)!.Active = false;
        DialogSteps.Bounce(card);
        DialogSteps.Make(ParticlePaths.UnlockedInGallery, card);
        DialogSteps.AllowTouches(false);
        DataManager.SetNeedWelcomePanel(false);
        DataManager.sLevelStartType = VelmoorHelper.LevelStartType.WelcomeEnter;

        // The level's pictures are drawn while the card bounces, rather than all at once in the frame that builds it.
        Scene.Prepare(DataManager.GetNextLevelSceneName());
        TarnCSUtils.InvokeActionFunction(1, () =>
        {
            Resources.ReleaseUnused();
            Scene.Load(DataManager.GetNextLevelSceneName());
        });
    }

    public void RewardAdsOnStartCallback() { }

    public void RewardAdsOnCloseCallback(string rewardKey, bool isEarned)
    {
        if (isEarned && mSelectItemGo.Exists())
        {
            GotoSelectLevel(mSelectItemGo);
            return;
        }
        mSelectItemGo = null;
        StartNoTouchCheck();
    }

    protected override void SuperAwake()
    {
        mSelectLevelKey = GetSelectKey();
        mGoldCoinUIGo = DialogSteps.Below(DialogSteps.GameUI, ObjectNames.GoldCoinUI);
        mGoldCoinUiComp = mGoldCoinUIGo?.Get<GoldCoinUI>();
        if (Scene.Find(PBase.ObjectName)?.Get<SceneScrollLayer>() is { } wall)
            mDIYGameSpriteDic = wall.GetDIYGameSpriteDic();
        ratio = mIpadScaleRatio;
        Vector2 cell = mLevelChooseItemGo.Build().Child(LevelCardNames.ItemBg)?.Get<UiRect>()?.SizeDelta ?? new(300, 360);
        (mItemWidth, mItemHeight) = (cell.X, cell.Y);
        if (mCloseGo is { Parent: { } parent } close && DialogSteps.Below(mGoldCoinUIGo, ObjectNames.GoldCoinIcon) is { } coin)
            close.LocalPosition = new(close.LocalPosition.X / ratio, parent.InverseTransformPoint(coin.Position).Y / ratio, close.LocalPosition.Z);
        mPixelSize = TarnCSUtils.GetPixelSizeAdjustment();
        InitScrollLayerThing();
        base.SuperAwake();
    }

    // No worker may still be drawing while the scene lets its resources go.
    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        Log.Guard(() => Task.WaitAll([.. mPictureWork]));
        mPictureWork.Clear();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        mIsPlayAutoScrollAni = false;
        StopNoTouchCheck();
    }

    protected override void SuperShowAniBegin()
    {
        base.SuperShowAniBegin();
        if (mIsShowGoldCoinUi && mGoldCoinUIGo is not null && DialogSteps.GameUI is { } canvas)
        {
            mGoldCoinUIGo.SetParent(canvas);
            mGoldCoinUIGo.MoveToLastSibling();
        }
    }

    protected override void SuperShowAniEnd()
    {
        base.SuperShowAniEnd();
        if (!DataManager.IsFirstShow(FirstShowKey))
        {
            StartNoTouchCheck();
            return;
        }

        DialogSteps.AllowTouches(false);
        Tweens.To(() => Offset, value => Offset = value, GetSelectItemShowY(), 1, mScrollMoveLayerGo).OnComplete(() =>
        {
            DialogSteps.AllowTouches(true);
            StartNoTouchCheck();
        });
    }

    protected override void SuperCloseAniBegin()
    {
        base.SuperCloseAniBegin();
        mIsUpdateEnabled = false;
        StopAutoSceneScrollAni();
    }

    protected override void SuperCloseAniEnd()
    {
        base.SuperCloseAniEnd();
        if (mIsShowGoldCoinUi && mGoldCoinUIGo.Exists() && DialogSteps.Below(DialogSteps.GameUI, ObjectNames.ScreenTopRight) is { } corner)
        {
            mGoldCoinUIGo.SetParent(corner);
            mGoldCoinUIGo.MoveToLastSibling();
        }
    }

    protected override void OnFrame()
    {
        if (!mIsUpdateEnabled)
            return;
        NoTouchCheck();
        foreach (SceneObject place in mAllItemList)
        {
            GameObjectInfo info = place.Get<GameObjectInfo>()!;
            bool isNear = IsInBand(place);
            if (isNear && info.UserGameObject is null)
            {
                SceneObject card = GetNewItemGo(place.Name);
                card.Get<GameObjectInfo>()?.SavedLocalScale = Vector3.One;
                card.Get<UiRect>()!.AnchoredPosition = place.Get<UiRect>()!.AnchoredPosition;
                card.LocalScale = Vector3.One;
                mVisibleItemList.Add(card);
                info.UserGameObject = card;
            }
            else if (!isNear && info.UserGameObject is { } card)
            {
                mVisibleItemList.Remove(card);
                mInvisibleItemList.Add(card);
                info.UserGameObject = null;
            }
        }
    }

    /// <summary>
    /// Whether a place lies in the visible height or within 300 screen pixels of it. Measured in the list's own units, so that the
    /// whole list does not count as in view while the dialog is still growing from a speck.
    /// </summary>
    private bool IsInBand(SceneObject place)
    {
        float belowTop = -(place.Get<UiRect>()!.AnchoredPosition.Y + Offset);
        float margin = -mUpdateCheckMinY * mPixelSize;
        return belowTop >= -margin && belowTop <= mShowScrollHeight + margin;
    }

    /// <summary>The levels in the list's order: every ordinary level, each followed by its famous painting where it has one.</summary>
    public static IEnumerable<LevelTemplate> ListedRows()
    {
        foreach (LevelTemplate row in LevelTemplate.Dic().Values.Where(row => !DataManager.IsFamousLevelKey(row.key)))
        {
            yield return row;
            if (DataManager.IsShowFamousPaintWithClassificationDialog() && LevelTemplate.Tem(row.famousPaintLevelKey) is { } famous)
                yield return famous;
        }
    }

    /// <summary>
    /// Draws on workers the pictures of the cards that the list's first opening passes, from below the current level back up to
    /// it, and holds them while the task's result is held: drawn when the list opens, they would hold up its frames.
    /// </summary>
    public static Task<object?> MakeFirstOpeningAhead()
    {
        LevelTemplate[] rows = [.. ListedRows()];
        int current = Math.Max(0, Array.FindIndex(rows, row => row.key == DataManager.GetCurrentLevelKey()));
        string[] paths = [.. rows.Skip(Math.Max(0, current - CardsBehind)).Take(CardsBehind + CardsAhead).Select(PictureOf).OfType<string>().Distinct()];
        // On half the cores: the gallery's frames are drawn on the others meanwhile, and with a worker on every core its first
        // seconds lost half their frame rate.
        int workers = Math.Max(1, Environment.ProcessorCount / 2);
        return Task.Run<object?>(() => paths.AsParallel().WithDegreeOfParallelism(workers).Select(Resources.Load<Texture>).ToArray());
    }

    /// <summary>
    /// The picture that a level's card shows: a finished level its painting (a colour-mixing one its snapshot, which has no path),
    /// any other its silhouette.
    /// </summary>
    public static string? PictureOf(LevelTemplate row)
    {
        if (!DataManager.IsSelectedLevelNumByChooseLevelDialog(row.key))
            return row.levelShadowPath == "" ? null : row.levelShadowPath;
        string number = row.itemKey.Length >= 3 ? row.itemKey[^3..] : row.itemKey;
        return row.gameSceneName switch
        {
            "" => PicturePath + (DataManager.IsFamousLevelKey(row.key) ? "s_" : "") + number,
            P003_ChainMixColor.SceneName => PicturePath + DataManager.GetChainSceneChooseColor(row.itemKey),
            _ => null,
        };
    }

    private SceneObject MakeCard(LevelTemplate row, bool withPicture)
    {
        SceneObject card = mLevelChooseItemGo.Instantiate(mScrollMoveLayerGo);
        mCreateCount++;
        SetUpCard(card, row, withPicture);
        DialogSteps.Listen(card, () => ItemOnSingleClick(card));
        card.GetOrAdd<DragScrollRect>().scrollRect = mScrollLayerGo.Get<ScrollView>();
        card.LocalScale = Vector3.Zero;
        return card;
    }

    private void ShowPicture(SceneObject picture, SceneObject tara, LevelTemplate row)
    {
        Image image = picture.Get<Image>()!;
        UiRect rect = picture.Get<UiRect>()!;
        bool isFamous = DataManager.IsFamousLevelKey(row.key);
        if (DataManager.IsSelectedLevelNumByChooseLevelDialog(row.key))
        {
            string? path = PictureOf(row);
            if (row.gameSceneName == P002_ColorMixing.SceneName)
            {
                if (mDIYGameSpriteDic.GetValueOrDefault(row.itemKey) is { } snapshot)
                    image.Sprite = snapshot;
            }
            else if (path is not null)
            {
                ShowWhenMade(image, row.key, path, () => rect.SizeDelta = PaintingSize * mPaintPicScale);
            }
            tara.Active = isFamous && row.gameSceneName == "";
            if (row.gameSceneName is "" or P002_ColorMixing.SceneName or P003_ChainMixColor.SceneName)
                rect.SizeDelta = PaintingSize * mPaintPicScale;
            return;
        }

        tara.Active = isFamous;
        ShowWhenMade(image, row.key, row.levelShadowPath, () =>
        {
            if (!isFamous)
                rect.SizeDelta = (row.levelShadowPath.Contains("GroupB", StringComparison.Ordinal) ? NarrowSilhouetteSize : SilhouetteSize) * mShadowPicScale;
        });
    }

    // A picture takes a fifth of a second to draw: drawn on a worker, it shows once made, unless its card has moved to another level
    // meanwhile; the card shows no picture, rather than the last level's, until then.
    private void ShowWhenMade(Image image, string levelKey, string path, Action sized)
    {
        SceneObject card = image.Object.Parent!;
        image.Enabled = false;
        mPictureWork.Add(Task.Run(() => Resources.Load<Texture>(path)).ContinueWith(made => Application.Post(() =>
        {
            // The texture is held until here, so that the cache still has it.
            Texture? picture = made.IsCompletedSuccessfully ? made.Result : null;
            if (!image.Object.Exists() || card.Name != levelKey || picture is null)
                return;
            TarnCSUtils.ChangeImageGoSprite(image.Object, path);
            sized();
            image.Enabled = true;
        }), TaskScheduler.Default));
        mPictureWork.RemoveAll(work => work.IsCompleted);
    }
}
