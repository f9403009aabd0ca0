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

        Assert.True(WebRequest.Get(refusing.Url).Wait() is { IsHttpError: true, IsNetworkError: false, ResponseCode: 500 });
        Assert.True(WebRequest.Get(stranger.Url).Wait().IsNetworkError);
        Assert.Equal("Request timeout", new WebRequest(silent.Url) { Timeout = TimeSpan.FromMilliseconds(50) }.Wait().Error);

        WebRequest waiting = WebRequest.Get(silent.Url).Send();
        waiting.Abort();
        Assert.Equal("Request aborted", waiting.Wait().Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file://")]
    [InlineData("file:///")]
    public void A_local_file_is_read_whatever_its_name_holds(string scheme)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["a %20#b"], "text");

        Assert.Equal("text", WebRequest.Get(scheme + folder["a %20#b"]).Wait().Text);
        Assert.Equal(404, WebRequest.Get(scheme + folder["missing"]).Wait().ResponseCode);
    }
}
