using Bundle = Pindora.Game.Download.ResourcesManifestRawData.AssetBundle;

namespace Pindora.Game.Download;

/// <summary>
/// Tells which bundle of a pack holds which asset and scene, and what each bundle file must look like.
/// Nothing in the game reads one: the bundle managers and pack updates do, once outside code starts them.
/// </summary>
public class ResourcesManifest
{
    private static readonly string[] ImpliedExtensions = [".png", ".prefab", ".bytes", ".jpg", ".psd"];

    private ResourcesManifest(ResourcesManifestRawData raw)
    {
        RawData = raw;
        Data = new ResourcesManifestData(raw);
    }

    public ResourcesManifestRawData RawData { get; }

    public ResourcesManifestData Data { get; }

    /// <summary>The names of all bundles, in file order.</summary>
    public IEnumerable<string> BundleNames => RawData.AssetBundles?.Keys.AsEnumerable() ?? [];

    /// <summary>Reads without touching the game, so on any thread.</summary>
    public static ResourcesManifest? Load(string? fileName) =>
        DownloadLimits.FitsConfiguration(fileName) ? From(SimpleJsonReader.ReadFromFile<ResourcesManifestRawData>(fileName)) : null;

    public static ResourcesManifest? LoadContent(string? content) =>
        From(SimpleJsonReader.ReadFromString<ResourcesManifestRawData>(content?.Trim()));

    public Bundle? Find(string assetbundlename) => RawData.AssetBundles?.GetValueOrDefault(assetbundlename);

    public Bundle? GetAssetBundleInfo(string assetbundleName, bool logError = true) =>
        CheckRawData(assetbundleName, logError) ? Find(assetbundleName) : null;

    public long GetAssetBundleSize(string assetbundleName) => GetAssetBundleInfo(assetbundleName)?.Size ?? 0;

    public uint GetAssetBundleCrc(string assetbundleName) => GetAssetBundleInfo(assetbundleName)?.Crc ?? 0;

    /// <summary>The bytes that travel when these bundles are downloaded.</summary>
    public long GetDownloadSize(IEnumerable<string> names) =>
        names.Select(Find).OfType<Bundle>().Aggregate(0L, (sum, bundle) => sum + (bundle.IsCompress ? bundle.CompressSize : bundle.Size));

    /// <summary>The bundles that hold an asset. <paramref name="asset"/> gains the extension under which it was found.</summary>
    public List<string>? GetAllAssetBundleName(ref string asset)
    {
        if (Data.AssetTable.TryGetValue(asset, out List<string>? bundles))
            return bundles;

        if (asset.EndsWith(".png", StringComparison.Ordinal) || asset.EndsWith(".webp", StringComparison.Ordinal))
        {
            asset += ".bytes";
            return Data.AssetTable.GetValueOrDefault(asset) ?? Missing<List<string>>("Binary Image load failed: " + asset);
        }

        for (int i = 0; i < ImpliedExtensions.Length; i++)
        {
            asset = i == 0 ? asset + ImpliedExtensions[0] : asset.Replace(ImpliedExtensions[i - 1], ImpliedExtensions[i]);
            if (Data.AssetTable.TryGetValue(asset, out bundles))
                return bundles;
        }
        return null;
    }

    public ResourcesManifestRawData.Scene? FindScene(string scene_name) =>
        RawData.Scenes?.GetValueOrDefault(scene_name) ?? Missing<ResourcesManifestRawData.Scene>(RawData.Scenes switch
        {
            null => "RawData.Scenes is null",
            { Count: 0 } => "RawData.Scenes.Count == 0",
            _ => "RawData.Scenes.ContainsKey false:" + scene_name,
        });

    public string? GetAssetBundleNameByScene(string scene_path) =>
        Data.SceneTable.GetValueOrDefault(scene_path) ?? Missing<string>("Data.SceneTable.ContainsKey false:" + scene_path);

    public string? GetAssetBundleNameBySceneLevelName(string scene_name) =>
        FindScene(scene_name) is { } scene ? GetAssetBundleNameByScene(scene.ScenePath) : null;

    /// <summary>One preload group. The general one holds every embedded bundle, and those of the load order a second time.</summary>
    public string[] GetSameLoadOrderAssetBundles(int loadOrder, bool isGeneral)
    {
        if (!CheckRawData(null, logError: true))
            return [];

        List<string> names = [];
        foreach ((string name, Bundle bundle) in RawData.AssetBundles!)
        {
            if (isGeneral && bundle.IsEmbeded)
                names.Add(name);
            if (bundle.LoadOrder == loadOrder && bundle.IsEmbeded == isGeneral)
                names.Add(name);
        }
        return [.. names];
    }

    private static ResourcesManifest? From(ResourcesManifestRawData? raw)
    {
        if (raw == null)
            return null;

        // The JSON reader lets a null through inside a list or a map.
        bool holed = raw.AssetBundles?.Values.Any(bundle => bundle?.Assets == null || bundle.Scenes == null || bundle.Assets.Concat(bundle.Scenes).Contains(null)) == true
            || raw.Scenes?.Values.Any(scene => scene?.ScenePath == null || scene.SceneLevelName == null) == true;
        return holed ? Missing<ResourcesManifest>("ResourcesManifest holds a null entry") : new ResourcesManifest(raw);
    }

    private static T? Missing<T>(string error) where T : class
    {
        Log.Error(error);
        return null;
    }

    private bool CheckRawData(string? assetbundleName, bool logError)
    {
        string? problem = RawData.AssetBundles is not { Count: > 0 } ? "ResourcesManifest RawData is Empty"
            : string.IsNullOrEmpty(assetbundleName) || Find(assetbundleName) != null ? null
            : "ResourcesManifest RawData not contains: " + assetbundleName;
        if (problem != null && logError)
            Log.Error(problem);
        return problem == null;
    }
}
