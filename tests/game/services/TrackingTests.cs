/*
 * Runs the tracking helper against a loopback server and checks what it sends, what it keeps and
 * how it counts sessions. The constructor writes the deployment.json that points both addresses at
 * that server, which has to happen before a test calls Init. Bodies wait in the key-value store
 * until they are sent; the tests read that side through Stored and the other through the server's
 * Requests. One test fills the store from a child process that shares the folder.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Pindora.Tests;

public sealed class TrackingTests : IDisposable
{
    private const string Key = "0123456789abcdef";

    private readonly Simulation game = new();
    private readonly TempFolder folder = new();
    private readonly LoopbackServer server = new(exchange => exchange.Reply(200));
    /// <summary>
    /// Each answer holds something a query must escape: &amp; and =, a space, Chinese characters
    /// and #, and a plus sign. The last one also loses its "Android " on the way, leaving 9%2B.
    /// </summary>
    private readonly RecordingHost host = new() { Answers = { [105] = "a&b=c", [126] = "A B", [107] = "机型#1", [106] = "Android 9+" } };

    public TrackingTests()
    {
        Folders.Streaming = folder.Path;
        File.WriteAllText(folder["deployment.json"], $$"""{ "TrackingServer": "{{server.Url}}", "InstallServer": "{{server.Url}}" }""");
        Resources.Register("SettingAsset", () => new SettingAsset());
    }

    /// <summary>
    /// Bodies lie in one string with "+++" between them, and the empty piece after a closing
    /// separator is dropped, so "{}+++" counts as one body.
    /// </summary>
    private static string[] Stored => KeyValueStore.GetString("VLJsonName").Split("+++", StringSplitOptions.RemoveEmptyEntries);

    private static int Sessions => KeyValueStore.GetInt("SessionIndex");

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [IsolatedFact]
    public void The_install_is_announced_once_with_every_value_encoded_and_signed_as_sent()
    {
        VelmoorHelper.Init("1234", Key);
        game.RunUntil(() => !server.Requests.IsEmpty);

        // The signature covers the escaped text from "1234?" on, so signing the raw values and
        // escaping them later would fail here.
        const string Query = "1234?id=a%26b%3Dc&network=A%20B&country=CN&deviceName=%E6%9C%BA%E5%9E%8B%231&osName=android&osVersion=9%2B";
        LoopbackExchange install = Assert.Single(server.Requests);
        Assert.Equal(("GET", "/installs.do/velmoor/" + Query, Signature(Query)), (install.Method, install.Path, install.Headers["sign"]));

        // A later run's start, followed by a request that shows when everything before it has had its turn.
        VelmoorHelper.Instance!.Object.Destroy();
        game.Step();
        Scene.Create("restart").Add<VelmoorHelper>();
        SendAndWait();
        Assert.Equal(["GET", "POST"], server.Requests.Select(request => request.Method));
    }

    /// <summary>
    /// The last number counts the posts: 503 then 200 makes two, 500 twice also stops at two, and
    /// 404 is not repeated.
    /// </summary>
    [IsolatedTheory]
    [InlineData(503, 200, 2)]
    [InlineData(500, 500, 2)]
    [InlineData(404, 200, 1)]
    public void Only_a_server_error_is_tried_again_and_only_once(int first, int later, int requests)
    {
        // The request being answered is already in the list, so a count of 1 means the first.
        server.Handler = exchange => exchange.Reply(server.Requests.Count == 1 ? first : later);
        StartInstalled();
        SendAndWait();

        Assert.Equal(requests, server.Requests.Count);
        // The body is gone even after two failures or a 404, so a refused batch does not wait for
        // another run.
        Assert.Empty(Stored);
        LoopbackExchange post = server.Requests.Last();
        string body = Encoding.UTF8.GetString(post.Body);
        Assert.Equal(("/v1/track/1234", Signature(body)), (post.Path, post.Headers["sign"]));
        JsonNode envelope = JsonNode.Parse(body)!;
        Assert.Equal(("a&b=c", "GMT+00:00", "3"), ((string?)envelope["$uid"], (string?)envelope["$timezone"], (string?)envelope["$events"]![0]!["v2"]));
    }

    [IsolatedFact]
    public void Bodies_survive_a_killed_process_whole_and_drain_five_a_frame_past_a_silent_server()
    {
        // The child prints its line once the bodies are stored and then hangs without closing the
        // store, so they must reach the disk without an orderly shutdown.
        using (ChildProcess offline = ChildProcess.Start(StoreBodiesAndHang, folder.Path))
            offline.Output.ReadLine();
        KeyValueStore.Open(folder.Path);
        server.Handler = exchange => exchange.Stall();
        host.Network = NetworkReachability.NotReachable;
        StartInstalled();
        game.Step(10);
        // The text contains the separator itself. Stored raw it would be cut in two, so every
        // piece parsing back to "1++++2" shows that bodies are escaped first.
        Assert.All(Stored, body => Assert.Equal("1++++2", (string?)JsonNode.Parse(body)!["$events"]![0]));

        host.Network = NetworkReachability.ReachableViaCarrierDataNetwork;
        // The length is read before each frame: 12 - 5 = 7, 7 - 5 = 2, and the last two go
        // together. As the server answers none of them, a body must leave the store on sending and
        // not on success.
        foreach (int left in new[] { 12, 7, 2, 0 })
        {
            Assert.Equal(left, Stored.Length);
            game.Step();
        }
        game.RunUntil(() => server.Requests.Count >= 12);
        KeyValueStore.Close();
    }

    [IsolatedFact]
    public void Without_addresses_nothing_is_sent_and_nothing_stored_is_lost()
    {
        File.Delete(folder["deployment.json"]);
        using var sockets = new SocketWatch();
        KeyValueStore.SetString("VLJsonName", "{}+++");
        VelmoorHelper.Init("1234", Key);
        SendAndWait();
        // The length stays 1 because the older body is kept and the new event adds none.
        Assert.Equal((0, 1), (sockets.Connections, Stored.Length));

        // A real request proves that the watcher does notice connections, without which the zero
        // above would mean nothing.
        WebRequest.Get(server.Url).Wait();
        Assert.NotEqual(0, sockets.Connections);
    }

    [IsolatedFact]
    public void A_long_break_or_midnight_begins_a_session_and_no_break_counts_as_play()
    {
        StartInstalled();
        MiniGameDataStatistics.SendVLWithLevelStart(VelmoorHelper.LevelStartType.WelcomeEnter);
        // A break of 60 seconds stays in the session and one of 61 begins the next. The two
        // stretches of 35 seconds make the 70 played, with both breaks left out.
        foreach ((int seconds, int sessions) in new[] { (60, 1), (61, 2) })
        {
            game.Clock.Advance(TimeSpan.FromSeconds(35));
            Application.SetPaused(true);
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            Application.SetPaused(false);
            Assert.Equal(sessions, Sessions);
        }
        Assert.Equal(70, VelmoorHelper.PlaySeconds, precision: 3);

        // Moves the clock to 3.2 seconds before midnight, so that the six seconds of play that
        // follow cross it without any pause.
        game.Clock.Advance(Time.Now.Date.AddDays(1).AddSeconds(-3.2) - Time.Now);
        game.Wait(6);
        Assert.Equal(3, Sessions);
    }

    private static string Signature(string content) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(content + Key)));

    private static void StartInstalled()
    {
        KeyValueStore.SetInt("_VL_INSTALL", 1);
        VelmoorHelper.Init("1234", Key);
    }

    /// <summary>
    /// Runs in the child process. The line may be printed only after the frames that store the
    /// bodies, because the parent goes on as soon as it reads it.
    /// </summary>
    private static void StoreBodiesAndHang(string folder)
    {
        Folders.Streaming = folder;
        KeyValueStore.Open(folder);
        using var game = new Simulation();
        StartInstalled();
        for (int i = 0; i < 12; i++)
            VelmoorHelper.ResendTrackVLEvent("\"1++++2\"");
        game.Step(2);
        Console.WriteLine("stored");
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>
    /// Returns when no event is pending any more, which also happens when there is no address to
    /// send to.
    /// </summary>
    private void SendAndWait()
    {
        VelmoorHelper.SaveJson("stepEnd", "1_shine", 3);
        game.RunUntil(() => !VelmoorHelper.HasPendingEvents);
    }
}
