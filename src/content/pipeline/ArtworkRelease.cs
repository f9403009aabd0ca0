namespace Pindora.Content;

/// <summary>
/// Lets go of the drawn layers of the artwork in play when the object that shows it goes with its level, rather than keeping
/// tens of megabytes through the gallery until the next artwork of the kind is taken.
/// </summary>
internal sealed class ArtworkRelease : Component
{
    public Action? LetGo { get; init; }

    /// <summary>The level's pictures, held while it lasts.</summary>
    public IReadOnlyList<Texture> Pictures { get; init; } = [];

    protected override void OnDestroy() => LetGo?.Invoke();
}
