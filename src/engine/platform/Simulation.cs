/*
 * Drives the engine frame by frame: the constructor sets the shared screen size, clock and seed,
 * and each step moves the clock on before it runs a frame. Waits, pointer gestures and key presses
 * all go through Step, so simulated time passes only as frames run.
 */
namespace Pindora.Engine;

/// <summary>Runs the engine without a window, on a simulated clock, for tests and playtests. One per process.</summary>
public sealed class Simulation : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);

    public Simulation(int width = 540, int height = 960, int seed = 1)
    {
        Screen.SetSize(width, height);
        // Setting the clock also restarts Time's marks from it, so the first frame measures one
        // step.
        Time.Clock = Clock;
        Chance.Seed(seed);
    }

    public SimulatedClock Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            Application.RunFrame();
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.5 seconds runs 30, less than half a frame runs none.
    /// </summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameLength.TotalSeconds));

    /// <summary>Runs frames until a condition holds; false when the simulated seconds ran out first.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        // Measured in real time, so Time.Scale does not stretch the limit.
        double end = Time.RealElapsed + seconds;
        while (!condition())
        {
            if (Time.RealElapsed >= end)
                return false;
            Step();
        }
        return true;
    }

    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>
    /// Runs two frames more than asked, 12 by default: the press and the release each take their
    /// own.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.SendPress(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.SendMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.SendRelease(to);
        Step();
    }

    public void Press(Key key)
    {
        Input.SendKey(key, down: true);
        Step();
        Input.SendKey(key, down: false);
        Step();
    }

    public void Dispose() => Application.Shutdown();
}
