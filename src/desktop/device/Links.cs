namespace Pindora.Desktop;

/// <summary>Which links the device opens: web and mail addresses and the packaged privacy pages, and nothing else.</summary>
internal static class Links
{
    public const string PrivacyPageInChinese = "privacy_policy_zh.html";

    private const string PrivacyPage = "privacy_policy.html";
    private const string PlaceholderDomain = ".example.com";

    /// <summary>The address to open for a link, or null. A privacy page without a real site behind it is the packaged one.</summary>
    public static string? Resolve(string link)
    {
        Uri? address = Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
        bool hasSite = address is not null && !address.Host.EndsWith(PlaceholderDomain, StringComparison.Ordinal);
        if (!hasSite && Path.GetFileName(link) is (PrivacyPage or PrivacyPageInChinese) and var page)
            return new Uri(Path.Combine(Folders.Streaming, page)).AbsoluteUri;
        return address?.AbsoluteUri;
    }
}
