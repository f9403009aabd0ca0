/*
 * Holds the general painter's settings, materials and textures, and readies them for strokes. Init
 * runs on the first frame when isAutoInit is set; otherwise a caller has to run it, because
 * Drawing ignores samples until isInited is true. It makes any missing render textures, binds them
 * to the canvas materials, sets the pen's blending and fills the canvas. An overlay stroke is
 * drawn into renderTexture2 and then copied onto renderTexture with DrawRT2OtherRT. The painter
 * disposes both textures when it is destroyed.
 */
namespace Pindora.Game;

/// <summary>
/// A render-texture painter whose pen and canvas materials come ready-made from the scene. It paints on a quad, on an interface
/// image or through mesh colliders, can keep a second texture for an overlay, and cycles its pen colour by time.
/// No scene carries it, the levels paint with RenderTexturePainter; a scene that holds it with its materials, and one of its controllers, would start it.
/// </summary>
public sealed partial class Painter : CanvasPainter
{
    public enum PaintType
    {
        Scribble = 0,
        ScribbleOverlay = 1,
        DrawLine = 2,
        DrawColorfulLine = 3,
        None = 100,
    }

    private Color m_canvasColor = new(1, 1, 1, 0);
    private Color m_penColor = Color.White;
    private Texture? m_sourceTex;
    private RenderTexture? m_rt;
    private RenderTexture? m_rt2;
    private bool m_isEraser;
    private bool m_inited;

    public PaintType paintType { get; set; }
    public bool useVectorGraphic { get; set; } = true;

    /// <summary>Carried for the scene; render textures here have no mipmaps.</summary>
    public bool m_renderTexMipmap { get; set; }

    /// <summary>
    /// Drawing works out pixels from this width and height, not from the target's own size, so a
    /// texture supplied from outside must have the same size for strokes to land under the pointer.
    /// Changing them after Init does not resize a texture already made.
    /// </summary>
    public int m_renderTexWidth { get; set; } = 256;
    public int m_renderTexHeight { get; set; } = 256;
    public int renderTexWidth => m_renderTexWidth;
    public int renderTexHeight => m_renderTexHeight;
    public Color penColor { get => m_penColor; set => m_penColor = value; }
    public float brushScale { get; set; } = 1;
    /// <summary>
    /// Stamp spacing as a share of the pen's smaller scaled side: a 100 by 60 pen at scale 1 with
    /// 0.02 gives 1.2 pixels. Smaller values give smoother lines and more draws.
    /// </summary>
    public float drawLerpDamp { get; set; } = 0.02f;
    public bool m_isUI { get; set; }
    public Color[] paintColorful { get; set; } = [];

    /// <summary>Colour steps per second of the colour-cycling line.</summary>
    public float colorChangeRate { get; set; } = 1;

    public bool isAutoInit { get; set; }
    public bool isShowSource { get; set; }
    public Material? penMat { get; set; }
    public Material? canvasMat { get; set; }
    public Material? canvasMat2 { get; set; }

    /// <summary>Stroke length in pixels between single stamps; 0 stamps along the whole segment.</summary>
    public float drawInterval { get; set; }

    public MeshCollider[] m_colliders { get; set; } = [];
    public bool isInited { get => m_inited; private set => m_inited = value; }

    public Texture? sourceTex
    {
        get => m_sourceTex;
        set
        {
            // The picture goes to the overlay material when there is one, and otherwise to the
            // main canvas material.
            m_sourceTex = value;
            (canvasMat2 ?? canvasMat)?.SetTexture("_SourceTex", value);
        }
    }

    /// <summary>
    /// Assigning a texture binds it to the canvas material but does not dispose the one it
    /// replaces, so whoever swaps it must see to the old one. The texture held at the end is
    /// disposed in OnDestroy, even if it came from outside.
    /// </summary>
    public RenderTexture? renderTexture
    {
        get => m_rt;
        set
        {
            m_rt = value;
            canvasMat?.SetTexture("_RenderTex", value);
        }
    }

    public RenderTexture? renderTexture2
    {
        get => m_rt2;
        set
        {
            m_rt2 = value;
            canvasMat2?.SetTexture("_RenderTex", value);
        }
    }

    public bool isErase
    {
        get => m_isEraser;
        set
        {
            // An unchanged value does nothing, and before Init only the flag is stored. Init
            // relies on both when it sets the pen's blending.
            if (m_isEraser == value)
                return;
            m_isEraser = value;
            if (!isInited || penMat is null)
                return;
            bool lines = paintType is PaintType.DrawLine or PaintType.DrawColorfulLine;
            SwitchEraser(penMat, value, lines ? Blend.OneMinusSourceAlpha : paintType == PaintType.None ? Blend.SourceAlpha : Blend.One, lines);
        }
    }

