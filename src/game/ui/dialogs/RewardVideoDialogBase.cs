namespace Pindora.Game;

/// <summary>A general offer of something for a video. Subclasses say what starting, closing and declining mean.</summary>
public class RewardVideoDialogBase : PopupBoxBase
{
    private const string Owner = nameof(RewardVideoDialogBase);
    private const float LoseItDelay = 3.3f;

    private SavedPlacement getButton;
    private SavedPlacement loseItButton;
    private SavedPlacement? loseItText;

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
        Tweens.Kill(DialogSteps.DelayId);
        getButton.Revert();
    }

    protected virtual void RewardAdsOnStartCallback() { }

    protected virtual void RewardAdsOnCloseCallback(string lockKey, bool isGranted) { }

    protected virtual void LoseItOnClickCallback() { }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        DialogSteps.OnClick(mRVGetButtonGo, () => AdsManager.ShowRewardAds(mRVType, RewardAdsOnStartCallback, RewardAdsOnCloseCallback));
        DialogSteps.OnClick(mLoseItButtonGo, LoseItOnClickCallback);
        (getButton, loseItButton) = (SavedPlacement.Of(mRVGetButtonGo), SavedPlacement.Of(mLoseItButtonGo));
        mRVGetButtonGo.Active = mLoseItButtonGo.Active = false;
        loseItText = mLoseItTextGo is null ? null : SavedPlacement.Of(mLoseItTextGo);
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
        DialogSteps.PopIn(mRVGetButtonGo, () => DialogSteps.Wobble(mRVGetButtonGo), getButton.Scale);
        if (loseItText is { } text)
            DialogSteps.PopIn(text.Item, scale: text.Scale);
        DialogSteps.After(LoseItDelay, () => DialogSteps.PopIn(mLoseItButtonGo, scale: loseItButton.Scale));
    }

    protected override void SuperOnDestroy()
    {
        foreach (string animation in new[] { ".PlayLightRotateAni", ".PlayShowRewardLayerRotateAni", ".PlayRewardUpAndDownAni" })
            Tweens.Kill(Owner + animation);
    }
}
