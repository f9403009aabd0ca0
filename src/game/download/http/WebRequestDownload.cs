using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// Fetches one file by HTTP into a folder, and resumes an interrupted fetch on a later attempt. The target is replaced only by a
/// complete file. Callbacks run under the download's lock, mostly on pool threads; the main thread polls <see cref="isDone"/>.
/// Nothing in the game starts it: the pack updates, background tasks and extra resources do, once outside code starts them.
/// </summary>
/// <param name="url">The folder's address; the file name is put directly behind it.</param>
public sealed partial class WebRequestDownload(string url)
{
    public const int TIMEOUT_TIME = 30000;

    private readonly Lock lock_obj_ = new();
    private ContentDownload? contentFile;
    private ProgressHandler? onDownloadUpdate;
    private Action<WebRequestDownload>? onDownloadError;
    private long speedLimit;
    private long expectedLength;
    private long completedSize;
    private long totalSize;
    private long beginTime;
    private volatile bool mDone;

    /// <param name="speed">In KB/s, averaged over the request.</param>
    public delegate void ProgressHandler(WebRequestDownload download, long bytes, float speed, float progress);

    public enum ErrorCodeEnum
    {
        None,
        Cancel,
        NoResponse,
        DownloadError,
        TimeOut,
        Abort,
        NotFound,
        Forbidden,
        SpaceNotEnough,
        FileMissing,
        UnmatchedLength,
    }

    public string url { get; } = url;

    public string rootPath { get; private set; } = "";

    public string localName { get; private set; } = "";

    public string? fullName => rootPath.Length == 0 || localName.Length == 0 ? null : Path.Join(rootPath, localName);

    public bool isDone => mDone;

    public ErrorCodeEnum errorCode { get; private set; }

    /// <summary>The expected length of the whole file; -1 when the server does not say.</summary>
    public long length => totalSize;

    public float progress { get; private set; }

    /// <summary>How long the server may keep silent, before its answer or in the middle of it.</summary>
    public TimeSpan Patience { get; init; } = DownloadLimits.Patience;

    /// <summary>The longest file that a fetch of unknown length may bring; a longer one is refused and deleted.</summary>
    public long MaxLength { get; init; } = DownloadLimits.MaxUnknownLength;

    /// <summary>The slowest that a body may arrive, in bytes per second over each <see cref="RateWindow"/>.</summary>
    public long MinimumRate { get; init; } = DownloadLimits.MinimumRate;

    public TimeSpan RateWindow { get; init; } = DownloadLimits.RateWindow;

    /// <summary>Is given the path of the complete temporary file, and may refuse to let it replace the target.</summary>
    internal Predicate<string>? Accept { get; set; }

    /// <summary>Completes when the latest fetch has ended, in whatever way.</summary>
    internal Task Completion { get; private set; } = Task.CompletedTask;

