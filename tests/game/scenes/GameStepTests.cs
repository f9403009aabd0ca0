/*
 * Checks two small decisions that rest on global state: which step number is reported to
 * statistics, and which scene follows the loading bar. The first test writes the static current
 * step and reads its translation. The second opens a key-value store in a temporary folder and
 * changes one saved fact at a time.
 */
namespace Pindora.Tests;

public class GameStepTests
{
    [IsolatedFact]
    public void Statistics_see_the_painting_steps_but_not_the_scraper_or_the_stickers()
    {
        (int State, GameStepManager.StepType Reported)[] cases =
        [
            (0, GameStepManager.StepType.nil), (1, GameStepManager.StepType.color), (2, GameStepManager.StepType.shine),
            (3, GameStepManager.StepType.wind), (4, GameStepManager.StepType.bigcotton), (5, GameStepManager.StepType.smallcotton),
            (6, GameStepManager.StepType.draw), (7, GameStepManager.StepType.nil), (8, GameStepManager.StepType.nil), (9, GameStepManager.StepType.nil),
        ];
        foreach ((int state, GameStepManager.StepType reported) in cases)
        {
            // The translation takes no argument and reads this static field, so it must be set
            // before each call.
            GameStepManager.CurrentGameSteps = state;
            Assert.Equal((int)reported, GameStepManager.GameStepTranslate());
        }
    }

    [IsolatedFact]
    public void The_bar_leads_into_the_first_level_only_until_it_is_finished()
    {
        using var folder = new TempFolder();
        KeyValueStore.Open(folder.Path);
        Assert.Equal("P001_DrawSimple", GameLaunchLoading.ChooseNextScene());
        DataManager.SetIsFinishedCurrentLevel(true);
        Assert.Equal("MainScene", GameLaunchLoading.ChooseNextScene());
        // The finished flag is cleared again, so the loop count alone must now lead to MainScene.
        DataManager.SetIsFinishedCurrentLevel(false);
        DataManager.AutoAddLevelLoopsCount();
        Assert.Equal("MainScene", GameLaunchLoading.ChooseNextScene());
        // With the count back at zero and the flag still false, only the changed level key can
        // decide the last case.
        KeyValueStore.SetInt("Pindora_LevelLoopsCount", 0);
        DataManager.SetCurrentLevelKey("level002");
        Assert.Equal("MainScene", GameLaunchLoading.ChooseNextScene());
        KeyValueStore.Close();
    }
}
