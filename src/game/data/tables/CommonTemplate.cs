/*
 * Builds one row of store links, mail texts and identifiers for each channel name. BuildRows reads
 * the language once, joins three groups of channel names and passes each name to Row, which
 * derives the fields from a few facts: iOS or not, Chinese or not, and whose package it is. Site
 * addresses, store ids and package names come from Deployment.Current, while the wording is set
 * here. ForChannel is the lookup that copes with a channel outside the list.
 */
namespace Pindora.Game;

/// <summary>What differs between store channels. The first lookup fixes whether the Chinese or the international rows are built.</summary>
public sealed record CommonTemplate : Table<CommonTemplate>, ITableRows<CommonTemplate>
{
    /// <summary>
    /// ForChannel falls back on this row, so the name has to remain among FirstChannels.
    /// </summary>
    private const string UnknownChannel = "unknown";
    private const string RatePlea = "If you like this game please rate it to keep free updates coming. Thanks!";

    private static readonly string[] FirstChannels =
    [
        "APP_STORE", "APP_STORE_CN", "GOOGLE_PLAY", "AMAZON", "SAMSUNG", "HUAWEI", "HUAWEI_GAME", "TENCENT", "BAIDU", "OPPO", "VIVO",
        "M4399", "AUDIT", "AIYOUXI", "YOUTOU", "XIAOMI", "MIGU", "YUNOS", "M360", "ALI", "WANDOUJIA", "TELECOM", UnknownChannel, "XYX233",
        "VA_TOUTIAO", "VA_TOUTIAO_EXT", "VA_TAPTAP", "VA_TOUTIAO_EXT_KUAISHOU",
    ];

    // The maker publishes on these five in China, and the publisher elsewhere.
    private static readonly string[] SharedChannelsInChina = ["TAPTAP", "MEIZU", "SHUNWAN", "MEITU", "ZS2345"];
    /// <summary>
    /// Holds the same five names as the Chinese list, in another row order. Row also consults it:
    /// outside Chinese, a channel listed here gets the publisher's package name.
    /// </summary>
    private static readonly string[] SharedChannelsElsewhere = ["MEITU", "SHUNWAN", "MEIZU", "ZS2345", "TAPTAP"];
    private static readonly string[] LastChannels = ["XIAOMI_CPS", "ZHOUYI", "CHUANYIN", "MMY"];

    public string URL_LIKE_US { get; init; } = "";
    public string URL_FOR_PARENTS { get; init; } = "";
    public string FACEBOOK_APPID { get; init; } = "";
    public string SAVETO_ALBUM_FOLDER => "Pindora";
    public string PACKAGE_NAME { get; init; } = "";
    public string DESCRIPTION_NAME { get; init; } = "";
    public string THIS_APP_ID { get; init; } = "";
    public string THIS_APP_STORE_URL { get; init; } = "";
    public string THIS_APP_STORE_URL_LONG { get; init; } = "";
    public string EMAIL_FEEDBACK { get; init; } = "";
    public string EMAIL_SHARE { get; init; } = "";
    public string RATE_TITLE => "";
    public string RATE_MESSAGE { get; init; } = "";
    public string RATE_URL { get; init; } = "";
    public bool RATE_NEW_VERSION_RATE_AGAIN => false;
    public string URL_MOREGAME_DEF { get; init; } = "";

    /// <summary>The row of a channel; that of "unknown" for a channel that has none.</summary>
    public static CommonTemplate ForChannel(string? channel) => Tem(channel) ?? Dic()[UnknownChannel];

    /// <summary>
    /// The language is read at the call, but Select is lazy: each row is made, and
    /// Deployment.Current read, only as the result is enumerated.
    /// </summary>
    public static IEnumerable<CommonTemplate> BuildRows()
    {
        bool chinese = SettingReader.Required.Language == SystemLanguage.Chinese;
        string[] channels = [.. FirstChannels, .. chinese ? SharedChannelsInChina : SharedChannelsElsewhere, .. LastChannels];
        return channels.Select(channel => Row(channel, chinese, Deployment.Current));
    }

    private static CommonTemplate Row(string channel, bool chinese, Deployment settings)
    {
        bool ios = channel is "APP_STORE" or "APP_STORE_CN";
        // APP_STORE_CN counts as Chinese iOS in either language, APP_STORE only when the language
        // is Chinese. This flag picks the "/social/cn" page and empties the rating message.
        bool chinaIos = channel == "APP_STORE_CN" || (ios && chinese);
        // "VA_TAPTAP" takes the publisher's package in both languages, but "TAPTAP" only outside
        // Chinese.
        bool publisher = channel.StartsWith("VA_", StringComparison.Ordinal) || (!chinese && SharedChannelsElsewhere.Contains(channel));
        string package = publisher ? settings.PublisherPackageName : settings.PackageName;
        // iOS channels keep the Latin name even in Chinese.
        string name = chinese && !ios ? "品朵拉" : "Pindora";
        string longLink = $"{settings.StoreSite}/app/{(ios ? settings.IosStoreId : settings.PackageName)}";
        // The short link: a web address with the store id on iOS, and a market address, which
        // opens a store app, elsewhere.
        string link = ios ? $"{settings.StoreSite}/{settings.IosStoreId}" : $"market://details?id={package}";
        string invitation = chinese ? $"快来和我一起玩{name}！" : $"Come and paint with me in {name}!";
        // The iOS body is HTML and carries a literal "%@" between its two paragraphs; other
        // channels get plain text with the link after a space.
        string mailBody = ios ? $"<p>{invitation}</p>%@<p><a href=\"{longLink}\">{longLink}</a></p>" : $"{invitation} {longLink}";
        // Several fields pack parts separated by "|", so their order matters. EMAIL_FEEDBACK is
        // address, then subject; EMAIL_SHARE starts with "|" because its address part is empty,
        // followed by name and body; RATE_URL on iOS is store id, then long link, but elsewhere a
        // single link without a separator.
        return new()
        {
            key = channel,
            URL_LIKE_US = settings.MakerSite + (chinaIos ? "/social/cn" : "/social"),
            URL_FOR_PARENTS = $"{settings.MakerSite}/parents/{(ios ? "ios" : "android")}/{(chinese ? "zh" : "en")}",
            FACEBOOK_APPID = settings.SocialAppId,
            PACKAGE_NAME = package,
            DESCRIPTION_NAME = name,
            THIS_APP_ID = ios ? settings.IosStoreId : settings.AndroidStoreId,
            THIS_APP_STORE_URL = link,
            THIS_APP_STORE_URL_LONG = longLink,
            EMAIL_FEEDBACK = $"{settings.FeedbackAddress}|{name}{(ios ? "" : " Android")} {(chinese ? "意见反馈" : "feedback")} V",
            EMAIL_SHARE = $"|{name}|{mailBody}",
            RATE_MESSAGE = chinaIos ? "" : RatePlea,
            RATE_URL = ios ? $"{settings.IosStoreId}|{longLink}" : link,
            URL_MOREGAME_DEF = ios ? ""
                : channel == "AMAZON" ? $"{settings.StoreSite}/maker/{settings.MakerName}"
                : $"market://search?q=pub:{settings.MakerName}",
        };
    }
}
