namespace Painter2D;

/// <summary>
/// The state of one oil-paint canvas, shared with the brush that paints on it: the paint and stamp textures, the materials, and
/// the colour map that holds the wet paint, one cell for every 16 × 16 pixels. It owns its render textures until released.
/// </summary>
public sealed partial class BrushData
{
    public float BrushScale;
    public float DrawLerpDamp;
    public uint ScratchLevel = 5;
    public RenderTexture RenderTex1;
    public RenderTexture RenderTex2;
    public Texture? DefaultPenTexture;
    public Color BrushColor = Color.Red;
    public Rect UVRect;
    public int CanvasWidth;
    public int CanvasHeight;
    public float ColorChangeRate = 80;
    public float DrawInterval;
    public bool IsRandomTex;
    public Material? PenMat;
    public Material? CanvasMat;
    public Material? PaintMat;
    public ColorPoint[][] ColorMap;
    public RenderTexture ColorMapRT;
    public Material? ColorMapRTMat;
    public uint ColorMapHeight = 200;
    public int colorMapScale = 16;
    public ColorPoint[] BrushColorData = new ColorPoint[4];

    public BrushData(int width, int height)
    {
        (CanvasWidth, CanvasHeight) = (width, height);
        RenderTex1 = new RenderTexture(width, height) { Name = "RenderTex1" };
        RenderTex2 = new RenderTexture(width, height) { Name = "RenderTex2" };
        int columns = width / colorMapScale, rows = height / colorMapScale;
        ColorMapRT = new RenderTexture(Math.Max(1, columns), Math.Max(1, rows)) { Name = "ColorMapRT" };
        ColorMap = [.. Enumerable.Range(0, columns).Select(_ => new ColorPoint[rows])];
    }

    /// <summary>Whether the render textures have been given back.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The canvas quad at 100 pixels to the unit, named by its size.</summary>
    public Mesh GetQuadMesh()
    {
        float w = CanvasWidth * 0.005f, h = CanvasHeight * 0.005f;
        Vector3 normal = -Vector3.UnitZ;
        return new Mesh(
            [
                new(new(w, h, 0), new(1, 1), Color.White, normal), new(new(w, -h, 0), new(1, 0), Color.White, normal),
                new(new(-w, -h, 0), new(0, 0), Color.White, normal), new(new(-w, h, 0), new(0, 1), Color.White, normal),
            ],
            [0, 1, 2, 2, 3, 0])
        { Name = $"{CanvasWidth}x{CanvasHeight}" };
    }

    /// <summary>Gives the three render textures' graphics memory back. The canvas shows nothing afterwards.</summary>
    public void Release()
    {
        if (IsReleased)
            return;
        IsReleased = true;
        RenderTex1.Dispose();
        RenderTex2.Dispose();
        ColorMapRT.Dispose();
    }
}
