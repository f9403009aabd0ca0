using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Pindora.Engine;

/// <summary>Writes the archives of a pack and their index into a folder. The same content always gives the same bytes and hash.</summary>
public sealed class PackWriter(string folder)
{
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly AssetBundleManifest index = new([]);

    /// <summary>Writes one archive and returns its path.</summary>
    /// <param name="assets">File contents by asset name. The extension tells what each becomes; see <see cref="PackedAssets"/>.</param>
    /// <param name="scenes">Arrays of <see cref="PackedObject"/> by scene path; the file name is the scene's name.</param>
    public string AddBundle(
        string name,
        IReadOnlyDictionary<string, byte[]> assets,
        IReadOnlyDictionary<string, byte[]>? scenes = null,
        string[]? dependencies = null)
    {
        string path = WriteArchive(name, assets, scenes ?? new Dictionary<string, byte[]>());
        using FileStream file = File.OpenRead(path);
        index.Bundles[name] = new AssetBundleManifest.Entry(Convert.ToHexStringLower(MD5.HashData(file)), dependencies ?? []);
        return path;
    }

    /// <summary>Writes the index of the bundles added so far.</summary>
    public void WriteIndex() => WriteArchive(
        AssetBundleManifest.FileName,
        new Dictionary<string, byte[]> { [AssetBundleManifest.AssetName] = JsonSerializer.SerializeToUtf8Bytes(index) },
        new Dictionary<string, byte[]>());

    private string WriteArchive(string name, IReadOnlyDictionary<string, byte[]> assets, IReadOnlyDictionary<string, byte[]> scenes)
    {
        string path = Path.Join(folder, name);
        byte[] table = JsonSerializer.SerializeToUtf8Bytes(new ArchiveTable([.. assets.Keys], [.. scenes.Keys]));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, output =>
        {
            using var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true);
            foreach ((string entryName, byte[] bytes) in assets.Concat(scenes).Prepend(new(ArchiveTable.EntryName, table)))
            {
                ZipArchiveEntry entry = zip.CreateEntry(entryName);
                entry.LastWriteTime = EntryTime;
                using Stream stream = entry.Open();
                stream.Write(bytes);
            }
        });
        return path;
    }
}
