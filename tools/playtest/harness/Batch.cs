using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pindora.Playtest;

/// <summary>Runs cases, each in a fresh process, since the game's state is static; closes with "N passed, N failed".</summary>
internal static class Batch
{
    public const string ChildVerb = "play";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    /// <param name="child">How a case's process is started; by default this program, with the hidden verb.</param>
    /// <returns>The exit code: 0 when every case passed.</returns>
    public static int Run(IReadOnlyList<Case> cases, PlayOptions options, TextWriter output, Func<Case, PlayOptions, ProcessStartInfo>? child = null, int parallel = 1)
    {
        int passed = Count(cases, options, output, child, parallel);
        return Close(passed, cases.Count - passed, output) == 0 ? 0 : 1;
    }

    /// <summary>Prints the closing line; answers the number of failures.</summary>
    public static int Close(int passed, int failed, TextWriter output)
    {
        output.WriteLine($"{passed} passed, {failed} failed");
        return failed;
    }

    /// <summary>Runs the cases without the closing line, for a caller that adds checks of its own; answers how many passed.</summary>
    /// <param name="parallel">How many cases may run at once; their reports still come in the cases' order, each whole.</param>
    public static int Count(IReadOnlyList<Case> cases, PlayOptions options, TextWriter output, Func<Case, PlayOptions, ProcessStartInfo>? child = null, int parallel = 1)
    {
        child ??= ThisProgram;
        int passed = 0;
        if (parallel <= 1)
        {
            foreach (Case item in cases)
                passed += RunCase(item, child(item, options), output) ? 1 : 0;
            return passed;
        }

        var reports = cases.Select(_ => new TaskCompletionSource<(bool Ok, string Text)>()).ToArray();
        var limit = new ParallelOptions { MaxDegreeOfParallelism = parallel };
        // Taken one at a time, the cases start in their order.
        Task running = Task.Run(() => Parallel.ForEach(Partitioner.Create(Enumerable.Range(0, cases.Count), EnumerablePartitionerOptions.NoBuffering), limit, i =>
        {
            try
            {
                var report = new StringWriter();
                bool ok = RunCase(cases[i], child(cases[i], options), report);
                reports[i].SetResult((ok, report.ToString()));
            }
            catch (Exception problem)
            {
                reports[i].SetException(problem);
            }
        }));
        foreach (var report in reports)
        {
            (bool ok, string text) = report.Task.Result;
            output.Write(text);
            output.Flush();
            passed += ok ? 1 : 0;
        }
        running.Wait();
        return passed;
    }

    private static bool RunCase(Case item, ProcessStartInfo start, TextWriter output)
    {
        output.WriteLine(item.Name);
        var watch = Stopwatch.StartNew();
        (int code, List<string> errors) = RunChild(start, output, item.Patience ?? Patience);
        bool ok = code == 0;
        output.WriteLine($"{(ok ? "passed" : "FAILED")} {item.Name} in {watch.Elapsed.TotalSeconds:0.0} s");
        if (!ok)
            Explain(errors, code, output);
        return ok;
    }

    public static ProcessStartInfo ThisProgram(Case item, PlayOptions options)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Pindora.Playtest.dll");
        return new ProcessStartInfo("dotnet", [program, ChildVerb, item.Kind, item.Item, .. item.Extra is { } extra ? ["--extra", extra] : Array.Empty<string>(), .. options.ToWords()]);
    }

    private static (int Code, List<string> Errors) RunChild(ProcessStartInfo start, TextWriter output, TimeSpan patience)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        List<string> errors = [];
        using Process process = new() { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (output)
                    output.WriteLine("  " + text);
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
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(patience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            lock (errors)
                errors.Add($"{ChildRun.FailurePrefix}the run took more than {patience.TotalMinutes:0} minutes of real time");
            return (-1, errors);
        }
        process.WaitForExit();
        return (process.ExitCode, errors);
    }

    // The reasons first, then what the game printed, trimmed to its end.
    private static void Explain(List<string> errors, int code, TextWriter output)
    {
        const int Shown = 40;
        List<string> reasons = [.. errors.Where(line => line.StartsWith(ChildRun.FailurePrefix, StringComparison.Ordinal))];
        foreach (string reason in reasons.Count > 0 ? reasons : [$"{ChildRun.FailurePrefix}exit code {code}"])
            output.WriteLine("  " + reason);
        List<string> rest = [.. errors.Except(reasons)];
        foreach (string line in rest.Skip(Math.Max(0, rest.Count - Shown)))
            output.WriteLine("  | " + line);
    }
}
