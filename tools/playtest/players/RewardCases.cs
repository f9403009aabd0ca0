namespace Pindora.Playtest;

/// <summary>
/// For each level reward: the level that hands it out, and the first trace-and-paint level after that one which puts its tool in
/// the player's hand, which is where a child who has just won it plays with it.
/// </summary>
internal static class RewardCases
{
    private const int Handed = 100;

    /// <summary>The reward lists of the tools, each with whether a trace-and-paint row puts that tool in hand.</summary>
    private static readonly (string[] Rewards, Func<P001Draw, bool> Uses)[] Tools =
    [
        (ArtPropManager.m_BrushLevelReward, row => row.DrawColorProp == 0),
        (ArtPropManager.m_ScraperLevelReward, row => row.DrawColorProp == 1),
        (ArtPropManager.m_ToothBrushLevelReward, row => row.Steps.Contains(1)),
        (ArtPropManager.m_FanBrushLevelReward, row => row.Steps.Contains(2)),
        (ArtPropManager.m_TracingPenLevelReward, row => row.Steps.Contains(3)),
        (ArtPropManager.m_SmallCottonLevelReward, row => row.Steps.Contains(6)),
        (ArtPropManager.m_LargeCottonLevelReward, row => row.Steps.Contains(7)),
    ];

    /// <summary>Every reward key, in the order in which the levels first hand them out.</summary>
    public static IReadOnlyList<string> All() =>
        [.. LevelTemplate.Dic().Values.Where(row => row.levelRewardProgress == Handed).Select(row => row.levelRewardKey).Distinct()];

    /// <summary>The first level that hands the reward out.</summary>
    public static string WonIn(string reward) =>
        LevelTemplate.Dic().Values.First(row => row.levelRewardKey == reward && row.levelRewardProgress == Handed).key;

    /// <summary>The prop type that the tool takes with this reward in hand.</summary>
    public static int PropType(string reward) => int.Parse(Entry(reward).Entry.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The first trace-and-paint level after the one that hands the reward out, the levels looping, whose row uses its tool.</summary>
    public static string PlayedIn(string reward)
    {
        Func<P001Draw, bool> uses = Entry(reward).Uses;
        List<LevelTemplate> levels = [.. LevelTemplate.Dic().Values];
        int won = levels.FindIndex(row => row.key == WonIn(reward));
        return levels.Skip(won + 1).Concat(levels.Take(won + 1))
            .First(row => row.gameSceneName == "" && P001Draw.Tem(row.itemKey) is { } draw && uses(draw)).key;
    }

    private static (string Entry, Func<P001Draw, bool> Uses) Entry(string reward) =>
        Tools.SelectMany(tool => tool.Rewards.Select(entry => (entry, tool.Uses))).First(pair => pair.entry.Split(':')[0] == reward);
}
