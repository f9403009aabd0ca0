namespace Pindora.Content;

/// <summary>
/// Draws on workers the pictures that a level will want at a moment it cannot foresee, such as those of every pigment while a
/// child is still choosing one, and keeps them while its object lives; whatever is asked for before it is ready draws itself.
/// </summary>
internal sealed class PicturesAhead : Component
{
    private Task<Texture?[]>? drawing;

    public IReadOnlyList<string> Paths { get; init; } = [];

    protected override void OnCreate() => drawing = Task.Run(() => Paths.AsParallel().WithDegreeOfParallelism(ArtworkPipeline.PicturesAtOnce).Select(Resources.Load<Texture>).ToArray());

    // No worker may still be drawing once the level has gone, as the game may be closing.
    protected override void OnDestroy()
    {
        drawing?.Wait();
        drawing = null;
    }
}
