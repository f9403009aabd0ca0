/*
 * Tests how bundles and other resources get from a pack or a server into the live data folder, and
 * how assets are loaded from there. Most tests publish a pack into the packaged folder, launch the
 * world, which copies the pack to the live folder, and then damage files or make requests. The
 * managers work in coroutines, so nothing proceeds until world.Game runs them with Finish or
 * RunUntil. Each world is disposed at the end of its test, before Dispose removes the folder
 * beneath it. Files named "precious" lie outside the permitted folders and must survive.
 */
using Pindora.Game.Download;
using static Pindora.Tests.PackWorld;

namespace Pindora.Tests;

public sealed class BundleManagerTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void The_first_copy_keeps_bundles_of_nested_folders_drops_stale_files_and_refuses_climbing_names()
    {
        using var world = new PackWorld(folder.Path);
        // "mainapp-top" shares its first letters with the folder "mainapp" without lying in it, so
        // it shows whether names are cut at the right place.
        string[] names = ["mainapp/deep/a", "mainapp/b", "mainapp-top"];
        Publish(Packaged(""), 1, [.. names, "mainapp/../../../outside/x"]);
        // The stale file must exist before the launch, because it is the first copy that removes
        // live files unknown to the manifest.
        FileHelper.WriteTextToFile(Live("mainapp/stale"), "");
        FileHelper.WriteTextToFile(folder["data/outside/precious"], "");

        Assert.True(world.Launch().IsReady);
        Assert.All(names, name => Assert.True(File.Exists(Live(name))));
        Assert.False(File.Exists(Live("mainapp/stale")));
        // The folder must hold "precious" alone: the climbing name may neither write its bundle
        // there nor draw the folder into the clean-up. The launch still succeeds.
        Assert.Equal([folder["data/outside/precious"]], Directory.GetFiles(folder["data/outside"]));
    }

    [IsolatedFact]
    public void Offline_a_local_bundle_is_fetched_and_a_corrupt_one_fails_every_attempt()
    {
        using var world = new PackWorld(folder.Path);
        Publish(Packaged(""), 1, "mainapp/good", "mainapp/bad");
        AssetBundleManager manager = world.Launch();
        // The damaged bundle is itself a readable one, but with the contents of another. Only a
        // comparison with the manifest's length or checksum can reveal that.
        File.Copy(Live("mainapp/good"), Live("mainapp/bad"), overwrite: true);
        Assert.False(Host.IsOnline);

        (Exception? error, float progress) = (null, 0);
        world.Game.Finish(manager.PreloadGivenAssetBundlesCoroutine(["mainapp/good", "mainapp/bad"], p => progress = p, null, e => error = e));
        Assert.Matches("CRC mismatch|longer than", error?.Message);
        // One of two bundles arrives, so progress gets to at least half but must not report
        // completion.
        Assert.InRange(progress, 0.5f, 0.99f);
        Assert.Equal(2, world.Logs.Messages(LogLevel.Warning).Count(message => message.StartsWith("Tried: ")));
        // After a failure this method hands null to its callback instead of an exception.
        world.Game.Finish(manager.LoadAssetBundleAsync("mainapp/bad", "mainapp", Assert.Null));

        // The queue must serve again after a new launch has stopped its routine.
        File.Copy(Packaged("mainapp/bad"), Live("mainapp/bad"), overwrite: true);
        manager.Relaunch();
        world.Launch();
        AssetBundle? fetched = null;
        // With startImmediate off the request goes through the queue. It can only finish if the
        // queue's routine was started anew after Relaunch.
        world.Game.Finish(manager.PreloadAssetBundleCoroutine("mainapp/bad", Live("mainapp/bad"), bundle => fetched = bundle, startImmediate: false));
        Assert.Equal(["mainapp/bad.txt"], fetched!.GetAllAssetNames());
    }

    [IsolatedFact]
    public void A_bundle_from_outside_the_pack_is_still_accepted_on_its_retry()
    {
        using var world = new PackWorld(folder.Path);
        _ = new RecordingHost();
        Publish(Packaged(""), 1, "mainapp/a");
        // This bundle is published to a separate folder, so the manifest of the launched pack has
        // no length or checksum for it. It has to be requested with isExtraDataBundle.
        Publish(folder["extra"], 1, "extra/x");
        AssetBundleManager manager = world.Launch();
        int requests = 0;
        world.Server.Handler = exchange =>
        {
            // The first request fails and the second delivers the real bytes, so exactly two
            // requests prove a single retry.
            if (++requests == 1)
                exchange.Reply(500);
            else
                exchange.Reply(200, File.ReadAllBytes(folder["extra/extra/x"]));
        };

        (AssetBundle? fetched, Exception? error) = (null, null);
        world.Game.Finish(manager.PreloadAssetBundleCoroutine(
            "extra/x", world.Server.Url + "x", bundle => fetched = bundle, onError: e => error = e, isExtraDataBundle: true));
        // The error callback must stay silent when a later attempt succeeds.
        Assert.Null(error);
        Assert.Equal(["extra/x.txt"], fetched!.GetAllAssetNames());
        Assert.Equal(2, requests);
    }

    /// <summary>
    /// The first copy deletes live files that it does not know. When the packaged and the live
    /// folder are the same, that clean-up runs over its own source, so the originals have to be
    /// excluded. The other case launches with hot fixes switched off.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_copy_never_empties_the_packaged_source(bool packagedIsLive)
    {
        using var world = new PackWorld(folder.Path);
        if (packagedIsLive)
        {
            // As after a first copy that was cut short, so that the copy runs again.
            Folders.Streaming = Folders.Data;
            KeyValueStore.SetInt("mainapp_CopyAllInitialFiles_IsFinished", 0);
        }
        else
        {
            SettingReader.Required.IsNeedHotFix = false;
        }
        Publish(Packaged(""), 1, "mainapp/a", "mainapp/deep/b");

        Assert.True(world.Launch().IsReady);
        Assert.All(["mainapp/a", "mainapp/deep/b", "ResourcesManifest.cfg"], name => Assert.True(File.Exists(Packaged(name)), name));
    }

    [IsolatedFact]
    public void Clearing_the_cache_empties_the_registered_games_folders_and_nothing_outside_them()
    {
        using var world = new PackWorld(folder.Path);
        SettingReader.Required.IsClearCache = true;
        Publish(Packaged(""), 1, "mainapp/a");
        // The keys of this file are the registered games, and each names a folder below
        // data/cache. "../../keep" would lead from there to the folder "keep" beside data, which
        // must not be emptied.
        FileHelper.WriteTextToFile(folder["data/localgamestateinfo.json"], """{"mLocalGameStateInfo":{"puzzle":{},"../../keep":{}}}""");
        FileHelper.WriteTextToFile(folder["data/cache/puzzle/old"], "");
        FileHelper.WriteTextToFile(folder["keep/precious"], "");

        Assert.True(world.Launch().IsReady);
        Assert.False(Directory.Exists(folder["data/cache/puzzle"]));
        Assert.True(File.Exists(folder["keep/precious"]));
    }

    [IsolatedFact]
    public void Pictures_clips_and_scenes_come_out_as_the_engines_own()
    {
        using var world = new PackWorld(folder.Path);
        byte[] wave = [.. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x44, 0xAC, 0, 0, 0, 0, 0, 0, 2, 0, 16, 0, .. "data"u8, 2, 0, 0, 0, 0, 0x40];
        var publisher = new PackPublisher(Packaged(""), 1);
        publisher.Add(
            "mainapp/all",
            new() { ["assets/mainapp/dot.png"] = new Bitmap(1, 1, [9, 8, 7, 255]).EncodePng(), ["beep.wav"] = wave },
            Text("scenes/Park.scene", """[{"Name":"tree"}]"""));
        publisher.Finish();
        AssetBundleManager manager = world.Launch();

        // The asset is stored as "assets/mainapp/dot.png". The lookup has to cope with other
        // letter case, a doubled slash, the prefix Game and a missing extension, and the type
        // asked for decides whether the picture comes as a Bitmap or a Sprite.
        Assert.Equal([9, 8, 7, 255], ResourcesManager.Load<Bitmap>("Assets/Game//dot")!.Pixels);
        Assert.NotNull(ResourcesManager.Load<Sprite>("Assets/MainApp/dot.png"));
        AssetBundleRequest request = manager.LoadAssetAsync<AudioClip>("beep.wav")!;
        Task scene = manager.LoadSceneAsync("Park")!;
        // The clip and the scene load side by side, so the game runs until both are done before
        // either result is read.
        world.Game.RunUntil(() => request.IsDone && scene.IsCompleted);
        Assert.Equal([0.5f], ((AudioClip)request.Asset!).Samples.ToArray());
        Assert.NotNull(Scene.Find("tree"));
    }

    [IsolatedFact]
    public void Declining_a_retry_rejects_the_promise_and_fails_the_launch()
    {
        using var world = new PackWorld(folder.Path);
        Publish(Packaged(""), 1, "mainapp/a");
        AssetBundleManager manager = world.Launch();
        // Damaged only after the launch, so the live copy fails when the asset is loaded, not
        // during the first copy.
        File.WriteAllText(Live("mainapp/a"), "damaged");

        (int prompts, Exception? error) = (0, null);
        // The prompt is answered with yes the first time and with no from then on. The first
        // failure thus leads to one more attempt, and the second rejects the promise, which makes
        // two prompts.
        manager.LoadAssetPromise(typeof(TextAsset), "mainapp/a.txt", answer => answer(++prompts == 1)).Catch(e => error = e);
        world.Game.RunUntil(() => error != null);
        Assert.Equal(2, prompts);

        File.WriteAllText(Live("ResourcesManifest.cfg"), "damaged");
        // The prompt given above is still in force. The damaged manifest asks through it a third
        // time, gets a no and ends with the error code.
        world.Game.Finish(manager.PreloadInitialFiles());
        Assert.Equal((3, emErrorCode.LoadResourcesManiFestFailed), (prompts, manager.ErrorCode));
    }

    [IsolatedFact]
    public void Zips_of_one_folder_or_of_one_name_are_all_deployed_and_a_failing_one_holds_up_none()
    {
        using var world = new PackWorld(folder.Path);
        // Two archives share a folder and two share a file name, so anything kept by folder alone
        // or by name alone would overwrite another. The folder "a.zip" also looks like an archive
        // itself.
        string[] zips = ["a.zip/a.zip", "a.zip/b.zip", "other/a.zip"];
        // This file does not exist on the server. It is queued first so that its failure comes
        // before the others.
        BackgroundResManager.AddTask(world.Server.Url + "missing.zip");
        foreach ((int i, string zip) in zips.Index())
        {
            FileHelper.WriteTextToFile(folder[$"tree{i}/extra/{i}"], zip);
            FileHelper.ConfirmDirectoryOf(folder["server/" + zip]);
            ZipHelper.CreateZip(folder[$"tree{i}"], folder["server/" + zip]);
            // The second argument is a command, which the executor receives once the archive has
            // been deployed.
            BackgroundResManager.AddTask(world.Server.Url + zip, $"{i}");
        }
        List<int> filesAtEachCommand = [];
        // Each archive adds one file to "extra". Counts of 1, 2 and 3 show that a command runs
        // after its own archive is in place and before the next one is deployed.
        BackgroundResManager.SetLuaExecutor(_ => filesAtEachCommand.Add(Directory.GetFiles(BundleCommon.PATH + "/extra").Length));

        BackgroundResManager.Run();
        // State 2 marks a downloaded archive and state 4 a deployed one. Deployment begins only
        // with CheckTaskFinished, so all three downloads are awaited first.
        world.Game.RunUntil(() => CountSaved(state: 2) == 3);
        world.Game.Finish(BackgroundResManager.CheckTaskFinished());
        Assert.Equal([1, 2, 3], filesAtEachCommand);
        Assert.Equal(3, CountSaved(state: 4));
        Assert.Empty(Directory.GetFiles(BundleCommon.PATH, "*.zip", SearchOption.AllDirectories));

        // Splitting at a text gives one piece more than it has occurrences, hence the minus one.
        static int CountSaved(int state) => FileHelper.ReadFileAllText(BackgroundResManager.TASK_INFO_FILE).Split($"\"_state\":{state}").Length - 1;
    }

    [IsolatedFact]
    public void A_zip_whose_files_cannot_be_put_in_place_is_kept_for_another_try()
    {
        using var world = new PackWorld(folder.Path);
        FileHelper.WriteTextToFile(folder["tree/extra/file"], "new");
        FileHelper.ConfirmDirectory(folder["server"]);
        ZipHelper.CreateZip(folder["tree"], folder["server/a.zip"]);
        BackgroundResManager.AddTask(world.Server.Url + "a.zip");
        string zip = BackgroundResManager.BG_RES_ROOT + "a.zip";
        BackgroundResManager.Run();
        // Both the archive and its saved state are awaited, since the state is what a later
        // attempt starts from.
        world.Game.RunUntil(() => File.Exists(zip) && FileHelper.ReadFileAllText(BackgroundResManager.TASK_INFO_FILE).Contains("\"_state\":2"));

        // A file where the zip's folder must go makes the move fail.
        FileHelper.WriteTextToFile(BundleCommon.PATH + "/extra", "in the way");
        world.Game.Finish(BackgroundResManager.CheckTaskFinished());
        // The failed move must leave the archive and state 2 behind; deleting it or advancing the
        // state would lose the resource.
        Assert.True(File.Exists(zip));
        Assert.Contains("\"_state\":2", FileHelper.ReadFileAllText(BackgroundResManager.TASK_INFO_FILE));
    }

    [IsolatedFact]
    public void An_extra_resource_is_downloaded_only_below_the_data_folder()
    {
        using var world = new PackWorld(folder.Path);
        FileHelper.WriteTextToFile(folder["server/x"], "extra");
        // The second path begins with "data" but climbs out of it again, so it has to be judged by
        // where it ends, not by how it starts. That download finishes without writing a file.
        foreach (string path in new[] { "data/x/x", "data/../x" })
        {
            ExtendResManager.Instance!.ExtendResInfoDic[path] = new ExtendResInfo { url = world.Server.Url, localPath = folder[path] };
            world.Game.Finish(ExtendResManager.Instance.DownloadOne(path));
        }
        Assert.Equal("extra", File.ReadAllText(folder["data/x/x"]));
        Assert.False(File.Exists(folder["x"]));
    }
}
