/*
 * Paints strokes as rows of pen dabs between two points. One Drawing overload takes both ends in
 * screen space and hands each dab to ClickDraw. The other turns a single screen point into a
 * canvas pixel, joins it to the pixel kept from the previous call, and draws into renderTexture
 * itself, as vectors or as stamps. Its line modes also set the pen's colour before drawing.
 */
namespace Pindora.Game;

public sealed partial class ScribblePainter
{
    /// <summary>
    /// Sum of colour steps since the last change of target colour.
    /// </summary>
    private float m_colorfulTime;

    /// <summary>Dabs from one screen point to another, telling the pen where each dab stands in the mask.</summary>
    public void Drawing(
        Vector3 screen,
        Vector3 previous,
        Camera? camera = null,
        Texture? pen = null,
        float penScale = 1,
        Material? drawMat = null,
        RenderTexture? target = null)
    {
        pen ??= penTex;
        if (pen is null)
            return;
        float distance = Vector2.Distance(screen.AsVector2(), previous.AsVector2());
        // The pen's shorter scaled side sets the spacing: a 64 by 32 pen at scale 0.5 and damp 0.1
        // steps by 1.6.
        float step = MathF.Min(pen.Width * brushScale, pen.Height * brushScale) * drawLerpDamp;
        // Coinciding points yield no dabs, which also keeps the division by distance below valid.
        foreach (float along in distance > 0 ? RenderTexturePainter.StampSteps(distance, step) : [])
        {
            Vector3 dab = (previous + ((screen - previous) * (along / distance))) with { Z = 0 };
            // The position must reach the pen before ClickDraw, since the dab is drawn with it.
            if (Camera.Main is { } main)
                SetCurPos(dab, main);
            ClickDraw(dab, camera, pen, penScale, drawMat, target);
        }
    }

    public void Drawing(Vector3 screen, Camera? camera = null, bool drawOutside = false)
    {
        Vector2 current = PixelAt(ScreenToUV(screen, camera));
        // A stroke's first point becomes its own predecessor, so that call draws nothing and no
        // line joins it to an older stroke.
        if (!m_isDrawing)
            (m_isDrawing, m_prevMousePosition) = (true, current);
        Vector2 from = m_prevMousePosition;
        m_prevMousePosition = current;
        // The colour advances before the check for movement, so it keeps cycling while the pointer
        // rests.
        if (paintType == PaintType.DrawColorfulLine && paintColorful.Length > 0)
            CycleColor();
        if (paintType is PaintType.DrawLine or PaintType.DrawColorfulLine)
            penMat?.Color = penColor;
        if (from == current || renderTexture is null)
            return;
        using (Draw.Into(renderTexture))
        {
            if (useVectorGraphic)
                DrawVector(from, current, drawOutside);
            else if (penTex is not null)
                DrawStamps(penTex, from, current, drawOutside);
        }
    }

    private void CycleColor()
    {
        // With a rate of 1 and frames of 0.25 s, the sum reaches 1 on the fourth call and passes
        // it on the fifth, which moves on to the next colour and wraps after the last.
        float step = Time.Delta * colorChangeRate;
        penColor = Color.Lerp(penColor, paintColorful[m_colorfulIndex % paintColorful.Length], step);
        if ((m_colorfulTime += step) > 1)
            (m_colorfulTime, m_colorfulIndex) = (0, (m_colorfulIndex + 1) % paintColorful.Length);
    }

    private void DrawStamps(Texture pen, Vector2 from, Vector2 to, bool drawOutside)
    {
        Vector2 size = pen.Size * brushScale;
        float length = Vector2.Distance(from, to);
        m_uv = new Rect(Vector2.Zero, CanvasSize);
        // The caller has already returned on equal points, so length is above zero here.
        foreach (float along in RenderTexturePainter.StampSteps(length, MathF.Min(size.X, size.Y) * drawLerpDamp))
        {
            Rect stamp = RenderTexturePainter.Around(Vector2.Lerp(from, to, along / length), size);
            if (drawOutside || Intersect(stamp, m_uv))
                Draw.Texture(stamp, pen, penMat);
        }
    }
}
