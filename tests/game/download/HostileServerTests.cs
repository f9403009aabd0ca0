/*
 * Sets the update, background and raw download code against a loopback server, or against files on
 * disk, that misbehave, and checks that live files keep their content and that honest data still
 * gets through afterwards. The update tests first take a PackWorld through honest versions 1 and
 * 2, then publish a bad version 3 and look at the state, the files and the longest frame.
 * DownloadLimits and the server's handler are changed while a test runs, so they have to be put
 * back before the honest run that ends it. The later tests call the downloaders, name checks and
 * unpackers directly, with helpers at the end that answer requests and build bombs.
 */
using System.IO.Compression;
using Pindora.Game.Download;
using static Pindora.Tests.PackWorld;
using State = Pindora.Game.Download.GameDownloader.emState;

namespace Pindora.Tests;

/// <summary>
/// A server that lies, stalls, trickles or sends bombs gets nothing live, nothing outside the data folder and no long frame,
/// and an honest update on the same folder then completes.
/// </summary>
public sealed class HostileServerTests : IDisposable
{
    /// <summary>
    /// Compared with PackWorld.LongestFrame, which is processor time of the game thread, so waiting
    /// on the network does not count towards it.
    /// </summary>
    private static readonly TimeSpan FrameBound = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// xUnit creates the class anew for each test case, so each case starts with its own folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [IsolatedTheory]
    [InlineData("dot segment")]
    [InlineData("climb onto the index")]
    [InlineData("climb onto the manifest")]
    [InlineData("two names for one file")]
    [InlineData("null dependency")]
    [InlineData("oversized manifest")]
    [InlineData("LZMA bomb")]
    [InlineData("endless body")]
    [InlineData("trickle")]
    [InlineData("gzip body")]
    [InlineData("redirect to a file")]
    [InlineData("redirect to a stranger")]
    public void A_hostile_update_gets_nothing_live_and_an_honest_one_then_completes(string attack)
    {
        using var world = new PackWorld(folder.Path);
        // The length is read at each request, so the stranger's zeros are as long as the bundle
        // then published and their length alone does not give them away.
        using var stranger = new LoopbackServer(exchange => exchange.Reply(200, new byte[new FileInfo(Served(world)).Length]));
        Publish(Packaged(""), 1, "mainapp/plain");
        world.Launch();
        Publish(world.Served(""), 2, "mainapp/plain");
        Assert.Equal(State.Completed, world.Update().CurrentState);
        world.LongestFrame = TimeSpan.Zero;

        var pack = new PackPublisher(world.Served(""), 3);
        // Where the attack is on the bundle's body, the bundle is new; elsewhere it stays as it is, so that nothing is due.
        bool onTheBody = attack is "endless body" or "trickle" or "gzip body" or "redirect to a file" or "redirect to a stranger";
        // Publish wrote "v2" under this same asset name, so "v2" repeats the content of version 2
        // while "v3" makes the bundle due.
        pack.Add("mainapp/plain", Text("mainapp/plain.txt", onTheBody ? "v3" : "v2"));
        switch (attack)
        {
            case "dot segment":
                // The dot segment drops out when the path is resolved, which leaves the name of
                // the pack's own index file.
                pack.Add("./AssetBundle", Text("x.txt", "x"));
                break;
            case "climb onto the index":
                // The x/.. pair cancels itself, so this too resolves to the index although the
                // string differs from it.
                pack.Add("x/../AssetBundle", Text("x.txt", "x"));
                break;
            case "climb onto the manifest":
                pack.Add("x/../ResourcesManifest.cfg", Text("x.txt", "x"));
                break;
            case "two names for one file":
                // Differs from mainapp/plain in case alone, so both would be one file on a disk
                // that ignores case.
                pack.Add("mainapp/PLAIN", Text("x.txt", "x"));
                break;
            case "null dependency":
                pack.Add("mainapp/needy", Text("x.txt", "x"), dependencies: [null!]);
                break;
            case "oversized manifest":
                // The names asset0.txt to asset999.txt alone come to 11,890 characters, well past
                // 4096. The limit is static and is set back before the honest run.
                DownloadLimits.MaxConfigurationLength = 4096;
                pack.Add("mainapp/many", Enumerable.Range(0, 1000).ToDictionary(i => $"asset{i}.txt", _ => new byte[1]));
                break;
            case "LZMA bomb":
                ResourcesManifestRawData.AssetBundle packed = pack.Add("mainapp/packed", Text("packed.txt", "small"), compress: true);
                // The bomb of 33,554,432 zeros replaces the published archive, and CompressSize
                // takes the bomb's real length before Finish. The transfer therefore matches the
                // manifest, and only the unpacked length differs from that of "small".
                packed.CompressSize = WriteLzmaOfZeros(world.Served("mainapp/packed.7z"), 32 << 20);
                break;
        }
        pack.Finish();

        Action<LoopbackExchange> honest = world.Server.Handler;
        // Read after Finish, so it holds the bundle as version 3 publishes it.
        byte[] body = File.ReadAllBytes(Served(world));
        // Only the request for the plain bundle goes to Answer. Index and manifest still come from
        // the honest handler, so a body attack is reached through a valid pack.
        world.Server.Handler = exchange =>
        {
            if (!exchange.Path.EndsWith("/mainapp/plain"))
                honest(exchange);
            else
                Answer(attack, exchange, body, stranger.Url);
        };

        // Small bounds for the hostile run only, so that a busy machine cannot fail the honest ones.
        (DownloadLimits.Patience, DownloadLimits.MinimumRate, DownloadLimits.RateWindow) = (TimeSpan.FromSeconds(1), 4096, TimeSpan.FromSeconds(0.5));
        // Taken after version 2 went live and before the attack, so an added, removed or altered
        // live file makes the two lists differ.
        string[] before = LiveFiles();
        Assert.Equal(State.Failed, world.Update().CurrentState);
        Assert.Equal(before, LiveFiles());
        // Walks the whole temporary folder, because a climbing name would put its file beside the
        // data folder and LiveFiles would not list it.
        Assert.DoesNotContain(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories), file => !InsideItsRoot(file));
        Assert.InRange(world.LongestFrame, TimeSpan.Zero, FrameBound);

