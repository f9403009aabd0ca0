/*
 * Follows the reward bar that appears after a won level, from its value to the scene its next
 * button leads to. A full bar opens the reveal of the reward, and a shorter one goes on to the
 * gallery with its progress stored. PlayLevel chooses the level and has to run before ShowBar,
 * which saves the win and plays the bar.
 */
namespace Pindora.Tests;

public class LevelRewardTests
{
    private const string ProgressKey = "Pindora_CurrentProgressCount";

    [IsolatedFact]
    public void A_full_bar_stops_listening_at_its_first_tap_and_opens_one_reveal() => ResultStage.Run(game =>
    {
        ShowBar(game);
        // With nothing stored and no level chosen, one win fills the bar.
        Assert.Equal("100", Scene.Find("progressBg")!.Child("count")!.Get<Text>()!.Value);
        SceneObject next = Scene.FindAll<LevelRewardProgressUI>().Single().mNextButtonGo;
        ResultStage.Tap(game, "nextButton");
        // The first tap turns the listener off, so further taps cannot open a second reveal.
        Assert.False(next.Get<TarnUIEventListener>()!.TouchEnabled);
        game.Wait(1.5);
        Assert.Single(Scene.FindAll<LevelRewardShowUI>());
    });

    [IsolatedFact]
    public void A_bar_that_stays_short_of_its_reward_goes_on_to_the_gallery_and_keeps_its_value() => ResultStage.Run(game =>
    {
        PlayLevel(57);
        // The win at level 57 adds 25 to these 50, and 75 stays short of the full 100.
        KeyValueStore.SetInt(ProgressKey, 50);
        ShowBar(game);
        Assert.Equal("75", Scene.Find("progressBg")!.Child("count")!.Get<Text>()!.Value);
        ResultStage.Tap(game, "nextButton");
        // The result scene must still be there after 1.4 seconds and be left within the next half
        // second.
        game.Wait(1.4);
        Assert.Equal(ResultStage.SceneName, Scene.Name);
        Assert.True(game.WaitUntil(() => Scene.Name == "MainScene", 0.5));
        Assert.Equal(75, KeyValueStore.GetInt(ProgressKey));
        Assert.Empty(Scene.FindAll<LevelRewardShowUI>());
    });

    /// <summary>
    /// Level 1 offers a tool, which is kept even when the video is declined. Level 36 offers a
    /// skin, which is unlocked only by watching.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, false, true)]
    [InlineData(36, false, false)]
    [InlineData(36, true, true)]
    public void A_tool_is_given_either_way_and_a_skin_only_for_the_video(int level, bool watchesVideo, bool isGranted) => ResultStage.Run(game =>
    {
        PlayLevel(level);
        LevelTemplate row = DataManager.GetCurrentLevelTemplate();
        ShowBar(game);
        ResultStage.Tap(game, "nextButton");
        game.Wait(1.5);
        // The text about losing the reward appears for skins alone, as only they can be lost.
        Assert.Equal(row.levelRewardIsSkin == 1, Scene.Find("loseItText") is not null);
        if (watchesVideo)
        {
            ResultStage.Tap(game, "getButton");
            Assert.True(game.WaitUntil(() => DataManager.IsUnlockThisTool(row.levelRewardKey), 6));
        }
        else
        {
            game.Wait(3.5);
            ResultStage.Tap(game, "loseItButton");
        }
        Assert.True(game.WaitUntil(() => Scene.Name == "MainScene", 4));
        Assert.Equal(isGranted, DataManager.IsUnlockThisTool(row.levelRewardKey));
    });

    /// <summary>
    /// The key has three digits, so 1 becomes level001. The count of finished levels is set to the
    /// same number to agree with it.
    /// </summary>
    private static void PlayLevel(int number)
    {
        DataManager.SetCurrentLevelKey($"level{number:000}");
        KeyValueStore.SetInt("Pindora_levelFinishedCountWithChooseLevelMode", number);
    }

    /// <summary>
    /// The win is saved first because the bar shows the progress that includes it. The wait lets
    /// the count finish before a test reads it or taps on.
    /// </summary>
    private static void ShowBar(Simulation game)
    {
        LevelOutcome.SaveWin();
        Scene.Find("GameUI")!.Child("Screen_Bottom")!.Child("gameOverPanel")!.Active = true;
        DialogSteps.Make("UI/Prefab/LevelRewardProgress", DialogSteps.GameUI)!.Get<LevelRewardProgressUI>()!.PlayShowProgressAni();
        game.Wait(2.5);
    }
}
