using System.Collections;

namespace Pindora.Game.Download;

public sealed partial class GameDownloader
{
    // The index comes last: it is what makes a version current.
    private static readonly string[] ConfigurationFiles = [BundleCommon.RESOURCES_MANIFEST_FILE_NAME, BundleCommon.MAIN_MANIFEST_FILE_NAME];

    private WebRequestDownload? file_download_;
    private UpdatePlan? mPlan;

    private string StagingFolder => BundleCommon.PackFolder(BundleCommon.CACHE_PATH, GamePackName);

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
        if (!BundleCommon.IsSafePackName(GamePackName))
        {
            Error(emErrorCode.InvalidPackageName);
            yield break;
        }

        foreach ((int index, string file) in ConfigurationFiles.Index())
        {
            file_download_ = new WebRequestDownload(current_url_);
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
        if (MakePlan() is not { } plan)
            yield break;

        TotalSize = plan.NewManifest.GetDownloadSize(plan.Downloads);
        Log.Info("GetTotalDownloadSize:" + TotalSize);
        yield return null;
    }

    private IEnumerator UpdateBundles()
    {
        UpdateCompleteValue(0, 0);
        if ((mPlan = MakePlan()) is not { } plan)
            yield break;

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
            if (!File.Exists(staged) || !File.Exists(live) || CryptUtils.Md5FromFile(live) != CryptUtils.Md5FromFile(staged))
            {
                Error(emErrorCode.DownloadMainConfigFileFailed, live + " copy failed!");
                yield break;
            }
        }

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
            Log.Guard(() => FileHelper.DeleteDirectory(StagingFolder));
            AssetBundleSubGameManager.Instance?.Startup();
        }
        UpdateCompleteValue(1, 1);
        yield return null;
    }

    /// <summary>Null, with the error raised, when a staged manifest cannot be read or names a bundle outside the pack.</summary>
    private UpdatePlan? MakePlan()
    {
        ResourcesManifest? manifest = ResourcesManifest.Load(Staged(BundleCommon.RESOURCES_MANIFEST_FILE_NAME));
        if (manifest == null || !manifest.BundleNames.All(IsAcceptable))
        {
            Error(emErrorCode.LoadNewResourcesManiFestFailed, "Can't load new verion ResourcesManifest!");
            return null;
        }

        AssetBundleManifest? index = LoadStagedIndex();
        if (index == null || !index.GetAllAssetBundles().All(IsAcceptable))
        {
            Error(emErrorCode.LoadNewMainManifestFailed, "Can't find new version MainManifest!");
            return null;
        }
        return UpdatePlan.Make(GamePackName, index, manifest, LoadRecord());

        // A bundle under the name of a configuration file would replace that file before its time.
        static bool IsAcceptable(string name) => BundleCommon.IsSafeName(name) && !ConfigurationFiles.Contains(name);
    }

    private void SaveDownloadCacheData()
    {
        if (ab_download_ == null || LoadStagedIndex() is not { } index)
            return;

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