    protected override Vector2 CanvasSize => new(m_renderTexWidth, m_renderTexHeight);

    public void Init()
    {
        if (isInited)
            return;
        // Missing materials leave isInited false, so Init can be called again once they are
        // assigned.
        if (penMat is null || canvasMat is null)
        {
            Log.Error("Pen And CanvasMat is Null.");
            return;
        }
        // Has to be set before the isErase switches below, whose setter leaves the pen alone until
        // then.
        isInited = true;
        // Keeps the material's own colour for ResetCanvas and ShowScribbleComplete, which replace
        // only its alpha.
        if (canvasMat.HasProperty("_Color"))
            m_canvasColor = canvasMat.Color;

        if (paintType == PaintType.ScribbleOverlay)
        {
            if (canvasMat2 is null)
            {
                Log.Error("canvasMat2 is Null.");
                return;
            }
            // A texture already assigned is kept; only a missing one is made.
            renderTexture ??= NewCanvas();
            canvasMat.SetTexture("_MainTex", renderTexture);
            renderTexture2 ??= NewCanvas();
            renderTexture2.Clear(Color.Clear);
            canvasMat2.SetTexture("_SourceTex", sourceTex);
            // The pen mixes by alpha into the second texture, while the overlay material writes
            // its output without mixing in what the target held.
            penMat.Blending = (Blend.SourceAlpha, Blend.OneMinusSourceAlpha);
            canvasMat2.Blending = (Blend.One, Blend.Zero);
        }
        else
        {
            renderTexture ??= NewCanvas();
            if (paintType == PaintType.Scribble)
                canvasMat.SetTexture("_SourceTex", sourceTex);
            else
                canvasMat.SetTexture("_MainTex", renderTexture);
            // Switching there and back leaves the flag as it was but gets past the setter's check
            // for an unchanged value, so SwitchEraser runs and ends on the current state. With
            // false it runs for true and then for false; removing either line would flip the mode.
            isErase = !isErase;
            isErase = !isErase;
        }

        // Needs renderTexture to exist already, as the interface image shows it through a new
        // sprite.
        if (m_isUI && Object.Get<Image>() is { } image)
            image.Sprite = new Sprite(renderTexture);
        if (isShowSource && sourceTex is not null)
            ShowTexture(sourceTex);
        else
            ClearCanvas();
    }

    /// <summary>
    /// Always clears to full transparency, whereas ResetCanvas gives an eraser its opaque cover
    /// back.
    /// </summary>
    public void ClearCanvas(RenderTexture? target = null) => (target ?? renderTexture)?.Clear(Color.Clear);

    /// <summary>
    /// Lines start from nothing, an eraser from the canvas colour at alpha 1, and the other modes
    /// from that colour at alpha 0.
    /// </summary>
    public void ResetCanvas(RenderTexture? target = null) =>
        (target ?? renderTexture)?.Clear(paintType is PaintType.DrawLine or PaintType.DrawColorfulLine && !isErase
            ? Color.Clear
            : m_canvasColor with { A = isErase ? 1 : 0 });

    public void ShowTexture(Texture texture) => renderTexture?.Blit(texture);

    public void ShowScribbleComplete()
    {
        // Line types have no hidden picture to finish, so they are left as they are.
        if (paintType is not (PaintType.Scribble or PaintType.ScribbleOverlay or PaintType.None))
            return;
        if (isErase)
            renderTexture?.Clear(m_canvasColor with { A = 0 });
        else if (sourceTex is not null)
            renderTexture?.Blit(sourceTex);
    }

    /// <summary>Draws the whole of one render texture over another.</summary>
    public void DrawRT2OtherRT(RenderTexture? source, RenderTexture? destination, Material? material = null)
    {
        if (source is null || destination is null)
            return;
        // Coordinates are in the source's size, so its full rectangle covers the destination even
        // when the two sizes differ.
        using (Draw.Into(destination, source.Size))
            Draw.Texture(new Rect(Vector2.Zero, source.Size), source, material ?? penMat);
    }

    /// <summary>Writes a blend set-up into the material; the shader is not used.</summary>
    public Material SetMat(Material material, Shader? shader, Color color, Blend source, Blend destination, float alpha, float cutoff)
    {
        // Changes the given material in place and returns that same one, so everything sharing it
        // is affected.
        material.Blending = (source, destination);
        material.Color = color;
        material.SetFloat("_Cutoff", cutoff);
        material.SetFloat("_Alpha", alpha);
        return material;
    }

    protected override void OnFirstFrame()
    {
        if (isAutoInit)
            Init();
    }

    protected override void OnDestroy()
    {
        renderTexture?.Dispose();
        renderTexture2?.Dispose();
    }

    private RenderTexture NewCanvas() => new(m_renderTexWidth, m_renderTexHeight);
}
