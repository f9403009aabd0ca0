using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// Downloads the bundles of the main pack that are missing from its live folder.
/// Nothing in the game starts it: outside code would, by holding one and calling its start.
/// </summary>
public sealed class PackageDownloader()
    : PackDownloader<PackageDownloader, PackageDownloader.emState>(emState.Completed, emState.Failed, emState.Cancel, emState.Abort)
{
    public enum emState
    {
        None,
        VerifyURL,
        DownloadAssetBundle,
        Completed,
        Failed,
        Cancel,
        Abort,
        Max,
    }

    private List<string>? packages_name_;

    /// <summary>False while the main manager is not ready or a run is going.</summary>
    /// <param name="packages_name">Its first entry names the folder that the bundles go to.</param>
    public bool StartDownload(List<string>? url_group, List<string>? packages_name)
    {
        if (AssetBundleManager.Instance is not { IsReady: true } || IsRunning)
            return false;

        Reset();
        packages_name_ = packages_name;
        StartRun(
            (emState.VerifyURL, () => VerifyUrl(url_group)),
            (emState.DownloadAssetBundle, UnlessFailed(() => DownloadMissing(packages_name_?.FirstOrDefault()))));
        return true;
    }

    private IEnumerator VerifyUrl(List<string>? group)
    {
        UpdateCompleteValue(0, 1);
        yield return ChooseUrl(group, BundleCommon.CalcAssetBundleDownloadURL, emptyMessage: null);
    }

    private IEnumerator DownloadMissing(string? folder)
    {
        const string Pack = BundleCommon.MAIN_PACK_NAME;
        UpdateCompleteValue(0, 0);
        if (!BundleCommon.IsSafePackName(folder))
        {
            Error(emErrorCode.InvalidPackageName);
            yield break;
        }
        if (BundleCommon.LoadMainManifest(Pack) is not { } index)
        {
            Error(emErrorCode.LoadMainManifestFailed);
            yield break;
        }

        List<string> missing = [.. index.GetAllAssetBundles().Where(name => !File.Exists(BundleCommon.GetFileFullName(name, Pack)))];
        if (missing.Count > 0)
            yield return DownloadBundles($"{BundleCommon.PATH}/{folder}", missing, BundleCommon.LoadResourcesManifest(Pack), failureMessage: null);
    }
}
