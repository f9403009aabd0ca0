namespace Pindora.Game;

/// <summary>The application's settings. The field names are those of "settingasset.json".</summary>
public class SettingAsset
{
    private const string LocalHost = "dev.example.test";
    private const string CdnHost = "cdn.example.com";

    public SystemLanguage Language = SystemLanguage.English;
    public bool isSingleGameApp;
    public bool isLoadFromAssetBundle;
    public string GameName = "GameTemplate";
    public string MainAppName = "PindoraHub";
    public bool isUseProductionServerInDebug;
    public List<string> nativeInstallGame = [];
    public bool IsNeedHotFix = true;
    public bool IsRealtimeHotFix;
    public bool IsStaging = true;
    public bool IsEducationalApp;
    public bool IsUsingServer;
    public bool IsClearCache;
    public keyValuePair[]? PromoteGames;
    public bool IsLogEnabled;
    public ScreenPosition[]? CommandPostions;
    public bool IsParentControlEnable;
    public bool isChineseStoreEnable;
    public bool showHealthNotice;
    public bool showQuovaGameCode;
    public string code1 = "审批文号：0000-000";
    public string code2 = "ISBN 000-0-000-00000-0";
    public string code3 = "著作权人：0000";
    public string code4 = "出版服务单位：0000";
    public string code5 = "网络文化经营许可证：0000-000";
    public string code6 = "游戏备案号：0000-000";
    /// <summary>
    /// Decides both the host in PingUrl and the form of the address that GetBaseUrl builds.
    /// </summary>
    public WebResLoadFrom ResLoadFrom = WebResLoadFrom.LocalServer;
    public string LocalBaseUrl = "http://" + LocalHost;
    public string CDNBaseUrl = "https://" + CdnHost;
    public string RootFolder = "";
    public string BuildTime = "";
    public DeployTargetEnum DeployTarget;
    public H5ChannelAds[]? channels;

    public enum WebResLoadFrom
    {
        LocalStreamingAssets,
        LocalServer,
        CDNServer,
    }

    public enum ScreenPosition
    {
        LeftTop,
        Top,
        RightTop,
        Right,
        RightBottom,
        Bottom,
        LeftBottom,
        Left,
    }

    /// <summary>The host against which to test reachability.</summary>
    public string PingUrl => ResLoadFrom switch
    {
        WebResLoadFrom.LocalStreamingAssets => "127.0.0.1",
        WebResLoadFrom.LocalServer => LocalHost,
        WebResLoadFrom.CDNServer => CdnHost,
        _ => "",
    };

    /// <summary>
    /// Each form ends in a slash, so a relative path can be appended directly; the base directory
    /// is trimmed first to keep that slash single. With CDNServer, RootFolder "web" and BuildTime
    /// "b7", the result is CDNBaseUrl followed by "/web/b7/".
    /// </summary>
    public string GetBaseUrl() => ResLoadFrom switch
    {
        WebResLoadFrom.LocalStreamingAssets => $"file:///{Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)}/",
        WebResLoadFrom.CDNServer => $"{CDNBaseUrl}/{RootFolder}/{BuildTime}/",
        _ => $"{LocalBaseUrl}/{RootFolder}/{BuildTime}/",
    };

    public string GetCopyRightString() => $"{code6} {code3} {code2}\n{code1} {code4} {code5}";

    /// <summary>
    /// The first entry whose channelType equals DeployTarget wins, and later duplicates are
    /// ignored. Without a list or a match it logs an error and returns null, so callers must handle
    /// null.
    /// </summary>
    public H5ChannelAds? GetCurrent()
    {
        H5ChannelAds? current = channels?.FirstOrDefault(channel => channel.channelType == DeployTarget);
        if (current == null)
            Log.Error("No channel info set for current deploy target");
        return current;
    }
}
