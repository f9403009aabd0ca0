namespace Pindora.Game;

/// <summary>
/// An interface picture that a moving pen paints: brush stamps land in a render texture of the element's size, and a grid of
/// tiles records where paint has landed, so the owner can ask how much of the picture is filled.
/// No scene carries it; an interface picture that takes it, driven by an AutoDrawnCanvas, would start it.
/// </summary>
public sealed partial class BramCanvas : Component
{
    public enum CanvasStyle
    {
        drawn = 0,
        clear = 1,
    }

    public const string NoneTexturePath = "UI/Texture/none_texture";
    public const string BrushTexturePath = "UI/Texture/Brush";

    /// <summary>The blank target of the <see cref="CanvasStyle.clear"/> style: strokes wipe the picture away.</summary>
    public const string ClearTargetPath = "UI/Brush/none";

    public const string DrawShaderName = "QVShader/Draw Texture";
    public const string CoverShaderName = "QVShader/CoverDest";

    /// <summary>Stamps along a pen move for each <see cref="DrawStepDistance"/> of world distance.</summary>
    private const int StampsPerStep = 384;

    private Material? mPaintMat;
    private int mFillNumU, mFillNumV;
    private bool[] mFillSign = [false];
    private Vector2 mTileLocationSize;
    private Image? mUiTexture;
    private BoxCollider2D? mCollider2D;
    private UiRect? rectTans;
    private bool mIsBeginDraw;
    private Vector3 prevWorldPos;
    private CanvasStyle m_canvasStyle = CanvasStyle.drawn;
    private Material? mCanvasMaterial;

    public RenderTexture? mRenderTexture { get; private set; }
    public Texture? mNoneTexture { get; private set; }
    public int mCurFillCount { get; private set; }
    public int TextureWith { get; private set; } = 256;
    public int TextureHeigth { get; private set; } = 256;
    public int FillTileSpace { get; set; } = 50;
    public float FillRate { get; set; } = 1;
    public Texture? PaintBrush { get; set; }
    public string PaintShader { get; set; } = DrawShaderName;
    public Color ClearColor { get; set; } = Color.Clear;
    public int DrawStepDistance { get; set; } = 1;
    public Vector2 CanvasScale { get; set; } = Vector2.One;

    public Material? CanvasMaterial
    {
        get => mCanvasMaterial;
        set
        {
            mCanvasMaterial = value;
            Bind(value);
        }
    }

    /// <summary>Tiles that paint has reached, of <see cref="TileCount"/>.</summary>
    public int TileCount => mFillNumU * mFillNumV;

    protected override void OnCreate()
    {
        rectTans = Object.GetOrAdd<UiRect>();
        (TextureWith, TextureHeigth) = ((int)rectTans.Size.X, (int)rectTans.Size.Y);
        mNoneTexture = Res.Load<Texture>(NoneTexturePath);
        PaintBrush ??= Res.Load<Texture>(BrushTexturePath);
        mRenderTexture = new RenderTexture(Math.Max(TextureWith, 1), Math.Max(TextureHeigth, 1));
        Bind(CanvasMaterial);

        (mFillNumU, mFillNumV) = (TextureWith / FillTileSpace, TextureHeigth / FillTileSpace);
        mFillSign = new bool[(mFillNumU * mFillNumV) + 1];
        mTileLocationSize = new Vector2(1f / mFillNumU, 1f / mFillNumV);
        SetPaintBrushShader(PaintShader);

        mUiTexture = Object.Get<Image>();
        mCollider2D = Object.GetOrAdd<BoxCollider2D>();
        mCollider2D.Size = rectTans.SizeDelta;
        if (mUiTexture?.Material?.GetTexture("_MainTex") is { } picture)
            mUiTexture.Sprite = new Sprite(picture);
        Log.Info("bram canvas awake!!!");
    }

    protected override void OnFirstFrame() => Clear();

    protected override void OnDestroy()
    {
        mRenderTexture?.Dispose();
        (mRenderTexture, mNoneTexture) = (null, null);
    }

    /// <summary>Starts a stroke at the point: nothing joins it to where the last stroke ended.</summary>
    public void BeginDraw(Vector3 world, Color color, Vector3 scale)
    {
        mIsBeginDraw = true;
        prevWorldPos = world;
        DrawPoint(world, color, new Vector2(scale.X, scale.Y));
    }

