namespace Pindora.Game;

/// <summary>The way to the application's settings: <c>SettingReader.Asset</c>.</summary>
public sealed class SettingReader : IAssetReader<SettingReader, SettingAsset>
{
    /// <summary>The settings, for the many callers that cannot go on without them.</summary>
    public static SettingAsset Required => Asset ?? throw new InvalidOperationException("The settings asset is not packaged.");

    public override string AssetNameInResources => "SettingAsset";

    public override string SubGameAssetNameInResources => "SubGameSettingAsset";
}