    /// <param name="fullLength">
    /// The length that the file must have, where the caller knows it (above 0): a longer body is refused, a shorter one is kept
    /// for a resume. Otherwise the server's answer gives the length, up to <see cref="MaxLength"/>.
    /// </param>
    /// <param name="speedLimit">In KB/s; 0 or less for none.</param>
    public void Start(
        string root,
        string localFileName,
        long fullLength = 0,
        ProgressHandler? notify = null,
        Action<WebRequestDownload>? error = null,
        long speedLimit = 0)
    {
        (Screen.NeverSleep, Application.RunInBackground) = (true, true);
        lock (lock_obj_)
        {
            Abort();
            (rootPath, localName, this.speedLimit, expectedLength) = (root, localFileName, speedLimit, Math.Max(fullLength, 0));
            (onDownloadUpdate, onDownloadError) = (notify, error);
            (mDone, errorCode, completedSize, totalSize, progress) = (false, ErrorCodeEnum.None, 0, 0, 0);

            if (fullName == null || !SafePath.StaysInside(localName))
            {
                FailWith(ErrorCodeEnum.NoResponse, "The name does not lie inside the target folder.");
                return;
            }
            if (!Uri.TryCreate(url + localName, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            {
                FailWith(ErrorCodeEnum.NoResponse, "The address is not one for HTTP.");
                return;
            }

            ContentDownload? content = contentFile = ContentDownload.Open(fullName);
            if (content == null)
                FailWith(ErrorCodeEnum.DownloadError, "The temporary file cannot be made, or another download is writing it.");
            else
                Completion = Task.Run(() => FetchAsync(content, address, new Bounds(Patience, MinimumRate, RateWindow)));
        }
    }

    public IEnumerator StartYield(
        string root,
        string localFileName,
        long fullLength = 0,
        ProgressHandler? notify = null,
        Action<WebRequestDownload>? error = null,
        long speedLimit = 0)
    {
        Start(root, localFileName, 0, notify, error, speedLimit);
        yield return new WaitForWebRequestDownload(this);
    }

    public void Abort()
    {
        lock (lock_obj_)
        {
            if (contentFile is { state: ContentStateEnum.Downloading })
                OnFailed(ErrorCodeEnum.Abort);
        }
    }

    /// <summary>Stops the fetch at once, even a stalled one, and keeps what has arrived for the next attempt.</summary>
    public void Cancel()
    {
        lock (lock_obj_)
        {
            if (contentFile is { state: ContentStateEnum.Downloading } content)
            {
                content.state = ContentStateEnum.Canceling;
                OnFailed(ErrorCodeEnum.Cancel);
            }
            else
            {
                mDone = true;
            }
        }
    }

    private void OnFinish(ContentDownload content)
    {
        long received = content.EndBody();
        long expected = totalSize > 0 ? totalSize : expectedLength;

        // Like a dropped connection: the next attempt asks for the rest.
        if (received < expected)
        {
            FailWith(ErrorCodeEnum.DownloadError, $"The body ended after {received} of {expected} bytes.");
            return;
        }

        contentFile = null;
        content.EndWrite();
        ErrorCodeEnum outcome =
            !File.Exists(content.tempFileFullName) ? ErrorCodeEnum.FileMissing
            : received == 0 || (expected > 0 && received != expected) ? ErrorCodeEnum.UnmatchedLength
            : ErrorCodeEnum.None;
        try
        {
            if (outcome == ErrorCodeEnum.None && Accept?.Invoke(content.tempFileFullName) == false)
                outcome = ErrorCodeEnum.DownloadError;
            content.Close(outcome == ErrorCodeEnum.None ? ContentStateEnum.Completed : ContentStateEnum.Refused);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            FailWith(ErrorCodeEnum.DownloadError, exception.Message);
            return;
        }

        if (outcome != ErrorCodeEnum.None)
        {
            OnFailed(outcome);
            return;
        }
        progress = 1;
        mDone = true;
        Log.Guard(() => onDownloadUpdate?.Invoke(this, 0, 0, 1));
    }

    private void FailWith(ErrorCodeEnum code, string message, ContentStateEnum closing = ContentStateEnum.Failed)
    {
        Log.Info($"WebRequestDownload - \"{localName}\" download failed!\nMessage:{message}");
        OnFailed(code, closing);
    }

    /// <param name="closing">Failed keeps what has arrived for a resume; Refused deletes it.</param>
    private void OnFailed(ErrorCodeEnum code, ContentStateEnum closing = ContentStateEnum.Failed)
    {
        Log.Error("OnFailed: " + code);
        ContentDownload? content = contentFile;
        contentFile = null;
        try
        {
            content?.Close(closing);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
        }
        errorCode = code;
        Log.Error($"{url}{localName}\n==>ERROR_CODE:{code}");
        Log.Guard(() => onDownloadError?.Invoke(this));

        // The callback may have started the next fetch on this object.
        mDone = contentFile == null;
    }

    /// <summary>Keeps a routine waiting until the download is done.</summary>
    public sealed class WaitForWebRequestDownload(WebRequestDownload download) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext() => !download.isDone;

        public void Reset()
        {
        }
    }
}
