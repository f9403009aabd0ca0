namespace Pindora.Game;

public sealed partial class RenderTexturePainter
{
    private const int DiscCorners = 32;

    private Quaternion _prevPenRotateAngle = Quaternion.Identity;
    private Vector2 m_prevMousePosition;
    private Rect m_uv = Rect.Unit;
    private bool m_isDrawing;
    private float mDrawDistance;

    public bool useVectorGraphic { get; set; } = true;
    public Texture? penTex { get; set; }
    public Color penColor { get; set; } = Color.Red;
    public float brushScale { get; set; } = 1;

    /// <summary>The spacing of stamps, as a share of the pen's smaller side.</summary>
    public float drawLerpDamp { get; set; } = 0.02f;

    public Color[] paintColorful { get; set; } = [];

    /// <summary>Stroke pixels for each colour of the colour-cycling line.</summary>
    public float colorChangeRate { get; set; } = 50;

    public Quaternion penRoateAngle
    {
        get;
        set => (_prevPenRotateAngle, field) = (field, value);
    } = Quaternion.Identity;

    public void SetPaintColorful(IEnumerable<Color> colors) => paintColorful = [.. colors];

    public void SetPreMousePosition(Vector3 position) => m_prevMousePosition = position.AsVector2();

    public void EndDraw() => m_isDrawing = false;

    public void ClickDraw(
        Vector3 screen, Camera? camera = null, Texture? pen = null, float penScale = 1, Material? drawMat = null, RenderTexture? target = null)
    {
        Vector2 uv = ScreenToUV(screen, camera);
        (pen, target) = (pen ?? penTex, target ?? renderTexture);
        if (pen is null || target is null || !m_uv.Contains(uv))
            return;
        Rect stamp = Around(PixelAt(uv), pen.Size * penScale);
        if (!Reaches(stamp))
            return;
        penMat?.Color = penColor;
        using (Draw.Into(target, CanvasSize))
            Draw.Texture(stamp, pen, drawMat ?? penMat);
    }

    public void Drawing(Vector3 screen, Camera? camera = null, bool drawOutside = false)
    {
        Vector2 current = PixelAt(ScreenToUV(screen, camera));
        if (!m_isDrawing)
            (m_isDrawing, m_prevMousePosition, _prevPenRotateAngle) = (true, current, Quaternion.Identity);
        Vector2 previous = m_prevMousePosition;
        m_prevMousePosition = current;
        mDrawDistance += Vector2.Distance(previous, current);
        if (previous == current || renderTexture is null)
            return;
        using (Draw.Into(renderTexture))
        {
            if (useVectorGraphic)
                DrawVector(previous, current, drawOutside);
            else if (penTex is not null)
                DrawStamps(penTex, previous, current, drawOutside);
        }
    }

    internal static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    private bool Reaches(Rect rect) => Intersect(rect, m_uv = new Rect(Vector2.Zero, CanvasSize));

    private void DrawVector(Vector2 from, Vector2 to, bool drawOutside)
    {
        float radius = brushScale * (penTex?.Width * 0.5f ?? 1);
        if (!Reaches(Around(to, new Vector2(2 * radius))) && !drawOutside)
            return;
        DrawSegment(from, to, radius, penColor, penMat);
    }

    /// <summary>A round-ended segment of paint, drawn into the current target.</summary>
    public static void DrawSegment(Vector2 from, Vector2 to, float radius, Color color, Material? material)
    {
        if (from == to)
            return;
        // Two half discs joined into one outline, so that translucent paint covers no pixel twice.
        float side = MathF.Atan2(to.Y - from.Y, to.X - from.X) - (MathF.PI / 2);
        Span<Vertex> outline = stackalloc Vertex[DiscCorners + 2];
        for (int i = 0; i < outline.Length; i++)
        {
            bool atEnd = i <= DiscCorners / 2;
            (float sin, float cos) = MathF.SinCos(side + ((atEnd ? i : i - 1) * MathF.Tau / DiscCorners));
            outline[i] = new Vertex(new Vector3((atEnd ? to : from) + (new Vector2(cos, sin) * radius), 0), new Vector2(0.5f), color);
        }
        Draw.Polygon(outline, null, material);
    }

    /// <summary>
    /// The distances along a segment at which stamps fall, from 0 in steps while below its length.
    /// A step that is not above 0 gives none, so a pen without size never stalls the stroke.
    /// </summary>
    public static IEnumerable<float> StampSteps(float length, float step)
    {
        if (!(step > 0))
            yield break;
        for (double along = 0; along < length; along += step)
            yield return (float)along;
    }

    private void DrawStamps(Texture pen, Vector2 from, Vector2 to, bool drawOutside)
    {
        Vector2 size = pen.Size * brushScale;
        float length = Vector2.Distance(from, to), step = MathF.Min(size.X, size.Y) * drawLerpDamp;
        foreach (float along in StampSteps(length, step))
        {
            float share = along / length;
            if (paintType == PaintType.DrawColorfulLine && !isErase && paintColorful.Length > 0)
                penMat?.Color = penColor = CycleColor(mDrawDistance - length + along);
            else if (paintType == PaintType.DrawLine)
                penMat?.Color = penColor;

            Rect stamp = Around(Vector2.Lerp(from, to, share), size);
            if (!Reaches(stamp) && !drawOutside)
                continue;
            if (paintType == PaintType.DrawGlitter)
            {
                penMat?.SetVector("_Rect", new Vector4(stamp.Min, size.X, size.Y));
                penMat?.SetVector("_Canvas", new(-(canvasWidth / 2), (Object.LocalPosition.Y * 200) + (canvasHeight / 2), canvasWidth, canvasHeight));
            }
            Draw.Transform = Matrix4x4.CreateFromQuaternion(Quaternion.Lerp(_prevPenRotateAngle, penRoateAngle, share))
                * Matrix4x4.CreateTranslation(new Vector3(stamp.Center, 0));
            Draw.Texture(Around(Vector2.Zero, size), pen, penMat);
        }
    }

    private Color CycleColor(float distance)
    {
        int count = paintColorful.Length, index = (int)(distance / colorChangeRate) % count;
        return Color.Lerp(paintColorful[(index + count - 1) % count], paintColorful[index], distance % colorChangeRate / colorChangeRate);
    }
}
