namespace Pindora.Engine;

/// <summary>A place in a live <see cref="Skeleton"/>'s drawing order.</summary>
public sealed class Slot
{
    internal Slot(SlotSetup setup)
    {
        Setup = setup;
        Reset();
    }

    /// <summary>Multiplies the attachment's own tint.</summary>
    public Color Tint { get; set; }

    /// <summary>The opacity of <see cref="Tint"/>.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = Math.Clamp(value, 0, 1) };
    }

    /// <summary>How much of the attachment shows, from 0 to 1.</summary>
    public float Reveal { get; set => field = Math.Clamp(value, 0, 1); }

    internal SlotSetup Setup { get; }

    internal void Reset() => (Tint, Reveal) = (Setup.Tint, Setup.Reveal);
}
