using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Pindora.Playtest;

/// <summary>
/// A measured run, every frame drawn to completion. "layer" times one blended full-screen layer, the floor of all frame times;
/// "play" times the start, the first levels (painting, peeling, rest, chains, mixing) and the gallery that they leave;
/// "gallery" times the full gallery and the level chooser; "long" plays many levels in one process for what stays alive.
/// </summary>
internal sealed class BenchPlaythrough(string item, string resultFile) : Playthrough
{
    public const string LayerPart = "layer";
    public const string PlayPart = "play";
    public const string GalleryPart = "gallery";
    public const string LongPart = "long";

    private const int LayerFrames = 300;
    private const double RestSeconds = 3;
    private const double GallerySeconds = 5;
    private const string LayerScene = "BenchLayer";

    // A long run of fewer levels than the bench's own is named "long:N".
    private const char LevelsApart = ':';

    private readonly string part = PartOf(item);

    /// <summary>The name of a long run that plays only the first levels; the full run is <see cref="LongPart"/>.</summary>
    public static string LongPartOf(int levels) => levels == LongRun.LateLevel ? LongPart : $"{LongPart}{LevelsApart}{levels}";

    /// <summary>The part that a run's name stands for: a shortened long run is a long one.</summary>
    public static string PartOf(string item) => item.Split(LevelsApart)[0];

    public override void PrepareSave()
    {
        if (part == GalleryPart)
            FullGallery.Prepare();
        else
            DataManager.SetCurrentLevelKey("level001");
    }

    public override void Play(GameRun run)
    {
        // The sound is mixed as in the window, where there is an output to mix for.
        AudioOutput.Open();
        var meter = new FrameMeter();
        var result = new BenchResult { Multisampling = Display.Samples, NoSound = AudioOutput.IsOpen ? null : AudioOutput.Problem ?? "" };
        run.Meter = part == LongPart ? null : meter;
        var peak = new PeakWatch(run);
        run.Step();
        result.StartToFirstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        switch (part)
        {
            case LayerPart:
                MeasureLayer(run);
                break;
            case GalleryPart:
                FullGallery.Play(run);
                break;
            case LongPart:
                int levels = item.Split(LevelsApart) is [_, var count] ? int.Parse(count, CultureInfo.InvariantCulture) : LongRun.LateLevel;
                LongRun.Play(run, result, peak, () => Write(result, peak), levels);
                break;
            default:
                MeasurePlay(run);
                break;
        }
        result.Frames = [.. meter.Frames];
        Write(result, peak);
        AudioOutput.Close();
    }

    private void Write(BenchResult result, PeakWatch peak)
    {
        result.PeakMemoryMb = MemoryUse.PeakMb();
        result.PeakWhere = peak.Where;
        File.WriteAllText(resultFile, JsonSerializer.Serialize(result));
    }

    private static void MeasureLayer(GameRun run)
    {
        Scene.Register(LayerScene, () =>
        [
            new SceneObject("camera").With(new Camera { IsOrthographic = true }),
            new SceneObject("canvas").With(new UiRect(), new Canvas())
                .With(new SceneObject("layer").With(UiRect.Stretched(), new Image { Color = new Color(1, 0.79f, 0.24f, 0.5f), RaycastTarget = false })),
        ]);
        Scene.Load(LayerScene);
        run.Step(10);
        run.Activity = LayerPart;
        run.Step(LayerFrames);
    }

    private static void MeasurePlay(GameRun run)
    {
        if (!Onward.HasLevels)
        {
            run.Wait(RestSeconds);
            return;
        }
        run.WaitFor("the first level", () => LevelDriver.Scenes.Contains(Scene.Name), 30);
        new LevelDriver(run, RestSeconds).PlayToResult();
        if (Scene.Name != "MainScene" && !run.Failures.Any())
            run.WaitFor("the gallery", () => Scene.Name == "MainScene", 10);
        run.Activity = "gallery rest";
        run.Wait(GallerySeconds);
        run.Activity = "gallery scroll";
        for (int i = 0; i < 6; i++)
            run.Drag(new Vector2(Screen.Width * 0.8f, Screen.Height * 0.5f), new Vector2(Screen.Width * 0.2f, Screen.Height * 0.5f), 30);
        run.Activity = "gallery rest";
        run.Wait(1);

        // The hub's next levels are a chain level and a colour-mixing one: they are timed by their scenes.
        run.Activity = "play";
        new Onward(run).FinishNextLevel();
        new Onward(run).FinishNextLevel();
    }
}
