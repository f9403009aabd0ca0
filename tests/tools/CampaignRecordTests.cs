/*
 * Takes a coin record through a write and a read in a temporary folder, then checks its expected
 * balance against a matching and a differing figure from the game.
 */
using Pindora.Playtest;

namespace Pindora.Tests;

public class CampaignRecordTests
{
    [Fact]
    public void The_count_survives_a_restart_and_fails_with_its_figures_when_the_game_disagrees()
    {
        string folder = Directory.CreateTempSubdirectory("pindora-record-").FullName;
        try
        {
            // A folder without a record reads as null, not as an error.
            Assert.Null(CampaignRecord.Read(folder));
            var record = new CampaignRecord { Start = 10 };
            record.Earn(240, "a video");
            record.Spend(40, "a wallpaper");
            record.Played.Add("level001");
            record.Write(folder);

            CampaignRecord again = CampaignRecord.Read(folder)!;
            Assert.Equal((10, 240, 40, 210), (again.Start, again.Earned, again.Spent, again.Expected));
            Assert.Equal(["level001"], again.Played);
            // 10 at the start + 240 earned - 40 spent = 210, so this check passes silently; 250
            // must throw.
            again.Check(210, "here");
            RunFailed wrong = Assert.Throws<RunFailed>(() => again.Check(250, "at the end of this run"));
            Assert.Equal("the coins do not add up at the end of this run: the game has 250, the player counted 10 + 240 earned - 40 spent = 210", wrong.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
