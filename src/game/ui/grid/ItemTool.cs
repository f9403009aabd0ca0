/*
 * Sells one level for coins from its card. InitItem supplies the lock type, price and coin
 * counter, and the first frame hides the lock of a free or owned level. A click then buys only
 * while the lock is showing, and the lock shrinks away once the coins have flown to the card. The
 * card's object name is the key under which the unlock is read and stored, so it must be set
 * before the first frame.
 */
namespace Pindora.Game;

/// <summary>A level's card in the item grid: locked until it is bought with coins, unless it is free.</summary>
public sealed class ItemTool : Component
{
    /// <summary>The card's lock, shown until the level is bought.</summary>
    public const string LockName = "lock";

    /// <summary>
    /// One key serves all cards, so the one-second interval spans the grid and not a single card.
    /// </summary>
    private const string ClickKey = "ItemTool.ItemOnSingleClick";
    private const float ClickInterval = 1;
    private const string NoLock = "ItemTool-->当前GameObject没有找到\"lock\"的子节点，无法完成加解锁判断，请检查原因";
    private const string TooFewCoins = "金币不够！！！快看广告去吧！！！";

    public GoldCoinUI? mGoldCoinUiComp { get; set; }
    public SceneObject? mPreviewPicGo { get; set; }
    public Text? mCoinCountTMP { get; set; }
    public DataManager.ItemLockType mLockType { get; private set; }
    public int mUseCoinCount { get; private set; }
    public SceneObject? mLockGo { get; private set; }
    public TarnUIEventListener? mUiEvent { get; private set; }

    public void InitItem(GoldCoinUI? coins, LevelTemplate row)
    {
        SetGoldCoinUiComponent(coins);
        SetItemLockType(row.lockType);
        SetUseCoinCount(row.coinCount);
        // Comes after SetItemLockType, whose result decides whether a price is shown.
        mCoinCountTMP?.Object.Active = mLockType == DataManager.ItemLockType.GoldCoin;
    }

    public void SetItemLockType(DataManager.ItemLockType lockType) => mLockType = lockType;

    /// <summary>
    /// The cast does no check: a number that matches neither None nor GoldCoin leaves the card
    /// locked, unless it is already owned, and not for sale.
    /// </summary>
    public void SetItemLockType(int lockType) => mLockType = (DataManager.ItemLockType)lockType;

    public void SetGoldCoinUiComponent(GoldCoinUI? coins) => mGoldCoinUiComp = coins;

    public void SetUseCoinCount(int count)
    {
        mUseCoinCount = count;
        mCoinCountTMP?.Value = $"{count}";
    }

    public void ItemOnSingleClick(SceneObject go, PointerEvent data)
    {
        if (!KXUtils.CanClick(ClickKey, ClickInterval))
            return;
        // The visible lock doubles as the sign that the level is not owned, so a card without a
        // lock child cannot be bought.
        if (mLockGo is { Active: true } && mLockType == DataManager.ItemLockType.GoldCoin)
            GetItemToolByGoldCoin();
    }

    public void GetItemToolByGoldCoin()
    {
        // The unlock is stored by the callback given to Buy, not by the animation below, so it
        // does not depend on the coins' flight.
        if (mGoldCoinUiComp is not { } coins
            || !CoinPurchase.Buy(coins, mUseCoinCount, () => DataManager.SetUnlockThisTool(Object.Name), whenShort: () => KXUtils.ShowMessageBox(TooFewCoins)))
        {
            return;
        }
        coins.PlayUseGoldCoinParticle(Object.Position, () =>
        {
            // The card may have been destroyed while the coins were in flight.
            if (!Object.Exists() || mLockGo is not { } lockMark)
                return;
            lockMark.KillTweens();
            DialogSteps.Shrink(lockMark);
            PlayUnlockParticle();
        });
    }

    public void PlayUnlockParticle()
    {
        if (DialogSteps.Make(ParticlePaths.Unlock, DialogSteps.GameUI) is { } particle)
        {
            particle.Position = Object.Position;
            particle.GetOrAdd<AutoDestructionParticle>();
        }
    }

    public void GetItemToolByGetFree() { }

    public void GetItemToolByLevel() { }

    public void UseItemTool() { }

    public void ChangeItemPreviewPic(string picturePath) { }

    protected override void OnCreate()
    {
        mLockGo = DialogSteps.Below(Object, LockName);
        if (mLockGo is null)
            Log.Error(NoLock);
        mUiEvent = Object.GetOrAdd<TarnUIEventListener>();
        mUiEvent.OnSingleClick += ItemOnSingleClick;
    }

    protected override void OnFirstFrame()
    {
        // Read now rather than in OnCreate, because the lock type and the name are filled in after
        // the card is made.
        if (mLockType == DataManager.ItemLockType.None || DataManager.IsUnlockThisTool(Object.Name))
            mLockGo?.Active = false;
    }

    protected override void OnDestroy()
    {
        // The listener may be gone before this component, hence the check before unsubscribing.
        if (mUiEvent.Exists())
            mUiEvent!.OnSingleClick -= ItemOnSingleClick;
    }
}
