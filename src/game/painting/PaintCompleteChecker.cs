namespace Pindora.Game;

/// <summary>Measures how much of a stroke is painted, from the finger's path and the pen's size.</summary>
public sealed class PaintCompleteChecker : Component
{
    private const float CoveredShareOfPen = 0.75f;

    private List<Vector2> m_checkPoints = [];
    private List<Vector2> m_removePoints = [];
    private Vector2 m_prevMousePosition;
    private Vector2 m_lerpSize;
    private int m_totalCount;
    private RenderTexturePainter? m_painter;

    // Settings of the tool that lays out the check points; nothing reads them while the game runs.
    public bool gridDefaultStatus { get; set; }
    public Texture? sourceTexture { get; set; }
    public Texture? penTexture { get; set; }
    public Color enableColor { get; set; } = new(0, 0, 1, 0.4f);
    public Color disableColor { get; set; } = new(1, 0.92f, 0.016f, 0.1f);
    public Dictionary<string, Rect>? gridsDic { get; set; }
    public Dictionary<string, bool>? enablesDic { get; set; }
    public float gridScale { get; set; } = 1;
    public float editorBrushSize { get; set; } = 0.2f;

    public ScribbleCheckData? checkData { get; set; }

    /// <summary>Works on a copy of the points, rather than using up those of <see cref="checkData"/>.</summary>
    public bool canResetData { get; set; }

    public bool m_isDown { get; set; }

    /// <summary>The painter beside the checker, found when first asked for: a level may reset a stroke before its first frame.</summary>
    public RenderTexturePainter? painter => m_painter ??= Object.Get<RenderTexturePainter>();

    public float Progress => 1 - ((float)m_checkPoints.Count / m_totalCount);

    public void Reset()
    {
        if (checkData is { checkPoints: var points })
            (m_totalCount, m_checkPoints, m_removePoints) = (points.Count, canResetData ? [.. points] : points, []);
        if (painter is { penTex: { } pen, brushScale: var scale })
            m_lerpSize = new Vector2(scale * pen.Width * 0.005f, scale * pen.Height * 0.005f);
    }

    public void Drawing(Vector3 screen, Camera? camera = null)
    {
        Vector2 current = FingerPoint(screen, camera), previous = m_isDown ? m_prevMousePosition : current;
        (m_isDown, m_prevMousePosition) = (true, current);
        float length = Vector2.Distance(previous, current);
        if (!(penRadius > 0))
            return;

        // One pass that keeps what no step of the segment covers; it runs every frame, so it makes no garbage.
        int kept = 0;
        for (int i = 0; i < m_checkPoints.Count; i++)
        {
            Vector2 point = m_checkPoints[i];
            if (!IsCoveredAlong(point, previous, current, length))
                m_checkPoints[kept++] = point;
        }
        m_checkPoints.RemoveRange(kept, m_checkPoints.Count - kept);
    }

    public void ClickDraw(Vector3 screen, Camera? camera = null, bool isReverse = false)
    {
        Vector2 pen = FingerPoint(screen, camera);
        (List<Vector2> from, List<Vector2> to) = isReverse ? (m_removePoints, m_checkPoints) : (m_checkPoints, m_removePoints);
        int kept = 0;
        for (int i = 0; i < from.Count; i++)
        {
            Vector2 point = from[i];
            if (Covers(pen, point))
                to.Add(point);
            else
                from[kept++] = point;
        }
        from.RemoveRange(kept, from.Count - kept);
    }

    public void EndDraw() => m_isDown = false;

    /// <summary>Lays a grid of points, a quarter of the pen apart, over the visible part of a picture.</summary>
    public void SetDataByTexture(Bitmap picture, Texture pen, float brushScale, byte minAlpha)
    {
        Vector2 grid = Vector2.Max(Vector2.Truncate(pen.Size * brushScale / 4), Vector2.One);
        checkData = new ScribbleCheckData { gridSize = grid };
        for (int y = 0; y < picture.Height; y += (int)grid.Y)
        {
            for (int x = 0; x < picture.Width; x += (int)grid.X)
            {
                if (picture.Pixels[(((y * picture.Width) + x) * 4) + 3] > minAlpha)
                    checkData.checkPoints.Add(new Vector2(x - (picture.Width / 2), y - (picture.Height / 2)) / Sprite.PixelsPerUnit);
            }
        }
        Reset();
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnDestroy() => (m_totalCount, m_checkPoints, m_removePoints) = (0, [], []);

    /// <summary>Half the pen's smaller scaled side, in local units.</summary>
    private float penRadius => MathF.Min(m_lerpSize.X, m_lerpSize.Y);

    private bool Covers(Vector2 pen, Vector2 point) => Vector2.Distance(point, pen) < penRadius * CoveredShareOfPen;

    private bool IsCoveredAlong(Vector2 point, Vector2 from, Vector2 to, float length)
    {
        for (double along = 0; along < length; along += penRadius)
        {
            if (Covers(Vector2.Lerp(from, to, (float)along / length), point))
                return true;
        }
        return false;
    }

    private Vector2 FingerPoint(Vector3 screen, Camera? camera) =>
        Object.InverseTransformPoint((camera ?? Camera.Main!).ScreenToWorld(screen)).AsVector2();
}
