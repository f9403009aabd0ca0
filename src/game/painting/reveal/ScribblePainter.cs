/*
 * Prepares and controls a canvas whose materials depend on the paint type and on whether the pen
 * erases. Init has to run first: it creates the render texture, the canvas material and the pen
 * material, then fills the canvas. SetStartPos and SetCurPos pass stroke positions to the pen as
 * UV coordinates, and do nothing while there is no pen material. ResetCanvas and
 * ShowScribbleComplete then set the whole canvas to its empty or its finished look.
 */
namespace Pindora.Game;

/// <summary>
/// A stroke's canvas that dyes a picture through a mask: the pen learns the mask's size and where the stroke started and stands.
/// No scene carries it, the levels paint with RenderTexturePainter; a scene that holds it with its shaders would start it.
/// </summary>
public sealed partial class ScribblePainter : RenderTextureCanvasPainter
{
    public enum PaintType
    {
        Scribble = 0,
        DrawLine = 1,
        DrawColorfulLine = 2,
        None = 100,
    }

    private Texture? m_maskTex;

    public ScribblePainter()
        : base(colorChangeRate: 1)
    {
    }

    public PaintType paintType { get; set; }

    /// <summary>The same canvas shader as <see cref="RenderTextureCanvasPainter.paintShaderCanvas"/>, by this painter's own name.</summary>
    public Shader m_paintShader_Canvas { get => paintShaderCanvas; set => paintShaderCanvas = value; }

    public Texture? maskTexture
    {
        get => m_maskTex;
        set
        {
            m_maskTex = value;
            // Only the canvas material is updated here. The pen receives the mask and its size in
            // Init, so a mask meant for the pen must be set before that.
            canvasMat?.SetTexture("_MaskTex", value);
        }
    }

    private bool DrawsLines => paintType is PaintType.DrawLine or PaintType.DrawColorfulLine;

    public override void Init()
    {
        // A second call keeps the existing texture and materials, and with them the strokes
        // painted so far.
        if (isInited)
            return;
        isInited = true;
        // The size must be settled before the render texture is created from it.
        if (useSourceTexSize && sourceTexture is not null)
            (canvasWidth, canvasHeight) = (sourceTexture.Width, sourceTexture.Height);
        renderTexture = new RenderTexture(canvasWidth, canvasHeight);

        // True for each declared type except None. These types start from a white canvas colour,
        // blend with One and pass 0 as the last material argument, where None keeps its colour and
        // passes 0.02.
        bool known = paintType is PaintType.Scribble || DrawsLines;
        if (known)
            m_canvasColor = Color.White;
        canvasMat = RenderTexturePainter.CreateMat(paintShaderCanvas, m_canvasColor, known ? Blend.One : Blend.SourceAlpha, Blend.OneMinusSourceAlpha, 1, known ? 0 : 0.02f);
        CreateQuad(canvasMat);
        canvasMat.SetTexture("_MainTex", renderTexture);
        if (maskTexture is not null)
            canvasMat.SetTexture("_MaskTex", maskTexture);

        if (isErase)
        {
            penMat = RenderTexturePainter.CreateMat(paintShader, penColor, Blend.Zero, Blend.OneMinusSourceAlpha, 1, 0.01f);
            // An erasing canvas starts opaque, so that the strokes have something to take away.
            m_canvasColor.A = 1;
        }
        else if (known)
        {
            penMat = RenderTexturePainter.CreateMat(paintShader, penColor, Blend.SourceAlpha, Blend.OneMinusSourceAlpha, penColor.A, 0);
            if (paintType == PaintType.Scribble)
                m_canvasColor.A = 0;
        }
        else if (paintType == PaintType.None)
            penMat = RenderTexturePainter.CreateMat(paintShader, penColor, Blend.SourceAlpha, Blend.OneMinusSourceAlpha, 1, 0.01f);

        // The size travels along with the mask because the pen material gets it as a separate
        // vector, in pixels.
        if (maskTexture is not null && penMat is not null)
        {
            penMat.SetTexture("_MaskTex", maskTexture);
            penMat.SetVector("_MaskSize", new Vector4(maskTexture.Width, maskTexture.Height, 0, 0));
        }
        // This needs penMat, so it follows the branches that create it.
        SetPenSize();
        if (isShowSource && sourceTexture is not null)
            renderTexture.Blit(sourceTexture);
        else
            ResetCanvas();
    }

    public void SetPenSize()
    {
        if (penTex is not null)
            penMat?.SetVector("_PenSize", new Vector4(penTex.Width, penTex.Height, 0, 0));
    }

    public void SetStartPos(Vector3 screen, Camera camera) => penMat?.SetVector("_StartPosInMask", MaskPoint(screen, camera));

    public void SetCurPos(Vector3 screen, Camera camera) => penMat?.SetVector("_CurPosInMask", MaskPoint(screen, camera));

    /// <summary>
    /// Line modes empty to full transparency. The others keep the canvas colour and take alpha 1
    /// when erasing or 0 when painting, whatever alpha m_canvasColor holds.
    /// </summary>
    public void ResetCanvas() => renderTexture?.Clear(DrawsLines ? Color.Clear : m_canvasColor with { A = isErase ? 1 : 0 });

    /// <summary>Fills the whole canvas with one colour.</summary>
    public void Dyeing(Color color) => renderTexture?.Clear(color);

    public void ShowScribbleComplete()
    {
        // Line drawings have no finished picture to show, so they are left as drawn.
        if (paintType is not (PaintType.Scribble or PaintType.None))
            return;
        // A finished erasure is a fully transparent canvas; a finished painting is the source
        // picture itself, and without a source the canvas stays as it is.
        if (isErase)
            renderTexture?.Clear(m_canvasColor with { A = 0 });
        else if (sourceTexture is not null)
            renderTexture?.Blit(sourceTexture);
    }

    protected override void BindSource(Texture? source)
    {
        // Before Init there is no canvas material, and the source is not passed on.
        if (canvasMat is not null)
            penMat?.SetTexture("_SourceTex", source);
    }

    protected override void ApplyEraser(Material pen, bool erasing)
    {
        bool lines = paintType is PaintType.Scribble || DrawsLines;
        // The blend follows the type: Scribble and the line modes use OneMinusSourceAlpha, None
        // uses SourceAlpha, and One is left for a value outside the enum.
        SwitchEraser(pen, erasing, lines ? Blend.OneMinusSourceAlpha : paintType == PaintType.None ? Blend.SourceAlpha : Blend.One, lines);
    }

    protected override void BrushScaleChanged() => penMat?.SetFloat("_PenScale", brushScale);

    private Vector4 MaskPoint(Vector3 screen, Camera camera)
    {
        Vector2 uv = ScreenToUV(screen, camera);
        return new Vector4(uv.X, uv.Y, 0, 1);
    }
}
