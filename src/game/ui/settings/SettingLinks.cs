namespace Pindora.Game;

/// <summary>The addresses that the settings dialogs open; all come from the deployment settings.</summary>
internal static class SettingLinks
{
    public const string PrivacyPage = "privacy_policy.html";
    public const string ChinesePrivacyPage = "privacy_policy_zh.html";

    /// <summary>The privacy page in the configured language, on the maker's site.</summary>
    public static string Privacy =>
        $"{Deployment.Current.MakerSite.TrimEnd('/')}/{(SettingReader.Required.Language.ToString().ToLowerInvariant() == "chinese" ? ChinesePrivacyPage : PrivacyPage)}";

    public static string CustomerCare => "客服邮箱：" + Deployment.Current.FeedbackAddress;

    /// <summary>The publisher's page on a social network, or its own site for "website"; null for any other name.</summary>
    public static string? Social(string network) => network switch
    {
        "website" => Deployment.Current.MakerSite,
        "facebook" or "instagram" or "youtube" or "twitter" => $"https://www.{network}.com/{Deployment.Current.MakerName}",
        _ => null,
    };
}
