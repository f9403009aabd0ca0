using System.IO.Compression;
using System.Text.Json;

namespace Pindora.Engine;

/// <summary>
/// A loaded archive of assets and scenes: a zip with a table of both. It is held in memory, so an update may replace its file.
/// While it is loaded its scenes can be loaded by name, and templates of other archives can refer to its assets. Main thread only.
/// </summary>
public sealed class AssetBundle
{
    private static readonly List<AssetBundle> Loaded = [];

    private readonly ArchiveTable table;
    private readonly Dictionary<string, object> made = [];
    private readonly List<string> ownScenes = [];
    private ZipArchive? zip;

    private AssetBundle(byte[] bytes)
    {
        zip = new ZipArchive(new MemoryStream(bytes));
        table = ArchiveTable.Parse<ArchiveTable>(Read(zip, ArchiveTable.EntryName));
        if (table.Assets.Concat(table.Scenes).Any(name => name == null || zip.GetEntry(name) == null))
            throw new InvalidDataException("The table names an entry that is not there.");

        foreach (string path in table.Scenes)
            RegisterScene(path);
        Loaded.Add(this);
    }

    public bool IsUnloaded => zip == null;

    /// <summary>The most bytes that an archive file, or one entry of it inflated, may hold; a larger one is refused as damaged.</summary>
    public static long MaxLength { get; set; } = 256 << 20;

    /// <summary>The archive, or null with a logged error when the file cannot be read as one.</summary>
    public static AssetBundle? LoadFromFile(string path) => Attempt(path, () => new AssetBundle(ReadFile(path)));

    public static AssetBundle? LoadFromMemory(byte[] bytes) => Attempt("an archive", () => new AssetBundle(bytes));

    public string[] GetAllAssetNames() => [.. table.Assets];

    public T? LoadAsset<T>(string name) where T : class => (T?)LoadAsset(name, typeof(T));

    /// <summary>The asset, without regard to case; null when it is absent, of another type, or damaged, which is logged.</summary>
    public object? LoadAsset(string name, Type type) =>
        Find(name) is { } entry ? Attempt(entry, () => Make(entry, type, () => Read(zip!, entry))) : null;

    /// <summary>Like <see cref="LoadAsset(string, Type)"/>, but inflates the entry on a worker and delivers it in a later frame.</summary>
    public AssetBundleRequest LoadAssetAsync(string name, Type type)
    {
        var request = new AssetBundleRequest();
        (string? entry, ZipArchive? source) = (Find(name), zip);
        Task.Run(() => entry == null ? [] : Read(source!, entry)).ContinueWith(reading => Application.Post(() =>
            request.Complete(entry == null || IsUnloaded ? null : Attempt(entry, () => Make(entry, type, reading.GetAwaiter().GetResult)))));
        return request;
    }

    /// <param name="unloadAllLoadedObjects">Also release what the assets made from this archive hold, such as graphics memory.</param>
    public void Unload(bool unloadAllLoadedObjects)
    {
        zip = null;
        Loaded.Remove(this);
        ownScenes.ForEach(Scene.Unregister);
        ownScenes.Clear();
        if (unloadAllLoadedObjects)
        {
            foreach (object asset in made.Values)
                PackedAssets.Release(asset);
        }
        made.Clear();
    }

    /// <summary>An asset of any loaded archive, the latest first.</summary>
    internal static object? LoadFromAny(string name, Type type) => Loaded.FindLast(bundle => bundle.Find(name) != null)?.LoadAsset(name, type);

    private static byte[] Read(ZipArchive zip, string name)
    {
        lock (zip)
            return ReadEntry(zip.GetEntry(name) ?? throw new InvalidDataException($"There is no entry \"{name}\"."));
    }

    /// <summary>An entry's bytes; damaged when it inflates to more than it declares, which is never read past.</summary>
    internal static byte[] ReadEntry(ZipArchiveEntry entry)
    {
        if (entry.Length > MaxLength)
            throw new InvalidDataException($"The entry \"{entry.FullName}\" is larger than {MaxLength} bytes.");

        byte[] bytes = new byte[entry.Length];
        using Stream input = entry.Open();
        input.ReadExactly(bytes);
        if (input.ReadByte() >= 0)
            throw new InvalidDataException($"The entry \"{entry.FullName}\" holds more than it declares.");
        return bytes;
    }

    internal static byte[] ReadFile(string path) =>
        new FileInfo(path).Length <= MaxLength ? File.ReadAllBytes(path) : throw new InvalidDataException($"{path} is larger than {MaxLength} bytes.");

    private static T? Attempt<T>(string what, Func<T?> load) where T : class
    {
        try
        {
            return load();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            Log.Error($"Cannot load {what}: {exception.Message}");
            return null;
        }
    }

    private string? Find(string name) =>
        IsUnloaded ? null : Array.Find(table.Assets, asset => asset.Equals(name, StringComparison.OrdinalIgnoreCase));

    private object? Make(string entry, Type type, Func<byte[]> read)
    {
        if (!made.TryGetValue(entry, out object? asset))
            made[entry] = asset = PackedAssets.Decode(entry, read());
        return PackedAssets.As(asset, type);
    }

    // A pack adds scenes; it never replaces one that is known already.
    private void RegisterScene(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        if (Scene.CanLoad(name))
            return;

        ZipArchive source = zip!;
        Scene.Register(name, () => ArchiveTable.Parse<PackedObject[]>(Read(source, path)).Select(root => root.Build()));
        ownScenes.Add(name);
    }
}
