namespace Pindora.Game.Download;

/// <summary>
/// The lookup tables of a resources manifest.
/// Nothing in the game reads one: the bundle managers and pack updates do, once outside code starts them.
/// </summary>
public class ResourcesManifestData
{
    /// <summary>For each asset, the bundles that hold it, in file order.</summary>
    public readonly Dictionary<string, List<string>> AssetTable = [];

    /// <summary>For each scene path, the first bundle that holds it.</summary>
    public readonly Dictionary<string, string> SceneTable = [];

    public ResourcesManifestData(ResourcesManifestRawData raw)
    {
        foreach ((string name, ResourcesManifestRawData.AssetBundle bundle) in raw.AssetBundles ?? [])
        {
            foreach (string asset in bundle.Assets)
            {
                AssetTable.TryAdd(asset, []);
                AssetTable[asset].Add(name);
            }
            foreach (string scene in bundle.Scenes)
                SceneTable.TryAdd(scene, name);
        }
    }
}
