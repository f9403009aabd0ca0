namespace Pindora.Game;

/// <summary>How many strokes or lines of a phase are done, of how many; each phase starts it over.</summary>
public sealed class StrokeCount
{
    public int Done { get; private set; }
    public int Total { get; private set; }

    public void StartOver(int total) => (Done, Total) = (0, total);

    /// <summary>Counts one more done, and tells whether any are left.</summary>
    public bool Advance() => ++Done < Total;
}
