namespace Pindora.Game;

/// <summary>A canvas painter that paints into a render texture of its own size, which follows the size when it is set later.</summary>
public abstract class RenderTextureCanvasPainter : CanvasPainter
{
    public RenderTexture? renderTexture { get; protected set; }

    /// <summary>A side below two pixels is ignored.</summary>
    public int canvasWidth
    {
        get;
        set
        {
            if (value < 2)
                return;
            field = value;
            renderTexture?.Resize(value, canvasHeight);
        }
    } = 512;

    /// <summary>A side below two pixels is ignored.</summary>
    public int canvasHeight
    {
        get;
        set
        {
            if (value < 2)
                return;
            field = value;
            renderTexture?.Resize(canvasWidth, value);
        }
    } = 512;

    protected sealed override Vector2 CanvasSize => new(canvasWidth, canvasHeight);
}
