using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// Updates one pack from a server, or only measures the update. New bundles go straight into the live folder; the live index
/// changes only once all of them are there, and old bundles go only after that.
/// Nothing in the game starts it: outside code would, through the downloader registry or its start.
/// </summary>
public sealed partial class GameDownloader()
    : PackDownloader<GameDownloader, GameDownloader.emState>(emState.Completed, emState.Failed, emState.Cancel, emState.Abort)
{
    public event Action<GameDownloader, emErrorCode, string?>? OnError;

    public enum emState
    {
        None,
        VerifyURL,
        DownloadManifeset,
        DownloadAssetBundle,
        CopyCacheFile,
        Dispose,
        Completed,
        Failed,
        Cancel,
        Abort,
        Max,
    }

    /// <summary>True for a full update, false for a size check.</summary>
    public bool IsDownload { get; private set; }

    public string GamePackName { get; private set; } = "";

    /// <summary>The bytes that the last size check found to be due.</summary>
    public long TotalSize { get; private set; }

    public string DOWNLOADCACHE_FILE_PATH { get; private set; } = "";

    public float CurrentStateProgress => CurrentStateTotalValue == 0 ? 0 : CurrentStateCompleteValue / CurrentStateTotalValue;

    public float CurrentProgress => CurrentState switch
    {
        emState.DownloadAssetBundle => 0.8f * CurrentStateProgress,
        emState.CopyCacheFile => 0.8f + 0.1f * CurrentStateProgress,
        emState.Dispose => 0.9f + 0.05f * CurrentStateProgress,
        emState.Completed => 1,
        _ => 0,
    };

    /// <summary>False while a run is going.</summary>
    public bool StartDownload(List<string>? url_group, string gamePackName) => Start(url_group, gamePackName, isDownload: true, Downloading);

    /// <inheritdoc cref="StartDownload"/>
    public bool StartCheckDownloadSize(List<string>? url_group, string gamePackName) =>
        Start(url_group, gamePackName, isDownload: false, CheckDownloadingSize);

    public override void Reset()
    {
        base.Reset();
        IsDownload = false;
    }

    public override void Error(emErrorCode code, string? message = null)
    {
        base.Error(code, message);
        Log.Guard(() => OnError?.Invoke(this, code, message));
    }

    private bool Start(List<string>? group, string pack, bool isDownload, Func<List<string>?, (emState, Func<IEnumerator?>)[]> run)
    {
        if (IsRunning)
            return false;

        Reset();
        (GamePackName, IsDownload, mPlan) = (pack, isDownload, null);
        DOWNLOADCACHE_FILE_PATH = Staged(BundleCommon.DOWNLOADCACHE_FILE_NAME);
        StartRun(run(group));
        return true;
    }

    /// <summary>The steps of a full update.</summary>
    private (emState, Func<IEnumerator?>)[] Downloading(List<string>? group) =>
    [
        (emState.VerifyURL, () => VerifyUrl(group)),
        (emState.DownloadManifeset, UnlessFailed(FetchConfiguration)),
        (emState.DownloadAssetBundle, UnlessFailed(UpdateBundles)),
        (emState.CopyCacheFile, UnlessFailed(GoLive)),
        (emState.Dispose, CleanUp),
    ];

    /// <summary>The steps of a size check: the manifests are fetched and compared, and nothing else.</summary>
    private (emState, Func<IEnumerator?>)[] CheckDownloadingSize(List<string>? group) =>
    [
        (emState.VerifyURL, () => VerifyUrl(group)),
        (emState.DownloadManifeset, UnlessFailed(FetchConfiguration)),
        (emState.DownloadManifeset, UnlessFailed(Measure)),
        (emState.Dispose, CleanUp),
    ];
}
