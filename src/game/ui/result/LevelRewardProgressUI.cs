namespace Pindora.Game;

/// <summary>The bar that several levels fill towards one reward.</summary>
public sealed class LevelRewardProgressUI : Component
{
    public const string ObjectName = "LevelRewardProgress";
    public const string TemplatePath = "UI/Prefab/" + ObjectName;

    /// <summary>The picture of the reward and its name.</summary>
    public const string GiftName = "gift";
    public const string RewardTitleName = "item";

    private const string mSavedCurrentProgressCountKey = "Pindora_CurrentProgressCount";
    private const string WobbleId = "LevelRewardProgress.NextButtonAni";
    private const int Full = 100;
    private const float mCountChangeAniDuration = 1.5f;
    private const float mGotoNextDelayTime = 0.5f;

    private int mCurrentProgressCount;
    private int mWillProgressCount;
    private int mChangeCount;
    private bool mIsAniWithChange;

    public SceneObject mProgressBgGo { get; set; } = null!;
    public Image mProgressImage { get; set; } = null!;
    public Text mProgressCountTMP { get; set; } = null!;
    public SceneObject mNextButtonGo { get; set; } = null!;

    /// <summary>A picture of the reward that the template may carry; the bar keeps it hidden.</summary>
    public Image? mRewardImage { get; set; }

    /// <summary>The bar's value that the levels before have reached.</summary>
    public static int SavedProgress => KeyValueStore.GetInt(mSavedCurrentProgressCountKey);

    /// <summary>
    /// Keeps the bar's value that a won level reaches, or 0 once the bar is full; a full bar also gives its tool, which the reveal
    /// grants whether or not the video is watched. A skin waits for the video.
    /// </summary>
    public static void SaveProgress(LevelTemplate row)
    {
        KeyValueStore.SetInt(mSavedCurrentProgressCountKey, FillsTheBar(row) ? 0 : row.levelRewardProgress);
        if (FillsTheBar(row) && row.levelRewardIsSkin == 0)
            DataManager.SetUnlockCurrentLevelReward(row.levelRewardKey);
    }

    /// <summary>Whether the level fills the bar, so that its end reveals the reward.</summary>
    public static bool FillsTheBar(LevelTemplate row) => row.levelRewardProgress >= Full;

    public void PlayShowProgressAni() =>
        DialogSteps.PopIn(mProgressBgGo, () => (mChangeCount, mIsAniWithChange) = (mWillProgressCount - mCurrentProgressCount, true));

    public void SetShowProgressCount(int count)
    {
        int shown = Math.Min(count, mWillProgressCount);
        (mProgressCountTMP.Value, mProgressImage.FillAmount) = ($"{shown}", (float)shown / Full);
    }

    public void NextButtonOnSingleClick()
    {
        DialogSteps.StopListening(mNextButtonGo);
        Tweens.Kill(WobbleId);
        DialogSteps.Straighten(mNextButtonGo);
        DialogSteps.Bounce(mNextButtonGo);
        CheckIsNeedUnlock();
    }

    public void CheckIsNeedUnlock()
    {
        if (mCurrentProgressCount < Full && !DataManager.IsUseMainScene() && DataManager.IsShowFamousPaintRVDialog(DialogSteps.LevelRow))
        {
            GameOverUI.OpenFamousOffer(DialogSteps.LevelRow);
            return;
        }
        if (mCurrentProgressCount < Full)
        {
            GoToNextLevelScene();
            return;
        }
        Log.Info("解锁当前关卡奖励");
        DialogSteps.After(mGotoNextDelayTime, () =>
            DialogSteps.Make(LevelRewardShowUI.TemplatePath, DialogSteps.GameUI)!.Get<PopupBoxBase>()!.ShowDialog(0));
    }

    public static void GoToNextLevelScene()
    {
        DialogSteps.AllowTouches(false);
        DialogSteps.After(mGotoNextDelayTime, () => DialogSteps.ResultPanel?.GoToNextLevelScene(1, false));
    }

    protected override void OnCreate()
    {
        if (DialogSteps.IsTablet)
            (Object.LocalScale, Object.LocalPosition) = (new(DialogSteps.ScreenScale), Object.LocalPosition + new Vector3(0, 40, 0));
        LevelTemplate row = DialogSteps.LevelRow;
        // The win has saved the bar's new value already; the bar counts up to it from where the levels before left it.
        (mCurrentProgressCount, mWillProgressCount) = (LevelOutcome.ProgressBefore, row.levelRewardProgress);
        TarnCSUtils.ChangeImageGoSprite(DialogSteps.Below(Object, GiftName), row.levelRewardProgressBgPath);
        TarnCSUtils.ChangeImageGoSprite(mProgressImage.Object, row.levelRewardProgressImagePath);
        SetShowProgressCount(mCurrentProgressCount);
        DialogSteps.Below(Object, RewardTitleName)!.Get<AutoChangeLanguageText>()!.ChangeStringKey(row.levelRewardNameByStringKey);
        mRewardImage?.Object.Active = false;
        mProgressBgGo.Active = mNextButtonGo.Active = false;
    }

    protected override void OnFrame()
    {
        if (!mIsAniWithChange)
            return;
        mCurrentProgressCount += (int)MathF.Ceiling(Time.Delta * mChangeCount / mCountChangeAniDuration);
        SetShowProgressCount(mCurrentProgressCount);
        if (mCurrentProgressCount < mWillProgressCount)
            return;
        (mCurrentProgressCount, mIsAniWithChange) = (mWillProgressCount, false);
        PlayShowNextButton();
    }

    private void PlayShowNextButton()
    {
        DialogSteps.PopIn(mNextButtonGo, () => DialogSteps.Wobble(mNextButtonGo, WobbleId));
        // Listening stops at the first click: a second one would open a second reveal.
        DialogSteps.OnClick(mNextButtonGo, NextButtonOnSingleClick);
        if (mWillProgressCount < Full && !DataManager.IsShowFamousPaintRVDialog(DialogSteps.LevelRow))
            DialogSteps.ResultPanel?.PlayShowBackButtonAni(GameOverUI.BackShowType.LevelProgress);
    }
}
