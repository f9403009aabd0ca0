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
        Application.SetUpNativeHeap();
        Application.WarmUpCode(typeof(Application).Assembly, typeof(LevelBase).Assembly, typeof(GameContent).Assembly);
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
        KeyValueStore.SaveFailed += TellSaveFailed;
    }

    public SimulatedDevice Device { get; }

    // Play goes on: the store keeps what it could not save and writes it at the first save that succeeds.
    private static void TellSaveFailed(SaveFailure why) => Application.Post(() => _ = why switch
    {
        SaveFailure.DiskFull => DeviceCards.Notice("Progress cannot be saved: the disk is full.", "无法保存进度：磁盘已满。"),
        SaveFailure.FolderGone => DeviceCards.Notice("Progress cannot be saved: the data folder is gone.", "无法保存进度：数据文件夹不见了。"),
        _ => DeviceCards.Notice("Progress cannot be saved.", "无法保存进度。"),
    });

    public void Dispose()
    {
        KeyValueStore.SaveFailed -= TellSaveFailed;
        DeveloperLog.Stop();
        KeyValueStore.Close();
    }
}
