/*
 * Captures the error stream around a session and counts exact lines, so both a missing and a
 * doubled message fail.
 */
using Pindora.Desktop;

namespace Pindora.Tests;

public class DeveloperLogTests
{
    /// <summary>
    /// The third case alone prints nothing: developer mode and the log are both off. With both on,
    /// the count must still be 1.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    public void With_developer_the_log_is_printed_once_even_when_the_game_switched_it_off(bool developer, bool logEnabled, int printed)
    {
        using var folder = new TempFolder();
        using var errors = new StringWriter();
        Console.SetError(errors);
        using (new GameSession(new Options(folder.Path) { Developer = developer }))
        {
            Log.Enabled = logEnabled;
            Log.Info("the paint is dry");
            Log.Warning("the brush is wet");
        }
        Log.Info("after the session");

        string text = errors.ToString();
        Assert.Equal(printed, text.Split('\n').Count(line => line == "[Info] the paint is dry"));
        Assert.Equal(printed, text.Split('\n').Count(line => line == "[Warning] the brush is wet"));
        // With the log off, developer printing must end with the session.
        if (!logEnabled)
            Assert.DoesNotContain("after the session", text);
    }
}
