/*
 * Fetches a single bundle by request and puts it into the shared cache.
 * PreloadAssetBundleCoroutine first refuses names and paths that FindObstacle rejects and answers
 * from the cache if it can. Otherwise it registers a request with the queue in _downloader, waits
 * for it, and then lets Deliver cache the bundle, or tries again, or reports the error. Callers
 * learn the outcome through the callbacks, as the coroutine itself returns nothing. It must be run
 * to its end, since the request is released only after the wait.
 */
using System.Collections;

namespace Pindora.Game.Download;

// Getting one bundle into the cache by request, with its CRC checked.
public abstract partial class AssetBundleBaseGameManager<T>
{
    /// <summary>
    /// Counts attempts, not repeats: the first failure raises the count to 1 and allows another
    /// request, the second raises it to 2 and ends with an error.
    /// </summary>
    public const int MAX_RETRY_COUNT = 2;
    private const int RedirectLimit = 5;
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Null until the first fetch that passes the obstacle and cache checks; after that the same
    /// queue serves all later fetches of this manager.
    /// </summary>
    private AssetBundleTaskDownloader? _downloader;

    public static IEnumerator ShowProgress(WebRequest request, Action<float>? progressAction)
    {
        // Ends without reporting 1 when the request is done; Deliver sends that last value, and
        // only for a usable bundle.
        while (!request.IsDone)
        {
            progressAction?.Invoke(request.DownloadProgress);
            yield return null;
        }
    }

    /// <param name="retry">Allow one more attempt after a failure other than 404.</param>
    /// <param name="getAssetBundleInfo">Gives the bundle's record when the manifest has none.</param>
    /// <param name="startImmediate">Send the request at once, without waiting for a turn in the queue.</param>
    /// <param name="isExtraDataBundle">Accept a name that does not contain the pack's.</param>
    public IEnumerator PreloadAssetBundleCoroutine(
        string assetbundleName,
        string pathOrUrl,
        Action<AssetBundle>? onSucceed = null,
        Action<float>? progressAction = null,
        Action<Exception>? onError = null,
        bool retry = true,
        int retriedCount = 0,
        Func<ResourcesManifestRawData.AssetBundle?>? getAssetBundleInfo = null,
        bool startImmediate = true,
        bool isExtraDataBundle = false)
    {
        if (FindObstacle(assetbundleName, pathOrUrl, isExtraDataBundle) is { } obstacle)
        {
            Error(obstacle, onError, logError: false);
            yield break;
        }
        // Here onSucceed runs before the final progress value, while Deliver calls them the other
        // way round, so callbacks must not depend on their order.
        if (assetbundleDic.TryGetValue(assetbundleName, out AssetBundle? cached))
        {
            onSucceed?.Invoke(cached);
            progressAction?.Invoke(1);
            yield break;
        }

        AssetBundleTaskDownloader queue = _downloader ?? StartQueue();
        uint crc = FindCrc(assetbundleName, getAssetBundleInfo);
        // The body is held in memory, so it may be no longer than the manifest says the bundle is.
        long bound = ResourcesManifest?.Find(assetbundleName)?.Size is > 0 and long size ? size : AssetBundle.MaxLength;
        var own = new AssetBundleWebRequest(pathOrUrl, crc) { RedirectLimit = RedirectLimit, Timeout = FetchTimeout, MaxBytes = bound };
        // The queue may hand back a request other than the new one. All that follows must use the
        // returned object, or this coroutine would wait for a request that nobody sends.
        AssetBundleWebRequest request = queue.SetWebRequest(pathOrUrl, own, startImmediate);
        if (request != own)
            Log.Info("DIG : use CACHED request:" + pathOrUrl);

        StartRoutine(ShowProgress(request, progressAction));
        if (startImmediate)
            request.Send();
        // Without startImmediate nothing is sent here; the coroutine only waits until the queue
        // reports this address as finished.
        yield return startImmediate ? Wait.Until(() => request.IsDone) : queue.WaitUntilRequestFinished(pathOrUrl);
        yield return null;
        queue.Release(request);

        if (request.Error == null)
        {
            Deliver(assetbundleName, request, onSucceed, progressAction, onError);
            yield break;
        }
        // A missing file is final, whatever retry says, because asking again would not make it
        // appear.
        if (request.ResponseCode == NotFound)
        {
            Error($"{request.Error}\nCheck Fetch PATH:{pathOrUrl}", onError, logError: true);
            yield break;
        }

        // The increment inside this message is what bounds the attempts: without it the count
        // would stay at 0 and the call below would repeat for as long as the request fails.
        if (retry)
            Log.Warning($"Tried: {++retriedCount} --> {MAX_RETRY_COUNT}\n{pathOrUrl}\nDownloading Count:{queue.Count}");
        if (retry && retriedCount < MAX_RETRY_COUNT)
        {
            // The repeat passes true for startImmediate, so a fetch that first waited in the queue
            // is sent at once the second time.
            yield return PreloadAssetBundleCoroutine(
                assetbundleName, pathOrUrl, onSucceed, progressAction, onError, retry, retriedCount, getAssetBundleInfo, true, isExtraDataBundle);
        }
        else
        {
            Error($"{request.Error}\nError Fetch:{pathOrUrl}", onError, logError: false);
        }
    }

