/*
 * Tests the batch runner with real child processes. Each case's item is the name of a private
 * method below; TestChild starts this test assembly again to call that method, which plays a short
 * script through ChildRun and throws if the run fails, so the child's exit code is non-zero. The
 * parent then reads the batch's exit code and its text report. The script methods are thus reached
 * only by name through reflection, and the expected strings in the tests must match what they do.
 */
using System.Diagnostics;
using Pindora.Playtest;

namespace Pindora.Tests;

public class BatchTests
{
    [Theory]
    [InlineData(nameof(Quiet), 0, "1 passed, 0 failed", "")]
    [InlineData(nameof(MonkeysForHalfAMinute), 0, "1 passed, 0 failed", "")]
    [InlineData(nameof(ThrowsInAComponent), 1, "0 passed, 1 failed", "failure: fault in scene")]
    [InlineData(nameof(LogsAnError), 1, "0 passed, 1 failed", "the paint ran out")]
    [InlineData(nameof(Stalls), 1, "0 passed, 1 failed", "failure: nothing advanced: the miracle did not happen within 5 s")]
    public void A_run_in_its_own_process_passes_only_without_faults_unexpected_errors_and_stalls(string child, int code, string summary, string reason)
    {
        var output = new StringWriter();
        // The last argument makes the start info for a case's child, in which the item serves as a
        // method name.
        Assert.Equal(code, Batch.Run([new Case("test", child)], new PlayOptions(), output, (item, _) => TestChild(item.Item)));
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(summary, lines[^1]);
        Assert.Contains(reason, output.ToString());
        // LogsAnError announces this message beforehand, so it must not turn up in the report even
        // though that run fails.
        Assert.DoesNotContain("the paint is wet", output.ToString());
        DeleteKeptDataFolders(lines);
    }

    // The stall outlasts the runs after it; side by side, the reports still come whole and in the cases' order.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Several_runs_are_counted_in_order_and_one_failure_fails_the_batch(int parallel)
    {
        var output = new StringWriter();
        Case[] cases = [new("test", nameof(Stalls)), new("test", nameof(Quiet)), new("test", nameof(ThrowsInAComponent))];
        // Two of the three runs fail, yet the code is 1: it tells that something failed, not how
        // much.
        Assert.Equal(1, Batch.Run(cases, new PlayOptions(), output, (item, _) => TestChild(item.Item), parallel));
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal("1 passed, 2 failed", lines[^1]);
        // Keeps the verdict lines and cuts each at the first " in ", so a line starting "FAILED
        // test Stalls in " is compared as "FAILED test Stalls".
        string[] verdicts = [.. lines.Where(line => line.StartsWith("passed ", StringComparison.Ordinal) || line.StartsWith("FAILED ", StringComparison.Ordinal))
            .Select(line => line[..line.IndexOf(" in ", StringComparison.Ordinal)])];
        Assert.Equal(["FAILED test Stalls", "passed test Quiet", "FAILED test ThrowsInAComponent"], verdicts);
        // A whole report has its name line first and its verdict before the next case's name. The
        // last case has no successor, so the end of the output bounds it.
        for (int i = 0; i < cases.Length; i++)
        {
            int named = Array.IndexOf(lines, cases[i].Name);
            int judged = Array.FindIndex(lines, line => line.StartsWith(verdicts[i] + " ", StringComparison.Ordinal));
            int nextNamed = i + 1 < cases.Length ? Array.IndexOf(lines, cases[i + 1].Name) : lines.Length;
            Assert.True(named < judged && judged < nextNamed, $"the report of {cases[i].Name} is not whole and in order:\n{output}");
        }
        DeleteKeptDataFolders(lines);
    }

    // A failed run keeps its data folder for a look; here the failure is the point.
    private static void DeleteKeptDataFolders(IEnumerable<string> lines)
    {
        const string Kept = "The data folder is kept in ";
        // The line may be indented or set off with bars in the report; both are stripped before
        // the prefix is compared, and the rest of the line is the path.
        foreach (string line in lines.Select(line => line.TrimStart(' ', '|').Trim()).Where(line => line.StartsWith(Kept, StringComparison.Ordinal)))
            Directory.Delete(line[Kept.Length..], recursive: true);
    }

    private static void Quiet() => Play(run => run.Wait(1));

    // Escape, focus loss and taps everywhere, the quit question included, leave a healthy game running.
    private static void MonkeysForHalfAMinute() => Play(run => new MonkeyPlaythrough(0.5).Play(run));

    private static void ThrowsInAComponent() => Play(run =>
    {
        // The component throws in OnFrame, so the wait after it is needed to give it a frame to
        // fail in.
        Scene.Create("broken").Add(new Broken());
        run.Wait(1);
    });

    private static void LogsAnError() => Play(run =>
    {
        // The anchored pattern covers the first message only; the second error stays unexpected
        // and must fail the run.
        run.Expect("^the paint is wet$");
        run.Step(2);
        Log.Error("the paint is wet");
        Log.Error("the paint ran out");
        run.Wait(1);
    });

    /// <summary>
    /// The condition is never true, so the wait runs out after 5 s and yields the message that the
    /// first test looks for.
    /// </summary>
    private static void Stalls() => Play(run => run.WaitFor("the miracle", () => false, 5));

    private static void Play(Action<GameRun> play)
    {
        if (ChildRun.Run(new Case("test", play.Method.Name), new PlayOptions(), new Scripted(play)) != 0)
            throw new InvalidOperationException("The run failed.");
    }

    /// <summary>
    /// The words that Program.Main expects: type name, then method name. No JSON values follow, so
    /// a method used as a case must take no parameters.
    /// </summary>
    private static ProcessStartInfo TestChild(string method) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Pindora.Tests.dll"), typeof(BatchTests).FullName!, method]);

    private sealed class Scripted(Action<GameRun> play) : Playthrough
    {
        // The real start-up, with its device cards and quit question, leads to an empty stage and no level: what these runs
        // find wrong is theirs alone.
        public override void Play(GameRun run)
        {
            Scene.Register("GameLaunchLoading", () => [Content.Stage.LevelCamera(), Content.Stage.GameUI()]);
            foreach (string level in LevelDriver.Scenes)
                Scene.Unregister(level);
            play(run);
        }
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("A brush broke.");
    }
}
