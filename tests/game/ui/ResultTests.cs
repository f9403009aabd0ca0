using Pindora.Content;
using Pindora.Desktop;

namespace Pindora.Tests;

public class ResultTests
{
    [IsolatedTheory]
    [InlineData("nextButton", false)]
    [InlineData("getFree", true)]
    public void The_result_pays_once_fills_the_bar_and_leads_to_the_gallery(string button, bool isMultiplied) => OnStage(game =>
    {
        LevelTemplate row = DataManager.GetCurrentLevelTemplate();
        int before = DataManager.GetPlayerGoldCoinCount();
        SceneObject panel = Scene.Find("GameUI")!.Child("gameOverPanel")!;
        panel.Active = true;
        panel.Get<GameOverUI>()!.PlayShowAllUIThingAni(1.5f);
        game.Wait(5);
        Assert.Null(Scene.Find("nextButton"));
        game.Wait(1);
        Tap(game, button);
        Assert.True(game.WaitUntil(() => Scene.Find("progressBg") is not null, 10));
        game.Wait(3);
        int expected = before + (row.baseRewardCoinCount * (isMultiplied ? row.getFreeMultiple : 1));
        Assert.Equal(expected, DataManager.GetPlayerGoldCoinCount());
        Assert.Equal($"{expected}", Scene.FindAll<GoldCoinUI>().Single().mGoldCoinCountTMP.Value);

        Tap(game, "nextButton");
        if (row.levelRewardProgress == 100)
        {
            game.Wait(6);
            Tap(game, "loseItButton");
            Assert.True(DataManager.IsUnlockCurrentLevelReward());
        }
        Assert.True(game.WaitUntil(() => Scene.Name == "MainScene", 3));
        Assert.Equal(row.levelRewardProgress % 100, KeyValueStore.GetInt("Pindora_CurrentProgressCount"));
    });

    [IsolatedFact]
    public void Coins_cannot_be_overspent_and_stop_at_the_limit() => OnStage(game =>
    {
        GoldCoinUI coins = Scene.FindAll<GoldCoinUI>().Single();
        DataManager.SetPlayerGoldCoinCount(95);
        Assert.False(coins.ChangeGoldCoinCount(-100, true));
        Assert.Equal(95, DataManager.GetPlayerGoldCoinCount());
        Assert.True(coins.ChangeGoldCoinCount(999990, true));
        game.Wait(1);
        Assert.Equal("999999", coins.mGoldCoinCountTMP.Value);
    });

    private static void Tap(Simulation game, string name) => game.Tap(Scene.Find(name)!.Get<UiRect>()!.ScreenRect.Center);

    private static void OnStage(Action<Simulation> test)
    {
        using var folder = new TempFolder();
        using var session = new GameSession(new Options(folder.Path));
        using var game = new Simulation();
        game.Step(2);
        AdsManager.Init();
        Resources.RegisterTemplate(DataManager.GetCurrentLevelTemplate().levelRewardPrefabPath, () => new SceneObject("tool"));
        Scene.Register("MainScene", () => []);
        Scene.Register("Result", () =>
        {
            SceneObject canvas = Stage.GameUI().With(ResultTemplates.GameOverPanel());
            canvas.Child("Screen_TopRight")!.With(ResultTemplates.CoinCounter());
            return [Stage.LevelCamera(), canvas];
        });
        Scene.Load("Result");
        game.Step(2);
        test(game);
    }
}
