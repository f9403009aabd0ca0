/*
 * Paints single stamps and strokes for the general painter. ClickDraw lays one stamp and keeps no
 * stroke position, while Drawing joins each sample to the last until EndDraw is called. Both get
 * their position from TextureCoordinate, which handles mesh colliders, interface rectangles and
 * sprites. Drawing then lays a vector band or pen stamps into the given target, or into
 * renderTexture when none is given.
 */
namespace Pindora.Game;

public sealed partial class Painter
{
    private Vector3 m_prevMousePosition;
    private bool m_isDrawing;
    private Rect m_uv = Rect.Unit;
    private int m_colorfulIndex = 1;
    private float m_colorfulTime;

    /// <summary>Stroke length since the last single stamp.</summary>
    public float mDrawDistance { get; set; }

    public void ClickDraw(
        Vector3 point,
        Camera? camera = null,
        Texture? pen = null,
        float penScale = 1,
        Material? drawMat = null,
        RenderTexture? target = null,
        bool posIsInRectangle = false)
    {
        (pen, drawMat, target) = (pen ?? penMat?.MainTexture, drawMat ?? penMat, target ?? renderTexture);
        if (TextureCoordinate(point, camera, posIsInRectangle) is not { } uv || !m_uv.Contains(uv) || pen is null || target is null)
            return;
        penMat?.Color = penColor;
        // Texture coordinates count up from the bottom and pixel rows down from the top, so in a
        // target 256 high a coordinate of 0.25 lands on row 192.
        Vector2 pixel = new(uv.X * target.Width, target.Height - (uv.Y * target.Height));
        using (Draw.Into(target))
            Draw.Texture(RenderTexturePainter.Around(pixel, pen.Size * penScale), pen, drawMat);
    }

    public void Drawing(
        Vector3 point, Camera? camera = null, RenderTexture? target = null, bool drawOutside = false, bool posIsInRectangle = false)
    {
        target ??= renderTexture;
        if (!isInited || TextureCoordinate(point, camera, posIsInRectangle) is not { } uv)
            return;
        Vector3 current = new(uv.X * m_renderTexWidth, m_renderTexHeight - (uv.Y * m_renderTexHeight), 0);
        if (!m_isDrawing)
            (m_isDrawing, m_prevMousePosition) = (true, current);

        // The length check keeps CycleColor from taking a remainder by zero on an empty array.
        if (paintType == PaintType.DrawColorfulLine && paintColorful.Length > 0)
            CycleColor();
        if (paintType is PaintType.DrawLine or PaintType.DrawColorfulLine)
            penMat?.Color = penColor;

        if (target is not null)
        {
            using (Draw.Into(target))
            {
                Vector2 from = m_prevMousePosition.AsVector2(), to = current.AsVector2();
                // Stamps wait until the stroke has gone further than drawInterval. With an
                // interval of 10 and samples 4 pixels apart, the lengths 4 and 8 draw nothing, and
                // 12 draws one stamp and starts again from 0. Vector strokes ignore the interval.
                if (useVectorGraphic)
                    DrawVector(from, to, drawOutside);
                else if ((mDrawDistance += Vector2.Distance(from, to)) > drawInterval)
                {
                    mDrawDistance = 0;
                    DrawStamps(from, to, drawOutside);
                }
            }
        }
        m_prevMousePosition = current;
    }

    /// <summary>
    /// The next sample then starts a new stroke at its own point, with no line drawn across from
    /// the old one.
    /// </summary>
    public void EndDraw() => m_isDrawing = false;

    /// <summary>
    /// Colliders come first, then the interface rectangle or the sprite. Null means that there is
    /// no usable point; a point off the rectangle still gives a coordinate, below 0 or above 1, and
    /// the callers decide whether to paint there.
    /// </summary>
    private Vector2? TextureCoordinate(Vector3 point, Camera? camera, bool posIsInRectangle)
    {
        camera ??= Camera.Main;
        if (m_colliders.Length > 0)
        {
            RayHit? hit = camera is null ? null : Physics.Raycast(camera.ScreenRay(point.AsVector2()));
            // A ray that hits nothing ends the stroke, so coming back onto the mesh draws no line
            // across the gap. A hit on a collider outside the list gives null but leaves the
            // stroke open.
            if (hit is null)
                m_isDrawing = false;
            return hit is { } found && Array.IndexOf(m_colliders, found.Collider) >= 0 ? found.TextureCoordinate : null;
        }
        if (!posIsInRectangle)
        {
            if (camera is null)
                return null;
            point = camera.ScreenToWorld(point);
        }
        if (!m_isUI)
            return SpriteHitPoint2UV(point);
        Rect rect = Object.GetOrAdd<UiRect>().Rect;
        Vector2 local = posIsInRectangle ? point.AsVector2() : Object.InverseTransformPoint(point).AsVector2();
        // Measures from the rectangle's lower corner: with a minimum of (-128, -128) and a size of
        // 256, the local point (0, 64) becomes (0.5, 0.75).
        return (local - rect.Min) / rect.Size;
    }

    /// <summary>
    /// Moves penColor a step from where it already is, so the change slows as it nears the target:
    /// 60 steps of 1/60 cover about 64% of the way. The index moves on once the steps add up to
    /// more than 1. It runs once per Drawing call, so two calls in a frame double the speed.
    /// </summary>
    private void CycleColor()
    {
        float step = Time.Delta * colorChangeRate;
        penColor = Color.Lerp(penColor, paintColorful[m_colorfulIndex % paintColorful.Length], step);
        if ((m_colorfulTime += step) > 1)
            (m_colorfulTime, m_colorfulIndex) = (0, (m_colorfulIndex + 1) % paintColorful.Length);
    }

    private void DrawVector(Vector2 from, Vector2 to, bool drawOutside)
    {
        // Half the scaled pen width; without a pen texture the width counts as 2, which makes the
        // radius equal to brushScale.
        float radius = brushScale * ((penMat?.MainTexture?.Width ?? 2) * 0.5f);
        if (!drawOutside && !Intersect(RenderTexturePainter.Around(to, new Vector2(2 * radius)), m_uv = new Rect(Vector2.Zero, CanvasSize)))
            return;
        RenderTexturePainter.DrawSegment(from, to, radius, penColor, penMat);
    }

    private void DrawStamps(Vector2 from, Vector2 to, bool drawOutside)
    {
        float length = Vector2.Distance(from, to);
        // A zero length would also make the division by length below meaningless.
        if (length <= 0 || penMat?.MainTexture is not { } pen)
            return;
        Vector2 size = pen.Size * brushScale;
        m_uv = new Rect(Vector2.Zero, CanvasSize);
        // With an interval there is one stamp, at the segment's end, since along equals length.
        IEnumerable<float> steps = drawInterval > 0 ? [length] : RenderTexturePainter.StampSteps(length, MathF.Min(size.X, size.Y) * drawLerpDamp);
        foreach (float along in steps)
        {
            Rect stamp = RenderTexturePainter.Around(Vector2.Lerp(from, to, along / length), size);
            if (drawOutside || Intersect(stamp, m_uv))
                Draw.Texture(stamp, pen, penMat);
        }
    }
}
