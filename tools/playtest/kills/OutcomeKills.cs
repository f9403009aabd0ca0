using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pindora.Playtest;

/// <summary>
/// A level's outcome killed at many moments between its last step and the gallery's arrival, on all three level kinds: each case
/// wins a level on a fresh save and is killed with SIGKILL mid-save, at the win, on the result, during its video, at the reward's
/// reveal, on the turn to the gallery, in the famous-painting offer or at the next-level button. The store is read from outside
/// after the kill and again after a restart has gone on to the next-level button: the level must be won exactly once or not at
/// all, never paid twice, never a painting without its coins, never counted twice.
/// </summary>
internal static class OutcomeKills
{
    private const int AtOnce = 4;

    // "level" kills at the first write to the store after the level began, which is the win's own commit; "famous" is the start of
    // the famous painting taken in the gallery, which replaces "button" in the rounds with the videos.
    private static readonly string[] Moments = ["level", "won", "result", "video", "reveal", "gallery", "offer", "button"];

    // Levels of each kind: one that offers a famous painting and one whose bar fills and reveals its reward, at the least.
    private static readonly string[][] Kinds = [["level013", "level014", "level009"], ["level007", "level012"], ["level005", "level008"]];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <returns>The number of cases that failed.</returns>
    public static int Run(int count, PlayOptions options, TextWriter output)
    {
        var chance = new Random(options.Seed);
        Plan[] plans = [.. Enumerable.Range(0, count).Select(index => Plan.For(index, chance))];
        var reports = plans.Select(_ => new TaskCompletionSource<(bool Ok, string Text)>()).ToArray();
        var watch = Stopwatch.StartNew();
        Task running = Task.Run(() => Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = AtOnce },
            index =>
            {
                var report = new StringWriter();
                try
                {
                    reports[index].SetResult((Play(plans[index], options, report), report.ToString()));
                }
                catch (Exception problem)
                {
                    reports[index].SetException(problem);
                }
            }));

        int failed = 0;
        foreach (var report in reports)
        {
            (bool ok, string text) = report.Task.Result;
            output.Write(text);
            output.Flush();
            failed += ok ? 0 : 1;
        }
        running.Wait();
        output.WriteLine($"{count} kills of a level's outcome in {watch.Elapsed.TotalSeconds:0} s");
        return Batch.Close(count - failed, failed, output);
    }

    private static bool Play(Plan plan, PlayOptions options, TextWriter output)
    {
        string folder = Directory.CreateTempSubdirectory("pindora-outcome-").FullName;
        string committed = Path.Combine(folder, "..", Path.GetFileName(folder) + ".committed.json");
        try
        {
            var judge = new Outcome(LevelTemplate.Tem(plan.Level)!, plan.Video);
            var won = new Case(PlayToTheWall.Kind, PlayToTheWall.Winning, PlayToTheWall.Extra(plan.Level, plan.Video));
            (string moment, string? failure) = Live(Batch.ThisProgram(won, options with { DataFolder = folder }), folder, plan);
            if (failure is not null)
                return Fail(plan, failure, folder, output);
            CommittedSave killed = CommittedSave.Read(folder);
            Outcome.Stage before = judge.Judge(killed);

            killed.Save(committed);
            var restart = new Case(PlayToTheWall.Kind, PlayToTheWall.Restarting, committed);
            (_, failure) = Live(Batch.ThisProgram(restart, options with { DataFolder = folder }), folder, plan: null);
            if (failure is not null)
                return Fail(plan, $"after the kill at {moment}, the restart failed: {failure}", folder, output);
            CommittedSave restarted = CommittedSave.Read(folder);
            Outcome.Stage after = judge.Judge(restarted);
            if (after == Outcome.Stage.Won || (before == Outcome.Stage.NotWon) != (after == Outcome.Stage.NotWon)
                || restarted.Coins != killed.Coins || restarted.Paintings != killed.Paintings)
            {
                return Fail(plan, $"killed at {moment} the store was {before}, with coins {killed.Coins}; after the restart it is {after}, with coins " +
                    $"{restarted.Coins} and {restarted.Paintings} paintings", folder, output);
            }
            output.WriteLine($"kill {plan}: at {moment}, {Describe(before)}; after the restart {Describe(after)}, coins {restarted.Coins}");
            Directory.Delete(folder, recursive: true);
            return true;
        }
        catch (RunFailed wrong)
        {
            return Fail(plan, wrong.Message, folder, output);
        }
        finally
        {
            File.Delete(committed);
        }
    }

    private static string Describe(Outcome.Stage stage) => stage switch
    {
        Outcome.Stage.NotWon => "not won",
        Outcome.Stage.Won => "won",
        _ => "won and hung",
    };

    private static bool Fail(Plan plan, string failure, string folder, TextWriter output)
    {
        output.WriteLine($"FAILED kill {plan}: {failure}");
        output.WriteLine($"  The data folder is kept in {folder}");
        return false;
    }

    // Runs one life; with a plan it is killed at its moment, without one it must end by itself, passing.
    private static (string Moment, string? Failure) Live(ProcessStartInfo start, string folder, Plan? plan)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        List<string> errors = [];
        using Process process = new() { StartInfo = start };
        int armed = 0;

        var killer = new KillOnce(process);
        void Kill(string how) => killer.Kill(how);

        using var files = new FileSystemWatcher(folder);
        files.Changed += (_, change) =>
        {
            if (change.Name == "progress.db-wal" && Volatile.Read(ref armed) == 1)
                Kill("the first commit after the level began");
        };
        process.OutputDataReceived += (_, line) =>
        {
            if (plan is null || line.Data is not { } text || !text.StartsWith(PlayUntilKilled.MomentWord, StringComparison.Ordinal)
                || text[PlayUntilKilled.MomentWord.Length..] != plan.Moment)
            {
                return;
            }
            if (plan.Moment == "level")
                Volatile.Write(ref armed, 1);
            else
                _ = Task.Delay(plan.Delay).ContinueWith(_ => Kill($"{plan.Moment} +{plan.Delay.TotalMilliseconds:0} ms"), TaskScheduler.Default);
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
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        files.EnableRaisingEvents = plan?.Moment == "level";
        bool ended = process.WaitForExit(Patience);
        if (!ended)
            Kill(plan is null ? "never" : $"no moment \"{plan.Moment}\"");
        process.WaitForExit();
        files.EnableRaisingEvents = false;

        string[] reasons;
        lock (errors)
            reasons = [.. errors.Where(line => line.StartsWith(ChildRun.FailurePrefix, StringComparison.Ordinal))];
        string? failure = reasons.Length > 0 ? string.Join("; ", reasons)
            : !ended ? $"it did not end within {Patience.TotalSeconds:0} s ({killer.Reason})"
            : plan is null ? (process.ExitCode == 0 ? null : $"exit code {process.ExitCode}")
            : killer.Reason is null ? $"the game ended by itself with exit code {process.ExitCode}"
            : null;
        return (killer.Reason ?? "", failure);
    }

    /// <summary>One case: the level, whether the player takes the result's video, and when the game is killed.</summary>
    private sealed record Plan(string Level, bool Video, string Moment, TimeSpan Delay)
    {
        public static Plan For(int index, Random chance)
        {
            int round = index / (Kinds.Length * Moments.Length);
            string moment = Moments[index / Kinds.Length % Moments.Length];
            // With the videos the famous painting is taken, so the next-level button gives way to the famous level.
            if (moment == "button" && round % 2 == 1)
                moment = "famous";
            string[] fitting = [.. Kinds[index % Kinds.Length].Where(key => Fits(LevelTemplate.Tem(key)!, moment))];
            bool video = moment == "video" || round % 2 == 1;
            int longest = moment == "gallery" ? 2500 : 1200;
            return new Plan(fitting[round % fitting.Length], video, moment, TimeSpan.FromMilliseconds(chance.Next(0, longest)));
        }

        public override string ToString() =>
            $"{Level} ({DataManager.GetNextLevelSceneName(LevelTemplate.Tem(Level))}{(Video ? ", with the videos" : "")}) at {Moment}";

        private static bool Fits(LevelTemplate row, string moment) => moment switch
        {
            "reveal" => row.levelRewardProgress >= 100,
            "offer" or "famous" => row.famousPaintLevelKey != "",
            _ => true,
        };
    }
}
