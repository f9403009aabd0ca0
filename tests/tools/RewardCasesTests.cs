/*
 * Checks how RewardCases pairs each level reward with the level that hands it out and another that
 * is played with it in hand. The first test holds the whole list against the reward lists in
 * ArtPropManager; the second follows one reward through fixed level keys and a tool number.
 */
using Pindora.Playtest;

namespace Pindora.Tests;

public class RewardCasesTests
{
    [Fact]
    public void Every_reward_of_every_tool_is_won_in_a_level_that_hands_it_out_and_played_in_a_later_drawing_level()
    {
        // The reward key is the part of an entry before its first colon; the rest is dropped.
        string[] inLists =
        [
            .. new[]
            {
                ArtPropManager.m_BrushLevelReward, ArtPropManager.m_TracingPenLevelReward, ArtPropManager.m_FanBrushLevelReward,
                ArtPropManager.m_ToothBrushLevelReward, ArtPropManager.m_ScraperLevelReward, ArtPropManager.m_LargeCottonLevelReward,
                ArtPropManager.m_SmallCottonLevelReward,
            }.SelectMany(list => list).Select(entry => entry.Split(':')[0]),
        ];
        // The fixed count also catches a reward lost from both sides at once, which the comparison
        // below would pass.
        Assert.Equal(31, RewardCases.All().Count);
        Assert.Equal(inLists.Order(), RewardCases.All().Order());
        foreach (string reward in RewardCases.All())
        {
            LevelTemplate won = LevelTemplate.Tem(RewardCases.WonIn(reward))!;
            LevelTemplate played = LevelTemplate.Tem(RewardCases.PlayedIn(reward))!;
            Assert.True(won is { levelRewardProgress: 100 } && won.levelRewardKey == reward, reward);
            Assert.True(played.gameSceneName == "" && played.key != won.key, reward);
        }
    }

    // The roller is handed out by level004; levels 005 to 008 are chains and mixing, and level009 paints with the brush.
    [Fact]
    public void A_reward_is_played_in_the_next_drawing_level_that_takes_its_tool()
    {
        Assert.Equal("level004", RewardCases.WonIn("levelReward022"));
        Assert.Equal("level009", RewardCases.PlayedIn("levelReward022"));
        Assert.Equal(8, RewardCases.PropType("levelReward022"));
    }
}
