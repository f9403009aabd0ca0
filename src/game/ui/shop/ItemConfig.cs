namespace Pindora.Game;

/// <summary>The backgrounds of a coin-shop cell: chosen, not chosen, and still to come.</summary>
public sealed record ItemConfig(Sprite? selectedBgTexture, Sprite? noSelectedBgTexture, Sprite? noOpenBgTexture);
