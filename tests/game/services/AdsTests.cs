/*
 * Checks what AdsManager reports to its callers when a reward video is skipped, impossible or
 * watched to the end, and that interstitials do nothing. Each test runs inside ResultStage.Run,
 * which sets the channel and the network state. ShowRewardAds answers through its return value and
 * through a start and a close callback, and the tests count those calls.
 */
namespace Pindora.Tests;

public class AdsTests
{
    [IsolatedFact]
    public void On_the_audit_channel_the_reward_comes_at_once_without_a_video() => ResultStage.Run(game =>
    {
        var calls = new List<string>();
        Assert.True(AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.MultipleCoin, () => calls.Add("start"), (key, earned) => calls.Add($"{key} {earned}")));
        // No frame runs between the call and this check, so both callbacks came from inside
        // ShowRewardAds, start before close.
        Assert.Equal(["start", "MultipleCoin True"], calls);
        Assert.False(AdsManager.IsPlayingFreeRewardVideo);
    }, channel: "AUDIT");

    [IsolatedFact]
    public void Offline_no_video_plays_one_tip_shows_and_neither_callback_runs() => ResultStage.Run(game =>
    {
        int calls = 0;
        Assert.False(AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.TipsRVGetGoldCoin, () => calls++, (_, _) => calls++));
        game.Step();
        Assert.Single(Scene.FindAll<TipsTextBase>());
        Assert.Equal("NoNetWorkTipsUI(Clone)", Scene.FindAll<TipsTextBase>().Single().Object.Name);
        game.Wait(2);
        Assert.Empty(Scene.FindAll<TipsTextBase>());
        Assert.Equal(0, calls);
    }, offline: true);

    [IsolatedFact]
    public void A_video_watched_to_the_end_rewards_once_however_often_it_is_said_to_close() => ResultStage.Run(game =>
    {
        var closes = new List<bool>();
        Assert.True(AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.MultipleCoin, null, (_, earned) => closes.Add(earned)));
        Assert.True(game.WaitUntil(() => closes.Count > 0, 5));
        // Sends the stop message once more after the video has closed. The step gives it time to
        // be handled, and the list must still hold a single true.
        KXApplication.AppInstance!.Native_Callback(string.Join(NativeAnswer.ACTION_MESSAGE_SEPARATOR, 0, "", QVNativeAction._ACTION_VOID_CALLBACK_REWARDEDVIDEO_STOP));
        game.Step();
        Assert.Equal([true], closes);
    });

    [IsolatedFact]
    public void Interstitials_never_show_and_their_state_keeps_its_first_values_but_the_start_time() => ResultStage.Run(game =>
    {
        int calls = 0;
        Assert.InRange(AdsManager.s_last_show_ads_time, Time.Now.AddMinutes(-10), Time.Now);
        AdsManager.ShowChartBoost(AdsManager.EInterstitialType.ToolStepEnd, () => calls++, () => calls++);
        game.Wait(1);
        Assert.Equal(0, calls);
        Assert.Equal((AdsManager.EInterstitialType.None, false, -1f), (AdsManager.InterstitialType, AdsManager.IsPlayingInterstitial, AdsManager.InterstitialGapTime));
        // The ?? expression is null only if both handles are null, so one assertion covers the
        // two.
        Assert.Null(AdsManager.InsertStartHandle ?? AdsManager.InsertCloseHandle);
    });
}
