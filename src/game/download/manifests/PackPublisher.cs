namespace Pindora.Game.Download;

/// <summary>
/// Writes a whole pack, to ship or to put on a server: its bundles, their compressed forms, the index and the manifest.
/// Nothing in the game publishes packs: the build tooling and the tests would.
/// </summary>
public sealed class PackPublisher(string folder, uint version)
{
    private readonly PackWriter mWriter = new(folder);
    private readonly ResourcesManifestRawData mManifest = new() { Version = version };

    /// <summary>Adds a bundle and returns its record, which can still be changed. Asset names must be in lower case.</summary>
    public ResourcesManifestRawData.AssetBundle Add(
        string name,
        Dictionary<string, byte[]> assets,
        Dictionary<string, byte[]>? scenes = null,
        string[]? dependencies = null,
        bool compress = false)
    {
        string path = mWriter.AddBundle(name, assets, scenes, dependencies);
        string packed = Compress.GetCompressFileName(path);
        if (compress)
            CryptUtils.CompressFileLZMA(path, packed);

        List<string> scenePaths = [.. scenes?.Keys.AsEnumerable() ?? []];
        foreach (string scenePath in scenePaths)
        {
            string scene = Path.GetFileNameWithoutExtension(scenePath);
            mManifest.Scenes![scene] = new() { SceneLevelName = scene, ScenePath = scenePath };
        }

        return mManifest.AssetBundles![name] = new()
        {
            AssetBundleName = name,
            Assets = [.. assets.Keys],
            Scenes = scenePaths,
            Size = FileHelper.GetFileSize(path),
            Crc = FileHelper.GetFileCrc(path),
            IsCompress = compress,
            CompressSize = compress ? FileHelper.GetFileSize(packed) : 0,
        };
    }

    /// <summary>Writes the index and the manifest; false when the manifest could not be written.</summary>
    public bool Finish()
    {
        mWriter.WriteIndex();
        return SimpleJsonWriter.WriteToFile(mManifest, Path.Join(folder, BundleCommon.RESOURCES_MANIFEST_FILE_NAME));
    }
}
