namespace Pindora.Game.Download;

/// <summary>
/// Chooses, on a thread of its own, the first acceptable address of a group. Poll <see cref="IsDone"/>.
/// Nothing in the game starts it: the pack downloaders do, once outside code starts them.
/// </summary>
public sealed class URLVerifier(List<string>? url_group_)
{
    private readonly Lock mLock = new();
    private Thread? thread_;
    private volatile bool mDone;

    public bool IsDone => mDone;

    public string? URL { get; private set; }

    /// <summary>Every address is accepted, without a probe.</summary>
    public static bool Verify(string url) => true;

    public void Start()
    {
        lock (mLock)
        {
            if (url_group_ is not { Count: > 0 })
            {
                Abort();
            }
            else if (thread_ == null)
            {
                mDone = false;
                string[] candidates = [.. url_group_];
                thread_ = new Thread(() => _VerifyURLGroup(candidates)) { IsBackground = true };
                thread_.Start();
            }
        }
    }

    public void Abort()
    {
        lock (mLock)
        {
            thread_ = null;
            URL = null;
            mDone = true;
        }
    }

    private void _VerifyURLGroup(string[] candidates)
    {
        string? chosen = candidates.FirstOrDefault(Verify);
        lock (mLock)
        {
            if (thread_ != Thread.CurrentThread)
                return;
            URL = chosen;
            mDone = true;
        }
    }
}
