/*
 * Checks how coins are earned, kept and limited around the result panel. The first test walks the
 * whole way from a won level through payout, progress and reward reveal to MainScene, then reopens
 * the saved data. The second drives the coin counter directly past both ends of its range.
 */
namespace Pindora.Tests;

public class ResultTests
{
    [IsolatedTheory]
    [InlineData("nextButton", 60)]
    [InlineData("GetFreeButton", 240)]
    public void The_first_level_pays_reveals_the_toothbrush_and_the_coins_outlast_a_restart(string button, int coins)
    {
        // The test owns this folder instead of leaving it to ResultStage.Run, whose own one is
        // gone when Run returns, before the coins can be read again.
        using var folder = new TempFolder();
        ResultStage.Run(game =>
        {
            Assert.Equal("level001", DataManager.GetCurrentLevelKey());
            ResultStage.OpenResult(game);
            game.Wait(5);
            // Still missing after five seconds and due by the sixth, so both waits together pin
            // down when the buttons arrive.
            Assert.Null(Scene.Find("nextButton"));
            game.Wait(1);
            ResultStage.Tap(game, button);
            Assert.True(game.WaitUntil(() => Scene.Find("progressBg") is not null, 10));
            game.Wait(3);
            Assert.Equal(coins, DataManager.GetPlayerGoldCoinCount());
            Assert.Equal($"{coins}", Scene.FindAll<GoldCoinUI>().Single().mGoldCoinCountTMP.Value);
            Assert.Equal("100", Scene.Find("progressBg")!.Child("count")!.Get<Text>()!.Value);

            ResultStage.Tap(game, "nextButton");
            Assert.True(game.WaitUntil(() => Scene.Find("loseItButton") is not null, 6));
            LevelRewardShowUI reveal = Scene.FindAll<LevelRewardShowUI>().Single();
            Assert.True(reveal.mIsToothBurshReward);
            Assert.Equal("PR_ToothBursh(Clone)", reveal.mShowRewardLayerGo.Children.Single().Name);
            game.Wait(0.5);
            ResultStage.Tap(game, "loseItButton");
            Assert.True(game.WaitUntil(() => Scene.Name == "MainScene", 3));
            Assert.True(DataManager.IsUnlockCurrentLevelReward());
            Assert.Equal(0, KeyValueStore.GetInt("Pindora_CurrentProgressCount"));
        }, folder: folder.Path);

        // Run has disposed its session by now, so the store is opened and closed by hand here.
        KeyValueStore.Open(folder.Path);
        Assert.Equal(coins, DataManager.GetPlayerGoldCoinCount());
        KeyValueStore.Close();
    }

    [IsolatedFact]
    public void Coins_cannot_be_overspent_and_stop_at_the_limit() => ResultStage.Run(game =>
    {
        GoldCoinUI coins = Scene.FindAll<GoldCoinUI>().Single();
        DataManager.SetPlayerGoldCoinCount(95);
        // A cost above the balance is refused whole and leaves the 95 coins alone. The gain would
        // make 95 + 999990 = 1000085, which is cut to 999999.
        Assert.False(coins.ChangeGoldCoinCount(-100, true));
        Assert.Equal(95, DataManager.GetPlayerGoldCoinCount());
        Assert.True(coins.ChangeGoldCoinCount(999990, true));
        game.Wait(1);
        Assert.Equal("999999", coins.mGoldCoinCountTMP.Value);
    });
}
