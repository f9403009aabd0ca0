using System.Globalization;

namespace Pindora.Playtest;

/// <summary>Tells where in a run the resident memory reached its peak: the scene and the moment after which it last rose.</summary>
internal sealed class PeakWatch
{
    // Reading the peak costs a look at the system's figures; every few frames is close enough.
    private const int Every = 30;

    private readonly GameRun run;
    private int frames;
    private double peak;

    public PeakWatch(GameRun run)
    {
        this.run = run;
        run.Stepped += Look;
    }

    /// <summary>What the run is doing, such as the level it plays, said where the peak is.</summary>
    public string Stage { get; set; } = "";

    /// <summary>Where the peak was reached, and what was resident then.</summary>
    public string Where { get; private set; } = "";

    private void Look()
    {
        if (++frames % Every != 0)
            return;
        double now = MemoryUse.PeakMb();
        if (now <= peak)
            return;
        peak = now;
        Where = string.Create(CultureInfo.InvariantCulture, $"{Stage}in scene {Scene.Name}, {run.Activity}, at {run.Seconds:0} game seconds; then {MemoryUse.Now()}");
    }
}
