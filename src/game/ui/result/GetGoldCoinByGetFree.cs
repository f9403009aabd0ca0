/*
 * Offers a multiplied reward in return for a video and hands the result to GameOverUI. The first
 * frame copies the base coins and the multiple from the panel's row and writes their product on
 * the button; a granted video passes the same product to PayVideoReward, then moves on after a
 * second.
 */
namespace Pindora.Game;

/// <summary>The result panel's button that multiplies the reward for a video.</summary>
public sealed class GetGoldCoinByGetFree : Component
{
    /// <summary>
    /// Starting values, replaced from the level's row in OnFirstFrame.
    /// </summary>
    private int mBaseRewardCoinCount = 10;
    private int mGetFreeMultiple = 4;

    public Text? mTMP { get; set; }
    public Text mGetfreeCoinTextTMP { get; set; } = null!;
    public GameOverUI mGameOverUIComp { get; set; } = null!;
    public Color mGetFreeNotReadyColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1);
    public Color mGetFreeReadyColor { get; set; } = Color.White;

    // A timer of the button's state that no step reads; kept for templates that set it.
    public float mCurrentUpdateTime { get; set; }
    public float mUpdateStateDelayTime { get; set; } = 1;

    public void SetBaseRewardCoinCount(int count) => mBaseRewardCoinCount = count;

    public void SetGetFreeMultiple(int multiple) => mGetFreeMultiple = multiple;

    /// <summary>Greys the button while no video is ready.</summary>
    public void ChangeGetFreeButtonState()
    {
        // The tint reaches each graphic below the button, texts and inactive ones included.
        Color tint = KXUtils.IsGetFreeRewardVideoReady(false, "") ? mGetFreeReadyColor : mGetFreeNotReadyColor;
        foreach (Graphic graphic in Object.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Color = tint;
    }

    protected override void OnCreate() =>
        DialogSteps.OnClick(Object, () => DialogSteps.PlayVideo(AdsManager.ERewardVideoType.MultipleCoin, Grant));

    protected override void OnFirstFrame()
    {
        mTMP ??= Object.GetInChildren<Text>(includeInactive: true);
        // Read in the first frame because GameOverUI fills its row in OnCreate.
        SetBaseRewardCoinCount(mGameOverUIComp.mCurrentLevelTemplate.baseRewardCoinCount);
        SetGetFreeMultiple(mGameOverUIComp.mCurrentLevelTemplate.getFreeMultiple);
        mGetfreeCoinTextTMP.Value = $"{mBaseRewardCoinCount * mGetFreeMultiple}";
        // The label is filled in but kept hidden. The comparison guards against mTMP being the
        // total's own text, which would otherwise be overwritten and hidden.
        if (mTMP is not null && mTMP != mGetfreeCoinTextTMP)
            (mTMP.Value, mTMP.Object.Active) = ($"x {mGetFreeMultiple}", false);
    }

    private void Grant()
    {
        mGameOverUIComp.PayVideoReward(mBaseRewardCoinCount * mGetFreeMultiple);
        // Ends listening after the grant, so further clicks on this button start no second video.
        DialogSteps.StopListening(Object);
        mGameOverUIComp.StopWobble();
        StartTimer(1, () =>
        {
            DataManager.sLevelStartType = VelmoorHelper.LevelStartType.AutoEnterWithRV;
            mGameOverUIComp.CheckIsShowLevelRewardThing();
        });
    }
}
