using Immediate = Pindora.Engine.Draw;

namespace Painter2D;

/// <summary>
/// A brush that lays many small, randomly turned copies of a pen texture along the finger's path, into the stamp texture of a
/// sample, which is then laid onto the paint. Derived brushes change what a stamp carries and how it meets the canvas.
/// </summary>
public class BaseBrush
{
    /// <summary>The oil brush's shaders: the pen, the canvas, the paint and the height map.</summary>
    public const string PenShaderName = "Painter/DefaultPen";
    public const string CanvasShaderName = "Painter/DefaultCanvas";
    public const string PaintShaderName = "Painter/DefaultPaint";
    public const string HeightShaderName = "Painter/DrawHeightMap";

    private const string PressLog = "按下 : ";
    private const string ReleaseLog = "松手 : ";

    protected BrushData _brushData;
    protected bool mIsDrawing;
    protected bool mIsMouseDown;
    protected Vector3 mPreMousePosition;
    protected Vector3 mMouseDeltaPos;
    protected Vector3 mCurrentPosition;
    protected float mDrawDistance;
    protected uint mDrawRound;
    public Texture? TargetTexture;
    protected string penShader = "";
    protected string paintShader = "";
    protected string canvasShader = "";
    protected string heightShader = "";
    public string? name;
    protected Rect mCurrentRect;
    protected Vector3 drawDir;

    private DrawScope? target;

    // The pixels that this sample's stamps covered: laying the stamps down and emptying them need touch no others, and the canvas
    // is large enough that a pass over all of it, twice in each frame of painting, cost more than everything else on the board.
    private Vector2 paintedMin = new(float.PositiveInfinity);
    private Vector2 paintedMax = new(float.NegativeInfinity);

    public BaseBrush(BrushData data)
    {
        _brushData = data;
        Init();
    }

    public BrushData BrushData => _brushData;

    public float penTexWidth => (_brushData.DefaultPenTexture?.Width ?? 0) * _brushData.BrushScale;

    public float penTexHeight => (_brushData.DefaultPenTexture?.Height ?? 0) * _brushData.BrushScale;

    /// <summary>The spacing of stamps, in pixels.</summary>
    public float lerpDamp => Math.Min(penTexWidth, penTexHeight) * _brushData.DrawLerpDamp;

    /// <summary>Whether a stroke is under way.</summary>
    public bool IsDrawing => mIsDrawing;

    /// <summary>Gives the materials their shaders, making those that the data does not hold yet.</summary>
    public void Init()
    {
        SetShader();
        _brushData.PenMat = WithShader(_brushData.PenMat, penShader);
        _brushData.CanvasMat = WithShader(_brushData.CanvasMat, canvasShader);
        _brushData.PaintMat = WithShader(_brushData.PaintMat, paintShader);
        _brushData.ColorMapRTMat = WithShader(_brushData.ColorMapRTMat, heightShader);
        SetBlend();
    }

    /// <summary>One finger sample: lays stamps from where the last row ended towards this point.</summary>
    public void Drawing(SceneObject canvas, Vector3 screen, Camera? camera, bool drawOutside)
    {
        Vector3 p = GetScreenPos(canvas, screen, camera);
        if (!mIsDrawing)
            (mPreMousePosition, mIsDrawing) = (p, true);
        mCurrentPosition = p;
        mMouseDeltaPos = p - mPreMousePosition;
        float distance = mMouseDeltaPos.Length();
        mDrawDistance += distance;
        drawDir = distance > 0 ? mMouseDeltaPos / distance : Vector3.Zero;
        if (!IsShouldDraw())
        {
            mPreMousePosition = p;
            return;
        }
        SetRenderTarget();
        try
        {
            LerpDraw(canvas, distance, 1, drawOutside);
            PaintFinalRenderTexture();
        }
        finally
        {
            ReleaseRenderTarget();
        }
    }

    /// <summary>The texture that stamps are drawn with.</summary>
    public Texture? GetPenTexture()
    {
        string? path = GetPenTextureName();
        return string.IsNullOrEmpty(path) ? _brushData.DefaultPenTexture : Resources.Load<Texture>(path);
    }

    /// <summary>Copies a picture onto the paint.</summary>
    public void SetStartTexture(Texture texture) => _brushData.RenderTex1.Blit(texture, _brushData.PenMat);

    public static void ClearRenderTexture(RenderTexture? texture, Color color) => texture?.Clear(color);

    /// <summary>True when the rectangles overlap; touching edges do not count.</summary>
    public static bool Intersect(Rect a, Rect b) => a.X < b.XMax && a.XMax > b.X && a.Y < b.YMax && a.YMax > b.Y;

