/*
 * Plays bad, odd and honest HTTP answers to WebRequestDownload from a server in the same process,
 * and checks the error code and what is left on disk. Fetch and Bounded start a download, await
 * its completion and return its code, Bounded under tight limits. Several tests fetch twice from
 * one server and swap its Handler in between, so the second fetch meets whatever the first left in
 * file.download. The isolated tests set or measure state that belongs to the whole process.
 */
using Pindora.Game.Download;
using Code = Pindora.Game.Download.WebRequestDownload.ErrorCodeEnum;

namespace Pindora.Tests;

public sealed class WebRequestDownloadTests : IDisposable
{
    private const string Monday = "Last-Modified: Mon, 01 Jan 2024 10:00:00 GMT";
    private const string Tuesday = "Last-Modified: Tue, 02 Jan 2024 10:00:00 GMT";
    /// <summary>
    /// The two bodies share no letter, so a file stitched together from both versions can equal
    /// neither. Fixed seeds make each run the same.
    /// </summary>
    private static readonly byte[] First = new Random(1).GetItems("abcdef"u8, 9000);
    private static readonly byte[] Second = new Random(2).GetItems("uvwxyz"u8, 9000);

    private readonly TempFolder folder = new();

    /// <summary>
    /// xUnit builds the class anew for each case, so each starts with its own folder and an old
    /// file that a failed download must not touch.
    /// </summary>
    public WebRequestDownloadTests() => File.WriteAllText(folder["file"], "old");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The last number counts the requests of the second fetch. Two are a 304 to the conditional
    /// request and a 206 for the rest. A changed file takes one, a plain 200. With three, the 206
    /// is turned down for its other date or wrong start, and the whole file is loaded again.
    /// </summary>
    [Theory]
    [InlineData("dropped connection", 5000, 2)]
    [InlineData("ten bytes left", 8990, 2)]
    [InlineData("no Last-Modified", 5000, 2)]
    [InlineData("changed file", 5000, 1)]
    [InlineData("changed between the two requests", 5000, 3)]
    [InlineData("wrong range", 5000, 3)]
    public async Task An_interrupted_download_ends_byte_identical(string story, int kept, int requests)
    {
        string[] stamp = story == "no Last-Modified" ? [] : [Monday];
        using var server = new LoopbackServer(exchange =>
        {
            exchange.Begin(200, ["Content-Length: 9000", .. stamp]);
            exchange.Write(First.AsSpan(0, kept));
        });
        Assert.Equal(Code.DownloadError, await Fetch(server));
        Assert.Equal("old", File.ReadAllText(folder["file"]));
        // The part on disk is the body received so far plus a 32-byte trailer: 5000 bytes make a
        // file of 5032.
        Assert.Equal(kept + 32, new FileInfo(folder["file.download"]).Length);

        (byte[] current, stamp) = story.StartsWith("changed") ? (Second, [Tuesday]) : (First, stamp);
        // Asked for bytes from 5000 on, the server sends them from 4900, so blindly appending
        // would repeat 100 bytes.
        int from = story == "wrong range" ? kept - 100 : kept;
        server.Requests.Clear();
        server.Handler = exchange =>
        {
            // The year 0001 in If-Modified-Since marks a request that needs the whole body and
            // gets the 200. A real date gets a 304, except when the file changed before the first
            // request.
            if (exchange.Headers.GetValueOrDefault("Range") == $"bytes={kept}-")
                exchange.Reply(206, current[from..], [$"Content-Range: bytes {from}-8999/9000", .. stamp]);
            else if (story != "changed file" && !exchange.Headers["If-Modified-Since"].Contains(" 0001 "))
                exchange.Begin(304);
            else
                exchange.Reply(200, current, stamp);
        };
        Assert.Equal(Code.None, await Fetch(server));
        Assert.Equal(current, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path))));
        Assert.Equal(requests, server.Requests.Count);
    }

    /// <summary>
    /// The untrusted row answers 200 and still fails, and the last row fails for a name that climbs
    /// out of the folder.
    /// </summary>
    [Theory]
    [InlineData(404, false, "file", Code.NotFound)]
    [InlineData(403, false, "file", Code.Forbidden)]
    [InlineData(500, false, "file", Code.NoResponse)]
    [InlineData(304, false, "file", Code.Abort)]
    [InlineData(200, false, "file", Code.UnmatchedLength)]
    [InlineData(200, true, "file", Code.DownloadError)]
    [InlineData(200, false, "../file", Code.NoResponse)]
    public async Task A_bad_answer_leaves_the_old_file_and_nothing_else(int status, bool untrusted, string name, Code expected)
    {
        using var server = new LoopbackServer(exchange => exchange.Reply(status), untrusted);
        Assert.Equal(expected, await Fetch(server, name));
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    [Fact]
    public async Task A_body_without_a_length_is_accepted_and_one_that_stalls_times_out()
    {
        using var server = new LoopbackServer(exchange =>
        {
            // With no Content-Length, the end of the connection is what ends the body.
            exchange.Begin(200);
            exchange.Write(First);
        });
        Assert.Equal(Code.None, await Fetch(server));

        server.Handler = exchange =>
        {
            exchange.Begin(200, "Content-Length: 10");
            exchange.Stall();
        };
        Assert.Equal(Code.TimeOut, await Fetch(server, seconds: 0.5));
        Assert.Equal(First, File.ReadAllBytes(folder["file"]));
    }

    [IsolatedFact]
    public async Task A_large_file_streams_to_disk()
    {
        const int Megabyte = 1 << 20;
        using var server = new LoopbackServer(exchange =>
        {
            exchange.Begin(200, $"Content-Length: {200 * Megabyte}");
            // One block is reused because the server shares the process, and its memory would
            // count in the measurement below.
            byte[] block = new byte[Megabyte];
            for (int i = 0; i < 200; i++)
                exchange.Write(block);
        });
        long heldAtMost = 0;
        int steps = 0;
        var download = new WebRequestDownload(server.Url);
        // Memory is sampled at every 20,000th call, as a forced collection at each would be far
        // too slow.
        download.Start(folder.Path, "file", notify: (_, _, _, _) =>
            heldAtMost = ++steps % 20_000 == 0 ? Math.Max(heldAtMost, GC.GetTotalMemory(forceFullCollection: true)) : heldAtMost);
        await download.Completion;

        Assert.Equal(200 * Megabyte, new FileInfo(folder["file"]).Length);
        // The lower bound of 1 proves that a sample was taken. That needs 20,000 calls, or at most
        // about 10 KB of the 200 MB per call.
        Assert.InRange(heldAtMost, 1, 20 * Megabyte);
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task No_more_fetches_talk_to_one_server_at_once_than_the_process_allows_and_the_device_stays_awake(int limit)
    {
        // Built only for its effect: the constructor sets the process-wide limit on connections.
        _ = new AssetBundleDownloader("http://unused/", limit);
        (int open, int most) = (0, 0);
        using var server = new LoopbackServer(exchange =>
        {
            int now = Interlocked.Increment(ref open);
            InterlockedMax(ref most, now);
            Thread.Sleep(150);
            // Counted down before the reply, since the client may start its next request as soon
            // as it has the answer, and the count would then overshoot.
            Interlocked.Decrement(ref open);
            exchange.Reply(200, "body");
        });
        await Task.WhenAll(Enumerable.Range(0, 4).Select(i => Fetch(server, $"file{i}")));
        // Equality also shows that the limit is reached: the 150 ms pause makes the four fetches
        // overlap.
        Assert.Equal(limit, most);
        Assert.True(Screen.NeverSleep && Application.RunInBackground);

        static void InterlockedMax(ref int target, int value)
        {
            // If another thread wins the exchange, the loop reads the target again. With 2 and 3
            // racing over 1, the thread with 2 either writes first or sees 3 and stops.
            for (int seen = target; value > seen; seen = target)
                Interlocked.CompareExchange(ref target, value, seen);
        }
    }

    /// <summary>
    /// The bool says whether file.download stays behind for a later fetch.
    /// </summary>
    [Theory]
    [InlineData("endless without a length", 0, Code.UnmatchedLength, false)]
    [InlineData("longer than expected", 5000, Code.UnmatchedLength, false)]
    [InlineData("short without a length", 9000, Code.DownloadError, true)]
    [InlineData("trickle", 9000, Code.TimeOut, true)]
    [InlineData("gzip", 9000, Code.DownloadError, false)]
    public async Task A_download_is_held_to_its_length_and_rate_and_an_honest_one_then_completes(string story, int expected, Code code, bool kept)
    {
        using var server = new LoopbackServer(exchange =>
        {
            switch (story)
            {
                case "endless without a length":
                    exchange.Begin(200);
                    // Seven writes make 63,000 bytes and the eighth passes the 65,536 that Bounded
                    // allows.
                    while (true)
                        exchange.Write(First);
                case "trickle":
                    exchange.Begin(200, "Content-Length: 9000", Monday);
                    foreach (byte b in First)
                    {
                        // One byte per 50 ms never exhausts the one second of Patience, but 20
                        // bytes a second is far below the minimum rate of 2000.
                        exchange.Write([b]);
                        Thread.Sleep(50);
                    }
                    break;
                case "gzip":
                    exchange.Reply(200, First, "Content-Encoding: gzip");
                    break;
                default:
                    // In the longer story exactly the expected 5000 bytes arrive, so it is the
                    // declared 9000 that gives it away.
                    exchange.Begin(200, story == "short without a length" ? [Monday] : ["Content-Length: 9000"]);
                    exchange.Write(First.AsSpan(0, 5000));
                    break;
            }
        });
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal(code, await Bounded(server, expected));
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(3));
        Assert.Equal("old", File.ReadAllText(folder["file"]));
        Assert.Equal(kept, File.Exists(folder["file.download"]));

        // This answers 200 with the whole body whatever is asked, so a part kept from the first
        // run must be replaced, not added to.
        server.Handler = exchange => exchange.Reply(200, First, Monday);
        Assert.Equal(Code.None, await Bounded(server, 9000));
        Assert.Equal(First, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    [Fact]
    public async Task A_damaged_trailer_starts_the_file_over()
    {
        // The text has 33 characters and is cut to 32, so the file has the size of a genuine part
        // and only the trailer's content is wrong.
        File.WriteAllBytes(folder["file.download"], [.. First.AsSpan(0, 5000), .. "not a time, only thirty-two bytes"u8[..32]]);
        using var server = new LoopbackServer(exchange =>
        {
            Assert.False(exchange.Headers.ContainsKey("Range"));
            exchange.Reply(200, First, Monday);
        });
        Assert.Equal(Code.None, await Fetch(server));
        Assert.Equal(First, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path))));
        Assert.Contains(" 0001 ", Assert.Single(server.Requests).Headers["If-Modified-Since"]);
    }

    [Fact]
    public async Task A_second_download_of_one_file_fails_at_once_and_leaves_the_first_whole()
    {
        // Holds back the answer so that the first download is still under way when the second
        // starts.
        using var answer = new SemaphoreSlim(0);
        using var server = new LoopbackServer(exchange =>
        {
            answer.Wait();
            exchange.Reply(200, First);
        });
        var first = new WebRequestDownload(server.Url);
        first.Start(folder.Path, "file");
        var second = new WebRequestDownload(server.Url);
        second.Start(folder.Path, "file");
        // Checked without awaiting: the second must have failed by the time Start returns.
        Assert.True(second is { isDone: true, errorCode: Code.DownloadError });

        answer.Release();
        await first.Completion;
        Assert.Equal(Code.None, first.errorCode);
        Assert.Equal(First, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    [IsolatedFact]
    public async Task A_download_that_waits_for_the_one_connection_behind_a_trickle_is_not_timed_out()
    {
        _ = new AssetBundleDownloader("http://unused/");
        using var server = new LoopbackServer(exchange =>
        {
            if (exchange.Path.EndsWith("slow"))
            {
                exchange.Begin(200, "Content-Length: 9000");
                for (int i = 0; ; i++)
                {
                    exchange.Write(First.AsSpan(i, 1));
                    Thread.Sleep(200);
                }
            }
            exchange.Reply(200, First);
        });
        // One byte per 200 ms keeps within Patience, so only the rate check can end the slow
        // download, after its 1.5 s window. The fast one therefore waits longer than its own
        // second of Patience, which must not run while it queues.
        var slow = new WebRequestDownload(server.Url) { Patience = TimeSpan.FromSeconds(1), MinimumRate = 1000, RateWindow = TimeSpan.FromSeconds(1.5) };
        var fast = new WebRequestDownload(server.Url) { Patience = TimeSpan.FromSeconds(1) };
        slow.Start(folder.Path, "slow");
        fast.Start(folder.Path, "fast");
        await Task.WhenAll(slow.Completion, fast.Completion);
        Assert.Equal((Code.TimeOut, Code.None), (slow.errorCode, fast.errorCode));
    }

    /// <summary>
    /// The limits are small so that a breach shows within the three seconds the caller allows.
    /// </summary>
    private async Task<Code> Bounded(LoopbackServer server, long expected)
    {
        var download = new WebRequestDownload(server.Url)
        {
            Patience = TimeSpan.FromSeconds(1),
            MaxLength = 64 << 10,
            MinimumRate = 2000,
            RateWindow = TimeSpan.FromSeconds(0.5),
        };
        download.Start(folder.Path, "file", expected);
        await download.Completion;
        return download.errorCode;
    }

    /// <summary>
    /// The default Patience of 180 seconds keeps timeouts out of tests that are about something
    /// else.
    /// </summary>
    private async Task<Code> Fetch(LoopbackServer server, string name = "file", double seconds = 180)
    {
        var download = new WebRequestDownload(server.Url) { Patience = TimeSpan.FromSeconds(seconds) };
        download.Start(folder.Path, name);
        await download.Completion;
        Assert.True(download.isDone);
        return download.errorCode;
    }
}
