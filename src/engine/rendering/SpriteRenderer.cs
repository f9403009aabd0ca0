/*
 * Draws a sprite as a tinted rectangle around its pivot, with bounds taken from the same
 * rectangle.
 */
namespace Pindora.Engine;

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A centred 200x100 texture spans 2x1 units, so the half size is (1, 0.5, 0).
    /// </summary>
    protected internal override Bounds LocalBounds =>
        Sprite?.Rect is { } rect ? new Bounds(new Vector3(rect.Center, 0), new Vector3(rect.Size / 2, 0)) : default;

    /// <summary>
    /// Each step rewrites alpha alone, so a tint changed during the fade survives.
    /// </summary>
    public Tween FadeTo(float alpha, float seconds) => Tweens.To(() => Color.A, a => Color = Color with { A = a }, alpha, seconds, this);

    protected override void OnDraw()
    {
        if (Sprite is not null && Color.A > 0)
            Draw.Rectangle(Sprite.Rect, Rect.Unit, Color, Sprite.Texture, Material);
    }
}
