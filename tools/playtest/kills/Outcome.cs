namespace Pindora.Playtest;

/// <summary>
/// How far a level's outcome has come in a store read from outside: not won at all, won, or won and handled by the gallery. Any
/// other mixture (coins without their painting, a painting without its coins, coins paid twice, the level counted twice, a
/// record naming a picture that is not there) is a failure.
/// </summary>
internal sealed class Outcome(LevelTemplate row, bool tookVideo)
{
    public enum Stage { NotWon, Won, Handled }

    private const int Full = 100;

    private static int OrdinaryLevels => LevelTemplate.Dic().Keys.Count(key => key.StartsWith("level", StringComparison.Ordinal));

    private int Number => int.Parse(row.key[^3..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The stage that the store shows; throws <see cref="RunFailed"/> with what is wrong when it shows none.</summary>
    public Stage Judge(CommittedSave save)
    {
        List<string> wrong = [];
        int finished = Int(save, "Pindora_IsFinishedCurrentLevel", 0), mode = Int(save, "Pindora_levelFinishedCountWithChooseLevelMode", 1);
        string key = Text(save, "Pindora_CurrentLevelKey"), snapshot = Text(save, row.itemKey + "SnapShotTexPath");
        int progress = Int(save, "Pindora_CurrentProgressCount", 0);
        string state = $"coins {save.Coins}, {save.Paintings} paintings, finished {finished}, level {key}, chooser at {mode}, reward bar {progress}";

        if (save.Paintings == 0)
        {
            if (save.Coins != PlayToTheWall.StartingCoins)
                wrong.Add($"coins changed from {PlayToTheWall.StartingCoins} though no painting was hung");
            if (finished != 0 || key != row.key || mode != Number || snapshot != "" || progress != 0)
                wrong.Add("the level is partly won without its painting");
            return wrong.Count == 0 ? Stage.NotWon : throw Failed(wrong, state);
        }

        int paid = save.Coins - PlayToTheWall.StartingCoins;
        int[] payouts = tookVideo ? [row.baseRewardCoinCount, row.baseRewardCoinCount * row.getFreeMultiple] : [row.baseRewardCoinCount];
        if (save.Paintings != 1)
            wrong.Add($"{save.Paintings} paintings hung for one level");
        if (!Text(save, "Pindora_PhotoFrameKeyWithLevel_001").Contains($"_{row.key}_", StringComparison.Ordinal))
            wrong.Add($"the painting record \"{Text(save, "Pindora_PhotoFrameKeyWithLevel_001")}\" does not name {row.key}");
        if (!payouts.Contains(paid))
            wrong.Add($"{paid} coins paid where the result pays {string.Join(" or ", payouts)}");
        if (row.levelRewardKey != "" && progress != (row.levelRewardProgress >= Full ? 0 : row.levelRewardProgress))
            wrong.Add($"the reward bar stands at {progress} after a level that takes it to {row.levelRewardProgress}");
        if (row.levelRewardProgress >= Full && row.levelRewardIsSkin == 0 && Int(save, "Pindora_" + row.levelRewardKey, 0) != 1)
            wrong.Add($"the tool {row.levelRewardKey} of a full bar was not given");
        if (row.gameSceneName == "P002_ColorMixingDraw" && !IsPicture(snapshot))
            wrong.Add($"the colour-mixing picture \"{snapshot}\" that the store names is not a PNG file");

        Stage? stage = (finished, mode) switch
        {
            (1, var at) when at == Number && key == row.key => Stage.Won,
            (0, var at) when at == (Number % OrdinaryLevels) + 1 => Stage.Handled,
            // The famous painting was taken from the gallery's offer: the count moves once it has been played.
            (0, var at) when at == Number && key == row.famousPaintLevelKey => Stage.Handled,
            _ => null,
        };
        if (stage is null)
            wrong.Add("the finished flag, the level and the chooser's count do not agree");
        return wrong.Count == 0 ? stage!.Value : throw Failed(wrong, state);
    }

    private static RunFailed Failed(List<string> wrong, string state) => new($"{string.Join("; ", wrong)} ({state})");

    private static bool IsPicture(string path)
    {
        byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G'];
        if (path == "" || !File.Exists(path))
            return false;
        using FileStream file = File.OpenRead(path);
        byte[] start = new byte[signature.Length];
        return file.Read(start) == start.Length && start.SequenceEqual(signature);
    }

    private static int Int(CommittedSave save, string key, int fallback) => save.Values.GetValueOrDefault(key) is int value ? value : fallback;

    private static string Text(CommittedSave save, string key) => save.Values.GetValueOrDefault(key) as string ?? "";
}
