/*
 * Taps points of a simulated 1080 by 1920 screen and checks when RuntimeDebug takes them as a
 * finished command. Each test registers a command, steps once and sends its taps through TapAll.
 * Where the test supplies the handler, the new state goes into a list, which so holds one entry
 * per flip.
 */
namespace Pindora.Tests;

public sealed class RuntimeDebugTests : IDisposable
{
    private static readonly RuntimeDebug.CommandPosEnum[] LogSwitcher =
        [RuntimeDebug.CommandPosEnum.Bottom, RuntimeDebug.CommandPosEnum.Top, RuntimeDebug.CommandPosEnum.LeftBottom,
            RuntimeDebug.CommandPosEnum.RightBottom, RuntimeDebug.CommandPosEnum.Top];

    /// <summary>
    /// xUnit builds a new instance for each test, so the simulation and the list start fresh.
    /// </summary>
    private readonly Simulation sim = new(1080, 1920);
    private readonly List<bool> states = [];

    [IsolatedFact]
    public void A_completed_sequence_flips_the_state_on_the_next_frame_and_a_wrong_tap_starts_it_again()
    {
        using var log = new LogWatch();
        RuntimeDebug.CreateRuntimeCommand("LogSwitcher", LogSwitcher, states.Add);
        sim.Step();
        TapAll(new(540, 100), new(540, 1800), new(100, 100), new(1000, 50), new(600, 1900));
        Assert.Equal([true], states);

        // The centre tap comes where the last Top is due, so progress is lost and the Top tap
        // after it cannot finish the command.
        TapAll(new(540, 100), new(540, 1800), new(100, 100), new(1000, 50), new(540, 960), new(600, 1900));
        Assert.Equal([true], states);
        TapAll(new(540, 100), new(540, 1800), new(100, 100), new(1000, 50), new(600, 1900));
        Assert.Equal([true, false], states);
        Assert.Equal(["Succeed: LogSwitcherenabled True", "Succeed: LogSwitcherenabled False"], log.Messages(LogLevel.Warning));
        Assert.True(Scene.Find("LogSwitcher")!.KeepAcrossScenes);
    }

    [IsolatedFact]
    public void A_tap_counts_within_the_area_around_its_point_bound_included()
    {
        RuntimeDebug.CreateRuntimeCommand("corner", [RuntimeDebug.CommandPosEnum.LeftTop], states.Add);
        sim.Step();
        // Measured from the corner at (0, 1920), this tap is about 233 pixels away, the next 156
        // and the last exactly 216, a fifth of the width. This one is within 216 on both axes and
        // still fails, so the area is not a square.
        TapAll(new Vector2(200, 1800));
        Assert.Empty(states);
        TapAll(new Vector2(100, 1800));
        Assert.Equal([true], states);
        TapAll(new Vector2(216, 1920));
        Assert.Equal([true, false], states);
    }

    [IsolatedFact]
    public void The_device_id_command_shows_the_id_whichever_way_its_state_goes()
    {
        using var log = new LogWatch();
        var host = new RecordingHost();
        TarnCSUtils.InitRuntimeDebugWithDeviceUID();
        sim.Step();
        for (int round = 0; round < 2; round++)
            TapAll(new(1080, 1920), new(0, 0), new(0, 1920), new(1080, 0), new(1080, 1920), new(0, 0), new(0, 1920), new(1080, 0));
        Assert.Equal(2, log.Errors.Count(error => error.StartsWith("DeviceUID : \n ", StringComparison.Ordinal)));
    }

    public void Dispose() => sim.Dispose();

    private void TapAll(params Vector2[] points)
    {
        foreach (Vector2 point in points)
            sim.Tap(point);
        // A finished sequence flips its state on the next frame, so this step must come before the
        // caller's checks.
        sim.Step();
    }
}
