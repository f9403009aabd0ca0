/*
 * Runs measured playthroughs as a batch of cases, each leaving its figures as a JSON file in a
 * temporary folder, and turns the files that came back into printed rows with verdicts. Run picks
 * the parts, starts the batch and hands the results, keyed by part name, to Judge. Judge and its
 * helpers drop the frames around scene changes, group the rest and reduce them to medians,
 * percentiles and growth. All of them print through one Table, which counts budgets kept and
 * missed, so those counts are final only after the last row.
 */
using System.Globalization;
using System.Text.Json;

namespace Pindora.Playtest;

/// <summary>Measures frames, loads and memory in fresh processes, prints each figure against its budget, and fails where one is missed.</summary>
internal static class Benchmark
{
    /// <summary>
    /// The median frame's budget is this many times the layer's own median: a layer of 0.5 ms
    /// allows 6 ms.
    /// </summary>
    private const double TimesTheLayer = 12;
    private const double LongestFrameMs = 16.7;
    private const double LogicMs = 1;
    private const double BytesPerFrame = 2048;
    private const double SceneChangeMs = 300;
    private const double FirstFrameMs = 1500;
    private const double PeakMemoryMb = 400;
    private const double GrowthPercent = 10;

    private static readonly TimeSpan LongRunPatience = TimeSpan.FromMinutes(75);

    // The frames that follow a scene change are judged as the change, not as the activity.
    private const int SceneChangeFrames = 30;
    /// <summary>
    /// A group with fewer settled frames than this gets a note in place of rows, so it neither
    /// keeps nor misses a budget.
    /// </summary>
    private const int FewestFrames = 30;

    /// <summary>
    /// These must equal the activity names that the playthroughs set on the run: a name that no
    /// frame carries ends in a "not measured" note, not in a failure.
    /// </summary>
    private static readonly string[] Activities =
        ["painting", "peeling", "rest", "gallery rest", "gallery scroll", FullGallery.Rest, FullGallery.Scroll, FullGallery.ChooserScroll];
    /// <summary>
    /// These groups take frames by scene, whatever their activity, so one frame can count both here
    /// and under an activity.
    /// </summary>
    private static readonly (string Name, string Scene)[] LevelScenes = [("chains", "P003_ChainMixColor"), ("mixing", "P002_ColorMixingDraw")];
    private static readonly string[] AllocationWatched =
        ["painting", "peeling", "rest", "gallery rest", "gallery scroll", FullGallery.Rest, FullGallery.Scroll];

    /// <summary>
    /// The values for Run's first choice; a string that matches none of the first four runs
    /// everything.
    /// </summary>
    public const string ShortParts = "short";
    public const string LongParts = "long";
    public const string GalleryParts = "gallery";
    public const string PlayParts = "play";
    public const string AllParts = "all";

