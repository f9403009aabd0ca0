namespace Pindora.Playtest;

/// <summary>
/// A stretch of a campaign: the game started on the campaign's save, and played onward for some levels, with a count of the coins
/// that the player collects and pays. Every few levels it takes the video that multiplies a result's reward, and it passes by the
/// first famous painting offered in the first loop, which the game offers again in the next. Once it closes that video before its
/// end, as a child might, and takes the result's plain reward instead.
/// </summary>
internal sealed class CampaignPart(int levels) : Playthrough
{
    /// <summary>After this many levels the game is closed and started again, as a child's parent would.</summary>
    public const int LevelsPerProcess = 5;

    private const int VideoEvery = 4;
    private const int CloseVideoAt = 5;
    private const string MultiplyButton = "GetFreeButton";
    private const string CloseVideoButton = "no";
    private const string OfferButton = "getButton";

    /// <summary>The famous painting whose offer the player passes by in the first loop: the one that the first level offers.</summary>
    public static string PassedBy { get; } = LevelTemplate.Dic().Values.First(row => row.famousPaintLevelKey != "").famousPaintLevelKey;

    public override void Play(GameRun run)
    {
        if (!Onward.HasLevels)
            GameRun.Fail("the game has no level scene to play");
        CampaignRecord record = CampaignRecord.Read(run.DataFolder) ?? new CampaignRecord { Start = DataManager.GetPlayerGoldCoinCount() };
        record.Check(DataManager.GetPlayerGoldCoinCount(), "at the start of this run");
        record.Processes++;

        using var watch = new CoinWatch(run, record);
        int closedEarly = watch.ClosedEarly;
        bool toldPassing = false;
        WayOn.Passes = node =>
        {
            // The video that it means to close early is the result's, and only once.
            if (node.Name == MultiplyButton)
                return watch.ClosedEarly > closedEarly;
            if (node.Name == CloseVideoButton)
                return !watch.PlaysMultiplying;
            bool passing = node.Name == OfferButton && DataManager.GetLoopsCountWithChooseLevelMode() == 0 && Offered(node) == PassedBy;
            if (passing && !toldPassing)
                Console.WriteLine($"  passing by the offer of {PassedBy}");
            toldPassing |= passing;
            return passing;
        };

        for (int i = 0; i < levels; i++)
        {
            int played = record.Played.Count;
            closedEarly = watch.ClosedEarly;
            WayOn.Preferred = played == CloseVideoAt ? [CloseVideoButton, MultiplyButton]
                : played % VideoEvery == VideoEvery - 1 ? [MultiplyButton]
                : [];
            var errands = new HubErrands(run, record, played);
            string level = new Onward(run, errands.Run).FinishNextLevel();
            record.Played.Add(level);
            Console.WriteLine($"{level}: coins {DataManager.GetPlayerGoldCoinCount()}, counted {record.Figures}");
        }
        WayOn.Preferred = [];
        record.Check(DataManager.GetPlayerGoldCoinCount(), "at the end of this run");
        record.Write(run.DataFolder);
    }

    // The famous level that the offer holding this button stands for.
    private static string? Offered(SceneObject button) =>
        button.GetInParents<FamousPaintRVDialog>()?.mFamousLevelTemplate?.key;
}
