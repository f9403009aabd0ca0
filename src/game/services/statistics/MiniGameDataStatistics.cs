/*
 * Turns reports from the game into calls on VelmoorHelper and VarlTrack, and asks for
 * interstitials after steps. A level runs through SendVLWithLevelStart, pairs of step start and
 * step end, SendVLWithMiniGameEnd and SendVLWithLevelClose; the two flags follow that path, and
 * the step counter goes back to zero when play ends. The state is static, so it describes one
 * level at a time and SharedInstance holds none of its own.
 */
namespace Pindora.Game;

/// <summary>Where scenes and dialogs report what the player does: levels, their steps, and things obtained.</summary>
public sealed class MiniGameDataStatistics
{
    private static DateTime s_stepStartTime;
    private static int? StartShowInsertAdsLevelNum;

    /// <summary>
    /// SendVLWithGetItem sends the member's number, so inserting or reordering members would change
    /// what the records say.
    /// </summary>
    public enum GetItemType
    {
        LevelRewardRVGet = 1,
        LevelRewardNoRVGet,
        ShopGoldCoinPurchase,
        ShopRVGet,
        ResultFrontRVGet,
    }

    public enum MainSceneDecorationType
    {
        GoldCoinPurchase = 1,
        RVGet,
    }

    public static MiniGameDataStatistics SharedInstance { get; } = new();

    /// <summary>From the opening of a level until its result is left.</summary>
    public static bool sIsBetweenLevelOpenAndLevelClose { get; private set; }

    /// <summary>From the start of play until the artwork is finished.</summary>
    public static bool sIsInLevelGame { get; private set; }

    public static int s_stepCount { get; private set; }

    /// <summary>The foreground seconds of the current step so far.</summary>
    public static double s_stepDuration { get; private set; } = -1;

    public static AdsManager.EInterstitialType sChartBoostInterstitialType { get; private set; }

    public static bool IsBetweenLevelOpenAndLevelClose() => sIsBetweenLevelOpenAndLevelClose;

    public static bool IsInLevelGame() => sIsInLevelGame;

    public static void SendVLWithLevelOpen()
    {
        sIsBetweenLevelOpenAndLevelClose = true;
        VelmoorHelper.LevelOpen();
    }

    public static void SendVLWithLevelClose()
    {
        sIsBetweenLevelOpenAndLevelClose = false;
        VelmoorHelper.LevelClose();
    }

    public static void SendVLWithLevelStart(VelmoorHelper.LevelStartType type)
    {
        sIsInLevelGame = true;
        // Opening comes first because VelmoorHelper chooses a record's level number by its game
        // state, which this call sets to InTheGame.
        SendVLWithLevelOpen();
        bool isFamous = DataManager.IsFamousLevelKey(DataManager.GetCurrentLevelKey());
        // A famous level overrides the caller's type: AutoEnterWithNext, for instance, is stored
        // as FamousPaintRVEnter.
        DataManager.sLevelStartType = isFamous ? VelmoorHelper.LevelStartType.FamousPaintRVEnter : type;
        VelmoorHelper.LevelStart(DataManager.GetVLLevelStartType());
        VarlTrack.LevelStart(DataManager.GetCurrentLevelNumWithVL());
    }

    public static void SendVLWithMiniGameEnd(VelmoorHelper.LevelEndType type)
    {
        sIsInLevelGame = false;
        ResetStepVL();
        VelmoorHelper.LevelEnd(type);
        // None and GdprEnd both count as uncompleted.
        bool succeeded = type == VelmoorHelper.LevelEndType.Success;
        VarlTrack.LevelEnd(DataManager.GetCurrentLevelNumWithVL(), succeeded ? VarlTrack.LevelEndType.success : VarlTrack.LevelEndType.uncompleted);
    }

    public static void SendVLWithStepStart(GameStepManager.StepType step)
    {
        (s_stepCount, s_stepStartTime, s_stepDuration) = (s_stepCount + 1, Time.UtcNow, 0);
        VelmoorHelper.Track("stepStart", $"{s_stepCount}_{step}");
    }

    public static void SendVLWithStepEnd(GameStepManager.StepType step, bool allowInterstitial = true)
    {
        // Closes the running stretch before the total is sent. Ten seconds of play, a minute in
        // the background and five more seconds give 15, since leaving adds a stretch and returning
        // only restarts the clock.
        AddRunningStretch();
        VelmoorHelper.Track("stepEnd", $"{s_stepCount}_{step}", step == GameStepManager.StepType.GdprEnd ? 2 : 1, s_stepDuration);
        // This limit comes from the level's template and is checked before the remote one in
        // ShowChartBoost. With 5 here and 8 there, no step advertisement is asked for until the
        // highest unlocked level is 8.
        if (allowInterstitial && LevelTemplate.Tem(DataManager.GetCurrentLevelKey()) is { isPlayStepDistanceAds: 1 } level
            && DataManager.GetMaxUnlockLevelNum() >= level.stepDistanceAdsStartLevelNum)
        {
            ShowChartBoost(AdsManager.EInterstitialType.ToolStepEnd);
        }
    }

    public static void ResetStepVL() => (s_stepCount, s_stepStartTime, s_stepDuration) = (0, DateTime.MinValue, -1);

    public static void MiniGameOnWillEnterBackground() => AddRunningStretch();

    public static void MiniGameOnWillEnterForeground() => s_stepStartTime = Time.UtcNow;

    public static void SendVLWithGetItem(string itemKey, GetItemType type) => VelmoorHelper.Track("getItem", itemKey, (int)type);

    public static void SendVLWithDecoration(string key, MainSceneDecorationType type) => VelmoorHelper.Track("decoration", key, (int)type);

    /// <summary>The gate that keeps interstitials out of the first levels.</summary>
    public static void ShowChartBoost(AdsManager.EInterstitialType trigger)
    {
        sChartBoostInterstitialType = trigger;
        // Read once and kept for the run, so a value that the remote configuration gets later is
        // not seen.
        StartShowInsertAdsLevelNum ??= RemoteConfig.GetRemoteConfigIntValue("level_adstart");
        if (DataManager.GetMaxUnlockLevelNum() >= StartShowInsertAdsLevelNum)
            AdsManager.ShowChartBoost(trigger, null, null);
    }

    private static void AddRunningStretch() => s_stepDuration += (Time.UtcNow - s_stepStartTime).TotalSeconds;
}
