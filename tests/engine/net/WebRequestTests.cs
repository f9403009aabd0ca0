/*
 * Checks web requests against small servers on the loopback address and against local files, and
 * the size limits on what is loaded. The server's handler decides how each exchange goes, while
 * the test sends with Wait, which returns the finished request, or with Send, which leaves it
 * running. A failure is read from the request's properties and does not come as an exception.
 */
namespace Pindora.Tests;

public class WebRequestTests
{
    [Fact]
    public void A_post_carries_its_headers_and_body_and_brings_the_answer()
    {
        using var server = new LoopbackServer(exchange => exchange.Reply(200, "thanks"));
        using WebRequest request = WebRequest.Post(server.Url + "track?id=1", [1, 2, 3]);
        request.Headers["sign"] = "ABC";
        request.Headers["Content-Type"] = "application/json";

        // Wait has to come first in the tuple: the text and the progress are read after it, when
        // the answer is complete.
        Assert.Equal((null, "thanks", 1f), (request.Wait().Error, request.Text, request.DownloadProgress));
        LoopbackExchange seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/track?id=1", "ABC", "application/json"), (seen.Method, seen.Path, seen.Headers["sign"], seen.Headers["Content-Type"]));
        Assert.Equal([1, 2, 3], seen.Body);
    }

    [Fact]
    public void Refusals_silence_and_strangers_are_told_apart()
    {
        using var refusing = new LoopbackServer(exchange => exchange.Reply(500));
        using var silent = new LoopbackServer(exchange => exchange.Stall());
        using var stranger = new LoopbackServer(exchange => exchange.Reply(200), untrustedTls: true);

        // An answer with status 500 is an HTTP error but no network error, for the server was
        // reached. A certificate that is not trusted counts as a network error.
        Assert.True(WebRequest.Get(refusing.Url).Wait() is { IsHttpError: true, IsNetworkError: false, ResponseCode: 500 });
        Assert.True(WebRequest.Get(stranger.Url).Wait().IsNetworkError);
        Assert.Equal("Request timeout", new WebRequest(silent.Url) { Timeout = TimeSpan.FromMilliseconds(50) }.Wait().Error);

        WebRequest waiting = WebRequest.Get(silent.Url).Send();
        // The server never answers, so only the abort can end this request, and its error text
        // differs from that of a timeout.
        waiting.Abort();
        Assert.Equal("Request aborted", waiting.Wait().Error);
    }

    /// <summary>
    /// The name holds a space, a percent sequence and a hash, which parsing it as a URL would
    /// decode or cut off. The path has to be used as it stands after each of the prefixes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file://")]
    [InlineData("file:///")]
    public void A_local_file_is_read_whatever_its_name_holds(string scheme)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["a %20#b"], "text");

        Assert.Equal("text", WebRequest.Get(scheme + folder["a %20#b"]).Wait().Text);
        // A missing file is reported like a missing page, so callers can treat both alike.
        Assert.Equal(404, WebRequest.Get(scheme + folder["missing"]).Wait().ResponseCode);
    }

    [Fact]
    public void A_body_longer_than_may_be_held_fails_the_request_as_soon_as_it_is_seen_to_be()
    {
        using var endless = new LoopbackServer(exchange =>
        {
            exchange.Begin(200);
            // No length is announced and the body never ends, so only counting the bytes as they
            // arrive can stop it, here at the seventeenth block of 4096.
            while (true)
                exchange.Write(new byte[4096]);
        });
        // Announces 2^40 bytes and sends none of them: the request has to fail on the header
        // alone.
        using var announced = new LoopbackServer(exchange => exchange.Begin(200, $"Content-Length: {1L << 40}"));

        foreach (string url in new[] { endless.Url, announced.Url })
        {
            using WebRequest request = new WebRequest(url) { MaxBytes = 64 << 10, Timeout = TimeSpan.FromSeconds(10) }.Wait();
            // The word tells this failure from a timeout, whose text does not hold it, and the
            // data must be empty, not cut short.
            Assert.Contains("bytes", request.Error);
            Assert.Empty(request.Data);
        }
    }

    [IsolatedFact]
    public void An_archive_entry_larger_than_may_be_held_is_not_loaded()
    {
        using var folder = new TempFolder();
        var writer = new PackWriter(folder.Path);
        string path = writer.AddBundle("big", new Dictionary<string, byte[]> { ["big.txt"] = new byte[2 << 20], ["small.txt"] = [1] });
        // The limit of 1 MiB lies between the two entries, of 2 MiB and one byte. It applies to
        // each entry by itself, so the bundle opens and the small one still loads.
        AssetBundle.MaxLength = 1 << 20;

        AssetBundle bundle = AssetBundle.LoadFromFile(path)!;
        Assert.Null(bundle.LoadAsset<TextAsset>("big.txt"));
        Assert.NotNull(bundle.LoadAsset<TextAsset>("small.txt"));
        bundle.Unload(unloadAllLoadedObjects: true);
    }
}
