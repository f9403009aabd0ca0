namespace Pindora.Game;

/// <summary>A painter whose pixels lie one to one on a quad in the scene, at 100 to the local unit.</summary>
public abstract class CanvasPainter : Component
{
    public string sortingLayerName
    {
        get;
        set
        {
            field = value;
            Quad?.SortingLayer = value;
        }
    } = "Default";

    public int sortingOrder
    {
        get;
        set
        {
            field = value;
            Quad?.SortingOrder = value;
        }
    }

    protected abstract Vector2 CanvasSize { get; }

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