        (DownloadLimits.Patience, DownloadLimits.MinimumRate, DownloadLimits.RateWindow) = (TimeSpan.FromSeconds(30), 1024, TimeSpan.FromSeconds(30));
        DownloadLimits.MaxConfigurationLength = 8 << 20;
        world.Server.Handler = honest;
        // Version 4 is above the refused 3, and its text "v4" differs from the live "v2", so the
        // plain bundle is due. The second name ends in "packed", so Publish compresses it and the
        // LZMA path runs too.
        Publish(world.Served(""), 4, "mainapp/plain", "mainapp/packed");
        GameDownloader honestly = world.Update();
        Assert.Equal((State.Completed, emErrorCode.None), (honestly.CurrentState, honestly.ErrorCode));
        Assert.Equal(4u, ResourcesManifest.Load(Live("ResourcesManifest.cfg"))!.RawData.Version);
        Assert.Equal(File.ReadAllBytes(Served(world)), File.ReadAllBytes(Live("mainapp/plain")));

        // The trailing slashes matter: without them a sibling such as data-escaped would pass for
        // a file inside data.
        bool InsideItsRoot(string file) =>
            file.StartsWith(folder["data/"]) || file.StartsWith(folder["streaming/"]) || file.StartsWith(folder["server/"]);
    }

    /// <summary>
    /// Uses a manifest that is costly to read but within the length limit, so that reading it on
    /// the game thread would show up in LongestFrame.
    /// </summary>
    [IsolatedFact]
    public void A_large_manifest_is_read_off_the_game_thread()
    {
        using var world = new PackWorld(folder.Path);
        Publish(Packaged(""), 1, "mainapp/plain");
        world.Launch();
        Publish(world.Served(""), 2, "mainapp/plain");
        Assert.Equal(State.Completed, world.Update().CurrentState);
        world.LongestFrame = TimeSpan.Zero;

        // Some 6 MB of names, with one at the end that is refused only once all have been read.
        var pack = new PackPublisher(world.Served(""), 3);
        // Each name has 43 to 48 characters, 5,648,890 in all, while the assets are empty, so the
        // weight lies in the manifest and not in the bundle.
        pack.Add("mainapp/plain", Enumerable.Range(0, 120_000).ToDictionary(i => $"assets/a-rather-long-folder-name/asset{i}.png", _ => new byte[0]));
        // The two parent segments undo mainapp and x, so the name resolves to the index.
        pack.Add("mainapp/x/../../AssetBundle", Text("x.txt", "x"));
        pack.Finish();
        // Checks the test's own premise: the manifest must be large enough to be slow, yet under
        // the limit, or it would be refused for its length before its names are read.
        Assert.InRange(new FileInfo(world.Served("ResourcesManifest.cfg")).Length, 4 << 20, DownloadLimits.MaxConfigurationLength);

        // The error code ties the failure to the manifest step; a bare Failed state could also
        // come from a later one.
        Assert.Equal(emErrorCode.LoadNewResourcesManiFestFailed, world.Update().ErrorCode);
        Assert.InRange(world.LongestFrame, TimeSpan.Zero, FrameBound);
    }

    /// <summary>
    /// Names clash when they are equal but for case, or when one needs as a folder what the other
    /// needs as a file: mainapp/a against mainapp/a/b, and also mainapp/a/b against mainapp/A. The
    /// .download ending is taken by the temporary file of a running download. Repeating exactly the
    /// same name is accepted.
    /// </summary>
    [Theory]
    [InlineData("mainapp/a", "mainapp/b", true)]
    [InlineData("mainapp/a", "mainapp/a/b", false)]
    [InlineData("mainapp/a/b", "mainapp/A", false)]
    [InlineData("mainapp/a", "mainapp/A", false)]
    [InlineData("mainapp/a", "mainapp/a.download", false)]
    [InlineData("mainapp/a", "resourcespackage.cfg", false)]
    [InlineData("mainapp/a", "mainapp/a", true)]
    public void Names_of_a_pack_may_not_meet_on_disk(string first, string second, bool accepted) =>
        Assert.Equal(accepted, BundleCommon.AreSafeNames([first, second]));

    /// <summary>
    /// A good zip goes through first, which warms up the code and shows that deployment works. The
    /// bad one must then stop after three requests, and a second good one must still be deployed.
    /// </summary>
    [IsolatedTheory]
    [InlineData("zip bomb")]
    [InlineData("truncated zip")]
    public void A_background_zip_that_will_not_unpack_is_fetched_again_a_few_times_and_never_deployed(string attack)
    {
        using var world = new PackWorld(folder.Path);
        FileHelper.WriteTextToFile(folder["tree/extra/a"], "a");
        // These 20,971,520 zeros shrink to a small zip, so the size shows only on unpacking.
        WriteZeros(folder["bomb/extra/zeros"], 20 << 20);
        FileHelper.ConfirmDirectory(folder["server/bad"]);
        FileHelper.ConfirmDirectory(folder["server/good"]);
        ZipHelper.CreateZip(folder[attack == "zip bomb" ? "bomb" : "tree"], folder["server/bad/a.zip"]);
        // A zip is read through an end record of at least 22 bytes, so cutting 30 bytes off the
        // end takes that record away.
        if (attack == "truncated zip")
            File.WriteAllBytes(folder["server/bad/a.zip"], File.ReadAllBytes(folder["server/bad/a.zip"])[..^30]);
        ZipHelper.CreateZip(folder["tree"], folder["server/good/a.zip"]);
        File.Copy(folder["server/good/a.zip"], folder["server/good/b.zip"]);
        List<string> commands = [];
        // The executor only collects the commands, so the list shows which tasks ran theirs and in
        // what order.
        BackgroundResManager.SetLuaExecutor(commands.Add);
        BackgroundResManager.AddTask(world.Server.Url + "good/a.zip", "good");
        BackgroundResManager.Run();
        world.RunTimed(() => !BackgroundResManager.HasTaskToRun);
        world.Game.Finish(BackgroundResManager.CheckTaskFinished());
        // Removes what the first zip deployed, so that a file found in extra later on must come
        // from a later task.
        File.Delete(BundleCommon.PATH + "/extra/a");
        (world.LongestFrame, int before) = (TimeSpan.Zero, world.Server.Requests.Count);

        BackgroundResManager.AddTask(world.Server.Url + "bad/a.zip", "bad");
        BackgroundResManager.Run();
        world.RunTimed(() => world.Server.Requests.Count >= before + 3);
        // Goes on after the third request, so that a fourth would have time to arrive and break
        // the exact count below.
        world.Game.Wait(20);
        Assert.Equal(before + 3, world.Server.Requests.Count);
        Assert.InRange(world.LongestFrame, TimeSpan.Zero, FrameBound);
        Assert.Equal(["good"], commands);
        Assert.Empty(Directory.GetFiles(BundleCommon.PATH + "/extra"));
        // Looks for anything above 1 MiB in the whole folder, so a partly unpacked bomb left in a
        // temporary place is caught as well.
        Assert.DoesNotContain(Directory.GetFiles(BundleCommon.PATH, "*", SearchOption.AllDirectories), file => new FileInfo(file).Length > 1 << 20);

        BackgroundResManager.AddTask(world.Server.Url + "good/b.zip", "good again");
        BackgroundResManager.Run();
        world.Game.RunUntil(() => FileHelper.ReadFileAllText(BackgroundResManager.TASK_INFO_FILE).Contains("\"_state\":2"));
        world.Game.Finish(BackgroundResManager.CheckTaskFinished());
        Assert.Equal("a", File.ReadAllText(BundleCommon.PATH + "/extra/a"));
        // The command "bad" is absent, so a task whose zip cannot be unpacked does not run its
        // command.
        Assert.Equal(["good", "good again"], commands);
    }

    /// <summary>
    /// Each input mixes faults, or a fault with a sound entry, and nothing of it may be taken over:
    /// no request, no command, no package and no game.
    /// </summary>
    [IsolatedFact]
    public void Malformed_task_files_lists_records_and_registries_are_refused_whole()
    {
        using var world = new PackWorld(folder.Path);
        // The records fail in different ways: an unknown state, a file URL, a name that climbs out
        // of its folder, and a null. The doubled dollar sign keeps single braces as JSON, and only
        // doubled ones insert the server's address.
        FileHelper.WriteTextToFile(BackgroundResManager.TASK_INFO_FILE, $$"""
            {"tasks":[
              {"url":"{{world.Server.Url}}","fileName":"a.zip","_state":7,"luaCmd":"run"},
              {"url":"file:///","fileName":"a.zip","_state":0},
              {"url":"{{world.Server.Url}}","fileName":"../a.zip","_state":0},
              null
            ]}
            """);
        BackgroundResManager.AddTask("file:///b.zip", "run");
        // Turns a command that runs at any later point into a failure of the test.
        BackgroundResManager.SetLuaExecutor(command => Assert.Fail("ran " + command));
        Assert.False(BackgroundResManager.HasTaskToRun);
        world.Game.Finish(BackgroundResManager.CheckTaskFinished());
        Assert.Empty(world.Server.Requests);

        FileHelper.WriteTextToFile(folder["packages"], """{"Packages":{"p":{"Name":"p","AssetList":["a",null]}}}""");
        var packages = new ResourcesPackages();
        Assert.False(packages.Load(folder["packages"]));
        // The entry "a" is well formed, yet the null beside it costs the whole package, so no
        // half-read list stays behind.
        Assert.Null(packages.Find("p"));

        FileHelper.WriteTextToFile(folder["record"], """{"AssetBundles":{"a":null}}""");
        Assert.False(new DownloadCache().Load(folder["record"]));

        FileHelper.WriteTextToFile(Folders.Data + "/localgamestateinfo.json", """{"mLocalGameStateInfo":{"a":null,"../b":{}}}""");
        Assert.Empty(LocalGameStateInfo.Instance.GetGameList());
    }

    /// <summary>
    /// IsDone has to hold as soon as Cancel or Abort returns, since no frame is stepped between the
    /// call and the check.
    /// </summary>
    [IsolatedFact]
    public void A_cancelled_or_aborted_batch_is_done()
    {
        using var world = new PackWorld(folder.Path);
        Publish(world.Served(""), 2, "mainapp/a");
        // Holds each request open, so the batch cannot end by itself and only the stop can make it
        // done.
        world.Server.Handler = exchange => exchange.Stall();
        foreach (bool cancel in new[] { true, false })
        {
            // Without this the second round would see the first round's request and stop the batch
            // before its own had been sent.
            world.Server.Requests.Clear();
            var downloader = new AssetBundleDownloader(world.Server.Url);
            Assert.True(downloader.Start(folder["got"], ["mainapp/a"], ResourcesManifest.Load(world.Served("ResourcesManifest.cfg"))));
            world.Game.RunUntil(() => !world.Server.Requests.IsEmpty);
            Action stop = cancel ? downloader.Cancel : downloader.Abort;
            stop();
            Assert.True(downloader.IsDone);
        }
    }

    [Theory]
    [InlineData("during the body", WebRequestDownload.ErrorCodeEnum.SpaceNotEnough)]
    [InlineData("while the trailer is written", WebRequestDownload.ErrorCodeEnum.DownloadError)]
    public void A_full_disk_fails_the_download_leaves_no_half_file_and_an_honest_one_then_completes(string when, WebRequestDownload.ErrorCodeEnum failure) =>
        SmallDisk.RunInChild(DownloadOntoAFullDisk, folder["disk"], when, failure);

    /// <summary>
    /// Runs in the child process. It leaves 8192 bytes free on a 1 MB disk, lets a download run out
    /// of room, checks what is left behind, then frees the disk and starts the same download object
    /// again.
    /// </summary>
    private static void DownloadOntoAFullDisk(string disk, string when, WebRequestDownload.ErrorCodeEnum failure)
    {
        SmallDisk.Mount(disk, "1m");
        string filler = Path.Combine(disk, "filler");
        // Has to be written before the disk is filled, while there is still room for it.
        File.WriteAllText(Path.Combine(disk, "file"), "old");
        SmallDisk.Fill(filler);
        // Two pages free: the short body fits them exactly, so only its trailer finds no room; the long one does not fit.
        const int Room = 8192;
        using (var fill = new FileStream(filler, FileMode.Open))
            fill.SetLength(fill.Length - Room);
        // The body is 131,072 bytes in the first case and 8192 in the second. It holds only the
        // letters a to f, so its own last bytes cannot pass for the digits of a trailer in the
        // check below.
        byte[] body = new Random(3).GetItems("abcdef"u8, when == "during the body" ? 16 * Room : Room);
        using var server = new LoopbackServer(exchange =>
        {
            // Announces 100 bytes more than are sent, so even the body that fits ends too early
            // and the download is left with a partial file.
            exchange.Begin(200, $"Content-Length: {body.Length + 100}", "Last-Modified: Mon, 01 Jan 2024 10:00:00 GMT");
            exchange.Write(body);
        });

        var download = new WebRequestDownload(server.Url) { Patience = TimeSpan.FromSeconds(5) };
        download.Start(disk, "file");
        Assert.True(download.Completion.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal(failure, download.errorCode);
        Assert.Equal("old", File.ReadAllText(Path.Combine(disk, "file")));
        // A kept temporary file must end in its trailer, or a resume would take its last bytes for a date.
        string temporary = Path.Combine(disk, "file.download");
        if (File.Exists(temporary))
        {
            byte[] kept = File.ReadAllBytes(temporary);
            // The trailer is 32 digits long, and a file of 32 bytes or fewer would hold no body in
            // front of it.
            Assert.True(kept.Length > 32 && kept[^32..].All(b => char.IsAsciiDigit((char)b)), $"{kept.Length} bytes kept without a trailer.");
        }

        File.Delete(filler);
        // Replies with the whole body and status 200 whatever range is asked for, so the result
        // must not have the kept bytes in front of it.
        server.Handler = exchange => exchange.Reply(200, body, "Last-Modified: Mon, 01 Jan 2024 10:00:00 GMT");
        download.Start(disk, "file");
        Assert.True(download.Completion.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.None, download.errorCode);
        Assert.Equal(body, File.ReadAllBytes(Path.Combine(disk, "file")));
        Assert.False(File.Exists(temporary));
    }

    /// <summary>
    /// Tries limits on both sides of the real length: 1 MiB refuses the 32 MiB bomb and leaves no
    /// output, while a limit of exactly 32 MiB lets it through, so the bound is inclusive.
    /// </summary>
    [Fact]
    public void Unpacking_stops_at_the_length_that_is_expected()
    {
        string bomb = folder["bomb.7z"];
        WriteLzmaOfZeros(bomb, 32 << 20);
        Assert.False(Compress.DecompressFile(bomb, folder["out"], maxLength: 1 << 20));
        Assert.False(File.Exists(folder["out"]));
        Assert.True(Compress.DecompressFile(bomb, folder["out"], maxLength: 32 << 20));

        WriteZeros(folder["tree/zeros"], 8 << 20);
        ZipHelper.CreateZip(folder["tree"], folder["a.zip"]);
        Assert.Throws<InvalidDataException>(() => ZipHelper.UnzipFile(folder["a.zip"], folder["x/"], maxLength: 1 << 20));
        // With no entries allowed, the zip's single file is already too many, whatever its length.
        Assert.Throws<InvalidDataException>(() => ZipHelper.UnzipFile(folder["a.zip"], folder["x/"], maxEntries: 0));
        Assert.False(File.Exists(folder["x/zeros"]));
    }

    private static string Served(PackWorld world) => world.Served("mainapp/plain");

    /// <summary>
    /// Plays the attacks on the bundle's body. Attacks that lie in the pack itself reach the
    /// default case and get the true bytes.
    /// </summary>
    private static void Answer(string attack, LoopbackExchange exchange, byte[] body, string stranger)
    {
        switch (attack)
        {
            case "endless body":
                exchange.Begin(200);
                // Has no exit of its own: it ends only when Write throws. No length was announced,
                // so the client cannot tell from the headers that the body is too long.
                while (true)
                    exchange.Write(new byte[1024]);
            case "trickle":
                // The announced length is true and the bytes are right, so slowness is the only
                // thing wrong with this answer.
                exchange.Begin(200, $"Content-Length: {body.Length}");
                foreach (byte b in body)
                {
                    exchange.Write([b]);
                    Thread.Sleep(100);
                }
                break;
            case "gzip body":
                using (var packed = new MemoryStream())
                {
                    // The inner using must close before ToArray, because GZipStream writes its
                    // last block and trailer on disposal; leaveOpen keeps the memory stream usable
                    // after that.
                    using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
                        gzip.Write(body);
                    exchange.Reply(200, packed.ToArray(), "Content-Encoding: gzip");
                }
                break;
            case "redirect to a file":
                exchange.Reply(302, [], "Location: file:///etc/hostname");
                break;
            case "redirect to a stranger":
                exchange.Reply(302, [], $"Location: {stranger}mainapp/plain");
                break;
            default:
                exchange.Reply(200, body);
                break;
        }
    }

    /// <summary>An LZMA file that unpacks to many zeros, and says so in its header. Returns its length.</summary>
    internal static long WriteLzmaOfZeros(string path, long zeros)
    {
        // The zeros lie next to the target only while they are compressed, so 32 MiB do not stay
        // behind in the served folder.
        string plain = path + ".zeros";
        WriteZeros(plain, zeros);
        CryptUtils.CompressFileLZMA(plain, path);
        File.Delete(plain);
        return new FileInfo(path).Length;
    }

    // A partial file kept for a resume is not live: nothing loads it.
    private static void WriteZeros(string path, long length)
    {
        FileHelper.ConfirmDirectoryOf(path);
        using FileStream file = File.Create(path);
        // Extending an empty file gives zeros without a buffer of that size.
        file.SetLength(length);
    }

    /// <summary>
    /// Each entry is a path followed by the MD5 of its content, sorted because the order of a
    /// directory listing is not fixed. The cache folder and .download files are left out, since a
    /// failed run may keep them.
    /// </summary>
    private static string[] LiveFiles() =>
    [
        .. Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(BundleCommon.CACHE_PATH) && !file.EndsWith(".download")).Order().Select(file => file + CryptUtils.Md5FromFile(file)),
    ];
}