    /// <summary>
    /// Does nothing before the first fetch has created the queue.
    /// </summary>
    public void RemoveAllBackgroundTask() => _downloader?.ClearAll();

    protected static void Error(string msg, Action<Exception>? onError, bool logError)
    {
        onError?.Invoke(new IOException(msg));
        if (logError)
            Log.Error(msg);
    }

    /// <summary>Fetches bundles through the queue, one after another, without retry and without callbacks.</summary>
    protected IEnumerator BackgroundDownloadAssetBundles(IEnumerable<string> assetbundles)
    {
        // With no error callback a failure does not stop the loop; the next name is simply tried.
        foreach (string name in assetbundles)
            yield return PreloadAssetBundleCoroutine(name, ResRoot + name, retry: false, startImmediate: false);
    }

    private static void Deliver(
        string name, AssetBundleWebRequest request, Action<AssetBundle>? onSucceed, Action<float>? progressAction, Action<Exception>? onError)
    {
        // Cache reads the request's bundle only if the name is still absent. When another load got
        // there first, its bundle is delivered instead, so all users share one object.
        if (Cache(name, () => request.Bundle) is not { } bundle)
        {
            Error("request is not assetbundle", onError, logError: false);
            return;
        }
        Log.Info("DIG : ab cached: \n" + request.Url);
        progressAction?.Invoke(1);
        onSucceed?.Invoke(bundle);
    }

    private string? FindObstacle(string name, string pathOrUrl, bool isExtraDataBundle)
    {
        // Being offline matters only for a bundle that is neither cached nor at a local path.
        if (!Host.IsOnline && !assetbundleDic.ContainsKey(name) && !WebRequest.IsLocal(pathOrUrl))
            return "NetworkReachability.NotReachable : " + name;

        // The flag and the main manifest's name lift only the pack rule; SafePath must accept the
        // name in every case.
        bool supported = IsOfPack(name) || name == BundleCommon.MAIN_MANIFEST_FILE_NAME || isExtraDataBundle;
        return supported && SafePath.StaysInside(name) ? null : "Not support assetbundle name: " + name;
    }

    /// <summary>
    /// Case counts here, unlike in IsLoadableFrom, which ignores it when loading from files.
    /// </summary>
    private bool IsOfPack(string bundleName) => bundleName.Contains(GamePackName);

    private AssetBundleTaskDownloader StartQueue()
    {
        _downloader = new AssetBundleTaskDownloader();
        StartRoutine(_downloader.Run(this));
        return _downloader;
    }

    /// <summary>
    /// Gives 0 when no checksum is known: for the main manifest, without a resources manifest, or
    /// without a record. The callback is asked only when a manifest is present but lacks the
    /// bundle.
    /// </summary>
    private uint FindCrc(string name, Func<ResourcesManifestRawData.AssetBundle?>? getAssetBundleInfo)
    {
        if (name == BundleCommon.MAIN_MANIFEST_FILE_NAME)
            return 0;
        if (ResourcesManifest == null)
        {
            Log.Error("ResourcesManifest is NULLL");
            return 0;
        }

        ResourcesManifestRawData.AssetBundle? record = ResourcesManifest.Find(name) ?? getAssetBundleInfo?.Invoke();
        if (record != null)
            Log.Info("INFO: " + record);
        return record?.Crc ?? 0;
    }
}
