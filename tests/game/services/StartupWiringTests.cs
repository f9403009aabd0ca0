/*
 * Starts the game on a channel for which CommonTemplate.Tem finds no row and follows it to the
 * rating prompt, which must use the texts of the unknown row.
 */
namespace Pindora.Tests;

public class StartupWiringTests
{
    private const string ChannelWithoutRow = "TOUTIAO";

    [IsolatedFact]
    public void A_channel_without_its_own_row_starts_the_game_and_asks_for_a_rating_with_the_unknown_row() => ResultStage.Run(game =>
    {
        Assert.Null(CommonTemplate.Tem(ChannelWithoutRow));
        Assert.Equal(ChannelWithoutRow, KXUtils.GetChannelName());
        Assert.Equal("Start", DataManager.sPreSceneName);
        Assert.True(GdprInit.GDPRChecked);

        DataManager.SetCurrentLevelKey("level002");
        KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", 2);
        // The reward key is read from the current level's template, so the level must be chosen
        // first.
        DataManager.SetUnlockThisTool(DataManager.GetCurrentLevelTemplate().levelRewardKey);
        Scene.Load(ResultStage.SceneName);
        game.Step(2);
        // Created just before the result opens, so the messages searched below come from this part
        // of the run and not from the launch.
        var host = new RecordingHost();
        ResultStage.OpenResult(game, 0);
        game.Wait(4.5);
        ResultStage.Tap(game, "nextButton");
        game.Wait(1.5);
        CommonTemplate unknown = CommonTemplate.ForChannel("unknown");
        Assert.Contains(host.Sent, sent => sent.Parameter.StartsWith(unknown.RATE_TITLE + ",", StringComparison.Ordinal) && sent.Parameter.Contains(unknown.RATE_URL, StringComparison.Ordinal));
    }, channel: ChannelWithoutRow);
}
