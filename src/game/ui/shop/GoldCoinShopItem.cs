/*
 * Runs one cell of the coin shop, from its configuration row to the saved choice. InitFrame has to
 * come first: it names the object after the row's key, and the unlock flag, the saved choice and
 * the video type are all looked up from that name. A tap then either chooses an unlocked cell at
 * once or starts the way to unlock it, a rewarded video or a coin purchase. Both ways go through
 * Unlock and end with the particle and SelectThisItem, which saves the key and tells the select
 * callback.
 */
namespace Pindora.Game;

/// <summary>One cell of the coin shop: a frame or a background that is free, bought with coins, watched for, or still to come.</summary>
public sealed class GoldCoinShopItem : Component
{
    private const string ClickKey = "GoldCoinShopItem.ItemOnSingleClick";
    private const float UnlockedInterval = 0.5f;
    private const float LockedInterval = 1;

    public SceneObject mItemBgGo { get; set; } = null!;
    public SceneObject mItemPicGo { get; set; } = null!;
    public SceneObject mSelectPicGo { get; set; } = null!;
    public SceneObject mCoinPicGo { get; set; } = null!;
    public Text mUseCoinTMPGo { get; set; } = null!;
    public SceneObject mShowLayerGo { get; set; } = null!;
    public SceneObject mCoinGetLayerGo { get; set; } = null!;
    public SceneObject mRVGetLayerGo { get; set; } = null!;
    public SceneObject mComingSoonLayerGo { get; set; } = null!;
    /// <summary>
    /// Starts without sprites, and SetBackground skips a missing sprite. InitFrame already picks a
    /// background from it, so it has to be assigned before that call.
    /// </summary>
    public ItemConfig mItemConfig { get; set; } = new(null, null, null);

    public GoldCoinShopTemplate? mShopConfig { get; private set; }
    public GoldCoinUI? mGoldCoinUiComp { get; private set; }
    public DataManager.ItemLockType mCurrentItemLockType { get; private set; }
    public int mUseCoinCount { get; private set; } = 10;
    public bool mIsUnlockThis { get; private set; }
    public Action<SceneObject>? mClickItemCallback { get; private set; }
    public Action<SceneObject>? mSelectItemCallback { get; private set; }

    /// <summary>The part that bounces when the cell is prompted or chosen.</summary>
    public SceneObject ShowPic => DialogSteps.Below(Object, ShopNames.ShowPic) ?? mItemPicGo;

    private string Key => Object.Name;

    private string UnlockName => DataManager.GetCoinShopUnlockKeyByItemKey(Key);

    public void SetClickItemCallback(Action<SceneObject>? callback) => mClickItemCallback = callback;

    public void SetSelectItemCallback(Action<SceneObject>? callback) => mSelectItemCallback = callback;

    public void InitFrame(GoldCoinUI? coins, GoldCoinShopTemplate row, Action<SceneObject>? selectCallback)
    {
        (mShopConfig, mGoldCoinUiComp, mSelectItemCallback) = (row, coins, selectCallback);
        // The name is set before anything else because Key, UnlockName and the number comparison
        // below all read it.
        Object.Name = row.key;
        DialogSteps.Save(ShowPic);
        // A row of type 1 is still to come. It returns before the lock state is read and before
        // the click listener is attached.
        if (row.itemType == 1)
        {
            (mShowLayerGo.Active, mComingSoonLayerGo.Active) = (false, true);
            SetBackground(mItemConfig.noOpenBgTexture);
            return;
        }

        mCurrentItemLockType = (DataManager.ItemLockType)row.lockType;
        (mShowLayerGo.Active, mComingSoonLayerGo.Active) = (true, false);
        mUseCoinCount = row.coinCount;
        mUseCoinTMPGo.Value = $"{row.coinCount}";
        mIsUnlockThis = mCurrentItemLockType == DataManager.ItemLockType.None || DataManager.IsUnlockThisTool(UnlockName);
        // The coin layer stays on for a coin item that is already unlocked; only the coin picture
        // and the price go. These lines need mIsUnlockThis settled first.
        mCoinGetLayerGo.Active = mCurrentItemLockType == DataManager.ItemLockType.GoldCoin;
        mCoinPicGo.Active = mUseCoinTMPGo.Object.Active = mCurrentItemLockType == DataManager.ItemLockType.GoldCoin && !mIsUnlockThis;
        mRVGetLayerGo.Active = mCurrentItemLockType == DataManager.ItemLockType.GetFree && !mIsUnlockThis;
        // Another lock type counts as locked even when its flag is saved. ItemOnSingleClick has no
        // case for it, so a tap only plays the sound and calls the click callback.
        if (mCurrentItemLockType is not (DataManager.ItemLockType.None or DataManager.ItemLockType.GetFree or DataManager.ItemLockType.GoldCoin))
            mIsUnlockThis = false;
        TarnCSUtils.ChangeImageGoSprite(mItemPicGo, row.itemPicPath);
        SetIsSelectThisItem(NumberOf(Key) == GetSelectedNum(), isAni: false);
        DialogSteps.Listen(Object, ItemOnSingleClick);
    }

    /// <summary>The number of the chosen item of this cell's kind; 1 while nothing is chosen.</summary>
    public int GetSelectedNum()
    {
        string selected = DataManager.GetCoinShopSelectedKey(DataManager.GetCoinShopSelectKeyByItemKey(Key));
        // A saved key shorter than two characters counts as no choice, which also keeps NumberOf
        // from slicing before the start. With nothing saved, the cell whose key ends in 01 shows
        // as chosen.
        return selected.Length >= 2 ? NumberOf(selected) : 1;
    }

