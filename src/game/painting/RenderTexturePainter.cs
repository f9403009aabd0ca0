/*
 * Prepares the texture, materials and blending for strokes that reveal a picture, erase a cover or
 * lay lines, and reads the result back. Init picks the canvas shader and the pen from paintType
 * and isErase, fills the canvas and then warms the pen, so both settings should be made before it.
 * Later calls change the live pen or canvas, and the painting can be taken as a bitmap or saved as
 * a PNG.
 */
namespace Pindora.Game;

/// <summary>The canvas of one stroke: it reveals a picture where the pen has been, or shows the pen's own lines.</summary>
public sealed partial class RenderTexturePainter : RenderTextureCanvasPainter
{
    public const string GlitterShaderName = "Painter/Draw Glitter Line Shader";

    /// <summary>
    /// The numbers differ from those of Painter.PaintType: 1 is DrawLine here but ScribbleOverlay
    /// there. Only Scribble and None agree, so values must not be cast from one to the other.
    /// </summary>
    public enum PaintType
    {
        Scribble,
        DrawLine,
        DrawColorfulLine,
        DrawGlitter,
        None = 100,
    }

    private Texture? m_maskTex2;
    private Shader m_scribbleShaderCanvas = Shader.Unlit;

    /// <summary>
    /// The rate is in pixels of stroke per colour, because CycleColor divides a distance by it.
    /// </summary>
    public RenderTexturePainter()
        : base(colorChangeRate: 50)
    {
    }

    public PaintType paintType { get; set; }
    public Shader scribbleShader { get => m_scribbleShaderCanvas; set => m_scribbleShaderCanvas = value; }

    public Texture? maskTexture2
    {
        get => m_maskTex2;
        set
        {
            // Before Init there is no canvas material, so the texture waits in the field until
            // Init binds it.
            m_maskTex2 = value;
            canvasMat?.SetTexture("_BaseTex", value);
        }
    }

    private bool DrawsLines => paintType is PaintType.DrawLine or PaintType.DrawColorfulLine or PaintType.DrawGlitter;

    public override void Init()
    {
        if (isInited)
            return;
        isInited = true;
        if (useSourceTexSize && sourceTexture is not null)
            (canvasWidth, canvasHeight) = (sourceTexture.Width, sourceTexture.Height);
        renderTexture = new RenderTexture(canvasWidth, canvasHeight);

        bool reveals = paintType == PaintType.Scribble;
        if (DrawsLines)
            m_canvasColor = Color.White;
        Shader shader = reveals ? scribbleShader : paintShaderCanvas;
        canvasMat = CreateMat(shader, canvasColor, DrawsLines ? Blend.One : Blend.SourceAlpha, Blend.OneMinusSourceAlpha, 1, DrawsLines ? 0 : 0.02f);
        CreateQuad(canvasMat);
        canvasMat.SetTexture(reveals ? "_RenderTex" : "_MainTex", renderTexture);
        canvasMat.SetTexture("_SourceTex", reveals ? sourceTexture : null);
        canvasMat.SetTexture("_BaseTex", maskTexture2);

        // An eraser needs a full cover to take away from, so it starts at alpha 1; a reveal starts
        // at 0 and gains alpha from the pen.
        if (isErase || reveals)
            m_canvasColor.A = isErase ? 1 : 0;
        // Erasing adds nothing and scales what is there by one minus the pen's alpha, so a
        // half-transparent pen leaves 0.5 of a full cover. Revealing adds to what is there, so
        // repeated stamps build up, and the remaining types mix by alpha.
        if (DrawsLines && !isErase)
            penMat = CreateLinePen();
        else if (isErase || reveals || paintType == PaintType.None)
            penMat = CreateMat(paintShader, penColor, isErase ? Blend.Zero : Blend.SourceAlpha, reveals && !isErase ? Blend.One : Blend.OneMinusSourceAlpha, 1, 0.01f);

        if (isShowSource && sourceTexture is not null)
            renderTexture.Blit(sourceTexture);
        else
            ResetCanvas();
        WarmPen();
    }

    /// <summary>
    /// The first stamp builds the pen's shader and sends the pen to graphics memory, which would stall the frame of the first touch;
    /// one stamp into a scratch target does that while the stroke is readied, and leaves the canvas untouched.
    /// </summary>
    private void WarmPen()
    {
        if (penMat is null || penTex is null)
            return;
        using var scratch = new RenderTexture(1, 1);
        using (Draw.Into(scratch))
            Draw.Texture(new Rect(Vector2.Zero, Vector2.One), penTex, penMat);
    }

    /// <summary>
    /// Restarts the colour cycle at distance 0. A line type also gets a new pen material without
    /// the textures and tiling set on the old one, so SetGlitter has to follow this call and Init;
    /// other types keep the pen they have.
    /// </summary>
    public void SetPaintType(PaintType type)
    {
        (paintType, mDrawDistance) = (type, 0);
        if (DrawsLines)
            penMat = CreateLinePen();
    }

    public void SetGlitter(Texture texture, int tileX, int tileY)
    {
        if (paintType != PaintType.DrawGlitter || penMat is null)
            return;
        penMat.SetTexture("_BrushTex", texture);
        penMat.SetFloat("_TileX", tileX);
        penMat.SetFloat("_TileY", tileY);
    }

    public void ResetCanvas() => renderTexture?.Clear(DrawsLines && !isErase ? Color.Clear : canvasColor with { A = isErase ? 1 : 0 });

    /// <summary>
    /// Finishes the picture without further strokes: an eraser's cover goes to alpha 0, and a
    /// reveal gets the whole source copied in. Line types return early, as they have no picture to
    /// complete.
    /// </summary>
    public void ShowScribbleComplete()
    {
        if (paintType is not (PaintType.Scribble or PaintType.None))
            return;
        if (isErase)
            renderTexture?.Clear(canvasColor with { A = 0 });
        else if (sourceTexture is not null)
            renderTexture?.Blit(sourceTexture);
    }

    /// <summary>
    /// Needs the render texture that Init makes, and throws when there is none.
    /// </summary>
    public Bitmap GetPainterContent() => (renderTexture ?? throw new InvalidOperationException("The painter is not set up.")).ReadPixels();

    public bool SavePainterContent(string fullPath, bool isTransparent)
    {
        // An existing file is overwritten, and a failed write surfaces as an exception, not as a
        // false result.
        File.WriteAllBytes(fullPath, GetPainterContent().EncodePng());
        return true;
    }

    protected override void BindSource(Texture? source) => canvasMat?.SetTexture("_SourceTex", source);

    protected override void ApplyEraser(Material pen, bool erasing) =>
        SwitchEraser(pen, erasing, DrawsLines ? Blend.OneMinusSourceAlpha : paintType == PaintType.None ? Blend.SourceAlpha : Blend.One, DrawsLines);

    internal static Material CreateMat(Shader shader, Color color, Blend source, Blend destination, float alpha, float cutoff)
    {
        var material = new Material(shader) { Blending = (source, destination), Color = color };
        material.SetFloat("_Cutoff", cutoff);
        material.SetFloat("_Alpha", alpha);
        return material;
    }

    private Material CreateLinePen()
    {
        // A glitter shader that cannot be found falls back to the ordinary paint shader, so the
        // line is still drawn.
        Shader shader = paintType == PaintType.DrawGlitter ? Shader.Find(GlitterShaderName) ?? paintShader : paintShader;
        return CreateMat(shader, penColor, Blend.SourceAlpha, Blend.OneMinusSourceAlpha, penColor.A, 0);
    }
}
