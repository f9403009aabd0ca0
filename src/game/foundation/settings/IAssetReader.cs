/*
 * Static access point to one cached settings object per pair of reader and asset type, since the
 * static fields of a generic class are separate for each closed type; the reader instance only
 * supplies the two resource names.
 */
namespace Pindora.Game;

/// <summary>Loads a settings object on first use and lays "settingasset.json" over it at every access.</summary>
public abstract class IAssetReader<TReader, TAsset>
    where TReader : IAssetReader<TReader, TAsset>, new()
    where TAsset : class
{
    private static readonly TReader s_reader = new();
    private static readonly JsonOverlay<TAsset> s_overlay = new("settingasset.json");
    private static TAsset? s_asset;

    public static TAsset? Asset
    {
        get
        {
            // The sub-game's asset wins over the common one. A failed load leaves the field null,
            // so the next access tries both names again.
            s_asset ??= Resources.Load<TAsset>(s_reader.SubGameAssetNameInResources) ?? Resources.Load<TAsset>(s_reader.AssetNameInResources);
            if (s_asset == null)
                Log.Error("Resources 资源目录中无法找到 配置文件 -> " + s_reader.AssetNameInResources);
            else
                s_overlay.ApplyTo(s_asset);
            return s_asset;
        }
    }

    public abstract string AssetNameInResources { get; }

    public abstract string SubGameAssetNameInResources { get; }
}
