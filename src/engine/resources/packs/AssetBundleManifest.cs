using System.IO.Compression;
using System.Text.Json;

namespace Pindora.Engine;

/// <summary>The index of a pack: every bundle with its content hash and the bundles that it needs.</summary>
public sealed record AssetBundleManifest(OrderedDictionary<string, AssetBundleManifest.Entry> Bundles)
{
    /// <summary>The name of the archive that holds the index.</summary>
    public const string FileName = "AssetBundle";

    /// <summary>The name of the index within that archive.</summary>
    public const string AssetName = "AssetBundleManifest";

    /// <summary>Takes the index out of an archive and unloads the archive. Null, logged, when the index is malformed.</summary>
    public static AssetBundleManifest? TakeFrom(AssetBundle? archive)
    {
        AssetBundleManifest? index = archive?.LoadAsset<AssetBundleManifest>(AssetName);
        archive?.Unload(unloadAllLoadedObjects: false);
        return index == null || index.IsWhole() ? index : null;
    }

    /// <summary>
    /// Reads the index out of an archive file without loading the archive, so on any thread. Null, logged, when the file is
    /// missing, damaged, too large or holds a malformed index.
    /// </summary>
    public static AssetBundleManifest? ReadFromFile(string path)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(AssetBundle.ReadFile(path)));
            byte[] json = AssetBundle.ReadEntry(zip.GetEntry(AssetName) ?? throw new InvalidDataException("The archive holds no index."));
            AssetBundleManifest index = ArchiveTable.Parse<AssetBundleManifest>(json);
            return index.IsWhole() ? index : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            Log.Error($"Cannot load {path}: {exception.Message}");
            return null;
        }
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

    // The JSON reader lets a null through inside a map or a list, and a null dependency would fail every later load.
    private bool IsWhole()
    {
        bool whole = Bundles.All(pair => pair.Key.Length > 0 && pair.Value is { Hash: not null, Dependencies: { } needs } && !needs.Contains(null!));
        if (!whole)
            Log.Error("The pack index holds a null or empty entry.");
        return whole;
    }

    public sealed record Entry(string Hash, string[] Dependencies);
}
