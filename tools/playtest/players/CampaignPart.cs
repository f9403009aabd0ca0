namespace Pindora.Playtest;

/// <summary>A stretch of a campaign: the game started on the campaign's save, and played onward for some levels.</summary>
internal sealed class CampaignPart(int levels) : Playthrough
{
    /// <summary>After this many levels the game is closed and started again, as a child's parent would.</summary>
    public const int LevelsPerProcess = 5;

    public override void Play(GameRun run)
    {
        if (!Onward.HasLevels)
            GameRun.Fail("the game has no level scene to play");
        for (int i = 0; i < levels; i++)
        {
            int before = DataManager.GetPlayerGoldCoinCount();
            string level = new Onward(run).FinishNextLevel();
            Console.WriteLine($"{level}: coins {before} -> {DataManager.GetPlayerGoldCoinCount()}");
        }
    }
}
