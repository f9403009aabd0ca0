namespace Pindora.Game;

/// <summary>
/// A canvas painter that paints into a render texture of its own size, which follows the size when it is set later: the state,
/// set-up switches, single stamps and round segments that the stroke canvas and the masked reveal share.
/// </summary>
public abstract class RenderTextureCanvasPainter : CanvasPainter
{
    private const int DiscCorners = 32;

    protected Color m_canvasColor = new(1, 1, 1, 0);
    protected Vector2 m_prevMousePosition;
    protected Rect m_uv = Rect.Unit;
    protected bool m_isDrawing;
    protected int m_colorfulIndex = 1;

    private int m_canvasWidth = 512;
    private int m_canvasHeight = 512;
    private Texture? m_sourceTex;
    private Shader m_paintShader = Shader.Unlit;
    private Shader m_paintShaderCanvas = Shader.Unlit;
    private Color m_penColor = Color.Red;
    private float m_brushScale = 1;
    private bool m_isEraser;
    private RenderTexture? m_rt;
    private bool m_inited;
    private Material? m_penMat;
    private Material? m_canvasMat;

    protected RenderTextureCanvasPainter(float colorChangeRate) => this.colorChangeRate = colorChangeRate;

    public bool useSourceTexSize { get; set; } = true;
    public bool useVectorGraphic { get; set; } = true;
    public Texture? penTex { get; set; }
    public bool isAutoInit { get; set; }
    public bool isAutoDestroy { get; set; } = true;
    public bool isShowSource { get; set; }

    /// <summary>The spacing of stamps, as a share of the pen's smaller side.</summary>
    public float drawLerpDamp { get; set; } = 0.02f;

    public Color[] paintColorful { get; set; } = [];

    /// <summary>How fast the colour-cycling line moves on: stroke pixels per colour, or colour steps per second.</summary>
    public float colorChangeRate { get; set; }

    public Shader paintShader { get => m_paintShader; set => m_paintShader = value; }
    public Shader paintShaderCanvas { get => m_paintShaderCanvas; set => m_paintShaderCanvas = value; }

    /// <summary>Only stored: the colour reaches the pen at its next stamp.</summary>
    public Color penColor { get => m_penColor; set => m_penColor = value; }

    public RenderTexture? renderTexture { get => m_rt; protected set => m_rt = value; }
    public bool isInited { get => m_inited; protected set => m_inited = value; }
    public Material? penMat { get => m_penMat; protected set => m_penMat = value; }
    public Material? canvasMat { get => m_canvasMat; protected set => m_canvasMat = value; }

    /// <summary>A side below two pixels is ignored.</summary>
    public int canvasWidth
    {
        get => m_canvasWidth;
        set
        {
            if (value < 2)
                return;
            m_canvasWidth = value;
            renderTexture?.Resize(value, canvasHeight);
        }
    }

    /// <summary>A side below two pixels is ignored.</summary>
    public int canvasHeight
    {
        get => m_canvasHeight;
        set
        {
            if (value < 2)
                return;
            m_canvasHeight = value;
            renderTexture?.Resize(canvasWidth, value);
        }
    }

    public Color canvasColor
    {
        get => m_canvasColor;
        set
        {
            m_canvasColor = value;
            canvasMat?.Color = value;
        }
    }

    public float canvasAlpha
    {
        get => m_canvasColor.A;
        set
        {
            m_canvasColor.A = value;
            canvasMat?.SetFloat("_Alpha", value);
        }
    }

    public float brushScale
    {
        get => m_brushScale;
        set
        {
            m_brushScale = value;
            BrushScaleChanged();
        }
    }

    /// <summary>The picture that the canvas reveals.</summary>
    public Texture? sourceTexture
    {
        get => m_sourceTex;
        set
        {
            m_sourceTex = value;
            BindSource(value);
        }
    }

    /// <summary>Switching writes the pen's blend once the painter is set up, and only on a change.</summary>
    public bool isErase
    {
        get => m_isEraser;
        set
        {
            if (m_isEraser == value)
                return;
            m_isEraser = value;
            if (isInited && penMat is not null)
                ApplyEraser(penMat, value);
        }
    }

    protected sealed override Vector2 CanvasSize => new(canvasWidth, canvasHeight);

    public void SetPreMousePosition(Vector3 position) => m_prevMousePosition = position.AsVector2();

    public void EndDraw() => m_isDrawing = false;

    public void ClearCanvas() => renderTexture?.Clear(Color.Clear);

    public void Dispose()
    {
        renderTexture?.Dispose();
        Quad?.Destroy();
        (isInited, renderTexture, canvasMat, penMat) = (false, null, null, null);
    }

    /// <summary>
    /// One stamp of the pen at a screen point, into the painter's canvas or another target. Until a stamp or a segment has
    /// sized the canvas rectangle, a point must lie inside the texture.
    /// </summary>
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

    internal static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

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

    protected override void OnFirstFrame()
    {
        if (isAutoInit)
            Init();
    }

    protected override void OnDestroy()
    {
        if (isAutoDestroy)
            Dispose();
    }

    public abstract void Init();

    protected abstract void BindSource(Texture? source);

    /// <summary>Gives the set-up pen the blend of the eraser or of the painter's drawing.</summary>
    protected abstract void ApplyEraser(Material pen, bool erasing);

    protected virtual void BrushScaleChanged() { }

    /// <summary>Sizes the canvas rectangle to the canvas, and answers whether the rectangle reaches it.</summary>
    protected bool Reaches(Rect rect) => Intersect(rect, m_uv = new Rect(Vector2.Zero, CanvasSize));

    /// <summary>A round-ended segment in the pen colour; unless drawn outside, only when its end disc reaches the canvas.</summary>
    protected void DrawVector(Vector2 from, Vector2 to, bool drawOutside)
    {
        float radius = brushScale * (penTex?.Width * 0.5f ?? 1);
        if (!Reaches(Around(to, new Vector2(2 * radius))) && !drawOutside)
            return;
        DrawSegment(from, to, radius, penColor, penMat);
    }
}
