using System.Text.RegularExpressions;
using Pindora.Desktop;

namespace Pindora.Playtest;

/// <summary>
/// The real game booted as the desktop boots it, with the simulated device, but off screen and on a simulated clock.
/// It fails on a fault and on an error that it was not told to expect; acting is by pointer and key events alone.
/// </summary>
internal sealed class GameRun : IDisposable
{
    private const int QuickTapGapFrames = 4;

    private readonly List<string> failures = [];
    private readonly List<Regex> expectedErrors = [];
    private readonly Case item;
    private readonly PlayOptions options;
    private readonly bool ownsDataFolder;
    private readonly GameSession session;
    private readonly Simulation sim;
    private int shots;
    private long steps;

    /// <param name="prepare">Writes to the save before the game reads it, as an earlier run of the game would have.</param>
    public GameRun(Case item, PlayOptions options, Action? prepare = null)
    {
        (this.item, this.options) = (item, options);
        ownsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("pindora-playtest-").FullName;
        if (prepare is not null)
            PrepareSave(DataFolder, prepare);

        Log.Written += Watch;
        // The game as a window of that size shows it.
        (int width, int height) = Screen.ForWindow(options.Size.Width, options.Size.Height);
        sim = new Simulation(width, height, options.Seed);
        session = new GameSession(new Options(DataFolder) { Size = options.Size });

        // As the settings file would choose it, before the first scene makes a text.
        SettingReader.Required.Language = options.Language;
    }

    public string DataFolder { get; }

    public int Seed => options.Seed;

    /// <summary>When set, every frame is drawn to completion and timed.</summary>
    public FrameMeter? Meter { get; set; }

    /// <summary>Without a meter, every this many frames is drawn to completion, so that the graphics resources of a long run are used as on screen; 0 draws none.</summary>
    public int DrawEvery { get; set; }

    /// <summary>What the player is doing, for the frame times: "painting", "peeling", "rest" …</summary>
    public string Activity { get; set; } = "play";

    /// <summary>Told after every frame, for a watcher that keeps count of what the player saw.</summary>
    public event Action? Stepped;

    public IReadOnlyList<string> Failures
    {
        get
        {
            lock (failures)
                return [.. failures];
        }
    }

    /// <summary>Game seconds since the start.</summary>
    public double Seconds => Time.RealElapsed;

    /// <summary>Lets errors that match a pattern pass, where the run provokes them on purpose.</summary>
    public void Expect(string errorPattern) => expectedErrors.Add(new Regex(errorPattern, RegexOptions.CultureInvariant));

    /// <summary>Adds a failure and ends the run.</summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public static void Fail(string reason) => throw new RunFailed(reason);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (Meter is { } meter)
                meter.Frame(sim, Activity);
            else
                sim.Step();
            if (Meter is null && DrawEvery > 0 && ++steps % DrawEvery == 0)
                Display.DrawToCompletion();
            Check();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step(Math.Max(1, (int)Math.Round(seconds * 60)));

    /// <summary>Plays frames until a condition holds; fails, naming what was awaited, when the game seconds run out first.</summary>
    public void WaitFor(string what, Func<bool> condition, double seconds)
    {
        double end = Seconds + seconds;
        while (!condition())
        {
            if (Seconds >= end)
                Fail($"nothing advanced: {what} did not happen within {seconds:0} s (scene \"{Scene.Name}\")");
            Step();
        }
    }

    public void Tap(Vector2 point)
    {
        Input.SendPress(point);
        Step();
        Input.SendRelease(point);
        Step();
    }

    public void DoubleTap(Vector2 point)
    {
        Tap(point);
        Step(QuickTapGapFrames);
        Tap(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames)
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

    /// <summary>Draws the frame and keeps it as a PNG, when pictures were asked for.</summary>
    public void Shot(string label)
    {
        if (options.Shots is not { } folder)
            return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"{item.FileName}-{++shots:00}-{label}.png"), Display.Capture().EncodePng());
    }

    public void Dispose()
    {
        sim.Dispose();
        session.Dispose();
        Log.Written -= Watch;
        if (ownsDataFolder && Failures.Count == 0)
            Directory.Delete(DataFolder, recursive: true);
    }

    private static void PrepareSave(string folder, Action prepare)
    {
        KeyValueStore.Open(folder);
        prepare();
        if (!KeyValueStore.Save())
            Fail("the prepared save could not be written");
        KeyValueStore.Close();
    }

    private void Check()
    {
        if (Failures is [var first, ..])
            throw new RunFailed(first);
        if (Application.IsQuitRequested)
            Fail("the game quit");
    }

    // The log may be written from any thread.
    private void Watch(LogLevel level, string message)
    {
        string? failure = level switch
        {
            LogLevel.Fault => $"fault in scene \"{Scene.Name}\": {message}",
            LogLevel.Error when !expectedErrors.Any(pattern => pattern.IsMatch(message)) => $"error in scene \"{Scene.Name}\": {message}",
            _ => null,
        };
        if (failure is null)
            return;
        lock (failures)
            failures.Add(failure);
    }
}
