namespace Pindora.Game;

/// <summary>Sprites by name from the built-in atlases, each loaded once and kept.</summary>
public static class UIAtlas
{
    public enum AtlasType
    {
        Game = 0,
    }

    public const string AtlasFolder = "UI/Atlas/";

    public static readonly Dictionary<AtlasType, SpriteAtlas?> atlas = [];

    public static Sprite? GetSprite(AtlasType type, string name)
    {
        // A missing atlas is remembered too, so it is looked for only once.
        if (!atlas.TryGetValue(type, out SpriteAtlas? found))
            atlas[type] = found = Res.Load<SpriteAtlas>(AtlasFolder + type);
        return found?.GetSprite(name);
    }
}
