namespace Pindora.Game;

/// <summary>One tab of the coin shop: its button's looks, the key prefix of its rows, its cell template and its title.</summary>
public sealed record TabConfig
{
    public Sprite? selectedTexture { get; init; }
    public Sprite? noSelectedTexture { get; init; }
    public string configStartKey { get; init; } = "";
    public ObjectTemplate itemPrefabGo { get; init; } = null!;
    public AutoChangeLanguageText? titleAutoText { get; init; }
    public string titleStringTemplateKey { get; init; } = "";
}
