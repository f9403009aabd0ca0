namespace Pindora.Engine;

/// <summary>A component that cameras draw: opaque ones first, then the rest by sorting layer, order, group, queue and distance.</summary>
public abstract class Renderer : Component
{
    /// <summary>The names of the sorting layers, back to front. An unknown name lies behind them all.</summary>
    public static List<string> SortingLayers { get; } = ["Default"];

    public string SortingLayer { get; set; } = "Default";

    public int SortingOrder { get; set; }

    /// <summary>Null draws unlit and blended.</summary>
    public Material? Material { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Object.LocalToWorld);

    /// <summary>Empty where the extent is not known; such a renderer is never culled.</summary>
    protected internal virtual Bounds LocalBounds => default;

    internal void Render()
    {
        Draw.Transform = Object.LocalToWorld;
        try
        {
            OnDraw();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>Draws through <see cref="Draw"/>, in the object's local coordinates.</summary>
    protected abstract void OnDraw();
}
