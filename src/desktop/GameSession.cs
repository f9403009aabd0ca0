using System.Globalization;
using Pindora.Content;
using Pindora.Game;

namespace Pindora.Desktop;

/// <summary>One run of the game on a data folder. A window or a simulation supplies the frames, and ends before the session does.</summary>
internal sealed class GameSession : IDisposable
{
    /// <exception cref="StartupException">The data folder cannot be written, or is in use.</exception>
    public GameSession(Options options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        if (string.IsNullOrWhiteSpace(options.DataFolder))
            throw new StartupException("The data folder needs a name.");
        Folders.Data = options.DataFolder;
        KeyValueStore.Open(Folders.Data);
        GameContent.Register();

        // Every run opens with the loading screen. Its pictures are the first to be drawn, and the first drawing of all is slow,
        // so they are drawn before the first frame rather than in the frame that shows the screen.
        Scene.Prepare(GameLaunchLoading.SceneName).Wait();
        DebugLine.Shown = Application.IsEditor = options.Developer;
        if (options.Developer)
            DeveloperLog.Start();
        Host.Current = Device = new SimulatedDevice(options);
        Application.Post(() => Scene.Load("Start"));
        if (options.Developer)
        {
            Application.Post(DeveloperPanelKey.Install);
            Application.Post(BridgeTestKey.Start);
        }
        if (KeyValueStore.Notice is { } notice)
            Application.Post(() => DeviceCards.Message(notice));
    }

    public SimulatedDevice Device { get; }

    public void Dispose()
    {
        DeveloperLog.Stop();
        KeyValueStore.Close();
    }
}
