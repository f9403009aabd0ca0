/*
 * Starts the playtest program as a separate process with one faulty request at a time and checks
 * what a caller sees: exit code 2, a single line on standard error that names the trouble, and
 * nothing on standard output.
 */
using System.Diagnostics;

namespace Pindora.Tests;

public class PlaytestCommandLineTests
{
    [Theory]
    [InlineData("levels level999", "There is no level level999.")]
    [InlineData("rewards levelReward099", "There is no level reward levelReward099.")]
    [InlineData("monkey --minutes", "--minutes")]
    [InlineData("levels --size 5x5", "not a size")]
    [InlineData("levels --language Klingon", "not a language")]
    [InlineData("levels level001 --cover", "not both")]
    [InlineData("paint", "paint")]
    [InlineData("bench --part middle", "middle")]
    public void A_bad_request_gives_one_clear_line_and_exit_code_2(string words, string expected)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Pindora.Playtest.dll");
        // Each space-separated word becomes an argument of its own: "levels --size 5x5" is passed
        // as three.
        var start = new ProcessStartInfo("dotnet", [program, .. words.Split(' ')]) { RedirectStandardError = true, RedirectStandardOutput = true };
        using Process playtest = Process.Start(start)!;
        string errors = playtest.StandardError.ReadToEnd();
        string output = playtest.StandardOutput.ReadToEnd();
        playtest.WaitForExit();

        Assert.Equal(2, playtest.ExitCode);
        // Single fails on no line as well as on two, so a stack trace would not pass.
        Assert.Contains(expected, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal("", output);
    }
}
