using System.Text.Json;

namespace Pindora.Playtest;

/// <summary>
/// The player's own notes of a campaign, kept beside the save from one start of the game to the next: the coins it had at the
/// start, the payouts it collected, the prices it paid, and the levels it played, in order.
/// </summary>
internal sealed class CampaignRecord
{
    private const string FileName = "playtest-campaign.json";

    public int Start { get; set; }

    public int Earned { get; set; }

    public int Spent { get; set; }

    public int Processes { get; set; }

    public List<string> Played { get; set; } = [];

    /// <summary>What the coins must be, by the player's count.</summary>
    public int Expected => Start + Earned - Spent;

    /// <summary>The figures, for a report: "0 + 1200 earned - 300 spent = 900".</summary>
    public string Figures => $"{Start} + {Earned} earned - {Spent} spent = {Expected}";

    public static CampaignRecord? Read(string dataFolder) =>
        File.Exists(PathIn(dataFolder)) ? JsonSerializer.Deserialize<CampaignRecord>(File.ReadAllText(PathIn(dataFolder))) : null;

    public void Write(string dataFolder) => File.WriteAllText(PathIn(dataFolder), JsonSerializer.Serialize(this));

    public void Earn(int coins, string what)
    {
        Earned += coins;
        Console.WriteLine($"  + {coins} ({what})");
    }

    public void Spend(int coins, string what)
    {
        Spent += coins;
        Console.WriteLine($"  - {coins} ({what})");
    }

    /// <summary>Fails the run when the game's coins are not what the player counted.</summary>
    public void Check(int coins, string where)
    {
        if (coins != Expected)
            GameRun.Fail($"the coins do not add up {where}: the game has {coins}, the player counted {Figures}");
    }

    private static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);
}
