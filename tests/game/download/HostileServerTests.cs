using System.IO.Compression;
using Pindora.Game.Download;
using static Pindora.Tests.PackWorld;
using State = Pindora.Game.Download.GameDownloader.emState;

namespace Pindora.Tests;

/// <summary>
/// A server that lies, stalls, trickles or sends bombs gets nothing live, nothing outside the data folder and no long frame,
/// and an honest update on the same folder then completes.
/// </summary>
public sealed class HostileServerTests : IDisposable
{
    private static readonly TimeSpan FrameBound = TimeSpan.FromMilliseconds(100);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [IsolatedTheory]
    [InlineData("dot segment")]
    [InlineData("climb onto the index")]
    [InlineData("climb onto the manifest")]
    [InlineData("two names for one file")]
    [InlineData("null dependency")]
    [InlineData("oversized manifest")]
    [InlineData("LZMA bomb")]
    [InlineData("endless body")]
    [InlineData("trickle")]
    [InlineData("gzip body")]
    [InlineData("redirect to a file")]
    [InlineData("redirect to a stranger")]
    public void A_hostile_update_gets_nothing_live_and_an_honest_one_then_completes(string attack)
    {
        (DownloadLimits.Patience, DownloadLimits.MinimumRate, DownloadLimits.RateWindow) = (TimeSpan.FromSeconds(1), 4096, TimeSpan.FromSeconds(0.5));
        using var world = new PackWorld(folder.Path);
        using var stranger = new LoopbackServer(exchange => exchange.Reply(200, new byte[new FileInfo(Served(world)).Length]));
        Publish(Packaged(""), 1, "mainapp/plain");
        world.Launch();

        var pack = new PackPublisher(world.Served(""), 2);
        // Where the attack is on the bundle's body, the bundle is new; elsewhere it stays as it is, so that nothing is due.
        bool onTheBody = attack is "endless body" or "trickle" or "gzip body" or "redirect to a file" or "redirect to a stranger";
        pack.Add("mainapp/plain", Text("mainapp/plain.txt", onTheBody ? "v2" : "v1"));
        switch (attack)
        {
            case "dot segment":
                pack.Add("./AssetBundle", Text("x.txt", "x"));
                break;
            case "climb onto the index":
                pack.Add("x/../AssetBundle", Text("x.txt", "x"));
                break;
            case "climb onto the manifest":
                pack.Add("x/../ResourcesManifest.cfg", Text("x.txt", "x"));
                break;
            case "two names for one file":
                pack.Add("mainapp/PLAIN", Text("x.txt", "x"));
                break;
            case "null dependency":
                pack.Add("mainapp/needy", Text("x.txt", "x"), dependencies: [null!]);
                break;
            case "oversized manifest":
                DownloadLimits.MaxConfigurationLength = 4096;
                pack.Add("mainapp/many", Enumerable.Range(0, 1000).ToDictionary(i => $"asset{i}.txt", _ => new byte[1]));
                break;
            case "LZMA bomb":
                ResourcesManifestRawData.AssetBundle packed = pack.Add("mainapp/packed", Text("packed.txt", "small"), compress: true);
                packed.CompressSize = WriteLzmaOfZeros(world.Served("mainapp/packed.7z"), 32 << 20);
                break;
        }
        pack.Finish();

        Action<LoopbackExchange> honest = world.Server.Handler;
        byte[] body = File.ReadAllBytes(Served(world));
        world.Server.Handler = exchange =>
        {
            if (!exchange.Path.EndsWith("/mainapp/plain"))
                honest(exchange);
            else
                Answer(attack, exchange, body, stranger.Url);
        };

        string[] before = LiveFiles();
        Assert.Equal(State.Failed, world.Update().CurrentState);
        Assert.Equal(before, LiveFiles());
        Assert.DoesNotContain(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories), file => !InsideItsRoot(file));
        Assert.InRange(world.LongestFrame, TimeSpan.Zero, FrameBound);

