/*
 * Carries a pack update through its steps as coroutines: choose an address, fetch the manifest and
 * index into a staging folder, measure, download bundles, go live, clean up. The steps share
 * mPlan, which MakePlan builds from the staged files, so the configuration must be fetched before
 * anything is measured or downloaded, and a plan must exist before GoLive. Bundles go straight
 * into the live pack folder, while the two configuration files are copied there only in GoLive. A
 * failing step raises an error code and ends early, and CleanUp reads the outcome to decide what
 * is kept.
 */
using System.Collections;

namespace Pindora.Game.Download;

public sealed partial class GameDownloader
{
    // The index comes last: it is what makes a version current.
    private static readonly string[] ConfigurationFiles = [BundleCommon.RESOURCES_MANIFEST_FILE_NAME, BundleCommon.MAIN_MANIFEST_FILE_NAME];

    private WebRequestDownload? file_download_;
    private UpdatePlan? mPlan;

    private string StagingFolder => BundleCommon.PackFolder(BundleCommon.CACHE_PATH, GamePackName);

    /// <summary>
    /// The configuration fetch is cancelled whatever the abort flag says. Cancelling marks that
    /// download done with an error code, so a FetchConfiguration still waiting on it wakes up and
    /// reports a failure instead of going on to the next file.
    /// </summary>
    protected override void StopWorkers(bool abort)
    {
        file_download_?.Cancel();
        base.StopWorkers(abort);
    }

    private IEnumerator VerifyUrl(List<string>? group)
    {
        UpdateCompleteValue(0, 1);
        if (BundleCommon.GetAssetBundleDownloadURLBySubGameFunc is { } hook)
            yield return ChooseUrl(group, url => hook(url, GamePackName), "Empty URL");
        else
            ErrorCode = emErrorCode.PreprocessError;
    }

    private IEnumerator FetchConfiguration()
    {
        // The pack name becomes part of the staging path, so it is checked before anything is
        // written.
        if (!BundleCommon.IsSafePackName(GamePackName))
        {
            Error(emErrorCode.InvalidPackageName);
            yield break;
        }

        foreach ((int index, string file) in ConfigurationFiles.Index())
        {
            // StartYield passes no expected length on, so MaxLength is what bounds the size of the
            // answer.
            file_download_ = new WebRequestDownload(current_url_) { MaxLength = DownloadLimits.MaxConfigurationLength };
            yield return file_download_.StartYield(StagingFolder, file);
            if (file_download_.errorCode != WebRequestDownload.ErrorCodeEnum.None)
            {
                Error(emErrorCode.DownloadMainConfigFileFailed, current_url_ + file + " download failed!");
                yield break;
            }
            UpdateCompleteValue(index, ConfigurationFiles.Length);
        }
    }

    private IEnumerator Measure()
    {
        UpdateCompleteValue(0, 0);
        yield return MakePlan();
        if (mPlan is not { } plan)
            yield break;

        // Counts the bytes that travel: a bundle of 900 bytes, compressed to 300, adds 300. A name
        // that the manifest does not hold adds nothing.
        TotalSize = plan.NewManifest.GetDownloadSize(plan.Downloads);
        Log.Info("GetTotalDownloadSize:" + TotalSize);
        yield return null;
    }

    private IEnumerator UpdateBundles()
    {
        UpdateCompleteValue(0, 0);
        yield return MakePlan();
        if (mPlan is not { } plan)
            yield break;

        // Any pack but the main one leaves out bundles with the main pack's name anywhere in
        // theirs. The pack names are compared without regard to case, but this search minds it.
        if (!GamePackName.Equals(BundleCommon.MAIN_PACK_NAME, StringComparison.OrdinalIgnoreCase))
            plan.Downloads.RemoveAll(name => name.Contains(BundleCommon.MAIN_PACK_NAME));
        if (plan.Downloads.Count == 0)
        {
            Log.Info("local files are right, no need to download again");
            yield break;
        }

        Log.Info("--> download_files count: " + plan.Downloads.Count);
        string root = BundleCommon.PackFolder(BundleCommon.PATH, GamePackName);
        yield return DownloadBundles(root, plan.Downloads, plan.NewManifest, current_url_ + " failed!");
    }

    private IEnumerator GoLive()
    {
        foreach ((int index, string file) in ConfigurationFiles.Index())
        {
            (string staged, string live) = (Staged(file), Live(file));
            UpdateCompleteValue(index, ConfigurationFiles.Length);
            Log.Info($"<color=blue>COPY:</color>\n{staged}\n=>\n{live}");
            yield return BundleCommon.StartCopyFile(staged, live);
            // Both copies are compared by content before the loop goes on. If the manifest's copy
            // fails, the step ends with the live index untouched, so the old version stays
            // current.
            if (!File.Exists(staged) || !File.Exists(live) || CryptUtils.Md5FromFile(live) != CryptUtils.Md5FromFile(staged))
            {
                Error(emErrorCode.DownloadMainConfigFileFailed, live + " copy failed!");
                yield break;
            }
        }

        // Old bundles go only after both files are live and verified, since until then the live
        // index may still need them. The names are filtered because each is used for a deletion in
        // the live folder.
        foreach (string name in mPlan!.Deletions.Except(ConfigurationFiles).Where(BundleCommon.IsSafeName))
        {
            FileHelper.DeleteFiles(Live(""), name);
            yield return null;
        }
    }

