using Bundle = Pindora.Game.Download.ResourcesManifestRawData.AssetBundle;

namespace Pindora.Game.Download;

/// <summary>
/// Fetches a batch of bundles from one address into one folder. A bundle replaces the file of its name only once it matches the
/// manifest, and a failed one never stops the others. Poll <see cref="IsDone"/>.
/// Nothing in the game starts it: the pack downloaders do, once outside code starts them.
/// </summary>
public sealed class AssetBundleDownloader
{
    public const int CONCURRENCE_DOWNLOAD_NUMBER = 1;
    private const string UnpackedExtension = ".unpacked";

    // A worker's lock may be held when this one is taken, so no worker is ever called while this one is held.
    private readonly Lock lock_obj_ = new();
    private readonly List<string> mComplete = [];
    private readonly List<string> mFailed = [];
    private readonly int mWorkerLimit;
    private WebRequestDownload[] downloads_ = [];
    private ResourcesManifest? resources_manifest_;
    private CancellationTokenSource mStop = new();
    private volatile bool mDone;

    public AssetBundleDownloader(string url, int workerLimit = CONCURRENCE_DOWNLOAD_NUMBER)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(workerLimit, 1);
        URL = url;
        mWorkerLimit = workerLimit;
        WebRequestDownload.ConnectionsPerServer = workerLimit;
    }

    public string URL { get; }

    public string Root { get; private set; } = "";

    public bool IsDone => mDone;

    public emErrorCode ErrorCode { get; private set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    public long CompletedSize { get; private set; }

    public long TotalSize { get; private set; }

    /// <summary>The caller's own list, which shrinks as names finish or fail.</summary>
    public List<string> ImcompleteDownloads { get; private set; } = [];

    public IReadOnlyList<string> CompleteDownloads => Snapshot(mComplete);

    public IReadOnlyList<string> FailedDownloads => Snapshot(mFailed);

    public bool Start(string root, List<string>? names, ResourcesManifest? manifest)
    {
        Abort();
        if (manifest == null)
        {
            (ErrorCode, mDone) = (emErrorCode.ParameterError, true);
            Log.Error("AssetBundleDownloader: Start -> resources_manifest is null");
            return false;
        }

        lock (lock_obj_)
        {
            (Root, ImcompleteDownloads, ErrorCode, CompletedSize, resources_manifest_) = (root, names ?? [], emErrorCode.None, 0, manifest);
            mComplete.Clear();
            mFailed.Clear();
            TotalSize = manifest.GetDownloadSize(ImcompleteDownloads);
            Log.Info("Download AssetBundle Size:" + TotalSize);
            mDone = ImcompleteDownloads.Count == 0;

            mStop = new CancellationTokenSource();
            var batch = new Batch(root, new Queue<string>(ImcompleteDownloads.Distinct()), resources_manifest_, mStop.Token);
            downloads_ = [.. Enumerable.Range(0, mWorkerLimit).Select(_ => new WebRequestDownload(URL))];
            foreach (WebRequestDownload worker in downloads_)
                _ = Task.Run(() => DownloadAll(worker, batch));
        }
        return true;
    }

    /// <summary>Ends the running fetches and starts no more; the batch is then done. The lists stay as they are.</summary>
    public void Abort() => Stop(worker => worker.Abort());

    /// <inheritdoc cref="Abort"/>
    public void Cancel() => Stop(worker => worker.Cancel());

    private void Stop(Action<WebRequestDownload> stop)
    {
        mStop.Cancel();
        foreach (WebRequestDownload worker in downloads_)
            stop(worker);
        lock (lock_obj_)
            mDone = true;
    }

    /// <summary>One worker's walk through the outstanding names, one at a time, until none is left or the batch is stopped.</summary>
    private async Task DownloadAll(WebRequestDownload worker, Batch batch)
    {
        while (TakeNext(batch) is { } name)
        {
            bool succeeded = false;
            Bundle? bundle = batch.Manifest.Find(name);
            string file = FileOf(name, bundle);
            try
            {
                if (bundle is not null && BundleCommon.IsSafeName(name))
                    succeeded = await DownloadAsync(worker, batch, name, file, bundle);
                else
                    Log.Warning("AssetBundleDownloader.Download - AssetBundleName is invalid. ->" + name);
            }
            catch (Exception exception)
            {
                Log.Error(exception.Message);
            }
            Record(batch, name, file, succeeded, worker);
        }
    }

    private string? TakeNext(Batch batch)
    {
        lock (lock_obj_)
            return !batch.Stop.IsCancellationRequested && batch.Waiting.TryDequeue(out string? name) ? name : null;
    }

    /// <summary>The file that travels for a bundle: its compressed form where the manifest says so.</summary>
    private static string FileOf(string name, Bundle? bundle) => bundle is { IsCompress: true } ? Compress.GetCompressFileName(name) : name;

    private async Task<bool> DownloadAsync(WebRequestDownload worker, Batch batch, string name, string file, Bundle bundle)
    {
        Log.Info($"<color=green>FILE</color>:\n{URL}{file} \n=>\n{batch.Root}/{file}");
        worker.Accept = bundle.IsCompress ? null : bundle.Matches;
        worker.Start(batch.Root, file, bundle.IsCompress ? bundle.CompressSize : bundle.Size, (_, bytes, _, _) => Count(batch, bytes));

        // A stop that came just before the start found nothing to stop.
        if (batch.Stop.IsCancellationRequested)
            worker.Cancel();
        await worker.Completion;
        return worker.errorCode == WebRequestDownload.ErrorCodeEnum.None
            && (!bundle.IsCompress || (!batch.Stop.IsCancellationRequested && Unpack($"{batch.Root}/{file}", $"{batch.Root}/{name}", bundle)));
    }

    private static bool Unpack(string packed, string live, Bundle bundle)
    {
        string unpacked = live + UnpackedExtension;
        try
        {
            // Unpacking runs on the worker's thread, and never writes more than the bundle may hold.
            long bound = bundle.Size > 0 ? bundle.Size : DownloadLimits.MaxUnknownLength;
            if (!Compress.DecompressFile(packed, unpacked, bound) || !bundle.Matches(unpacked))
                return false;
            File.Move(unpacked, live, overwrite: true);
            return true;
        }
        finally
        {
            File.Delete(packed);
            File.Delete(unpacked);
        }
    }

    private void Count(Batch batch, long bytes)
    {
        lock (lock_obj_)
            CompletedSize += batch.Stop.IsCancellationRequested ? 0 : bytes;
    }

    private void Record(Batch batch, string name, string file, bool succeeded, WebRequestDownload worker)
    {
        lock (lock_obj_)
        {
            if (batch.Stop.IsCancellationRequested)
                return;

            ImcompleteDownloads.RemoveAll(name.Equals);
            if (succeeded)
            {
                Log.Info($"AssetBundleDownloader: Download Succeed ->{name}  has {ImcompleteDownloads.Count}");
                mComplete.Add(name);
            }
            else
            {
                Log.Info($"AssetBundleDownloader: Download Failed ->{URL}{file}  has {ImcompleteDownloads.Count}");
                Log.Error($"FAILED:\n{URL}{file}      <----{worker.errorCode}");
                Log.Error($"FAILED ==>{name}  <= {mFailed.Count}");
                mFailed.Add(name);
                ErrorCode = emErrorCode.DownloadFailed;
            }
            mDone = ImcompleteDownloads.Count == 0;
        }
    }

    private string[] Snapshot(List<string> names)
    {
        lock (lock_obj_)
            return [.. names];
    }

    private sealed record Batch(string Root, Queue<string> Waiting, ResourcesManifest Manifest, CancellationToken Stop);
}
