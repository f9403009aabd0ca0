using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Pindora.Game.Download;

namespace Pindora.Tests;

/// <summary>One run of a program that uses packs: its data, its packaged files and a server's files, all below one folder.</summary>
internal sealed class PackWorld : IDisposable
{
    private readonly string root;

    public PackWorld(string root)
    {
        this.root = root;
        (Folders.Data, Folders.Streaming, Log.Enabled) = (root + "/data", root + "/streaming", false);
        Resources.Register("SettingAsset", () => new SettingAsset());
        BundleCommon.GetAssetBundleDownloadURLBySubGameFunc = (url, pack) => $"{url}AssetBundle/{pack}/";
        Server = new LoopbackServer(exchange =>
        {
            string file = root + "/server" + exchange.Path;
            exchange.Reply(File.Exists(file) ? 200 : 404, File.Exists(file) ? File.ReadAllBytes(file) : []);
        });
    }

    public Simulation Game { get; } = new();

    public LogWatch Logs { get; } = new();

    public LoopbackServer Server { get; }

    public static Dictionary<string, byte[]> Text(string name, string text) => new() { [name] = Encoding.UTF8.GetBytes(text) };

    public static string Live(string name) => BundleCommon.GetWritableFileFullName(name, "mainapp");

    public static string Packaged(string name) => BundleCommon.GetInitialFileFullName(name, "mainapp");

    public string Served(string name) => $"{root}/server/AssetBundle/mainapp/{name}";

    /// <summary>Writes a pack in which each named bundle holds one text.</summary>
    public static void Publish(string folder, uint version, params string[] bundles)
    {
        var publisher = new PackPublisher(folder, version);
        foreach (string name in bundles)
            publisher.Add(name, Text(name + ".txt", "v" + version), compress: name.EndsWith("packed"));
        publisher.Finish();
    }

    public AssetBundleManager Launch()
    {
        AssetBundleManager manager = AssetBundleManager.Instance!;
        Game.RunUntil(manager.WaitForLaunch);
        return manager;
    }

    public GameDownloader Update(bool onlyMeasure = false)
    {
        Server.Requests.Clear();
        GameDownloader downloader = Scene.Create("update").Add<GameDownloader>();
        Assert.True(onlyMeasure ? downloader.StartCheckDownloadSize([Server.Url], "mainapp") : downloader.StartDownload([Server.Url], "mainapp"));
        RunTimed(() => downloader.IsDone);
        return downloader;
    }

    /// <summary>
    /// The most processor time that the game thread spent in one frame of <see cref="RunTimed"/>: the work done on it, which
    /// a busy machine's scheduling does not stretch as it stretches the frame's real time.
    /// </summary>
    /// <remarks>Set it back after a first run, whose frames also pay for loading and compiling the code once.</remarks>
    public TimeSpan LongestFrame { get; set; }

    /// <summary>Runs frames until a condition holds, timing each.</summary>
    public void RunTimed(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), "What the test waited for never came.");
            TimeSpan start = ThreadTime();
            Game.Step();
            LongestFrame = TimeSpan.FromTicks(Math.Max(LongestFrame.Ticks, (ThreadTime() - start).Ticks));
            Thread.Sleep(1);
        }
    }

    /// <summary>The file names of the last update's requests, after the two configuration files.</summary>
    public string[] BundleRequests() => [.. Server.Requests.Skip(2).Select(request => Path.GetFileName(request.Path))];

    private static TimeSpan ThreadTime()
    {
        const int ThreadCpuClock = 3;
        Assert.Equal(0, clock_gettime(ThreadCpuClock, out TimeSpec now));
        return TimeSpan.FromSeconds(now.Seconds) + TimeSpan.FromTicks(now.Nanoseconds / 100);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        Logs.Dispose();
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
