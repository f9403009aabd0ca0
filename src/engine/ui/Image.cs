namespace Pindora.Engine;

/// <summary>A sprite stretched over a rectangle; without one, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The edges that keep their size while the middle stretches, in texture pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the rectangle one design unit for each pixel of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            (Frame.AnchorMax, Frame.SizeDelta) = (Frame.AnchorMin, Sprite.Texture.Size);
    }

    protected override void OnDraw()
    {
        if (Color.A * Tint.A <= 0)
            return;
        Rect rect = Frame.Rect;
        if (Fill == ImageFill.Clockwise)
            DrawSector(rect);
        else if (Fill != ImageFill.None)
            DrawPart(rect, Fill == ImageFill.FromLeft ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        else if (Sprite is not null && Border != Vector4.Zero)
            DrawSliced(rect, Sprite.Texture.Size);
        else
            DrawPart(rect, Vector2.One);
    }

    private void DrawPart(Rect rect, Vector2 share) => DrawPiece(new Rect(rect.Min, rect.Size * share), new Rect(Vector2.Zero, share));

    private void DrawPiece(Rect rect, Rect uv) => Draw.Rectangle(rect, uv, Color * Tint, Sprite?.Texture, Material);

    private void DrawSliced(Rect rect, Vector2 textureSize)
    {
        Vector2 low = new(Border.X, Border.Y), high = new(Border.Z, Border.W);
        Vector2 squeeze = Vector2.Min(rect.Size / Vector2.Max(low + high, Vector2.One), Vector2.One);
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + (low * squeeze), rect.Max - (high * squeeze), rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / textureSize, Vector2.One - (high / textureSize), Vector2.One];
        for (int i = 0; i < 9; i++)
            DrawPiece(Cell(at, i % 3, i / 3), Cell(uv, i % 3, i / 3));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    private void DrawSector(Rect rect)
    {
        // A fan through the middles and corners of the edges that the hand has passed, and on to where it stands.
        const int Eighths = 8;
        Span<Vertex> fan = stackalloc Vertex[Eighths + 2];
        fan[0] = At(Vector2.Zero);
        for (int i = 0; i <= Eighths; i++)
        {
            (float sin, float cos) = float.SinCosPi(2 * MathF.Min((float)i / Eighths, FillAmount));
            fan[i + 1] = At(new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
        Draw.Polygon(fan, Sprite?.Texture, Material);

        Vertex At(Vector2 offset) => new(new Vector3(rect.Center + (offset * rect.Size / 2), 0), (offset + Vector2.One) / 2, Color * Tint);
    }
}
