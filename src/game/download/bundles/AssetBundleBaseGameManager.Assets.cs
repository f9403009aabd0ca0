/*
 * Finds which bundles hold an asset or scene by asking the resources manifest, then loads from
 * them. Asset loads go through Locate, which tries the candidate bundles with their dependencies
 * and stops at the first that loads; scene loads go through LoadSceneBundle. WithBundleOf wraps
 * Locate for the plain asset loads and turns an exception into a log entry and null, while
 * TryLoadAsset and LoadAssetPromise can go on to fetch what is missing. Lookups need IsReady and a
 * ResourcesManifest, and bundles loaded here stay in the cache that the fetching methods also
 * fill.
 */
namespace Pindora.Game.Download;

// Assets and scenes by name. Callers never name bundles: the resources manifest does.
public abstract partial class AssetBundleBaseGameManager<T>
{
    /// <summary>
    /// FindAllAssetBundleFilesNameByPackage looks these up for whichever package is asked for, in
    /// addition to that package's own assets.
    /// </summary>
    private static readonly string[] PackageScenes = ["Game002_TestScene", "Game001_TestScene"];

    /// <summary>Whether the main pack has <paramref name="mainAsset"/> while the sub-game's pack lacks <paramref name="asset"/>.</summary>
    public static bool ShouldFallbackFromMain(string mainAsset, string asset) =>
        AssetBundleManager.Instance?.HasAsset(mainAsset) == true && AssetBundleSubGameManager.Instance?.HasAsset(asset) != true;

    /// <summary>The bundles that hold an asset. <paramref name="asset"/> gains the extension under which it was found.</summary>
    public List<string>? FindAllAssetBundleNameByAsset(ref string asset)
    {
        // BundlesOf and Locate turn a null result into an empty list, so their callers see "not
        // ready" as "no bundle holds it", and only the log tells the two apart.
        if (IsReady && ResourcesManifest != null)
            return ResourcesManifest.GetAllAssetBundleName(ref asset);

        Log.Error(IsReady ? "ResourceManifest is null, can not load " + asset : $"{Object.Name} not ready, can not load {asset}");
        return null;
    }

    public string? FindAssetBundleNameByScene(string scene_name)
    {
        if (IsReady && ResourcesManifest != null)
            return ResourcesManifest.GetAssetBundleNameBySceneLevelName(scene_name);

        Log.Error(typeof(T).Name + (IsReady ? " ResourcesManifest is null" : " is not ready"));
        return null;
    }

    /// <summary>
    /// Asking for the names loads the bundle and leaves it in the cache; null means that it could
    /// not be loaded.
    /// </summary>
    public string[]? FindAllAssetNames(string assetbundlename) => LoadAssetBundle(assetbundlename)?.GetAllAssetNames();

    public List<string>? FindAllAssetBundleFilesNameByPackage(string package_name)
    {
        if (!IsReady || ResourcesPackages?.Find(package_name) is not { } package)
            return null;

        // Takes only the first bundle of each asset, then drops null and empty names before
        // duplicates, so two assets that share a bundle yield its name once.
        List<string> names =
        [
            .. package.AssetList.Select(asset => BundlesOf(asset).FirstOrDefault())
                .Concat(PackageScenes.Select(FindAssetBundleNameByScene))
                .OfType<string>().Where(name => name.Length > 0).Distinct(),
        ];
        return names.Count > 0 ? names : null;
    }

    /// <summary>
    /// The length test matters because every string contains the empty string: without it, a
    /// manager with no pack name would count any bundle as its own.
    /// </summary>
    public bool HasAsset(string asset) => IsReady && GamePackName.Length > 0 && BundlesOf(asset.ToLowerInvariant()).Any(IsOfPack);

    /// <summary>
    /// Unlike HasAsset, this passes the name on without lower-casing it, and it asks for a live
    /// file in the main pack rather than for a bundle name of this pack.
    /// </summary>
    public bool IsAssetExist(string asset) => IsReady && BundlesOf(asset).Any(IsExist);

    /// <summary>
    /// True means only that the manifest names a bundle for the scene; whether that bundle can be
    /// loaded is answered by CheckIsSceneReady.
    /// </summary>
    public bool IsSceneExist(string scene_name) => !string.IsNullOrEmpty(FindAssetBundleNameByScene(scene_name));

    public TAsset? LoadAsset<TAsset>(string asset) where TAsset : class => WithBundleOf(
        asset, (bundle, name) => bundle.LoadAsset<TAsset>(name), e => "AssetBundleSubGameManager.LoadAsset is failed!\n" + e.Message);

    public object? LoadAsset(Type type, string asset) => WithBundleOf(
        asset, (bundle, name) => bundle.LoadAsset(name, type), e => $"AssetBundleSubGameManager.LoadAsset is falid!  {e.Message}\n{e.StackTrace}");

    public AssetBundleRequest? LoadAssetAsync<TAsset>(string asset) where TAsset : class => LoadAssetAsync(typeof(TAsset), asset);

    /// <summary>
    /// Only taking the asset out of the bundle is asynchronous: Locate loads the bundle and its
    /// dependencies before this returns.
    /// </summary>
    public AssetBundleRequest? LoadAssetAsync(Type type, string asset) => WithBundleOf(
        asset, (bundle, name) => bundle.LoadAssetAsync(name, type), e => "AssetBundleSubGameManager.LoadAsset is falid!\n" + e.Message);

