/*
 * Offers a photo frame or a drawn background in return for a video, and reports the outcome to
 * whoever opened it. ChangeReward puts the new item in the place of the old one and must have run
 * before SuperStart, which sets that item bobbing. Accept plays the video and leaves the rest to
 * Grant, while Decline closes at once. Both paths end in SuperCloseAniEnd, which passes on the
 * flag and key that only Grant sets.
 */
namespace Pindora.Game;

/// <summary>Offers a frame or a background before the result, and tells its opener what became of it.</summary>
public sealed class ResultFrontRVDialog : ItemOfferDialog
{
    /// <summary>The offer's title for a frame or a background, and the places of the old one and of the reward.</summary>
    public const string FrameTitleName = "itemFrame";
    public const string BackgroundTitleName = "itemBackground";
    public const string OldFrameName = "oldPhotoFrame";
    public const string OldBackgroundName = "oldDrawnBg";

    private SceneObject mRewardGo = null!;
    private Vector3 restingPlace;
    private bool mIsUnlockCurrentReward;
    private string mUnlockItemKey = "";

    public Action<bool, string>? mDialogCloseCallback { get; set; }

    private string ItemKey => mCurrLevelTemplate.resultFrontRVKey;

    /// <summary>
    /// The key's prefix decides the kind; for display, a key without this prefix is treated as a
    /// background.
    /// </summary>
    private bool IsFrame => ItemKey.StartsWith("photoFrame", StringComparison.Ordinal);

    public void SetDialogCloseCallback(Action<bool, string>? callback) => mDialogCloseCallback = callback;

    public string GetSelectKey() => DataManager.GetCoinShopSelectKeyByItemKey(ItemKey);

    public override void ChangeReward()
    {
        (Part(FrameTitleName).Active, Part(BackgroundTitleName).Active) = (IsFrame, !IsFrame);
        // The prefab holds a place for both kinds. The one not on offer is destroyed, and the
        // other is replaced by the reward.
        Part(IsFrame ? OldBackgroundName : OldFrameName).Destroy();
        mRewardGo = DialogSteps.Replace(Part(IsFrame ? OldFrameName : OldBackgroundName), mCurrLevelTemplate.resultFrontRVPrefabPath);
        // Taken before SuperStart starts the bobbing, so Grant can bring the reward back to its
        // true height.
        restingPlace = mRewardGo.LocalPosition;
    }

    public void PlayShowAllButtonAni() => DialogSteps.ShowOffer(mGetButtonGo, mLoseItButtonGo, mLoseItTextGo);

    protected override void SuperStart()
    {
        base.SuperStart();
        DialogSteps.Bob(mRewardGo, nameof(ResultFrontRVDialog));
    }

    protected override void SuperShowAniEnd() => StartTimer(0.1f, PlayShowAllButtonAni);

    protected override void SuperCloseAniEnd()
    {
        // The opener hears the result only once the closing animation is over. After a declined
        // offer the flag is still false and the key is untouched.
        mDialogCloseCallback?.Invoke(mIsUnlockCurrentReward, mUnlockItemKey);
        base.SuperCloseAniEnd();
    }

    protected override void Accept()
    {
        if (IsFrame)
            DialogSteps.PlayVideo(AdsManager.ERewardVideoType.ResultFrontRewardGetNewPhotoFrame, Grant);
        else if (ItemKey.StartsWith("drawnBg", StringComparison.Ordinal))
            DialogSteps.PlayVideo(AdsManager.ERewardVideoType.ResultFrontRewardGetNewDrawnBg, Grant);
    }

    protected override void Decline() => CloseDialog();

    private void Grant()
    {
        DialogSteps.StopOffer(mGetButtonGo);
        float returnTime = MathF.Abs(mShowRewardLayerGo.LocalRotation.Y) * 50 / 180;
        // The looping bob and the other running tweens must end first, or they would pull against
        // the two return moves below.
        mShowLightBgGo.KillTweens();
        mShowRewardLayerGo.KillTweens();
        mRewardGo.KillTweens();
        mShowRewardLayerGo.RotateLocalTo(Vector3.Zero, returnTime);
        mRewardGo.MoveLocalTo(restingPlace, returnTime);
        (mIsUnlockCurrentReward, mUnlockItemKey) = (true, ItemKey);
        // The painting, saved when the level was won, is hung in the frame that it is shown in now.
        using (KeyValueStore.Together())
        {
            // The item is both unlocked and made the current choice of its kind, so the player
            // needn't visit the shop to use it.
            DataManager.SetUnlockThisTool(DataManager.GetCoinShopUnlockKeyByItemKey(ItemKey));
            DataManager.SetCoinShopSelectedKey(GetSelectKey(), ItemKey);
            if (IsFrame)
                DataManager.SetPhotoFrameKeyOfNewestPainting(ItemKey);
        }
        MiniGameDataStatistics.SendVLWithGetItem(ItemKey, MiniGameDataStatistics.GetItemType.ResultFrontRVGet);
        // The dialog stays up for a while yet. With both buttons deaf, a late press can't start a
        // second video or close it early.
        DialogSteps.StopListening(mGetButtonGo);
        DialogSteps.StopListening(mLoseItButtonGo);
        // Waits for the turn back to finish, then leaves the reward in view for another half
        // second.
        DialogSteps.After(returnTime + 0.5f, CloseDialog);
    }
}
