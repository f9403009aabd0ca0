/*
 * Checks that the short list of levels from LevelCover.Choose still reaches each variety named
 * here. The chosen keys are resolved to table rows, those rows are followed to the artwork table
 * of the scene that plays them, and the distinct values found are compared with fixed lists.
 */
using Pindora.Playtest;

namespace Pindora.Tests;

public class LevelCoverTests
{
    [Fact]
    public void A_few_levels_play_every_kind_of_level_every_finishing_step_of_each_and_every_way_on_from_the_result()
    {
        LevelTemplate[] chosen = [.. LevelCover.Choose().Select(key => LevelTemplate.Tem(key)!)];
        LevelTemplate[] drawing = [.. chosen.Where(row => row.gameSceneName == "")];
        P001Draw[] drawn = [.. drawing.Select(row => P001Draw.Tem(row.itemKey)!)];

        // Few enough to play in one go, and no level twice.
        Assert.InRange(chosen.Length, 4, 12);
        Assert.Equal(chosen.Length, chosen.DistinctBy(row => row.key).Count());
        // The comparison is exact: a step number that no chosen level has fails it, and so does a
        // new one outside 1 to 8.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], drawn.SelectMany(row => row.Steps).Distinct().Order());
        Assert.Equal([0, 1, 2, 3, 5], drawn.Select(row => row.gameType).Distinct().Order());
        Assert.Equal([0, 1], drawn.Select(row => row.DrawColorProp).Distinct().Order());
        Assert.Contains(drawing, row => DataManager.IsFamousLevelKey(row.key));
        Assert.Equal([1, 4, 8], chosen.Where(row => row.gameSceneName == "P002_ColorMixingDraw").SelectMany(row => P002ColorMixing.Tem(row.itemKey)!.Steps).Distinct().Order());
        Assert.Equal([1, 3, 4], chosen.Where(row => row.gameSceneName == "P003_ChainMixColor").SelectMany(row => P003ChainMixColor.Tem(row.itemKey)!.Steps).Distinct().Order());

        // Famous levels are left out, so an ordinary level must supply each case below; one level
        // may supply several.
        LevelTemplate[] ordinary = [.. chosen.Where(row => !DataManager.IsFamousLevelKey(row.key))];
        Assert.Contains(ordinary, row => row.levelRewardProgress == 100);
        Assert.Contains(ordinary, row => row.levelRewardProgress < 100);
        Assert.Contains(ordinary, row => row.resultFrontRVKey != "");
    }
}
