namespace Pindora.Engine;

/// <summary>Sprites packed under one resource, found by name.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> sprites)
{
    public int Count => sprites.Count;

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
