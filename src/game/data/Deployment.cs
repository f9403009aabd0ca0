using System.Text.Json;

namespace Pindora.Game;

/// <summary>
/// What belongs to the publishing of the game rather than to its rules: ids, links and service addresses.
/// "deployment.json" among the streaming files overrides them by name. The service addresses are empty by default, so nothing is sent.
/// </summary>
public sealed class Deployment
{
    private const string FileName = "deployment.json";
    private const int PartnerCount = 17;

    private static readonly Lazy<Deployment> current = new(Load);

    public static Deployment Current => current.Value;

    /// <summary>Scheme and host of the service that takes event batches.</summary>
    public string TrackingServer { get; init; } = "";

    /// <summary>Scheme and host of the service that is told of a first install.</summary>
    public string InstallServer { get; init; } = "";
    public string TrackingAppId { get; init; } = "0000";
    public string TrackingKey { get; init; } = "";
    public string SocialAppId { get; init; } = "000000000000000";
    public string AttributionToken { get; init; } = "";

    public string PackageName { get; init; } = "com.example.pindora";
    public string PublisherPackageName { get; init; } = "org.example.pindora";
    public string IosStoreId { get; init; } = "0000000000";
    public string AndroidStoreId { get; init; } = "pindora";
    public string StoreSite { get; init; } = "https://store.example.com";
    public string MakerSite { get; init; } = "https://www.example.com";
    public string MakerName { get; init; } = "example";
    public string FeedbackAddress { get; init; } = "feedback@example.com";

    public IReadOnlyList<string> PartnerPrivacyLinks { get; init; } =
        [.. Enumerable.Range(1, PartnerCount).Select(partner => $"https://partner{partner}.example.com/privacy")];

    public string IosPartnerPrivacyLink { get; init; } = $"https://partner{PartnerCount + 1}.example.com/privacy";

    private static Deployment Load()
    {
        string path = Path.Combine(Folders.Streaming, FileName);
        if (!File.Exists(path))
            return new();
        try
        {
            var options = new JsonSerializerOptions { RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<Deployment>(File.ReadAllText(path), options) ?? new();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's message can quote the file, which holds the signing key.
            Log.Error($"{FileName} cannot be read ({failure.GetType().Name}); the defaults are used.");
            return new();
        }
    }
}
