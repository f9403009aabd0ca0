namespace Pindora.Game.Download;

/// <summary>
/// The read-only registry of installed sub-games, from "localgamestateinfo.json" in the data folder.
/// Nothing in the game writes the file: the main bundle manager reads it when it clears its cache.
/// </summary>
public class LocalGameStateInfo
{
    private static LocalGameStateInfo? s_instance;

    public Dictionary<string, GameStateInfo> mLocalGameStateInfo = [];
    public Dictionary<string, BannerInfo> mLocalBannerInfoDic = [];

    public static LocalGameStateInfo Instance => s_instance ??= Read(Path.Combine(Platform.PERSISTENT_DATA_PATH, "localgamestateinfo.json"));

    public List<string> GetGameList() => [.. mLocalGameStateInfo.Keys];

    // A file that is not a whole registry counts as none: the JSON reader lets a null through inside a map.
    private static LocalGameStateInfo Read(string path)
    {
        LocalGameStateInfo? read = DownloadLimits.FitsConfiguration(path) ? SimpleJsonReader.ReadFromFile<LocalGameStateInfo>(path) : null;
        bool whole = read is { mLocalGameStateInfo: { } games, mLocalBannerInfoDic: { } banners }
            && !games.Values.Contains(null!) && !banners.Values.Contains(null!);
        if (read != null && !whole)
            Log.Error(path + " holds a null entry.");
        return whole ? read! : new();
    }

    public class GameStateInfo
    {
        public IconInfo iconInfo = new();
        public List<AdPicInfo> adPic = [];
    }

    public class IconInfo
    {
        public string filename = "";
    }

    public class AdPicInfo
    {
        public string type = "image";
        public string filename = "";
        public string subtype = "";
    }

    public class BannerInfo
    {
        public string app = "";
        public string url_prefix = "";
        public string filename = "";
    }
}
