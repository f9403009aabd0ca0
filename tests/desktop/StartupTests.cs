/*
 * Starts the desktop program as a child process with bad arguments or no display, and checks that
 * it exits with code 1 after a single line on standard error.
 */
using System.Diagnostics;

namespace Pindora.Tests;

public class StartupTests
{
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 540by960", "not a size")]
    [InlineData("--size 0x960", "not a size")]
    [InlineData("--data-dir file/data", "file/data")]
    [InlineData("--data-dir data", "no display")]
    public void A_bad_start_gives_one_clear_line_and_a_failure(string words, string expected)
    {
        using var folder = new TempFolder();
        // A plain file named file stands where file/data needs a directory, so that data directory
        // cannot be made.
        File.WriteAllText(folder["file"], "");
        string program = Path.Combine(AppContext.BaseDirectory, "Pindora.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. words.Split(' ')]) { WorkingDirectory = folder.Path, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = ("", "x11");

        using Process game = Process.Start(start)!;
        // Reading to the end comes before the wait: a child that fills the pipe would otherwise
        // block and never exit.
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(expected, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
