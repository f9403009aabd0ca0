using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// A table of extra resource files, filled by the caller, of which one can be downloaded on request.
/// Nothing in the game starts it: outside code would, by filling the table and asking for a file.
/// </summary>
public sealed class ExtendResManager : MonoSingleton<ExtendResManager>
{
    public readonly Dictionary<string, ExtendResInfo> ExtendResInfoDic = [];

    /// <summary>A routine that downloads one file. Its path must lie below the data folder.</summary>
    public IEnumerator DownloadOne(string id, WebRequestDownload.ProgressHandler? onProgress = null)
    {
        if (!ExtendResInfoDic.TryGetValue(id, out ExtendResInfo? info) || info.localPath.Length == 0
            || !BundleCommon.IsSafeName(Path.GetRelativePath(Platform.PERSISTENT_DATA_PATH, info.localPath).Replace('\\', '/')))
        {
            yield break;
        }

        int cut = info.localPath.LastIndexOf('/') + 1;
        yield return new WebRequestDownload(info.url).StartYield(info.localPath[..cut], info.localPath[cut..], notify: onProgress);
    }

    /// <summary>Marks each downloaded record that is new, or newer than the local one of the same path, for update.</summary>
    public static void MergeInfo(List<ExtendResInfo> local, List<ExtendResInfo> downloaded)
    {
        foreach (ExtendResInfo info in downloaded.Where(info => info.updateType != ExtendResInfo.UpdateType.Delete))
        {
            bool current = local.Exists(known => known.localPath == info.localPath && known.version >= info.version);
            info.updateType = current ? ExtendResInfo.UpdateType.None : ExtendResInfo.UpdateType.Update;
        }
    }
}
