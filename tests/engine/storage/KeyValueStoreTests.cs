/*
 * Checks that the key value store keeps its data through restarts, damage, full disks, lost
 * folders and killed processes. Opening the store again, on the same folder or another, stands for
 * a restart, and each test instance works in its own temporary folder. Where a process has to die
 * or compete, SaveForever or BuyAndHang runs in a child process and reports by printing lines,
 * which the test reads to know how far the child has got. The libc calls at the end lower the file
 * size limit for the full disk test.
 */
using System.Runtime.InteropServices;

namespace Pindora.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// SaveForever gives this many keys the same number before each save, so differing numbers in
    /// the file would reveal half a save.
    /// </summary>
    private const int RelatedKeys = 20;
    private const int FileSizeResource = 1;
    private const int FileSizeSignal = 25;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void Values_keep_their_types_across_a_restart_and_deleted_keys_stay_deleted()
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetInt("gone", 1);
        KeyValueStore.Save();
        // The key is already on disk, so its deletion has to be written as well. No Save follows
        // this or the sets below, so opening again must not lose them.
        KeyValueStore.DeleteKey("gone");
        KeyValueStore.SetInt("int", -7);
        KeyValueStore.SetFloat("float", 2);
        // The quote, semicolon and dashes would break an SQL statement joined from strings. The
        // value looks like a number and must still come back as text.
        KeyValueStore.SetString("text '; --", "12");
        KeyValueStore.Open(folder.Path);

        Assert.Equal((-7, 2f, "12"), (KeyValueStore.GetInt("int"), KeyValueStore.GetFloat("float"), KeyValueStore.GetString("text '; --")));
        // A key stored as a float does not answer as an int: the caller's default of 5 comes back,
        // not 2.
        Assert.Equal(5, KeyValueStore.GetInt("float", 5));
        Assert.False(KeyValueStore.HasKey("gone"));

        // After this call, values set later are not stored either, so "late" must be missing once
        // the store is opened again.
        KeyValueStore.EraseForGood();
        GameSetting.SetConfig("late", 1);
        KeyValueStore.Open(folder.Path);
        Assert.DoesNotContain(["int", "late"], KeyValueStore.HasKey);
        KeyValueStore.Close();
    }

    /// <summary>
    /// From 0 the whole file is overwritten, header included; from 4096 the first 4096 bytes stay
    /// intact and the damage lies behind them. The file must be at least that long, or AsSpan
    /// throws.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_file_is_kept_under_another_name_and_the_game_starts_fresh(int damageFrom)
    {
        KeyValueStore.Open(folder.Path);
        KeyValueStore.SetInt("coins", 9);
        // Closed first, so that the file can be read and overwritten with nothing else holding it.
        KeyValueStore.Close();
        byte[] damaged = File.ReadAllBytes(folder["progress.db"]);
        damaged.AsSpan(damageFrom).Fill(0x55);
        File.WriteAllBytes(folder["progress.db"], damaged);

        KeyValueStore.Open(folder.Path);

        Assert.Contains("progress.db.damaged1", KeyValueStore.Notice);
        Assert.Equal(damaged, File.ReadAllBytes(folder["progress.db.damaged1"]));
        Assert.False(KeyValueStore.HasKey("coins"));
        KeyValueStore.SetInt("coins", 1);
        // The fresh store must also be able to save, not merely open.
        Assert.True(KeyValueStore.Save());
        KeyValueStore.Close();
    }

    [IsolatedFact]
    public void A_save_on_a_full_disk_is_reported_and_made_up_for_by_the_next()
    {
        // A limit on the size of files stands in for the full disk, and Windows has none.
        if (OperatingSystem.IsWindows())
            return;
        using var log = new LogWatch();
        // Going over the limit raises this signal, which by default ends the process. Cancelling
        // it lets the write fail with an error that the store can report.
        using var survive = PosixSignalRegistration.Create((PosixSignal)FileSizeSignal, signal => signal.Cancel = true);
        KeyValueStore.Open(folder.Path);
        // This value must reach the disk now, because the copy examined below has to hold 1. The
        // two sets that follow wait for Save.
        GameSetting.SetConfig("coins", 1);
        KeyValueStore.SetInt("coins", 2);
        // About a million characters, four times the limit of 1 << 18 = 262,144 bytes set below.
        KeyValueStore.SetString("large", new string('x', 1 << 20));

        ulong[] limits = new ulong[2];
        Assert.Equal(0, getrlimit(FileSizeResource, limits));
        // Only the first number, the soft limit, is lowered. The hard limit stays, since an
        // ordinary process could not raise it again.
        Assert.Equal(0, setrlimit(FileSizeResource, [1 << 18, limits[1]]));
        bool saved = KeyValueStore.Save();
        // Put back before the result is checked, so that a failed check does not leave the process
        // with the low limit.
        Assert.Equal(0, setrlimit(FileSizeResource, limits));
        Assert.False(saved);
        Assert.Single(log.TakeFaults());

        string copy = Directory.CreateDirectory(folder["copy"]).FullName;
        // The copy is taken while the store is open, so the -wal file has to come along: it can
        // hold saved changes not yet moved into the main file.
        foreach (string name in new[] { "progress.db", "progress.db-wal" })
            File.Copy(folder[name], Path.Combine(copy, name));
        // Nothing is set again before this call, so the failed save must have kept its changes for
        // the next.
        Assert.True(KeyValueStore.Save());

        KeyValueStore.Open(copy);
        // The copy shows the disk between the two saves: neither the new coins nor the large text
        // got through, and the earlier 1 is still there.
        Assert.Equal((1, false), (KeyValueStore.GetInt("coins"), KeyValueStore.HasKey("large")));
        KeyValueStore.Open(folder.Path);
        Assert.Equal((2, true), (KeyValueStore.GetInt("coins"), KeyValueStore.HasKey("large")));
        KeyValueStore.Close();
    }

    [IsolatedFact]
    public void A_data_folder_taken_away_is_made_again_with_every_value()
    {
        using var log = new LogWatch();
        string data = folder["data"];
        KeyValueStore.Open(data);
        GameSetting.SetConfig("coins", 7);
        // The store is still open, so from here on the 7 can only come from what it holds itself.
        Directory.Delete(data, recursive: true);

        GameSetting.SetConfig("paintings", 2);
        Assert.Null(KeyValueStore.Failing);
        KeyValueStore.Close();
        KeyValueStore.Open(data);
        Assert.Equal((7, 2), (KeyValueStore.GetInt("coins"), KeyValueStore.GetInt("paintings")));
        KeyValueStore.Close();
        Assert.Empty(log.TakeFaults());
    }

    [IsolatedFact]
    public void An_unwritable_folder_and_a_second_copy_are_refused()
    {
        File.WriteAllText(folder["file"], "");
        // "file" is a regular file, so no folder can be made below it, whatever rights the user
        // has.
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => KeyValueStore.Open(folder["file/data"])).Message);

        using ChildProcess first = ChildProcess.Start(SaveForever, folder.Path);
        // A printed line means that the child has opened the store and saved once, so the folder
        // is surely in use before the next Open.
        first.Output.ReadLine();
        Assert.Contains("already running", Assert.Throws<StartupException>(() => KeyValueStore.Open(folder.Path)).Message);
    }

    [IsolatedFact]
    public void A_writer_killed_at_any_moment_leaves_one_whole_save()
    {
        // Different counts make the kill land at different points. The rounds share one folder, so
        // each child carries on from what the last one left.
        foreach (int saves in new[] { 1, 2, 5, 17, 60, 333, 700 })
        {
            int confirmed = 0;
            using (ChildProcess writer = ChildProcess.Start(SaveForever, folder.Path))
            {
                for (int i = 0; i < saves; i++)
                    confirmed = int.Parse(writer.Output.ReadLine()!);
            }

            KeyValueStore.Open(folder.Path);
            // Distinct leaves a single number only if the keys all come from the same round.
            int round = Assert.Single(Enumerable.Range(0, RelatedKeys).Select(key => KeyValueStore.GetInt($"key{key}")).Distinct());
            // The child prints after saving and runs on until it is killed, so the file may be
            // ahead of the last line read but never behind it.
            Assert.True(round >= confirmed);
            Assert.Null(KeyValueStore.Notice);
            KeyValueStore.Close();
        }
    }

    [IsolatedFact]
    public void Changes_saved_together_reach_the_file_together_though_the_writer_is_killed_between_them()
    {
        // The unfinished purchase must come first: the finished one leaves "unlocked" at 1 in the
        // shared folder, and BuyAndHang resets only the coins.
        foreach (bool ended in new[] { false, true })
        {
            using (ChildProcess buyer = ChildProcess.Start(BuyAndHang, folder.Path, ended))
                Assert.Equal("bought", buyer.Output.ReadLine());

            KeyValueStore.Open(folder.Path);
            Assert.Equal(ended ? (60, 1) : (100, 0), (KeyValueStore.GetInt("coins"), KeyValueStore.GetInt("unlocked")));
            KeyValueStore.Close();
        }
    }

    // Coins spent and the unlock saved each at once, as the shop does, inside one scope with another nested in it.
    private static void BuyAndHang(string path, bool endScope)
    {
        KeyValueStore.Open(path);
        KeyValueStore.SetInt("coins", 100);
        KeyValueStore.Save();
        // Held in a variable rather than a using block, so that the process can be killed with the
        // scope still open. The inner scope's end must not write by itself, or the file would show
        // 60 coins and no unlock.
        IDisposable purchase = KeyValueStore.Together();
        using (KeyValueStore.Together())
        {
            KeyValueStore.SetInt("coins", 60);
            KeyValueStore.Save();
        }
        KeyValueStore.SetInt("unlocked", 1);
        KeyValueStore.Save();
        if (endScope)
            purchase.Dispose();
        Console.WriteLine("bought");
        // Keeps the process alive without closing the store, so that it ends by being killed.
        Thread.Sleep(Timeout.Infinite);
    }

    private static void SaveForever(string path)
    {
        KeyValueStore.Open(path);
        // Starts one above the stored number, or at 1 in an empty folder, so numbers keep rising
        // across runs and an old save cannot pass for a new one.
        for (int round = KeyValueStore.GetInt("key0") + 1; ; round++)
        {
            for (int key = 0; key < RelatedKeys; key++)
                KeyValueStore.SetInt($"key{key}", round);
            KeyValueStore.Save();
            // Printed after Save returns: a number that the parent has read is a round that was
            // saved.
            Console.WriteLine(round);
        }
    }

    /// <summary>
    /// Fills the array with the soft limit and then the hard one, and returns 0 on success.
    /// </summary>
    [DllImport("libc")]
    private static extern int getrlimit(int resource, [Out] ulong[] limits);

    [DllImport("libc")]
    private static extern int setrlimit(int resource, ulong[] limits);
}
