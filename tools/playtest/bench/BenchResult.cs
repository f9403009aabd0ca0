namespace Pindora.Playtest;

/// <summary>What a measured run hands back to the bench.</summary>
internal sealed class BenchResult
{
    public double StartToFirstFrameMs { get; set; }

    public double PeakMemoryMb { get; set; }

    public List<FrameRecord> Frames { get; set; } = [];

    public List<MemorySample> Samples { get; set; } = [];
}
