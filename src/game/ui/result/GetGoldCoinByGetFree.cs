namespace Pindora.Game;

/// <summary>The result panel's button that multiplies the reward for a video.</summary>
public sealed class GetGoldCoinByGetFree : Component
{
    private int mBaseRewardCoinCount = 10;
    private int mGetFreeMultiple = 4;

    public Text mGetfreeCoinTextTMP { get; set; } = null!;
    public GameOverUI mGameOverUIComp { get; set; } = null!;

    public void SetBaseRewardCoinCount(int count) => mBaseRewardCoinCount = count;

    public void SetGetFreeMultiple(int multiple) => mGetFreeMultiple = multiple;

    protected override void OnCreate() =>
        DialogSteps.OnClick(Object, () => DialogSteps.PlayVideo(AdsManager.ERewardVideoType.MultipleCoin, Grant));

    protected override void OnFirstFrame()
    {
        SetBaseRewardCoinCount(mGameOverUIComp.mCurrentLevelTemplate.baseRewardCoinCount);
        SetGetFreeMultiple(mGameOverUIComp.mCurrentLevelTemplate.getFreeMultiple);
        mGetfreeCoinTextTMP.Value = $"{mBaseRewardCoinCount * mGetFreeMultiple}";
    }

    private void Grant()
    {
        mGameOverUIComp.Pay(mBaseRewardCoinCount * mGetFreeMultiple);
        DialogSteps.StopListening(Object);
        mGameOverUIComp.StopWobble();
        StartTimer(1, () =>
        {
            DataManager.sLevelStartType = VelmoorHelper.LevelStartType.AutoEnterWithRV;
            mGameOverUIComp.CheckIsShowLevelRewardThing();
        });
    }
}
