/*
 * Starts the game from the command line and ends with exit code 0, or with 1 after printing a
 * startup problem.
 */
using System.Runtime.InteropServices;
using Pindora.Desktop;

try
{
    CommandLine.Run(args, Play);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"Pindora: {problem.Message}");
    return 1;
}

static void Play(Options options)
{
    // Disposal runs in reverse order, so the window goes before the session closes its store.
    using var session = new GameSession(options);
    using var window = new Window("Pindora", options.Size, options.FullScreen);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
    session.Device.LinkOpener = Window.OpenLink;
    if (options.Developer)
        window.FramesCounted += FrameLine.Print;
    window.Run();
}

static void CloseInOrder(PosixSignalContext signal)
{
    // Cancelling the signal's default action keeps the process alive long enough for Quit to end
    // it in order.
    signal.Cancel = true;
    Application.Quit();
}
