using System.Collections;

namespace Pindora.Game.Download;

// The cache of loaded bundles, and loading straight from files.
public abstract partial class AssetBundleBaseGameManager<T>
{
    private static readonly Dictionary<string, AssetBundle> assetbundleDic = [];

    public void DisposeAssetBundle(string assetbundleName, bool unloadAllAssets)
    {
        if (assetbundleDic.Remove(assetbundleName, out AssetBundle? bundle))
            bundle.Unload(unloadAllAssets);
    }

    public void DisposeAssetBundle(AssetBundle assetBundle, bool unloadAllAssets)
    {
        foreach (string name in assetbundleDic.Keys.Where(name => assetbundleDic[name] == assetBundle).ToArray())
            DisposeAssetBundle(name, unloadAllAssets);
    }

    public bool CheckAssetBundleIsEmbedded(string assetbundle) => ResourcesManifest?.Find(assetbundle)?.IsEmbeded ?? false;

    /// <summary>Whether the main pack has a live file of that name, whatever this manager's pack is.</summary>
    public bool IsExist(string? assetbundlename) =>
        IsReady && !string.IsNullOrEmpty(assetbundlename) && File.Exists(BundleCommon.GetFileFullName(assetbundlename, BundleCommon.MAIN_PACK_NAME));

    protected internal virtual AssetBundle? LoadAssetBundle(string? assetBundleName) => LoadAssetBundle(assetBundleName, BundleCommon.MAIN_PACK_NAME);

    /// <summary>Loads a bundle at once, first copying it from the packaged root when its live file is missing.</summary>
    protected AssetBundle? LoadAssetBundle(string? assetbundlename, string subapp)
    {
        if (assetbundlename == null || MainManifest == null)
            return null;
        if (assetbundleDic.TryGetValue(assetbundlename, out AssetBundle? cached) || !IsLoadableFrom(assetbundlename, subapp))
            return cached;

        string path = BundleCommon.GetFileFullName(assetbundlename, subapp);
        if (!File.Exists(path))
        {
            path = BundleCommon.GetWritableFileFullName(assetbundlename, subapp);
            FileHelper.SyncCopyStreamingAssetsToFile(BundleCommon.GetInitialFileFullName(assetbundlename, subapp), path);
        }
        return File.Exists(path) ? Cache(assetbundlename, () => AssetBundle.LoadFromFile(path)) : null;
    }

    protected internal IEnumerator LoadAssetBundleAsync(string? assetbundlename, string subapp, Action<AssetBundle?> onFinished)
    {
        AssetBundle? bundle = null;
        if (assetbundlename != null && MainManifest != null
            && !assetbundleDic.TryGetValue(assetbundlename, out bundle) && IsLoadableFrom(assetbundlename, subapp))
        {
            uint crc = ResourcesManifest?.GetAssetBundleCrc(assetbundlename) ?? 0;
            using var request = new AssetBundleWebRequest(BundleCommon.GetFileFullName(assetbundlename, subapp), crc);
            request.Send();
            yield return Wait.Until(() => request.IsDone);
            bundle = Cache(assetbundlename, () => request.Bundle);
        }
        onFinished(bundle);
    }

    /// <summary>Loads a bundle after all that it needs, each from the sub-game's pack or else from the main one.</summary>
    protected AssetBundle? LoadAssetBundleAndDependencies(string? assetbundlename, bool isLogError)
    {
        if (string.IsNullOrEmpty(assetbundlename) || MainManifest == null)
        {
            Log.Error(string.IsNullOrEmpty(assetbundlename) ? "assetbundlename is null!" : "Main manifest is null!");
            return null;
        }

        string? missing = Array.Find(MainManifest.GetAllDependencies(assetbundlename), dependency => LoadFromEitherPack(dependency) == null);
        if (missing != null && isLogError)
            Log.Error($"{assetbundlename}'s Dependency AssetBundle can't find. Name is {missing}!");
        return missing == null ? LoadFromEitherPack(assetbundlename) : null;
    }

    /// <summary>Unloads every cached bundle, keeping the assets already made from them.</summary>
    protected void DisposeAllAssetBundles()
    {
        foreach (string name in assetbundleDic.Keys.ToArray())
            DisposeAssetBundle(name, unloadAllAssets: false);
    }

    private static AssetBundle? LoadFromEitherPack(string name) =>
        AssetBundleSubGameManager.Instance?.LoadAssetBundle(name) ?? AssetBundleManager.Instance?.LoadAssetBundle(name);

    private static bool IsLoadableFrom(string name, string pack) =>
        name.Contains(pack, StringComparison.OrdinalIgnoreCase) && BundleCommon.IsSafeName(name);

    /// <summary>Another load may have finished first; its bundle stays, as it may be in use already.</summary>
    private static AssetBundle? Cache(string name, Func<AssetBundle?> load)
    {
        if (!assetbundleDic.TryGetValue(name, out AssetBundle? bundle) && (bundle = load()) != null)
            assetbundleDic[name] = bundle;
        return bundle;
    }
}