    /// <summary>Paints from the pen's last position to this one; true when any paint landed on the element.</summary>
    public bool DrawPoint(Vector3 world, Color color, Vector2 scale)
    {
        if (mCollider2D is null || mRenderTexture is null)
            return false;
        if (mIsBeginDraw && world != prevWorldPos)
        {
            float steps = Vector2.Distance(world.AsVector2(), prevWorldPos.AsVector2()) / DrawStepDistance * StampsPerStep;
            var pixels = new List<Vector2>();
            for (int t = 0; t < steps; t++)
            {
                Vector3 at = Vector3.Lerp(prevWorldPos, world, t / steps);
                if (!mCollider2D.OverlapPoint(at.AsVector2()))
                    continue;
                pixels.Add(Mark(at));
            }
            RenderToTexture(mRenderTexture, PaintBrush, pixels, color, scale);
            prevWorldPos = world;
            return pixels.Count > 0;
        }
        if (!mCollider2D.OverlapPoint(world.AsVector2()))
            return false;
        RenderToTexture(mRenderTexture, PaintBrush, Mark(world), color, scale);
        return true;
    }

    public void EndDraw() => mIsBeginDraw = false;

    /// <summary>Logs the filled ratio and answers whether it reaches the rate. Every tile painted counts as finished.</summary>
    public bool IsFinishDraw(float rate)
    {
        float ratio = (float)mCurFillCount / mFillSign.Length;
        Log.Info($"Draw Rate:{ratio}");
        return ratio >= rate || (TileCount > 0 && mFillSign.AsSpan(0, TileCount).IndexOf(false) < 0);
    }

    public bool IsFinishDraw() => IsFinishDraw(FillRate);

    public void Clear()
    {
        if (mRenderTexture is not null)
            ClearTexture(mRenderTexture, ClearColor);
        Array.Fill(mFillSign, false);
        mCurFillCount = 0;
    }

    public void ClearDrawRender()
    {
        if (mRenderTexture is not null)
            ClearTexture(mRenderTexture, ClearColor);
    }

    /// <summary>Covers the whole texture with the colour, by drawing the blank picture over it.</summary>
    public void ClearTexture(RenderTexture texture, Color color)
    {
        mNoneTexture ??= Res.Load<Texture>(NoneTexturePath);
        if (mNoneTexture is null)
        {
            Log.Error("bram canvas, ClearTexture faild, because mNoneTexutre is null");
            return;
        }
        var cover = new Material(Shader.Find(CoverShaderName) ?? Shader.Unlit) { Color = color, Blending = (Blend.One, Blend.Zero) };
        using (Draw.Into(texture))
            Draw.Texture(new Rect(Vector2.Zero, texture.Size), mNoneTexture, cover);
    }

    public void RenderToTexture(RenderTexture target, Texture? stamp, Vector2 pixel, Color color, Vector2 scale) =>
        RenderToTexture(target, stamp, [pixel], color, scale);

    public void RenderToTexture(RenderTexture target, Texture? stamp, IReadOnlyList<Vector2> pixels, Color color, Vector2 scale)
    {
        if (stamp is null || mPaintMat is null || pixels.Count == 0)
            return;
        mPaintMat.Color = color;
        Vector2 size = scale * stamp.Size;
        using (Draw.Into(target))
        {
            foreach (Vector2 pixel in pixels)
                Draw.Texture(new Rect(pixel - (size / 2), size), stamp, mPaintMat);
        }
    }

    public void SetPaintBrushShader(string shaderName) => mPaintMat = new Material(Shader.Find(shaderName) ?? Shader.Unlit);

    public void SetDefaultCanvasMaterial() => CanvasMaterial = mUiTexture?.Material;

    public void BlendToTarget() => CanvasMaterial?.SetFloat("_IsBlendToTarget", 1);

    public CanvasStyle GetCanvasStyle() => m_canvasStyle;

    public void SetCanvasStyle(CanvasStyle style)
    {
        m_canvasStyle = style;
        if (style == CanvasStyle.clear)
            SetTargetTexture(ClearTargetPath);
        else
            SetPaintBrushShader(PaintShader);
    }

    /// <summary>The pixel of a world point, with rows from the top; its tile is marked as painted.</summary>
    private Vector2 Mark(Vector3 world)
    {
        Vector2 size = rectTans!.Size;
        Vector2 local = Object.InverseTransformPoint(world).AsVector2() + (rectTans.Pivot * size);
        Vector2 pixel = new(local.X, TextureHeigth - local.Y);
        float u = pixel.X / TextureWith, v = pixel.Y / TextureHeigth;
        int index = (mFillNumU * (int)(v / mTileLocationSize.Y)) + (int)(u / mTileLocationSize.X);
        if (index >= 0 && index < mFillSign.Length && !mFillSign[index])
            (mFillSign[index], mCurFillCount) = (true, mCurFillCount + 1);
        return pixel;
    }

    private void Bind(Material? material)
    {
        if (material is null || mRenderTexture is null)
            return;
        material.SetTexture("_DrawTex", mRenderTexture);
        material.SetFloat("_BeginDraw", 1);
    }
}
