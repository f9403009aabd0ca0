namespace Pindora.Game;

/// <summary>Game-wide helpers over the configuration: texts and sounds by key, and questions about the store channel.</summary>
public static partial class Common
{
    // No banner is ever requested, so the last position stays where it starts.
    private static readonly AdsPosition s_lastAdPos = AdsPosition.Bottom;

    public enum AdsPosition
    {
        Top,
        Bottom,
    }

    /// <summary>The text in the configured language, or in English where that has none; empty for an unknown key.</summary>
    public static string GetString(string key)
    {
        if (StringsTemplate.Tem(key) is not { } row)
            return "";
        string text = SettingReader.Required.Language switch
        {
            SystemLanguage.Russian => row.text_ru,
            SystemLanguage.Chinese => row.text_zh,
            SystemLanguage.French => row.text_fr,
            SystemLanguage.Portuguese => row.text_pt,
            SystemLanguage.Arabic => row.text_ar,
            SystemLanguage.Japanese => row.text_jp,
            SystemLanguage.Korean => row.text_kr,
            SystemLanguage.German => row.text_de,
            SystemLanguage.Spanish => row.text_es,
            SystemLanguage.ChineseTraditional => row.text_cht,
            _ => row.text_en,
        };
        return text == "" ? row.text_en : text;
    }

    public static bool IsAuditPackage() => KXUtils.GetChannelName() == QVStoreChannel.AUDIT;

    public static bool IsDomesticAdPackage() => true;

    public static bool IsMaxSDKInitialized() => KXUtils.CallAction_Retstr(KXUtils.ACTION_RETSTR_AD_SDK_READY) == "1";

    /// <summary>Asks for the rating prompt once for each installation; false when it has been asked for before.</summary>
    public static bool ShowFirstTimeRate() => OncePerInstall("first_rate_show", () =>
    {
        CommonTemplate channel = CommonTemplate.ForChannel(KXUtils.GetChannelName());
        KXUtils.FirstTimeRating(channel.RATE_TITLE, channel.RATE_MESSAGE, channel.RATE_URL);
    });

    public static bool RegisterNotification() => OncePerInstall("register_notification", KXUtils.RegisterNotification);

    public static bool IsAdsReallyVisible() => KXUtils.IsAdsReallyVisible();

    /// <summary>Instantiates a template and fills each text whose object's name begins with "@" by that whole name.</summary>
    public static SceneObject? InstantiateDump(string path, SceneObject? parent)
    {
        SceneObject? instance = Resources.Load<ObjectTemplate>(path)?.Instantiate(parent);
        foreach (Text text in instance?.GetAllInChildren<Text>(includeInactive: true).Where(text => text.Object.Name.StartsWith('@')) ?? [])
            text.Value = GetString(text.Object.Name);
        return instance;
    }

    // There are no banners or interstitials, so they neither show nor take room.
    public static void ShowBanner(AdsPosition position) { }

    public static void ShowInterstitial() { }

    public static AdsPosition GetAdsLastPos() => s_lastAdPos;

    public static Vector2 GetAdsRealSize() => Vector2.Zero;

    private static bool OncePerInstall(string key, Action request)
    {
        if (KeyValueStore.GetInt(key) != 0)
            return false;
        request();
        GameSetting.SetFlag(key, true);
        return true;
    }
}
