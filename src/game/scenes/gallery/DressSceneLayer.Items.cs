/*
 * Fills the layer's slots with decorations, sells them for coins or a rewarded video, and saves
 * what is on offer. A purchase runs from UnlockItemByGoldCoin or UnlockItemByRV through Unlock,
 * the room's refresh and Refill to ChangeNextItem, which loads the next key, refreshes the kinds
 * and saves. A slot carries its own state: its name and UserString hold the decoration's key,
 * UserTag its kind. Scene touch goes off when a purchase starts and comes back when the refilled
 * slot has grown in, so an early exit has to turn it on itself.
 */
using System.Globalization;

namespace Pindora.Game;

public sealed partial class DressSceneLayer
{
    private const string PressBounceId = "AniUtils:PlayCenterAnchorQAni";

    /// <summary>Shows a decoration, or coming soon, in a slot.</summary>
    public void ChangeItem(SceneObject slot, string dsstKey, string lockTypeString, bool isAddEvent, TarnUIEventListener? parentEvent)
    {
        // ChangeNextItem calls this with the slot shrunk, so full size is restored before
        // SaveAllCurrentState records it below.
        slot.LocalScale = Vector3.One;
        slot.Name = dsstKey;
        GameObjectInfo info = slot.GetOrAdd<GameObjectInfo>();
        info.UserString = dsstKey;
        bool isComingSoon = lockTypeString == mComingSoonString || dsstKey == mComingSoonString;
        Part(slot, SlotTitleName)?.Active = !isComingSoon;
        Part(slot, SlotComingSoonName)?.Active = isComingSoon;
        if (isComingSoon)
        {
            // UserTag is not reset for coming soon and may hold the last decoration's kind, so the
            // refresh and the saving test UserString first.
            Part(slot, SlotCoinLayerName)?.Active = false;
            Part(slot, SlotVideoLayerName)?.Active = false;
        }
        else
        {
            RefreshItemLockType(slot, int.TryParse(lockTypeString, NumberStyles.Integer, CultureInfo.InvariantCulture, out int kind) ? kind : 0);
            if (Part(slot, SlotTitleName)?.Get<Text>() is { } name && DressSceneShopTemplate.Tem(dsstKey) is { } row)
                name.Value = Common.GetString(row.stringKey);
        }
        if (isAddEvent && TarnCSUtils.AddTarnUIEventOnSingleClick(slot, ButtonOnSingleClick) is { } listener && parentEvent is not null)
            listener.ParentEvent = parentEvent;
        info.SaveAllCurrentState();
    }

