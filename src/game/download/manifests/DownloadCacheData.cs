namespace Pindora.Game.Download;

/// <summary>
/// "DownloadCache.cfg", as it stands in the file.
/// Nothing in the game writes one: a failed pack update does, once outside code starts it.
/// </summary>
public class DownloadCacheData
{
    public Dictionary<string, AssetBundle> AssetBundles = [];

    public class AssetBundle
    {
        public string AssetBundleName = "";
        public string Hash = "";
    }
}