    /// <summary>Texture coordinates of a world point on the canvas, at 100 pixels to the canvas object's unit.</summary>
    public Vector2 SpriteHitPoint2UV(SceneObject canvas, Vector3 world)
    {
        Vector2 pixels = canvas.InverseTransformPoint(world).AsVector2() * Sprite.PixelsPerUnit;
        return new Vector2((pixels.X + (_brushData.CanvasWidth / 2f)) / _brushData.CanvasWidth, (pixels.Y + (_brushData.CanvasHeight / 2f)) / _brushData.CanvasHeight);
    }

    /// <summary>A straight band from the previous point to the current one, in the brush colour.</summary>
    public void VectorGraphicDraw(Vector3 current, ref Vector3 previous, bool drawOutside)
    {
        if (current == previous)
            return;
        Texture? pen = GetPenTexture();
        float r = pen is null ? _brushData.BrushScale : _brushData.BrushScale * pen.Width * 0.5f;
        _brushData.UVRect = _brushData.UVRect with { Width = _brushData.CanvasWidth, Height = _brushData.CanvasHeight };
        if (drawOutside || Intersect(new Rect(current.X - r, current.Y - r, 2 * r, 2 * r), _brushData.UVRect))
        {
            Vector3 d = Vector3.Normalize(current - previous);
            Vector3 n = new Vector3(-d.Y, d.X, 0) * r;
            Color color = _brushData.BrushColor;
            using (Immediate.Into(_brushData.RenderTex1))
            {
                Immediate.Polygon(
                    [new(previous + n, new(0, 0), color), new(previous - n, new(1, 0), color), new(current - n, new(1, 1), color), new(current + n, new(0, 1), color)],
                    pen, _brushData.PenMat);
            }
        }
        previous = current;
    }

    /// <summary>A stroke driven by the mouse itself, for a canvas without a level.</summary>
    public virtual void Update(SceneObject canvas)
    {
        if (_brushData.PenMat is null)
            return;
        SetPenMaskTexture();
        if (Input.PointerPressed && !mIsMouseDown)
        {
            mIsMouseDown = true;
            Log.Info(PressLog + mIsMouseDown);
        }
        if (Input.PointerHeld && mIsMouseDown)
            Drawing(canvas, new Vector3(Input.PointerPosition, 0), Camera.Main, false);
        if (Input.PointerReleased)
        {
            Log.Info(ReleaseLog + mIsMouseDown);
            mIsMouseDown = false;
            OnEndDraw();
            mDrawRound++;
        }
    }

    public virtual void SetShader() =>
        (penShader, canvasShader, paintShader, heightShader) = (PenShaderName, CanvasShaderName, PaintShaderName, HeightShaderName);

    public virtual void SetBlend() => _brushData.CanvasMat?.Blending = (Blend.One, Blend.OneMinusSourceAlpha);

    public virtual string? GetPenTextureName() => null;

    public virtual bool IsShouldDraw() => true;

    public virtual Color GetPenColor(float distance, float fraction) => _brushData.BrushColor;

    public virtual void SetPenMaskTexture() { }

    public virtual void OnBeginDraw(SceneObject canvas, Vector3 screen, Camera? camera) { }

    public virtual void OnEndDraw() => mIsDrawing = false;

    /// <summary>A screen point as a canvas pixel, rows from the top; a point off the canvas lies outside its size.</summary>
    public virtual Vector3 GetScreenPos(SceneObject canvas, Vector3 screen, Camera? camera)
    {
        Vector2 uv = SpriteHitPoint2UV(canvas, (camera ?? Camera.Main!).ScreenToWorld(screen));
        return new Vector3(uv.X * _brushData.CanvasWidth, _brushData.CanvasHeight - (uv.Y * _brushData.CanvasHeight), 0);
    }

    public virtual void DoDrawQuad(DrawRectData stamp, Material? material, Texture? texture)
    {
        Span<Vertex> corners = stackalloc Vertex[stamp.Length];
        for (int i = 0; i < stamp.Length; i++)
            corners[i] = new Vertex(stamp[i].vertex, stamp[i].uv, stamp[i].color);
        Immediate.Polygon(corners, texture, material);
    }

    public virtual void DoBlendColor(DrawRectData stamp) { }

    /// <summary>A stamp over the rectangle, turned to the direction, every corner in the colour.</summary>
    public virtual DrawRectData GenerateQuadData(Rect rect, Color color, Vector3 direction)
    {
        Vector3 a = direction * (rect.Width / 2), b = new Vector3(-direction.Y, direction.X, 0) * (rect.Height / 2);
        var c = new Vector3(rect.Center, 0);
        float time = (float)Time.RealElapsed;
        DrawVertexData Corner(Vector3 at, Vector2 uv) => new(at, uv, color, time, mDrawRound);
        return new DrawRectData([Corner(c - a - b, new(0, 0)), Corner(c - a + b, new(0, 1)), Corner(c + a + b, new(1, 1)), Corner(c + a - b, new(1, 0))], rect);
    }

