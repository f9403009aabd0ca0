using System.Diagnostics;

namespace Pindora.Playtest;

/// <summary>
/// The real game killed with SIGKILL again and again on one data folder, at moments that vary by state and by time: mid-stroke,
/// during the result's payout, in the shop, right after a purchase, during a scene load, while a file or the store is being
/// written, in the gallery, during start-up. After each kill the store is read from outside; the next life must start, hold all
/// of it and play on. After the last kill the next level is played to its result.
/// </summary>
internal static class KillSeries
{
    private static readonly string[] Moments = ["stroke", "payout", "load", "time", "shop", "purchase", "commit", "gallery", "file", "start-up"];

    // Real time: a life that reaches none of its moments in this time is killed wherever it is.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LastLife = TimeSpan.FromMinutes(10);

    /// <returns>The exit code: 0 when every life passed.</returns>
    public static int Run(int kills, PlayOptions options, TextWriter output)
    {
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("pindora-kills-").FullName;
        string notes = Directory.CreateTempSubdirectory("pindora-kills-committed-").FullName;
        string committed = Path.Combine(notes, "committed.json");
        var chance = new Random(options.Seed);
        Dictionary<string, int> moments = [];
        var watch = Stopwatch.StartNew();
        int passed = 0;
        for (int life = 1; life <= kills + 1; life++)
        {
            bool last = life > kills;
            var item = new Case("kills", last ? "last" : $"life{life}", life == 1 ? null : committed);
            var plan = last ? null : new Plan(Moments[(life - 1) % Moments.Length], chance);
            Life lived = Live(Batch.ThisProgram(item, options with { DataFolder = folder }), folder, plan);
            foreach (string line in lived.Notes)
                output.WriteLine($"  {item.Item}: {line}");
            if (lived.Failure is { } failure)
            {
                output.WriteLine($"FAILED {item.Name}: {failure}");
                foreach (string line in lived.Errors.TakeLast(40))
                    output.WriteLine("  | " + line);
                output.WriteLine($"The data folder is kept in {folder}");
                Directory.Delete(notes, recursive: true);
                Batch.Close(passed, 1, output);
                return 1;
            }
            passed++;
            if (last)
                break;

            CommittedSave save = CommittedSave.Read(folder);
            save.Save(committed);
            string kind = lived.Moment.Split(' ')[0];
            moments[kind] = moments.GetValueOrDefault(kind) + 1;
            output.WriteLine($"kill {life}: {lived.Moment}, {lived.Seconds:0.00} s into the life; committed coins {save.Coins}, {save.Unlocks} unlocks, " +
                $"{save.Paintings} paintings, {save.Snapshots.Count()} snapshots");
        }

        output.WriteLine($"{kills} kills in {watch.Elapsed.TotalSeconds:0} s: " + string.Join(", ", moments.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}")));
        Directory.Delete(notes, recursive: true);
        if (options.DataFolder is null)
            Directory.Delete(folder, recursive: true);
        return Batch.Close(passed, 0, output);
    }

    // Runs one life and kills it as planned; without a plan it must end by itself, passing.
    private static Life Live(ProcessStartInfo start, string folder, Plan? plan)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        List<string> notes = [], errors = [];
        using Process process = new() { StartInfo = start };
        var clock = new Stopwatch();

        var killer = new KillOnce(process);
        void Kill(string how) => killer.Kill(how);

        void Later(TimeSpan delay, string how) => _ = Task.Delay(delay).ContinueWith(_ => Kill(how), TaskScheduler.Default);

        using var files = new FileSystemWatcher(folder) { IncludeSubdirectories = true };
        int commits = 0;
        if (plan?.Name == "commit")
        {
            // The store's log grows at every commit: the kill falls into the middle of one, or just after.
            files.Changed += (_, change) =>
            {
                if (change.Name?.EndsWith("progress.db-wal", StringComparison.Ordinal) == true && Interlocked.Increment(ref commits) == plan.Count)
                    Kill($"commit (during write {plan.Count} to the store)");
            };
        }
        if (plan?.Name == "file")
        {
            // A file is written under a passing name and then renamed: the kill falls while it is written.
            files.Created += (_, change) =>
            {
                if (change.Name is { } name && (name.EndsWith(".tmp", StringComparison.Ordinal) || name.EndsWith(".new", StringComparison.Ordinal)))
                    Kill($"file (while {Path.GetFileName(name)} was written)");
            };
        }

        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            if (text == PlayUntilKilled.Ready)
            {
                if (plan?.Name == "time")
                    Later(plan.Delay, $"time ({plan.Delay.TotalSeconds:0.00} s into play)");
            }
            else if (text.StartsWith(PlayUntilKilled.MomentWord, StringComparison.Ordinal))
            {
                if (plan is not null && text[PlayUntilKilled.MomentWord.Length..] == plan.Name)
                    Later(plan.Delay, $"{plan.Name} (+{plan.Delay.TotalMilliseconds:0} ms)");
            }
            else
            {
                lock (notes)
                    notes.Add(text);
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (errors)
                    errors.Add(text);
            }
        };
        process.Start();
        clock.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        files.EnableRaisingEvents = plan?.Name is "commit" or "file";
        if (plan?.Name == "start-up")
            Later(plan.Delay, $"start-up ({plan.Delay.TotalSeconds:0.00} s after the process began)");

        bool ended = process.WaitForExit(plan is null ? LastLife : Patience);
        if (!ended)
        {
            Kill(plan is null ? "the last life did not end" : $"time (no {plan.Name} came within {Patience.TotalSeconds:0} s)");
            process.WaitForExit();
        }
        process.WaitForExit();
        double seconds = clock.Elapsed.TotalSeconds;
        files.EnableRaisingEvents = false;

        List<string> reasons = [.. errors.Where(line => line.StartsWith(ChildRun.FailurePrefix, StringComparison.Ordinal))];
        string? failure = reasons.Count > 0 ? string.Join("; ", reasons)
            : plan is null ? (ended && process.ExitCode == 0 ? null : killer.Reason ?? $"exit code {process.ExitCode}")
            : killer.Reason is null ? $"the game ended by itself with exit code {process.ExitCode}"
            : null;
        return new Life(killer.Reason ?? "", seconds, notes, errors, failure);
    }

    /// <summary>Where a life is to be killed: the moment, the delay after it, and for the store's writes which of them.</summary>
    private sealed class Plan(string name, Random chance)
    {
        public string Name { get; } = name;

        public TimeSpan Delay { get; } = TimeSpan.FromMilliseconds(name switch
        {
            "time" => chance.Next(200, 12000),
            "start-up" => chance.Next(0, 3000),
            "purchase" or "load" => chance.Next(0, 150),
            _ => chance.Next(0, 1500),
        });

        public int Count { get; } = chance.Next(1, 20);
    }

    private sealed record Life(string Moment, double Seconds, List<string> Notes, List<string> Errors, string? Failure);
}
