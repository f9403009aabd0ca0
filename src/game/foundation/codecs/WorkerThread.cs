namespace Pindora.Game;

/// <summary>Runs one job on a thread from its first frame on, calls back on the main thread and then destroys its object.</summary>
internal abstract class WorkerThread : Component
{
    public Action<string>? onFinished;
    private Thread? mThread;

    protected abstract string Result { get; }

    protected abstract void Work();

    protected override void OnFirstFrame()
    {
        mThread = new Thread(WorkSafely) { IsBackground = true };
        mThread.Start();
    }

    protected override void OnFrame()
    {
        if (mThread is not { IsAlive: false })
            return;
        Object.Destroy();
        onFinished?.Invoke(Result);
    }

    private void WorkSafely()
    {
        try
        {
            Work();
        }
        catch (Exception exception)
        {
            Log.Error($"{Object.Name} failed: {exception.Message}");
        }
    }
}