    /// <summary>Loads an asset at once, or else starts fetching its bundles so that a later call may succeed.</summary>
    public TAsset? TryLoadAsset<TAsset>(string asset, bool isClearExistedTasks = false) where TAsset : class
    {
        if (isClearExistedTasks)
            RemoveAllBackgroundTask();

        (string name, List<string> candidates, AssetBundle? bundle) = Locate(asset, isLogError: true);
        // The fetch runs on after this call, which returns null; the caller has to call again to
        // get the asset. With no candidates the routine has nothing to fetch and just ends.
        if (bundle == null)
            StartRoutine(BackgroundDownloadAssetBundles(candidates));
        return bundle?.LoadAsset<TAsset>(name);
    }

    /// <param name="onClickRetry">Is asked after a failed fetch; the answer "no" rejects the promise.</param>
    public Promise<object> LoadAssetPromise(Type type, string asset, Action<Action<bool>>? onClickRetry = null)
    {
        // Kept only when no handler is set yet, so a later caller does not replace the first one.
        // RequestWithPrompt asks this shared handler, while Offer below asks the one passed to
        // this call.
        OnClickRetry ??= onClickRetry;
        return new Promise<object>((resolve, reject) =>
        {
            if (!IsReady)
                throw new InvalidOperationException(typeof(T).Name + " is NOT ready");

            (string name, List<string> candidates, AssetBundle? bundle) = Locate(asset, isLogError: false);
            // Three outcomes: the asset is loaded from files at once, no bundle is known for it,
            // or the first candidate is fetched. Later candidates are tried from files by Locate
            // but are not fetched.
            if (bundle?.LoadAsset(name, type) is { } loaded)
                resolve(loaded);
            else if (candidates.Count == 0)
                reject(new IOException("can NOT find asset's assetbundles:" + asset));
            else
                LoadAssetBundlePromise(candidates[0]).Then(TakeAsset, Offer);

            void TakeAsset(AssetBundle fetched)
            {
                if (fetched.LoadAsset(name, type) is { } found)
                    resolve(found);
                else
                    reject(new IOException($"{candidates[0]} holds no {type.Name} named {name}"));
            }

            // Without a handler the fetch error itself is thrown inside the inner promise, whose
            // failure path is the outer reject, so the caller gets the original cause.
            void Offer(Exception error) => new Promise<bool>((answer, _) => (onClickRetry ?? throw error)(answer)).Then(retry =>
            {
                // A retry starts over with a new lookup and hands its outcome to the first
                // promise, so the caller keeps waiting on the same object however often the player
                // retries.
                if (retry)
                    LoadAssetPromise(type, asset, onClickRetry).Then(resolve, reject);
                else
                    reject(error);
            }, reject);
        });
    }

    /// <summary>
    /// More than a query: a true answer means that the scene's bundle and its dependencies have now
    /// been loaded.
    /// </summary>
    public bool CheckIsSceneReady(string sceneName) => LoadSceneBundle(sceneName, isLogError: false);

    /// <summary>Starts loading a scene of the pack. The task completes once the scene is there; null when it cannot be loaded.</summary>
    public Task? LoadSceneAsync(string scene_name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        try
        {
            // The bundle must be loaded before the scene is asked for by name, hence the order of
            // the conditions.
            return IsReady && LoadSceneBundle(scene_name, isLogError: true) ? Scene.LoadAsync(scene_name, mode) : null;
        }
        catch (Exception exception)
        {
            Log.Error("AssetBundleManager.LoadAsset is falid!\n" + exception.Message);
            return null;
        }
    }

    private List<string> BundlesOf(string asset) => FindAllAssetBundleNameByAsset(ref asset) ?? [];

    /// <summary>The asset's name in the manifest, the bundles that hold it, and the first of them that loads.</summary>
    private (string Name, List<string> Candidates, AssetBundle? Bundle) Locate(string asset, bool isLogError)
    {
        // The manifest is asked in lower case, and the lookup may then add an extension to the
        // name; the bundle must be asked for that final name, not for the caller's.
        string name = asset.ToLowerInvariant();
        List<string> candidates = FindAllAssetBundleNameByAsset(ref name) ?? [];
        // The query is lazy: if the second of three candidates loads, the third is not touched.
        return (name, candidates, candidates.Select(bundle => LoadAssetBundleAndDependencies(bundle, isLogError)).OfType<AssetBundle>().FirstOrDefault());
    }

    /// <summary>
    /// The pattern matches only when a bundle was found, so load never gets null. An exception from
    /// the lookup or from load is logged through describe and becomes null.
    /// </summary>
    private TResult? WithBundleOf<TResult>(string asset, Func<AssetBundle, string, TResult?> load, Func<Exception, string> describe)
        where TResult : class
    {
        try
        {
            return IsReady && Locate(asset, isLogError: true) is (var name, _, { } bundle) ? load(bundle, name) : null;
        }
        catch (Exception exception)
        {
            Log.Error(describe(exception));
            return null;
        }
    }

    private bool LoadSceneBundle(string sceneName, bool isLogError)
    {
        // A null name and an empty one both count as an unknown scene.
        if (FindAssetBundleNameByScene(sceneName) is not { Length: > 0 } name)
            return false;

        // isLogError governs only the message about a missing dependency; the warning below is
        // logged either way.
        bool loaded = LoadAssetBundleAndDependencies(name, isLogError) != null;
        if (!loaded)
            Log.Warning($"AssetBundleManager.LoadScene() - Can't Load AssetBundle({name})");
        return loaded;
    }
}
