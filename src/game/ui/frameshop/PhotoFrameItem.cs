namespace Pindora.Game;

/// <summary>One cell of the photo-frame shop: a frame that is free or bought with coins, and chosen with a tap once owned.</summary>
public sealed class PhotoFrameItem : Component
{
    private const string CellPrefix = "item";
    private const string FramePrefix = "photoFrame";

    public SceneObject mFramePicGo { get; set; } = null!;
    public SceneObject mSelectPicGo { get; set; } = null!;
    public SceneObject mCoinPicGo { get; set; } = null!;
    public Text mUseCoinTMPGo { get; set; } = null!;

    public PhotoFrameShop? mFrameConfig { get; private set; }
    public GoldCoinUI? mGoldCoinUiComp { get; private set; }
    public int mUseCoinCount { get; private set; } = 10;
    public TarnUIEventListener? mUiEvent { get; private set; }
    public bool mIsUnlockThis { get; private set; }
    public Action<SceneObject>? mClickItemCallback { get; private set; }
    public Action<SceneObject>? mSelectItemCallback { get; private set; }

    /// <summary>
    /// The coin shop's key of the frame that a cell sells: "item03" is "photoFrame03". The unlock flag and the stored choice are the
    /// coin shop's, so that a frame bought here is owned there too and the level's end can frame the painting with it.
    /// </summary>
    public static string GetFrameKey(string cellKey) =>
        cellKey.StartsWith(CellPrefix, StringComparison.Ordinal) ? FramePrefix + cellKey[CellPrefix.Length..] : cellKey;

    /// <summary>The name of the cell of the chosen frame: "item" and the frame's two digits.</summary>
    public static string GetSelectedCellName() => $"{CellPrefix}{DataManager.GetSelectPhotoFrameNum():00}";

    public void SetClickItemCallback(Action<SceneObject>? callback) => mClickItemCallback = callback;

    public void SetSelectItemCallback(Action<SceneObject>? callback) => mSelectItemCallback = callback;

    private string UnlockName => DataManager.GetCoinShopUnlockKeyByItemKey(GetFrameKey(Object.Name));

    public void InitFrame(GoldCoinUI? coins, PhotoFrameShop row, Action<SceneObject>? selectCallback)
    {
        (mFrameConfig, mGoldCoinUiComp, mSelectItemCallback) = (row, coins, selectCallback);
        Object.Name = row.key;
        mUseCoinCount = row.coinCount;
        mIsUnlockThis = row.lockType == 0 || DataManager.IsUnlockThisTool(UnlockName);
        mCoinPicGo.Active = mUseCoinTMPGo.Object.Active = !mIsUnlockThis;
        mUseCoinTMPGo.Value = $"{row.coinCount}";
        TarnCSUtils.ChangeImageGoSprite(mFramePicGo, row.itemPicPath);
        // The mark of the frame in use is there when the shop opens; it grows in only when a frame is chosen.
        mSelectPicGo.Active = Object.Name == GetSelectedCellName();
        mUiEvent = Object.GetOrAdd<TarnUIEventListener>();
        mUiEvent.IsRaycastToParentEvent = true;
        mUiEvent.OnSingleClick += OnClick;
    }

    public void SetIsSelectThisItem(bool isSelected)
    {
        if (isSelected)
            DialogSteps.PopIn(mSelectPicGo);
        else
            mSelectPicGo.Active = false;
    }

    public void ItemOnSingleClick()
    {
        if (!DataManager.ButtonClickIntervalTime())
            return;
        mClickItemCallback?.Invoke(Object);
        if (mIsUnlockThis)
        {
            SelectThisItem(Object);
            return;
        }
        if (mGoldCoinUiComp is not { } coins)
            return;

        bool bought = CoinPurchase.Buy(coins, mUseCoinCount, () =>
        {
            mIsUnlockThis = true;
            DataManager.SetUnlockThisTool(UnlockName);
            MiniGameDataStatistics.SendVLWithGetItem(Object.Name, MiniGameDataStatistics.GetItemType.ShopGoldCoinPurchase);
        });
        if (!bought)
            return;
        CoinPurchase.FlyToCell(coins, Object, mUseCoinTMPGo.Object, mCoinPicGo, () =>
        {
            PlayUnlockParticle();
            SelectThisItem(Object);
        });
    }

    /// <summary>Makes the cell's frame the chosen one, saved at once.</summary>
    public void SelectThisItem(SceneObject cell)
    {
        DataManager.SetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey, GetFrameKey(cell.Name));
        mSelectItemCallback?.Invoke(cell);
    }

    public void PlayUnlockParticle()
    {
        if (DialogSteps.Make(ParticlePaths.Unlock, DialogSteps.GameUI) is { } particle)
        {
            particle.Position = Object.Position;
            particle.GetOrAdd<AutoDestructionParticle>();
        }
    }

    protected override void OnDestroy()
    {
        if (mUiEvent.Exists())
            mUiEvent!.OnSingleClick -= OnClick;
    }

    private void OnClick(SceneObject go, PointerEvent data) => ItemOnSingleClick();
}
