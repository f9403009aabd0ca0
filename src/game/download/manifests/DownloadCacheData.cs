namespace Pindora.Game.Download;

/// <summary>"DownloadCache.cfg", as it stands in the file.</summary>
public class DownloadCacheData
{
    public Dictionary<string, AssetBundle> AssetBundles = [];

    public class AssetBundle
    {
        public string AssetBundleName = "";
        public string Hash = "";
    }
}
