using System.Reflection;
using Painter2D;
using Painter2D.Brushes;

namespace Pindora.Game;

/// <summary>
/// The oil-paint canvas of the colour-mixing level: a quad that shows the paint, a colour map seeded with wet pigment, and the oil
/// brush that picks it up and mixes it wherever the finger passes. The render textures are given back with the component.
/// </summary>
public sealed class PainterBehaviour : Component
{
    /// <summary>Seeded pigment keeps this much coverage; the shaders divide by it to find a mixture's hue.</summary>
    public const float PigmentAlpha = 0.7f;
    public const uint DotRadius = 10;
    private const float BrushScale = 1;
    private const float StampSpacing = 0.25f;
    private const float PanelLeft = 3.3f;
    private const float PanelTop = 3.83f;
    private const int CellsPerPanelUnit = 5;
    private const int PanelMargin = 5;

    /// <summary>The paint exchange needs at least one 16 × 16 pixel cell of the colour map.</summary>
    public const int MinCanvasSide = 16;

    public int canvasWidth { get; set; } = MinCanvasSide;
    public int canvawsHeiht { get; set; } = MinCanvasSide;
    public bool isAutoInit { get; set; }
    public bool canDraw { get; private set; }
    public string sortingLayerName { get; set; } = "Default";
    public int sortingOrder { get; set; }

    /// <summary>Each child is one dot of pigment, placed by its local position.</summary>
    public SceneObject? pointPanel { get; set; }

    public Texture? DefaultPenTexture { get; set; }
    public Texture? MaskTexture { get; set; }
    public Texture? targetTexture { get; set; }
    public Texture? startTexture { get; set; }
    public Texture? brushDetailTexture { get; set; }
    public BrushData? _brushData { get; private set; }
    public BaseBrush? mCurrentBrush { get; private set; }

    /// <summary>The cell of the colour map that a marker at a local position of the marker panel seeds.</summary>
    public static (int Column, int Row) MarkerCell(Vector3 local) =>
        ((int)MathF.Ceiling((local.X + PanelLeft) * CellsPerPanelUnit) + PanelMargin, (int)MathF.Ceiling((PanelTop - local.Y) * CellsPerPanelUnit) + PanelMargin);

    /// <summary>
    /// Builds the canvas state, the oil brush and the quad, the canvas at least <see cref="MinCanvasSide"/> pixels a side. Runs by
    /// itself on creation when <see cref="isAutoInit"/> is set.
    /// </summary>
    public void Init()
    {
        _brushData = new BrushData(Math.Max(canvasWidth, MinCanvasSide), Math.Max(canvawsHeiht, MinCanvasSide)) { DefaultPenTexture = DefaultPenTexture, BrushScale = BrushScale, DrawLerpDamp = StampSpacing };
        mCurrentBrush = CreateBrush(typeof(OilPaintBrush), _brushData);
        if (mCurrentBrush is null)
            return;
        _brushData.PenMat?.SetFloat("_PigmentAlpha", PigmentAlpha);
        _brushData.ColorMapRTMat?.SetFloat("_PigmentAlpha", PigmentAlpha);
        mCurrentBrush.ClearCanvas();
        if (startTexture is not null)
            mCurrentBrush.SetStartTexture(startTexture);
        _brushData.ColorMapRTMat?.MainTexture = brushDetailTexture;
        CreateQuad();
    }

    /// <summary>Seeds one disc of wet pigment for each marker: marker i takes colour i, later markers the last colour.</summary>
    public void SetColorPoint(IReadOnlyList<Color> colors)
    {
        canDraw = true;
        if (_brushData is null || pointPanel is null || colors.Count == 0)
            return;
        for (int k = 0; k < pointPanel.Children.Count; k++)
        {
            (int column, int row) = MarkerCell(pointPanel.Children[k].LocalPosition);
            Color color = colors[Math.Min(k, colors.Count - 1)] with { A = PigmentAlpha };
            _brushData.PutCircleColorDotOnColorMap(column, row, DotRadius, color, _brushData.ColorMapHeight);
        }
    }

    /// <summary>
    /// The first stamp builds the brush's shaders in the driver and sends its pen to graphics memory, which stalled the frame of the
    /// first touch by some tens of milliseconds; one stamp of each of the brush's materials into a scratch target does that
    /// beforehand, while nothing is being painted, and leaves the canvas untouched.
    /// </summary>
    public void WarmBrush()
    {
        if (_brushData is not { } data)
            return;
        using var scratch = new RenderTexture(1, 1);
        var pixel = new Rect(Vector2.Zero, Vector2.One);
        using (Draw.Into(scratch))
        {
            if (data.PenMat is { } pen)
                Draw.Texture(pixel, mCurrentBrush?.GetPenTexture() ?? Texture.White, pen);
            if (data.ColorMapRTMat is { } height)
                Draw.Texture(pixel, height.MainTexture ?? Texture.White, height);
            if (data.PaintMat is { } paint)
                Draw.Texture(pixel, data.RenderTex2, paint);
        }
    }

    /// <summary>One finger sample at a screen point.</summary>
    public void Drawing(Vector3 screen) => mCurrentBrush?.Drawing(Object, screen, null, false);

    public void EndDraw() => mCurrentBrush?.OnEndDraw();

    public BrushData? GetBrushData() => _brushData;

    /// <summary>A brush of the type, made through its constructor that takes the canvas state; null when it has none.</summary>
    public static BaseBrush? CreateBrush(Type brushType, BrushData data)
    {
        ConstructorInfo? constructor = brushType.GetConstructor(BindingFlags.Public | BindingFlags.Instance, [typeof(BrushData)]);
        if (constructor is null)
        {
            Log.Error("No constructor for " + brushType.FullName);
            return null;
        }
        return (BaseBrush)constructor.Invoke([data]);
    }

    public void SetCurrentBrush(BaseBrush brush)
    {
        Log.Info(mCurrentBrush?.name + "->" + brush.name);
        mCurrentBrush = brush;
    }

    /// <summary>Back to the start picture, or to bare canvas. The wet paint of the colour map stays.</summary>
    public void ResetCanvas()
    {
        if (mCurrentBrush is null)
            return;
        if (startTexture is not null)
            mCurrentBrush.SetStartTexture(startTexture);
        else
            mCurrentBrush.ClearCanvas();
    }

    protected override void OnCreate()
    {
        if (isAutoInit)
            Init();
    }

    protected override void OnDestroy()
    {
        _brushData?.Release();
        (_brushData, mCurrentBrush) = (null, null);
    }

    private void CreateQuad()
    {
        MeshRenderer quad = Object.GetOrAdd<MeshRenderer>();
        (quad.Mesh, quad.Material, quad.SortingLayer, quad.SortingOrder) = (_brushData!.GetQuadMesh(), _brushData.CanvasMat, sortingLayerName, sortingOrder);
        if (MaskTexture is not null)
            quad.Material?.SetTexture("_MaskTex", MaskTexture);
    }
}
