using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// What the two downloaders of packs share: a run through states, its progress and events, and its workers.
/// Nothing in the game starts one: outside code would, through the downloader registry or a downloader of its own.
/// </summary>
/// <typeparam name="TSelf">The deriving downloader, which the events hand out.</typeparam>
/// <typeparam name="TState">The states of a run; the default value means that there has been none.</typeparam>
public abstract class PackDownloader<TSelf, TState>(TState completed, TState failed, TState cancelled, TState aborted) : Component
    where TSelf : PackDownloader<TSelf, TState>
    where TState : struct, Enum
{
    private URLVerifier? verifier_;

    /// <summary>Raised after every change of state or progress.</summary>
    public event Action<TSelf>? OnUpdate;

    public event Action<TSelf>? OnDone;

    public bool IsDone { get; private set; }

    public emErrorCode ErrorCode { get; protected set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    public TState CurrentState { get; private set; }

    public float CurrentStateCompleteValue { get; private set; }

    public float CurrentStateTotalValue { get; private set; }

    public bool IsRunning => !IsDone && !CurrentState.Equals(default(TState));

    protected string current_url_ { get; private set; } = "";

    protected AssetBundleDownloader? ab_download_ { get; private set; }

    public void CancelDownload() => Stop(cancelled, abort: false);

    public void AbortDownload() => Stop(aborted, abort: true);

    public virtual void Reset()
    {
        (IsDone, ErrorCode, CurrentState) = (false, emErrorCode.None, default);
        (CurrentStateCompleteValue, CurrentStateTotalValue, current_url_) = (0, 0, "");
    }

    public void UpdateState(TState state)
    {
        CurrentState = state;
        Raise(OnUpdate);
    }

    public void UpdateCompleteValue(float complete) => UpdateCompleteValue(complete, CurrentStateTotalValue);

    public void UpdateCompleteValue(float complete, float total)
    {
        (CurrentStateCompleteValue, CurrentStateTotalValue) = (complete, total);
        Raise(OnUpdate);
    }

    public void Done()
    {
        IsDone = true;
        Raise(OnDone);
    }

    public virtual void Error(emErrorCode code, string? message = null)
    {
        ErrorCode = code;
        Log.Error(string.IsNullOrEmpty(message) ? code.ToString() : $"{code} - {message}");
    }

    protected override void OnDestroy() => StopWorkers(abort: false);

    /// <summary>Walks through every state, even after an error; a step that must then do nothing gives null.</summary>
    protected void StartRun(params (TState State, Func<IEnumerator?> Step)[] steps)
    {
        ab_download_ = null;
        StartRoutine(Run());

        IEnumerator Run()
        {
            foreach ((TState state, Func<IEnumerator?> step) in steps)
            {
                if (!state.Equals(CurrentState))
                    UpdateState(state);
                yield return step();
            }
            UpdateState(IsFailed ? failed : completed);
            Done();
        }
    }

    protected Func<IEnumerator?> UnlessFailed(Func<IEnumerator> step) => () => IsFailed ? null : step();

    /// <summary>Rewrites the group in place and chooses <see cref="current_url_"/> from it.</summary>
    protected IEnumerator ChooseUrl(List<string>? group, Func<string, string> rewrite, string? emptyMessage)
    {
        for (int i = 0; i < group?.Count; i++)
            group[i] = rewrite(group[i]);

        URLVerifier verifier = verifier_ = new URLVerifier(group);
        verifier.Start();
        yield return Wait.Until(() => verifier.IsDone);
        (current_url_, verifier_) = (verifier.URL ?? "", null);
        if (current_url_.Length == 0)
            Error(emErrorCode.InvalidURL, emptyMessage);
        else
            UpdateCompleteValue(1, 1);
    }

    protected IEnumerator DownloadBundles(string root, List<string> names, ResourcesManifest? manifest, string? failureMessage)
    {
        AssetBundleDownloader batch = ab_download_ = new AssetBundleDownloader(current_url_);
        batch.Start(root, names, manifest);
        for (bool done = false; !done;)
        {
            done = batch.IsDone;
            UpdateCompleteValue(batch.CompletedSize, batch.TotalSize);
            yield return null;
        }
        if (batch.IsFailed)
            Error(emErrorCode.DownloadAssetBundleFailed, failureMessage);
    }

    protected virtual void StopWorkers(bool abort)
    {
        verifier_?.Abort();
        if (abort)
            ab_download_?.Abort();
        else
            ab_download_?.Cancel();
        (verifier_, ab_download_) = (null, null);
    }

    // A subscriber's fault must not leave the run hanging half done.
    private void Raise(Action<TSelf>? handlers) => Log.Guard(() => handlers?.Invoke((TSelf)this));

    private void Stop(TState state, bool abort)
    {
        StopRoutines();
        StopWorkers(abort);
        UpdateState(state);
        Done();
    }
}
