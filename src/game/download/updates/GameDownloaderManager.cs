using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// The way in to pack updates: keeps a downloader for each pack, queues requests, and forwards every downloader's events.
/// Nothing in the game starts it: outside code would, by asking it for an update or a size check.
/// </summary>
public sealed class GameDownloaderManager : MonoSingleton<GameDownloaderManager>
{
    public const int MAX_WORKER = 5;
    private const float OneSecond = 1;

    private readonly OrderedDictionary<string, GameDownloader> _downloaders = [];
    private readonly Queue<TaskInfo> _taksQueue = new();
    private bool isRunning;

    public event Action<GameDownloader>? OnUpdate;

    public event Action<GameDownloader>? OnDone;

    public event Action<GameDownloader, emErrorCode, string?>? OnError;

    /// <summary>Full updates, counting finished ones until they are removed.</summary>
    public int DownloadingCount => _downloaders.Values.Count(downloader => downloader.IsDownload);

    public void StartDownload(List<string> url_group, string gamePackName) => AddTask(url_group, gamePackName, isCheckDownloadSize: false);

    public void StartDownload(string url, string gamePackName) => StartDownload([url], gamePackName);

    public void StartCheckDownloadSize(List<string> url_group, string gamePackName) => AddTask(url_group, gamePackName, isCheckDownloadSize: true);

    public void StartCheckDownloadSize(string url, string gamePackName) => StartCheckDownloadSize([url], gamePackName);

    public void CancelDownload(string gamePackName) => CreateDownloader(gamePackName).CancelDownload();

    public void AbortDownload(string gamePackName) => CreateDownloader(gamePackName).AbortDownload();

    public void Reset(string gamePackName) => CreateDownloader(gamePackName).Reset();

    public GameDownloader? GetDownloader(string gamePackName) => _downloaders.GetValueOrDefault(gamePackName);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (GameDownloader downloader in _downloaders.Values.ToArray())
            downloader.CancelDownload();
    }

    private void AddTask(List<string> group, string pack, bool isCheckDownloadSize)
    {
        if (!isRunning)
            StartRoutine(CheckTasks());
        _taksQueue.Enqueue(new TaskInfo(group, pack, isCheckDownloadSize, CreateDownloader(pack)));
    }

    /// <summary>The pack's downloader, cancelled and reset when it exists already.</summary>
    private GameDownloader CreateDownloader(string pack)
    {
        if (_downloaders.TryGetValue(pack, out GameDownloader? downloader))
        {
            downloader.CancelDownload();
            downloader.Reset();
            return downloader;
        }

        downloader = _downloaders[pack] = Scene.Create(pack, Object).Add<GameDownloader>();
        downloader.OnUpdate += sender => OnUpdate?.Invoke(sender);
        downloader.OnDone += sender => OnDone?.Invoke(sender);
        downloader.OnError += (sender, code, message) => OnError?.Invoke(sender, code, message);
        return downloader;
    }

    private IEnumerator CheckTasks()
    {
        isRunning = true;
        int count;
        do
        {
            count = DownloadingCount;
            for (int free = MAX_WORKER - count; free > 0 && _taksQueue.TryDequeue(out TaskInfo task); free--)
                task.Start();
            yield return Wait.Seconds(OneSecond);
            RemoveOneFinished();
        }
        while (count > 0 || _taksQueue.Count > 0);
        isRunning = false;
    }

    private void RemoveOneFinished()
    {
        if (_downloaders.FirstOrDefault(entry => entry.Value.IsDone) is ({ } pack, { } finished))
        {
            _downloaders.Remove(pack);
            finished.Object.Destroy();
        }
    }

    private readonly record struct TaskInfo(List<string> url_group, string gamePackName, bool isCheckDownloadSize, GameDownloader downloader)
    {
        public void Start()
        {
            if (downloader.IsDone)
                return;

            // Two runs would write the same files, so the later request takes over.
            if (downloader.IsRunning)
                downloader.CancelDownload();
            if (isCheckDownloadSize)
                downloader.StartCheckDownloadSize(url_group, gamePackName);
            else
                downloader.StartDownload(url_group, gamePackName);
        }
    }
}
