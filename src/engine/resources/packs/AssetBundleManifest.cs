namespace Pindora.Engine;

/// <summary>The index of a pack: every bundle with its content hash and the bundles that it needs.</summary>
public sealed record AssetBundleManifest(OrderedDictionary<string, AssetBundleManifest.Entry> Bundles)
{
    /// <summary>The name of the archive that holds the index.</summary>
    public const string FileName = "AssetBundle";

    /// <summary>The name of the index within that archive.</summary>
    public const string AssetName = "AssetBundleManifest";

    /// <summary>Takes the index out of an archive and unloads the archive.</summary>
    public static AssetBundleManifest? TakeFrom(AssetBundle? archive)
    {
        AssetBundleManifest? index = archive?.LoadAsset<AssetBundleManifest>(AssetName);
        archive?.Unload(unloadAllLoadedObjects: false);
        return index;
    }

    public string[] GetAllAssetBundles() => [.. Bundles.Keys];

    /// <summary>32 hexadecimal digits; empty for a bundle that is not listed.</summary>
    public string GetAssetBundleHash(string name) => Bundles.GetValueOrDefault(name)?.Hash ?? "";

    /// <summary>Direct and indirect dependencies, each once, nearest first.</summary>
    public string[] GetAllDependencies(string name)
    {
        List<string> found = [name];
        for (int i = 0; i < found.Count; i++)
            found.AddRange([.. (Bundles.GetValueOrDefault(found[i])?.Dependencies ?? []).Except(found)]);
        return [.. found[1..]];
    }

    public sealed record Entry(string Hash, string[] Dependencies);
}