        DownloadLimits.MaxConfigurationLength = 8 << 20;
        world.Server.Handler = honest;
        Publish(world.Served(""), 3, "mainapp/plain", "mainapp/packed");
        GameDownloader second = world.Update();
        Assert.Equal((State.Completed, emErrorCode.None), (second.CurrentState, second.ErrorCode));
        Assert.Equal(3u, ResourcesManifest.Load(Live("ResourcesManifest.cfg"))!.RawData.Version);
        Assert.Equal(File.ReadAllBytes(Served(world)), File.ReadAllBytes(Live("mainapp/plain")));

        bool InsideItsRoot(string file) =>
            file.StartsWith(folder["data/"]) || file.StartsWith(folder["streaming/"]) || file.StartsWith(folder["server/"]);
    }

    [IsolatedFact]
    public void A_large_manifest_is_read_off_the_game_thread()
    {
        using var world = new PackWorld(folder.Path);
        Publish(Packaged(""), 1, "mainapp/plain");
        world.Launch();

        // Some 6 MB of names, with one at the end that is refused only once all have been read.
        var pack = new PackPublisher(world.Served(""), 2);
        pack.Add("mainapp/plain", Enumerable.Range(0, 120_000).ToDictionary(i => $"assets/a-rather-long-folder-name/asset{i}.png", _ => new byte[0]));
        pack.Add("mainapp/x/../../AssetBundle", Text("x.txt", "x"));
        pack.Finish();
        Assert.InRange(new FileInfo(world.Served("ResourcesManifest.cfg")).Length, 4 << 20, DownloadLimits.MaxConfigurationLength);

        Assert.Equal(emErrorCode.LoadNewResourcesManiFestFailed, world.Update().ErrorCode);
        Assert.InRange(world.LongestFrame, TimeSpan.Zero, FrameBound);
    }

    [Theory]
    [InlineData("mainapp/a", "mainapp/b", true)]
    [InlineData("mainapp/a", "mainapp/a/b", false)]
    [InlineData("mainapp/a/b", "mainapp/A", false)]
    [InlineData("mainapp/a", "mainapp/A", false)]
    [InlineData("mainapp/a", "mainapp/a.download", false)]
    [InlineData("mainapp/a", "resourcespackage.cfg", false)]
    [InlineData("mainapp/a", "mainapp/a", true)]
    public void Names_of_a_pack_may_not_meet_on_disk(string first, string second, bool accepted) =>
        Assert.Equal(accepted, BundleCommon.AreSafeNames([first, second]));

    private static string Served(PackWorld world) => world.Served("mainapp/plain");

    private static void Answer(string attack, LoopbackExchange exchange, byte[] body, string stranger)
    {
        switch (attack)
        {
            case "endless body":
                exchange.Begin(200);
                while (true)
                    exchange.Write(new byte[1024]);
            case "trickle":
                exchange.Begin(200, $"Content-Length: {body.Length}");
                foreach (byte b in body)
                {
                    exchange.Write([b]);
                    Thread.Sleep(100);
                }
                break;
            case "gzip body":
                using (var packed = new MemoryStream())
                {
                    using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
                        gzip.Write(body);
                    exchange.Reply(200, packed.ToArray(), "Content-Encoding: gzip");
                }
                break;
            case "redirect to a file":
                exchange.Reply(302, [], "Location: file:///etc/hostname");
                break;
            case "redirect to a stranger":
                exchange.Reply(302, [], $"Location: {stranger}mainapp/plain");
                break;
            default:
                exchange.Reply(200, body);
                break;
        }
    }

    /// <summary>An LZMA file that unpacks to many zeros, and says so in its header. Returns its length.</summary>
    internal static long WriteLzmaOfZeros(string path, long zeros)
    {
        string plain = path + ".zeros";
        using (FileStream file = File.Create(plain))
            file.SetLength(zeros);
        CryptUtils.CompressFileLZMA(plain, path);
        File.Delete(plain);
        return new FileInfo(path).Length;
    }

    // A partial file kept for a resume is not live: nothing loads it.
    private static string[] LiveFiles() =>
    [
        .. Directory.GetFiles(Folders.Data, "*", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(BundleCommon.CACHE_PATH) && !file.EndsWith(".download")).Order().Select(file => file + CryptUtils.Md5FromFile(file)),
    ];
}
