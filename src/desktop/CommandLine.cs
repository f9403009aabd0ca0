/*
 * Turns the words of the command line into Options and passes them to the play callback. Run
 * declares the options, stops at the first parse error, and only then invokes the command, which
 * either plays or prints the help. Bad input leaves as a StartupException, which Program prints
 * before it ends with exit code 1.
 */
using System.CommandLine;
using System.Globalization;

namespace Pindora.Desktop;

internal static class CommandLine
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    /// <summary>Reads the options and plays with them, or prints the help that was asked for.</summary>
    /// <exception cref="StartupException">An option is unknown or malformed.</exception>
    public static void Run(string[] words, Action<Options> play)
    {
        var size = new Option<string>("--size") { Description = "The screen's size; 9:16, fitted to the desktop, by default.", HelpName = "WxH" };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the display." };
        var data = new Option<string>("--data-dir") { Description = "Where progress is kept.", HelpName = "DIR" };
        var channel = new Option<string>("--channel") { Description = "The store channel that the device reports.", HelpName = "NAME" };
        var offline = new Option<bool>("--offline") { Description = "Let the device report no network." };
        var developer = new Option<bool>("--developer") { Description = "Print the game's log." };
        var command = new RootCommand("Pindora, a one-finger painting game.") { size, fullScreen, data, channel, offline, developer };
        // Only stores the action: nothing here, ParseSize included, runs before Invoke, and a
        // request for help does not reach it.
        command.SetAction(given => play(new Options(given.GetValue(data) ?? DefaultDataFolder())
        {
            Size = given.GetValue(size) is { } text ? ParseSize(text) : null,
            FullScreen = given.GetValue(fullScreen),
            Channel = given.GetValue(channel) ?? Options.DefaultChannel,
            Offline = given.GetValue(offline),
            Developer = given.GetValue(developer),
        }));

        ParseResult result = command.Parse(words);
        // Checked before Invoke, so that a parse error takes the same way out as other startup
        // problems.
        if (result.Errors is [var first, ..])
            throw new StartupException($"{first.Message} See --help.");
        // Without the library's own handler, exceptions from ParseSize and from play itself reach
        // the caller.
        result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    public static (int Width, int Height) ParseSize(string text)
    {
        // "540x960" gives (540, 960). "540", "540x", "1x2x3" and a capital X all fail the pattern.
        if (text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            return (w, h);
        throw new StartupException($"\"{text}\" is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");

        // NumberStyles.None accepts digits alone, without signs or spaces. A number too large for
        // an int gives null as well, like one outside the limits.
        static int? Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pindora");
}