    /// <summary>Stamps once, turned at random, into the sample's stamps and into the colour map's.</summary>
    public virtual void Draw(SceneObject canvas, Rect rect, Texture? pen, Color color, Material? penMat)
    {
        Vector3 direction = GetDrawDir();
        direction = direction == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(direction);
        DrawRectData stamp = GenerateQuadData(rect, color, direction);
        DoBlendColor(stamp);
        DoDrawQuad(stamp, penMat, pen);
        for (int i = 0; i < stamp.Length; i++)
        {
            Vector2 corner = stamp[i].vertex.AsVector2();
            (paintedMin, paintedMax) = (Vector2.Min(paintedMin, corner), Vector2.Max(paintedMax, corner));
        }
        if (_brushData.ColorMapRTMat is not { } height)
            return;
        using (Immediate.Into(_brushData.ColorMapRT, new Vector2(_brushData.CanvasWidth, _brushData.CanvasHeight)))
            DoDrawQuad(stamp, height, height.MainTexture);
    }

    public virtual Vector3 GetDrawDir() => Vector3.UnitX.GetRandomDir(360);

    public virtual void SetRenderTarget() => target = Immediate.Into(_brushData.RenderTex2);

    /// <summary>Lays the sample's stamps onto the paint and empties them.</summary>
    public virtual void PaintFinalRenderTexture()
    {
        ReleaseRenderTarget();
        if (paintedMin.X > paintedMax.X)
            return;

        // Whole pixels round the corners, and one more for any that a stamp's edge reaches into.
        var min = new Vector2(MathF.Floor(paintedMin.X) - 1, MathF.Floor(paintedMin.Y) - 1);
        var max = new Vector2(MathF.Ceiling(paintedMax.X) + 1, MathF.Ceiling(paintedMax.Y) + 1);
        var painted = new Rect(min, max - min);
        (paintedMin, paintedMax) = (new(float.PositiveInfinity), new(float.NegativeInfinity));
        _brushData.RenderTex1.Blit(_brushData.RenderTex2, _brushData.PaintMat, painted);
        _brushData.RenderTex2.Clear(Color.Clear, painted);
    }

    public virtual void OnPreDraw(SceneObject canvas, Rect rect, Texture? pen, Material? penMat) { }

    public virtual void OnPostDraw(SceneObject canvas, Rect rect, Texture? pen, Material? penMat) { }

    public virtual void SetCanvasInfo(Rect rect, SceneObject canvas) { }

    public virtual void ClearCanvas()
    {
        ClearRenderTexture(_brushData.RenderTex1, Color.Clear);
        ClearRenderTexture(_brushData.RenderTex2, Color.Clear);
        ClearRenderTexture(_brushData.ColorMapRT, Color.Clear);
    }

    /// <summary>Lays stamps a spacing apart along the segment from where the last row ended.</summary>
    protected void LerpDraw(SceneObject canvas, float distance, float fraction, bool drawOutside)
    {
        if (distance <= 0)
            return;
        _brushData.UVRect = _brushData.UVRect with { Width = _brushData.CanvasWidth, Height = _brushData.CanvasHeight };
        float spacing = lerpDamp;
        if (spacing <= 0)
        {
            Log.Error("lerpDamp===>" + spacing);
            return;
        }
        Rect last = default;
        for (float s = 0; s == 0 || s < distance; s += spacing)
        {
            PenColor(GetPenColor(distance, s));
            Vector3 c = mPreMousePosition + (drawDir * s);
            last = new Rect(c.X - (penTexWidth / 2), c.Y - (penTexHeight / 2), penTexWidth, penTexHeight);
            if (Vector2.Distance(last.Center, mCurrentRect.Center) < spacing * 0.5f)
                continue;
            mCurrentRect = last;
            if (!drawOutside && !Intersect(last, _brushData.UVRect))
                continue;
            Texture? pen = GetPenTexture();
            SetCanvasInfo(last, canvas);
            OnPreDraw(canvas, last, pen, _brushData.PenMat);
            Draw(canvas, last, pen, GetPenColor(distance, fraction), _brushData.PenMat);
            OnPostDraw(canvas, last, pen, _brushData.PenMat);
        }
        mPreMousePosition = new Vector3(last.Center, 0);
    }

    private void PenColor(Color color) => _brushData.PenMat?.Color = color;

    private void ReleaseRenderTarget()
    {
        target?.Dispose();
        target = null;
    }

    private static Material WithShader(Material? material, string shaderName)
    {
        Shader shader = Shader.Find(shaderName) ?? Shader.Unlit;
        if (material is null)
            return new Material(shader);
        material.Shader = shader;
        return material;
    }
}
