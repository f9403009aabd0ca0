using System.Globalization;
using System.Text.Json;

namespace Pindora.Playtest;

/// <summary>Measures frames, loads and memory in fresh processes, prints each figure against its budget, and fails where one is missed.</summary>
internal static class Benchmark
{
    private const double TimesTheLayer = 12;
    private const double LongestFrameMs = 16.7;
    private const double LogicMs = 1;
    private const double BytesPerFrame = 2048;
    private const double SceneChangeMs = 300;
    private const double FirstFrameMs = 1500;
    private const double PeakMemoryMb = 400;

    // The frames that follow a scene change are judged as the change, not as the activity.
    private const int SceneChangeFrames = 30;
    private const int FewestFrames = 30;

    private static readonly string[] Activities = ["painting", "peeling", "rest", "gallery rest", "gallery scroll"];
    private static readonly (string Name, string Scene)[] LevelScenes = [("chains", "P003_ChainMixColor"), ("mixing", "P002_ColorMixingDraw")];
    private static readonly string[] AllocationWatched = ["painting", "rest", "gallery rest"];
    private static readonly string[] NotYetMeasured = ["the scrolling chooser", "memory of level 96 against level 10"];

    public static int Run(PlayOptions options, TextWriter output)
    {
        string folder = Directory.CreateTempSubdirectory("pindora-bench-").FullName;
        try
        {
            Case layer = new("bench", BenchPlaythrough.LayerPart, Path.Combine(folder, "layer.json"));
            Case play = new("bench", BenchPlaythrough.PlayPart, Path.Combine(folder, "play.json"));
            int runs = Batch.Count([layer, play], options, output);
            var table = new Table(output);
            if (File.Exists(layer.Extra) && File.Exists(play.Extra))
                Judge(Read(layer.Extra!), Read(play.Extra!), table);
            foreach (string figure in NotYetMeasured)
                output.WriteLine($"not measured: {figure} (no such scene or run yet)");

            // Each run and each budget is one check.
            return Batch.Close(runs + table.Kept, 2 - runs + table.Missed, output) == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Judge(BenchResult layer, BenchResult play, Table table)
    {
        double floor = Median([.. layer.Frames.Where(frame => frame.Activity == BenchPlaythrough.LayerPart).Select(frame => frame.FrameMs)]);
        table.Row("one blended full-screen layer, median frame", floor, "ms", null);

        List<FrameRecord> settled = [.. Settled(play.Frames)];
        IEnumerable<(string Name, Func<FrameRecord, bool> Takes)> groups =
        [
            .. Activities.Select(activity => (activity, (Func<FrameRecord, bool>)(frame => frame.Activity == activity))),
            .. LevelScenes.Select(level => (level.Name, (Func<FrameRecord, bool>)(frame => frame.Scene == level.Scene))),
        ];
        foreach ((string activity, Func<FrameRecord, bool> takes) in groups)
        {
            List<FrameRecord> frames = [.. settled.Where(takes)];
            if (frames.Count < FewestFrames)
            {
                table.Note($"{activity}: not measured ({frames.Count} frames)");
                continue;
            }
            string where = $"{activity} in {frames[0].Scene}";
            table.Row($"{where}, median frame", Median([.. frames.Select(frame => frame.FrameMs)]), "ms", TimesTheLayer * floor);
            table.Row($"{where}, 99th-percentile frame", Percentile([.. frames.Select(frame => frame.FrameMs)], 0.99), "ms", LongestFrameMs);
            table.Row($"{where}, median logic", Median([.. frames.Select(frame => frame.LogicMs)]), "ms", LogicMs);
            if (AllocationWatched.Contains(activity) || LevelScenes.Any(level => level.Name == activity))
                table.Row($"{where}, mean allocation per frame", frames.Average(frame => frame.Bytes), "B", BytesPerFrame);
        }

        HashSet<string> loaded = [];
        foreach ((string scene, double longest) in SceneChanges(play.Frames))
            table.Row($"longest frame loading {scene}{(loaded.Add(scene) ? ", nothing cached" : " again")}", longest, "ms", SceneChangeMs);
        table.Row("process start to first drawn frame", play.StartToFirstFrameMs, "ms", FirstFrameMs);
        table.Row("peak resident memory", Math.Max(play.PeakMemoryMb, layer.PeakMemoryMb), "MB", PeakMemoryMb);
        table.Row("live graphics resources at the end", play.LiveGraphicsResources, "", null);
    }

    private static IEnumerable<FrameRecord> Settled(List<FrameRecord> frames)
    {
        int lastChange = 0;
        for (int i = 0; i < frames.Count; i++)
        {
            if (i > 0 && frames[i].Scene != frames[i - 1].Scene)
                lastChange = i;
            if (i - lastChange >= SceneChangeFrames)
                yield return frames[i];
        }
    }

    private static IEnumerable<(string Scene, double LongestMs)> SceneChanges(List<FrameRecord> frames)
    {
        for (int i = 1; i < frames.Count; i++)
        {
            if (frames[i].Scene != frames[i - 1].Scene)
                yield return (frames[i].Scene, frames.Skip(i - 1).Take(SceneChangeFrames + 1).Max(frame => frame.FrameMs));
        }
    }

    private static BenchResult Read(string file) => JsonSerializer.Deserialize<BenchResult>(File.ReadAllText(file))!;

    private static double Median(double[] values) => Percentile(values, 0.5);

    private static double Percentile(double[] values, double share)
    {
        if (values.Length == 0)
            return double.NaN;
        Array.Sort(values);
        return values[Math.Clamp((int)Math.Ceiling(share * values.Length) - 1, 0, values.Length - 1)];
    }

    private sealed class Table(TextWriter output)
    {
        public int Missed { get; private set; }

        public int Kept { get; private set; }

        public void Row(string figure, double value, string unit, double? budget)
        {
            string shown = Format(value, unit);
            string verdict = budget is not { } most ? "" : value <= most ? $"within {Format(most, unit)}" : $"MISSED, budget {Format(most, unit)}";
            if (budget is { } limit)
            {
                if (value <= limit)
                    Kept++;
                else
                    Missed++;
            }
            output.WriteLine($"{figure,-62} {shown,12}  {verdict}");
        }

        public void Note(string text) => output.WriteLine(text);

        private static string Format(double value, string unit) => string.Create(CultureInfo.InvariantCulture, $"{value:0.###} {unit}").Trim();
    }
}