    /// <summary>
    /// Changes only the looks, the mark and the background; saving the choice is left to
    /// SelectThisItem.
    /// </summary>
    public void SetIsSelectThisItem(bool isSelected, bool isAni)
    {
        if (isSelected && isAni)
            DialogSteps.PopIn(mSelectPicGo);
        else
            mSelectPicGo.Active = isSelected;
        SetBackground(isSelected ? mItemConfig.selectedBgTexture : mItemConfig.noSelectedBgTexture);
    }

    public void SetSelectedName(string itemKey) => DataManager.SetCoinShopSelectedKey(DataManager.GetCoinShopSelectKeyByItemKey(itemKey), itemKey);

    /// <summary>
    /// Reverts first so that a repeated tap bounces from the saved state and not from the middle of
    /// the last bounce. The name is saved before the callback runs, so the callback can already
    /// read the new choice. The mark is not touched here; SetIsSelectThisItem does that.
    /// </summary>
    public void SelectThisItem(SceneObject cell)
    {
        RevertShowPic();
        DialogSteps.Bounce(ShowPic);
        SetSelectedName(cell.Name);
        mSelectItemCallback?.Invoke(cell);
    }

    public void PlayUnlockParticle()
    {
        string path = DialogSteps.IsInGallery ? ParticlePaths.UnlockedInGallery : ParticlePaths.Unlocked;
        if (DialogSteps.Make(path, DialogSteps.GameUI) is { } particle)
        {
            particle.Position = Object.Position;
            particle.GetOrAdd<AutoDestructionParticle>();
        }
    }

    public void ItemOnSingleClick()
    {
        // The row is tested first, so a cell without a normal row never reaches CanClick. All
        // cells pass the same click key, with 0.5 for an unlocked cell and 1 for a locked one.
        if (mShopConfig is not { itemType: 0 } || !KXUtils.CanClick(ClickKey, mIsUnlockThis ? UnlockedInterval : LockedInterval))
            return;
        Common.PlaySoundEffect("Common:002");
        mClickItemCallback?.Invoke(Object);
        if (mIsUnlockThis)
        {
            SelectThisItem(Object);
            return;
        }

        switch (mCurrentItemLockType)
        {
            // A key with neither known prefix has no video type, so the case does not match and no
            // video starts.
            case DataManager.ItemLockType.GetFree when VideoType() is { } type:
                AdsManager.ShowRewardAds(type, RewardAdsOnStartCallback, RewardAdsOnCloseCallback);
                break;
            case DataManager.ItemLockType.GoldCoin when mGoldCoinUiComp is not null:
                BuyWithCoins(mGoldCoinUiComp);
                break;
        }
    }

    public void RewardAdsOnStartCallback() { }

    public void RewardAdsOnCloseCallback(string rewardKey, bool isEarned)
    {
        // The shop may have been closed while the video played, so the object is checked before
        // its parts are used. A cell that is already unlocked is not unlocked or reported a second
        // time.
        if (!isEarned || mIsUnlockThis || !Object.Exists())
            return;
        Unlock(MiniGameDataStatistics.GetItemType.ShopRVGet);
        mRVGetLayerGo.Active = false;
        PlayUnlockParticle();
        SelectThisItem(Object);
    }

    private void BuyWithCoins(GoldCoinUI coins)
    {
        // A refused purchase ends here with the cell unchanged. After a successful one, the
        // particle and the selection wait for the callback of the coin flight.
        if (!CoinPurchase.Buy(coins, mUseCoinCount, () => Unlock(MiniGameDataStatistics.GetItemType.ShopGoldCoinPurchase)))
            return;
        CoinPurchase.FlyToCell(coins, Object, mUseCoinTMPGo.Object, mCoinPicGo, () =>
        {
            PlayUnlockParticle();
            SelectThisItem(Object);
        });
    }

    private void Unlock(MiniGameDataStatistics.GetItemType how)
    {
        // InitFrame reads the saved flag only once, so the cell's own flag is set along with it;
        // otherwise the next tap would still treat the cell as locked.
        mIsUnlockThis = true;
        DataManager.SetUnlockThisTool(UnlockName);
        MiniGameDataStatistics.SendVLWithGetItem(Key, how);
    }

    /// <summary>Stops the picture's bounce and puts it back where it stood.</summary>
    public void RevertShowPic()
    {
        ShowPic.KillTweens();
        ShowPic.Get<GameObjectInfo>()?.RevertToSavedTransformState();
    }

    private AdsManager.ERewardVideoType? VideoType() =>
        Key.StartsWith("photoFrame", StringComparison.Ordinal) ? AdsManager.ERewardVideoType.ShopRVGetPhotoFrame
        : Key.StartsWith("drawnBg", StringComparison.Ordinal) ? AdsManager.ERewardVideoType.ShopRVGetDrawnBg
        : null;

    private void SetBackground(Sprite? sprite)
    {
        if (sprite is not null && mItemBgGo.Get<Image>() is { } image)
            image.Sprite = sprite;
    }

    /// <summary>
    /// Reads the last two characters: "photoFrame14" gives 14, "drawnBg05" gives 5, and an ending
    /// that is no number gives 0. The key needs at least two characters, or the slice throws.
    /// </summary>
    private static int NumberOf(string key) => int.TryParse(key.AsSpan(key.Length - 2), out int number) ? number : 0;
}
