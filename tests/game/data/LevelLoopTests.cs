/*
 * Checks that the loop count survives a process that does not close its store: a child passes the
 * last level, reports "saved" and hangs, and the parent then reads the same folder.
 */
namespace Pindora.Tests;

public class LevelLoopTests
{
    [IsolatedFact]
    public void The_loop_counter_reaches_the_disk_with_the_level_that_starts_the_next_round()
    {
        using var folder = new TempFolder();
        using (ChildProcess child = ChildProcess.Start(PassTheLastLevelAndHang, folder.Path))
            Assert.Equal("saved", child.Output.ReadLine());

        KeyValueStore.Open(folder.Path);
        Assert.Equal("level001", DataManager.GetCurrentLevelKey());
        Assert.Equal(1, DataManager.GetLevelLoopsCount());
        KeyValueStore.Close();
    }

    private static void PassTheLastLevelAndHang(string folder)
    {
        KeyValueStore.Open(folder);
        DataManager.SetCurrentLevelKey($"level{DataManager.GetLevelCountWithoutFamousPaintLevel():000}");
        // No Close follows, so this call itself must put both the level and the count on disk.
        DataManager.GetNextLevelKey();
        Console.WriteLine("saved");
        Thread.Sleep(Timeout.Infinite);
    }
}
