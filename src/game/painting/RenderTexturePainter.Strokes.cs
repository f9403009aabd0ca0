/*
 * Turns pointer samples into paint on the render texture. Drawing maps a sample to a canvas pixel,
 * joins it to the one before and passes the segment to DrawVector or DrawStamps. The previous
 * pixel, the pen angles and the stroke length carry over between calls, so samples must come in
 * stroke order, with penRoateAngle set before the sample it belongs to.
 */
namespace Pindora.Game;

public sealed partial class RenderTexturePainter
{
    private Quaternion _penRoateAngle = Quaternion.Identity;
    private Quaternion _prevPenRotateAngle = Quaternion.Identity;
    private float mDrawDistance;

    /// <summary>The pen's turn at this sample; setting it keeps the old one, so a segment's stamps turn evenly between them.</summary>
    public Quaternion penRoateAngle
    {
        get => _penRoateAngle;
        set => (_prevPenRotateAngle, _penRoateAngle) = (_penRoateAngle, value);
    }

    public void SetPaintColorful(IEnumerable<Color> colors) => paintColorful = [.. colors];

    public void Drawing(Vector3 screen, Camera? camera = null, bool drawOutside = false)
    {
        Vector2 current = PixelAt(ScreenToUV(screen, camera));
        // A stroke's first sample becomes its own previous point, so nothing is painted until the
        // pointer moves to another pixel.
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

    private void DrawStamps(Texture pen, Vector2 from, Vector2 to, bool drawOutside)
    {
        Vector2 size = pen.Size * brushScale;
        float length = Vector2.Distance(from, to), step = MathF.Min(size.X, size.Y) * drawLerpDamp;
        foreach (float along in StampSteps(length, step))
        {
            float share = along / length;
            // mDrawDistance already includes this segment, so its length is taken off again: at
            // 120 after a 30 pixel segment, the stamp at 10 is coloured for distance 100.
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
            // The quad is drawn round the origin, turned first and moved second; the other order
            // would swing it about the canvas corner.
            Draw.Transform = Matrix4x4.CreateFromQuaternion(Quaternion.Lerp(_prevPenRotateAngle, penRoateAngle, share))
                * Matrix4x4.CreateTranslation(new Vector3(stamp.Center, 0));
            Draw.Texture(Around(Vector2.Zero, size), pen, penMat);
        }
    }

    /// <summary>
    /// Fades from the colour before index to the one at index, wrapping round the array, which must
    /// not be empty. With a rate of 50 and three colours, distance 120 gives index 2 and a share of
    /// 0.4 from colour 1 to colour 2.
    /// </summary>
    private Color CycleColor(float distance)
    {
        int count = paintColorful.Length, index = (int)(distance / colorChangeRate) % count;
        return Color.Lerp(paintColorful[(index + count - 1) % count], paintColorful[index], distance % colorChangeRate / colorChangeRate);
    }
}
