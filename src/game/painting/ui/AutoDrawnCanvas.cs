/*
 * Passes the position of one pen to each registered BramCanvas, so that several pictures are
 * painted by the same movement. Canvases are added first; a stroke then runs through
 * AutoBeginDrawn, repeated AutoDrawing calls and AutoDrwanEnd. The canvases keep their own strokes
 * and fill counts, and this class only combines their answers. Lookups by name use the name of the
 * scene object that holds the canvas.
 */
namespace Pindora.Game;

/// <summary>
/// Drives a list of pen canvases from one pen object, and answers whether they are filled.
/// No scene carries it; a scene that holds it with a pen and its canvases, and calls its strokes, would start it.
/// </summary>
public sealed class AutoDrawnCanvas : Component
{
    public delegate void DrawingCallbackDelegate();

    private readonly List<BramCanvas> m_drawnCanvasList = [];
    private Vector3 m_drawScale = Vector3.One;
    private DrawingCallbackDelegate? mDrawingCallBak;

    public SceneObject? DrawnPen { get; set; }
    public SceneObject? DrawnCheckPointGo { get; set; }
    public Vector3 DrawPenSize { get; set; } = Vector3.One;
    public IReadOnlyList<BramCanvas> Canvases => m_drawnCanvasList;

    /// <summary>
    /// The check point wins over the pen, and with neither set the strokes fall at the world
    /// origin.
    /// </summary>
    private Vector3 PaintingPoint => (DrawnCheckPointGo ?? DrawnPen)?.Position ?? Vector3.Zero;

    protected override void OnCreate()
    {
        if (DrawnPen is null)
            Log.Error("No select Drawn pen!!!");
        DrawnCheckPointGo ??= DrawnPen;
        if (DrawnCheckPointGo is null)
            Log.Error("No select drawn pen and drawn check thing!!");
        // Strokes use this copy, so a later change of scale goes through SetDrawPenScale, which
        // sets both values.
        m_drawScale = DrawPenSize;
    }

    public void AddDrawnCanvasGo(SceneObject canvasObject, Material? material = null)
    {
        if (canvasObject.Get<BramCanvas>() is not { } canvas)
        {
            Log.Info("This canvas go no find canvs");
            return;
        }
        // A canvas is listed once, or each move would paint it twice. Adding it again also leaves
        // its material unchanged.
        if (m_drawnCanvasList.Contains(canvas))
            return;
        // The given material comes first, then the image's own; with neither, the canvas keeps
        // what it has.
        if ((material ?? canvasObject.Get<Image>()?.Material) is { } chosen)
            canvas.CanvasMaterial = chosen;
        m_drawnCanvasList.Add(canvas);
    }

    public void RemoveDrawnCanvasGo(SceneObject? canvasObject)
    {
        if (canvasObject is null)
            return;
        if (canvasObject.Get<BramCanvas>() is not { } canvas)
            Log.Info("This canvas go no find canvs");
        else
            m_drawnCanvasList.Remove(canvas);
    }

    public BramCanvas? GetCanvasByName(string name)
    {
        BramCanvas? found = m_drawnCanvasList.FirstOrDefault(canvas => canvas.Object.Name == name);
        if (found is not null)
            Log.Info($"获取到{found.Object.Name}");
        return found;
    }

    public void SetCanvasTargetTexture(string canvasName, string path, bool clear)
    {
        if (GetCanvasByName(canvasName) is not { } canvas)
            return;
        // The strokes are baked into the base picture here, so they must not be cleared until
        // afterwards.
        canvas.SetTargetTexture(path);
        if (clear)
            canvas.Clear();
    }

    public void SetDrawPenScale(Vector3 scale) => (m_drawScale, DrawPenSize) = (scale, scale);

    public void SetDrawningCallBack(DrawingCallbackDelegate callback) => mDrawingCallBak = callback;

    public void AutoBeginDrawn()
    {
        // BeginDraw also stamps a first dab, but the callback is not called for it.
        foreach (BramCanvas canvas in m_drawnCanvasList)
            canvas.BeginDraw(PaintingPoint, Color.Red, m_drawScale);
    }

    public void AutoDrawing()
    {
        foreach (BramCanvas canvas in m_drawnCanvasList)
        {
            // The callback runs once per canvas that took paint, so a pen over two overlapping
            // canvases calls it twice in one move.
            if (canvas.DrawPoint(PaintingPoint, Color.Red, new Vector2(m_drawScale.X, m_drawScale.Y)))
                mDrawingCallBak?.Invoke();
        }
    }

    public void AutoDrwanEnd()
    {
        foreach (BramCanvas canvas in m_drawnCanvasList)
            canvas.EndDraw();
    }

    /// <summary>
    /// A name that matches no canvas counts as finished, so a caller waiting on it is not held up.
    /// </summary>
    public bool IsFinishDraw(string canvasName, float rate) => GetCanvasByName(canvasName)?.IsFinishDraw(rate) ?? true;

    /// <summary>
    /// An empty list also answers true.
    /// </summary>
    public bool IsAllFinishDraw(float rate) => m_drawnCanvasList.All(canvas => canvas.IsFinishDraw(rate));

    public void ClearAllDrawnCanvas(bool visible)
    {
        foreach (BramCanvas canvas in m_drawnCanvasList)
        {
            // This wipes the strokes but keeps the tile marks and their count, so the finish
            // checks still answer as before.
            canvas.ClearDrawRender();
            canvas.Object.Active = visible;
        }
    }

    /// <summary>A new texture of the named canvas's base picture, holding its current look.</summary>
    public RenderTexture GetCanvasTexture(string canvasName)
    {
        // An unknown name throws here, unlike in GetCanvasByName, which returns null.
        BramCanvas canvas = m_drawnCanvasList.First(canvas => canvas.Object.Name == canvasName);
        Texture? picture = canvas.Object.Get<Image>()?.Material?.GetTexture("_MainTex");
        // The base picture's size is used, or the element's size when there is no picture. The
        // caller owns the new texture.
        var texture = new RenderTexture(picture?.Width ?? canvas.TextureWith, picture?.Height ?? canvas.TextureHeigth);
        canvas.SaveResultToTexture(texture);
        return texture;
    }
}
