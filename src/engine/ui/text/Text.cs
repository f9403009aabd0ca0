namespace Pindora.Engine;

/// <summary>Text that wraps within its rectangle and, unless told not to, shrinks until it fits. See <see cref="Markup"/> for the tags.</summary>
public sealed class Text : Graphic
{
    private const float ShrinkStep = 0.93f;
    private const float SmallestScale = 0.3f;
    private const float Margin = 4;

    // Somewhat finer than the screen, so that text stays sharp while it bounces.
    private const float Oversampling = 1.4f;

    private Look? look;
    private TextLayout layout = null!;
    private Bitmap? picture;
    private bool isPainted;
    private (TextLayout? Layout, Vector2 Origin, TextCharacter[] Characters) placed = (null, default, []);

    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 40;

    public TextAlignment Alignment { get; set; }

    public bool IsRich { get; set; } = true;

    public bool ShrinksToFit { get; set; } = true;

    public Color Outline { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>The height that the text takes at its rectangle's width.</summary>
    public float TextHeight => Layout().Height;

    /// <summary>The top left corner of the first line, in the object's coordinates.</summary>
    private Vector2 Origin => new(Frame.Rect.X, Alignment == TextAlignment.TopLeft ? Frame.Rect.YMax : Frame.Rect.Center.Y + (TextHeight / 2));

    /// <summary>
    /// Where each character of <see cref="Value"/> and each quad placeholder was laid out, in text order. Tags other than quads, and the
    /// blanks that end a line, have none. The list is made anew whenever the layout or its place in the rectangle changes.
    /// </summary>
    public IReadOnlyList<TextCharacter> Characters
    {
        get
        {
            TextLayout now = Layout();
            Vector2 origin = Origin;
            if (now != placed.Layout || origin != placed.Origin)
            {
                placed = (now, origin, [.. now.Characters.Select(item => new TextCharacter(
                    item.Index, item.Length, item.Line, new Rect(origin.X + item.Box.X, origin.Y - item.Box.YMax, item.Box.Width, item.Box.Height), item.IsQuad))]);
            }
            return placed.Characters;
        }
    }

    /// <summary>The id of the link at a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        Frame.ScreenToLocal(screenPoint) is { } local ? Layout().LinkAt((local - Origin) * new Vector2(1, -1)) : null;

    protected override void OnDraw()
    {
        if (Layout().Height <= 0)
            return;
        float margin = Margin + OutlineWidth, density = look!.Value.Density;
        Bitmap shown = isPainted && picture is not null ? picture : Repaint(margin, density);
        Vector2 size = shown.Size / density;
        var rect = new Rect(Origin + new Vector2(-margin, margin - size.Y), size);
        Draw.Rectangle(rect, Rect.Unit, Tint with { A = Tint.A * Color.A }, shown, Material);
    }

    protected override void OnDestroy() => picture?.Dispose();

    // A text that changes often, such as a counter, paints over its old picture while the size stays, rather than making a new one.
    private Bitmap Repaint(float margin, float density)
    {
        Vector2 size = (new Vector2(Math.Max(Frame.Size.X, 0), layout.Height) + new Vector2(2 * margin)) * density;
        Bitmap painted = Pictures.Paint((int)size.X + 1, (int)size.Y + 1, canvas =>
        {
            canvas.Scale(density);
            canvas.Translate(margin, margin);
            layout.Paint(canvas, Outline, OutlineWidth);
        }, over: picture);
        if (painted != picture)
            picture?.Dispose();
        (picture, isPainted) = (painted, true);
        return painted;
    }

    private TextLayout Layout()
    {
        float designWidth = Object.GetInParents<Canvas>()?.ReferenceResolution.X ?? Screen.Width;
        float density = Display.PixelsPerPoint * Screen.Width / designWidth * Oversampling;
        var now = new Look(Value, new TextStyle(FontSize, Color with { A = 1 }), Alignment, IsRich, ShrinksToFit, Outline, OutlineWidth, Frame.Size, density);
        if (now == look)
            return layout;

        look = now;
        isPainted = false;
        float alignment = Alignment switch { TextAlignment.Center => 0.5f, TextAlignment.Right => 1, _ => 0 };
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            layout = new TextLayout(Markup.Read(Value, now.Style, IsRich), scale, now.Box.X, alignment);
            if (!ShrinksToFit || scale < SmallestScale || (layout.Height <= now.Box.Y && !layout.CutsAWord))
                return layout;
        }
    }

    /// <summary>Everything that the picture depends on.</summary>
    private readonly record struct Look(
        string Value, TextStyle Style, TextAlignment Alignment, bool IsRich, bool Shrinks, Color Outline, float OutlineWidth, Vector2 Box, float Density);
}
