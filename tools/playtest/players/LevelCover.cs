namespace Pindora.Playtest;

/// <summary>
/// A few levels that, between them, play every kind of level and every finishing step that each kind has, the strokes of every
/// sticker and mask layout, both painting tools, and every way on from the result: the reward bar, the reward's reveal, the offer
/// before the result. Chosen from the level tables, the level that adds most first, so that it stays whole as the tables change.
/// </summary>
internal static class LevelCover
{
    public static IReadOnlyList<string> Choose()
    {
        Dictionary<string, HashSet<string>> traits = LevelTemplate.Dic().Values.ToDictionary(row => row.key, row => Traits(row).ToHashSet());
        var missing = traits.Values.SelectMany(trait => trait).ToHashSet();
        var chosen = new List<string>();
        while (missing.Count > 0)
        {
            string best = traits.Keys.MaxBy(key => traits[key].Count(missing.Contains))!;
            chosen.Add(best);
            missing.ExceptWith(traits[best]);
        }
        return chosen;
    }

    private static IEnumerable<string> Traits(LevelTemplate row)
    {
        string scene = DataManager.GetNextLevelSceneName(row);
        string kind = DataManager.IsFamousLevelKey(row.key) ? "masterpiece" : scene;
        yield return kind;
        IReadOnlyList<int> steps = scene switch
        {
            "P002_ColorMixingDraw" => P002ColorMixing.Tem(row.itemKey)?.Steps ?? [],
            "P003_ChainMixColor" => P003ChainMixColor.Tem(row.itemKey)?.Steps ?? [],
            _ => P001Draw.Tem(row.itemKey)?.Steps ?? [],
        };
        foreach (int step in steps)
            yield return $"{scene} step {step}";
        if (P001Draw.Tem(row.itemKey) is { } drawing && scene == "P001_DrawSimple")
        {
            yield return $"layout {drawing.gameType}";
            yield return $"tool {drawing.DrawColorProp}";
        }
        if (kind == "masterpiece")
            yield break;
        yield return row.levelRewardProgress >= 100 ? "reveal" : "reward bar";
        if (row.resultFrontRVKey != "")
            yield return "offer";
    }
}
