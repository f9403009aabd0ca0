namespace Pindora.Engine;

/// <summary>Turns an entry of an archive into the engine object that its extension stands for.</summary>
internal static class PackedAssets
{
    private static readonly Type[] AssetTypes =
        [typeof(TextAsset), typeof(Texture), typeof(Bitmap), typeof(Sprite), typeof(AudioClip), typeof(ObjectTemplate)];

    public static object Decode(string name, byte[] bytes) => Path.GetExtension(name).ToLowerInvariant() switch
    {
        "" when name == AssetBundleManifest.AssetName => ArchiveTable.Parse<AssetBundleManifest>(bytes),
        ".png" or ".jpg" or ".jpeg" or ".webp" => Pictures.Decode(bytes) ?? throw new InvalidDataException("The picture is damaged."),
        ".wav" => WaveFile.Decode(Path.GetFileNameWithoutExtension(name), bytes),
        ".prefab" => new ObjectTemplate(ArchiveTable.Parse<PackedObject>(bytes).Build),
        _ => new TextAsset(bytes),
    };

    public static object? As(object asset, Type type) =>
        type.IsInstanceOfType(asset) ? asset : type == typeof(Sprite) && asset is Texture texture ? new Sprite(texture) : null;

    /// <summary>Whether a packed object gives a member of this type as the name of an asset.</summary>
    public static bool IsAssetType(Type type) => AssetTypes.Contains(type);

    public static void Release(object asset) => (asset as IDisposable)?.Dispose();
}
