namespace Pindora.Engine;

/// <summary>A result that comes later. It settles once, from any thread; continuations run on the main thread, in a later frame.</summary>
public sealed class Promise<T>
{
    private readonly TaskCompletionSource<T> outcome = new();

    /// <param name="resolver">Runs at once, and is given the means to resolve and to reject. What it throws rejects.</param>
    public Promise(Action<Action<T>, Action<Exception>> resolver) =>
        Attempt(() => resolver(value => outcome.TrySetResult(value), Reject), Reject);

    /// <summary>The promise that is returned settles like this one, unless the continuation throws, which rejects it.</summary>
    public Promise<T> Then(Action<T>? onResolved, Action<Exception>? onRejected = null) => new((resolve, reject) =>
        outcome.Task.ContinueWith(task => Application.Post(() => Attempt(() =>
        {
            if (task.Exception?.InnerException is { } error)
            {
                onRejected?.Invoke(error);
                reject(error);
            }
            else
            {
                onResolved?.Invoke(task.Result);
                resolve(task.Result);
            }
        }, reject)), TaskContinuationOptions.ExecuteSynchronously));

    public Promise<T> Catch(Action<Exception> onRejected) => Then(null, onRejected);

    private static void Attempt(Action action, Action<Exception> reject)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            reject(exception);
        }
    }

    private void Reject(Exception error) => outcome.TrySetException(error);
}
