using System.Diagnostics;
using System.Globalization;

namespace Pindora.Playtest;

/// <summary>
/// A whole campaign: a fresh install played onward a few levels per start of the game. After every start it checks that the coins
/// saved on disk add up to the player's count; at the end, that every level and every famous painting was played.
/// </summary>
internal static class Campaign
{
    // Levels played in the second loop after the famous painting that the first loop passed by.
    private const int Beyond = 2;

    /// <summary>
    /// Every ordinary level once and every famous painting but the one passed by; then the second loop up to the level that offers
    /// that painting again, the painting, and a little beyond.
    /// </summary>
    public static int FullLength => Ordinary.Count + Famous.Count - 1 + OffersPassedBy + 1 + Beyond;

    // How many ordinary levels lead to the offer of the famous painting passed by, that level included.
    private static int OffersPassedBy => Ordinary.FindIndex(key => LevelTemplate.Tem(key)!.famousPaintLevelKey == CampaignPart.PassedBy) + 1;

    private static List<string> Ordinary => [.. LevelTemplate.Dic().Keys.Where(key => !DataManager.IsFamousLevelKey(key))];

    private static List<string> Famous => [.. LevelTemplate.Dic().Keys.Where(DataManager.IsFamousLevelKey)];

    /// <returns>The exit code: 0 when every part passed and the coins added up.</returns>
    public static int Run(PlayOptions options, int levels, TextWriter output)
    {
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("pindora-campaign-").FullName;
        var watch = Stopwatch.StartNew();
        int parts = (levels + CampaignPart.LevelsPerProcess - 1) / CampaignPart.LevelsPerProcess;
        int passed = 0;
        for (int part = 0; part < parts; part++)
        {
            string count = Math.Min(CampaignPart.LevelsPerProcess, levels - (part * CampaignPart.LevelsPerProcess)).ToString(CultureInfo.InvariantCulture);
            var item = new Case("campaign", $"part{part + 1}", count);
            bool ran = Batch.Count([item], options with { DataFolder = folder }, output) == 1;
            string? wrong = ran ? SavedCoinsWrong(folder, item) : null;
            if (!ran || wrong is not null)
            {
                if (wrong is not null)
                    output.WriteLine($"FAILED {item.Name}\n  {ChildRun.FailurePrefix}{wrong}");
                output.WriteLine($"The campaign stopped; its save is kept in {folder}");
                return Batch.Close(passed, parts - passed, output) == 0 ? 0 : 1;
            }
            passed++;
        }

        CampaignRecord record = CampaignRecord.Read(folder)!;
        output.WriteLine($"campaign: {record.Played.Count} levels in {record.Processes} starts of the game, {watch.Elapsed.TotalMinutes:0.0} minutes");
        output.WriteLine($"campaign: coins {record.Figures}, saved {SavedCoins(folder)}");
        string? missing = levels >= FullLength ? Unplayed(record, output) : null;
        output.WriteLine(missing is null ? "passed campaign whole" : $"FAILED campaign whole\n  {ChildRun.FailurePrefix}{missing}");
        if (missing is null && options.DataFolder is null)
            Directory.Delete(folder, recursive: true);
        return Batch.Close(passed + (missing is null ? 1 : 0), missing is null ? 0 : 1, output) == 0 ? 0 : 1;
    }

    private static string? SavedCoinsWrong(string folder, Case item)
    {
        if (CampaignRecord.Read(folder) is not { } record)
            return $"{item.Name} left no record of its coins";
        int saved = SavedCoins(folder);
        return saved == record.Expected ? null : $"after {item.Name} the saved coins are {saved}, the player counted {record.Figures}";
    }

    // Read from the file the game saved, as its next start will read them.
    private static int SavedCoins(string folder)
    {
        KeyValueStore.Open(folder);
        int coins = DataManager.GetPlayerGoldCoinCount();
        KeyValueStore.Close();
        return coins;
    }

    private static string? Unplayed(CampaignRecord record, TextWriter output)
    {
        string[] unplayed = [.. Ordinary.Concat(Famous).Where(key => !record.Played.Contains(key))];
        if (unplayed.Length > 0)
            return $"the campaign never reached {string.Join(", ", unplayed)}";
        if (record.Played.IndexOf(CampaignPart.PassedBy) < record.Played.IndexOf(Ordinary[^1]))
            return $"{CampaignPart.PassedBy} was played in the first loop, though its offer was to be passed by";
        output.WriteLine($"campaign: all {Ordinary.Count} levels and {Famous.Count} famous paintings, " +
            $"{CampaignPart.PassedBy} passed by in the first loop and played in the second, {record.Played.Count - record.Played.Distinct().Count()} levels played again");
        return null;
    }
}
