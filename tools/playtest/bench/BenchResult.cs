namespace Pindora.Playtest;

/// <summary>What a measured run hands back to the bench.</summary>
internal sealed class BenchResult
{
    public double StartToFirstFrameMs { get; set; }

    public double PeakMemoryMb { get; set; }

    /// <summary>Where in the run the peak was reached, and what was resident then.</summary>
    public string PeakWhere { get; set; } = "";

    public List<FrameRecord> Frames { get; set; } = [];

    public List<MemorySample> Samples { get; set; } = [];

    /// <summary>The samples a pixel that the frames were drawn with.</summary>
    public int Multisampling { get; set; }

    /// <summary>Why the run had no sound output, so that the mixer's cost is missing from its frames; null when it had one.</summary>
    public string? NoSound { get; set; }
}
