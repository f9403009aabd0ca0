namespace Pindora.Content;

/// <summary>
/// Draws on workers the pictures that a level will want at a moment it cannot foresee, such as those of every pigment while a
/// child is still choosing one, and keeps them while its object lives; whatever is asked for before it is ready draws itself.
/// Once the level sends <c>KeepChoice</c> with the choice made, the pictures that only the other choices would have shown go.
/// </summary>
internal sealed class PicturesAhead : Component
{
    private Task<Texture?[]>? drawing;

    public IReadOnlyList<string> Paths { get; init; } = [];

    /// <summary>For each choice that the child may make, the paths among <see cref="Paths"/> that it alone brings.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Choices { get; init; } = [];

    protected override void OnCreate() => drawing = Task.Run(() => Paths.AsParallel().WithDegreeOfParallelism(ArtworkPipeline.PicturesAtOnce).Select(Resources.Load<Texture>).ToArray());

    /// <summary>Lets go of the pictures that only the choices not made would have shown: megabytes for each pigment not taken.</summary>
    public void KeepChoice(int choice)
    {
        if (drawing is null || (uint)choice >= (uint)Choices.Count)
            return;
        HashSet<string> others = new(Choices.Where((_, index) => index != choice).SelectMany(paths => paths), StringComparer.OrdinalIgnoreCase);
        string[] paths = [.. Paths];
        drawing = drawing.ContinueWith(
            drawn => drawn.Result.Select((picture, index) => others.Contains(paths[index]) ? null : picture).ToArray(),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    // No worker may still be drawing once the level has gone, as the game may be closing.
    protected override void OnDestroy()
    {
        drawing?.Wait();
        drawing = null;
    }
}