    /// <summary>Shows the slot's decoration picture and its price or video mark.</summary>
    public void RefreshItemLockType(SceneObject slot, int lockType)
    {
        GameObjectInfo info = slot.GetOrAdd<GameObjectInfo>();
        DressSceneShopTemplate? row = DressSceneShopTemplate.Tem(info.UserString);
        if (row is not null)
            TarnCSUtils.ChangeImageGoSprite(Part(slot, SlotPictureName), row.itemPicPath);
        // Recorded before the branches: a kind that is neither video nor coin changes the tag and
        // leaves the marks as they were.
        info.UserTag = lockType;
        if (lockType == VideoKind)
        {
            Part(slot, SlotVideoLayerName)?.Active = true;
            Part(slot, SlotCoinLayerName)?.Active = false;
            Part(slot, SlotComingSoonName)?.Active = false;
        }
        else if (lockType == CoinKind)
        {
            Part(slot, SlotCoinLayerName)?.Active = true;
            Part(slot, SlotVideoLayerName)?.Active = false;
            Part(slot, SlotComingSoonName)?.Active = false;
            if (Part(slot, SlotPriceName)?.Get<Text>() is { } price)
                price.Value = (row?.minCoinCount ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void UnlockItemByGoldCoin(SceneObject slot)
    {
        mMainSceneComp?.SetSceneTouchEnable(false);
        // The price is read back from the label that RefreshItemLockType wrote, so that text must
        // stay a bare whole number: "250" gives 250.
        int price = int.TryParse(Part(slot, SlotPriceName)?.Get<Text>()?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int coins) ? coins : 0;
        GoldCoinUI? counter = mGoldCoinUiComp;
        bool bought = CoinPurchase.Buy(counter, price, () => Unlock(slot, MiniGameDataStatistics.MainSceneDecorationType.GoldCoinPurchase, () =>
            counter!.PlayUseGoldCoinParticle(slot.Position, () => Refill(slot))));
        if (!bought)
            mMainSceneComp?.SetSceneTouchEnable(true);
    }

    public void UnlockItemByRV(SceneObject slot)
    {
        // Kept in a field because the close callback gets a key and a flag, but no slot.
        mSelectItemGo = slot;
        AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.SceneDressRVGetDress, RewardAdsOnStartCallback, RewardAdsOnCloseCallback);
    }

    public void RewardAdsOnStartCallback()
    {
    }

    public void RewardAdsOnCloseCallback(string getfreeKey, bool isUnlock)
    {
        if (!isUnlock || mSelectItemGo is not { } slot)
        {
            mSelectItemGo = null;
            return;
        }
        mMainSceneComp?.SetSceneTouchEnable(false);
        Unlock(slot, MiniGameDataStatistics.MainSceneDecorationType.RVGet, () => Refill(slot));
    }

    /// <summary>Puts the next locked decoration of the queue into a slot that was just unlocked, or coming soon.</summary>
    public void ChangeNextItem(SceneObject slot)
    {
        // A press bounce still running would scale the slot against the shrink.
        Tweens.Kill(PressBounceId);
        TarnCSUtils.PlayBigToSmallAni(slot, 0, SlideTime, false, () =>
        {
            // mCurrentTemplateNum is the index of the next key to show. With 5 keys and a value of
            // 4 the last key is shown and the value becomes 5; the next purchase then gives coming
            // soon.
            if (mCurrentTemplateNum < mDsstKeyList.Count)
            {
                ChangeItem(slot, mDsstKeyList[mCurrentTemplateNum], "3", false, null);
                mCurrentTemplateNum++;
            }
            else
            {
                ChangeItem(slot, mComingSoonString, mComingSoonString, false, null);
            }
            // Has to follow ChangeItem, since it reads the slot's new key and saves the offer from
            // it.
            RefreshAllDressItemLockStateSwitch(true);
            TarnCSUtils.PlaySmallToBigAni(slot, Vector3.One, 0, SlideTime, () => mMainSceneComp?.SetSceneTouchEnable(true));
        });
    }

    public void RefreshAllDressItemLockStateSwitch(bool isRefreshType1)
    {
        if (isRefreshType1)
            RefreshAllDressItemLockState();
    }

    /// <summary>Keeps one video slot among the slots on offer, drawn at random when there is none, and saves the offer.</summary>
    public void RefreshAllDressItemLockState()
    {
        List<SceneObject> offered = [.. mItemList.Where(slot => slot.GetOrAdd<GameObjectInfo>().UserString != mComingSoonString)];
        // An existing video slot keeps the offer unchanged. Otherwise all offered kinds are dealt
        // again: with three slots and a draw of 1 they become coin, video, coin.
        if (offered.Count > 0 && !offered.Any(slot => slot.GetOrAdd<GameObjectInfo>().UserTag == VideoKind))
        {
            int video = TarnCSUtils.GetRandom(0, offered.Count);
            for (int i = 0; i < offered.Count; i++)
                RefreshItemLockType(offered[i], i == video ? VideoKind : CoinKind);
        }
        SaveCurrentItemLockType();
        SaveCurrentItemSequence();
    }

    /// <summary>The other rule, which nothing selects: slots that the player cannot afford become video slots.</summary>
    public void RefreshAllDressItemLockState2()
    {
        foreach (SceneObject slot in mItemList)
        {
            GameObjectInfo info = slot.GetOrAdd<GameObjectInfo>();
            // A price equal to the player's coins stays a coin slot: at 200 coins a price of 200
            // is for coins and 201 is for a video.
            if (info.UserString != mComingSoonString && DressSceneShopTemplate.Tem(info.UserString) is { } row)
                RefreshItemLockType(slot, row.minCoinCount > DataManager.GetPlayerGoldCoinCount() ? VideoKind : CoinKind);
        }
        SaveCurrentItemLockType();
        SaveCurrentItemSequence();
    }

    /// <summary>
    /// One entry per slot in mItemList order, each closed by "!", so the text ends in "!" and entry
    /// positions match those of SaveCurrentItemSequence.
    /// </summary>
    public void SaveCurrentItemLockType() => GameSetting.SetConfig(mDressItemLockTypeKey, string.Concat(mItemList.Select(slot =>
    {
        GameObjectInfo info = slot.GetOrAdd<GameObjectInfo>();
        return (IsOffered(slot) && info.UserString != mComingSoonString ? info.UserTag.ToString(CultureInfo.InvariantCulture) : mComingSoonString) + "!";
    })));

    /// <summary>
    /// A decoration already unlocked is written as coming soon, so the saved offer does not sell it
    /// again.
    /// </summary>
    public void SaveCurrentItemSequence() => GameSetting.SetConfig(mDressItemSequenceKey, string.Concat(mItemList.Select(slot =>
        (IsOffered(slot) && !DataManager.IsUnlockThisTool(slot.Name) ? slot.Name : mComingSoonString) + "!")));

    public void PlayUnlockParticle(SceneObject slot)
    {
        if (TarnCSUtils.PlayParticle(ParticlePaths.UnlockedInGallery, SceneScrollLayer.FindInInterface(ObjectNames.GameUI) ?? Scene.Find(ObjectNames.GameUI)) is { } sparkle)
            sparkle.Position = slot.Position;
    }

    private static bool IsOffered(SceneObject slot) => slot.Name.StartsWith(ItemPrefix, StringComparison.Ordinal);

    private static SceneObject? Part(SceneObject slot, string name) => slot.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>Unlocks the slot's decoration, reveals it in the room and wallpapers it, then runs the slot's own follow-up.</summary>
    private void Unlock(SceneObject slot, MiniGameDataStatistics.MainSceneDecorationType how, Action then)
    {
        // Without a row the follow-up never runs, and it is what would turn touch back on, so that
        // is done here.
        if (DressSceneShopTemplate.Tem(slot.GetOrAdd<GameObjectInfo>().UserString) is not { } row)
        {
            mMainSceneComp?.SetSceneTouchEnable(true);
            return;
        }
        // Stored before the follow-up, because SaveCurrentItemSequence, reached from it, asks
        // which decorations are unlocked.
        DataManager.SetUnlockThisTool(row.key);
        if (row.prefabName != "")
            DataManager.SetUnlockThisTool(row.prefabName);
        MiniGameDataStatistics.SendVLWithDecoration(row.key, how);
        if (mMainSceneComp is null)
            then();
        else
            mMainSceneComp.RefreshSceneDressState(row, then);
        ChangeWallPaper(row.skinPreName);
    }

    private void Refill(SceneObject slot)
    {
        PlayUnlockParticle(slot);
        Common.PlaySoundEffect("Main:001");
        ChangeNextItem(slot);
    }
}
