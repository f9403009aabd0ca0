namespace Pindora.Game.Download;

/// <summary>The read-only registry of installed sub-games, from "localgamestateinfo.json" in the data folder.</summary>
public class LocalGameStateInfo
{
    private static LocalGameStateInfo? s_instance;

    public Dictionary<string, GameStateInfo> mLocalGameStateInfo = [];
    public Dictionary<string, BannerInfo> mLocalBannerInfoDic = [];

    public static LocalGameStateInfo Instance => s_instance ??=
        SimpleJsonReader.ReadFromFile<LocalGameStateInfo>(Path.Combine(Platform.PERSISTENT_DATA_PATH, "localgamestateinfo.json")) ?? new();

    public List<string> GetGameList() => [.. mLocalGameStateInfo.Keys];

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
