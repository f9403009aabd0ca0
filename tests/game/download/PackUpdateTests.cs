/*
 * Follows whole pack updates from a published folder to the live one and checks which files are
 * requested, what is live afterwards and what a failed run leaves in place. A test publishes packs
 * into the packaged or served folder, launches if it needs a live version, and then drives frames
 * through PackWorld until the downloader is done. The later tests drive the batch, manager and
 * package downloaders without a full update. The server answers 404 for a file that is absent, so
 * moving or deleting a served file is enough to make a download fail.
 */
using Pindora.Game.Download;
using static Pindora.Tests.PackWorld;
using State = Pindora.Game.Download.GameDownloader.emState;

namespace Pindora.Tests;

public sealed class PackUpdateTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Covers an unchanged, a changed, a removed, an added and a compressed bundle in one update,
    /// then reads the result in a new process.
    /// </summary>
    [IsolatedFact]
    public void Version_one_updates_to_two_with_only_the_needed_requests_and_serves_it_after_a_restart()
    {
        using var world = new PackWorld(folder.Path);
        var first = new PackPublisher(Packaged(""), 1);
        first.Add("mainapp/same", Text("same.txt", "same"));
        first.Add("mainapp/changed", Text("words.txt", "one"));
        first.Add("mainapp/removed", Text("removed.txt", "gone"));
        first.Finish();
        var second = new PackPublisher(world.Served(""), 2);
        second.Add("mainapp/same", Text("same.txt", "same"));
        // Adds up what has to be transferred: the plain size of the changed and added bundles and,
        // further down, the compressed size of the packed one. The unchanged bundle is left out.
        long size = second.Add("mainapp/changed", Text("words.txt", "two")).Size + second.Add(
            "mainapp/added",
            Text("sign.prefab", """{"Name":"sign","Components":{"Pindora.Tests.PackUpdateTests+Sign":{"Words":"words.txt"}}}"""),
            dependencies: ["mainapp/changed"]).Size;
        size += second.Add("mainapp/packed", Text("packed.txt", "small"), compress: true).CompressSize;
        second.Finish();
        Assert.Equal(1u, world.Launch().Version);

        // Measured before the real update, because afterwards nothing would be due.
        Assert.Equal(size, world.Update(onlyMeasure: true).TotalSize);
        Assert.Equal(State.Completed, world.Update().CurrentState);
        // No request is made for "same", and the packed bundle is asked for by its .7z name
        // although it goes live without it.
        Assert.Equal(["added", "packed.7z", "changed"], world.BundleRequests());
        Assert.Equal(["added", "changed", "packed", "same"], Directory.GetFiles(Live("mainapp")).Select(Path.GetFileName).Order());
        Assert.False(Directory.Exists(BundleCommon.GetCacheFileFullName("", "mainapp")));
        // Singletons and static fields start afresh in the child, so what it loads has to come
        // from the files below the folder.
        ChildProcess.Run(AfterRestart, folder.Path);
    }

    [IsolatedFact]
    public void After_a_404_the_live_index_stands_and_the_next_run_fetches_only_that_bundle()
    {
        using var world = new PackWorld(folder.Path);
        Publish(Packaged(""), 1, "mainapp/old");
        Publish(world.Served(""), 2, "mainapp/a", "mainapp/b", "mainapp/c");
        world.Launch();
        // The manifest still lists b, so the run gets its configuration and fails only at that
        // bundle.
        File.Move(world.Served("mainapp/b"), folder["b"]);

        Assert.Equal(emErrorCode.DownloadAssetBundleFailed, world.Update().ErrorCode);
        Assert.Equal(File.ReadAllBytes(Packaged("AssetBundle")), File.ReadAllBytes(Live("AssetBundle")));
        // The old bundle is absent from version 2, yet it must stay while the index of version 1
        // is live; it goes only once the update completes.
        Assert.True(File.Exists(Live("mainapp/old")));

        File.Move(folder["b"], world.Served("mainapp/b"));
        Assert.Equal(State.Completed, world.Update().CurrentState);
        // The first run's a and c are not asked for again, so what it had fetched was kept for
        // this one.
        Assert.Equal(["b"], world.BundleRequests());
        Assert.False(File.Exists(Live("mainapp/old")));
    }

    [IsolatedTheory]
    [InlineData("climbing name")]
    [InlineData("truncated LZMA")]
    [InlineData("wrong CRC")]
    [InlineData("untrusted certificate")]
    public void A_hostile_server_gets_nothing_live_and_nothing_outside_the_root(string attack)
    {
        using var world = new PackWorld(folder.Path);
        // Shares the honest handler and so serves the right bytes; the certificate is the only
        // thing wrong with it.
        using var stranger = new LoopbackServer(world.Server.Handler, untrustedTls: true);
        // Publish compresses names that end in "packed", which gives the truncation case its .7z
        // file.
        string name = attack == "truncated LZMA" ? "mainapp/packed" : "mainapp/plain";
        Publish(Packaged(""), 1, name);
        Publish(world.Served(""), 2, attack == "climbing name" ? "../../mainapp-escaped" : name);
        world.Launch();
        if (attack == "truncated LZMA")
            File.WriteAllBytes(world.Served(name + ".7z"), File.ReadAllBytes(world.Served(name + ".7z"))[..^20]);
        // The zeros keep the bundle's length, so a check of the length would pass and only the
        // checksum can tell.
        if (attack == "wrong CRC")
            File.WriteAllBytes(world.Served(name), new byte[new FileInfo(world.Served(name)).Length]);
        if (attack == "untrusted certificate")
            BundleCommon.GetAssetBundleDownloadURLBySubGameFunc = (_, _) => stranger.Url + "AssetBundle/mainapp/";

        string[] before = LiveFiles();
        Assert.Equal(State.Failed, world.Update().CurrentState);
        Assert.Equal(before, LiveFiles());

        // Leaves out the cache folder alone, so a .download file left elsewhere in the data folder
        // counts as a change.
        static string[] LiveFiles() =>
        [
            .. Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories)
                .Where(file => !file.StartsWith(BundleCommon.CACHE_PATH)).Order().Select(file => file + CryptUtils.Md5FromFile(file)),
        ];
    }

    [IsolatedFact]
    public void A_bundle_of_the_wrong_length_is_listed_as_failed_and_not_as_complete()
    {
        using var world = new PackWorld(folder.Path);
        Publish(world.Served(""), 2, "mainapp/a", "mainapp/b");
        // Appended after publishing, so the served file is six bytes longer than its manifest
        // entry.
        File.AppendAllText(world.Served("mainapp/b"), "longer");
        var downloader = new AssetBundleDownloader(world.Server.Url + "AssetBundle/mainapp/");

        Assert.True(downloader.Start(folder["got"], ["mainapp/a", "mainapp/b"], ResourcesManifest.Load(world.Served("ResourcesManifest.cfg"))));
        world.Game.RunUntil(() => downloader.IsDone);
        Assert.Equal(["mainapp/a"], downloader.CompleteDownloads);
        Assert.Equal(["mainapp/b"], downloader.FailedDownloads);
        Assert.Equal(emErrorCode.DownloadFailed, downloader.ErrorCode);
        Assert.False(File.Exists(folder["got/mainapp/b"]));
    }

    [IsolatedFact]
    public void A_failed_final_copy_fails_the_run_and_keeps_the_staging_folder()
    {
        using var world = new PackWorld(folder.Path);
        Publish(world.Served(""), 2, "mainapp/a");
        // A folder now stands where the index file has to go, so staging can succeed while the
        // final copy cannot.
        Directory.CreateDirectory(Live("AssetBundle"));

        Assert.Equal(State.Failed, world.Update().CurrentState);
        Assert.True(File.Exists(BundleCommon.GetCacheFileFullName("AssetBundle", "mainapp")));
    }

    [IsolatedFact]
    public void Of_seven_packs_five_run_and_cancelling_a_stalled_one_frees_its_place()
    {
        using var world = new PackWorld(folder.Path);
        // Counts handlers whose stall has ended. They run on the server's threads, hence the
        // interlocked update and the volatile read.
        int hungUp = 0;
        world.Server.Handler = exchange =>
        {
            exchange.Begin(200, "Content-Length: 10");
            try
            {
                exchange.Stall();
            }
            finally
            {
                Interlocked.Increment(ref hungUp);
            }
        };
        GameDownloaderManager manager = GameDownloaderManager.Instance!;
        for (int i = 0; i < 7; i++)
            manager.StartDownload(world.Server.Url, "pack" + i);
        world.Game.RunUntil(() => world.Server.Requests.Count == 5);
        // Leaves time for a sixth request to appear if the limit of five did not hold.
        world.Game.Wait(5);
        Assert.Equal(5, manager.DownloadingCount);

        manager.CancelDownload("pack0");
        Assert.True(manager.GetDownloader("pack0") is { IsDone: true, CurrentState: State.Cancel });
        // Counting from zero, pack5 is the first to wait, so its request shows that the freed
        // place was passed on. The count staying at five shows that pack6 still waits.
        world.Game.RunUntil(() => Volatile.Read(ref hungUp) > 0 && world.Server.Requests.Any(request => request.Path.Contains("pack5")));
        Assert.Equal(5, manager.DownloadingCount);
    }

    [IsolatedFact]
    public void The_package_downloader_fetches_what_the_live_folder_lacks()
    {
        using var world = new PackWorld(folder.Path);
        Publish(Packaged(""), 1, "mainapp/a", "mainapp/b");
        world.Launch();
        // Copied to the server before the live file is deleted. The server holds nothing else, so
        // the single request below has to be for this bundle.
        FileHelper.CopyFile(Live("mainapp/b"), folder["server/AssetBundle/mainapp/b"], overwrite: true);
        File.Delete(Live("mainapp/b"));

        PackageDownloader downloader = Scene.Create("package").Add<PackageDownloader>();
        Assert.True(downloader.StartDownload([world.Server.Url], ["mainapp"]));
        world.Game.RunUntil(() => downloader.IsDone);
        Assert.Single(world.Server.Requests);
        Assert.True(!downloader.IsFailed && File.Exists(Live("mainapp/b")));
    }

    private static void AfterRestart(string root)
    {
        using var world = new PackWorld(root);
        AssetBundleManager manager = world.Launch();
        Assert.Equal(2u, manager.Version);
        // The sign's text lies in another bundle, mainapp/changed, so reading "two" shows that the
        // dependency was loaded in its new version. The asset is found although its name is given
        // without extension and in another case.
        Assert.Equal("two", manager.LoadAsset<ObjectTemplate>("Sign")!.Instantiate().Get<Sign>()!.Words!.Text);
        Assert.Equal("small", manager.LoadAsset<TextAsset>("packed.txt")!.Text);
    }

    /// <summary>
    /// The prefab's JSON above names this type and its Words property as strings, so renaming or
    /// moving either one must be repeated there.
    /// </summary>
    public sealed class Sign : Component
    {
        public TextAsset? Words { get; set; }
    }
}
