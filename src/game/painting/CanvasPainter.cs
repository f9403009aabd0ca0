namespace Pindora.Game;

/// <summary>A painter whose pixels lie one to one on a quad in the scene, at 100 to the local unit.</summary>
public abstract class CanvasPainter : Component
{
    private string m_SortingLayerName = "Default";
    private int m_SortingOrder;

    public string sortingLayerName
    {
        get => m_SortingLayerName;
        set
        {
            m_SortingLayerName = value;
            Quad?.SortingLayer = value;
        }
    }

    public int sortingOrder
    {
        get => m_SortingOrder;
        set
        {
            m_SortingOrder = value;
            Quad?.SortingOrder = value;
        }
    }

    protected abstract Vector2 CanvasSize { get; }

    /// <summary>
    /// Turns a pen into an eraser or back: erasing cuts nothing off and wipes by the pen's alpha; drawing blends onto the
    /// painter's own destination. Line pens also carry whether they add alpha.
    /// </summary>
    protected static void SwitchEraser(Material pen, bool erasing, Blend drawDestination, bool addsAlpha)
    {
        pen.SetFloat("_Cutoff", 0);
        pen.Blending = erasing ? (Blend.Zero, Blend.OneMinusSourceAlpha) : (Blend.SourceAlpha, drawDestination);
        if (addsAlpha)
            pen.SetFloat("_FactorA", erasing ? 0 : 1);
    }

    // Templates set the sorting before the painter has an object.
    protected MeshRenderer? Quad => Object?.Get<MeshRenderer>();

    public static bool Intersect(Rect a, Rect b) => a.Overlaps(b);

    public Vector2 SpriteHitPoint2UV(Vector3 world) =>
        (Object.InverseTransformPoint(world).AsVector2() * Sprite.PixelsPerUnit / CanvasSize) + new Vector2(0.5f);

    public void CreateQuad(Material material)
    {
        MeshRenderer quad = Object.GetOrAdd<MeshRenderer>();
        (quad.Mesh, quad.Material) = (Mesh.Quad(CanvasSize / Sprite.PixelsPerUnit), material);
        (quad.SortingLayer, quad.SortingOrder) = (sortingLayerName, sortingOrder);
    }

    protected Vector2 ScreenToUV(Vector3 screen, Camera? camera) => SpriteHitPoint2UV((camera ?? Camera.Main!).ScreenToWorld(screen));

    /// <summary>Rows are counted from the top.</summary>
    protected Vector2 PixelAt(Vector2 uv) => new Vector2(uv.X, 1 - uv.Y) * CanvasSize;
}
