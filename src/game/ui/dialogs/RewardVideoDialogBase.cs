/*
 * Runs an offer in three stages on top of the pop-up base. SuperAwake binds the buttons, saves
 * their looks and hides them; SuperStart begins the endless light, stand and reward animations;
 * SuperShowAniEnd, once the dialog is open, brings in the get button and later the way to decline.
 * SuperOnDestroy ends the endless animations by their ids.
 */
namespace Pindora.Game;

/// <summary>
/// A general offer of something for a video. Subclasses say what starting, closing and declining mean.
/// Nothing in the game opens one: each offer is a dialog of its own; a dialog template whose component derives from it would.
/// </summary>
public class RewardVideoDialogBase : PopupBoxBase
{
    private const string Owner = nameof(RewardVideoDialogBase);
    private const float LoseItDelay = 3.3f;

    public SceneObject mRVGetButtonGo { get; set; } = null!;
    public SceneObject mLoseItButtonGo { get; set; } = null!;
    public AdsManager.ERewardVideoType mRVType { get; set; }
    public SceneObject? mRotateLightGo { get; set; }
    public SceneObject? mRewardGoParentLayerGo { get; set; }
    public SceneObject? mRewardGo { get; set; }
    public SceneObject? mLoseItTextGo { get; set; }

    /// <summary>Stops the get button's invitation and puts it back as it was.</summary>
    public void StopAllPromptAni()
    {
        Tweens.Kill(DialogSteps.WobbleId);
        // The delayed entrance of the decline button runs under this id, so a pending one is
        // cancelled too.
        Tweens.Kill(DialogSteps.DelayId);
        mRVGetButtonGo.KillTweens();
        mRVGetButtonGo.Get<GameObjectInfo>()?.RevertToSavedAllState();
    }

    protected virtual void RewardAdsOnStartCallback() { }

    /// <summary>
    /// Also called when no reward was earned, so an override must check isGranted before giving
    /// anything.
    /// </summary>
    protected virtual void RewardAdsOnCloseCallback(string lockKey, bool isGranted) { }

    protected virtual void LoseItOnClickCallback() { }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        DialogSteps.OnClick(mRVGetButtonGo, () => AdsManager.ShowRewardAds(mRVType, RewardAdsOnStartCallback, RewardAdsOnCloseCallback));
        DialogSteps.OnClick(mLoseItButtonGo, LoseItOnClickCallback);
        // SuperShowAniEnd pops the items in to the scales saved here, so saving must come first.
        DialogSteps.Save(mRVGetButtonGo);
        DialogSteps.Save(mLoseItButtonGo);
        mRVGetButtonGo.Active = mLoseItButtonGo.Active = false;
        if (mRewardGo is not null)
            DialogSteps.Save(mRewardGo);
        if (mLoseItTextGo is not null)
            DialogSteps.Save(mLoseItTextGo);
    }

    protected override void SuperStart()
    {
        if (mRotateLightGo is not null)
            DialogSteps.TurnLight(mRotateLightGo, Owner);
        if (mRewardGoParentLayerGo is not null)
            DialogSteps.TurnStand(mRewardGoParentLayerGo, Owner);
        if (mRewardGo is not null)
            DialogSteps.Bob(mRewardGo, Owner);
    }

    protected override void SuperShowAniEnd()
    {
        // The wobble waits for the pop-in to end, so that the two do not overlap.
        DialogSteps.PopIn(mRVGetButtonGo, () => DialogSteps.Wobble(mRVGetButtonGo), SavedScale(mRVGetButtonGo));
        if (mLoseItTextGo is not null)
            DialogSteps.PopIn(mLoseItTextGo, scale: SavedScale(mLoseItTextGo));
        DialogSteps.After(LoseItDelay, () => DialogSteps.PopIn(mLoseItButtonGo, scale: SavedScale(mLoseItButtonGo)));
    }

    /// <summary>
    /// Works only for an item already passed to DialogSteps.Save, which adds the GameObjectInfo.
    /// </summary>
    private static Vector3 SavedScale(SceneObject item) => item.Get<GameObjectInfo>()!.SavedLocalScale;

    protected override void SuperOnDestroy()
    {
        // These endings must match the ones DialogSteps adds to the owner's name; the loops have
        // no end of their own.
        foreach (string animation in new[] { ".PlayLightRotateAni", ".PlayShowRewardLayerRotateAni", ".PlayRewardUpAndDownAni" })
            Tweens.Kill(Owner + animation);
    }
}
