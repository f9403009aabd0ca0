namespace Painter2D;

/// <summary>Paint in one place: a colour and how many layers of it lie there. A zeroed point is transparent black with no layers.</summary>
public record struct ColorPoint(Color color, uint layerCount)
{
    /// <summary>
    /// Exchanges paint with <paramref name="to"/>: at most <paramref name="level"/> layers move from this point to it, and both
    /// take the blend of the two colours. Returns the changed <paramref name="to"/>, which the caller stores where it lives.
    /// </summary>
    public ColorPoint ScratchTo(ColorPoint to, uint level, float blend)
    {
        Color mixed = to.color.Blend(color, blend);
        uint moved = Math.Min(layerCount, level);
        layerCount -= moved;
        to.layerCount += moved;
        (color, to.color) = (mixed, mixed);
        return to;
    }
}
