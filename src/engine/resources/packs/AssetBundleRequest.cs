namespace Pindora.Engine;

/// <summary>An asset on its way out of an archive. Poll it, or let a routine yield its <see cref="Completion"/>.</summary>
public sealed class AssetBundleRequest
{
    private readonly TaskCompletionSource done = new();

    public bool IsDone => Completion.IsCompleted;

    public Task Completion => done.Task;

    public object? Asset { get; private set; }

    internal void Complete(object? asset)
    {
        Asset = asset;
        done.SetResult();
    }
}