    private IEnumerator CleanUp()
    {
        UpdateCompleteValue(0, 1);
        if (IsFailed)
        {
            Log.Error("Cache content as Download Errors Happened:" + ErrorCode);
            SaveDownloadCacheData();
        }
        else
        {
            // The staging folder is removed only on success; after a failure its files stay for
            // the next attempt.
            Log.Guard(() => FileHelper.DeleteDirectory(StagingFolder));
            AssetBundleSubGameManager.Instance?.Startup();
        }
        UpdateCompleteValue(1, 1);
        yield return null;
    }

    /// <summary>
    /// Reads the manifests on a worker, as they may be large, and sets <see cref="mPlan"/>; it stays null, with the error raised,
    /// when a staged manifest cannot be read or names a bundle that does not belong in the pack.
    /// </summary>
    private IEnumerator MakePlan()
    {
        // Cleared first, so that a failed reading cannot leave an earlier plan for the callers,
        // which take null as the sign to stop.
        mPlan = null;
        (string pack, string staged, string stagedIndex, string record) =
            (GamePackName, Staged(BundleCommon.RESOURCES_MANIFEST_FILE_NAME), Staged(BundleCommon.MAIN_MANIFEST_FILE_NAME), DOWNLOADCACHE_FILE_PATH);
        _ = SettingReader.Required;
        // The worker gets plain strings copied beforehand and returns its error as a value, so
        // Error and mPlan are touched only by the routine. An exception on the worker ends up as
        // an error code too.
        Task<(UpdatePlan? Plan, emErrorCode Code, string Message)> reading = Task.Run(() => ReadPlan(pack, staged, stagedIndex, record));
        while (!reading.IsCompleted)
            yield return null;

        (UpdatePlan? plan, emErrorCode code, string message) = reading.IsCompletedSuccessfully
            ? reading.Result
            : (null, emErrorCode.LoadNewResourcesManiFestFailed, reading.Exception?.InnerException?.Message ?? "");
        if (plan == null)
            Error(code, message);
        mPlan = plan;
    }

    private static (UpdatePlan?, emErrorCode, string) ReadPlan(string pack, string staged, string stagedIndex, string recordPath)
    {
        ResourcesManifest? manifest = ResourcesManifest.Load(staged);
        if (manifest == null)
            return (null, emErrorCode.LoadNewResourcesManiFestFailed, "Can't load new verion ResourcesManifest!");

        AssetBundleManifest? index = BundleCommon.LoadMainManifestByPath(stagedIndex);
        if (index == null)
            return (null, emErrorCode.LoadNewMainManifestFailed, "Can't find new version MainManifest!");

        // The names of both become paths below the live pack folder.
        if (!BundleCommon.AreSafeNames(manifest.BundleNames.Concat(index.GetAllAssetBundles())))
        {
            return (null, emErrorCode.LoadNewResourcesManiFestFailed, "The new version names a bundle that does not belong in the pack.");
        }

        // The result of Load is ignored on purpose: without a readable record the plan is made
        // from an empty one.
        var record = new DownloadCache();
        record.Load(recordPath);
        return (UpdatePlan.Make(pack, index, manifest, record), emErrorCode.None, "");
    }

    private void SaveDownloadCacheData()
    {
        if (ab_download_ == null || LoadStagedIndex() is not { } index)
            return;

        // Starts from the stored record, so bundles noted after an earlier failure are kept; a
        // bundle fetched again overwrites its entry with the hash from the staged index. Names
        // without a hash there are skipped.
        DownloadCache record = LoadRecord();
        foreach (string name in ab_download_.CompleteDownloads.Where(name => index.GetAssetBundleHash(name).Length > 0))
        {
            Log.Info($"{record.Data.AssetBundles.Count} - Cache Add:{name}");
            record.Data.AssetBundles[name] = new() { AssetBundleName = name, Hash = index.GetAssetBundleHash(name) };
        }
        if (record.HasData())
            record.Save(DOWNLOADCACHE_FILE_PATH);
    }

    private DownloadCache LoadRecord()
    {
        var record = new DownloadCache();
        record.Load(DOWNLOADCACHE_FILE_PATH);
        return record;
    }

    private AssetBundleManifest? LoadStagedIndex() => BundleCommon.LoadMainManifestByPath(Staged(BundleCommon.MAIN_MANIFEST_FILE_NAME));

    private string Staged(string file) => BundleCommon.GetCacheFileFullName(file, GamePackName);

    private string Live(string file) => BundleCommon.GetWritableFileFullName(file, GamePackName);
}
