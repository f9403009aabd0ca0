namespace Pindora.Game.Download;

/// <summary>
/// Completes requests so that an answer with an error status comes back as that answer, for its status to be read.
/// Nothing in the game sends such requests: the resumable download does, once outside code starts it.
/// </summary>
public static class WebRequestExtensions
{
    /// <summary>The answer of a request sent without blocking; a failure without any answer passes on.</summary>
    /// <remarks>The client already answers an error status with its response rather than throwing, so waiting is all there is.</remarks>
    public static async Task<HttpResponseMessage> BetterEndGetResponse(this Task<HttpResponseMessage> pending) => await pending;

    /// <summary>The same, for a request sent and waited for on the caller's thread.</summary>
    public static HttpResponseMessage BetterGetResponse(this HttpClient client, HttpRequestMessage request) =>
        client.Send(request, HttpCompletionOption.ResponseHeadersRead);
}
