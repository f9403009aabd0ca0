namespace Pindora.Game.Download;

/// <summary>
/// "ResourcesManifest.cfg", as it stands in the file.
/// Nothing in the game reads one: the bundle managers and pack updates do, once outside code starts them.
/// </summary>
public class ResourcesManifestRawData
{
    public uint Version;
    public OrderedDictionary<string, AssetBundle>? AssetBundles = [];
    public OrderedDictionary<string, Scene>? Scenes = [];

    public class AssetBundle
    {
        public string AssetBundleName = "";
        public List<string> Assets = [];
        public List<string> Scenes = [];
        public long Size;
        public int LoadOrder = 255;
        public bool IsEmbeded;
        public long CompressSize;
        public bool IsCompress;

        /// <summary>The CRC-32 of the plain bundle file; 0 when none is given.</summary>
        public uint Crc;

        /// <summary>Whether the file has this bundle's size and checksum, as far as they are given.</summary>
        public bool Matches(string path)
        {
            bool matches = (Size == 0 || FileHelper.GetFileSize(path) == Size) && (Crc == 0 || FileHelper.GetFileCrc(path) == Crc);
            if (!matches)
                Log.Error($"{path} does not match the manifest:{this}");
            return matches;
        }

        public override string ToString() => $"\n{AssetBundleName}\nSize:{Size}\nCrc:{Crc:X}";
    }

    public class Scene
    {
        public string SceneLevelName = "";
        public string ScenePath = "";
        public string? SceneConfigPath;
    }
}
