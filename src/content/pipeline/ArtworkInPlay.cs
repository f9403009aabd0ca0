namespace Pindora.Content;

/// <summary>
/// The artwork of one kind that is being played. Its drawn pictures are kept while it is; each artwork's weigh tens of megabytes,
/// so the one before lets go of its own when another is taken.
/// </summary>
internal sealed class ArtworkInPlay<T>
    where T : class, IDisposable
{
    private readonly Lock switching = new();
    private T? current;

    /// <summary>The built artwork, now the one in play; null when there is none.</summary>
    public T? Take(Lazy<T?> build)
    {
        lock (switching)
        {
            if (build.Value is { } art && art != current)
            {
                current?.Dispose();
                current = art;
            }
            return build.Value;
        }
    }

    /// <summary>Lets go of what the artwork has drawn, if it is still the one in play; a later use draws it again.</summary>
    public void Release(T art)
    {
        lock (switching)
        {
            if (art != current)
                return;
            current.Dispose();
            current = null;
        }
    }

    /// <summary>Has the artwork, if it is still the one in play, give up what it keeps only to draw more, and stay in play.</summary>
    public void Trim(T art, Action<T> trim)
    {
        lock (switching)
        {
            if (art == current)
                trim(art);
        }
    }

    /// <summary>What the artwork gives while it is the one in play, without letting another take its place meanwhile; else null.</summary>
    public TResult? IfInPlay<TResult>(Lazy<T?> build, Func<T, TResult> use)
        where TResult : class
    {
        lock (switching)
            return build.IsValueCreated && build.Value is { } art && art == current ? use(art) : null;
    }
}
