namespace Pindora.Engine;

/// <summary>A whole texture with a pivot, given as a share of its size from the bottom left.</summary>
public sealed record Sprite(Texture Texture, Vector2 Pivot)
{
    public const float PixelsPerUnit = 100;

    public Sprite(Texture texture)
        : this(texture, new Vector2(0.5f))
    {
    }

    /// <summary>The sprite's rectangle in world units around its pivot.</summary>
    public Rect Rect => new(-Pivot * Texture.Size / PixelsPerUnit, Texture.Size / PixelsPerUnit);
}
