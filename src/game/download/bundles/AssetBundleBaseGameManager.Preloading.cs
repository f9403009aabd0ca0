/*
 * Runs groups of bundle fetches, chosen by dependency, scene, load order or a predicate, on top of
 * PreloadAssetBundleCoroutine. PreloadGivenAssetBundlesCoroutine is the shared sequential path: it
 * keeps the order of the names and gives up at the first error, whereas the methods that walk the
 * whole main manifest carry on after a failure. WithDependencies puts the wanted bundle last, and
 * callers rely on that order.
 */
using System.Collections;

namespace Pindora.Game.Download;

// Fetching several bundles ahead of their use.
public abstract partial class AssetBundleBaseGameManager<T>
{
    /// <summary>Fetches bundles one after another, and stops at the first that fails.</summary>
    public IEnumerator PreloadGivenAssetBundlesCoroutine(
        string[] assetbundles,
        Action<float>? loadProgressAction = null,
        Action<AssetBundle[]>? onFinished = null,
        Action<Exception>? reject = null)
    {
        // Filled in the order of the names, one bundle for each success, so the last bundle
        // belongs to the last name.
        List<AssetBundle> fetched = [];
        foreach ((int index, string name) in assetbundles.Index())
        {
            Exception? error = null;
            // Each bundle counts equally, whatever its size: with four names, the third at half
            // way reports (2 + 0.5) / 4 = 0.625.
            yield return Fetch(name, fetched.Add, part => loadProgressAction?.Invoke((index + part) / assetbundles.Length), e => error = e);
            if (error != null)
            {
                reject?.Invoke(error);
                yield break;
            }
        }
        // An empty list of names gets here at once, with an empty array and no progress report.
        onFinished?.Invoke([.. fetched]);
    }

    public void PreloadGivenAssetBundlesAsync(string[] assetBundles, Action<float>? loadingProgress = null) =>
        StartRoutine(PreloadGivenAssetBundlesCoroutine(assetBundles, loadingProgress));

    /// <summary>
    /// The last element is the requested bundle itself, as WithDependencies appends it after its
    /// dependencies; the list therefore always has at least one name.
    /// </summary>
    public IEnumerator PreloadAssetBundleWithDependenciesCoroutine(string assetbundle, Action<AssetBundle>? onFinished, Action<Exception> reject) =>
        PreloadGivenAssetBundlesCoroutine(WithDependencies(assetbundle), null, bundles => onFinished?.Invoke(bundles[^1]), reject);

    public void PreloadAssetBundleWithDependenciesCo(string assetbundle, Action<AssetBundle>? onFinished, Action<Exception> reject) =>
        StartRoutine(PreloadAssetBundleWithDependenciesCoroutine(assetbundle, onFinished, reject));

    public Promise<AssetBundle> LoadAssetBundlePromise(string assetbundleName) => new((resolve, reject) =>
    {
        // The cache and the pack's files are tried first; only when both fail does a fetch begin,
        // and that one includes the dependencies.
        if (LoadAssetBundle(assetbundleName, GamePackName) is { } bundle)
        {
            resolve(bundle);
            return;
        }

        // A new launch stops the fetch without a word, which must not leave the promise waiting for ever.
        Routine fetch = StartRoutine(PreloadAssetBundleWithDependenciesCoroutine(assetbundleName, resolve, reject));
        // Watches the fetch each frame and rejects once it is done, also after a normal end. This
        // relies on a promise that is already settled ignoring a further reject.
        CoroutineExecutor.Create(
            CoroutineRunner.EveryFrameDoOneAction(() => !fetch.IsDone),
            () => reject(new OperationCanceledException("The fetch was stopped: " + assetbundleName)));
    });

    /// <param name="OnUpdate">Gets the bundle's position from 1, the number of bundles, and the bundle's own fraction.</param>
    public IEnumerator PreloadAllAssetBundles(Predicate<string>? predicate = null, Action<float, float, float>? OnUpdate = null)
    {
        string[] names = Array.FindAll(MainManifest?.GetAllAssetBundles() ?? [], predicate ?? (_ => true));
        foreach ((int index, string name) in names.Index())
        {
            // Bundles of other packs and cached ones are reported as complete, so the position
            // still runs through all names. For the second of four at half way, OnUpdate gets 2, 4
            // and 0.5.
            if (NeedsFetch(name))
                yield return Fetch(name, progress: part => OnUpdate?.Invoke(index + 1, names.Length, part));
            else
                OnUpdate?.Invoke(index + 1, names.Length, 1);
        }
        yield return null;
    }

    public void PreloadAllAssetBundlesAsync()
    {
        // Starts a routine for every missing bundle without waiting, so the requests overlap, and
        // failures reach no callback.
        foreach (string name in Array.FindAll(MainManifest?.GetAllAssetBundles() ?? [], NeedsFetch))
            StartRoutine(Fetch(name));
    }

    public IEnumerator PreloadSceneAssetBundles(string sceneName, Action<float>? loadProgressAction = null)
    {
        // When the setting is off, or no bundle is known for the scene, nothing is fetched and the
        // coroutine just passes one frame.
        if (SettingReader.Required.isLoadFromAssetBundle && FindAssetBundleNameByScene(sceneName) is { } bundle)
            yield return PreloadGivenAssetBundlesCoroutine(WithDependencies(bundle), loadProgressAction);
        yield return null;
    }

    public IEnumerator PreloadSameLoadOrderAssetBundles(int loadOrder, bool isGeneral, Action<float>? loadProgressAction = null)
    {
        string[] group = ResourcesManifest?.GetSameLoadOrderAssetBundles(loadOrder, isGeneral) ?? [];
        // The filter is needed because a name of another pack would be refused by FindObstacle,
        // and that error would end the run for the rest of the group.
        yield return PreloadGivenAssetBundlesCoroutine(Array.FindAll(group, IsOfPack), loadProgressAction);
        yield return null;
    }

    public IEnumerator PreloadSameLoadOrderSceneAssetBunles(int loadOrder, bool isGeneral, Action<float>? loadProgressAction = null) =>
        PreloadSameLoadOrderAssetBundles(loadOrder, isGeneral, loadProgressAction);

    /// <summary>
    /// Relies on the defaults of the long method: sent at once, with one more attempt after a
    /// failure.
    /// </summary>
    private IEnumerator Fetch(string name, Action<AssetBundle>? onSucceed = null, Action<float>? progress = null, Action<Exception>? onError = null) =>
        PreloadAssetBundleCoroutine(name, ResRoot + name, onSucceed, progress, onError);

    private bool NeedsFetch(string name) => IsOfPack(name) && !assetbundleDic.ContainsKey(name);

    /// <summary>
    /// Dependencies come first so that they are cached before the bundle that needs them. Without a
    /// main manifest only the name itself is returned.
    /// </summary>
    private string[] WithDependencies(string name) => [.. MainManifest?.GetAllDependencies(name) ?? [], name];
}
