/*
 * Shows the shop's tabs and, for the chosen one, a three-column grid of items that scrolls.
 * SuperAwake settles the scale and sizes, then InitShopThing tags the tabs and builds the first
 * grid; each tab change destroys the cells and builds new ones through InitScrollLayer. The coin
 * counter is borrowed from the screen's corner while the shop is open and handed back after
 * closing. Once the shop has appeared, a looping tween bounces a random locked item every three
 * seconds, and clicks and tab changes restart its wait.
 */
namespace Pindora.Game;

/// <summary>The coin shop: one tab of photo frames and one of drawn backgrounds, each a scrolling grid of three columns.</summary>
public sealed class GoldCoinShopDialog : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefab/GoldCoinShop";

    private const string PromptId = "GoldCoinShopDialog.PlayRandomItemPromptAni";
    private const string FirstOpenKey = "GoldCoinShopDialog.InitScrollLayer";
    private const float Width = 768;
    private const float BackgroundWidth = 900;
    private const float TabletRatio = 0.8f;
    private const float Gap = 30;
    private const float TopMargin = 40;
    private const float BottomMargin = 40;
    private const float LayerDrop = 5;
    private const float PromptInterval = 3;
    private const int Columns = 3;

    /// <summary>
    /// Sorted rows by key prefix, filled on first request and kept for the dialog's lifetime.
    /// </summary>
    private readonly Dictionary<string, List<GoldCoinShopTemplate>> mShopConfigDic = [];
    private float ratio = 1;

    /// <summary>The tab shown last in this run; the first tab after a restart.</summary>
    public static int sSelectedTabNum { get; private set; } = -1;

    public SceneObject mScrollLayerGo { get; set; } = null!;
    public SceneObject mMoveLayerGo { get; set; } = null!;
    public SceneObject? mScrollBottomLightGo { get; set; }
    public List<SceneObject> TabGoList { get; set; } = [];
    public List<TabConfig> TabConfigList { get; set; } = [];

    public List<GoldCoinShopItem> mAllItemList { get; } = [];
    /// <summary>
    /// The cells whose itemType is 0. Only these take part in selection marks and in the random
    /// prompt.
    /// </summary>
    public List<GoldCoinShopItem> mAllShowItemList { get; } = [];
    public float mPixelSize { get; private set; } = 1;
    public SceneObject? mGoldCoinUIGo { get; private set; }
    public PhotoFrameUI? mPhotoFrameUIComp { get; private set; }
    public GoldCoinShopItem? mPlayRandomItemPromptAniGo { get; private set; }

    private UiRect Viewport => mScrollLayerGo.Get<UiRect>()!;

    private UiRect Content => mMoveLayerGo.Get<UiRect>()!;

    /// <summary>
    /// The screen's height in the units of the layout, not in pixels.
    /// </summary>
    private float ScreenHeight => mPixelSize * Screen.Height;

    public List<GoldCoinShopTemplate> GetConfigByStartKey(string startKey)
    {
        if (!mShopConfigDic.TryGetValue(startKey, out List<GoldCoinShopTemplate>? rows))
        {
            rows = [.. GoldCoinShopTemplate.Dic().Values.Where(row => row.key.StartsWith(startKey, StringComparison.Ordinal)).OrderBy(row => row.itemSequence)];
            mShopConfigDic[startKey] = rows;
        }
        return rows;
    }

    /// <summary>
    /// The key of the item chosen for the current tab. It is empty when no valid tab is set or the
    /// tab holds neither frames nor backgrounds.
    /// </summary>
    public string GetSelectKey() =>
        sSelectedTabNum >= 0 && sSelectedTabNum < TabConfigList.Count && TabConfigList[sSelectedTabNum].configStartKey is "photoFrame" or "drawnBg"
            ? DataManager.GetCoinShopSelectedKey(DataManager.GetCoinShopSelectKeyByItemKey(TabConfigList[sSelectedTabNum].configStartKey))
            : "";

    public GoldCoinShopItem? GetItemByName(string name) => mAllItemList.FirstOrDefault(item => item.Object.Name == name);

    public void ChangeTabSelectedState(int tab)
    {
        sSelectedTabNum = tab;
        // Compares the tag that InitShopThing gave each tab, so the tabs must be tagged before
        // this runs. A tab without a GameObjectInfo counts as unselected.
        for (int i = 0; i < TabGoList.Count; i++)
            SetTabSelectedState(TabGoList[i], i, TabGoList[i].Get<GameObjectInfo>()?.UserTag == tab);
    }

    public void SetTabSelectedState(SceneObject tab, int number, bool isSelected)
    {
        TabConfig config = TabConfigList[number];
        if (isSelected)
        {
            // White undoes the grey that an unselected tab gets below when it has no picture of
            // its own for that state.
            TarnCSUtils.SetGraphicGoColor(tab, Color.White);
            config.titleAutoText?.ChangeStringKey(config.titleStringTemplateKey);
            if (config.selectedTexture is { } selected && tab.Get<Image>() is { } image)
                image.Sprite = selected;
        }
        else if (config.noSelectedTexture is { } unselected && tab.Get<Image>() is { } image)
        {
            image.Sprite = unselected;
        }
        else
        {
            TarnCSUtils.SetGraphicGoColor(tab, new Color(0.5f, 0.5f, 0.5f));
        }
    }

    /// <summary>Rebuilds the grid for a tab and scrolls it to the chosen item, or to the bottom on the first opening of this run.</summary>
    public void InitScrollLayer(int tab)
    {
        // The old cells must leave both lists as well as the scene, or callbacks and prompts would
        // reach destroyed items.
        foreach (GoldCoinShopItem item in mAllItemList)
            item.Object.Destroy();
        mAllItemList.Clear();
        mAllShowItemList.Clear();

        TabConfig config = TabConfigList[tab];
        List<GoldCoinShopTemplate> rows = GetConfigByStartKey(config.configStartKey);
        // On a tablet the gap is widened to offset the smaller scale: 30 / 0.8 = 37.5.
        float gap = mIsIpad ? Gap / ratio : Gap;
        mMoveLayerGo.LocalPosition = Vector3.Zero;
        GoldCoinUI? coins = mGoldCoinUIGo?.Get<GoldCoinUI>();
        ScrollView? view = mScrollLayerGo.Get<ScrollView>();
        foreach (GoldCoinShopTemplate row in rows)
        {
            SceneObject cell = config.itemPrefabGo.Instantiate(mMoveLayerGo);
            GoldCoinShopItem item = cell.Get<GoldCoinShopItem>()!;
            item.InitFrame(coins, row, SelectItemCallback);
            item.SetClickItemCallback(ClickItemCallback);
            cell.GetOrAdd<DragScrollRect>().scrollRect = view;
            mAllItemList.Add(item);
            if (row.itemType == 0)
                mAllShowItemList.Add(item);
        }

        // Every cell is laid out with the size of the first. An empty tab falls back to 1 by 1, so
        // the sums below still work.
        Vector2 cellSize = mAllItemList.FirstOrDefault()?.Object.Get<UiRect>()?.SizeDelta ?? Vector2.One;
        (float w, float h) = (cellSize.X, cellSize.Y);
        // Division rounded up: 7 items give (7 + 2) / 3 = 3 lines, the last holding one item.
        int rowCount = (rows.Count + Columns - 1) / Columns;
        float contentHeight = ((h + gap) * rowCount) + TopMargin;
        // The height from the scroll layer's top down to the screen's lower edge, less a margin. A
        // grid shorter than this shrinks the viewport to its own height and leaves nothing to
        // scroll.
        float room = (ScreenHeight / 2) + (mScrollLayerGo.LocalPosition.Y / ratio) - (BottomMargin * ratio);
        float viewHeight = Math.Min(contentHeight, room);
        Viewport.SizeDelta = new(Width, viewHeight);
        Content.SizeDelta = new(Width, contentHeight);
        if (mScrollBottomLightGo is not null)
        {
            mScrollBottomLightGo.LocalPosition = new(0, mScrollLayerGo.LocalPosition.Y - viewHeight + 10, 0);
            mScrollBottomLightGo.LocalScale = new(1.1f / ratio, 1, 1);
        }

        // Three columns leave four equal spaces. With cells 220 wide, (768 - 660) / 4 = 27.
        float side = (Width - (Columns * w)) / (Columns + 1);
        foreach ((int k, GoldCoinShopItem item) in mAllItemList.Index())
        {
            int column = (k % Columns) + 1;
            int line = k / Columns;
            // The cell's centre, measured from the content's top-left corner; column counts from 1
            // and line from 0. With cells 220 wide, column 2 lies at 54 + 220 + 110 = 384, half of
            // 768, which ContentTopLeft then turns into 0.
            var at = new Vector2((side * column) + (w * (column - 1)) + (w / 2), -(TopMargin + (h / 2)) - (line * (h + gap)));
            item.Object.Get<UiRect>()!.AnchoredPosition = at + ContentTopLeft;
        }

        // The furthest the content can scroll. The chosen item is brought to the middle of the
        // view within that limit: with content 2000 and view 900, the limit is 1100. An item 1200
        // down gives 750, one 300 down gives 0, and one 1900 down gives 1100.
        float bottom = contentHeight - viewHeight;
        float offset = 0;
        // On the first opening the grid starts at the bottom, and SuperShowAniEnd, asking about
        // the same key, glides it to the top.
        if (DataManager.IsFirstShow(FirstOpenKey, false))
            offset = bottom;
        else if (GetItemByName(GetSelectKey()) is { } chosen)
            offset = Math.Min(bottom, Math.Max(MathF.Abs(chosen.Object.Get<UiRect>()!.AnchoredPosition.Y - ContentTopLeft.Y) - (viewHeight / 2), 0));
        // A positive offset lifts the content and so brings lower lines into view.
        Content.AnchoredPosition = new(0, offset);
    }

    /// <summary>
    /// Marks the chosen cell and clears the others in one pass, so at most one stays selected.
    /// </summary>
    public void SelectItemCallback(SceneObject chosen)
    {
        foreach (GoldCoinShopItem item in mAllShowItemList)
            item.SetIsSelectThisItem(item.Object == chosen, isAni: true);
    }

    /// <summary>
    /// Any click puts the next prompt off by a full interval.
    /// </summary>
    public void ClickItemCallback(SceneObject clicked) => PlayRandomItemPromptAni();

    public GoldCoinShopItem? GetRandomItemWithoutUnlock()
    {
        // Candidates need a lock and must not have been unlocked yet.
        List<GoldCoinShopItem> mLockItemList = [.. mAllShowItemList.Where(item => item.mShopConfig?.lockType != 0 && !item.mIsUnlockThis)];
        if (mLockItemList.Count == 0)
            return null;
        GoldCoinShopItem pick = mLockItemList[Chance.Range(0, mLockItemList.Count)];
        // Draws once more if the last prompted item comes up again. This makes a repeat rarer, not
        // impossible: with two candidates and even draws it still happens one time in four.
        if (mLockItemList.Count >= 2 && pick == mPlayRandomItemPromptAniGo)
            pick = mLockItemList[Chance.Range(0, mLockItemList.Count)];
        return pick;
    }

    public void PlayRandomItemPromptAni()
    {
        // Ends any loop already running, so that only one carries the id. The first bounce comes
        // after a full interval.
        StopRandomItemPromptAni();
        new Sequence().AppendInterval(PromptInterval).AppendCallback(Prompt).SetLoops(-1).SetId(PromptId);
    }

    public void StopRandomItemPromptAni()
    {
        Tweens.Kill(PromptId);
        // Killing the loop doesn't stop a bounce already begun, so the last prompted picture is
        // put back as well.
        mPlayRandomItemPromptAniGo?.RevertShowPic();
    }

    protected override void SuperAwake()
    {
        // Looked up before the grid is built, because each cell is handed the coin counter in
        // InitFrame.
        mGoldCoinUIGo = DialogSteps.Below(DialogSteps.GameUI, ObjectNames.GoldCoinUI);
        mPhotoFrameUIComp = DialogSteps.Below(DialogSteps.GameUI, MainScene.PhotoFrameButtonName)?.Get<PhotoFrameUI>();
        mPixelSize = TarnCSUtils.GetPixelSizeAdjustment();
        if (mIsIpad)
            mIpadScaleRatio = TabletRatio;
        // Everything below and the grid itself divide by this, so it must be settled before
        // InitShopThing runs.
        ratio = mIpadScaleRatio;
        GoldCoinShopGifts.Give();

        // Dividing by the ratio makes up for the tablet's scale: 900 / 0.8 = 1125, which at 0.8
        // covers 900 again.
        foreach (string name in new[] { ShopNames.FrameBg, ShopNames.FrameBgFront })
            DialogSteps.Below(Object, name)?.Get<UiRect>()?.SizeDelta = new(BackgroundWidth / ratio, ScreenHeight / ratio);
        if (DialogSteps.Below(Object, ShopNames.FrameBgFrontLight)?.Get<UiRect>() is { } light)
            light.SizeDelta = light.SizeDelta with { X = BackgroundWidth / ratio };
        // Lines the back button up with the coin icon's height, converted from world space into
        // the button's parent.
        if (DialogSteps.Below(Object, ShopNames.BackButton) is { Parent: { } parent } back && DialogSteps.Below(mGoldCoinUIGo, ObjectNames.GoldCoinIcon) is { } coin)
            back.LocalPosition = new(back.LocalPosition.X / ratio, parent.InverseTransformPoint(coin.Position).Y / ratio, back.LocalPosition.Z);
        foreach (string name in new[] { ShopNames.FrameBgFrontLayer, ShopNames.SelectScrollLayer, ShopNames.TabLayer })
        {
            if (DialogSteps.Below(Object, name) is { } layer)
                layer.LocalPosition -= new Vector3(0, LayerDrop, 0);
        }

        base.SuperAwake();
        // Comes last, since it needs the ratio, the pixel size and the coin counter found above.
        InitShopThing();
    }

    protected override void SuperShowAniBegin()
    {
        base.SuperShowAniBegin();
        if (mGoldCoinUIGo is not null && DialogSteps.GameUI is { } canvas)
        {
            // As the canvas's last child the coin counter is drawn over the shop, so the balance
            // stays visible.
            mGoldCoinUIGo.SetParent(canvas);
            mGoldCoinUIGo.MoveToLastSibling();
        }
    }

    protected override void SuperShowAniEnd()
    {
        base.SuperShowAniEnd();
        // The one-second glide from the bottom to the top shows a first-time visitor how long the
        // grid is.
        if (DataManager.IsFirstShow(FirstOpenKey))
            mMoveLayerGo.MoveLocalTo(Vector3.Zero, 1);
        PlayRandomItemPromptAni();
    }

    protected override void SuperCloseAniBegin()
    {
        base.SuperCloseAniBegin();
        // The scene behind catches up with the choices made here as the shop begins to close.
        Scene.Find(PBase.ObjectName)?.SendMessage("RefreshDrawnBg", false);
        mPhotoFrameUIComp?.CheckIsShowNewPic();
    }

    protected override void SuperCloseAniEnd()
    {
        base.SuperCloseAniEnd();
        // The counter may have been destroyed in the meantime; if it still exists, it returns to
        // its usual corner.
        if (mGoldCoinUIGo.Exists() && DialogSteps.Below(DialogSteps.GameUI, ObjectNames.ScreenTopRight) is { } corner)
        {
            mGoldCoinUIGo.SetParent(corner);
            mGoldCoinUIGo.MoveToLastSibling();
        }
    }

    protected override void SuperOnDestroy()
    {
        base.SuperOnDestroy();
        // The loop has no end of its own and would go on calling Prompt after the dialog is gone.
        StopRandomItemPromptAni();
    }

    /// <summary>The content's anchored coordinates of its top-left corner, where the grid begins.</summary>
    private Vector2 ContentTopLeft => new(-Width / 2, 0);

    private void InitShopThing()
    {
        foreach (TabConfig config in TabConfigList)
            GetConfigByStartKey(config.configStartKey);
        foreach ((int i, SceneObject tab) in TabGoList.Index())
        {
            // The tag ties the tab object to its index in TabConfigList, and the saved state is
            // what a press restores before its bounce.
            DialogSteps.Save(tab).UserTag = i;
            DialogSteps.Listen(tab, () => TabButtonOnSingleClick(tab));
        }

        // Before any tab has been shown the number is -1, which opens the first tab.
        int first = Math.Max(sSelectedTabNum, 0);
        ChangeTabSelectedState(first);
        InitScrollLayer(first);
    }

    private void TabButtonOnSingleClick(SceneObject tab)
    {
        int number = tab.Get<GameObjectInfo>()!.UserTag;
        // Pressing the open tab again would only rebuild the same grid, so it is ignored, as are
        // presses that come too quickly.
        if (number == sSelectedTabNum || !DataManager.ButtonClickIntervalTime())
            return;
        Common.PlaySoundEffect("Common:002");
        // Stopped and put back first, or a press during a bounce would start the next one from a
        // distorted size.
        tab.KillTweens();
        tab.Get<GameObjectInfo>()!.RevertToSavedTransformState();
        DialogSteps.Bounce(tab);
        // Must come before InitScrollLayer, which destroys the cell that may be bouncing.
        StopRandomItemPromptAni();
        ChangeTabSelectedState(number);
        InitScrollLayer(number);
        PlayRandomItemPromptAni();
    }

    private void Prompt()
    {
        // With nothing left to unlock this round does nothing, but the loop keeps running.
        if (GetRandomItemWithoutUnlock() is not { } item)
            return;
        mPlayRandomItemPromptAniGo = item;
        DialogSteps.Bounce(item.ShowPic);
    }
}
