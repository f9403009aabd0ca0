namespace Pindora.Playtest;

/// <summary>The child's side of a batch: one playthrough on a fresh game; failures on standard error, notes on standard output.</summary>
internal static class ChildRun
{
    public const string FailurePrefix = "failure: ";

    /// <returns>The exit code: 0 when the playthrough passed.</returns>
    public static int Run(Case item, PlayOptions options, Playthrough playthrough)
    {
        List<string> reasons = [];
        GameRun? run = null;
        try
        {
            run = new GameRun(item, options, playthrough.PreparesSave ? playthrough.PrepareSave : null);
            playthrough.Play(run);
        }
        catch (RunFailed failure)
        {
            reasons.Add(failure.Message);
        }
        catch (StartupException problem)
        {
            reasons.Add($"the game did not start: {problem.Message}");
        }
        catch (Exception problem)
        {
            reasons.Add($"the playtester broke: {problem}");
        }
        finally
        {
            run?.Dispose();
        }

        // Faults during shutdown count too.
        reasons.AddRange(run?.Failures.Except(reasons) ?? []);
        foreach (string reason in reasons)
            Console.Error.WriteLine(FailurePrefix + reason);
        if (run is not null && reasons.Count > 0 && Directory.Exists(run.DataFolder))
            Console.Error.WriteLine($"The data folder is kept in {run.DataFolder}");
        return reasons.Count == 0 ? 0 : 1;
    }
}