    /// <param name="which">Which runs: <see cref="ShortParts"/>, <see cref="LongParts"/>, <see cref="GalleryParts"/>, <see cref="PlayParts"/> or <see cref="AllParts"/>.</param>
    /// <param name="levels">How many levels the long run plays; its growth is judged only when it reaches <see cref="LongRun.LateLevel"/>.</param>
    public static int Run(PlayOptions options, string which, TextWriter output, int levels = LongRun.LateLevel)
    {
        string folder = Directory.CreateTempSubdirectory("pindora-bench-").FullName;
        try
        {
            string[] parts = which switch
            {
                ShortParts => [BenchPlaythrough.LayerPart, BenchPlaythrough.PlayPart, BenchPlaythrough.GalleryPart],
                LongParts => [BenchPlaythrough.LongPart],
                // The blended layer as well, which the medians are judged against.
                GalleryParts => [BenchPlaythrough.LayerPart, BenchPlaythrough.GalleryPart],
                // The first levels alone, for a quicker look at their figures.
                PlayParts => [BenchPlaythrough.LayerPart, BenchPlaythrough.PlayPart],
                _ => [BenchPlaythrough.LayerPart, BenchPlaythrough.PlayPart, BenchPlaythrough.GalleryPart, BenchPlaythrough.LongPart],
            };
            // The long run takes some ten minutes on a quiet machine, and several times that while others build beside it.
            Case[] cases =
            [
                .. parts.Select(part => new Case("bench", part == BenchPlaythrough.LongPart ? BenchPlaythrough.LongPartOf(levels) : part, Path.Combine(folder, part + ".json"))
                {
                    Patience = part == BenchPlaythrough.LongPart ? LongRunPatience : null,
                }),
            ];
            int runs = Batch.Count(cases, options, output);
            // Results go by the file, not by the run's outcome: the long run is handed a callback
            // that writes its result, so a run that fails later may still leave figures. PartOf
            // turns "long:N" back into "long", the key that Judge looks up.
            Dictionary<string, BenchResult> results = cases.Where(item => File.Exists(item.Extra))
                .ToDictionary(item => BenchPlaythrough.PartOf(item.Item), item => Read(item.Extra!));
            (int kept, int missed) = Judge(parts, results, output);

            // Each run and each budget is one check.
            return Batch.Close(runs + kept, cases.Length - runs + missed, output) == 0 ? 0 : 1;
        }
        finally
        {
            // The results are in memory by now, and the folder goes even when the batch or the
            // judging throws.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Prints every figure of the runs that came back, and what could not be measured and why.</summary>
    /// <returns>The budgets kept and missed.</returns>
    internal static (int Kept, int Missed) Judge(string[] parts, Dictionary<string, BenchResult> results, TextWriter output)
    {
        var table = new Table(output);
        // A failed run adds only a note here, since Run already counts it among the failed checks.
        foreach (string part in parts.Where(part => !results.ContainsKey(part)))
            table.Note($"the {part} run's figures: not measured (the run failed)");
        if (results.Values.FirstOrDefault(result => result.Multisampling == 0) is not null)
            table.Note("smoothed edges: not measured (the driver offers no multisampling, so the frames were drawn without it)");
        // The test is for null, not for empty text: a run without sound whose output reported no
        // problem hands back "".
        if (results.Values.FirstOrDefault(result => result.NoSound is not null) is { } silent)
            table.Note($"sound mixing: not measured (no sound output: {silent.NoSound}), so no frame carries its cost");

        // Stays null when the layer was not measured; the budget multiplied from it is then null
        // too, and the medians are printed without a verdict.
        double? floor = null;
        if (results.TryGetValue(BenchPlaythrough.LayerPart, out BenchResult? layer))
        {
            // The activity filter leaves out the frames that were stepped before the layer's
            // timing began.
            floor = Median([.. layer.Frames.Where(frame => frame.Activity == BenchPlaythrough.LayerPart).Select(frame => frame.FrameMs)]);
            table.Row("one blended full-screen layer, median frame", floor.Value, "ms", null);
        }
        if (results.ContainsKey(BenchPlaythrough.PlayPart) || results.ContainsKey(BenchPlaythrough.GalleryPart))
            JudgeFrames(results, floor, table, parts.Contains(BenchPlaythrough.PlayPart));

        if (results.TryGetValue(BenchPlaythrough.PlayPart, out BenchResult? play))
        {
            // Add is true only the first time a scene comes up, so going to a scene twice gives
            // one row with "nothing cached" and then one with "again".
            HashSet<string> loaded = [];
            foreach ((string scene, double longest) in SceneChanges(play.Frames))
                table.Row($"longest frame loading {scene}{(loaded.Add(scene) ? ", nothing cached" : " again")}", longest, "ms", SceneChangeMs);
            table.Row("process start to first drawn frame", play.StartToFirstFrameMs, "ms", FirstFrameMs);
        }

        foreach (string part in parts.Where(results.ContainsKey))
        {
            BenchResult result = results[part];
            table.Row($"peak resident memory, {part} run", result.PeakMemoryMb, "MB", PeakMemoryMb);
            if (result.PeakWhere != "")
                table.Note($"  reached {result.PeakWhere}");
        }
        if (results.TryGetValue(BenchPlaythrough.LongPart, out BenchResult? run))
            JudgeLongRun(run.Samples, table);
        return (table.Kept, table.Missed);
    }

    /// <param name="isPlayAsked">Whether the first levels were asked for: without them, only the full gallery's activities are judged.</param>
    private static void JudgeFrames(Dictionary<string, BenchResult> results, double? floor, Table table, bool isPlayAsked)
    {
        if (floor is null)
            table.Note("median frames against the blended layer: not judged (the layer was not measured)");
        // Each run is settled on its own, before the lists are joined, because the distance to a
        // scene change is counted by index within one run.
        List<FrameRecord> settled = [.. results.Values.SelectMany(result => Settled(result.Frames))];
        IEnumerable<(string Name, Func<FrameRecord, bool> Takes)> groups =
        [
            .. Activities.Select(activity => (activity, (Func<FrameRecord, bool>)(frame => frame.Activity == activity))),
            .. LevelScenes.Select(level => (level.Name, (Func<FrameRecord, bool>)(frame => frame.Scene == level.Scene))),
        ];
        foreach ((string activity, Func<FrameRecord, bool> takes) in groups)
        {
            // Without the play run the other groups, chains and mixing included, are passed over
            // with no note.
            if (!isPlayAsked && activity is not (FullGallery.Rest or FullGallery.Scroll or FullGallery.ChooserScroll))
                continue;
            List<FrameRecord> frames = [.. settled.Where(takes)];
            if (frames.Count < FewestFrames)
            {
                table.Note($"{activity}: not measured (only {frames.Count} settled frames of it were played)");
                continue;
            }
            // An activity is timed in every scene where it is played: the painting of the colour-mixing level counts with the first level's.
            string where = $"{activity} in {string.Join(" and ", frames.Select(frame => frame.Scene).Distinct())}";
            table.Row($"{where}, median frame", Median([.. frames.Select(frame => frame.FrameMs)]), "ms", TimesTheLayer * floor);
            table.Row($"{where}, 99th-percentile frame", Percentile([.. frames.Select(frame => frame.FrameMs)], 0.99), "ms", LongestFrameMs);
            table.Row($"{where}, median logic", Median([.. frames.Select(frame => frame.LogicMs)]), "ms", LogicMs);
            // A mean, unlike a median, shows rare large allocations: 90,000 B in one of 30 frames
            // averages 3,000 B and misses the budget, while the median would be 0.
            if (AllocationWatched.Contains(activity) || LevelScenes.Any(level => level.Name == activity))
                table.Row($"{where}, mean allocation per frame", frames.Average(frame => frame.Bytes), "B", BytesPerFrame);
        }
    }

    private static void JudgeLongRun(List<MemorySample> samples, Table table)
    {
        // Growth needs both samples, so a shortened run that lacks either is noted and not judged.
        if (samples.FirstOrDefault(sample => sample.Played == LongRun.EarlyLevel) is not { } early
            || samples.FirstOrDefault(sample => sample.Played == LongRun.LateLevel) is not { } late)
        {
            table.Note($"memory of a long run: not measured (fewer than {LongRun.LateLevel} levels were played)");
            return;
        }
        foreach (MemorySample sample in (MemorySample[])[early, late])
        {
            string after = $"after level {sample.Played} ({sample.Level})";
            table.Row($"resident memory {after}", sample.ResidentMb, "MB", null);
            table.Note($"  {sample.Memory}");
            if (sample.Memory.Missing is { } missing)
                table.Note($"  part of its breakdown: not measured ({missing})");
            table.Row($"managed heap {after}", sample.ManagedMb, "MB", null);
            table.Row($"live graphics resources {after}", sample.LiveGraphicsResources, "", null);
        }
        string against = $"level {late.Played} against level {early.Played}";
        table.Row($"resident memory, {against}", Growth(early.ResidentMb, late.ResidentMb), "%", GrowthPercent);
        table.Row($"live graphics resources, {against}", Growth(early.LiveGraphicsResources, late.LiveGraphicsResources), "%", GrowthPercent);
    }

    /// <summary>
    /// Growth from 200 to 225 is 12.5 percent, and shrinking gives a negative figure that keeps the
    /// budget. A start of zero counts as infinite growth and misses it; dividing 0 by 0 would give
    /// NaN, which Row reports as not measured.
    /// </summary>
    private static double Growth(double from, double to) => from > 0 ? (to - from) / from * 100 : double.PositiveInfinity;

    /// <summary>
    /// Leaves out the first 30 frames of a run and of each scene. After a change at index 100,
    /// frames 100 to 129 are dropped and 130 is the first one kept, unless another change starts
    /// the count again.
    /// </summary>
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

    /// <summary>
    /// The window begins one frame before the change, so a long frame still recorded under the old
    /// scene counts as well: a change at index 100 looks at frames 99 to 129, or fewer where the
    /// list ends.
    /// </summary>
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

    /// <summary>
    /// Takes the value at the nearest rank, without interpolation: of 4 values the median is the
    /// second smallest, and of 200 the 99th percentile is the 198th. Below 100 values that
    /// percentile is simply the longest frame. The array is sorted in place, so callers pass a
    /// fresh copy.
    /// </summary>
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

        /// <summary>
        /// A null budget prints the figure without a verdict or a count; a value equal to its
        /// budget keeps it.
        /// </summary>
        public void Row(string figure, double value, string unit, double? budget)
        {
            if (double.IsNaN(value))
            {
                Note($"{figure}: not measured (no such frames)");
                return;
            }
            string shown = Format(value, unit);
            // The unrounded value is compared, so 16.7004 ms is shown as 16.7 ms and still misses
            // a budget of 16.7 ms.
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

        /// <summary>
        /// Trim removes the space left behind by an empty unit, as for the count of live graphics
        /// resources.
        /// </summary>
        private static string Format(double value, string unit) => string.Create(CultureInfo.InvariantCulture, $"{value:0.###} {unit}").Trim();
    }
}
